/*
 * Turns a walk into keys held for some frames. Walk follows the queued way if there is one, then
 * spends two actions on the controls offered at its end, and then chooses a new goal. The way
 * belongs to the scene it was found in and is dropped when that changes or when the hero no longer
 * gets ahead.
 */
using CangLuo.Game.World;
using CangLuo.Game.World.Scenery;
using CangLuo.Tests.Play.World;

namespace CangLuo.Tests.Play.RandomPlay;

// Walking: from one person, exit, enemy or treasure to the next, a few strides for each action.
public sealed partial class RandomPlayer
{
    private const int NearestGoals = 8, MostCells = 6000;

    private readonly Queue<Vector2> way = new();
    private Scene? wayIn;
    private int lingering;

    private bool CanWalk =>
        !referee.IsAsked && referee.Controls is { playerJoystick.ActiveSelf: true } && Sight.FrontDialog is null;

    /// <summary>The triggers of the loaded place that are worth a walk.</summary>
    public static List<Collider> Sights() => [.. Scene.Active.World.FindAll<Collider>().Where(collider =>
        collider.IsTrigger && collider.Object.Components.Any(it =>
            it is ITriggerHandler and not (GroundController or LampController or MapTileController)))];

    private void Walk()
    {
        if (wayIn != Scene.Active)
            way.Clear();
        if (way.Count > 0)
            Stride();
        else if (lingering-- > 0)
            UseWhatIsOffered();
        else
            ChooseWay();
    }

    private void UseWhatIsOffered() => Use(Sight.Controls(game.Engine.Compose()).FindAll(control =>
        control.Object.IsWithin(referee.Controls!.playerJoystick) && control.InView.Center.X > Screen.Width / 2f));

    /// <summary>
    /// Mostly heads for one of the nearest sights, the less tried the likelier, and otherwise for a
    /// random point up to 6 units off on each axis. Centers are halved and rounded for the name, so
    /// sights close together can share their count.
    /// </summary>
    private void ChooseWay()
    {
        var (from, goal) = (game.HeroAt, game.HeroAt + new Vector2(random.Next(-6, 7), random.Next(-6, 7)));
        var sights = Sights().OrderBy(sight => sight.DistanceTo(from)).Take(NearestGoals).ToList();
        if (sights.Count > 0 && !Chance(15))
            goal = LeastTried(sights, sight => $"{game.SceneIndex} {Vector2.Round(sight.Bounds.Center / 2)}").Bounds.Center;
        // Where there is no way he walks straight at it, and along whatever is in between.
        var found = FlyManager.IsFlying ? null : WayFinder.Find(from, goal, within: 0.7f, wary: false, MostCells);
        (found ?? []).ForEach(way.Enqueue);
        // Added even after a found way, which may end up to 0.7 short of the goal.
        way.Enqueue(goal);
        (wayIn, lingering) = (Scene.Active, 2);
        Stride();
    }

    private void Stride()
    {
        Note($"walk from {game.HeroAt}");
        game.FrameSeconds = FrameLengths[^1];
        var (hero, start) = (game.Hero, game.HeroAt);
        // The distance covered in one frame, by which nearness and progress are measured below.
        var reach = hero.moveSpeed * game.FrameSeconds;
        var frames = random.Next(5, 25);
        while (frames-- > 0 && !hero.IsDestroyed && game.HasControl && way.TryPeek(out var next))
        {
            var ahead = next - hero.Object.Position;
            Move(new InputState(Axes: new Vector2(Key(ahead.X), Key(ahead.Y))));
            // Points within one and a half frames' reach count as passed, so he does not overshoot
            // them and turn back.
            while (way.TryPeek(out next) && Vector2.Distance(next, hero.Object.Position) < 1.5f * reach)
                way.Dequeue();
        }
        // Less than one frame's worth of progress in the whole stride means that he is blocked.
        if (hero.IsDestroyed || Vector2.Distance(start, hero.Object.Position) < reach)
            way.Clear();
        // Now and then he is still walking when he reaches for a button.
        if (!Chance(15))
            hands = default;

        // Ignores offsets of up to half a frame's reach, or he would jitter across the line: with
        // a reach of 0.5, 0.2 gives 0 and -0.3 gives -1.
        int Key(float distance) => MathF.Abs(distance) > reach / 2 ? MathF.Sign(distance) : 0;
    }
}
