/*
 * Builds the workshop page shared by four crafts, in which the player chooses a recipe, sets the
 * batch and stops a moving pointer inside a coloured zone. Build gives the widgets to a
 * LoadCompoundPanel, which runs the crafting, and to a PointController, which gets the pointer's
 * end marks and the zone's edges. Title and banner follow CraftType, so one page serves whichever
 * craft the menu has chosen. Button handlers reach the panel through Workshop, and the panel
 * answers through its Crafted event.
 */
using CangLuo.Game.Cultivation;
using CangLuo.Game.Cultivation.Crafting;
using CangLuo.Game.Cultivation.Items;
using CangLuo.Scenes.Effects;
using CangLuo.Scenes.World;
using static CangLuo.Scenes.Menus.MenuPieces;

namespace CangLuo.Scenes.Menus;

/// <summary>The workshop of each of the four crafts, with the bar that the pointer sweeps.</summary>
internal static class CraftingPage
{
    /// <summary>By recipe type less one.</summary>
    public static readonly (string Name, string Icon)[] Crafts =
        [("炼丹", "pill"), ("炼器", "forge"), ("炼符", "talisman"), ("祭炼", "refine")];

    /// <summary>
    /// The start mark lies 3 from the left and the end mark 24 from the right, so on a bar of 840
    /// the pointer's run goes from 3 to 816. A pointer step larger than 24 would carry it off the
    /// bar.
    /// </summary>
    private const float BarWidth = 840, BarHeight = 48;

    /// <summary>The pointer runs up to one step past its end mark, and must still be on the bar then.</summary>
    private const float StartInset = 3, EndInset = 24;

    /// <summary>
    /// Looked up at each use because the handlers are written inside the panel's own initializer,
    /// where no variable holds the finished panel yet.
    /// </summary>
    private static LoadCompoundPanel Workshop => LoadCompoundPanel.Instance;

    /// <summary>
    /// Counts from 1, while the Crafts table counts from 0, so users subtract one. A menu value of
    /// 0 becomes 1 and shows the first craft; values above 4 would fall outside the table.
    /// </summary>
    private static int CraftType => Math.Max(1, MenuController.Instance.LiandanPanelCurrentType);

    public static SceneObject Build(RolePlayingScene rpg)
    {
        // The zone and its two edge marks come from one call, since the panel needs the zone
        // itself and the pointer's controller needs the edges.
        var (zone, pointer) = (Zone(out var leftEdge, out var rightEdge), Picture("png/ui/craft/pointer").Floating().At(0, 21));
        var (start, end) = (Mark(Side.Left, StartInset), Mark(Side.Right, -EndInset));
        // One label with two owners: the panel takes it as its number, and the quantity control
        // shows it between its buttons.
        var batch = Label();
        var panel = rpg.Scene.Add(new LoadCompoundPanel
        {
            playerDataStore = rpg.Store,
            formulaStore = rpg.Recipes,
            goodsStore = rpg.Goods,
            flowchart = rpg.Common,
            inventory = Grid(3),
            formulaPrefab = Recipe,
            materialInventory = Row().Justified(Align.Center),
            materialPrefab = Material,
            detail = Inset().Spaced(18),
            currentFormulaName = Heading(),
            number = batch,
            abilityName = Caption(),
            ability = Label(),
            successRrate = Heading(),
            startButton = Primary("开始炼制", () => Workshop.OnClickStart()),
            endButton = Primary("收火", () => Workshop.OnClickEnd()).Hidden(),
            NumChangeButton =
                Row(Caption("数量"), OneByOne(batch, [1], () => Workshop.OnClickLeftButton(), () => Workshop.OnClickRightButton())),
            fengmu = Panel("img/kit/meter", 17, zone, start, end, pointer).Sized(BarWidth, BarHeight),
            fengzi = zone,
            point = pointer.Object.Add(new PointController
            {
                startPlace = start,
                endPlace = end,
                fengziLeft = leftEdge,
                fengziRight = rightEdge,
                flowchart = rpg.Common,
            }),
        });
        return Page(Title().Following(() => Crafts[CraftType - 1].Name), () => Close(rpg),
            Banner(panel), Listing(panel.inventory, whenEmpty: "尚无配方或法宝，可去坊市寻访"), Detail(rpg, panel));
    }

    private static void Close(RolePlayingScene rpg)
    {
        // While a batch is under way the page stays open and a tip tells the player to stop the
        // fire first, so the run cannot be left without a result.
        if (Workshop.startLianZhi)
        {
            Tip.Instance.Display("炉火正旺，请先收火");
            return;
        }
        // Leaving also ends the conversation, so a close that skipped TalkEnd would leave the talk
        // open behind the page.
        MenuController.Instance.CloseLiandanPanel();
        rpg.Talk.TalkEnd();
    }

    private static SceneObject Banner(LoadCompoundPanel panel)
    {
        var room = Picture("png/ui/craft/1").FillWidth();
        // The four pictures are fetched once, in the order of Crafts, and numbered from 1 in their
        // paths. The check made each frame then just picks one by index.
        var rooms = Crafts.Select((_, index) => Art($"png/ui/craft/{index + 1}")).ToArray();
        room.With(new EveryFrame(() => room.Sprite = rooms[CraftType - 1]));
        // Sound and burst both depend on the result, and the burst appears at the banner's
        // position.
        panel.Crafted += succeeded =>
        {
            Stage.Play(succeeded ? "reward" : "refuse");
            room.Burst(succeeded ? Element.Heal : Element.Dark, room.Object.Position);
        };
        return room;
    }

    /// <summary>
    /// Fills the panel's own detail box, so the panel can control the whole block through that one
    /// object. Start and end buttons share a row, with the end button hidden at first.
    /// </summary>
    private static SceneObject Detail(RolePlayingScene rpg, LoadCompoundPanel panel) => panel.detail.Holding(
        Row(panel.currentFormulaName, Spacer(), panel.abilityName, panel.ability),
        Paragraph("", SmallSize, Theme.Current.Muted).High(84).Following(() => About(rpg, panel.currentFormula)),
        panel.materialInventory,
        // The bar stays above the dialogue box, so that the player sees where the pointer stopped as he reads the result.
        Stack(panel.fengmu.Anchored(Side.Bottom, 0, 9)).High(102),
        Caption("在指针经过青色区域时收火，即可炼成", SmallSize).Centered(),
        Row(panel.NumChangeButton, Spacer(), Caption("成功率"), panel.successRrate).High(TouchSize),
        Buttons(panel.startButton, panel.endButton));

    /// <summary>What the recipe makes; of a treasure, what it will be at its next level.</summary>
    private static string About(RolePlayingScene rpg, Formula? formula)
    {
        // No recipe is chosen yet, so the text stays empty and the goods table is not consulted.
        if (formula is null)
            return "";
        // The level described is one above the level held: a treasure held at 2 is described at 3.
        var lines = rpg.Goods.goodsMap[formula.result].Describe(rpg.Save.fabaoLevels.Held(formula.result) + 1).Split('\n');
        // Lines are joined without breaks, so each must end in a full stop to stay readable: 甲 and
        // 乙。 become 甲。乙。
        return string.Concat(lines.Select(line => line.EndsWith('。') ? line : line + '。'));
    }

    /// <summary>
    /// The zone starts with no width and is 36 high, 12 less than the bar. Its edge marks are its
    /// children, anchored to its sides, so they move along when the zone is resized or shifted.
    /// </summary>
    private static SceneObject Zone(out SceneObject leftEdge, out SceneObject rightEdge)
    {
        (leftEdge, rightEdge) = (Mark(Side.Left, 0), Mark(Side.Right, 0));
        return new Solid { Color = Color.Rgb(0x5CC4A0) }.Sized(0, BarHeight - 12).Floating().Holding(leftEdge, rightEdge);
    }

    /// <summary>
    /// An empty object without size, used purely as a position. A positive x moves it right of the
    /// anchor and a negative one left, hence the minus sign on the end inset.
    /// </summary>
    private static SceneObject Mark(Vector2 side, float x) => Stack().Sized(0, 0).Floating().Anchored(side, x);

    /// <summary>
    /// The icon is set here once, while the name label is left to FormulaDisplay. The cell counts
    /// as chosen while the workshop's current formula equals its own.
    /// </summary>
    private static FormulaDisplay Recipe(Formula formula)
    {
        var (icon, name) = (Icon(72).Set(it => it.Sprite = GoodsKinds.Icon(formula.result)), Label("", 32));
        var cell =
            Choosable(Inset(Row(icon, name.FillWidth()).Spaced(6)).Padded(9, 12), () => Workshop.currentFormula == formula);
        return cell.Add(new FormulaDisplay { formula = formula, nameText = name });
    }

    /// <summary>
    /// Makes a blank cell for one ingredient on each call; MaterialDisplay receives the icon and
    /// the three labels to fill in.
    /// </summary>
    private static MaterialDisplay Material()
    {
        var (icon, name, need, have) = (Icon(0), Label("", 32), Label("", SmallSize), Label("", SmallSize));
        var counts = Column(name, Row(Caption("需要", SmallSize), need), Row(Caption("现有", SmallSize), have)).Spaced(0).FillWidth();
        return Row(Slot(icon, size: 120), counts).Wide(288)
            .Add(new MaterialDisplay { content = icon, name = name, need = need, have = have });
    }
}
