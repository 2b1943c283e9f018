namespace CangLuo.Game.Alliance.Shop;

/// <summary>The number of one goods being bought or sold, with its unit price and its total.</summary>
public sealed class TradeCounter(Text countText) : CountingPanel
{
    private readonly Tally tally = new(countText);
    private int unitPrice;
    private string currency = "";

    public required Text iconPrice { get; init; }
    public required Text iconTotalPrice { get; init; }

    public int Count => tally.Chosen;

    public int Total => Amounts.Times(Count, unitPrice);

    /// <summary>Starts at a count of 0.</summary>
    public void Offer(int supply, int price, string currencyName)
    {
        (unitPrice, currency) = (price, currencyName);
        iconPrice.Value = $"{price}{currency}";
        tally.Reset(supply);
        ShowTotal();
    }

    /// <summary>After a deal the count stays, for a second one, as far as the rest of the supply allows.</summary>
    public void Dealt()
    {
        var kept = Math.Min(Count, tally.Left);
        tally.Reset(tally.Left - kept, kept);
        ShowTotal();
    }

    public override void OnClickAddNumButton(int num)
    {
        tally.Add(num);
        ShowTotal();
    }

    public override void OnClickMinusNumButton(int num)
    {
        tally.Remove(num);
        ShowTotal();
    }

    private void ShowTotal() => iconTotalPrice.Value = $"{Total}{currency}";
}
