/*
 * Assembles the menu of one role-playing scene in the constructor: page builders turn the scene's
 * stores into panels, and a MenuController and an EstateManager receive those panels and join the
 * scene. Control then runs from the menu button to the controller's bar, and from a bar entry to
 * the controller method that opens a page, though help opens directly and cultivation passes a
 * story check first. One letter badge is shared by the store, the talk, the controller and the
 * letter button. The order of the constructor matters, because later steps read properties that
 * earlier ones set.
 */
using CangLuo.Game.Adverts;
using CangLuo.Game.Cultivation;
using CangLuo.Game.Cultivation.Estates;
using CangLuo.Game.Cultivation.Items;
using CangLuo.Scenes.World;
using static CangLuo.Scenes.Menus.MenuPieces;

namespace CangLuo.Scenes.Menus;

/// <summary>
/// Adds the whole menu to a role-playing scene: its pages, the item effects, the steward and the adverts. The scene puts
/// the two buttons where it wants them.
/// </summary>
public sealed class RolePlayingMenus
{
    private readonly RolePlayingScene rpg;

    /// <param name="rpg">The scene.</param>
    /// <param name="hero">Absent in battle.</param>
    public RolePlayingMenus(RolePlayingScene rpg, SceneObject? hero = null)
    {
        // Set before anything else, because BuildController and BuildSteward read the field and
        // not the parameter.
        this.rpg = rpg;
        var adverts = rpg.Scene.Add(new AdSetHelper { playerDataStore = rpg.Store, commonFlowchart = rpg.Common, Player = hero });
        // The same badge also goes to the controller and onto the letter button below, so all its
        // holders work on one count.
        var badge = rpg.Store.letterNewNum = rpg.Talk.letterNewNum = LetterBadge();
        // Built before the controller, because the deck page receives Help as an argument and
        // would otherwise be given null.
        Help = HelpBook.Build(rpg);
        Controller = rpg.Scene.Add(BuildController(adverts, badge, hero));
        // A method group binds its target at once, so Controller must be set by now; the lambdas
        // in Bar look it up on the click instead.
        MenuButton = Medallion(MenuIcons + "menu", "菜单", Controller.displayMenu);
        LetterButton = Medallion(MenuIcons + "letter", "信件", Controller.DisplayLetterPanel).Holding(badge);
        // Must precede BuildSteward, which hands this chart to the estate map, the warehouse and
        // the manager itself.
        EstateChart = new StewardDialogue(rpg).Build();
        Steward = rpg.Scene.Add(BuildSteward());
        TribeToken = rpg.Scene.Add(new Goods116());
        SectTalisman = rpg.Scene.Add(new Goods117
        {
            flowchart = rpg.Common,
            XjFlowchart = rpg.Common,
            Player = hero,
            needGoodsId = ["39", "40"],
            needGoodsNum = [200, 120],
        });
        rpg.Scene.Add(new BusinessManager { buyPanelObj = TradePages.ShopPage(rpg) });
        ItemEffects.AddTo(rpg, hero);
        AdvertScene.AddServices(rpg.Scene);
        rpg.Common.Block(MenuBlocks.MindLost, LoseMind);
        // Applies the movement control of the save that has just been loaded. The switch on the
        // system page calls the same method with false.
        rpg.Store.Loaded += () => Controller.OnClickChangeMoveWay(isInit: true);
    }

    public MenuController Controller { get; }

    public LoadHelpPanel Help { get; }

    public SceneObject MenuButton { get; }

    public SceneObject LetterButton { get; }

    public EstateManager Steward { get; }

    /// <summary>Holds the block <see cref="MenuBlocks.Steward"/>, for the steward to offer in person.</summary>
    public Flowchart EstateChart { get; }

    /// <summary>The story gives these two items their flowcharts, in the scenes where they work.</summary>
    public Goods116 TribeToken { get; }

    /// <inheritdoc cref="TribeToken"/>
    public Goods117 SectTalisman { get; }

    /// <summary>Clears the screen for a scene that an item has set off.</summary>
    public void CloseBag()
    {
        Controller.closeGoodsPanel();
        Controller.closeMenu();
    }

    /// <summary>
    /// The label is both drawn in the badge and handed to the CountBadge, which is the object that
    /// the holders share. It starts hidden, at 0.
    /// </summary>
    private static CountBadge LetterBadge()
    {
        var count = Label("0", SmallSize, Palette.Paper);
        return Badge(count).Hidden().Add(new CountBadge { Count = count });
    }

    /// <summary>
    /// Runs while Controller is still null, so a page built here may read that property only later,
    /// from a callback.
    /// </summary>
    private MenuController BuildController(AdSetHelper adverts, CountBadge badge, SceneObject? hero) => new()
    {
        playerDataStore = rpg.Store,
        menu = Bar(),
        attributePanel = AttributePage.Build(rpg),
        shentongPanel = DeckPage.Build(rpg, Help),
        systemPanel = SystemPage.Build(rpg, adverts),
        goodsPanel = TradePages.BagPage(rpg),
        liandanPanel = CraftingPage.Build(rpg),
        gongfaPanel = TechniquePage.Build(rpg),
        cultivatePanel = CultivationPage.Build(rpg, adverts, hero),
        letterPanel = MailboxPage.Build(rpg, adverts),
        taskPanel = TaskPage.Build(rpg),
        letterNewNum = badge,
    };

    private EstateManager BuildSteward() => new()
    {
        playerDataStore = rpg.Store,
        estateStore = rpg.Estates,
        powerStore = rpg.Powers,
        timeControl = rpg.Clock,
        EstatePanelObj = EstateMapPage.Build(rpg, EstateChart),
        EstateTotalPanelObj = StewardPages.Totals(rpg),
        RepertoryPanelObj = StewardPages.Warehouse(rpg, EstateChart),
        flowchart = EstateChart,
        commonFlowchart = rpg.Common,
    };

    /// <summary>
    /// The crafting entries follow the order of CraftingPage.Crafts, and each sends its index plus
    /// one: the craft at index 0 opens panel 1, the next one panel 2. Reordering the crafts changes
    /// the numbers sent.
    /// </summary>
    private SceneObject Bar() => Dialog("菜单", () => Controller.closeMenu(), Grid(4,
    [
        Entry("attribute", "属性", () => Controller.displayAttributePanel()),
        Entry("deck", "神通", () => Controller.displayShentongPanel()),
        Entry("technique", "功法", () => Controller.DisplayGongfaPanel()),
        Entry("bag", "背包", () => Controller.displayGoodsPanel()),
        .. CraftingPage.Crafts.Select((craft, index) =>
            Entry(craft.Icon, craft.Name, () => Controller.DisplayLiandanPanel(index + 1))),
        Entry("cultivate", "修炼", Cultivate),
        Entry("task", "任务", () => Controller.DisplayTaskPanel()),
        Entry("help", "指点", () => Help.Display(1, HelpPages.Count, displayNum: true, displayCloseWhenEnd: false)),
        Entry("system", "系统", () => Controller.displaySystemPanel()),
    ]));

    private static SceneObject Entry(string icon, string caption, Action open) =>
        Clickable(Inset(Icon(144, MenuIcons + icon), Label(caption, 40).Centered()).Spaced(3), open);

    /// <summary>The first cultivation belongs to the story, and takes place in the family's quiet room.</summary>
    private void Cultivate()
    {
        // Until this flag is true in the save, the entry shows a hint and opens no panel.
        if (rpg.Save.playerEvent.event4_finish_cultivate)
            Controller.DisplayCultivatePanel();
        else
            Tip.Instance.Display("经脉旧伤未愈，须先寻一处静室调息");
    }

    /// <summary>
    /// Runs as the MindLost block of the common flowchart. Both lines are awaited, so the fade to
    /// the title scene begins only when the second has finished.
    /// </summary>
    private async Script LoseMind(Say say)
    {
        rpg.Story.StartStory();
        Stage.Play("defeat");
        await say.Line("奔波日久，心境已然枯竭。杂念如潮涌起，心魔乘虚而入……");
        await say.Line("真元逆行，道基尽毁。此世修行，到此为止。");
        rpg.Stage.Fader.EndScene((int)ScenesEnum.Start);
    }
}
