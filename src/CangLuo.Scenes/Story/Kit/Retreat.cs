using CangLuo.Game.World;
using CangLuo.Scenes.World.Places.Kit;

namespace CangLuo.Scenes.Story.Kit;

/// <summary>Where a barrier sends the hero. A staged walk heeds no obstacle, so he retraces his last step.</summary>
/// <param name="hero">Whose steps are followed.</param>
/// <param name="back">The way out of the barrier.</param>
internal sealed class Retreat(SceneObject hero, Vector2 back) : Component
{
    private const float Clearance = 1.5f * Contact.HeroRadius, LongestStep = 1;

    private Vector2? lastClear;

    /// <summary>One who did not come on foot from that side goes straight there.</summary>
    public Vector2 Goal => lastClear is { } spot && Depth(spot) < 0 && Vector2.Distance(spot, hero.Position) < LongestStep
        ? spot
        : hero.Position + back * (Depth(hero.Position) + 2 * Contact.HeroRadius);

    private Collider Area => field ??= Object.Get<Collider>();

    protected override void Update()
    {
        if (!FlyManager.IsFlying && Area.DistanceTo(hero.Position) > Clearance)
            lastClear = hero.Position;
    }

    /// <summary>How far a point lies beyond the barrier's near edge.</summary>
    private float Depth(Vector2 point) => Vector2.Dot(Area.Bounds.Center - point + back * Area.Bounds.Size / 2, back);
}
