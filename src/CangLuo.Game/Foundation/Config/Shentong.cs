namespace CangLuo.Game.Foundation.Config;

/// <summary>神通: a magic skill, played as a card.</summary>
public sealed class Shentong : Learnable
{
    public string id = "";

    /// <summary>One of <see cref="CardTypeConstant"/>.</summary>
    public int type;

    public string name = "";
    public int needMagic;

    /// <summary>A text whose "$" gaps take the values of the three expressions.</summary>
    public string effectString = "";

    public string expression1 = "", expression2 = "", expression3 = "";

    /// <summary>神识: the spirit sense that each copy takes up in the deck.</summary>
    public int needShenshi;

    public string desc = "";
}

/// <summary>Magic skills by id.</summary>
public sealed class ShentongStore : TableStore, Initable
{
    public readonly OrderedDictionary<string, Shentong> shentongMap = [];
    public string shentongData = RolePlayingTable("Shentong");

    protected override bool EndsAtBlankLine => true;

    public void Init() => loardData();

    public void loardData() => LoadOnce(shentongData);

    protected override void Start() => loardData();

    protected override void Add(TableRow row)
    {
        var skill = new Shentong
        {
            id = row.Text(0),
            type = row.Int(1),
            name = row.Text(2),
            needMagic = row.Int(3),
            effectString = row.Text(4),
            expression1 = row.Text(5),
            expression2 = row.Text(6),
            expression3 = row.Text(7),
            desc = row.Text(8),
            needShenshi = row.Int(9),
        };
        skill.ReadCosts(row);
        shentongMap.Add(skill.id, skill);
    }
}
