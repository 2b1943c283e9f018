namespace CangLuo.Game.Alliance;

/// <summary>A dialog with a row of the goods that something costs.</summary>
public interface ICostDialog
{
    CommonModule commonModule { get; }

    IReadOnlyList<QovGoodsDisplay> NeedGoodsDisplays { get; }
}

/// <summary>Shows and takes the price of an upgrade, a crafting order or a closed-door batch.</summary>
public static class CostRows
{
    extension(ICostDialog dialog)
    {
        private OrderedDictionary<string, int> Stock => dialog.commonModule.playerDataStore.playerDataDTO.goods;

        /// <summary>Shows in one slot how many are needed, over how many of them <paramref name="goods"/> holds.</summary>
        public void SetGoodsDisplay(
            int index, QovGoodsDisplay goodsDisplay, string goodsId, int num, OrderedDictionary<string, int> goods)
        {
            goodsDisplay.index = index;
            goodsDisplay.DisplaySlot(goodsId, num, dialog.commonModule.resourceDataStore, goods);
        }

        /// <summary>Fills the cost row with so many times the inputs.</summary>
        public void ShowInputs(IEnumerable<(string Id, int Count)> inputs, int times = 1) =>
            dialog.NeedGoodsDisplays.DisplaySlots(
                inputs.Select(input => (input.Id, input.Count * times)), dialog.commonModule.resourceDataStore, dialog.Stock);

        /// <summary>Takes the row's goods and the spirit stones, or takes nothing and says what first falls short.</summary>
        public bool TryPay(int lingShi = 0)
        {
            var (stock, purse) = (dialog.Stock, dialog.commonModule.safeUtils);
            var costs = dialog.NeedGoodsDisplays.Where(slot => slot.HoldsGoods && slot.count > 0).ToList();
            var lacking = costs.Find(slot => stock.GetValueOrDefault(slot.resource.id) < slot.count);
            if (Tip.Refuses(lacking is not null, $"{lacking?.resource.name}库存不足")
                || Tip.Refuses(purse.GetLingShi() < lingShi, "灵石不足"))
                return false;
            foreach (var slot in costs)
                stock[slot.resource.id] -= slot.count;
            purse.MinusLingShi(lingShi);
            return true;
        }
    }
}
