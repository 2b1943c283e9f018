/*
 * Paints the time of day over the town. The constructor puts sky, sun, moon and stars into the
 * town's sky, and lamps and ambient light into its painting; Update then sets colours and
 * opacities from two readings. The SunController's Daylight, used as a range from 0 at night to 1
 * at noon, drives light and fading, while the hours into the day move the sun.
 */
using CangLuo.Game.Alliance;

namespace CangLuo.Scenes.City;

/// <summary>The town's day: sky, sun, moon and lamps, following the live calendar.</summary>
public sealed class Daylight : Component
{
    private const float SunriseHour = 2, SunsetHour = 10, LampReach = 210, HaloReach = 200;

    // The sun alone is too weak even at noon. With this it makes full day, and without the sun a blue night.
    private static readonly Color Moonlight = new(0.38f, 0.53f, 0.78f),
        Noon = Color.Grey(0.44f), Twilight = new(0.68f, 0.56f, 0.44f);
    private static readonly Color NightSky = new(0.32f, 0.35f, 0.54f), TwilightSky = new(1, 0.84f, 0.82f),
        Lamplight = new(1, 0.62f, 0.1f);

    private static readonly Vector2 MoonSpot = Town.Spot(640, 390);

    private readonly SunController controller;
    private readonly Light ambient = new();
    private readonly Image sky = Town.Band("sky", top: 0), sun = Picture("img/city/sun");
    private readonly SceneObject stars = Town.Band("stars", top: 0), moon = Picture("img/city/moon").Wide(250).At(MoonSpot);
    private readonly Light halo = new() { Color = new Color(1, 0.76f, 0.2f) };
    private readonly SceneObject lamps = Group("Lamps", Town.Band("lamps", top: 940));
    private readonly List<Light> pools = [];

    public Daylight(Town town, TimeController time)
    {
        foreach (var landmark in Landmark.All)
        {
            // LampReach is in pixels of the painting, so UnitsPerPixel converts it for
            // Light.Range. Y counts from the top, so the light hangs 50 pixels above the door.
            pools.Add(new Light { Color = Lamplight, Range = LampReach * town.UnitsPerPixel }
                .At(Town.Spot(landmark.X, landmark.Y - 50)));
            lamps.Holding(Town.Standing(landmark, $"{landmark.Sprite}-lit"), pools[^1]);
        }
        // The moon is behind the peaks, where the night would dim it if it had no light of its own.
        halo.Range = HaloReach * town.UnitsPerPixel;
        town.Sky.Holding(sky, sun, moon, halo.At(MoonSpot), stars.Sorted(SortingLayer.Overlay));
        town.Painting.Holding(lamps.Holding(Ambience.SkyLanterns()).Sorted(SortingLayer.Overlay), ambient);

        var light = new Light();
        controller = light.Object.Add(new SunController { timeControl = time, sun = light, Light = lamps });
        Object.AddChild(controller);
    }

    protected override void Update()
    {
        var day = controller.Daylight;
        ambient.Color = Through(Moonlight, Twilight, Noon, day);
        sky.Color = Through(NightSky, TwilightSky, Color.White, day);
        // Moon and stars are at half strength when day is 0.2 and gone from 0.4 on.
        halo.Intensity = moon.Alpha = stars.Alpha = Math.Clamp(1 - 2.5f * day, 0, 1);
        // Lamps stay full up to 0.2 and go out at 0.7, so they outlast the stars.
        lamps.Alpha = Math.Clamp(1.4f - 2 * day, 0, 1);
        foreach (var pool in pools)
            pool.Intensity = 0.62f * lamps.Alpha;

        // Clamped, so the sun waits at one end of its path outside these hours. Hour 6 gives (6 -
        // 2) / 8 = 0.5, where x is 810 and y is 380.
        var journey = Math.Clamp((controller.timeControl.HoursIntoDay - SunriseHour) / (SunsetHour - SunriseHour), 0, 1);
        // At journey 1 the sine can come out a hair below 0, and its root would be NaN; Max
        // prevents that.
        sun.Object.Offset = Town.Spot(
            float.Lerp(300, 1320, journey), 600 - 220 * MathF.Sqrt(MathF.Max(0, MathF.Sin(journey * MathF.PI))));
        sun.Object.Alpha = MathF.Min(1, 3 * day);
    }

    /// <summary>
    /// Two straight blends that meet at twilight: 0.25 lies halfway from night to twilight, 0.75
    /// halfway from twilight to noon.
    /// </summary>
    private static Color Through(Color night, Color twilight, Color noon, float day) =>
        day < 0.5f ? Color.Lerp(night, twilight, 2 * day) : Color.Lerp(twilight, noon, 2 * day - 1);
}
