namespace CangLuo.Game.Foundation.Config;

/// <summary>副本: a dungeon. It reaches the battle scene as JSON, in this order.</summary>
public sealed class FuBenDataDTO
{
    public string id = "";
    public string fuBenName = "";

    /// <summary>The enemy unit in each slot.</summary>
    public required string[] index;

    /// <summary>Head counts, parallel to <see cref="index"/>.</summary>
    public required string[] number;

    public required string[] battleData;
    public required string[] goodsId;
    public required string[] goodsNum;
}

/// <summary>Dungeons by id.</summary>
public sealed class FuBenDataStore() : AllianceStore<FuBenDataDTO>("FuBenData")
{
    protected override FuBenDataDTO Read(TableRow row) => new()
    {
        id = row.Text(0),
        fuBenName = row.Text(1),
        index = row.List(2),
        number = row.List(3),
        battleData = row.List(4),
        goodsId = row.List(5),
        goodsNum = row.List(6),
    };
}
