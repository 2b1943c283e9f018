using CangLuo.Game.World;
using CangLuo.Game.World.Npcs;
using CangLuo.Scenes.Figures;

namespace CangLuo.Scenes.World.Places.Kit;

/// <summary>Figures at the size of the world.</summary>
public static class Puppetry
{
    public const float PersonHeight = 1.1f;

    /// <summary>A figure that faces, walks, sits and salutes by its animator. It is not yet in the scene.</summary>
    public static SceneObject Make(Figure? figure, Gait? gait = null, float size = 1)
    {
        gait ??= Gait.Npc;
        var puppet = new Puppet(figure, PersonHeight * size).Sorted(SortingLayer.Npc);
        Walkers.Animate(puppet, gait.Horizontal, gait.Vertical, gait.Speed);
        return puppet;
    }

    /// <summary>A figure for a walker or a guest, which shows whichever of the <see cref="Folk"/> he names.</summary>
    public static SceneObject Make(NpcFigure npc)
    {
        var person = Make(figure: null).With(npc);
        var animator = person.Get<Animator>();
        animator.ParameterChanged += name =>
        {
            if (name == NpcFigure.FigureParameter)
                person.Get<Puppet>().Figure = Cast.LookOf((Folk)animator.GetInt(name));
        };
        return person;
    }
}
