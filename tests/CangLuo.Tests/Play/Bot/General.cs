/*
 * Plays one outing of the army through the map's own buttons. Campaign sets the order: a city,
 * part of the climb, resource points, the rest of the climb, and a sweep before going home. Each
 * step first compares the enemy's worth with Strength and its cost with Tokens, and does nothing
 * if either is too high. Both are worked out from the live record at each use, so a decision takes
 * earlier battles into account.
 */
using CangLuo.Game.Alliance.Map;
using CangLuo.Game.Alliance.Sects;
using CangLuo.Game.FormationBattle;
using CangLuo.Scenes.Map;
using CangLuo.Tests.Play.Alliance;
using CangLuo.Tests.Play.Map;

namespace CangLuo.Tests.Play.Bot;

/// <summary>Leads the army on the map as a careful player would: it attacks only what is much weaker than itself.</summary>
public sealed class General(TestGame game)
{
    private const int Summit = 200, Block = 10;

    /// <summary>The share of its own strength that it takes on: less in a realm, where one battle follows another.</summary>
    private const double ForCity = 0.58, ForPoint = 0.33, ForStage = 0.36;

    private QovPlayerDataDTO Record => game.Record;

    private CombatUnitDataStore Enemies { get; } = new CombatUnitDataStore().Set(table => table.loardData());

    /// <summary>
    /// Never below 1, so a record without a won stage starts its climb at the first.
    /// </summary>
    private int BestStage => Math.Max(1, Record.BestStage(MiJingPanel.FFS));

    /// <summary>One token is always kept for the sweep.</summary>
    private int Tokens => Record.zhenZhanLing - 1;

    /// <summary>
    /// Each level of a slot's spell adds a tenth to its worth, so level 1 counts as 1.1.
    /// </summary>
    private double Strength => Record.buildGroup.Values.Sum(slot =>
        slot.number * Worth(game.Hub.zongMenDataStore.Row(slot.zongMenId, slot.jinJieIndex))
        * (1 + 0.1 * Record.zhongMen[slot.zongMenId].initiativeShenTongLevels[slot.initiativeShenTongId]));

    /// <summary>
    /// The first climb spends at most 60% of the tokens so that some are left for resource points;
    /// the second may use what remains.
    /// </summary>
    public void Campaign()
    {
        game.Click("出征").Settle();
        TakeCity();
        Climb(share: 0.6);
        while (TakePoint())
        {
        }
        Climb(share: 1);
        Sweep();
        game.Click("回城").Settle();
    }

    /// <summary>
    /// The root keeps worth in proportion when health and attack grow together, and hitting all
    /// enemies doubles it. The cast comes first so that the product is not computed in int.
    /// </summary>
    private static double Worth(SingleCombatunitData unit) =>
        Math.Sqrt((double)unit.qiXue * unit.shuFa * (unit.isAllAttack == 1 ? 4 : 1));

    private bool Dares(string[] units, string[] counts, int factor, double share) =>
        units.Zip(counts).Sum(slot => Worth(Enemies.dataMap[slot.First]) * int.Parse(slot.Second) * factor)
        <= share * Strength;

    /// <summary>
    /// The number of stages counts twice: as tokens to spend, and as a factor on the enemy's worth.
    /// With 3 stages, three tokens must be free and the enemy weighs three times as much.
    /// </summary>
    private bool Dares(string units, string counts, string stages, double share) =>
        int.Parse(stages) <= Tokens && Dares(units.Split('|'), counts.Split('|'), int.Parse(stages), share);

    private bool DaresStage(int stage) =>
        BattleLevel.Of(game.Find<FfsCheckpointDataStore>().dataMap, stage) is var level
        && Dares(level.Units, level.Heads, factor: 1, ForStage);

    private void CloseDialog() => game.Close().RunUntil(() => !game.Hub.CommonFlowchart.IsBusy);

    /// <summary>
    /// Considers only the first city not yet held; if that one is too strong, no other is tried.
    /// Family members are posted only after a win.
    /// </summary>
    private void TakeCity()
    {
        var city = game.Find<CityDataStore>().dataMap.Values.FirstOrDefault(city => !Record.citys.ContainsKey(city.id));
        if (city is null || !Dares(city.battleData, city.battleNumber, city.hard, ForCity))
            return;
        game.Visit(city.cityName).Click("攻城").FightThrough().Leave();
        if (Record.citys.ContainsKey(city.id))
        {
            var family = game.Hub.jiaZhuDataStore.dataMap[city.jiaZuId].jiaZuname;
            game.Click("任职").Click("派遣").Click("世家族人").Click(family).Count(100).Click("确定").Close();
        }
        CloseDialog();
    }

    /// <summary>
    /// Returns true after any battle, won or lost, so that Campaign looks again; false means that
    /// no target is left worth the risk.
    /// </summary>
    private bool TakePoint()
    {
        if (Record.resourcePoints.Values.Sum(region => region.Count) >= 6 && BestStage < Block)
            return false;
        var targets =
            from site in MapAtlas.Regions.IntersectBy(game.Markers, site => site.Name)
            from row in game.Hub.resourcePointDataStore.dataMap[site.Id].Values
            where Record.PostingAt(row) is null && Dares(row.battleData, row.battleNumber, row.hard, ForPoint)
            select (site.Name, row);
        // Without a target the default tuple has a null name, which the pattern turns into the
        // early return.
        if (targets.FirstOrDefault() is not ({ } region, var point))
            return false;
        game.Visit(region).Click("攻占", near: point.resourceName).FightThrough().Leave();
        if (Record.PostingAt(point) is not null)
            Staff(point);
        CloseDialog();
        return true;
    }

    /// <summary>Posts the sect with the most idle 炼气 disciples or mortals to spare.</summary>
    private void Staff(ResourcePoint point)
    {
        // Compares the two lowest realms of all six sects; on a tie the first one found wins.
        var (sect, realm) = (from id in Enumerable.Range(0, 6) from rank in Enumerable.Range(0, 2) select (id, rank))
            .MaxBy(group => Record.Realm($"{group.id}", group.rank).daiMing);
        game.Click("派遣", near: point.resourceName).Click("宗门弟子").Click(Disciples.RealmName(realm))
            .Click($"{Disciples.zhongMenNameArray2[sect]}·").Count(100).Click("确定");
    }

    /// <summary>Climbs 房风山 with this share of the tokens. The best stage has to be won again first.</summary>
    private void Climb(double share)
    {
        // The tokens to keep are fixed here, before any are spent: with 10 and a share of 0.6,
        // four stay.
        var (stage, kept) = (BestStage, Tokens * (1 - share));
        // At least two tokens must be free, because the first battle only repeats the best stage.
        // It and up to two stages after it must look winnable; at 199 only 199 and 200 are
        // checked.
        if (stage == Summit || Tokens - kept < 2 || !Enumerable.Range(stage, Math.Min(3, Summit + 1 - stage)).All(DaresStage))
            return;
        game.Visit("房风山").Click("挑战").Fight();
        // The stage moves on only if the button is there and tokens remain, because && stops
        // before ++stage otherwise.
        while (game.CanClick("继续") && Tokens > kept && DaresStage(++stage))
            game.Click("继续").Fight();
        game.Leave();
        CloseDialog();
    }

    /// <summary>Leaves the army sweeping the last stage of a block, which pays most, a little below its best.</summary>
    private void Sweep()
    {
        // Whole-number division does the rounding: a best stage of 50 gives 33, then 3, then 30.
        // Below 15 the result is 0 and there is no sweep.
        var stage = BestStage * 2 / 3 / Block * Block;
        // Tokens already leaves one out, so zero still means that the token for the sweep is
        // there.
        if (stage == 0 || Tokens < 0 || !DaresStage(stage))
            return;
        // The stepper starts at the best stage, so the difference is negative: from 50 to 30 it is
        // dialled by -20.
        game.Visit("房风山").Dial(stage - BestStage).Click("挑战").Fight().Click("扫荡").Leave("开始扫荡");
        CloseDialog();
    }
}
