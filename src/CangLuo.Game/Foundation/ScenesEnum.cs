namespace CangLuo.Game.Foundation;

/// <summary>Build indexes of the role-playing game's scenes, and the two caps of its save.</summary>
public enum ScenesEnum
{
    Login = 0,

    /// <summary>岚汐城中: the middle of Lanxi.</summary>
    LanxiCity = 1,

    /// <summary>The card battle.</summary>
    Battle = 2,

    /// <summary>野外: the wilds, where a new game starts.</summary>
    YeWai = 3,

    BigMap = 4,

    /// <summary>岚汐城郊外: the outskirts of Lanxi.</summary>
    Lanxi = 5,

    /// <summary>房风山: Mount Fangfeng.</summary>
    FangFengShan = 6,

    /// <summary>洞: a cave.</summary>
    Dong = 7,

    /// <summary>茂元镇: the town of Maoyuan.</summary>
    MaoYuanZhen = 8,

    /// <summary>The title scene.</summary>
    Start = 9,

    /// <summary>岚汐城东: the east of Lanxi.</summary>
    LanxiCity2 = 10,

    /// <summary>岚汐城北: the north of Lanxi, where estate contests are fought.</summary>
    LanxiCity3 = 11,

    /// <summary>岚汐城屋内: the interiors of Lanxi.</summary>
    LanxiCity4 = 12,

    /// <summary>房风山东: the east of Mount Fangfeng.</summary>
    FangFengShan2 = 13,

    /// <summary>洞: the second cave.</summary>
    Dong2 = 14,

    /// <summary>群岛: the Fuzhou isles.</summary>
    FuZhouQunDao1 = 15,

    /// <summary>妖族地: the demon tribes' land, in three scenes.</summary>
    YaoZuDi1 = 16,
    YaoZuDi2 = 17,
    YaoZuDi3 = 18,
    FuZhouQunDao2 = 19,

    /// <summary>遗迹: the ruins.</summary>
    YiJi1 = 20,

    /// <summary>The most pieces of one goods that the hero can hold.</summary>
    goodsMax = 999,

    /// <summary>The most spirit stones that the hero can hold.</summary>
    LingShiMax = 9999,
}
