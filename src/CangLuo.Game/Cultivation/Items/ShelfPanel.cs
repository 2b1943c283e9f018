namespace CangLuo.Game.Cultivation.Items;

/// <summary>
/// What the bag and the shop share: a grid of items, a large view of the chosen one, and a quantity with its price.
/// </summary>
public abstract class ShelfPanel<T> : RecordKeeper<T> where T : ShelfPanel<T>
{
    public required GoodsStore goodsStore { get; init; }
    public required SceneObject inventory { get; init; }
    public required Func<GoodsDisplay> goodsPrefab { get; init; }

    /// <summary>The large view. It is hidden while nothing is chosen, and so is all that acts on the choice.</summary>
    public required GoodsDisplay bigGoods { get; init; }

    public required Text goodsName { get; init; }
    public required Text description { get; init; }
    public required Text number { get; init; }
    public required Text goodsValue { get; init; }
    public required Text lingshi { get; init; }
    public required Text goodsCount { get; init; }

    public Dictionary<string, GoodsDisplay> goodsObjMap { get; } = [];

    public string? currentOnClickGoodsId { get; private set; }

    protected Goods? Chosen => currentOnClickGoodsId is { } id && goodsObjMap.TryGetValue(id, out var row) ? row.goods : null;

    protected int Quantity
    {
        get;
        set
        {
            field = value;
            number.SetValue(value);
        }
    }

    public virtual void Refresh()
    {
        goodsObjMap.ClearAndDestroyObjMap();
        Deselect();
        InitInventory();
    }

    public abstract void InitInventory();

    public virtual void OnClickGoods(string gooodsId)
    {
        var goods = goodsStore.goodsMap[gooodsId];
        currentOnClickGoodsId = gooodsId;
        Quantity = 1;
        bigGoods.Object.SetActive(true);
        bigGoods.Show(goods);
        goodsName.Value = goods.name;
        description.Value = goods.Describe();
        RefreshValue();
    }

    public void OnClickLeftButton() => ChangeQuantity(-1);

    public void OnClickRightButton() => ChangeQuantity(1);

    public void RefreshValue()
    {
        if (Chosen is { } goods)
            goodsValue.Value = PriceOf(goods) > 0 ? $"{Quantity * PriceOf(goods)}" : "-";
    }

    /// <summary>容量: writes the hero's spirit stones and how many kinds of item the bag holds.</summary>
    public void RefreshLingshiAndRongliang()
    {
        lingshi.SetValue(Record.lingshi);
        goodsCount.SetValue(Record.goods.Kinds);
    }

    protected abstract int PriceOf(Goods goods);

    protected void AddRow(Goods goods, int count)
    {
        var row = goodsObjMap[goods.id] = inventory.AddChild(goodsPrefab());
        row.Show(goods, count);
    }

    /// <summary>Shows what is left of an item; with nothing left, its row and its large view go.</summary>
    protected void ShowLeft(string goodsId, int left)
    {
        if (!goodsObjMap.TryGetValue(goodsId, out var row))
            return;
        row.SetCount(left);
        if (left > 0)
            return;
        goodsObjMap.Remove(goodsId);
        if (goodsId == currentOnClickGoodsId)
            Deselect();
    }

    protected void Deselect()
    {
        currentOnClickGoodsId = null;
        Quantity = 0;
        bigGoods.Object.SetActive(false);
    }

    private void ChangeQuantity(int step)
    {
        if (Chosen is not { } goods || (step < 0 ? Quantity <= 0 : Quantity >= goodsObjMap[goods.id].GetCount()))
            return;
        Quantity += step;
        RefreshValue();
    }
}
