using static CangLuo.Scenes.Effects.Strokes;

namespace CangLuo.Scenes.Effects;

/// <summary>Great spells over several targets. Each lands about <see cref="Shots.Flight"/> seconds after it starts.</summary>
public static class Storms
{
    private const float Stagger = 0.03f;

    /// <summary>A burst on every target.</summary>
    public static IEnumerable<Mote> Outbreak(Element element, IEnumerable<Vector2> targets) =>
        Each(targets, at => [.. Omen(element).Moved(at), .. Bursts.Of(element).Resized(0.8f).Landing(at)]);

    /// <summary>Projectiles out of the sky, from <paramref name="sky"/> as seen from each target.</summary>
    public static IEnumerable<Mote> Rain(Element element, Vector2 sky, IEnumerable<Vector2> targets) => Each(targets, at =>
    [
        .. Omen(element).Moved(at),
        .. Shots.Strike(element, sky, Vector2.Zero).Resized(0.85f).Moved(at),
        .. Shots.Fly(element, sky * 1.6f, Ground).Resized(0.55f)
            .Moved(at + new Vector2(Any(-110, 110), Any(-60, 60))).Later(0.14f),
    ]);

    /// <summary>Projectiles fanning out of a great circle of trigrams.</summary>
    public static IEnumerable<Mote> Volley(Element element, Vector2 from, IEnumerable<Vector2> targets) =>
    [
        new("array", 380, 0.8f) { From = from, Color = ColorOf(element), Spin = 160, Growth = (0.5f, 1) },
        .. Each(targets, at => Shots.Strike(element, (from - at) / 0.8f, Vector2.Zero).Resized(0.8f).Moved(at)),
    ];

    /// <summary>Waves that roll in from the left and break on the targets.</summary>
    public static IEnumerable<Mote> Tide(IEnumerable<Vector2> targets) => Each(targets, at =>
    [
        new("wave", 420, 0.7f)
        {
            From = at + Ground + new Vector2(-400, -30),
            Travel = new(440, 0),
            Pivot = Side.Bottom,
            Growth = (0.45f, 1),
            Fade = (0.15f, 0.35f),
        },
        .. Bursts.Of(Element.Water).Resized(0.7f).Landing(at),
    ]);

    /// <summary>Three crescents that sweep to the right through everything.</summary>
    public static IEnumerable<Mote> Sweep(Element element, Vector2 from) =>
    [
        .. Many(3, i => new("slash", 480 - 70 * i, 0.55f)
        {
            Delay = 0.07f * i,
            From = from - new Vector2(220, 0),
            Travel = new(680, 0),
            Color = i == 1 ? Color.White : ColorOf(element),
            Growth = (0.5f, 1),
            Curve = Ease.InOut,
        }),
        .. Many(14, _ => Streak(ColorOf(element)) with
        {
            Width = 200,
            Delay = Any(0, 0.3f),
            From = from + new Vector2(Any(-150, 50), Any(-200, 200)),
            Travel = new(520, 0),
        }),
    ];

    private static IEnumerable<Mote> Omen(Element element) => [Circle(ColorOf(element), 230, 0.6f)];

    private static IEnumerable<Mote> Each(IEnumerable<Vector2> targets, Func<Vector2, IEnumerable<Mote>> make) =>
        targets.SelectMany((at, i) => make(at).Later(Stagger * i));
}
