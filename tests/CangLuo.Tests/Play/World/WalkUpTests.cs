using CangLuo.Game.World;
using CangLuo.Game.World.Encounters;
using CangLuo.Game.World.Story;
using CangLuo.Game.World.Triggers;
using CangLuo.Scenes.World.Places;
using CangLuo.Scenes.World.Places.Kit;

namespace CangLuo.Tests.Play.World;

public sealed class WalkUpTests
{
    /// <summary>A body's length: how far short of someone the hero may be held and still stand beside him.</summary>
    private const float Beside = Puppetry.PersonHeight;

    /// <summary>How far off an approach starts, and how near at the nearest.</summary>
    private const float FarStart = 3, NearStart = 1.6f;

    /// <summary>How long he walks at most, and over how long he is watched for being held back.</summary>
    private const float WalkSeconds = 3, HeldSeconds = 0.5f;

    /// <summary>How much of a free stride a held hero still makes, when he creeps along what stops him.</summary>
    private const float HeldShare = 0.25f;

    /// <summary>How far from its point the body of a station reaches at most: the prop it is on, not the room round it.</summary>
    private const float PropReach = 1.5f;

    private const float Cell = 0.2f, BodyCell = 0.05f, Clear = Contact.HeroRadius + 0.04f;

    private static readonly Vector2[] LandingsBySword = [new(27.4f, 27.4f), new(52.6f, 8)];

    public static TheoryData<ScenesEnum> Places => [.. PlaceCatalog.Plans.Keys];

    [Theory]
    [MemberData(nameof(Places))]
    public void Wherever_the_hero_is_held_beside_someone_or_something_to_use_its_button_shows(ScenesEnum place)
    {
        using var game = WorldGame.At(place);
        // Nothing takes him away while he walks up from every side.
        foreach (var away in Scene.Active.World.FindAll<Component>().Where(it =>
            it is ScemeTransfer or Transfer or TriggerFight or BanditNpc or OneShot or BlockTrigger or GetLetterOnRoad).ToList())
            away.Enabled = false;
        var walls = Scene.Active.World.FindAll<Collider>()
            .Where(collider => !collider.IsTrigger && collider.Object.TryGet<Body>() is null).ToList();
        float Clearance(Vector2 point) => walls.Min(wall => wall.DistanceTo(point));
        var arrivals = Passages.From(place).Select(passage => (Vector2)passage.Here.Arrival).ToList();
        if (place == ScenesEnum.FuZhouQunDao1)
            arrivals.AddRange(LandingsBySword);
        var ground = GroundFrom(arrivals, point => Clearance(point) >= Clear);

        var faults = new List<string>();
        var targets = Scene.Active.World.FindAll<Collider>()
            .Where(collider => collider.Object.Components.Any(it => it is TalkOffer or SetButtonActive)).ToList();
        var bodies = targets.Select(target => BodyOf(target, Clearance)).ToList();
        foreach (var (target, body) in targets.Zip(bodies))
        {
            var (at, name, shows) = Describe(target);
            // He stands beside the nearest of those round him, and its button is the one that has to show.
            bool IsBeside(Vector2 hero) => GapTo(body, hero) <= Beside && bodies.TrueForAll(other => GapTo(other, hero) >= GapTo(body, hero));
            foreach (var (right, up) in Directions)
            {
                var way = Vector2.Normalize(new Vector2(right, up));
                var across = new Vector2(-way.Y, way.X);
                for (var aside = -0.8f; aside <= 0.81f; aside += 0.2f)
                {
                    var start = Starts(at - way * FarStart + across * aside, way)
                        .FirstOrDefault(start => Clearance(start) >= Clear && ground.Contains(Vector2.Round(start / Cell)), at);
                    if (start == at)
                        continue;
                    if (WalkUp(game, start, (right, up), IsBeside, shows) is { } stop)
                        faults.Add($"{name} at {at}: held at {stop} walking ({right}, {up}) with no button.");
                }
            }
        }

        // Each side of each once.
        var once = faults.DistinctBy(fault => fault[..fault.IndexOf(" held", StringComparison.Ordinal)]
            + fault[fault.IndexOf(" walking", StringComparison.Ordinal)..]).ToList();
        Assert.True(once.Count == 0, string.Join('\n', once));
    }

    private static readonly (int, int)[] Directions = [(0, -1), (1, -1), (1, 0), (1, 1), (0, 1), (-1, 1), (-1, 0), (-1, -1)];

    private static IEnumerable<Vector2> Starts(Vector2 farthest, Vector2 way)
    {
        for (var nearer = 0f; nearer <= FarStart - NearStart; nearer += Cell)
            yield return farthest + way * nearer;
    }

    /// <summary>
    /// Holds a direction from a start, and tells where the hero was first held back beside the target without its button.
    /// </summary>
    private static Vector2? WalkUp(TestGame game, Vector2 start, (int Right, int Up) keys, Func<Vector2, bool> isBeside, Func<bool> shows)
    {
        var way = Vector2.Normalize(new Vector2(keys.Right, keys.Up));
        game.Keys(0, 0);
        game.Hero.Object.Position = start;
        game.Frames(2).Keys(keys.Right, keys.Up);
        var window = (int)MathF.Round(HeldSeconds / game.FrameSeconds);
        var held = HeldShare * game.Hero.moveSpeed * HeldSeconds;
        var steps = new List<Vector2> { game.HeroAt };
        try
        {
            for (var frame = 0; frame < WalkSeconds / game.FrameSeconds; frame++)
            {
                steps.Add(game.Frames(1).HeroAt);
                if (steps.Count <= window || Vector2.Dot(steps[^1] - steps[^(window + 1)], way) >= held)
                    continue;
                if (isBeside(game.HeroAt) && !shows())
                    return game.HeroAt;
            }
            return null;
        }
        finally
        {
            game.Keys(0, 0).Frames(1);
        }
    }

    /// <summary>How far the hero's edge is from a body.</summary>
    private static float GapTo(List<Vector2> body, Vector2 hero) =>
        body.Min(part => Vector2.Distance(part, hero)) - Contact.HeroRadius;

    private static (Vector2 At, string Name, Func<bool> Shows) Describe(Collider target)
    {
        var at = target.Object.Position;
        if (target.Object.TryGet<TalkOffer>() is { } offer)
            return (at, offer.Object.FindAll<Text>().First().Plain, () => offer.button.ActiveInScene);
        var buttons = target.Object.Get<SetButtonActive>().buttons;
        return (at, string.Join("/", buttons.Select(button => button.FindAll<Text>().First().Plain)),
            () => buttons.Any(button => button.ActiveInScene));
    }

    /// <summary>
    /// What stops the hero at a talker or a station: a figure's footprint under its feet, or the prop that a station is on,
    /// found as the solid ground next to its point. A station on open floor is only its point.
    /// </summary>
    private static List<Vector2> BodyOf(Collider target, Func<Vector2, float> clearance)
    {
        var at = target.Object.Position;
        var isFigure = target.Object.TryGet<TalkOffer>() is not null;
        var reach = isFigure ? Contact.HeroRadius : PropReach;
        var seed = Terrain.Lattice(Rect.Around(at, new Vector2(2 * reach)), BodyCell)
            .Where(point => clearance(point) < 0 && Vector2.Distance(point, at) <= (isFigure ? BodyCell : 0.6f))
            .OrderBy(point => Vector2.Distance(point, at)).Select(point => (Vector2?)point).FirstOrDefault();
        if (seed is null)
            return [at];
        var body = new HashSet<Vector2> { Vector2.Round(seed.Value / BodyCell) };
        var frontier = new Queue<Vector2>(body);
        while (frontier.TryDequeue(out var cell))
        {
            foreach (var next in Neighbours(cell))
            {
                var point = next * BodyCell;
                if (Vector2.Distance(point, at) <= reach && clearance(point) < 0 && body.Add(next))
                    frontier.Enqueue(next);
            }
        }
        return [.. body.Select(cell => cell * BodyCell)];
    }

    /// <summary>The cells of the ground that the hero can walk to from where he arrives.</summary>
    private static HashSet<Vector2> GroundFrom(List<Vector2> arrivals, Func<Vector2, bool> isFree)
    {
        var reached = arrivals.Select(arrival => Vector2.Round(arrival / Cell)).ToHashSet();
        var frontier = new Queue<Vector2>(reached);
        while (frontier.TryDequeue(out var cell))
        {
            foreach (var next in Neighbours(cell))
            {
                if (!reached.Contains(next) && isFree(next * Cell) && reached.Add(next))
                    frontier.Enqueue(next);
            }
        }
        return reached;
    }

    private static IEnumerable<Vector2> Neighbours(Vector2 cell) =>
        [cell + Vector2.UnitX, cell - Vector2.UnitX, cell + Vector2.UnitY, cell - Vector2.UnitY];
}
