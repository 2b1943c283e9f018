using CangLuo.Game.World.Encounters;
using CangLuo.Game.World.Triggers;
using CangLuo.Scenes.World.Places.Kit;

namespace CangLuo.Tests.Play.World;

/// <summary>Finds ways for the hero over the colliders of the loaded scene.</summary>
public static class WayFinder
{
    private const float Cell = 0.2f, WallMargin = Contact.HeroRadius + 0.04f, HazardMargin = Contact.HeroRadius + 0.2f;

    /// <summary>The waypoints of a short way to within reach of a goal; none if it cannot be reached.</summary>
    /// <param name="start">Where the hero is.</param>
    /// <param name="goal">Where he is going.</param>
    /// <param name="within">How near is near enough.</param>
    /// <param name="wary">Whether the way keeps clear of exits and enemies, but for those at its two ends.</param>
    /// <param name="mostCells">How much ground to search before giving up.</param>
    /// <param name="aroundOthers">Whether the way also goes round those who stand about, but for the hero at its start.</param>
    public static List<Vector2>? Find(
        Vector2 start, Vector2 goal, float within, bool wary = true, int mostCells = int.MaxValue, bool aroundOthers = false)
    {
        var colliders = Scene.Active.World.FindAll<Collider>().Where(collider =>
            collider.Object.TryGet<Body>() is null || (aroundOthers && collider.DistanceTo(start) > 0)).ToList();
        var walls = colliders.FindAll(collider => !collider.IsTrigger);
        var hazards = colliders.FindAll(collider =>
            wary && IsHazard(collider) && collider.DistanceTo(goal) > 0 && collider.DistanceTo(start) > HazardMargin);

        var first = Vector2.Round(start / Cell);
        var reached = new Dictionary<Vector2, (Vector2 From, float Cost)> { [first] = (first, 0) };
        var frontier = new PriorityQueue<Vector2, float>([(first, 0)]);
        while (reached.Count < mostCells && frontier.TryDequeue(out var cell, out _))
        {
            if (Vector2.Distance(cell * Cell, goal) <= within)
                return WayBackFrom(cell);
            foreach (var step in Terrain.Lattice(new Rect(-1, -1, 1, 1), 1))
            {
                var (next, cost) = (cell + step, reached[cell].Cost + step.Length());
                if (reached.TryAdd(next, (cell, cost)) && IsFree(next * Cell))
                    frontier.Enqueue(next, cost + Vector2.Distance(next, goal / Cell));
            }
        }
        return null;

        bool IsFree(Vector2 point) => walls.TrueForAll(wall => wall.DistanceTo(point) >= WallMargin)
            && hazards.TrueForAll(hazard => hazard.DistanceTo(point) >= HazardMargin);

        List<Vector2> WayBackFrom(Vector2 cell)
        {
            var way = new List<Vector2>();
            for (; cell != first; cell = reached[cell].From)
                way.Insert(0, cell * Cell);
            return way;
        }
    }

    private static bool IsHazard(Collider collider) =>
        collider.Object.Components.Any(it => it is ScemeTransfer or Transfer or TriggerFight);
}
