using static CangLuo.Game.Foundation.PlayerPrefsKeysConst;

namespace CangLuo.Game.World;

/// <summary>The world's clock: days of twelve double-hours of sixty ticks. Nothing pauses it.</summary>
public sealed class TimeControl : MonoSingleton<TimeControl>
{
    public const int maxHour = 12, MaxSeconds = 59;

    private const double TickSeconds = 0.99;
    private const string hours = "子丑寅卯辰巳午未申酉戌亥";

    /// <summary>Told the new double-hour at every change, in the order they subscribed.</summary>
    public readonly List<Action<int>> actions = [];

    public int day = 1;

    /// <summary>The double-hour, 1 to 12.</summary>
    public int hour = 4;

    /// <summary>The tick within the double-hour.</summary>
    public int seconds;

    private float totalSeconds;

    public required Text TimeText { get; init; }

    public int getDay() => day;

    public int getHour() => hour;

    public int getSeconds() => seconds;

    /// <summary>Sets the double-hour without redrawing it or telling anyone.</summary>
    public void UpdateHour(int hour) => this.hour = hour;

    protected override void Start()
    {
        InitTimeDataFromDocument();
        ShowTime();
    }

    protected override void FixedUpdate()
    {
        totalSeconds += Time.FixedDelta;
        if (totalSeconds < TickSeconds)
            return;
        totalSeconds = 0;
        UpdateTime();
    }

    private void UpdateTime()
    {
        if (++seconds <= MaxSeconds)
        {
            ShowTime();
            return;
        }
        seconds = 0;
        if (++hour > maxHour)
            (day, hour) = (day + 1, 1);
        ShowTime();
        foreach (var action in actions.ToArray())
            Log.Guard(hour, action);
    }

    private void ShowTime() => TimeText.Value = $"{hours[hour - 1]}时";

    private void InitTimeDataFromDocument()
    {
        string[] keys = [PLAYER_DAY, PLAYER_HOUR, PLAYER_SECONDS];
        if (keys.All(Prefs.HasKey))
            (day, hour, seconds) = (Prefs.GetInt(PLAYER_DAY), Prefs.GetInt(PLAYER_HOUR), Prefs.GetInt(PLAYER_SECONDS));
        Array.ForEach(keys, Prefs.DeleteKey);
    }
}
