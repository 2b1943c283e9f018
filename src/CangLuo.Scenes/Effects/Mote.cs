namespace CangLuo.Scenes.Effects;

/// <summary>The short life of one sprite of an effect. Lengths are pixels of an effect at its natural size.</summary>
/// <param name="Sprite">The name of a drawing under <c>img/effects</c>.</param>
/// <param name="Width">Its width when it is at full growth.</param>
/// <param name="Seconds">How long it shows.</param>
public sealed record Mote(string Sprite, float Width, float Seconds)
{
    public float Delay { get; init; }

    public Vector2 From { get; init; }

    /// <summary>How far it travels in its life.</summary>
    public Vector2 Travel { get; init; }

    /// <summary>How far gravity has pulled it below its path by the end.</summary>
    public float Fall { get; init; }

    /// <summary>The curve of its travel, turn and growth.</summary>
    public Func<float, float> Curve { get; init; } = Ease.Out;

    public float Angle { get; init; }

    public float Spin { get; init; }

    /// <summary>Degrees by which it lies back, for what is drawn on the ground.</summary>
    public float Tilt { get; init; }

    /// <summary>Its share of <see cref="Width"/> at birth and at the end.</summary>
    public (float From, float To) Growth { get; init; } = (1, 1);

    /// <summary>The shares of its life spent fading in and fading out.</summary>
    public (float In, float Out) Fade { get; init; } = (0.1f, 0.5f);

    public Vector2 Pivot { get; init; } = Side.Center;

    public Color Color { get; init; } = Color.White;

    public bool Glows { get; init; }

    public float End => Delay + Seconds;

    /// <summary>Puts a picture where this mote is at a fraction of its life.</summary>
    internal void Pose(SceneObject picture, float life)
    {
        var progress = Curve(life);
        picture.Offset = From + Travel * progress - new Vector2(0, Fall * life * life);
        picture.Rotation = new Vector3(Tilt, 0, Angle + Spin * progress);
        // Growing by the draw scale keeps one baked texture for the whole life.
        picture.DrawScale = float.Lerp(Growth.From, Growth.To, progress);
        picture.Alpha = MathF.Min(Ramp(life, Fade.In), Ramp(1 - life, Fade.Out));
    }

    private static float Ramp(float time, float length) => time >= length ? 1 : time / length;
}

/// <summary>Ways to build a larger effect out of smaller ones.</summary>
public static class MoteExtensions
{
    extension(IEnumerable<Mote> motes)
    {
        public IEnumerable<Mote> Later(float seconds) => motes.Select(mote => mote with { Delay = mote.Delay + seconds });

        public IEnumerable<Mote> Moved(Vector2 shift) => motes.Select(mote => mote with { From = mote.From + shift });

        /// <summary>On a target, at the moment when a shot would reach it.</summary>
        public IEnumerable<Mote> Landing(Vector2 target) => motes.Moved(target).Later(Shots.Flight);

        public IEnumerable<Mote> Resized(float factor) => motes.Select(mote => mote with
        {
            Width = mote.Width * factor,
            From = mote.From * factor,
            Travel = mote.Travel * factor,
            Fall = mote.Fall * factor,
        });
    }
}
