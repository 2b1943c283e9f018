/*
 * Builds the bars that stay over the city: readings at the top, short cuts at the bottom. Readings
 * creates the text objects and stores them in the CommonModule as it goes, so Build must run
 * before anything uses those fields. The short cuts build no dialogs themselves; they go through
 * town.Enter with a landmark, or through the callback passed in. Both bars are registered with
 * Boards and handed to a CameraAdjust on the camera.
 */
using CangLuo.Game.Alliance;
using CangLuo.Game.Foundation.Fitting;
using CangLuo.Scenes.Alliance;

namespace CangLuo.Scenes.City;

/// <summary>What is always on the screen in the city: the readings above, and short cuts to the main buildings below.</summary>
public static class CityHud
{
    private const string Icons = "img/city/icons/";
    private const float ReadingHeight = 72;

    public static void Build(AllianceScene scene, Town town, Action openSettings, Action openGifts)
    {
        var fit = AdjustInfo.Reference;
        var readings = Readings(scene.Hub, openSettings).Padded(Margin, 18).Wide(Screen.Width).Anchored(Side.Top);
        var shortCuts = ShortCuts(town, openGifts).Padded(Margin, 18).Wide(Screen.Width).Anchored(Side.Bottom);
        scene.Stage.Hud.AddChild(Picture("img/city/shade").Anchored(Side.Bottom));
        scene.Scene.Camera.With(new CameraAdjust
        {
            CityTopBoardObj = Boards.Add(readings, fit.CityTopBoardScale, fit.CityTopBoardOffsetY),
            CityBoardObj = Boards.Add(shortCuts, fit.CityBoardScale, fit.CityBoardOffsetY),
        });
    }

    private static SceneObject ShortCuts(Town town, Action openGifts) => Row(
        Medallion(Icons + "seal", "联盟", () => town.Enter(Landmark.Hall)),
        Medallion(Icons + "banners", "联军", () => town.Enter(Landmark.Muster)),
        Spacer(),
        Medallion(Icons + "gift", "福利", openGifts),
        Medallion(Icons + "map", "出征", () => town.Enter(Landmark.Gate), 168)).Spaced(Margin).Across(Align.End);

    /// <summary>
    /// The assignments inside the calls are what connect the hub: each one places a new label in
    /// the layout and keeps it in the hub's field.
    /// </summary>
    private static SceneObject Readings(CommonModule hub, Action openSettings)
    {
        var doubled = Plate(
            Icon(52, Icons + "hourglass"), Label("双倍", 32), hub.doubleTimeHoursText = Label("", 32, Palette.PaleGold));
        // The doubled-time plate is drawn 72 high like the others but sits in a stack of
        // TouchSize, so the area that answers a touch does not depend on the drawn height.
        return Column(
            Row(
                Reading(QovGoodsDisplay.LingShiIcon, hub.lingShiText = Label()),
                Reading(QovGoodsDisplay.XianYuIcon, hub.xianYuText = Label()),
                Reading(Icons + "disciples", hub.totalDiZhiNumsText = Label())),
            Row(
                Plate(hub.recordTimeText = Label("", 34, Palette.PaleGold)).Padded(6, 0, Margin, 0).High(ReadingHeight),
                Spacer(),
                Clickable(Stack(doubled.Padded(18, 0, Margin, 0).High(ReadingHeight)).High(TouchSize),
                    hub.DisplayAddDoubleHoursPanel),
                Clickable(Panel("img/kit/medallion", 0, Icon(60, Icons + "settings")).Sized(TouchSize, TouchSize), openSettings)
                    .Named("设置")))
            .Spaced(3);
    }

    /// <summary>
    /// FillWidth on the plate makes the readings in one row share its width; on the amount it lets
    /// the number align to the right edge.
    /// </summary>
    private static SceneObject Reading(string icon, Text amount) =>
        Plate(Icon(60, icon), amount.RightAligned().FillWidth()).Padded(12, 0, Margin, 0).High(ReadingHeight).FillWidth();
}
