namespace CangLuo.Game.Cultivation.Items;

/// <summary>Counting in the maps from an id to an amount: the bag, the warehouse and the two sides of the deck.</summary>
public static class Stock
{
    /// <summary>The goods id that stands for spirit stones.</summary>
    public const string Stones = "0";

    public const int MostStones = (int)ScenesEnum.LingShiMax;
    public const int MostGoods = (int)ScenesEnum.goodsMax;

    public static int CapOf(string goodsId) => goodsId == Stones ? MostStones : MostGoods;

    extension(OrderedDictionary<string, int> amounts)
    {
        /// <summary>How many different things there is at least one of.</summary>
        public int Kinds => amounts.Values.Count(amount => amount > 0);

        public int Held(string id) => amounts.GetValueOrDefault(id);

        /// <summary>What goes beyond the cap is lost.</summary>
        public void GainUpToCap(string id, int amount) => amounts[id] = Math.Min(Amounts.Plus(amounts.Held(id), amount), CapOf(id));

        /// <summary>An entry that is used up is removed.</summary>
        public void Spend(string id, int amount)
        {
            amounts.Gain(id, -amount);
            if (amounts[id] <= 0)
                amounts.Remove(id);
        }
    }

    extension(PlayerDataDTO record)
    {
        /// <summary>What the hero carries of an item, or of spirit stones.</summary>
        public int Carried(string id) => id == Stones ? record.lingshi : record.goods.Held(id);

        /// <summary>No cap applies, and an entry that falls to 0 stays.</summary>
        public void Gain(string id, int amount)
        {
            if (id == Stones)
                record.lingshi = Amounts.Plus(record.lingshi, amount);
            else
                record.goods.Gain(id, amount);
        }

        public void GainUpToCap(string id, int amount)
        {
            if (id == Stones)
                record.lingshi = Math.Min(Amounts.Plus(record.lingshi, amount), MostStones);
            else
                record.goods.GainUpToCap(id, amount);
        }

        public void Spend(string id, int amount)
        {
            if (id == Stones)
                record.lingshi = Amounts.Plus(record.lingshi, -amount);
            else
                record.goods.Spend(id, amount);
        }
    }
}
