namespace CangLuo.Game.Foundation.Save;

/// <summary>The alliance clock. The three stamps are <see cref="SecondStamp"/> values.</summary>
public sealed class QovTimeDTO
{
    public long secondsWhenFirstStart;
    public long secondsWhenSave;

    /// <summary>When income was last settled.</summary>
    public long secondsWhenLastAdd;

    public int year;
    public int month;
    public int hour;
    public int seconds;

    /// <summary>Calendar seconds of the current life.</summary>
    public int recordAccumulateSeconds;

    /// <summary>Calendar seconds of all earlier lives.</summary>
    public int recordAccumulateSecondsReal;

    /// <summary>Real seconds waiting to be settled into income.</summary>
    public int commonAccumulateSeconds;

    /// <summary>治疗: seconds waiting to become healing, for each sect that has wounded.</summary>
    public OrderedDictionary<string, int> zhiLiaoAccumulateSeconds = [];

    /// <summary>Double income as older saves count it; it is turned into <see cref="doubleMinutes"/>.</summary>
    public int doubleHours;

    public int doubleMinutes;
}
