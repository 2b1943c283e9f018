namespace CangLuo.Game.Alliance.Shop;

/// <summary>What the store and the shops share: tabs by goods type, a list, the chosen goods' detail and a counter.</summary>
public abstract class GoodsShelf : AlliancePanel, IGoodsDetail
{
    public required BussinessDataStore bussinessDataStore { get; init; }
    public required ShelfView view { get; init; }

    /// <summary>Raised when the panel opens, for the scene to dress it for its mode.</summary>
    public event Action? Displayed;

    /// <summary>Raised when goods have changed hands.</summary>
    public event Action? Traded;

    protected TradeCounter counter => view.counter;

    protected QovGoodsDisplay? currentSelectDisplay { get; private set; }

    public void Display()
    {
        Display(GoodsType.Plant);
        commonModule.MoveObjToTargetPosition(view.selectTopItemKuang, view.selectTopItem);
        Displayed?.Invoke();
    }

    /// <summary>Lists one tab and chooses its first goods.</summary>
    public void Display(int type)
    {
        counter.steps.Fold();
        view.goodsDisplays.Show(Listing(type));
        foreach (var cell in view.goodsDisplays.Cells)
            cell.goodsPanelDisplay = this;
        view.DetailObj.SetActive(view.goodsDisplays.Cells.Count > 0);
        if (view.goodsDisplays.Cells is [var first, ..])
            DisplayDetail(first);
    }

    public void DisplayDetail(Resource resource, int count, QovGoodsDisplay? outDisplay) =>
        view.detail.DisplayDetail(resource, count, outDisplay);

    public void DisplayDetail(QovGoodsDisplay selectDisplay)
    {
        currentSelectDisplay = selectDisplay;
        view.goodsDisplays.Mark(selectDisplay);
        view.detail.DisplayDetail(selectDisplay);
        Quote(selectDisplay);
    }

    protected Resource Row(string goodsId) => commonModule.resourceDataStore.dataMap[goodsId];

    /// <summary>Sets the panel up for a tab and says what it lists.</summary>
    protected abstract IEnumerable<(Resource Goods, int Count)> Listing(int type);

    /// <summary>Sets the counter up for the chosen goods.</summary>
    protected abstract void Quote(QovGoodsDisplay cell);

    /// <summary>Shows that the counter's goods have left the cell. One that runs out stays listed until the next tab.</summary>
    protected void ShowDeal(QovGoodsDisplay cell, int balance)
    {
        view.lingShiNum.Value = $"{balance}";
        cell.Display(cell.resource, cell.count - counter.Count);
        view.detail.DisplayDetail(cell);
        counter.Dealt();
        Traded?.Invoke();
    }
}

/// <summary>The parts of the screen that a <see cref="GoodsShelf"/> fills.</summary>
public sealed class ShelfView
{
    public required GoodsList goodsDisplays { get; init; }
    public required GoodsDetail detail { get; init; }
    public required SceneObject DetailObj { get; init; }
    public required TradeCounter counter { get; init; }

    /// <summary>The balance of the currency in use.</summary>
    public required Text lingShiNum { get; init; }

    /// <summary>The tab highlight, and the first tab.</summary>
    public required SceneObject selectTopItemKuang { get; init; }
    public required SceneObject selectTopItem { get; init; }
}
