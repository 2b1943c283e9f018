namespace CangLuo.Game.Alliance;

/// <summary>Dims and brightens its object's light with the live calendar, and lights the lamps at night.</summary>
public sealed class SunController : Component
{
    // Brightness is in 255ths.
    private const float sunMin = 15, sunMax = 145, LampsBelow = 90;
    private const int DawnHour = 3, DuskHour = 10;

    public required TimeController timeControl { get; init; }
    public required Light sun { get; init; }

    /// <summary>The lamps.</summary>
    public SceneObject? Light { get; init; }

    /// <summary>From 0 at night to 1 by day.</summary>
    public float Daylight => timeControl.hour switch
    {
        < DawnHour or > DuskHour => 0,
        DawnHour => timeControl.seconds / (float)Calendar.SecondsPerHour,
        DuskHour => 1 - timeControl.seconds / (float)Calendar.SecondsPerHour,
        _ => 1,
    };

    protected override void Start()
    {
        // Caves and ruins start dim.
        if (Scene.Active.Index is 7 or 14 or 18)
            Shine(100);
        else if (Scene.Active.Index is 20)
            Shine(20);
    }

    protected override void Update()
    {
        if ((QovScenesEnum)Scene.Active.Index is not (QovScenesEnum.Start or QovScenesEnum.Map))
            circadianSystem();
    }

    private void circadianSystem()
    {
        var brightness = float.Lerp(sunMin, sunMax, Daylight);
        Light?.SetActive(brightness < LampsBelow);
        Shine(brightness);
    }

    private void Shine(float brightness) => sun.Color = Color.Grey(brightness / 255);
}
