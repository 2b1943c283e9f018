namespace CangLuo.Game.Foundation.Save;

/// <summary>A local time as the alliance save stores it: whole seconds since 1 January of year 1.</summary>
public static class SecondStamp
{
    public static long Of(DateTime time) => time.Ticks / TimeSpan.TicksPerSecond;

    /// <summary>The time of a stamp; one beyond the calendar gives the calendar's nearest end.</summary>
    public static DateTime ToTime(long stamp) => new(Math.Clamp(stamp, 0, Of(DateTime.MaxValue)) * TimeSpan.TicksPerSecond);
}
