namespace CangLuo.Scenes.Effects;

/// <summary>The strokes that effects are painted with: flashes, rings, sprays and their colours.</summary>
public static class Strokes
{
    /// <summary>Where a figure's feet are, seen from its middle.</summary>
    public static readonly Vector2 Ground = new(0, -105);

    private const float GroundTilt = 68;

    public static Color ColorOf(Element element) => Color.Rgb(element switch
    {
        Element.Fire => 0xFF8A2A,
        Element.Water => 0x4FB4FF,
        Element.Ice => 0xB4EEFF,
        Element.Thunder => 0xA98CFF,
        Element.Poison => 0xA6E63C,
        Element.Heal => 0x8CFFA8,
        Element.Earth => 0xD9B076,
        Element.Wind => 0xB4F5DC,
        Element.Dark => 0xE0306A,
        Element.FlashStep => 0xA8E8FF,
        _ => 0xFFD978,
    });

    /// <summary>
    /// A number within the bounds. Effects have a generator of their own, so what is shown never shifts the rules' luck.
    /// </summary>
    public static float Any(float min, float max) => float.Lerp(min, max, Engine.Shared<Jitter>().Source.NextSingle());

    /// <summary>A curve that is done in the first quarter of a life, with a little overshoot.</summary>
    public static float Snap(float life) => Ease.Back(MathF.Min(1, life * 4));

    public static Vector2 Toward(float degrees, float length) =>
        new Vector2(float.CosPi(degrees / 180), float.SinPi(degrees / 180)) * length;

    public static float AngleOf(Vector2 direction) => float.RadiansToDegrees(MathF.Atan2(direction.Y, direction.X));

    public static IEnumerable<Mote> Many(int count, Func<int, Mote> make) => Enumerable.Range(0, count).Select(make);

    public static Mote Flash(Color color, float width = 380, float seconds = 0.4f) =>
        new("glow", width, seconds) { Color = color.WithAlpha(0.7f), Glows = true, Growth = (0.5f, 1), Fade = (0.05f, 0.8f) };

    public static Mote Ring(Color color, float width = 360) =>
        new("ring", width, 0.45f) { Color = color, Growth = (0.15f, 1), Fade = (0, 0.7f) };

    public static Mote OnGround(Mote mote) => mote with { From = Ground, Tilt = GroundTilt };

    /// <summary>A circle of trigrams turning at a figure's feet.</summary>
    public static Mote Circle(Color color, float width = 300, float seconds = 0.9f) =>
        OnGround(new("array", width, seconds) { Color = color, Spin = 120, Growth = (0.7f, 1), Fade = (0.15f, 0.35f) });

    /// <summary>Something that shoots up out of the ground and stands for a moment.</summary>
    public static Mote Erupt(string sprite, float width, float seconds = 0.75f) => new(sprite, width, seconds)
    {
        From = Ground - new Vector2(0, 20),
        Pivot = Side.Bottom,
        Growth = (0.15f, 1),
        Curve = Snap,
        Fade = (0, 0.35f),
    };

    /// <summary>Copies of a mote flung out all round, each pointing the way it flies.</summary>
    public static IEnumerable<Mote> Spray(int count, float reach, Mote piece) => Many(count, i =>
    {
        var angle = (i + Any(0, 0.9f)) * 360 / count;
        return Varied(piece) with { Angle = angle, Travel = Toward(angle, reach * Any(0.55f, 1)) };
    });

    /// <summary>Copies of a mote drifting up around a figure, one after another.</summary>
    public static IEnumerable<Mote> Rising(int count, Mote piece) => Many(count, i => Varied(piece) with
    {
        Delay = piece.Delay + 0.35f * i / count,
        From = Ground + new Vector2(Any(-100, 100), Any(0, 90)),
        Travel = new Vector2(Any(-25, 25), Any(110, 220)),
    });

    public static Mote Spark(Color color, float width = 44) =>
        new("spark", width, 0.55f) { Color = color, Glows = true, Growth = (1, 0.3f) };

    public static Mote Streak(Color color) => new("streak", 110, 0.3f) { Color = color, Growth = (1, 0.4f) };

    public static Mote Smoke(Color color) => new("smoke", 170, 0.8f) { Color = color, Growth = (0.4f, 1), Fade = (0.2f, 0.6f) };

    private static Mote Varied(Mote piece) =>
        piece with { Width = piece.Width * Any(0.6f, 1), Seconds = piece.Seconds * Any(0.8f, 1.1f) };

    private sealed class Jitter
    {
        public Random Source { get; } = new(1);
    }
}
