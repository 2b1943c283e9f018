using System.Globalization;

namespace CangLuo.Game.Alliance;

/// <summary>The local date-time texts in which the record keeps queue ends, cooldowns and daily counts.</summary>
public static class DateText
{
    public static string Now => Of(Clock.Now);

    public static string Of(DateTime time) => time.ToString(CultureInfo.InvariantCulture);

    /// <summary>A text that does not parse counts as long past.</summary>
    public static DateTime Parse(string? text) =>
        DateTime.TryParse(text, CultureInfo.InvariantCulture, out var time) ? time : DateTime.MinValue;

    /// <summary>Whether a daily count stamped with this text has run out: its day, month or year is below today's.</summary>
    public static bool IsOfEarlierDay(string? text)
    {
        if (string.IsNullOrEmpty(text))
            return false;
        var (then, today) = (Parse(text), Clock.Now);
        return then.Day < today.Day || then.Month < today.Month || then.Year < today.Year;
    }

    /// <summary>How long a batch takes.</summary>
    public static string Duration(int seconds) => $"{seconds / 3600}时{seconds / 60 % 60}分{seconds % 60}秒";

    /// <summary>The hours and minutes until a batch ends; none once it has.</summary>
    public static string? TimeLeft(string endTime) =>
        Parse(endTime) - Clock.Now is var left && left > TimeSpan.Zero ? $"{(int)left.TotalHours}时{left.Minutes}分钟" : null;

    /// <summary>Queues a batch under its start time. Batches of the same second get a number after it, so all are kept.</summary>
    public static void AddUnique<TBatch>(this OrderedDictionary<string, TBatch> queue, string startTime, TBatch batch)
    {
        var key = startTime;
        for (var number = 2; !queue.TryAdd(key, batch); number++)
            key = $"{startTime}#{number}";
    }
}
