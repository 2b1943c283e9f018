namespace CangLuo.Game.Foundation.Config;

/// <summary>法宝: the two stats that a treasure raises.</summary>
public sealed class FabaoAdd
{
    public string id = "";

    /// <summary>限制: the element that a sect needs to gain the bonus.</summary>
    public string xianZhi = "";

    public string att1 = "";
    public int val1;
    public string att2 = "";
    public int val2;
}

/// <summary>Treasure bonuses by goods id.</summary>
public sealed class FabaoAddStore() : AllianceStore<FabaoAdd>("FabaoAdd")
{
    protected override FabaoAdd Read(TableRow row) => new()
    {
        id = row.Text(0),
        xianZhi = row.Text(2),
        att1 = row.Text(3),
        val1 = row.Int(4),
        att2 = row.Text(5),
        val2 = row.Int(6),
    };
}
