namespace CangLuo.Game.Foundation.Config;

/// <summary>The enemies and rewards that ten stages of a secret realm share.</summary>
public sealed class SingleCheckpointData
{
    public string id = "";

    /// <summary>The enemy unit in each slot.</summary>
    public required string[] index;

    /// <summary>Head counts, parallel to <see cref="index"/>.</summary>
    public required string[] number;

    public required string[] battleData;
    public required string[] goodsId;
    public required string[] goodsNum;
}

/// <summary>A secret realm's stages by stage number.</summary>
public abstract class SecretRealmStore(string table) : AllianceStore<SingleCheckpointData>(table)
{
    protected override SingleCheckpointData Read(TableRow row) => new()
    {
        id = row.Text(0),
        index = row.List(1),
        number = row.List(2),
        battleData = row.List(3),
        goodsId = row.List(4),
        goodsNum = row.List(5),
    };
}

/// <summary>The stages of secret realm "0".</summary>
public sealed class FfsCheckpointDataStore() : SecretRealmStore("FfsCheckpointData");

/// <summary>The stages of secret realm "1".</summary>
public sealed class FzqdCheckpointDataStore() : SecretRealmStore("FzqdCheckpointData");
