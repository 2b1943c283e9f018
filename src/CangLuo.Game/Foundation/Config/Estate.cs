namespace CangLuo.Game.Foundation.Config;

/// <summary>A field, mine or alchemy room in which powers hold shares.</summary>
public sealed class Estate
{
    public string id = "";

    /// <summary>One of <see cref="EstateTypeConstant"/>.</summary>
    public int typeName;

    public int level;
    public string goodsId = "";

    /// <summary>The daily yield in goods.</summary>
    public int val1;

    /// <summary>The daily yield in spirit stones.</summary>
    public int val2;
}

/// <summary>Estates by id.</summary>
public sealed class EstateStore() : DomainStore<Estate>("Estate")
{
    protected override Estate Read(TableRow row) => new()
    {
        id = row.Text(0),
        typeName = row.Int(1),
        level = row.Int(2),
        goodsId = row.Text(3),
        val1 = row.Int(4),
        val2 = row.Int(5),
    };
}
