namespace CangLuo.Game.World;

/// <summary>Dims and brightens the light on its object with the clock, and lights the lamps in the dark.</summary>
public sealed class SunControl : Component
{
    // Light levels run from 0 to 255.
    private const int sunMin = 15, sunMax = 145, LampsBelow = 90, FullLight = 255;
    private const int Dawn = 3, Dusk = 10;
    private const float TicksPerHour = TimeControl.MaxSeconds + 1;

    private int? fixedLevel;

    public required TimeControl timeControl { get; init; }

    public SceneObject? PlayerLight { get; init; }

    /// <summary>The scene's lamps.</summary>
    public SceneObject? Light { get; init; }

    private Light sun => Object.Get<Light>();

    /// <summary>The light of the scenes that the sun does not reach.</summary>
    public static int? FixedLevelOf(ScenesEnum scene) => scene switch
    {
        ScenesEnum.Dong or ScenesEnum.Dong2 or ScenesEnum.YaoZuDi3 => 100,
        ScenesEnum.YiJi1 => 20,
        _ => null,
    };

    public static float LevelAt(int hour, int seconds) => hour switch
    {
        < Dawn or > Dusk => sunMin,
        Dawn => sunMin + (sunMax - sunMin) * seconds / TicksPerHour,
        Dusk => sunMax - (sunMax - sunMin) * seconds / TicksPerHour,
        _ => sunMax,
    };

    public static bool IsDarkAt(int hour, int seconds) => LevelAt(hour, seconds) < LampsBelow;

    /// <summary>How far the light stands between the night's and the day's: 0 in the dark hours, 1 by day.</summary>
    public static float DaylightAt(int hour, int seconds) => (LevelAt(hour, seconds) - sunMin) / (sunMax - sunMin);

    protected override void Start()
    {
        fixedLevel = FixedLevelOf((ScenesEnum)Scene.Active.Index);
        if (fixedLevel is { } level)
            Shine(level);
    }

    protected override void Update()
    {
        if (fixedLevel is not null)
            return;
        var dark = IsDarkAt(timeControl.hour, timeControl.seconds);
        Light?.SetActive(dark);
        PlayerLight?.SetActive(dark);
        Shine(LevelAt(timeControl.hour, timeControl.seconds));
    }

    private void Shine(float level) => sun.Color = Color.Grey(level / FullLight);
}
