namespace CangLuo.Game.Alliance;

/// <summary>A moment of the alliance calendar: 30 real seconds make an hour, 12 hours a month, 12 months a year.</summary>
public readonly record struct Calendar(int Year, int Month, int Hour, int Second)
{
    public const int SecondsPerHour = 30;
    public const int maxHour = 12, maxMonths = 12;
    public const int SecondsPerMonth = SecondsPerHour * maxHour, SecondsPerYear = SecondsPerMonth * maxMonths;

    /// <summary>The moment that many seconds after the founding. Years, months and hours count from 1.</summary>
    public static Calendar At(int seconds) => new(
        seconds / SecondsPerYear + 1,
        seconds % SecondsPerYear / SecondsPerMonth + 1,
        seconds % SecondsPerMonth / SecondsPerHour + 1,
        seconds % SecondsPerHour);

    public Calendar NextSecond() =>
        Second + 1 < SecondsPerHour ? this with { Second = Second + 1 } : NextHour() with { Second = 0 };

    public Calendar NextHour() =>
        Hour < maxHour ? this with { Hour = Hour + 1 }
        : Month < maxMonths ? this with { Month = Month + 1, Hour = 1 }
        : this with { Year = Year + 1, Month = 1, Hour = 1 };
}
