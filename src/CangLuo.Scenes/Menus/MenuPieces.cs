using CangLuo.Game.Cultivation.Character;
using CangLuo.Game.Cultivation.Estates;
using CangLuo.Game.Cultivation.Items;

namespace CangLuo.Scenes.Menus;

/// <summary>Pieces that several pages of the role-playing menu are made of.</summary>
internal static class MenuPieces
{
    public const string MenuIcons = "png/ui/menu/";

    /// <summary>The part of the landscape under a list that the list must leave free; the rest is sky.</summary>
    private const float WashBelowItsSky = 0.8f;

    /// <summary>A cell that answers the pointer as a button does and wears a gold frame while it is the chosen one.</summary>
    public static SceneObject Choosable(SceneObject cell, Func<bool> isChosen)
    {
        var frame = Panel("img/kit/selection", 32).Fill().Floating();
        return Pressable(cell.Holding(frame).With(new EveryFrame(() => frame.SetActive(isChosen()))));
    }

    /// <summary>The look and sound of a button, for a cell whose own component acts on the press.</summary>
    public static SceneObject Pressable(SceneObject cell) => Clickable(cell, static () => { });

    /// <summary>Shows a node only while a condition holds.</summary>
    public static SceneObject When(Func<bool> condition, SceneObject node) =>
        Stack(node).With(new EveryFrame(() => node.SetActive(condition())));

    /// <summary>A scrolling list, with a faint landscape at its foot while it is short enough to leave the page bare.</summary>
    public static SceneObject Listing(SceneObject cells, string? whenEmpty = null)
    {
        const float EmptyNoticeHeight = 240;
        var wash = Picture(MenuIcons + "wash").FillWidth().Floating().Anchored(Side.Bottom);
        var listing = Stack(wash, Scroll(cells, whenEmpty)).Fill();
        return listing.With(new EveryFrame(() =>
        {
            var room = listing.Size.Y;
            var taken = cells.Children.Any(cell => cell.ActiveSelf) ? cells.Size.Y : (room + EmptyNoticeHeight) / 2;
            wash.Enabled = room - taken >= wash.Object.Size.Y * WashBelowItsSky;
        }));
    }

    /// <summary>Tabs that filter a scrolling list, and take it back to its top.</summary>
    public static TabBar Filters(SceneObject cells, IEnumerable<(string Caption, Action Filter)> tabs) =>
        Tabs([.. tabs.Select(tab => (tab.Caption, tab.Filter + (() => cells.Offset = default)))]);

    /// <summary>Fills the room of a detail view while that is hidden.</summary>
    public static SceneObject Placeholder(SceneObject detail, string hint) =>
        When(() => !detail.ActiveSelf, Inset(Caption(hint).Centered()).Justified(Align.Center).Fill()).Fill();

    /// <summary>A label that follows a value of the game.</summary>
    public static Text Following(this Text label, Func<string> value) => label.With(new EveryFrame(() => label.Value = value()));

    public static Image StoneIcon(float size = 56) => Icon(size).Set(icon => icon.Sprite = GoodsKinds.Icon(Stock.Stones));

    /// <summary>A caption and its reading on a sunken field.</summary>
    public static SceneObject Reading(string caption, params IEnumerable<SceneObject> value) =>
        Inset(Row([Caption(caption, 34), Spacer(), .. value]).Spaced(6)).Padded(Margin, 12).FillWidth();

    /// <summary>A captioned bar that reads "value/maximum".</summary>
    public static BarController Gauge(string caption, Color color)
    {
        var (value, maximum) = (Outlined("", SmallSize), Outlined("", SmallSize));
        var meter = Meter(color, out var fill, Row(value, Outlined("/", SmallSize), maximum).Spaced(2), height: 42);
        return Row(Caption(caption, 34), meter).Spaced(18)
            .Add(new BarController { Bar = fill, valueText = value, valueMaxText = maximum });
    }

    public static PoolsDisplay Pools() => new()
    {
        lingyunObj = Gauge("灵蕴", Color.Rgb(0x4FA8C4)),
        zhenyuanObj = Gauge("真元", Palette.Gold),
        huoYuan = Label(),
        shuiYuan = Label(),
        leiYuan = Label(),
        zhengQi = Label(),
        shaQi = Label(),
        yinQi = Label(),
    };

    /// <summary>The three elements over the three energies.</summary>
    public static SceneObject Elements(PoolsDisplay pools) => Grid(3,
        Reading("火元", pools.huoYuan), Reading("水元", pools.shuiYuan), Reading("雷元", pools.leiYuan),
        Reading("正气", pools.zhengQi), Reading("煞气", pools.shaQi), Reading("阴气", pools.yinQi));

    /// <summary>A stepper over two operations that each move by one.</summary>
    public static SceneObject OneByOne(Text count, int[] steps, Action less, Action more) =>
        Stepper(count, steps, times => Repeat(more, times), times => Repeat(less, times));

    public static ResourceList Resources(GoodsStore goods) => new()
    {
        goodsStore = goods,
        Inventory = Column(),
        ItemPrefab = () =>
        {
            var (icon, name, amount) = (Icon(0), Label(), Heading());
            return ResourceRow(icon, name, amount)
                .Add(new ResourseDisplay { content = icon, nameText = name, numberText = amount });
        },
    };

    public static SceneObject ResourceRow(Image icon, Text name, params IEnumerable<SceneObject> rest) =>
        Inset(Row([Slot(icon, size: 108), name, Spacer(), .. rest]).Spaced(18)).Padded(12, 9, Margin, 9);

    private static void Repeat(Action step, int times)
    {
        for (var i = 0; i < times; i++)
            step();
    }
}
