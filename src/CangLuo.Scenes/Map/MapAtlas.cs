using System.Collections.Immutable;

namespace CangLuo.Scenes.Map;

/// <summary>A place on the map, and what brings it out of the clouds.</summary>
/// <param name="Id">Its id among places of its kind.</param>
/// <param name="X">Where it stands in the painting, in pixels from the left.</param>
/// <param name="Y">The same from the top.</param>
/// <param name="Parent">The place of the same kind whose conquest reveals it; none for one that is known from the start.</param>
/// <param name="Need">For a region, the share of its parent that must be passed; for a secret realm, the stage to win.</param>
public sealed record Site(string Id, float X, float Y, string? Parent = null, int Need = 0)
{
    /// <summary>For places whose table gives them none.</summary>
    public string Name { get; init; } = "";

    /// <summary>A line or two at the head of its dialog.</summary>
    public string Lore { get; init; } = "";
}

/// <summary>The places of the map. A parent is listed before its children.</summary>
public static class MapAtlas
{
    private const int Half = 50, All = 99;

    public static readonly Site Home = new("", 1130, 3400) { Name = "沧珞城" };

    public static readonly Site Ruins = new("", 1270, 3960) { Name = "上古遗迹" };

    /// <summary>From the home plain, a western road into the snows and an eastern one along the coast.</summary>
    public static readonly ImmutableArray<Site> Regions =
    [
        new("0", 820, 3730) { Name = "沧水原", Lore = "城外沃野，荒了百年，如今只有狼狐出没。" },
        new("1", 1530, 3560, "0", Half) { Name = "青岗岭", Lore = "岭上出好石，岭下藏玄铁，起屋造器都靠它。" },
        new("2", 350, 3400, "0", All) { Name = "落霞泽", Lore = "晚霞落处，朱果满枝；水草深处，蛇蟹成群。" },
        new("3", 330, 2480, "2", Half) { Name = "乌金峡", Lore = "两崖如墨，矿脉外露，夜夜闻得猿啼。" },
        new("4", 1930, 2900, "1", All) { Name = "白鹭洲", Lore = "沧水入海处的沙洲，鱼妖随潮而来，据田不去。" },
        new("5", 740, 2060, "3", Half) { Name = "芝兰谷", Lore = "谷中四时有香，灵芝大如伞盖，老树已成了精。" },
        new("6", 1880, 2230, "4", Half) { Name = "鸣雷山", Lore = "十日九雷，山石尽紫，雷翎鹰在峰顶筑巢。" },
        new("7", 370, 1500, "5", Half) { Name = "流沙碛", Lore = "黄沙之下埋着琉璃与炎晶，也埋着赤砂蝎。" },
        new("8", 2230, 1560, "6", Half) { Name = "云梦泽", Lore = "八百里烟水，冰心莲开时，妖族必来争采。" },
        new("9", 740, 1040, "7", Half) { Name = "瑶池", Lore = "雪水汇成的天池，传说池心有金莲九转。" },
        new("10", 2230, 980, "8", Half) { Name = "离火原", Lore = "地火千年不熄，炼出满山奇矿，火狐世居于此。" },
        new("11", 470, 560, "9", Half) { Name = "玄冰崖", Lore = "万丈冰崖封着太乙精金，守矿的不是活物。" },
        new("12", 2480, 520, "10", Half) { Name = "扶桑林", Lore = "日出之地，草木皆金，妖王视为禁苑。" },
        new("13", 1300, 430, "11", All) { Name = "天柱墟", Lore = "天柱折断之处，遍地神铁，凶兽枕之而眠。" },
    ];

    public static readonly ImmutableArray<Site> Cities =
    [
        new("0", 1440, 2790) { Lore = "沧水北岸的粮仓。许家世代务农，苦匪患久矣。" },
        new("1", 1420, 2200, "0") { Lore = "依矿而建的坚城。石家善采善炼，不肯为散修铸剑。" },
        new("2", 2270, 2540, "1") { Lore = "东海第一大港。柳家以朱砂符镇海，终究寡不敌众。" },
        new("3", 1400, 1580, "2") { Lore = "南北商路在此交汇。钱家的算盘，愿为盟主再响。" },
        new("4", 1720, 1130, "3") { Lore = "满城药香的丹道祖庭。孙家守着丹炉，等一支援军。" },
        new("5", 1830, 560, "4") { Lore = "以陨星铸成的北疆雄城。欧阳家被囚城中，已历三代。" },
    ];

    public static readonly ImmutableArray<Site> SecretRealms =
    [
        new("0", 760, 2860) { Lore = "石阶二百重，一重一妖。登顶之人，可窥轮回。" },
        new("1", 2440, 3620, "0", 30) { Lore = "群岛如舟，随潮隐现。越往外海，珍宝越多，妖也越凶。" },
    ];
}
