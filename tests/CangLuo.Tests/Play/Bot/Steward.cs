/*
 * Runs the alliance's household through the game's own windows: it posts recruiters once, then on
 * each visit musters the army, sells surplus goods, trains disciples, and raises skills and
 * buildings. Decisions come from the record and the data tables, and clicks carry them out.
 * Training and building both go through Procure, which buys missing goods only when the whole
 * order can be met. All steps draw on one purse and one store, so what runs earlier in a visit
 * limits what is left for later steps.
 */
using CangLuo.Game.Alliance;
using CangLuo.Game.Alliance.Buildings;
using CangLuo.Game.Alliance.Formation;
using CangLuo.Game.Alliance.Sects;
using CangLuo.Game.Alliance.Skills;
using CangLuo.Game.Alliance.Training;
using CangLuo.Scenes.Alliance;
using CangLuo.Scenes.City;
using CangLuo.Tests.Play.Alliance;
using static CangLuo.Game.Alliance.Buildings.UpLvJianZhuPanelDisplay;

namespace CangLuo.Tests.Play.Bot;

/// <summary>Keeps house in the city as a plain player would. It reads the record, but changes it only by clicking.</summary>
public sealed class Steward(TestGame game)
{
    /// <summary>
    /// SmallestBatch is both the least number worth training and the step by which a batch shrinks
    /// when it cannot be paid for.
    /// </summary>
    private const int Recruiters = 20, SmallestBatch = 10, SpareSoldiers = 30, KeptInStore = 300;

    /// <summary>The sect that holds each position of the army; the sixth sect stays at home.</summary>
    private static readonly (int Sect, string Position)[] Line = [(2, "先锋"), (1, "左翼"), (4, "右翼"), (3, "左后卫"), (0, "右后卫")];

    private QovPlayerDataDTO Record => game.Record;

    public void MakeFirstPostings()
    {
        game.Click("联盟").Click("建筑").Click("任职").Click("派遣").Click("世家族人").Count(100).Click("确定").Close().Close();
        foreach (var (sect, _) in Line)
            OpenBuildings(sect).Click("招募").Click("派遣").Dial(Recruiters).Click("确定").Close().Close();
    }

    /// <summary>
    /// Selling comes before the spending steps, so its proceeds can pay for them. Within training,
    /// realm 0 goes first through all the sects and so has first claim on stones and goods.
    /// </summary>
    public void KeepHouse()
    {
        Muster();
        SellSurplus();
        foreach (var (sect, _) in Line)
            Train(sect, realm: 0, Record.Realm($"{sect}", 0).daiMing);
        // The number wanted can be zero or negative once the sect has soldiers enough; Train then
        // does nothing.
        foreach (var (sect, _) in Line)
            Train(sect, realm: 1, Math.Min(Record.Realm($"{sect}", 1).daiMing, 2 * SoldiersWanted(sect)));
        // The sect with the lowest ywtLv spends first. The order is settled when the loop starts,
        // so upgrades made during it do not reshuffle the round.
        foreach (var (sect, _) in Line.OrderBy(slot => Sect(slot.Sect).ywtLv))
        {
            Study(sect);
            foreach (var building in (int[])[CJG, LYS, YWT, DZLS])
                Build(sect, building);
        }
    }

    /// <summary>Recalls the army, and fills every position from the realm of its sect that makes the strongest slot.</summary>
    private void Muster()
    {
        if (game.Click("联军").CanClick("召回"))
            game.Click("召回").Click("联军");
        var cells = game.Find<NewBuildGroupPanel>().buildGroupPositionDisplays;
        foreach (var (index, (sect, _)) in Line.Index())
        {
            // A slot with the right sect and realm is left alone; others are emptied here, so that
            // the next loop finds them missing from the record and fills them.
            if (Record.buildGroup.GetValueOrDefault($"{index}") is { } slot
                && (slot.zongMenId != $"{sect}" || slot.jinJieIndex != BestRealm(sect)))
            {
                game.Click(cells[index].iconButton).Click(cells[index].XieXiaButton);
            }
        }
        foreach (var (index, (sect, position)) in Line.Index())
        {
            var realm = BestRealm(sect);
            if (!Record.buildGroup.ContainsKey($"{index}") && Record.Realm($"{sect}", realm).daiMing > 0)
                game.Click(position).Click(Disciples.RealmName(realm)).Click(Disciples.SectName($"{sect}")).Click("上阵");
        }
        game.Click("补兵").Run(1).Close();
    }

    private ZhongMenData Sect(int sect) => Record.zhongMen[$"{sect}"];

    /// <summary>
    /// Weighs realms 1 and 2 by usable heads times 3 to the power of the realm. With a cap of 100,
    /// a full slot of realm 1 scores 300, so realm 2 needs 34 heads (306) to win; a tie goes to
    /// realm 1. Those in the field count too, so a posted slot is judged at its full supply.
    /// </summary>
    private int BestRealm(int sect) => Enumerable.Range(1, 2).MaxBy(realm =>
        Math.Min(Army.SlotCap(Sect(sect)), Sect(sect).Realm(realm).daiMing + Sect(sect).Realm(realm).zhenZhan)
        * Math.Pow(3, realm));

    /// <summary>
    /// With a cap of 100, 90 disciples of realm 2 and a yangShan of 20, this gives 100 + 30 - 90 +
    /// 10 = 50.
    /// </summary>
    private int SoldiersWanted(int sect) =>
        Army.SlotCap(Sect(sect)) + SpareSoldiers - Sect(sect).Realm(2).totalNums + Sect(sect).Realm(2).yangShan / 2;

    private TestGame OpenBuildings(int sect) => game.Enter(Landmark.Sects[sect]).Click("建筑");

    /// <summary>
    /// Goods without an entry in the record still have the offer's full number.
    /// </summary>
    private int OnShelf(BussinessDTO offer) => Record.bussinessRemain.GetValueOrDefault(offer.bussinessId, offer.num);

    private void SellSurplus()
    {
        // Goods are sold from 500 up and in whole hundreds, so 567 held sells 200 and keeps 367.
        // The list is fixed before the sales change the record.
        var surplus = Record.goods.Where(held => held.Value >= KeptInStore + 200).ToList();
        if (surplus.Count == 0)
            return;
        game.Enter(Landmark.Market).Click("出售物资");
        foreach (var (id, count) in surplus)
            Choose(id).Dial((count - KeptInStore) / 100 * 100).Click("出售");
        game.Close();
    }

    /// <summary>
    /// Needs a market window already open; it serves selling and buying alike.
    /// </summary>
    private TestGame Choose(string goodsId)
    {
        var goods = game.Hub.resourceDataStore.dataMap[goodsId];
        return game.Click(goods.type == GoodsType.Plant ? "灵植" : "材料").Click(goods.name);
    }

    private void Train(int sect, int realm, int wanted)
    {
        var row = game.Find<ZongMenLvNeedDataStore>().dataMap[$"{sect}-{realm}"];
        (string Id, int Count)[] each = [(row.needGoodsId1, row.needGoodsNum1), (row.needGoodsId2, row.needGoodsNum2)];
        var count = Math.Min(wanted, Capacity.Batch(Sect(sect).bgsLv));
        // Procure buys as soon as it succeeds, which ends the loop, so only one batch is bought
        // for. A count of 47 is tried as 47, 37, 27 and 17, then given up at 7.
        while (count >= SmallestBatch && !Procure(row.needLingShi * count, each.Select(input => (input.Id, input.Count * count))))
            count -= SmallestBatch;
        if (count < SmallestBatch)
            return;
        var queued = Sect(sect).biGuanQueues.Count > 0;
        OpenBuildings(sect).Click("闭关");
        if (queued)
            game.Click("新增闭关");
        game.Click(XiuLianQueueDisplay.Promotion(realm)).Dial(count).Click("开始闭关").CloseAll();
    }

    private void Build(int sect, int building)
    {
        var level = getCurrentJianZhuLv(building, Sect(sect));
        // Procure must stay last in the condition: it spends stones on goods, which should happen
        // only once the level, the cost row and the purse have passed.
        if (!maxLvNow(building, level, Sect(sect))
            && game.Find<ZongMenJianZhuNeedDataStore>().dataMap.GetValueOrDefault($"{building}-{level}") is { } cost
            && cost.needLingShi * 2 <= game.LingShi
            && Procure(cost.needLingShi, cost.Inputs))
        {
            OpenBuildings(sect).Click("升级", near: Building.Of(building).Name).Click("升级").Close();
        }
    }

    /// <summary>Raises what the sect's 筑基 disciples fight with, as far as the library and half of the purse allow.</summary>
    private void Study(int sect)
    {
        var group = Sect(sect).Realm(2);
        (int Kind, string Id)[] used =
        [
            (SkillKind.Spell, group.initiativeShenTongId),
            (SkillKind.Technique, group.gonFaId),
            (SkillKind.Passive, group.passivityShenTongIds["0"]),
        ];
        foreach (var (kind, id) in used)
        {
            // The purse is read afresh for each skill, so with 1000 stones an upgrade for 500
            // leaves the next one at most 250.
            var (skill, level) = (game.Find<MiJiDataStore>().Row($"{sect}", kind, id), Sect(sect).Levels(kind)[id]);
            if (level < Sect(sect).cjgLv && 2 * MiJiPanelDisplay.handle(skill.upLvExpression, level) <= game.LingShi)
                game.Enter(Landmark.Sects[sect]).Click("神通").Click(skill.name).Click("升级").Close();
        }
    }

    /// <summary>Buys what the store lacks, if the shop has it all and the purse still holds the fee afterwards.</summary>
    private bool Procure(int fee, IEnumerable<(string Id, int Count)> goods)
    {
        var offers = game.Find<BussinessDataStore>().dataMap;
        var lacking = goods.Where(input => Slot.IsFilled(input.Id))
            .Select(input => (Offer: offers[input.Id], Count: input.Count - Record.goods.GetValueOrDefault(input.Id)))
            .Where(order => order.Count > 0)
            .ToList();
        // Checked for the whole order before any click, so a refusal leaves purse and store
        // untouched. The fee is only reserved here; the caller's own clicks spend it.
        if (fee + lacking.Sum(order => order.Count * order.Offer.price) > game.LingShi
            || lacking.Exists(order => order.Count > OnShelf(order.Offer)))
        {
            return false;
        }
        if (lacking.Count == 0)
            return true;
        game.Enter(Landmark.Market).Click("灵石商铺");
        foreach (var (offer, count) in lacking)
            Choose(offer.bussinessId).Dial(count).Click("购买");
        game.Close();
        return true;
    }
}
