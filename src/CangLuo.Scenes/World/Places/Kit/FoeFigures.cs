/*
 * Turns the figure number of a foe, stored as text, into the figure to draw.
 */
using CangLuo.Game.World.Encounters;
using CangLuo.Scenes.Figures;
using static CangLuo.Scenes.Figures.Beasts;

namespace CangLuo.Scenes.World.Places.Kit;

/// <summary>What the opponents of the table look like.</summary>
public static class FoeFigures
{
    /// <summary>
    /// Order matters: number n picks entry n - 1, so 1 is Wolf and 18 is TuskKing. Numbers 0, 19
    /// and 20 throw.
    /// </summary>
    private static readonly Figure[] All =
        [Wolf, Fox, Tiger, Boar, Bear, Ape, Snake, Spider, Scorpion, Crab, Eagle, FishDemon, Jiao, Golem, TreeDemon, Ghost, NingShou, TuskKing];

    public static Figure Of(Foe foe) => int.Parse(foe.monsterFigure) switch
    {
        21 => Looks.Bandit,
        22 => Looks.BanditChief,
        var beast => All[beast - 1],
    };
}
