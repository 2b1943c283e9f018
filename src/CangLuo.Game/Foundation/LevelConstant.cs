using System.Collections.Immutable;

namespace CangLuo.Game.Foundation;

/// <summary>The realms of the role-playing game and their names.</summary>
public static class LevelConstant
{
    /// <summary>The realms 炼气, 筑基, 金丹 and 元婴.</summary>
    public const int LianQi = 0, ZhuJi = 1, JinDan = 2, YuanYin = 3;

    public static readonly ImmutableArray<string> bigLevelArray = ["炼气", "筑基", "金丹", "元婴"];

    /// <summary>The layers of the first realm.</summary>
    public static readonly ImmutableArray<string> smallLevelArray =
        ["一层", "二层", "三层", "四层", "五层", "六层", "七层", "八层", "九层", "十层", "十一层", "十二层", "十三层"];

    /// <summary>The stages of every later realm.</summary>
    public static readonly ImmutableArray<string> smallLevelArray2 = ["初期", "中期", "后期"];

    /// <summary>A character's realm as the player reads it, such as 炼气三层 or 金丹中期.</summary>
    public static string GetLevel(int bigLevel, int smallLevel) =>
        bigLevelArray[bigLevel] + (bigLevel == LianQi ? smallLevelArray : smallLevelArray2)[smallLevel];
}
