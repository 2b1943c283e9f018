namespace CangLuo.Game.Foundation.Config;

/// <summary>A battle of successive stages. It reaches the battle scene as JSON, in this order.</summary>
public sealed class CheckpointData
{
    public string? id;
    public int type;

    /// <summary>The enemy unit in each slot.</summary>
    public required string[] index;

    /// <summary>Head counts, parallel to <see cref="index"/>.</summary>
    public required string[] number;

    public required string[] battleData;
    public required string[] goodsId;
    public required string[] goodsNum;

    /// <summary>关: the number of stages.</summary>
    public int totalGuanNums = 5;
}

/// <summary>Kinds of <see cref="CheckpointData"/>.</summary>
public static class CheckpointType
{
    public const int normal = 1;
}

/// <summary>Stand-alone battles by id.</summary>
public sealed class CheckpointDataStore() : AllianceStore<CheckpointData>("CheckpointData")
{
    protected override CheckpointData Read(TableRow row) => new()
    {
        id = row.Text(0),
        type = row.Int(1),
        index = row.List(2),
        number = row.List(3),
        battleData = row.List(4),
        goodsId = row.List(5),
        goodsNum = row.List(6),
    };
}
