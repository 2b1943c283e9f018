namespace CangLuo.Game.Foundation.Config;

/// <summary>One field or mine within a region of the map.</summary>
public sealed class ResourcePoint
{
    /// <summary>0 for a spirit field, anything else for a spirit mine.</summary>
    public int type;

    public string id = "";
    public string smallId = "";

    /// <summary>The goods that it yields.</summary>
    public string resourceId = "";

    public string checkpointId = "";

    /// <summary>The most workers that can be posted there.</summary>
    public int maxNums;

    public int standardPerHours;

    /// <summary>归属: who holds it at first, 0 for 异兽 and 1 for 妖族.</summary>
    public int firstGuiShu;

    /// <summary>Filled in by the panel that shows the point.</summary>
    public string resourceName = "";

    /// <summary>The number of battle stages.</summary>
    public string hard = "";

    /// <summary>The defenders, each a list joined by "|". Empty when there is no battle.</summary>
    public string battleIndex = "", battleNumber = "", battleData = "";

    /// <summary>The rewards, each a list joined by "|".</summary>
    public string battleGoodsId = "", battleGoodsNum = "";
}

/// <summary>Resource points by region id, then by small id.</summary>
public sealed class ResourcePointDataStore() : AllianceStore("ResourcePointData")
{
    public readonly OrderedDictionary<string, OrderedDictionary<string, ResourcePoint>> dataMap = [];

    protected override void Add(TableRow row)
    {
        var point = Read(row);
        dataMap.TryAdd(point.id, []);
        dataMap[point.id].Add(point.smallId, point);
    }

    private static ResourcePoint Read(TableRow row) => new()
    {
        id = row.Text(0),
        smallId = row.Text(1),
        resourceId = row.Text(2),
        type = row.Int(3),
        checkpointId = row.Text(4),
        maxNums = row.Int(5),
        standardPerHours = row.Int(6),
        firstGuiShu = row.Int(7),
        hard = row.Text(8),
        battleIndex = row.Text(9),
        battleNumber = row.Text(10),
        battleData = row.Text(11),
        battleGoodsId = row.Text(12),
        battleGoodsNum = row.Text(13),
    };
}
