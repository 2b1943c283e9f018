/*
 * Corrects a loaded record in place before LoadData stores it, so the steps work on the dto passed
 * in, not on playerDataDTO. InitDTO fills and clamps the pools, applies the technique ban for the
 * active scene, caps possessions and then derives the base stats. The getReal methods only
 * compute; RecomputeBaseStats stores their results.
 */
using static CangLuo.Game.Foundation.LevelConstant;

namespace CangLuo.Game.Foundation.Save;

// What every load puts right: missing maxima, broken caps, the forbidden technique and the base stats.
public sealed partial class PlayerDataStore
{
    private const int DefaultLingYunMax = 1000, DefaultZhenYuanMax = 2000;
    private const string StrengthPill = "103", SpellPill = "104";

    /// <summary>
    /// LianQi gives 100 up to layer 6, 190 at layer 9 (100 + 30 * 3) and 280 from layer 12; ZhuJi
    /// stage 1 gives 560.
    /// </summary>
    public static int getRealQixueMax(PlayerDataDTO dto) => (dto.attribute.bigLevel, dto.attribute.smallLevel) switch
    {
        (LianQi, var layer) => 100 + 30 * Math.Clamp(layer - 6, 0, 6),
        (ZhuJi, < 0) => 280,
        (ZhuJi, var stage) => 460 + 100 * Math.Min(stage, 2),
        _ => 0,
    };

    /// <summary>
    /// The switch binds tighter than the plus: LianQi layer 7 with two pills gives 2 + 2 = 4.
    /// </summary>
    public static int getRealLiliang(PlayerDataDTO dto) =>
        dto.yaoNum.GetValueOrDefault(StrengthPill) + (dto.attribute.bigLevel, dto.attribute.smallLevel) switch
        {
            (LianQi, >= 7) or (ZhuJi, <= 0) => 2,
            (ZhuJi, _) => 3,
            _ => 1,
        };

    public static int getRealShufa(PlayerDataDTO dto) =>
        dto.yaoNum.GetValueOrDefault(SpellPill) + (dto.attribute.bigLevel, dto.attribute.smallLevel) switch
        {
            (LianQi, >= 9) or (ZhuJi, <= 0) => 3,
            (ZhuJi, 1) => 4,
            (ZhuJi, _) => 5,
            _ => 2,
        };

    public void InitDTO(PlayerDataDTO dto)
    {
        RepairPools(dto.attribute);
        EnforceTechniqueBan(dto, (ScenesEnum)Scene.Active.Index);
        CapPossessions(dto);
        letterNewNum?.Show(dto.newLetter);
        RecomputeBaseStats(dto);
    }

    private static void RepairPools(Attribute hero)
    {
        if (hero.lingYunMax == 0)
            hero.lingYunMax = DefaultLingYunMax;
        if (hero.zhenYuanMax == 0)
            hero.zhenYuanMax = DefaultZhenYuanMax;
        hero.qixue = Math.Min(hero.qixue, hero.qixueMax);
    }

    /// <summary>After chapter two the demonic technique is safe only in the warded cave. A battle changes nothing.</summary>
    private static void EnforceTechniqueBan(PlayerDataDTO dto, ScenesEnum scene)
    {
        if (!dto.playerEvent.event2_3 || scene == ScenesEnum.Battle)
            return;
        // Entering the cave lifts the ban but does not switch the technique back on.
        dto.playerEvent.cantJiaGe = scene != ScenesEnum.Dong2;
        if (dto.playerEvent.cantJiaGe)
            dto.gongfaIsOpen[Gongfa.ForbiddenId] = false;
    }

    private static void CapPossessions(PlayerDataDTO dto)
    {
        dto.lingshi = Math.Min(dto.lingshi, (int)ScenesEnum.LingShiMax);
        for (var i = 0; i < dto.goods.Count; i++)
            dto.goods.SetAt(i, Math.Min(dto.goods.GetAt(i).Value, (int)ScenesEnum.goodsMax));
    }

    private static void RecomputeBaseStats(PlayerDataDTO dto)
    {
        // Realms above ZhuJi keep their stored stats, because getRealQixueMax would give them 0.
        // So does a record with neither event2 nor event4 set.
        if (dto.attribute.bigLevel > ZhuJi || !(dto.playerEvent.event2 || dto.playerEvent.event4))
            return;
        dto.attribute.qixueMax = getRealQixueMax(dto);
        dto.attribute.liLiang = getRealLiliang(dto);
        dto.attribute.shuFa = getRealShufa(dto);
    }
}
