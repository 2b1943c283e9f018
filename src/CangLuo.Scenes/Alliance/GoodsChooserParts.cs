using CangLuo.Game.Alliance;

namespace CangLuo.Scenes.Alliance;

/// <summary>The pieces of a <see cref="GoodsChooser"/>: a list, a detail box, and the count to use.</summary>
internal sealed class GoodsChooserParts
{
    private const float RowHeight = 204, SpareHeight = 96;

    private readonly Text count = Label();
    private GoodsChooser? chooser;

    public GoodsChooserParts(AllianceScene scene)
    {
        Stepper = new FoldingStepper(count);
        Detail = GoodsViews.Detail(scene, Caption("库存"));
        Detail.iconUseCount = count;
    }

    public GoodsDetail Detail { get; }

    public FoldingStepper Stepper { get; }

    /// <param name="title">On the plaque.</param>
    /// <param name="rows">How many rows of the list show without scrolling.</param>
    /// <param name="whenEmpty">What an empty list says.</param>
    /// <param name="acts">What follows the detail box.</param>
    public ChooserView Dialog(string title, int rows, string whenEmpty, params IEnumerable<SceneObject> acts)
    {
        var (list, detailArea) = (GoodsViews.List(cell => cell.DisplayDetailBySelf()), Column([Detail, .. acts]).Spaced(18));
        var shelves = Inset(Scroll(list.Object, whenEmpty)).Padded(0, 6).High(rows * RowHeight + SpareHeight);
        return new ChooserView
        {
            Panel = Pieces.Dialog(title, () => chooser?.Close(), shelves, detailArea),
            goodsDisplays = list,
            icon = Detail,
            DetailObj = detailArea,
            Count = new Tally(count, Detail.iconCount),
        };
    }

    /// <summary>
    /// A confirm button, which gives way to a pair that can also empty the slot when the slot holds the goods shown.
    /// </summary>
    public SceneObject SlotButtons(string fill, Action confirm, Action takeOff) => Stack(
        Detail.selectButton = Primary(fill, confirm),
        Detail.xieXiaButton = Buttons(Secondary("卸下", takeOff), Primary("确定", confirm)));

    public T Serving<T>(T rules) where T : GoodsChooser
    {
        Stepper.Bind(chooser = rules);
        return rules.view.Panel.Add(rules);
    }
}
