using CangLuo.Game.CardBattle;
using CangLuo.Scenes;

namespace CangLuo.Tests.Play.RandomPlay;

/// <summary>
/// Plays by chance, with the pointer and the keys alone, and prefers what it has tried least. After every action the
/// <see cref="Referee"/> looks the game over. The same seed plays the same game.
/// </summary>
public sealed partial class RandomPlayer(TestGame game, int seed)
{
    private const int TrailLength = 25, FramesInADay = 7200;

    // From a fast display to the longest frame that the window lets through.
    private static readonly float[] FrameLengths = [1 / 144f, 1 / 60f, 0.02f, 0.05f, 0.1f, 0.1f, 0.1f, 0.1f];

    private static readonly double[] ClockJumpHours = [0.02, 0.34, 0.34, 1, 3, 9, 25, 24 * 40, -0.02, -1, -25];

    private readonly Random random = new(seed);
    private readonly Referee referee = new(game);
    private readonly Dictionary<string, int> tries = [];
    private readonly Dictionary<string, double> tastes = [];
    private readonly Queue<string> trail = new();
    private InputState hands;

    // Some players live in the menus and some pass through them: how many actions he takes away from rest before he heads
    // back, and in how many of a hundred he walks when he can.
    private readonly int leash = seed % 3 == 0 ? 120 : 12 + seed % 40, wanderlust = seed % 3 == 0 ? 70 : 96;

    public int Actions { get; private set; }

    /// <summary>The scenes and dialogs that it has been in, and the controls that it has used.</summary>
    public Coverage Reached { get; } = new();

    /// <summary>Its last actions, oldest first.</summary>
    public IEnumerable<string> Trail => trail;

    /// <summary>Takes so many actions, and as many more as it needs if it is just then looking for a way out.</summary>
    public void Play(int actions)
    {
        while (Actions < actions || referee.Restless > leash)
        {
            Act();
            Actions++;
            referee.Check();
            Reached.Look();
        }
    }

    private void Act()
    {
        game.FrameSeconds = OneOf(FrameLengths);
        var roll = random.Next(1000);
        if (referee.BusySeconds > ImpatientSeconds && referee.IsBusy)
            SitItOut();
        else if (referee.Restless > leash)
            SeekWayOut();
        else if (roll < 2)
            Restart();
        else if (roll < 15)
            JumpClock();
        else if (roll < 40)
            Pause(random.Next(1, 30));
        else if (roll < 70)
            Fumble();
        else if (roll < 73 && CanWalk)
            Pause(random.Next(FramesInADay));
        else if (CanWalk && Chance(wanderlust))
            Walk();
        else
            Use(Sight.Controls(game.Engine.Compose()));
    }

    private void Use(List<Control> controls)
    {
        if (controls.Count == 0)
        {
            Pause(random.Next(1, 8));
            return;
        }
        var control = LeastTried(controls, control => control.Name);
        var point = Sight.AimAt(game.Engine.Compose(), control.Shown)!.Value;
        Note(control.Name);
        Reached.Controls.Add(control.Name);
        if (control.Object.TryGet<BattleCard>() is not null && !Chance(15))
            Drag(point, point + new Vector2(0, 320));
        else if (control.Object.TryGet<IWheelHandler>() is not null && Chance(60))
            Wheel(point);
        else if (control.Object.TryGet<IDragHandler>() is not null)
            Drag(point, AnyPoint());
        else
            Click(point, times: Chance(85) ? 1 : Chance(75) ? 2 : random.Next(3, 12));
        // One time in four the next action falls into whatever this one has set moving.
        if (!Chance(25))
            Rest(3);
    }

    /// <summary>Hands that aim at nothing in particular. This is also what moves the city and the map.</summary>
    private void Fumble()
    {
        var (from, to, roll) = (AnyPoint(), AnyPoint(), random.Next(10));
        Note($"fumble {roll} from {from} to {to}");
        if (roll < 5)
            Drag(from, to);
        else if (roll < 7)
            Click(from, times: 1);
        else if (roll < 8)
            Wheel(from);
        else if (roll < 9)
            Move(hands with { Pointer = from, Pressed = true });
        else
            Move(hands with { Axes = new Vector2(random.Next(-1, 2), random.Next(-1, 2)) });
    }

    private void Click(Vector2 point, int times)
    {
        for (var i = 0; i < times; i++)
        {
            Move(hands with { Pointer = point, Pressed = true });
            Move(hands with { Pressed = false });
        }
        Lift();
    }

    private void Drag(Vector2 from, Vector2 to)
    {
        Move(hands with { Pointer = from, Pressed = true });
        for (int step = 1, steps = random.Next(1, 4); step <= steps; step++)
            Move(hands with { Pointer = Vector2.Lerp(from, to, (float)step / steps) });
        // Some drags are held into the next action.
        if (Chance(5))
            return;
        Move(hands with { Pressed = false });
        Lift();
    }

    private void Wheel(Vector2 point)
    {
        Move(hands with { Pointer = point, Wheel = random.Next(-12, 8) });
        hands = hands with { Wheel = 0 };
        Lift();
    }

    /// <summary>A finger leaves the screen; a mouse stays where it clicked, and hovers over what comes next.</summary>
    private void Lift()
    {
        if (!Chance(10))
            hands = hands with { Pointer = null };
    }

    private void Pause(int frames)
    {
        Note($"pause {frames}");
        Rest(frames);
    }

    private void Rest(int frames)
    {
        game.FrameSeconds = FrameLengths[^1];
        for (var i = 0; i < frames; i++)
            Move(hands);
    }

    private void Move(InputState next)
    {
        game.Hands(hands = next);
        referee.Glance();
    }

    private void JumpClock()
    {
        var hours = OneOf(ClockJumpHours);
        Note($"clock {hours:+0.##;-0.##} h");
        game.Wait(hours: hours);
    }

    private void Restart()
    {
        Note("restart");
        hands = default;
        game.Now += TimeSpan.FromHours(OneOf(ClockJumpHours));
        game.Restart(Games.Alliance, SceneCatalog.FirstScene);
    }

    /// <summary>
    /// Each thing also has a weight for the whole game, some a tenth and some tenfold: one player never closes a dialog
    /// and another never stops buying, and between them they get further than an even hand would.
    /// </summary>
    private T LeastTried<T>(List<T> things, Func<T, string> nameOf)
    {
        var chosen = things.MaxBy(thing => Math.Log(1 - random.NextDouble()) / Weight(nameOf(thing)))!;
        tries[nameOf(chosen)] = tries.GetValueOrDefault(nameOf(chosen)) + 1;
        return chosen;

        double Weight(string name)
        {
            if (!tastes.TryGetValue(name, out var taste))
                tastes[name] = taste = Math.Pow(10, 2 * random.NextDouble() - 1) * (GivesUp(name) ? 0.02 : 1);
            return taste / (1 + tries.GetValueOrDefault(name));
        }
    }

    /// <summary>Whether a control throws the game in play away, and with it all that the opening prepared.</summary>
    private static bool GivesUp(string name) => name.EndsWith("返回标题") || name.Contains("/新的");

    private void Note(string action)
    {
        trail.Enqueue($"{Actions}: [{Scene.Active.Game} {game.SceneIndex}] {action}");
        if (trail.Count > TrailLength)
            trail.Dequeue();
    }

    private bool Chance(int percent) => random.Next(100) < percent;

    private T OneOf<T>(T[] things) => things[random.Next(things.Length)];

    private Vector2 AnyPoint() => new Vector2(random.NextSingle(), random.NextSingle()) * Screen.Size;
}
