using CangLuo.Game.Cultivation.Items;

namespace CangLuo.Game.Cultivation.Estates;

/// <summary>What the family takes from one estate in a day.</summary>
public readonly record struct EstateIncome(int Stones, int Goods)
{
    /// <summary>The power id of the hero's own family.</summary>
    public const string Family = "0";

    /// <summary>Shares pay, and change hands, in lots of this many percent.</summary>
    public const int Lot = 5;

    /// <summary>The take is split between goods and spirit stones in tenths.</summary>
    public const int Tenths = 10;

    public static EstateIncome Of(Estate estate, EstateData holding)
    {
        var lots = holding.proportion.Held(Family) / Lot;
        return new EstateIncome(
            Stones: estate.val2 * lots * (Tenths - holding.left) / Tenths,
            Goods: estate.val1 * lots * holding.left / Tenths);
    }

    /// <summary>The day's take of every estate in which the family has a share, by goods id.</summary>
    public static OrderedDictionary<string, int> Totals(PlayerDataDTO record, EstateStore estates)
    {
        var totals = new OrderedDictionary<string, int>();
        foreach (var (id, holding) in record.estate.Where(entry => entry.Value.proportion.ContainsKey(Family)))
        {
            var estate = estates.DomainMap[id];
            var income = Of(estate, holding);
            totals.Gain(Stock.Stones, income.Stones);
            totals.Gain(estate.goodsId, income.Goods);
        }
        return totals;
    }
}
