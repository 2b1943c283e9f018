namespace CangLuo.Game.Foundation.Config;

/// <summary>One kind of item of the role-playing game.</summary>
public sealed class Goods
{
    public string id = "";

    /// <summary>One of <see cref="GoodsTypeConstant"/>, as text.</summary>
    public string type = "";

    public string smallType = "";
    public string name = "";
    public string description = "";
    public int price;

    /// <summary>What the current merchant asks for it; the merchant screen fills this in.</summary>
    public int realPrice;

    /// <summary>The label of its use button; empty when it cannot be used.</summary>
    public string use = "";

    /// <summary>Numbers, ids or level formulas, depending on the item.</summary>
    public string val1 = "", val2 = "";
}

/// <summary>Items by id.</summary>
public sealed class GoodsStore : TableStore, Initable
{
    public readonly OrderedDictionary<string, Goods> goodsMap = [];
    public string goodsData = RolePlayingTable("Goods");

    public void Init() => loardData();

    public void loardData() => LoadOnce(goodsData);

    protected override void Start() => loardData();

    protected override void Add(TableRow row) => goodsMap.Add(row.Text(0), new Goods
    {
        id = row.Text(0),
        type = row.Text(1),
        smallType = row.Text(2),
        name = row.Text(3),
        description = row.Text(4),
        price = row.Int(5),
        use = row.Text(6),
        val1 = row.Text(7),
        val2 = row.Text(8),
    });
}
