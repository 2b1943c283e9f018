namespace CangLuo.Game.Alliance;

/// <summary>A pop-up that lists goods from the store, describes the chosen one and counts how many to use.</summary>
public abstract class GoodsChooser : CountingPanel, IGoodsDetail
{
    private const int UsualCells = 20;

    private QovGoodsDisplay? slot;
    private int limit;

    public required SceneObject Panel { get; init; }

    public required QovPlayerDataStore playerDataStore { get; init; }

    public required ResourceDataStore resourceDataStore { get; init; }

    public required GoodsList goodsDisplays { get; init; }

    /// <summary>The detail box; it must have a count to use.</summary>
    public required GoodsDetail icon { get; init; }

    public required SceneObject DetailObj { get; init; }

    protected QovPlayerDataDTO Record => playerDataStore.playerDataDTO;

    protected Resource ChosenGoods => icon.icon.resource;

    protected Tally Count => field ??= new Tally(icon.iconUseCount!, icon.iconCount);

    /// <summary>Everything in the store, in its order.</summary>
    protected IEnumerable<(Resource Goods, int Count)> Stock =>
        Record.goods.Select(entry => (resourceDataStore.dataMap[entry.Key], entry.Value));

    /// <summary>Makes the cells, once. A longer list gets more.</summary>
    public void Init() => goodsDisplays.Reserve(UsualCells);

    public override void OnClickAddNumButton(int num) => Count.Add(num);

    public override void OnClickMinusNumButton(int num) => Count.Remove(num);

    public void DisplayDetail(QovGoodsDisplay selectDisplay)
    {
        goodsDisplays.Mark(selectDisplay);
        DisplayDetail(selectDisplay.resource, selectDisplay.count, slot);
    }

    public void DisplayDetail(Resource resource, int count, QovGoodsDisplay? outDisplay)
    {
        icon.DisplayDetail(resource, count, outDisplay);
        Count.Reset(count, Holds(outDisplay, resource) ? outDisplay!.count : 0, limit);
    }

    public void Close()
    {
        Panel.SetActive(false);
        HideStepButtons();
    }

    protected static bool Holds(QovGoodsDisplay? slot, Resource goods) =>
        slot is { isEmptyMiJi: false } && slot.resource.id == goods.id;

    /// <summary>Lists the goods and opens the one that the asking slot holds, or else the first.</summary>
    protected void List(
        IEnumerable<(Resource Goods, int Count)> goods, QovGoodsDisplay? askingSlot = null, int cap = int.MaxValue)
    {
        (slot, limit) = (askingSlot, cap);
        Init();
        goodsDisplays.Show(goods);
        var cells = goodsDisplays.Cells;
        foreach (var cell in cells)
            (cell.goodsPanelDisplay, cell.outDisplay) = (this, slot);
        if (cells.Count > 0)
            DisplayDetail(cells.FirstOrDefault(cell => Holds(slot, cell.resource)) ?? cells[0]);
        DetailObj.SetActive(cells.Count > 0);
        HideStepButtons();
    }
}
