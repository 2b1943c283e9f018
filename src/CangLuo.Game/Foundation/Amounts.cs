namespace CangLuo.Game.Foundation;

/// <summary>Counting in the records of both games.</summary>
public static class Amounts
{
    /// <summary>Adds to a count, entering the id when it is new.</summary>
    public static void Gain(this OrderedDictionary<string, int> counts, string id, int amount) =>
        counts[id] = counts.GetValueOrDefault(id) + amount;
}
