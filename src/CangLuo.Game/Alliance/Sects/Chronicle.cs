namespace CangLuo.Game.Alliance.Sects;

/// <summary>One line of a sect's or the alliance's log.</summary>
public sealed class LogDisplay : Component
{
    public required Text contentText { get; init; }

    public void Display(string content)
    {
        Object.SetActive(true);
        contentText.Value = content;
    }
}

/// <summary>Reads the logs, whose keys are the year, the month and a running index written as one number.</summary>
internal static class Chronicle
{
    private const int YearsKept = 10;
    private const long KeysPerYear = 10_000;

    /// <summary>
    /// Deletes the lines of more than ten years ago and of the future, and gives the others' keys, newest first.
    /// </summary>
    public static List<string> Prune(OrderedDictionary<string, string> log, int year)
    {
        foreach (var key in log.Keys.Where(key => year - long.Parse(key) / KeysPerYear is < 0 or > YearsKept).ToList())
            log.Remove(key);
        return [.. log.Keys.OrderByDescending(long.Parse)];
    }
}
