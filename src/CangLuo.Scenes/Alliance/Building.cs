using CangLuo.Game.Alliance.Buildings;

namespace CangLuo.Scenes.Alliance;

/// <summary>How a building that can be upgraded is shown.</summary>
/// <param name="Name">What it is called.</param>
/// <param name="Art">Its picture under <c>img/ui/building</c>.</param>
/// <param name="Use">What it is for, in a few words.</param>
public sealed record Building(string Name, string Art, string Use)
{
    public static readonly Building Recruitment = new("招募处", "nxs", "寻访有灵根的孩童");
    public static readonly Building TradingHouse = new("商行", "ybl", "鉴宝通商，赚取灵石");

    public string Sprite => $"img/ui/building/{Art}";

    /// <summary>A building of a sect or of the alliance.</summary>
    public static Building Of(int id) => id switch
    {
        UpLvJianZhuPanelDisplay.BGS => new("闭关室", "bgs", "弟子闭关，冲击境界"),
        UpLvJianZhuPanelDisplay.NXS => Recruitment,
        UpLvJianZhuPanelDisplay.LYS => new("疗养所", "lys", "医治出征负伤的弟子"),
        UpLvJianZhuPanelDisplay.YWT => new("演武堂", "ywt", "操练阵法，扩充阵位"),
        UpLvJianZhuPanelDisplay.CJG => new("藏经阁", "cjg", "典籍愈富，神通愈高"),
        UpLvJianZhuPanelDisplay.DZLS => new("弟子楼舍", "dzls", "广建屋舍，多纳门人"),
        LianMengUpLvJianZhuPanelDisplay.LDS => new("炼丹室", "lds", "炉火不熄，丹香满城"),
        LianMengUpLvJianZhuPanelDisplay.LFS => new("炼符室", "lfs", "朱砂黄纸，一笔通灵"),
        LianMengUpLvJianZhuPanelDisplay.LQS => new("炼器室", "lqs", "千锤百炼，法宝乃成"),
        LianMengUpLvJianZhuPanelDisplay.YBL => TradingHouse,
        _ => throw new ArgumentOutOfRangeException(nameof(id)),
    };

    public static Building OfCity(int id) => id == UpLvJianZhuPanelDisplay.CITY_YBL ? TradingHouse : Recruitment;
}

/// <summary>A building with its level, its upgrade button and the way in, if it has one. Two fit side by side.</summary>
public sealed class BuildingCard
{
    public BuildingCard(Building building, Action upgrade, (string Caption, Action Open)? door = null)
    {
        var acts = Row(Small("升级", upgrade).Wide(168)).Spaced(Margin).Justified(Align.Center);
        if (door is var (caption, open))
            acts.AddChild(Small(caption, open).Wide(168)).Object.SetSiblingIndex(0);
        Object = Inset(
            Picture(building.Sprite).Sized(300, 236),
            Row(Heading(building.Name), Level).Spaced(18).Justified(Align.Center),
            Caption(building.Use, SmallSize).Centered(),
            acts).Spaced(6).FillWidth();
    }

    public SceneObject Object { get; }

    public Text Level { get; } = Label();
}
