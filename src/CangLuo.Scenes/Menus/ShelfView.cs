using CangLuo.Game.Cultivation.Items;
using CangLuo.Scenes.World;
using static CangLuo.Scenes.Menus.MenuPieces;

namespace CangLuo.Scenes.Menus;

/// <summary>
/// What the bag and the shop are both made of: the purse, a grid of items, and the large view of the chosen one.
/// </summary>
internal sealed class ShelfView(RolePlayingScene rpg)
{
    private const float DetailHeight = 516;

    public SceneObject Cells { get; } = Grid(5).Spaced(6);

    public Text Name { get; } = Heading();

    public Text Description { get; } = Paragraph("", 34);

    public Text Quantity { get; } = Label();

    public Text Price { get; } = Label();

    public Text Stones { get; } = Label();

    public Text Kinds { get; } = Label();

    public static GoodsDisplay Cell(Func<string?> chosenId)
    {
        var (icon, count, name) = (Icon(0), Outlined("", SmallSize), Label("", Text.SmallestSize).Centered());
        var cell = Column(Slot(icon, count, 144), name).Spaced(3).Padded(0, 9);
        var display = cell.Add(new GoodsDisplay { content = icon, Count = count, GoodsName = name });
        Choosable(cell.With(new GoodsController()), () => display.goods?.id == chosenId());
        return display;
    }

    public SceneObject Purse() =>
        Row(Reading("灵石", StoneIcon(44), Stones), Reading("背包容量", Kinds, Caption($"/{LoadBuyPanel.playerGoodsMaxCount}")));

    /// <param name="priceCaption">What the price is to the hero.</param>
    /// <param name="marks">Stands beside the name.</param>
    /// <param name="acts">What can be done with the item.</param>
    public GoodsDisplay Detail(string priceCaption, SceneObject marks, params IEnumerable<SceneObject> acts)
    {
        var (icon, terms) = (Icon(0), Paragraph("", SmallSize, Theme.Current.Accent));
        var view = Inset(
            Row(Name, marks, Spacer(), Caption(priceCaption), StoneIcon(44), Price),
            Divider(),
            Row(Slot(icon, size: 192), Column(Description.FillHeight(), terms).Fill())
                .Spaced(Margin).Across(Align.Start).FillHeight(),
            Stack(acts).High(96)).Fill().Hidden();
        var display = view.Add(new GoodsDisplay { content = icon });
        terms.Following(() => Terms(display.goods));
        return display;
    }

    public static SceneObject DetailArea(GoodsDisplay detail) =>
        Stack(Placeholder(detail, "点选物品，查看详情"), detail).High(DetailHeight);

    /// <summary>What it takes to learn from a book, with whatever the hero lacks in red.</summary>
    private string Terms(Goods? goods)
    {
        Learnable? lesson = goods?.Book switch
        {
            BookKind.Technique => rpg.Techniques.DomainMap[goods.val1],
            BookKind.Skill => rpg.Cards.shentongMap[goods.val1],
            _ => null,
        };
        var costs = (lesson?.CostsFor(rpg.Save.attribute) ?? []).Where(cost => cost.Amount > 0)
            .Select(cost => cost.Held < cost.Amount
                ? $"<color=#B5432E>{cost.Pool}{cost.Amount}</color>" : $"{cost.Pool}{cost.Amount}");
        return string.Join('、', costs) is { Length: > 0 } list ? $"参悟消耗：{list}" : "";
    }
}
