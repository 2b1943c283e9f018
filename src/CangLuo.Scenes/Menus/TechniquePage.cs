/*
 * Builds the page of the hero's techniques: a grid of cells beside a detail view with buttons to
 * level up, open and close the chosen one. The widgets belong to a LoadGongfaPanel in the scene,
 * and the page only arranges them. Cells and counters read the save through callbacks, so they
 * follow changes without being rebuilt.
 */
using CangLuo.Game.Cultivation;
using CangLuo.Game.Cultivation.Character;
using CangLuo.Scenes.World;
using static CangLuo.Scenes.Menus.MenuPieces;

namespace CangLuo.Scenes.Menus;

/// <summary>The hero's techniques.</summary>
internal static class TechniquePage
{
    /// <summary>
    /// Read inside callbacks, because the buttons are created while the panel itself is still being
    /// constructed.
    /// </summary>
    private static LoadGongfaPanel Techniques => LoadGongfaPanel.Instance;

    public static SceneObject Build(RolePlayingScene rpg)
    {
        var panel = rpg.Scene.Add(new LoadGongfaPanel
        {
            playerDataStore = rpg.Store,
            gongfaStore = rpg.Techniques,
            Inventory = Grid(3),
            ItemPrefab = technique => Cell(rpg, technique),
            Detail = Inset().Spaced(18).High(684).Hidden(),
            DetailImage = Icon(204),
            DetailName = Heading("", 52),
            DetailDesc = Paragraph("", 32, Theme.Current.Muted),
            DetailEffect = Paragraph(),
            DetailLevel = Label(),
            DetailLevelExpMax = Label(),
            LevelUpButton = Primary("升级", () => Techniques.OnClickUpLevel()),
            OpenButton = Secondary("开启", () => Techniques.OnClickOpen()),
            CloseButton = Secondary("停用", () => Techniques.OnClickClose()),
        });
        // Shows the techniques running against the limit, which is one more than
        // GetEnabledGongfaNum: if that returns 2 and one technique runs, the label reads 1/3.
        var open = Label()
            .Following(() => $"{rpg.Save.gongfaIsOpen.Values.Count(isOpen => isOpen)}/{panel.GetEnabledGongfaNum() + 1}");
        return Page("功法", () => MenuController.Instance.CloseGongfaPanel(),
            Row(Reading("真元", Label().Following(() => $"{rpg.Save.attribute.zhenYuan}")), Reading("同时开启", open)),
            Listing(panel.Inventory, whenEmpty: "尚未习得任何功法"),
            panel.Detail.Holding(
                Row(panel.DetailImage, Column(panel.DetailName, panel.DetailDesc).FillWidth()).Spaced(Margin),
                Divider(),
                panel.DetailEffect.FillHeight(),
                Field("当前等级", panel.DetailLevel),
                Field("升级所需真元", panel.DetailLevelExpMax),
                Buttons(panel.OpenButton, panel.CloseButton, panel.LevelUpButton)));
    }

    private static GongfaItemDisplay Cell(RolePlayingScene rpg, Gongfa technique)
    {
        var name = Label().Centered();
        // A technique without an entry in the save counts as not running, because
        // GetValueOrDefault then gives false.
        var running =
            When(() => rpg.Save.gongfaIsOpen.GetValueOrDefault(technique.id), Label("运转", Text.SmallestSize, Palette.Cinnabar));
        var cell =
            Inset(Icon(144, LoadGongfaPanel.filePath + technique.id), name, running.Floating().Anchored(Side.TopRight, -18, -15));
        // The cell is marked as chosen while the panel's current id equals its own, so selection
        // is kept in the panel and not in the cell.
        return Choosable(cell, () => Techniques.currentGongfaId == technique.id)
            .Add(new GongfaItemDisplay { gongfa = technique, nameText = name });
    }
}
