using CangLuo.Game.CardBattle;
using CangLuo.Game.Cultivation;
using CangLuo.Game.Cultivation.Character;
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

    /// <summary>The spirit stones, and the kinds held; a full bag, which takes no new kind by purchase, reads in red.</summary>
    public SceneObject Purse() =>
        Row(Reading("灵石", StoneIcon(44), Stones), Reading("背包容量", Kinds, Caption($"/{LoadBuyPanel.playerGoodsMaxCount}")))
            .With(new EveryFrame(() => Kinds.Color = rpg.Store.playerDataDTO.goods.Kinds >= LoadBuyPanel.playerGoodsMaxCount
                ? Theme.Current.Warning
                : Theme.Current.Text));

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

    /// <summary>What the card or technique in a book does at its first level, and what learning it takes.</summary>
    private string Terms(Goods? goods)
    {
        var hero = rpg.Save.attribute;
        switch (goods?.Book)
        {
            case BookKind.Technique:
                var technique = rpg.Techniques.DomainMap[goods.val1];
                return $"{LoadGongfaPanel.ParseDesc(technique, level: 1)}\n{Costs(technique)}";
            case BookKind.Skill:
                var skill = rpg.Cards.shentongMap[goods.val1];
                var effect = BattleManager.convert(skill, cardLevel: 1, hero.shuFa, hero.liLiang)
                    .effectString.Replace(@"\n", " ");
                return $"法力{skill.needMagic} 神识{skill.needShenshi}：{effect}\n{Costs(skill)}";
            default:
                return "";
        }
    }

    /// <summary>Whatever the hero lacks is in red.</summary>
    private string Costs(Learnable lesson) => "参悟消耗：" + string.Join('、',
        from cost in lesson.CostsFor(rpg.Save.attribute)
        where cost.Amount > 0
        select $"{cost.Pool}{cost.Amount}".RedIf(cost.Held < cost.Amount));
}
