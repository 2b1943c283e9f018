namespace CangLuo.Scenes.Effects;

/// <summary>Plays a set of motes once, then removes its object.</summary>
public sealed class Effect(IEnumerable<Mote> motes) : Component
{
    /// <summary>The width of a burst at a scale of one; it suits a figure of about the same height.</summary>
    public const float NaturalSize = 300;

    private readonly Queue<Mote> unborn = new(motes.OrderBy(mote => mote.Delay));
    private readonly List<(Mote Mote, SceneObject Picture)> alive = [];
    private float time;

    /// <summary>Raised when the last mote has gone.</summary>
    public event Action? Ended;

    protected override void Update()
    {
        time += Time.Delta;
        while (unborn.TryPeek(out var next) && next.Delay <= time)
            Spawn(unborn.Dequeue());
        foreach (var (mote, picture) in alive)
        {
            if (mote.End <= time)
                picture.Destroy();
            else
                mote.Pose(picture, (time - mote.Delay) / mote.Seconds);
        }
        alive.RemoveAll(static shown => shown.Picture.IsDestroyed);
        if (alive.Count + unborn.Count > 0)
            return;
        Object.Destroy();
        Ended?.Invoke();
    }

    private void Spawn(Mote mote)
    {
        if (mote.End <= time)
            return;
        var sprite = Sprite.Load($"img/effects/{mote.Sprite}")
            ?? throw new FileNotFoundException($"No effect sprite {mote.Sprite}.");
        var picture = new Image { Sprite = sprite, Color = mote.Color, Glows = mote.Glows };
        alive.Add((mote, Object.AddChild(picture.Pivoted(mote.Pivot).Scaled(mote.Width / sprite.Size.X))));
    }
}

/// <summary>
/// Plays effects under any node, in the world or on the screen. Positions are those of <see cref="SceneObject.Position"/>
/// and aim at the middle of a figure; a size is the width of the burst in the node's own lengths.
/// </summary>
public static class EffectExtensions
{
    extension(INode parent)
    {
        public Effect Burst(Element element, Vector2 at, float size = Effect.NaturalSize) =>
            parent.Play(Bursts.Of(element), at, size);

        /// <summary>A projectile that bursts on arrival, <paramref name="seconds"/> from now.</summary>
        public Effect Shoot(
            Element element, Vector2 from, Vector2 to, float size = Effect.NaturalSize, float seconds = Shots.Flight)
        {
            var start = (parent.Object.ToLocal(from) - parent.Object.ToLocal(to)) * Effect.NaturalSize / size;
            return parent.Play(Shots.Strike(element, start, Vector2.Zero, seconds), to, size);
        }

        /// <summary>
        /// Any motes, such as those of <see cref="Bursts"/>, <see cref="Shots"/> and <see cref="Storms"/> combined.
        /// </summary>
        public Effect Play(IEnumerable<Mote> motes, Vector2 at, float size = Effect.NaturalSize)
        {
            var effect = parent.Object.AddChild(new Effect(motes)).Scaled(size / Effect.NaturalSize);
            effect.Object.Position = at;
            // Spells give their own light, so night does not dim them.
            return parent.Object.IsWithin(Scene.Active.World) ? effect.Sorted(SortingLayer.Overlay) : effect;
        }
    }
}
