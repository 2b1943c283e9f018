namespace CangLuo.Game.Alliance;

/// <summary>A pop-up that lists goods from the store, describes the chosen one and counts how many to use.</summary>
public abstract class GoodsChooser : CountingPanel, IGoodsDetail
{
    private const int UsualCells = 20;

    private QovGoodsDisplay? slot;
    private int limit;

    public required CommonModule commonModule { get; init; }
    public required ChooserView view { get; init; }

    protected QovPlayerDataDTO Record => commonModule.playerDataStore.playerDataDTO;

    protected Resource ChosenGoods => view.icon.icon.resource;

    protected Tally Count => view.Count;

    /// <summary>Everything in the store, in its order.</summary>
    protected IEnumerable<(Resource Goods, int Count)> Stock =>
        Record.goods.Select(entry => (commonModule.resourceDataStore.dataMap[entry.Key], entry.Value));

    /// <summary>Makes the cells, once. A longer list gets more.</summary>
    public void Init() => view.goodsDisplays.Reserve(UsualCells);

    public override void OnClickAddNumButton(int num) => Count.Add(num);

    public override void OnClickMinusNumButton(int num) => Count.Remove(num);

    public void DisplayDetail(QovGoodsDisplay selectDisplay)
    {
        view.goodsDisplays.Mark(selectDisplay);
        DisplayDetail(selectDisplay.resource, selectDisplay.count, slot);
    }

    public void DisplayDetail(Resource resource, int count, QovGoodsDisplay? outDisplay)
    {
        view.icon.DisplayDetail(resource, count, outDisplay);
        Count.Reset(count, outDisplay?.CountOf(resource) ?? 0, limit);
    }

    public void Close()
    {
        view.Panel.SetActive(false);
        steps.Fold();
    }

    /// <summary>Lists the goods and opens the one that the asking slot holds, or else the first.</summary>
    protected void List(
        IEnumerable<(Resource Goods, int Count)> goods, QovGoodsDisplay? askingSlot = null, int cap = int.MaxValue)
    {
        (slot, limit) = (askingSlot, cap);
        Init();
        view.goodsDisplays.Show(goods);
        var cells = view.goodsDisplays.Cells;
        foreach (var cell in cells)
            (cell.goodsPanelDisplay, cell.outDisplay) = (this, slot);
        if (cells.Count > 0)
            DisplayDetail(cells.FirstOrDefault(cell => slot?.Holds(cell.resource) == true) ?? cells[0]);
        view.DetailObj.SetActive(cells.Count > 0);
        steps.Fold();
    }
}

/// <summary>The parts of the screen that a <see cref="GoodsChooser"/> fills.</summary>
public sealed class ChooserView
{
    public required SceneObject Panel { get; init; }
    public required GoodsList goodsDisplays { get; init; }

    /// <summary>The detail box, and the area that holds it with its buttons.</summary>
    public required GoodsDetail icon { get; init; }
    public required SceneObject DetailObj { get; init; }

    /// <summary>The number to use, out of those in the store.</summary>
    public required Tally Count { get; init; }
}
