namespace CangLuo.Game.Foundation;

/// <summary>Counting in the records of both games.</summary>
public static class Amounts
{
    /// <summary>
    /// A sum that stops at the limits of an int. A holding near the top plus a reward would otherwise wrap round and turn
    /// a fortune into a debt.
    /// </summary>
    public static int Plus(int held, int amount) => (int)Math.Clamp((long)held + amount, int.MinValue, int.MaxValue);

    /// <summary>A price for a number of goods, stopping at the limits of an int as <see cref="Plus"/> does.</summary>
    public static int Times(int count, int price) => (int)Math.Clamp((long)count * price, int.MinValue, int.MaxValue);

    /// <summary>Adds to a count, entering the id when it is new.</summary>
    public static void Gain(this OrderedDictionary<string, int> counts, string id, int amount) =>
        counts[id] = Plus(counts.GetValueOrDefault(id), amount);
}
