namespace CangLuo.Game.Foundation.Config;

/// <summary>One kind of goods of the alliance game.</summary>
public sealed class Resource
{
    public string id = "";
    public string name = "";
    public int type;

    /// <summary>辅助: 1 for an aid to closed-door training, 2 for an aid to healing.</summary>
    public int isFuZhu;

    public string effect = "";
    public string val1 = "";
}

/// <summary>Alliance goods by id.</summary>
public sealed class ResourceDataStore() : AllianceStore<Resource>("ResourceData")
{
    protected override Resource Read(TableRow row) => new()
    {
        id = row.Text(0),
        name = row.Text(1),
        type = row.Int(2),
        isFuZhu = row.Int(3),
        effect = row.Text(4),
        val1 = row.Text(5),
    };
}
