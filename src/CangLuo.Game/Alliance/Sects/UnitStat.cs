/*
 * Describes each stat as data, so that bonuses and cards can loop over stats instead of naming
 * fields. StatBonus.AddTo looks up a bonus's stat name in Combat and writes through In; a name not
 * found there changes nothing. With TakesPercent, a bonus of 15 on a table value of 200 adds 30;
 * without it, it adds 15.
 */
using System.Collections.Immutable;

namespace CangLuo.Game.Alliance.Sects;

/// <summary>One stat of a unit: its name in the tables, its caption, and how a bonus raises it.</summary>
public sealed record UnitStat(string Name, string Caption, UnitStat.Field In, bool TakesPercent = false)
{
    /// <summary>The stats that bonuses can raise.</summary>
    public static readonly ImmutableArray<UnitStat> Combat =
    [
        new("qiXue", "气血", unit => ref unit.qiXue, TakesPercent: true),
        new("shuFa", "术法", unit => ref unit.shuFa, TakesPercent: true),
        new("speed", "速度", unit => ref unit.speed),
        new("huiXue", "回血", unit => ref unit.huiXue),
        new("mingZhong", "命中", unit => ref unit.mingZhong),
        new("shanBi", "闪避", unit => ref unit.shanBi),
        new("baoJi", "暴击", unit => ref unit.baoJi),
        new("mianShang", "免伤", unit => ref unit.mianShang),
        new("wuKang", "物抗", unit => ref unit.wuKang, TakesPercent: true),
        new("huoKang", "火抗", unit => ref unit.huoKang, TakesPercent: true),
        new("shuiKang", "水抗", unit => ref unit.shuiKang, TakesPercent: true),
        new("leiKang", "雷抗", unit => ref unit.leiKang, TakesPercent: true),
        new("duKang", "毒抗", unit => ref unit.duKang),
        new("cuanTou", "穿透", unit => ref unit.cuanTou),
        new("mianYi", "免疫", unit => ref unit.mianYi),
        new("poMian", "破免", unit => ref unit.poMian),
    ];

    /// <summary>
    /// AddTo does not search this list, so a bonus that names one of these stats has no effect.
    /// </summary>
    public static readonly ImmutableArray<UnitStat> Production =
    [
        new("lianDan", "炼丹", unit => ref unit.lianDan),
        new("lianQi", "炼器", unit => ref unit.lianQi),
        new("lianFu", "炼符", unit => ref unit.lianFu),
        new("zhongZhi", "种植", unit => ref unit.zhongZhi),
        new("caiKuan", "采矿", unit => ref unit.caiKuan),
        new("maoYi", "鉴宝", unit => ref unit.maoYi),
    ];

    /// <summary>
    /// Returns a reference, so one accessor serves both to read a stat and to raise it in place.
    /// </summary>
    public delegate ref int Field(SingleCombatunitData unit);
}
