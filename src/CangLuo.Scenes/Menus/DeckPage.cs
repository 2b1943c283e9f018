/*
 * Builds the deck page around one LoadShentongPanel, whose fields are the very nodes laid out on
 * the page. The deck and the collection are two grids filled with cells from Cell, and choosing a
 * card brings up the detail view made by Detail. Sums, tabs and selection frames are not told of
 * changes: they poll the editor each frame. The editor is attached to the finished page last, so
 * its fields are filled before it can start.
 */
using CangLuo.Game.Cultivation;
using CangLuo.Game.Cultivation.Character;
using CangLuo.Scenes.CardBattle;
using CangLuo.Scenes.World;
using static CangLuo.Scenes.Menus.MenuPieces;

namespace CangLuo.Scenes.Menus;

/// <summary>The deck editor: the deck, the collection by type, and the chosen card.</summary>
internal static class DeckPage
{
    /// <summary>
    /// Enlarged applies the scale twice, to the drawing and to the room reserved for it, so a card
    /// 100 wide would take up 120. Both must use the same factor, or neighbours overlap or drift
    /// apart.
    /// </summary>
    private const float bigCardScale = 1.2f, TwoRows = 438;

    /// <summary>By card type; the first lets all through.</summary>
    private static readonly string[] TypeNames = ["全部", "攻击", "法术", "奇术", "符器", "召唤"];

    /// <summary>
    /// The button handlers in Build's initializer need this, since the local variable editor cannot
    /// be used inside its own initializer. It is looked up when the button is pressed.
    /// </summary>
    private static LoadShentongPanel Editor => LoadShentongPanel.Instance;

    public static SceneObject Build(RolePlayingScene rpg, LoadHelpPanel help)
    {
        var editor = new LoadShentongPanel
        {
            playerDataStore = rpg.Store,
            shentongStore = rpg.Cards,
            loadHelpPanel = help,
            usedPanel = Grid(5),
            unusedPanel = Grid(5),
            cardPrefab = Cell,
            bigCard = Inset().Fill().With(new BigCardController()),
            bigCardDisplay = CardView.Create(),
            level = Heading(),
            expObj = Gauge("熟练", Palette.Jade),
            desc = Paragraph("", 32),
            jifaButton = Primary("激发", () => Editor.onClickJifa()),
            xiexiaButton = Primary("卸下", () => Editor.onClickXiexia()),
            ShenShiVal = Label(),
            ShenShiMax = Caption(),
            UsedCardNumVal = Label(),
        };
        // Argument order does no harm here: Placeholder and Detail work on the same bigCard node,
        // which shows the hint while inactive and the details while active.
        var page = Page("神通", () => MenuController.Instance.closeShentongPanel(),
            Sums(editor),
            Tray(editor.usedPanel, "出战卡组", "卡组中还没有牌").High(TwoRows),
            TypeTabs(editor),
            Tray(editor.unusedPanel, "未上阵", "没有未上阵的此类神通"),
            Stack(Placeholder(editor.bigCard, "点选一张牌，激发或卸下"), Detail(editor)).High(444));
        // On the page itself, so that it starts, with its lesson, when it is first opened.
        return page.Named("神通面板").With(editor);
    }

    /// <summary>
    /// A deck that is one card short is marked just as one that is a card over, because the test is
    /// for inequality with DeckSize. The cost has its own test, so either sum can be marked without
    /// the other.
    /// </summary>
    private static SceneObject Sums(LoadShentongPanel editor) => Row(
        Reading("卡组", editor.UsedCardNumVal, Caption($"/{LoadShentongPanel.DeckSize}")),
        Reading("神识", editor.ShenShiVal, Caption("/"), editor.ShenShiMax)).With(new EveryFrame(() =>
        {
            Flag(editor.UsedCardNumVal, editor.CardsInDeck != LoadShentongPanel.DeckSize);
            Flag(editor.ShenShiVal, editor.IsTooCostly);
        }));

    /// <summary>
    /// Sets the colour in both cases, so a sum returns to the normal colour once the deck is valid
    /// again.
    /// </summary>
    private static void Flag(Text sum, bool isWrong) => sum.Color = isWrong ? Theme.Current.Warning : Theme.Current.Text;

    private static SceneObject Tray(SceneObject cards, string name, string whenEmpty) =>
        Inset(Label(name, 60, Theme.Current.Muted.WithAlpha(0.22f)).Floating().Anchored(Side.BottomRight, -Margin, 12),
            Scroll(cards, whenEmpty))
            .Padded(9).FillHeight();

    /// <summary>
    /// A tab's position in TypeNames is the type number passed to OnClickCardType: 全部 sends 0, 攻击 1
    /// and 召唤 5. Reordering the names would therefore change what the tabs filter. The highlighted
    /// tab is read back from currentCardType each frame, so it also follows changes made elsewhere.
    /// </summary>
    private static TabBar TypeTabs(LoadShentongPanel editor)
    {
        var tabs =
            Filters(editor.unusedPanel, TypeNames.Select((name, type) => (name, (Action)(() => editor.OnClickCardType(type)))));
        return tabs.With(new EveryFrame(() => tabs.Select(editor.currentCardType)));
    }

    /// <summary>
    /// Fills the editor's own bigCard node and returns it, so it must be called once per editor; a
    /// second call would add the contents again. The level steps appear only with the test tools
    /// on.
    /// </summary>
    private static SceneObject Detail(LoadShentongPanel editor)
    {
        var levelRow = Row(Caption("等级"), editor.level, Spacer());
        if (DeveloperSettings.ShowsTestTools)
            levelRow.Holding(Step("降", editor.onClickLevelDown), Step("升", editor.onClickLevelUp));
        var about =
            Column(levelRow, editor.expObj, Divider(), editor.desc.FillHeight(), Buttons(editor.jifaButton, editor.xiexiaButton));
        return editor.bigCard.Holding(Row(Enlarged(editor.bigCardDisplay), about.Fill()).Spaced(36).Fill());
    }

    /// <summary>
    /// The side is part of the identity: a cell is framed when both its card id and its side match
    /// the choice. The id is read afresh each frame, and is null while the view has no card yet.
    /// </summary>
    private static DeckCardController Cell(ShentongState side)
    {
        var card = CardView.CreateSmall();
        var cell = Choosable(Stack(card), () => Editor.IsChosen(card.card?.id, side));
        return cell.Add(new DeckCardController { State = side, Card = card });
    }

    /// <summary>A card that takes the room it needs at its larger scale.</summary>
    private static SceneObject Enlarged(SceneObject card) =>
        Stack(card.Scaled(bigCardScale).Floating()).Sized(CardView.Width * bigCardScale, CardView.Height * bigCardScale);
}
