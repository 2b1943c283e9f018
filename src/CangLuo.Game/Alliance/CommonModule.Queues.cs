/*
 * Completes batches that are due and heals wounded disciples, each time HandleBackstageTask
 * settles the city. Crafting and training queues both go through CompleteDue, which hands a due
 * batch to CompleteOrder or CompleteTraining and then drops it from its queue. Healing has no
 * queue: addSeconds has already added the elapsed seconds per sect, and handleZhiLiao turns them
 * into points that are spent realm by realm. All of it changes the scene's one record in place.
 */
using System.Collections.Immutable;
using CangLuo.Game.Alliance.Buildings;
using CangLuo.Game.Alliance.Sects;

namespace CangLuo.Game.Alliance;

// Crafting, closed-door training and healing, as the settlement completes them.
public sealed partial class CommonModule
{
    /// <summary>The healing points that one wounded disciple needs, by realm.</summary>
    public static readonly ImmutableArray<int> needZhiLiaos = [0, 10, 50, 500, 5000];

    /// <summary>
    /// Indexed by the numeric key of lianZhiQueues, so key 1 logs as 炼丹.
    /// </summary>
    private static readonly ImmutableArray<string> lianZhiTypeArray = ["", "炼丹", "炼器", "炼符"];
    /// <summary>
    /// Neither order holds realm 0, whose need of 0 points would make HealEveryone divide by zero.
    /// </summary>
    private static readonly ImmutableArray<int> LowRealmsFirst = [1, 2, 3], HighRealmsFirst = [3, 2, 1];

    /// <summary>Turns the waiting minutes of every sect with wounded into healing (治疗) points, and spends them.</summary>
    public void handleZhiLiao(QovPlayerDataDTO record, QovTimeDTO timeDTO, OrderedDictionary<string, ZhongMenData> zhongMen)
    {
        var waiting = timeDTO.zhiLiaoAccumulateSeconds;
        // The loop walks the id list and not the waiting dictionary, so removing a sect's entry
        // below does not disturb it.
        foreach (var sectId in TimeController.zhonMenIdArray.Where(waiting.ContainsKey))
        {
            var sect = zhongMen[sectId];
            // Only whole minutes count: 150 seconds give 2 minutes of points, and the line below
            // keeps the other 30 seconds for next time.
            sect.zhiLiaoLiangCount += getZhiLiao(waiting[sectId] / 60, sect.lysLv);
            waiting[sectId] %= 60;
            if (!HealEveryone(sect))
                continue;
            // With nobody left to heal, spare points are dropped and the sect's entry goes, so
            // addSeconds stops counting time for it.
            sect.zhiLiaoLiangCount = 0;
            waiting.Remove(sectId);
        }
    }

    private static int getZhiLiao(int minutes, int lv) => minutes * Capacity.Healing(lv);

    /// <returns>False when the points ran out; the realms behind that one wait.</returns>
    private static bool HealEveryone(ZhongMenData sect)
    {
        foreach (var realm in sect.zhiLiaoPriority == 0 ? LowRealmsFirst : HighRealmsFirst)
        {
            var disciples = sect.Realm(realm);
            // With 120 points and 3 wounded in realm 2, 120 / 50 heals 2 and leaves 20 points for
            // the next settlement.
            var healed = Math.Min(disciples.yangShan, sect.zhiLiaoLiangCount / needZhiLiaos[realm]);
            sect.zhiLiaoLiangCount -= healed * needZhiLiaos[realm];
            disciples.yangShan -= healed;
            disciples.daiMing = Amounts.Plus(disciples.daiMing, healed);
            // A realm that still has wounded blocks those behind it, even if the remaining points
            // would pay for a cheaper one.
            if (disciples.yangShan > 0)
                return false;
        }
        return true;
    }

    private static void CompleteDue<T>(
        OrderedDictionary<string, T> queue, Func<T, string> endTime, DateTime now, Action<T> complete)
    {
        // ToList fixes the due entries first, because the loop removes from the queue it was
        // filtered from.
        foreach (var (key, batch) in queue.Where(entry => DateText.Parse(endTime(entry.Value)) <= now).ToList())
        {
            complete(batch);
            queue.Remove(key);
        }
    }

    private void handleLianZhi(DateTime currentTime)
    {
        foreach (var (kind, orders) in Record.lianZhiQueues)
            CompleteDue(orders, order => order.endTime, currentTime, order => CompleteOrder(int.Parse(kind), order));
    }

    private void CompleteOrder(int kind, LianZhiQueue order)
    {
        if (order.paiQianType == PaiQianType.Family)
        {
            var family = Record.jiaZhu[order.paiQianId];
            family.daiMing = Amounts.Plus(family.daiMing, order.paiQianNum);
        }
        else if (order.paiQianType == PaiQianType.Sect)
            Record.Realm(order.paiQianId, order.paiQianJingJIe).Release(Duty.Crafting, order.paiQianNum);
        // The division rounds down, but an order yields at least one item: 10 at 55% make 5, and 3
        // at 30% make 1 instead of 0.
        var made = Math.Max(1, order.targetGoodsNum * order.successRate / 100);
        Record.goods.Gain(order.targetGoodsId, made);
        var product = resourceDataStore.dataMap[order.targetGoodsId];
        WriteLog(Record.lianMenLogs, $"{lianZhiTypeArray[kind]}任务结束，获得{product.name}*{made}");
    }

    private void handleBiGuan(DateTime currentTime)
    {
        foreach (var sect in Record.zhongMen.Values)
            CompleteDue(sect.biGuanQueues, batch => batch.endTime, currentTime, batch => CompleteTraining(sect, batch));
    }

    private void CompleteTraining(ZhongMenData sect, BiGuanQueue batch)
    {
        var hundredths = batch.num * Math.Min(batch.successRate, 100);
        // Five disciples at 30% give 150, so exactly 1 is promoted and the remainder is lost. Two
        // at 30% give 60, and a single roll on 60 decides between one and none.
        var promoted = hundredths >= 100 ? hundredths / 100 : Dice.Chance(hundredths) ? 1 : 0;
        var realm = int.Parse(batch.jinJieId);
        // Release comes before the promotion, since Welcome with a negative count takes the
        // promoted out of the idle count as well as the total.
        sect.Realm(realm).Release(Duty.Training, batch.num);
        sect.Welcome(realm, -promoted);
        sect.Welcome(realm + 1, promoted);
        var (from, to) = (Disciples.RealmName(realm), Disciples.RealmName(realm + 1));
        WriteLog(sect.zhongMenLogs, $"{batch.num}名{from}弟子结束闭关，其中{promoted}名成功晋升至{to}");
    }
}
