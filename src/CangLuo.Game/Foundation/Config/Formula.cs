namespace CangLuo.Game.Foundation.Config;

/// <summary>A crafting recipe of the role-playing game.</summary>
public sealed class Formula
{
    public string id = "";

    /// <summary>One of <see cref="FormulaTypeConstant"/>.</summary>
    public int type;

    public string name = "";
    public List<string> need = [];
    public List<int> needCount = [];
    public string result = "";
    public int hard;

    /// <summary>The recipe that follows this one; empty when none does.</summary>
    public string nextId = "";
}

/// <summary>Recipes by id.</summary>
public sealed class FormulaStore : TableStore
{
    public readonly OrderedDictionary<string, Formula> formulaMap = [];
    public string formulaData = RolePlayingTable("Formula");

    public void loardData() => Load(formulaData);

    protected override void Start() => loardData();

    protected override void Add(TableRow row) => formulaMap.Add(row.Text(0), new Formula
    {
        id = row.Text(0),
        type = row.Int(1),
        name = row.Text(2),
        need = [.. row.List(3)],
        needCount = [.. row.IntList(4)],
        result = row.Text(5),
        hard = row.Int(6),
        nextId = row.Text(7),
    });
}
