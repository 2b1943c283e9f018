/*
 * Builds the page that shows the hero's attributes, crafts and gear. Build first creates a
 * LoadAttributePanel holding every label, gauge and grid, then arranges those same widgets on the
 * page, so whatever the panel writes into them appears in place. Header, Craft, Gear and GearIcon
 * make the parts that repeat or need their own layout.
 */
using CangLuo.Game.Cultivation;
using CangLuo.Game.Cultivation.Character;
using CangLuo.Game.Cultivation.Items;
using CangLuo.Scenes.World;
using static CangLuo.Scenes.Menus.MenuPieces;

namespace CangLuo.Scenes.Menus;

/// <summary>The attribute sheet.</summary>
internal static class AttributePage
{
    /// <summary>
    /// Serves as both the height of a gear row and the size of each slot in it, so the row fits its
    /// icons and keeps its height while empty.
    /// </summary>
    private const float GearSize = 108;

    public static SceneObject Build(RolePlayingScene rpg)
    {
        // Each widget exists once and is reached through the sheet below. A new reading therefore
        // needs both a field here and a place in the layout, or the panel would fill a label that
        // is not on the page.
        var sheet = rpg.Scene.Add(new LoadAttributePanel
        {
            playerDataStore = rpg.Store,
            goodsStore = rpg.Goods,
            jingjie = Heading("", 52),
            qixueObj = Gauge("气血", Palette.Cinnabar),
            xinjingObj = Gauge("心境", Palette.Jade),
            juqi = Label(),
            faLi = Label(),
            shuFa = Label(),
            liliang = Label(),
            wukang = Label(),
            leikang = Label(),
            huokang = Label(),
            shuikang = Label(),
            Pools = Pools(),
            Crafts =
            [
                Craft(FormulaTypeConstant.LIAN_DAN, "炼丹术"),
                Craft(FormulaTypeConstant.LIAN_QI, "炼器术"),
                Craft(FormulaTypeConstant.HUA_FU, "炼符术"),
            ],
            GongfaGrid = Row(),
            FabaoGrid = Row(),
            goodsPrefab = GearIcon,
        });
        return Page("属性", () => MenuController.Instance.closeAttributePanel(),
            Header(sheet),
            Section("斗法"),
            Grid(4,
                Reading("法力", sheet.faLi), Reading("聚气", sheet.juqi),
                Reading("术法", sheet.shuFa), Reading("力量", sheet.liliang),
                Reading("物抗", sheet.wukang), Reading("火抗", sheet.huokang),
                Reading("水抗", sheet.shuikang), Reading("雷抗", sheet.leikang)),
            Section("元气"),
            Elements(sheet.Pools),
            Section("技艺"),
            Column(sheet.Crafts.Select(craft => craft.Exp.Object.Holding(craft.Level.Wide(96).RightAligned()))).Spaced(Margin),
            Spacer(),
            Section("随身"),
            Column(Gear("功法", sheet.GongfaGrid, "未开启功法"), Gear("法宝", sheet.FabaoGrid, "未启用法宝")));
    }

    /// <summary>
    /// Two of the gauges come from the sheet's Pools, which Build also passes to Elements for the
    /// section on the five-part energies below.
    /// </summary>
    private static SceneObject Header(LoadAttributePanel sheet) => Row(
        HeroFigure.Portrait(372),
        Column(Field("境界", sheet.jingjie), sheet.qixueObj, sheet.xinjingObj, sheet.Pools.lingyunObj, sheet.Pools.zhenyuanObj)
            .Spaced(30).FillWidth()).Spaced(Margin);

    /// <summary>
    /// Pairs a recipe type with a level label and a gauge. They are made apart here, and Build then
    /// puts the label inside the gauge's own object, at its right.
    /// </summary>
    private static CraftGauge Craft(int recipeType, string name) => new(recipeType, Label(), Gauge(name, Color.Rgb(0xC2853A)));

    /// <summary>
    /// The caption for the empty state depends on the grid's child count, tested through a function
    /// because the panel fills the grid after the page is laid out.
    /// </summary>
    private static SceneObject Gear(string caption, SceneObject icons, string whenEmpty) =>
        Inset(Row(Heading(caption, 38), icons, When(() => icons.Children.Count == 0, Caption(whenEmpty)))
            .Spaced(Margin).High(GearSize))
            .Padded(Margin, 9);

    /// <summary>
    /// Passed to the panel as a method, not as a finished object, so each call gives a new slot.
    /// The icon is made with size 0 and takes its room from the slot, and GoodsDisplay gets the
    /// same icon to fill.
    /// </summary>
    private static GoodsDisplay GearIcon()
    {
        var icon = Icon(0);
        return Slot(icon, size: GearSize).Add(new GoodsDisplay { content = icon });
    }
}
