using CangLuo.Game.Alliance;

namespace CangLuo.Scenes.Alliance;

/// <summary>The cells, lists and detail boxes in which the alliance's goods are shown.</summary>
public static class GoodsViews
{
    /// <summary>The most rewards that a level of a battle pays.</summary>
    private const int RewardSlots = 5;

    private const float CellSize = 144, NameHeight = 40;

    /// <summary>A framed picture with its count in the corner, and its name beneath unless that is left out.</summary>
    public static QovGoodsDisplay Cell(Action<QovGoodsDisplay>? onClick = null, float size = CellSize, bool named = true)
    {
        var (picture, count, name) = (new Image(), Outlined("", SmallSize), named ? Name() : null);
        var frame = SelectionFrame(size + 12, size + 12).Hidden();
        var cell = new QovGoodsDisplay { ContentImg = picture, CountText = count, GoodsNameText = name, selectKuang = frame };
        return Assemble(cell, size, Slot(picture, count, size).Holding(frame), [name], onClick);
    }

    /// <summary>A row with a cell for each reward of a level. The rewards close ranks over the empty slots.</summary>
    public static List<QovGoodsDisplay> RewardCells(out SceneObject row)
    {
        var cells = Enumerable.Range(0, RewardSlots).Select(_ => Cell()).ToList();
        row = Row(cells.Select(cell => cell.Object)).Spaced(6).Justified(Align.Center)
            .With(new EveryFrame(() => cells.ForEach(cell => cell.Object.SetActive(cell.HoldsGoods))));
        return cells;
    }

    /// <summary>A slot of a cost row: the picture, the name, and the number needed over the number held.</summary>
    public static QovGoodsDisplay CostCell(Action<QovGoodsDisplay>? onClick = null, float size = 132)
    {
        var (picture, amounts, name) = (new Image(), Outlined("", SmallSize), Name());
        // Two large counts, as in 12.5万/99.9万, are better small than over their neighbours'.
        amounts.ShrinksTo = 18;
        var cell = new QovGoodsDisplay { ContentImg = picture, CountAndStoreText = amounts, GoodsNameText = name };
        return Assemble(cell, size, Slot(picture, size: size), [name, amounts], onClick);
    }

    /// <summary>A cost row, centred. The slots that a price leaves empty are faint.</summary>
    public static SceneObject CostRow(int slots, float size, out List<QovGoodsDisplay> cells)
    {
        cells = [.. Enumerable.Range(0, slots).Select(_ => CostCell(size: size))];
        // The cells take in the gaps between them, so that long counts seldom have to shrink.
        return Row(cells.Select(cell => cell.DimmedWhile(() => cell.isEmptyMiJi).Object.Wide(size + 48)))
            .Spaced(6).Justified(Align.Center);
    }

    /// <summary>A grid of cells, to be put in a <see cref="Pieces.Scroll"/>.</summary>
    public static GoodsList List(Action<QovGoodsDisplay>? onClick = null, int columns = 5, float size = CellSize) =>
        new(Grid(columns).Spaced(6), () => Cell(onClick, size));

    /// <summary>An inset with a goods' picture, name, count and effect. A picker adds its own rows to it.</summary>
    public static GoodsDetail Detail(AllianceScene scene, Text countCaption)
    {
        var picture = new Image();
        var icon = Slot(picture, size: 180).Add(new QovGoodsDisplay { ContentImg = picture });
        var (name, count, effect) = (Heading(), Label(), Paragraph("", 34));
        var box = Inset(
            Row(icon, Column(Row(name, Spacer(), countCaption, count), effect.High(138)).Spaced(6).FillWidth()).Spaced(Margin));
        return box.Add(new GoodsDetail
        {
            fabaoAddStore = scene.Table<FabaoAddStore>(),
            icon = icon,
            iconName = name,
            iconCount = count,
            iconEffect = effect,
        });
    }

    private static Text Name() => Label("", SmallSize).Centered();

    private static QovGoodsDisplay Assemble(
        QovGoodsDisplay cell, float size, SceneObject slot, Text?[] captions, Action<QovGoodsDisplay>? onClick)
    {
        var lines = captions.OfType<Text>().Select(caption => caption.High(NameHeight).Object).ToList();
        var body = Column([slot, .. lines]).Spaced(0).Padded(0, 6)
            .Sized(size + 24, size + 12 + lines.Count * NameHeight).With(cell);
        if (onClick is not null)
            Clickable(body, () => onClick(cell));
        return cell;
    }
}
