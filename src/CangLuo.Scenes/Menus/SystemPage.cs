using CangLuo.Game.Adverts;
using CangLuo.Game.Cultivation;
using CangLuo.Scenes.World;
using static CangLuo.Scenes.Menus.MenuPieces;

namespace CangLuo.Scenes.Menus;

/// <summary>Switches that are off in the shipped game.</summary>
/// <param name="TestTools">Shows the testers' buttons of the role-playing menu.</param>
public sealed record DeveloperSettings(bool TestTools)
{
    public static bool ShowsTestTools => Settings.Section<DeveloperSettings>("developer").TestTools;
}

/// <summary>Saving and loading, the choice of movement control, and the way back to the title.</summary>
internal static class SystemPage
{
    public static SceneObject Build(RolePlayingScene rpg, AdSetHelper adverts)
    {
        var control = Label().Following(() => rpg.Save.moveWay ? "方向键" : "摇杆");
        var leave = Confirm("返回标题", Paragraph("尚未保存的进度将会丢失。"), "返回", SlotScreen.NewGameEntry(rpg).backToMainMenu);
        return Dialog("系统", () => MenuController.Instance.closeSystemPanel(),
        [
            SlotScreen.Build(rpg),
            Reading("移动方式", control.Padded(Margin, 0), Small("切换", () => MenuController.Instance.OnClickChangeMoveWay(false))),
            .. DeveloperSettings.ShowsTestTools ? [TestTools(rpg, adverts)] : Array.Empty<SceneObject>(),
            Buttons(Secondary("返回标题", () => leave.PopIn(0.1f))),
        ]);
    }

    private static SceneObject TestTools(RolePlayingScene rpg, AdSetHelper adverts) => Row(
        Small("造化丹", () => rpg.Talk.GetGoods("121", 1)),
        Small("试播", rpg.Scene.Add(new AdControl()).OnClickSeeAd),
        Small("旧广告", adverts.ShowReward),
        Small("插屏", () => AdSet.Instance.ShowInsert()),
        Small("横插屏", () => AdSet.Instance.ShowHorizontalInsert())).Justified(Align.Center);
}
