/*
 * Runs two shops and three workshop recipe lists on the shelf, detail and counter that GoodsShelf
 * supplies. Open stores the mode and then has the base class call Listing for the cells and Quote
 * for the price of the chosen one. The mode in currentPanelType picks the currency, the offer
 * table and the visible parts of the screen. A purchase goes from OnClickBuy through payment and
 * Deliver to the stock left in Record.bussinessRemain, while a chosen recipe is handed to the
 * order dialog.
 */
using System.Collections.Immutable;
using CangLuo.Game.Alliance.Crafting;
using CangLuo.Game.Alliance.Sects;

namespace CangLuo.Game.Alliance.Shop;

/// <summary>One dialog with five faces: the spirit-stone shop, the jade shop and the three workshops' recipe lists.</summary>
public sealed class BussinessPanelDisplay : GoodsShelf
{
    public const int BUY_PANEL = 0, LD_PANEL = 1, LQ_PANEL = 2, LF_PANEL = 3, BUY_PANEL2 = 4;

    /// <summary>The spirit-stone shop's offer that is paid out as jade.</summary>
    private const string JadeGoodsId = "84";

    /// <summary>
    /// Indexed by panel type, so the order must follow LD_PANEL = 1, LQ_PANEL = 2 and LF_PANEL = 3.
    /// Slot 0 belongs to BUY_PANEL, which does not list recipes.
    /// </summary>
    private static readonly ImmutableArray<string> hcDescArray = ["无", "丹药", "法宝", "符箓"];

    /// <summary>The parts of the shops: the counter, the balance, the row of tabs and the note on restocking.</summary>
    public required SceneObject buyObj { get; init; }
    public required SceneObject lingShiNumObj { get; init; }
    public required SceneObject buyItemButtonNumObj { get; init; }
    public required SceneObject reMainTipObj { get; init; }
    public required Text lingShiType { get; init; }

    /// <summary>The parts of the recipe (合成) lists: the craft button and the heading.</summary>
    public required SceneObject hcObj { get; init; }
    public required SceneObject hcDescObj { get; init; }
    public required Text hcDescText { get; init; }

    /// <summary>The order that follows the choice of a recipe.</summary>
    public LianZhiSetPanelDisplay? lianZhiSetPanelDisplay;

    public int currentPanelType { get; private set; }

    private bool TakesJade => currentPanelType == BUY_PANEL2;

    private bool IsShop => currentPanelType is BUY_PANEL or BUY_PANEL2;

    private string Currency => TakesJade ? "仙玉" : "灵石";

    private int Balance => TakesJade ? safeUtils.GetXianYu() : safeUtils.GetLingShi();

    private OrderedDictionary<string, BussinessDTO> Offers =>
        TakesJade ? bussinessDataStore.dataMap2 : bussinessDataStore.dataMap;

    public void Open(int currentPanelType)
    {
        // The mode is stored before Display runs, because Listing, Offers, Balance and Currency
        // all read it.
        this.currentPanelType = currentPanelType;
        SettleAndShow();
        Display();
    }

    public override void Close()
    {
        base.Close();
        counter.steps.Fold();
    }

    public void OnClickBuy()
    {
        if (counter.Count == 0 || currentSelectDisplay is not { } cell)
            return;
        // The balance is tested before anything is changed, so a refused purchase leaves money,
        // goods and stock as they were.
        if (Tip.Refuses(Balance < counter.Total, TakesJade ? "仙玉不足" : "灵石不足"))
            return;
        if (TakesJade)
            safeUtils.MinusXianYu(counter.Total);
        else
            safeUtils.MinusLingShi(counter.Total);
        Deliver(cell.resource, counter.Count);
        // Stock is written before ShowDeal, which resets the counter and may lower its count. With
        // 10 in the cell and 7 bought, 3 is stored here, and the counter then drops from 7 to 3.
        Record.bussinessRemain[cell.resource.id] = cell.count - counter.Count;
        ShowDeal(cell, Balance);
    }

    public void OnClickLianZhi()
    {
        if (currentSelectDisplay is { } cell)
            lianZhiSetPanelDisplay?.Open(cell.resource.id, currentPanelType);
    }

    /// <summary>
    /// Sets up the visible parts at once, on every change of tab, but the returned rows are
    /// computed only when the list enumerates them.
    /// </summary>
    protected override IEnumerable<(Resource Goods, int Count)> Listing(int type)
    {
        reMainTipObj.SetActive(IsShop);
        buyObj.SetActive(IsShop);
        lingShiNumObj.SetActive(IsShop);
        buyItemButtonNumObj.SetActive(currentPanelType == BUY_PANEL);
        hcObj.SetActive(!IsShop);
        hcDescObj.SetActive(!IsShop);
        lingShiType.Value = Currency;
        view.lingShiNum.Value = $"{Balance}";
        return currentPanelType switch
        {
            BUY_PANEL => DisplayBuyPanel(type),
            BUY_PANEL2 => DisplayBuyPanel2(),
            _ => DisplayHcPanel(),
        };
    }

    protected override void Quote(QovGoodsDisplay cell)
    {
        // Recipes carry no price, so the counter is left untouched in the workshop modes.
        if (IsShop)
            counter.Offer(cell.count, Offers[cell.resource.id].price, Currency);
    }

    private IEnumerable<(Resource, int)> DisplayBuyPanel(int type) =>
        InStock(Offers.Values.Where(offer => Row(offer.bussinessId).type == type));

    /// <summary>
    /// Ignores the tab type and lists the whole jade table, since the row of tabs is hidden in this
    /// mode.
    /// </summary>
    private IEnumerable<(Resource, int)> DisplayBuyPanel2() => InStock(Offers.Values);

    private IEnumerable<(Resource, int)> DisplayHcPanel()
    {
        hcDescText.Value = $"选择要炼制的{hcDescArray[currentPanelType]}";
        // A recipe is listed when its stored value equals the panel type. The number beside it is
        // what the alliance holds of that product, and 0 does not hide it.
        return Record.hcRemain
            .Where(recipe => recipe.Value == currentPanelType)
            .Select(recipe => (Row(recipe.Key), Record.goods.GetValueOrDefault(recipe.Key)));
    }

    /// <summary>A goods' stock is entered from the table when it is first listed after a restock.</summary>
    private IEnumerable<(Resource, int)> InStock(IEnumerable<BussinessDTO> offers)
    {
        foreach (var offer in offers)
        {
            // TryAdd keeps an existing entry, even one of 0, so a sold-out offer stays unlisted as
            // long as that entry remains.
            Record.bussinessRemain.TryAdd(offer.bussinessId, offer.num);
            if (Record.bussinessRemain[offer.bussinessId] is var stock and > 0)
                yield return (Row(offer.bussinessId), stock);
        }
    }

    /// <summary>
    /// Chooses what a purchase turns into; anything without a special case goes into the bag. In
    /// the jade shop val1 is the spirit stones per unit for currency, so 2 units with val1 "500"
    /// add 1000, but the sect's id for disciples.
    /// </summary>
    private void Deliver(Resource goods, int count)
    {
        if (!TakesJade && goods.id == JadeGoodsId)
            safeUtils.AddXianYu(count);
        else if (TakesJade && goods.type == GoodsType.Currency)
            safeUtils.AddLingShi(count * int.Parse(goods.val1));
        else if (TakesJade && goods.type == GoodsType.Disciple)
            Record.zhongMen[goods.val1].Welcome(realm: 0, count);
        else
            Record.goods.Gain(goods.id, count);
    }
}

/// <summary>A second shop dialog that has no behaviour of its own.</summary>
public sealed class BussinessPanelDisplay2 : Component;
