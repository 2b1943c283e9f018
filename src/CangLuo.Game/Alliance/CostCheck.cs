namespace CangLuo.Game.Alliance;

/// <summary>The payment behind every cost row: all of it is taken, or none.</summary>
public static class CostCheck
{
    /// <summary>Takes the slots' goods and the spirit stones, or tells the player the first thing that falls short.</summary>
    public static bool TryPay(SafeUtils purse, IEnumerable<QovGoodsDisplay> slots, int lingShi = 0)
    {
        var goods = purse.playerDataStore.playerDataDTO.goods;
        var costs = slots.Where(slot => slot.HoldsGoods && slot.count > 0).ToList();
        var refusal = costs.Find(slot => goods.GetValueOrDefault(slot.resource.id) < slot.count) is { } lacking
            ? $"{lacking.resource.name}库存不足"
            : purse.GetLingShi() < lingShi ? "灵石不足" : null;
        if (refusal is not null)
        {
            Tip.Instance.Display(refusal);
            return false;
        }
        foreach (var slot in costs)
            goods[slot.resource.id] -= slot.count;
        purse.MinusLingShi(lingShi);
        return true;
    }
}
