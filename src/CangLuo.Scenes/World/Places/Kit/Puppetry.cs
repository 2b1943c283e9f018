using CangLuo.Game.World;
using CangLuo.Scenes.Figures;

namespace CangLuo.Scenes.World.Places.Kit;

/// <summary>Figures at the size of the world.</summary>
public static class Puppetry
{
    public const float PersonHeight = 1.1f;

    /// <summary>A figure that faces, walks, sits and salutes by its animator. It is not yet in the scene.</summary>
    public static SceneObject Make(Figure figure, Gait? gait = null, float size = 1)
    {
        gait ??= Gait.Npc;
        var puppet = new Puppet(figure, PersonHeight * size).Sorted(SortingLayer.Npc);
        Walkers.Animate(puppet, gait.Horizontal, gait.Vertical, gait.Speed);
        return puppet;
    }
}
