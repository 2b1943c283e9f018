namespace CangLuo.Game.Foundation.Config;

/// <summary>A price row of a resource point.</summary>
public sealed class ResourcePointPrice
{
    public string resourcePointId = "";
    public string type = "";
    public string val1 = "", val2 = "";
}

/// <summary>Price rows by resource point id.</summary>
public sealed class ResourcePointPriceDataStore() : AllianceStore<ResourcePointPrice>("ResourcePointPriceData")
{
    protected override ResourcePointPrice Read(TableRow row) => new()
    {
        resourcePointId = row.Text(0),
        type = row.Text(1),
        val1 = row.Text(2),
        val2 = row.Text(3),
    };
}
