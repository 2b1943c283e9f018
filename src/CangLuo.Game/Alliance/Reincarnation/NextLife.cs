using CangLuo.Game.Alliance.Sects;

namespace CangLuo.Game.Alliance.Reincarnation;

/// <summary>What a life must achieve to earn reincarnation points, and what it leaves to the next.</summary>
public static class NextLife
{
    public const int PointsPerCondition = 10;

    /// <summary>The first so many conditions must hold; the others only add points.</summary>
    public const int RequiredConditions = 2;

    private const int GoodsKeptOneIn = 10;

    /// <summary>The six conditions, in the order of their check marks.</summary>
    public static IReadOnlyList<Condition> Conditions(QovPlayerDataDTO life, int years)
    {
        var sects = life.zhongMen.Values;
        return
        [
            new(years, 100),
            new(life.miJings.GetValueOrDefault("0")?.maxGuangKa ?? 0, 200),
            new(years, 200),
            new(sects.Sum(Disciples.HeadCount), 6000),
            new(sects.Sum(sect => sect.Realm(2).totalNums), 5000),
            new(sects.Sum(sect => sect.Realm(3).totalNums), 50),
        ];
    }

    /// <summary>Carries a life's legacy into a new-game record. The life that ends is not touched.</summary>
    public static QovPlayerDataDTO Inherit(QovPlayerDataDTO next, QovPlayerDataDTO ended, int earnedPoints)
    {
        next.lunHuiNums = ended.lunHuiNums + 1;
        next.initLunHuiDian = next.remainLunHuiDian = ended.initLunHuiDian + earnedPoints;
        next.timeDTO.recordAccumulateSecondsReal =
            ended.timeDTO.recordAccumulateSeconds + ended.timeDTO.recordAccumulateSecondsReal;
        next.lingShi = Keep(ended.lingShi, atLeast: next.lingShi);
        next.xianYu = Keep(ended.xianYu, atLeast: next.xianYu);
        foreach (var (id, count) in ended.goods.Where(stack => stack.Value >= GoodsKeptOneIn))
            next.goods[id] = Math.Max(next.goods.GetValueOrDefault(id), count / GoodsKeptOneIn);
        return next;
    }

    /// <summary>Three tenths of a currency, rounded up.</summary>
    private static string Keep(string? balance, string? atLeast)
    {
        var held = SafeUtils.GetLingShiOrXianYu(balance);
        return SafeUtils.encipher(Math.Max(SafeUtils.GetLingShiOrXianYu(atLeast), held - (int)(7L * held / 10)));
    }

    public readonly record struct Condition(int Reached, int Goal)
    {
        public bool IsMet => Reached >= Goal;
    }
}
