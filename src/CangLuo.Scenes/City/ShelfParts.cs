/*
 * Makes the widgets that the shop and store pages have in common and gathers those the goods
 * component needs in a ShelfView. The constructor wires up tabs, view and stepper; the page
 * builder then places them through Balance, Shelves, Trade and DetailArea, and hands View to its
 * component. An instance holds one set of widgets, so each page needs its own.
 */
using CangLuo.Game.Alliance;
using CangLuo.Game.Alliance.Shop;
using CangLuo.Scenes.Alliance;

namespace CangLuo.Scenes.City;

/// <summary>The pieces of which both the shop's page and the store's are made.</summary>
internal sealed class ShelfParts
{
    private readonly FoldingStepper stepper;
    private ScrollView? scroll;

    /// <summary>
    /// The shelf comes as a function because the component is built from View and cannot exist yet;
    /// it is called only when a tab is clicked.
    /// </summary>
    public ShelfParts(AllianceScene scene, IEnumerable<(string Caption, int Type)> kinds, Func<GoodsShelf> shelf)
    {
        var count = Label();
        stepper = new FoldingStepper(count);
        Tabs = new TabBar(kinds.Select(kind => (kind.Caption, (Action)(() => ShowTab(kind.Type)))));
        // Tabs must be set before this, as the view takes its frame and first cell. CountCaption
        // is ready because property initialisers run before the constructor body.
        View = new ShelfView
        {
            goodsDisplays = GoodsViews.List(cell => cell.DisplayDetailBySelf(), columns: 4, size: 156),
            detail = GoodsViews.Detail(scene, CountCaption),
            DetailObj = Column(),
            counter = new TradeCounter(count)
            {
                steps = stepper.Rows,
                iconPrice = Label(),
                iconTotalPrice = Label(color: Theme.Current.Accent),
            },
            lingShiNum = Label(color: Theme.Current.Accent),
            selectTopItemKuang = Tabs.Frame,
            selectTopItem = Tabs.Cells[0],
        };
        // The counter is built from the stepper's rows, so the stepper can be bound to it only
        // afterwards.
        stepper.Bind(View.counter);

        void ShowTab(int type)
        {
            shelf().Display(type);
            ScrollToTop();
        }
    }

    public ShelfView View { get; }

    public TabBar Tabs { get; }

    public Text CountCaption { get; } = Caption("持有");

    public Text Currency { get; } = Caption("灵石");

    public Image CurrencyIcon { get; } = Icon(52, QovGoodsDisplay.LingShiIcon);

    public SceneObject BalanceRow { get; } = Row();

    public SceneObject Balance(Text note) => BalanceRow.Holding(CurrencyIcon, Currency, View.lingShiNum, Spacer(), note);

    public SceneObject Shelves(string whenEmpty) =>
        SectPieces.Well(scroll = Scroll(View.goodsDisplays.Object, whenEmpty)).Padded(6);

    /// <summary>
    /// Does nothing until Shelves has created the scroll view.
    /// </summary>
    public void ScrollToTop() => scroll?.Scrolled = 0;

    /// <summary>The count, the prices and the button that makes the deal.</summary>
    public SceneObject Trade(Button deal) => Column(
        stepper.Object,
        Row(
            Column(Row(Caption("单价"), View.counter.iconPrice), Row(Caption("总价"), View.counter.iconTotalPrice))
                .Spaced(0).FillWidth(),
            deal)
            .Padded(Margin, 0));

    public SceneObject DetailArea(params SceneObject[] acts) => View.DetailObj.Holding([View.detail, .. acts]);
}
