using CangLuo.Game.Alliance.Buildings;
using CangLuo.Game.Alliance.Postings;
using CangLuo.Game.Alliance.Sects;

namespace CangLuo.Game.Alliance;

// What settlement units yield. Each operation takes the normal units and the doubled ones.
public sealed partial class CommonModule
{
    /// <summary>These two cap only what the settlement adds.</summary>
    public const int lingShiMaxNums = 9_999_999, goodsMaxNums = 999_999;

    private const int FieldWork = 0, MineWork = 1, TradeWork = 3;
    private const int RecruitersPerRecruit = 10;
    private const float YieldPerUnit = 0.5f;

    /// <summary>How many disciples the sect's lodgings hold.</summary>
    public static int getZhongMenDzMaxNums(ZhongMenData sect) => Capacity.Beds(sect.dzlsLv);

    /// <summary>The recruits (招募) of each sect that still has room. Nothing is changed.</summary>
    public OrderedDictionary<string, int> GetZhaoMuShouYi(int jieSuanCounts, int jieSuanCounts2)
    {
        var recruits = new OrderedDictionary<string, int>();
        foreach (var (sectId, sect) in Record.zhongMen)
            Recruit(sectId, sect.naXingNum);
        foreach (var city in Record.citys.Values)
        {
            if (city.nxsPaiQian is { paiQianType: PaiQianType.Sect, paiQianId: { } sectId } posting)
                Recruit(sectId, posting.paiQianNum);
        }
        return recruits;

        void Recruit(string sectId, int recruiters)
        {
            var count = recruiters * jieSuanCounts / RecruitersPerRecruit
                + recruiters * 2 * jieSuanCounts2 / RecruitersPerRecruit;
            if (count > 0 && FreeBeds(Record.zhongMen[sectId]) > 0)
                recruits.Gain(sectId, count);
        }
    }

    /// <summary>The spirit stones of all trading houses. Nothing is changed.</summary>
    public int GetLingShiShouYi(int jieSuanCounts, int jieSuanCounts2) =>
        Record.citys.Values.Select(city => city.yblPaiQian).Prepend(Record.yblPaiQian).Where(IsStaffed).Sum(posting =>
        {
            var trade = getAbaoutValue(TradeWork, posting) * posting.paiQianNum;
            return (int)(trade * jieSuanCounts * YieldPerUnit) + (int)(trade * 2 * jieSuanCounts2 * YieldPerUnit);
        });

    /// <summary>The goods of the staffed resource points and of a running sweep. Nothing is changed.</summary>
    public OrderedDictionary<string, int> GetResourcePointShouYi(int jieSuanCounts, int jieSuanCounts2)
    {
        var goods = new OrderedDictionary<string, int>();
        var shares = jieSuanCounts + 2 * jieSuanCounts2;
        if (shares == 0)
            return goods;
        foreach (var (goodsId, perUnit) in Harvests().Concat(SweepRewards()))
            goods.Gain(goodsId, perUnit * shares);
        return goods;
    }

    /// <summary>What a resource point yields in one unit, worked at this efficiency.</summary>
    internal static int HarvestPerUnit(ResourcePoint point, int efficiency) =>
        (int)(point.standardPerHours * efficiency / 100 * YieldPerUnit);

    /// <summary>The skills of those posted; all 0 where nobody is.</summary>
    public Aptitudes AptitudesOf(PaiQianDTO posting) => posting switch
    {
        { paiQianType: PaiQianType.Family, paiQianId: { } family } => Aptitudes.Of(jiaZhuDataStore.dataMap[family]),
        { paiQianType: PaiQianType.Sect, paiQianId: { } sect } =>
            Aptitudes.Of(zongMenDataStore.Row(sect, posting.paiQianJingJie)),
        _ => default,
    };

    private static int getZhongMenDzNums(ZhongMenData sect) => sect.HeadCount();

    private static int FreeBeds(ZhongMenData sect) => getZhongMenDzMaxNums(sect) - getZhongMenDzNums(sect);

    /// <summary>Sales and rewards may take a holding past its cap; income then neither adds to it nor takes from it.</summary>
    private static int UpToCap(int income, int held, int cap) => Math.Min(income, Math.Max(0, cap - held));

    private static bool IsStaffed(PaiQianDTO? posting) => posting?.paiQianType is PaiQianType.Sect or PaiQianType.Family;

    /// <summary>The efficiency (效率) of a posting, in percent.</summary>
    internal static int culXiaoLv(int aboutValue, int nums, int maxNums) =>
        maxNums == 0 ? 0 : aboutValue * nums * 100 / maxNums / 10;

    private IEnumerable<(string GoodsId, int PerUnit)> Harvests() =>
        from region in Record.resourcePoints
        from point in region.Value
        where IsStaffed(point.Value)
        let row = resourcePointDataStore.dataMap[region.Key][point.Key]
        let efficiency = culXiaoLv(getAbaoutValue(row.type, point.Value), point.Value.paiQianNum, row.maxNums)
        select (row.resourceId, HarvestPerUnit(row, efficiency));

    private IEnumerable<(string GoodsId, int PerUnit)> SweepRewards() =>
        isSaoDanging() && Record.saoDang is { goodsId: { } ids, goodsNum: { } counts }
            ? ids.Zip(counts).Where(cell => Slot.IsFilled(cell.First)).Select(cell => (cell.First, int.Parse(cell.Second)))
            : [];

    /// <summary>How good those posted are at a kind of work.</summary>
    internal int getAbaoutValue(int resourceType, PaiQianDTO posting)
    {
        var skills = AptitudesOf(posting);
        return resourceType switch
        {
            FieldWork => skills.zhongZhi,
            MineWork => skills.caiKuan,
            TradeWork => skills.maoYi,
            _ => 0,
        };
    }

    /// <returns>Those who came, including any for whom there was no bed.</returns>
    private OrderedDictionary<string, int> handleZhaoMu(int jieSuanCounts, int jieSuanCounts2)
    {
        var recruits = GetZhaoMuShouYi(jieSuanCounts, jieSuanCounts2);
        foreach (var (sectId, count) in recruits)
        {
            var sect = Record.zhongMen[sectId];
            var admitted = Math.Min(count, FreeBeds(sect));
            WriteLog(sect.zhongMenLogs, $"宗门新加入了{admitted}名弟子（凡人）");
            sect.Welcome(realm: 0, admitted);
        }
        foreach (var full in recruits.Keys.Select(sectId => Record.zhongMen[sectId]).Where(sect => FreeBeds(sect) == 0))
            WriteLog(full.zhongMenLogs, "弟子楼舍已经住满，宗门停止招募新弟子");
        return recruits;
    }

    private int handleLingShi(int jieSuanCounts, int jieSuanCounts2)
    {
        var add = UpToCap(GetLingShiShouYi(jieSuanCounts, jieSuanCounts2), safeUtils.GetLingShi(), lingShiMaxNums);
        safeUtils.AddLingShi(add);
        WriteLog(Record.lianMenLogs, $"沧珞盟各下属商行共上缴{add}灵石(结算{jieSuanCounts + jieSuanCounts2}次)");
        return add;
    }

    private OrderedDictionary<string, int> handleResourcePoint(int jieSuanCounts, int jieSuanCounts2)
    {
        var goods = GetResourcePointShouYi(jieSuanCounts, jieSuanCounts2);
        foreach (var (goodsId, count) in goods)
            Record.goods.Gain(goodsId, UpToCap(count, Record.goods.GetValueOrDefault(goodsId), goodsMaxNums));
        return goods;
    }
}
