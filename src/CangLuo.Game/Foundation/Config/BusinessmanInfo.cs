/*
 * Reads the merchant table into infoMap when the component starts, one record for each line that
 * KindOf accepts. The three stock lists come from separate columns and are matched by position, so
 * entry 0 of each describes the same goods.
 */
namespace CangLuo.Game.Foundation.Config;

/// <summary>A merchant's full stock, as three parallel lists.</summary>
public sealed class BusinessmanInfo
{
    public string id = "";
    public List<string> goods = [];
    public List<int> goodsPrice = [];
    public List<int> goodsCount = [];
}

/// <summary>Merchants by id. This table has header lines in place of "#" comments.</summary>
public sealed class BusinessmanStore : TableStore
{
    public readonly OrderedDictionary<string, BusinessmanInfo> infoMap = [];
    public string businessmanData = RolePlayingTable("Businessman");

    public void loardData() => Load(businessmanData);

    protected override void Start() => loardData();

    /// <summary>
    /// A line with an empty first cell is skipped as well.
    /// </summary>
    protected override LineKind KindOf(int lineIndex, string firstCell) =>
        lineIndex == 0 || firstCell is "商人ID" or "" ? LineKind.Skipped : LineKind.Record;

    /// <summary>
    /// A repeated merchant id makes Add throw.
    /// </summary>
    protected override void Add(TableRow row) => infoMap.Add(row.Text(0), new BusinessmanInfo
    {
        id = row.Text(0),
        goods = [.. row.List(1)],
        goodsPrice = [.. row.IntList(2)],
        goodsCount = [.. row.IntList(3)],
    });
}
