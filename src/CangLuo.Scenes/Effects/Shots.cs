/*
 * Turns an element into a flying head, a trail and, with Strike, the burst at the end. LookOf
 * chooses the sprites, and the general Fly lays them along the path and turns them to its
 * direction. Times are seconds from the start of the effect, so Strike delays the burst by exactly
 * the length of the flight.
 */
using static CangLuo.Scenes.Effects.Strokes;

namespace CangLuo.Scenes.Effects;

/// <summary>Each element as a projectile with its trail.</summary>
public static class Shots
{
    /// <summary>The usual time from the hand to the target, in seconds.</summary>
    public const float Flight = 0.3f;

    /// <summary>
    /// Copy i lies at i/12 of the path but appears at (i + 1)/12 of the time, one step behind the
    /// head. In a flight of 0.3 seconds, copy 5 appears at 0.15, when the head is halfway and the
    /// copy at 5/12.
    /// </summary>
    private const int TrailLength = 12;
    /// <summary>
    /// The whole life of a drop, counted in flights: 2.5 × 0.3 is 0.75 seconds. Its curve reaches 1
    /// at 0.4 of that life, so it lands at 0.3 seconds and lies still for the other 0.45.
    /// </summary>
    private const float DropLife = 2.5f;

    /// <summary>The flight, and the burst where it ends.</summary>
    public static IEnumerable<Mote> Strike(Element element, Vector2 from, Vector2 to, float seconds = Flight) =>
        [.. Fly(element, from, to, seconds), .. Bursts.Of(element).Moved(to).Later(seconds)];

    public static IEnumerable<Mote> Fly(Element element, Vector2 from, Vector2 to, float seconds = Flight)
    {
        var (head, trail) = LookOf(element, ColorOf(element));
        return Fly(head, trail, from, to, seconds).Prepend(Flash(ColorOf(element), 220, 0.25f) with { From = from });
    }

    /// <summary>Any sprite that points to the right, shedding copies of <paramref name="trail"/> on its way.</summary>
    public static IEnumerable<Mote> Fly(Mote head, Mote trail, Vector2 from, Vector2 to, float seconds = Flight) =>
    [
        .. Many(TrailLength, i => trail with
        {
            Delay = seconds * (i + 1) / TrailLength,
            From = Vector2.Lerp(from, to, (float)i / TrailLength),
            Travel = Toward(Any(0, 360), Any(15, 50)),
            Angle = trail.Angle + AngleOf(to - from),
        }),
        head with
        {
            Seconds = seconds,
            From = from,
            Travel = to - from,
            Angle = head.Angle + AngleOf(to - from),
            Curve = Ease.Linear,
            Fade = (0.15f, 0),
        },
    ];

    /// <summary>A weight that falls from <paramref name="sky"/>, as seen from its target, and lies there a moment.</summary>
    public static Mote Drop(string sprite, float width, Vector2 sky, Vector2 target) => new(sprite, width, DropLife * Flight)
    {
        From = target + sky,
        Travel = -sky,
        Curve = t => Ease.In(MathF.Min(1, DropLife * t)),
        Fade = (0.1f, 0.3f),
    };

    /// <summary>
    /// Fly overwrites the head's Seconds, From, Travel, Curve and Fade, so only width, pivot,
    /// colour, spin, growth and a base angle have an effect here. The trail keeps its own Seconds
    /// and Fall.
    /// </summary>
    private static (Mote Head, Mote Trail) LookOf(Element element, Color color) => element switch
    {
        Element.Fire => (Comet("fireball"), Shed("blast", 75)),
        Element.Water => (Comet("water-orb"), Shed("drop", 40) with { Fall = 60 }),
        Element.Ice => (Comet("ice-shard"), Shed("snowflake", 40)),
        Element.Thunder => (Ball("thunder-orb", 190), Shed("thunder-orb", 90)),
        Element.Sword => (Comet("sword"), Spark(color)),
        Element.Poison => (Comet("poison-orb"), Shed("miasma", 85)),
        Element.Heal => (Ball("swirl", 120) with { Color = color }, Shed("leaf", 40)),
        Element.Shield => (Ball("dome", 110), Spark(color)),
        Element.Earth => (Ball("rock", 130), Smoke(color.WithAlpha(0.6f)) with { Width = 100 }),
        Element.Wind => (new("slash", 220, 0) { Color = color }, Shed("swirl", 70) with { Color = color, Spin = 300 }),
        Element.Dark => (Comet("wraith"), Smoke(Color.Rgb(0x2A0B38).WithAlpha(0.7f)) with { Width = 110 }),
        _ => (Comet("streak") with { Color = color }, Spark(color)),
    };

    /// <summary>
    /// Sprites point right, so a pivot at three quarters of the width keeps the front near the path
    /// and lets the tail follow.
    /// </summary>
    private static Mote Comet(string sprite) => new(sprite, 270, 0) { Pivot = new(0.75f, 0.5f), Growth = (0.7f, 1) };

    private static Mote Ball(string sprite, float width) => new(sprite, width, 0) { Spin = -420, Growth = (0.6f, 1) };

    /// <summary>
    /// The last copy appears as the head lands, so the trail outlives the flight by 0.35 seconds.
    /// </summary>
    private static Mote Shed(string sprite, float width) => new(sprite, width, 0.35f) { Growth = (1, 0.3f) };
}
