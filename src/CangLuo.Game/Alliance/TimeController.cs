using System.Collections.Immutable;

namespace CangLuo.Game.Alliance;

/// <summary>The live calendar. It reads the record once and then ticks on its own; it settles nothing.</summary>
public sealed class TimeController : MonoSingleton<TimeController>
{
    /// <summary>The sect ids, in the order in which the settlement walks them.</summary>
    public static readonly ImmutableArray<string> zhonMenIdArray = QovPlayerDataDTO.SectIds;

    private const float TickSeconds = 0.99f;

    private Calendar now;
    private float totalSeconds;

    public required QovPlayerDataStore playerDataStore { get; init; }
    public CommonModule? commonModule { get; init; }

    public int year => now.Year;

    public int month => now.Month;

    public int hour => now.Hour;

    public int seconds => now.Second;

    /// <summary>How far the day has gone, from 0 to 12 hours, moving on between ticks too.</summary>
    public float HoursIntoDay => hour - 1 + (seconds + totalSeconds) / Calendar.SecondsPerHour;

    protected override void Start() => InitTimeDataFromDocument();

    protected override void FixedUpdate()
    {
        totalSeconds += Time.FixedDelta;
        if (totalSeconds < TickSeconds)
            return;
        totalSeconds = 0;
        UpdateTime();
    }

    private void InitTimeDataFromDocument() => now = Calendar.At(playerDataStore.playerDataDTO.timeDTO.recordAccumulateSeconds);

    private void UpdateTime()
    {
        now = now.NextSecond();
        if (seconds == 0)
            commonModule?.UpdateRecordTimeText();
    }
}
