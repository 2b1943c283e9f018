/*
 * Lists the alliance's goods by type in three modes held by two flags: a plain look, the store and
 * the sale. The open methods set the flags before Display, because Quote reads isSellPanel to
 * decide whether to price the chosen goods. A sale adds the counter's total to the spirit stones
 * and takes the goods out of Record.goods.
 */
namespace CangLuo.Game.Alliance.Shop;

/// <summary>The goods that the alliance holds: to look at, or to sell for spirit stones.</summary>
public sealed class GoodsPanelDisplay : GoodsShelf
{
    private const int RawGoodsPercent = 50, MadeGoodsPercent = 90;

    public required SceneObject sellObj { get; init; }

    public bool isSellPanel { get; private set; }

    public bool isStorePanel { get; private set; }

    /// <summary>A look into the bag, which neither settles nor saves.</summary>
    public void Open()
    {
        (isSellPanel, isStorePanel) = (false, false);
        Show();
        Display();
    }

    public void OpenSellPanel() => OpenSettled(selling: true);

    public void OpenStorePanel() => OpenSettled(selling: false);

    public override void Close()
    {
        // The plain look was opened with Show alone, so it is only hidden again.
        if (isSellPanel || isStorePanel)
            base.Close();
        else
            Hide();
        counter.steps.Fold();
    }

    public void OnClickSell()
    {
        if (counter.Count == 0 || currentSelectDisplay is not { } cell)
            return;
        safeUtils.AddLingShi(counter.Total);
        // Listing shows whatever has an entry, so one that reaches 0 is removed.
        if ((Record.goods[cell.resource.id] -= counter.Count) <= 0)
            Record.goods.Remove(cell.resource.id);
        ShowDeal(cell, safeUtils.GetLingShi());
    }

    protected override IEnumerable<(Resource Goods, int Count)> Listing(int type)
    {
        view.lingShiNum.Value = $"{safeUtils.GetLingShi()}";
        return Record.goods.Select(held => (Goods: Row(held.Key), held.Value)).Where(held => held.Goods.type == type);
    }

    protected override void Quote(QovGoodsDisplay cell)
    {
        sellObj.SetActive(isSellPanel);
        if (!isSellPanel)
            return;
        // Plants and minerals sell for half the shop price, other goods for 90 percent.
        // Multiplying first keeps the integer division from losing the percentage: 25 * 50 / 100
        // gives 12.
        var percent = cell.resource.type is GoodsType.Plant or GoodsType.Mineral ? RawGoodsPercent : MadeGoodsPercent;
        counter.Offer(cell.count, bussinessDataStore.dataMap[cell.resource.id].price * percent / 100, "灵石");
    }

    private void OpenSettled(bool selling)
    {
        (isSellPanel, isStorePanel) = (selling, !selling);
        SettleAndShow();
        Display();
    }
}
