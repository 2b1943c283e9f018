using CangLuo.Game.World;

namespace CangLuo.Scenes.World.Places.Kit;

/// <summary>
/// The hero, the townsfolk and the lamps each have a layer of their own, so that none trips another's triggers.
/// </summary>
public static class Contact
{
    public const int HeroLayer = 1, NpcLayer = 2, LampLayer = 4;

    public const float HeroRadius = 0.2f;

    public static Collider Circle(float radius, int layer = HeroLayer) => On(layer, Collider.Circle(radius));

    public static Collider Box(Vector2 size, int layer = HeroLayer) => On(layer, Collider.Box(size.X, size.Y));

    /// <summary>A trigger of any outline, fixed in the world, given by the distance to it; negative inside.</summary>
    public static Collider Field(Rect bounds, Func<Vector2, float> distance, int layer = HeroLayer) =>
        On(layer, Collider.Field(bounds, distance));

    /// <summary>Lets chairs and roads notice a figure.</summary>
    public static SceneObject AsNpc(this SceneObject figure) =>
        figure.Tagged(Tags.Npc).With(new Body()).With(Circle(0.02f, NpcLayer));

    private static Collider On(int layer, Collider collider) =>
        collider.AsTrigger().Set(it => (it.Layers, it.Ignores) = (layer, ~layer));
}
