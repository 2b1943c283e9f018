/*
 * Builds a merchant's shelf from the stock lists and the hero's record, then carries out
 * purchases. InitInventory makes the rows, a click chooses one through the base class, and
 * OnClickBuyButton tests the choice against Obstacle and AlreadyLearnt before Buy changes
 * anything. What is left of each item is kept per merchant in Record.businessmanInfo, so sold
 * goods stay sold when the shelf is rebuilt. currentBusinessmanId has to be set before the
 * refresh, as it picks both the stock and the entry that a purchase writes to.
 */
namespace CangLuo.Game.Cultivation.Items;

/// <summary>A merchant's stock, and buying from it.</summary>
public sealed class LoadBuyPanel : ShelfPanel<LoadBuyPanel>
{
    /// <summary>The most kinds of item that the bag takes by purchase.</summary>
    public const int playerGoodsMaxCount = 100;

    private const int CopiesFromTalisman = 4;

    /// <summary>The merchant whose stock is on show; without one the shop is empty.</summary>
    public string? currentBusinessmanId;

    public required BusinessmanStore businessmanStore { get; init; }

    public override void InitInventory()
    {
        if (string.IsNullOrEmpty(currentBusinessmanId))
            return;
        var merchant = businessmanStore.infoMap[currentBusinessmanId];
        var leftSinceRestock = Record.businessmanInfo.GetValueOrDefault(currentBusinessmanId) ?? [];
        foreach (var (id, price, fullStock) in merchant.goods.Zip(merchant.goodsPrice, merchant.goodsCount))
        {
            // A missing entry means that nothing was bought yet, so the full stock counts; a
            // recorded 0 means sold out and gets no row. With a full stock of 5, no entry gives 5
            // and an entry of 2 gives 2.
            var stock = leftSinceRestock.GetValueOrDefault(id, fullStock);
            if (stock <= 0)
                continue;
            var goods = goodsStore.goodsMap[id];
            // The price is written onto the store's Goods object, where PriceOf, Obstacle and Buy
            // read it back, so it has to be set before the row can be chosen.
            goods.realPrice = price;
            AddRow(goods, stock);
        }
    }

    public void OnClickBuyButton()
    {
        if (Quantity <= 0 || Chosen is not { } goods || currentBusinessmanId is not { } merchantId)
            return;
        if (Obstacle(goods) is { } obstacle)
            GoodsManager.Instance.DisplayTip(obstacle);
        else if (AlreadyLearnt(goods) is { } subject)
            Tip.Instance.Display($"已经学会了该{subject}。");
        else
            Buy(goods, merchantId);
    }

    /// <summary>A talisman teaches its card, and a treasure becomes the hero's own.</summary>
    public void GetShentongAndLevel(string currentOnClickGoodsId)
    {
        var goods = goodsStore.goodsMap[currentOnClickGoodsId];
        if (goods.Is(GoodsTypeConstant.FU_QI) && !Record.KnowsSkill(goods.val1))
            Record.LearnSkill(goods.val1, CopiesFromTalisman);
        Record.RegisterTreasures(goodsStore);
    }

    protected override int PriceOf(Goods goods) => goods.realPrice;

    private string? Obstacle(Goods goods)
    {
        var held = Record.goods.Held(goods.id) > 0;
        if (Record.lingshi < Amounts.Times(Quantity, goods.realPrice))
            return "灵石不够。";
        // Only a new kind needs room: with 100 kinds in the bag, more of a held item can still be
        // bought, but a kind not yet held is refused.
        if (!held && Record.goods.Kinds >= playerGoodsMaxCount)
            return "背包容量不够。";
        return Record.fabaoLevels.ContainsKey(goods.id) || (held && goods.IsTreasure) ? "已经拥有该法宝。" : null;
    }

    /// <summary>
    /// Returns the word for the refusal message, or null when the item is no book or its subject is
    /// still unknown. Each kind of book looks up val1 in a different part of the record.
    /// </summary>
    private string? AlreadyLearnt(Goods book) => book.Book switch
    {
        BookKind.Skill when Record.KnowsSkill(book.val1) => "神通",
        BookKind.Technique when Record.gongfaLevel.ContainsKey(book.val1) => "功法",
        BookKind.PillRecipe when Record.liandanFormula.ContainsKey(book.val1) => "丹方",
        BookKind.Blueprint when Record.lianqiFormula.ContainsKey(book.val1) => "图纸",
        BookKind.TalismanRecipe when Record.lianfuFormula.ContainsKey(book.val1) => "符方",
        _ => null,
    };

    private void Buy(Goods goods, string merchantId)
    {
        var stock = goodsObjMap[goods.id].GetCount();
        // Worked out before ShowLeft, because selling out deselects the item and sets Quantity to
        // 0. Quantity is not lowered after a purchase, so the stock limits it here: with 5 in
        // stock and 3 chosen, the first click buys 3 and a second buys 2.
        var bought = Math.Min(Quantity, stock);
        ShowLeft(goods.id, stock - bought);
        Record.businessmanInfo.TryAdd(merchantId, []);
        Record.businessmanInfo[merchantId][goods.id] = stock - bought;
        Record.goods.GainUpToCap(goods.id, bought);
        Record.lingshi -= Amounts.Times(goods.realPrice, bought);
        // MenuController.displayGoodsPanel reads this flag and rebuilds the bag the next time it
        // opens.
        BusinessManager.Instance.needRefreshPlayeryGoodsPanel = true;
        RefreshLingshiAndRongliang();
        GetShentongAndLevel(goods.id);
    }
}
