using System.Collections.Immutable;

namespace CangLuo.Game.Alliance.Sects;

/// <summary>What a disciple can be called away from idleness to do.</summary>
public enum Duty { Army, Training, Production, Recruiting, Crafting }

/// <summary>Finds, names and moves the sects' disciples.</summary>
public static class Disciples
{
    public const string FirstSect = "0";

    /// <summary>The realm of a dialog that shows none.</summary>
    public const int NoRealm = -1;

    /// <summary>炼气, the lowest realm that fights, and the one on which pickers open.</summary>
    public const int FirstRealm = 1;

    /// <summary>The sects' names for narrow cells, by sect id.</summary>
    public static readonly ImmutableArray<string> zhongMenNameArray2 = ["天禄", "焚相", "珦云", "太霄", "天一", "太阴"];

    /// <summary>The tables stop at 元婴, but closed-door training can name the realm beyond.</summary>
    private static readonly ImmutableArray<string> jinJIeName = [.. ZongMenDataStore.jinjieName, "化神"];

    public static string SectName(string sectId) => ZongMenDataStore.zhongMenName[int.Parse(sectId)];

    public static string ShortSectName(string sectId) => zhongMenNameArray2[int.Parse(sectId)];

    public static string EmblemPath(int sect) => $"img/ui/emblem/{sect}";

    public static string RealmName(int realm) => jinJIeName[realm];

    public static XiuShiData Realm(this ZhongMenData sect, int realm) => sect.xiuShiDatas[$"{realm}"];

    public static XiuShiData Realm(this QovPlayerDataDTO record, string sectId, int realm) =>
        record.zhongMen[sectId].Realm(realm);

    public static SingleCombatunitData Row(this ZongMenDataStore store, string sectId, int realm) =>
        store.dataMap[$"{sectId}-{realm}"];

    /// <summary>Stops at the limit of an int, as each realm's count does, rather than failing.</summary>
    public static int HeadCount(this ZhongMenData sect) =>
        sect.xiuShiDatas.Values.Aggregate(0, (heads, realm) => Amounts.Plus(heads, realm.totalNums));

    /// <summary>Adds idle disciples to a realm of the sect; a negative count takes them out of it.</summary>
    public static void Welcome(this ZhongMenData sect, int realm, int count)
    {
        var group = sect.Realm(realm);
        (group.totalNums, group.daiMing) = (Amounts.Plus(group.totalNums, count), Amounts.Plus(group.daiMing, count));
    }

    /// <summary>Moves idle disciples to a duty, which keeps the realm's total.</summary>
    public static void Assign(this XiuShiData group, Duty duty, int count)
    {
        group.daiMing = Amounts.Plus(group.daiMing, -count);
        ref var onDuty = ref CountOn(group, duty);
        onDuty = Amounts.Plus(onDuty, count);
    }

    /// <summary>Sends disciples back from a duty to idleness.</summary>
    public static void Release(this XiuShiData group, Duty duty, int count) => group.Assign(duty, -count);

    private static ref int CountOn(XiuShiData group, Duty duty)
    {
        switch (duty)
        {
            case Duty.Army: return ref group.zhenZhan;
            case Duty.Training: return ref group.biGuan;
            case Duty.Production: return ref group.shenChan;
            case Duty.Recruiting: return ref group.zhaoMu;
            default: return ref group.lianZhi;
        }
    }
}
