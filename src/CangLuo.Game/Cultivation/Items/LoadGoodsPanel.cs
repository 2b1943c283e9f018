/*
 * Shows the bag's contents and lets the player use, switch or sell the chosen item. Refresh
 * rebuilds a row for each held item and lowers the flag that asked for it; OnClickGoodsType then
 * only hides or shows those rows. The same panel serves both modes: SellButtonsActive and
 * BusinessManager.isSellPannel decide whether selling or using is on offer. Take is the common way
 * out for items, keeping the record, the rows and the totals in step.
 */
namespace CangLuo.Game.Cultivation.Items;

/// <summary>The bag: browse by type, use an item, switch a treasure on or off, or sell to a merchant.</summary>
public sealed class LoadGoodsPanel : ShelfPanel<LoadGoodsPanel>
{
    private const int MostOpenTreasures = 3;

    /// <summary>法宝: shown with a treasure, and with one that is switched on.</summary>
    public required SceneObject FaBaoDescription { get; init; }

    public required SceneObject FaBaoStatusDescription { get; init; }
    public required SceneObject sellButtons { get; init; }

    /// <summary>Its label is the first text under it.</summary>
    public required SceneObject useButton { get; init; }

    public string currentGoodsType { get; private set; } = $"{GoodsTypeConstant.ZA_XIAN}";

    private Text UseLabel => useButton.FindAll<Text>().First();

    public override void Refresh()
    {
        base.Refresh();
        RefreshLingshiAndRongliang();
        BusinessManager.Instance.needRefreshPlayeryGoodsPanel = false;
    }

    public override void InitInventory()
    {
        Record.RegisterTreasures(goodsStore);
        foreach (var (id, count) in Record.goods.Where(entry => entry.Value > 0))
            AddRow(goodsStore.goodsMap[id], count);
        // New rows are filtered again by the type chosen last, so a rebuild keeps the player's
        // tab.
        OnClickGoodsType(currentGoodsType);
    }

    public void OnClickGoodsType(string goodsType)
    {
        currentGoodsType = goodsType;
        foreach (var row in goodsObjMap.Values)
            row.Object.SetActive(row.goods?.type == goodsType);
    }

    public override void OnClickGoods(string gooodsId)
    {
        base.OnClickGoods(gooodsId);
        var goods = goodsStore.goodsMap[gooodsId];
        useButton.SetActive(!BusinessManager.Instance.isSellPannel && goods.use.Length > 0);
        // For a treasure this label and the plain description from the base call are both replaced
        // below, by the on/off wording and the text for its level.
        UseLabel.Value = goods.use;
        FaBaoDescription.SetActive(goods.IsTreasure);
        if (!goods.IsTreasure)
            return;
        description.Value = goods.Describe(Record.fabaoLevels[gooodsId]);
        ShowTreasureState(goods);
    }

    /// <summary>A choice made in the other mode is dropped, or its use button would be on offer at the merchant's.</summary>
    public void SellButtonsActive(bool active)
    {
        if (sellButtons.ActiveSelf != active)
            Deselect();
        sellButtons.SetActive(active);
    }

    public void OnClickSellButton()
    {
        if (Quantity <= 0 || Chosen is not { } goods)
            return;
        // A negative price marks an item that cannot be sold. A price of 0 passes and earns
        // nothing.
        if (goods.price < 0)
        {
            Tip.Instance.Display("此物还有其他用途。");
            return;
        }
        var sold = Math.Min(Quantity, Record.goods.Held(goods.id));
        // Paid before Take, whose refresh of the totals then already shows the new stones. Stones
        // beyond the cap are lost.
        Record.GainUpToCap(Stock.Stones, goods.price * sold);
        Take(goods.id, sold);
        // Selling 3 of 5 leaves 2, so the quantity drops from 3 to 2. If all were sold, Take has
        // already deselected the item, Quantity is 0 and RefreshValue does nothing.
        Quantity = Math.Min(Quantity, Record.goods.Held(goods.id));
        RefreshValue();
    }

    public void OnClickUseButton()
    {
        if (Chosen is { IsTreasure: true } treasure)
            UseFabao(treasure);
        else if (Chosen is { } goods)
            GoodsManager.Instance.Use(goods);
    }

    public void UseFabao(Goods goods)
    {
        var isOpen = Record.fabaoIsOpen.GetValueOrDefault(goods.id);
        // The limit holds back only switching on: with three open a fourth is refused, while any
        // open one can still be switched off. A treasure without an entry counts as off.
        if (!isOpen && Record.fabaoIsOpen.Values.Count(open => open) >= MostOpenTreasures)
        {
            Tip.Instance.Display("当前开启的法宝数达到最大。");
            return;
        }
        Record.fabaoIsOpen[goods.id] = !isOpen;
        ShowTreasureState(goods);
        MenuController.Instance.needRefreshPlayeryAttributePanel = true;
    }

    /// <summary>Takes items out of the record and out of the open bag alike.</summary>
    public void Take(string goodsId, int count)
    {
        Record.goods.Spend(goodsId, count);
        // Held is read after Spend, which removes a used-up entry; the resulting 0 makes ShowLeft
        // drop the row.
        ShowLeft(goodsId, Record.goods.Held(goodsId));
        RefreshLingshiAndRongliang();
    }

    protected override int PriceOf(Goods goods) => goods.price;

    private void ShowTreasureState(Goods treasure)
    {
        var isOpen = Record.fabaoIsOpen.GetValueOrDefault(treasure.id);
        FaBaoStatusDescription.SetActive(isOpen);
        UseLabel.Value = isOpen ? "卸下" : "启用";
    }
}
