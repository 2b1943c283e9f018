using CangLuo.Game.Alliance;
using CangLuo.Scenes.Alliance;

namespace CangLuo.Scenes.City;

/// <summary>What is always on the screen in the city: the readings above, and short cuts to the main buildings below.</summary>
public static class CityHud
{
    private const string Icons = "img/city/icons/";
    private const float SideButton = 108;

    public static void Build(AllianceScene scene, Town town, Action openSettings, Action openGifts)
    {
        var hub = scene.Hub;
        hub.recordTimeText = Label("", 34, Palette.PaleGold);
        hub.doubleTimeHoursText = Outlined("", 28, Palette.PaleGold);
        scene.Stage.Hud.Holding(
            Picture("img/city/shade").Anchored(Side.Bottom),
            Row(
                Reading(QovGoodsDisplay.LingShiIcon, hub.lingShiText = Label()),
                Reading(QovGoodsDisplay.XianYuIcon, hub.xianYuText = Label()),
                Reading(Icons + "disciples", hub.totalDiZhiNumsText = Label())).Padded(Margin, 0).FillWidth().Anchored(Side.Top, 0, -18),
            Plate(hub.recordTimeText).Padded(6, 9, Margin, 9).Anchored(Side.TopLeft, Margin, -102),
            Row(
                Medallion(Icons + "hourglass", "双倍", hub.DisplayAddDoubleHoursPanel, SideButton)
                    .Holding(hub.doubleTimeHoursText.Floating().Anchored(Side.Bottom, 0, -32)),
                Medallion(Icons + "gift", "福利", openGifts, SideButton),
                Medallion(Icons + "settings", "设置", openSettings, SideButton)).Anchored(Side.TopRight, -Margin, -102),
            Row(
                ShortCut("seal", "联盟", Landmark.Hall),
                ShortCut("banners", "联军", Landmark.Muster),
                Spacer()).Spaced(Margin).Anchored(Side.BottomLeft, Margin, 18),
            Medallion(Icons + "map", "出征", () => town.Enter(Landmark.Gate), 168).Anchored(Side.BottomRight, -Margin, 18));

        SceneObject ShortCut(string icon, string caption, Landmark landmark) => Medallion(Icons + icon, caption, () => town.Enter(landmark));
    }

    private static SceneObject Reading(string icon, Text amount) =>
        Plate(Icon(60, icon), amount.RightAligned().FillWidth()).Padded(12, 6, Margin, 6).FillWidth();
}
