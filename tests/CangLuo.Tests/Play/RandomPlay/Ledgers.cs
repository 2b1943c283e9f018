/*
 * Searches a game's record for broken rules and returns the first fault as a sentence, or null
 * when there is none. The two public FaultIn methods chain small checks with ??, so a later check
 * runs only if those before it found nothing. Heads are checked from two sides: Away adds up what
 * the army, queues and postings list, and FaultInHeads compares this with the counts that the
 * sects and families keep themselves.
 */
using CangLuo.Game.Alliance.Formation;
using CangLuo.Game.Alliance.Sects;
using CangLuo.Game.Cultivation.Items;

namespace CangLuo.Tests.Play.RandomPlay;

/// <summary>What must be true of a record at any moment.</summary>
public static class Ledgers
{
    /// <summary>Everyone is counted once, where the postings and queues say, and nothing is owed.</summary>
    public static string? FaultIn(QovPlayerDataDTO? record) => record is null
        ? null
        : FaultInHeads(record) ?? Negative("goods", record.goods) ?? Negative("shop stock", record.bussinessRemain)
            ?? First(record.buildGroup.Values, slot => Negative("issued treasures", slot.faBaoNums)
                ?? Outside("a slot's heads", slot.number, Army.SlotCap(record.zhongMen[slot.zongMenId])))
            ?? Negative(
                ("spirit stones", SafeUtils.GetLingShiOrXianYu(record.lingShi)),
                ("jade", SafeUtils.GetLingShiOrXianYu(record.xianYu)),
                ("campaign tokens", record.zhenZhanLing), ("reincarnation points", record.remainLunHuiDian),
                ("double income", record.timeDTO.doubleMinutes), ("unsettled time", record.timeDTO.commonAccumulateSeconds));

    /// <summary>
    /// A null save has no fault. Health, mind and the two essences are held between zero and their
    /// own maximum; the other counts here need only not be negative, and each estate's shares must
    /// also add up.
    /// </summary>
    public static string? FaultIn(PlayerDataDTO? save) => save is not { attribute: var hero }
        ? null
        : Negative("goods", save.goods) ?? Negative("deck", save.used) ?? Negative("spare cards", save.unused)
            // The tribe's ransom is paid whether or not the family has it, so its spirit stones alone may be in debt.
            ?? Negative("warehouse", save.myPower.repertory, except: Stock.Stones)
            ?? First(save.businessmanInfo.Values, stock => Negative("a merchant's stock", stock))
            ?? First(save.estate.Values, FaultIn)
            ?? Outside("health", hero.qixue, hero.qixueMax) ?? Outside("mind", hero.xinjing, hero.xinjingMax)
            ?? Outside("spirit essence", hero.lingYun, hero.lingYunMax)
            ?? Outside("true essence", hero.zhenYuan, hero.zhenYuanMax)
            ?? Negative(
                ("spirit stones", save.lingshi), ("unread letters", save.newLetter),
                ("fire", hero.huoYuan), ("water", hero.shuiYuan), ("thunder", hero.leiYuan),
                ("righteous energy", hero.zhengQi), ("murderous energy", hero.shaQi), ("yin energy", hero.yinQi));

    /// <summary>
    /// Evaluation is lazy and stops at the first fault. A null or empty sequence gives null, which
    /// lets the caller's ?? chain go on.
    /// </summary>
    public static string? First<T>(IEnumerable<T>? things, Func<T, string?> faultIn) =>
        things?.Select(faultIn).FirstOrDefault(fault => fault is not null);

    /// <summary>
    /// Both ends are allowed: with a maximum of 100, 0 and 100 pass while -1 and 101 are faults.
    /// Without a maximum only a negative count fails.
    /// </summary>
    public static string? Outside(string what, int count, int most = int.MaxValue) =>
        count < 0 || count > most ? $"The count of {what} is {count} of {most}." : null;

    private static string? FaultInHeads(QovPlayerDataDTO record)
    {
        var away = Away(record);
        foreach (var (sectId, sect) in record.zhongMen)
        {
            foreach (var (realm, group) in sect.xiuShiDatas)
            {
                // The sect keeps its realms as text and the postings keep them as numbers, hence
                // the parse. A duty that no posting lists reads as 0. The fault that comes back is
                // only the end of a sentence, completed below.
                if (FaultIn(group, duty => away.GetValueOrDefault((sectId, int.Parse(realm), duty))) is { } fault)
                    return $"In realm {realm} of sect {sectId} {fault}";
            }
        }
        foreach (var (id, family) in record.jiaZhu)
        {
            // This must be the same key that Count builds for a family, under which all its work
            // is added together whatever the duty.
            var working = away.GetValueOrDefault((id, Disciples.NoRealm, default));
            // Idle and working heads must make up the total: 7 idle and 3 at work fit a family of
            // 10, and a fourth at work is a fault.
            if (family.daiMing < 0 || family.daiMing + working != family.totalNums)
                return $"Family {id} has {family.daiMing} idle and {working} at work of {family.totalNums}.";
        }
        return null;
    }

    /// <summary>
    /// Shares are percentages that must total exactly 100, so an estate with no shares is a fault
    /// too. The second check is still needed, because 120 and -20 also add up to 100.
    /// </summary>
    private static string? FaultIn(EstateData estate) => estate.proportion.Values.Sum() is var total and not 100
        ? $"An estate's shares add up to {total}."
        : Negative("an estate's shares", estate.proportion);

    /// <summary>
    /// Checks one realm of a sect in two steps. Each duty's count must equal what the postings list
    /// for it, and then all the heads together must equal the total.
    /// </summary>
    private static string? FaultIn(XiuShiData group, Func<Duty, int> listed)
    {
        ReadOnlySpan<(Duty Duty, int Count)> duties =
        [
            (Duty.Army, group.zhenZhan), (Duty.Training, group.biGuan), (Duty.Production, group.shenChan),
            (Duty.Recruiting, group.zhaoMu), (Duty.Crafting, group.lianZhi),
        ];
        // These three groups are not among the duties compared with postings, so they enter only
        // the sum. For example, 5 + 2 + 1 here and 12 on duties must make a total of 20.
        var counted = group.daiMing + group.yangShan + group.duCha;
        foreach (var (duty, count) in duties)
        {
            if (count < 0 || count != listed(duty))
                return $"{count} are counted for {duty}, which lists {listed(duty)}.";
            counted += count;
        }
        // A right total can still hide a negative number of idle or wounded, so those two are
        // looked at afterwards.
        return counted != group.totalNums
            ? $"{counted} are counted of {group.totalNums}."
            : Negative(("idle", group.daiMing), ("wounded", group.yangShan));
    }

    /// <summary>The heads that the army, the queues and the postings list. A family has no realm and one duty.</summary>
    private static Dictionary<(string Id, int Realm, Duty Duty), int> Away(QovPlayerDataDTO record)
    {
        // Built afresh from the record at each call. Several sources may add to one key, as when
        // two postings draw on the same sect, realm and duty.
        var away = new Dictionary<(string, int, Duty), int>();
        foreach (var slot in record.buildGroup.Values)
            Count(PaiQianType.Sect, slot.zongMenId, slot.jinJieIndex, Duty.Army, slot.number);
        foreach (var (id, sect) in record.zhongMen)
        {
            Count(PaiQianType.Sect, id, sect.naXingJingJie, Duty.Recruiting, sect.naXingNum);
            foreach (var batch in sect.biGuanQueues.Values)
                Count(PaiQianType.Sect, batch.zongMenId, int.Parse(batch.jinJieId), Duty.Training, batch.num);
        }
        // Orders lie in queues within queues, which are flattened first; the order itself says
        // whether a sect or a family supplies the heads.
        foreach (var order in record.lianZhiQueues.Values.SelectMany(queue => queue.Values))
            Count(order.paiQianType, order.paiQianId, order.paiQianJingJIe, Duty.Crafting, order.paiQianNum);
        foreach (var posting in record.resourcePoints.Values.SelectMany(region => region.Values).Append(record.yblPaiQian))
            Post(posting, Duty.Production);
        foreach (var city in record.citys.Values)
        {
            Post(city.nxsPaiQian, Duty.Recruiting);
            Post(city.yblPaiQian, Duty.Production);
        }
        return away;

        void Post(PaiQianDTO posting, Duty duty) =>
            Count(posting.paiQianType, posting.paiQianId, posting.paiQianJingJie, duty, posting.paiQianNum);

        void Count(int type, string? id, int realm, Duty duty, int heads)
        {
            // An empty posting has no type or no id and takes no one away.
            if (type == PaiQianType.None || id is null)
                return;
            // A sect's heads are kept apart by realm and duty. A family's go under one key, so 3
            // producing and 4 crafting are stored as 7.
            var key = type == PaiQianType.Sect ? (id, realm, duty) : (id, Disciples.NoRealm, default);
            away[key] = away.GetValueOrDefault(key) + heads;
        }
    }

    /// <summary>
    /// The entry named by except may be below zero; with null, none may. The fault names the id as
    /// well as the collection.
    /// </summary>
    private static string? Negative(string what, OrderedDictionary<string, int> counts, string? except = null)
    {
        foreach (var (id, count) in counts)
        {
            if (count < 0 && id != except)
                return $"The count of {id} in {what} is {count}.";
        }
        return null;
    }

    /// <summary>
    /// Takes single named figures instead of a collection, and reports the first that is below zero
    /// in the order given.
    /// </summary>
    private static string? Negative(params ReadOnlySpan<(string What, int Count)> counts)
    {
        foreach (var (what, count) in counts)
        {
            if (count < 0)
                return $"The count of {what} is {count}.";
        }
        return null;
    }
}
