using CangLuo.Scenes;

namespace CangLuo.Tests.Play;

/// <summary>
/// The whole game without a window, on a data folder and a wall clock of its own. Any error that it logs fails the test,
/// unless the test expects it. Tests that use it must not be async: an engine belongs to one thread.
/// </summary>
public sealed partial class TestGame : IDisposable
{
    private const string TestScenes = "test";
    private const int StartMenu = (int)QovScenesEnum.Start;

    private readonly List<string> errors = [];
    private readonly List<string> expectedErrors = [];
    private readonly SettableClock clock = new();
    private readonly DirectoryInfo folder = Directory.CreateTempSubdirectory("cangluo-");
    private readonly EngineHost host;
    private InputState input;
    private Action? step;
    private bool failed;

    private TestGame(IReadOnlyDictionary<string, SceneTable> games, string game, int index, int seed, Vector2? screen = null)
    {
        host = new EngineHost { Games = games, DataFolder = DataFolder, Log = Record, Clock = clock, Random = new Random(seed) };
        host = host with { ScreenSize = screen ?? host.ScreenSize, CopyToClipboard = text => Clipboard = text };
        Engine = new Engine(host, game, index);
    }

    public Engine Engine { get; private set; }

    public string DataFolder => folder.FullName;

    public List<string> Logged { get; } = [];

    public string? Clipboard { get; private set; }

    public float FrameSeconds { get; set; } = Time.FixedDelta;

    /// <summary>Runs each frame; the benchmark puts its stopwatch and its window here.</summary>
    public Action<Action> AroundFrame { get; set; } = static frame => frame();

    /// <summary>The wall clock. Frames do not move it.</summary>
    public DateTime Now
    {
        get => clock.Now;
        set => clock.Now = value;
    }

    public int SceneIndex => Scene.Active.Index;

    /// <summary>Starts the shipped game at a scene and waits for it to fade in.</summary>
    /// <param name="game">One of <see cref="Games"/>.</param>
    /// <param name="index">The scene.</param>
    /// <param name="prepare">Runs before the scene loads, to write saves and keys.</param>
    /// <param name="seed">For the dice.</param>
    public static TestGame Start(
        string game = Games.Alliance, int index = StartMenu, Action<TestGame>? prepare = null, int seed = 1)
    {
        var started = new TestGame(SceneCatalog.All, game, index, seed);
        prepare?.Invoke(started);
        return started.Settle();
    }

    /// <summary>
    /// An engine with scenes of the test's own, numbered from 0. Its first frame, which loads scene 0, has run.
    /// </summary>
    public static TestGame With(params Action<Scene>[] scenes) => With(null, scenes);

    public static TestGame With(Vector2? screen, params Action<Scene>[] scenes)
    {
        var table = new SceneTable();
        foreach (var scene in scenes)
            table[table.Count] = scene;
        var games = new Dictionary<string, SceneTable>(SceneCatalog.All) { [TestScenes] = table };
        return new TestGame(games, TestScenes, 0, seed: 1, screen).Frames(1);
    }

    /// <summary>An engine with an empty scene, for rules that need only its services.</summary>
    public static TestGame Empty() => With(_ => { });

    /// <summary>Ends the program without warning and starts it again on the same data folder.</summary>
    public TestGame Restart(string game = Games.Alliance, int index = StartMenu)
    {
        Engine.Dispose();
        (Engine, input) = (new Engine(host, game, index), default);
        return Settle();
    }

    /// <summary>The scene's first component of a type, shown or not.</summary>
    public T Find<T>() where T : class =>
        Scene.FindAll<T>(includeHidden: true).FirstOrDefault() ?? throw Failure($"The scene has no {typeof(T).Name}.");

    public TestGame Frames(int count)
    {
        for (var i = 0; i < count; i++)
        {
            AroundFrame(step ??= () => Engine.Step(FrameSeconds, input));
            ThrowLoggedErrors();
        }
        return this;
    }

    /// <summary>Runs frames for so long.</summary>
    public TestGame Run(float seconds) => Frames((int)MathF.Ceiling(seconds / FrameSeconds - 0.001f));

    public TestGame RunUntil(
        Func<bool> condition,
        float seconds = 30, [System.Runtime.CompilerServices.CallerArgumentExpression(nameof(condition))] string what = "")
    {
        for (var left = seconds; !condition(); left -= FrameSeconds)
        {
            if (left < 0)
                throw Failure($"After {seconds} s it is still not so that {what}.");
            Frames(1);
        }
        return this;
    }

    /// <summary>Runs until any fade, and the scene switch behind it, is over.</summary>
    public TestGame Settle()
    {
        for (var clearFrames = 0; clearFrames < 2; clearFrames++)
            Frames(1).RunUntil(() => FadeInOut.InstanceOrNull is null or { IsClear: true }, seconds: 10);
        return this;
    }

    /// <summary>Moves the wall clock, forward or back, and runs a frame.</summary>
    public TestGame Wait(double days = 0, double hours = 0, double minutes = 0, double seconds = 0)
    {
        Now += TimeSpan.FromSeconds(((days * 24 + hours) * 60 + minutes) * 60 + seconds);
        return Frames(1);
    }

    /// <summary>Lets errors that contain this text pass. At least one must come before the game is disposed.</summary>
    public TestGame ExpectError(string text)
    {
        expectedErrors.Add(text);
        return this;
    }

    public void Dispose()
    {
        var missing = expectedErrors.Find(expected => !Logged.Exists(line => line.Contains(expected)));
        try
        {
            // An exception from here would hide the one that the test is already failing with.
            if (failed || System.Runtime.InteropServices.Marshal.GetExceptionPointers() != 0)
                return;
            ThrowLoggedErrors();
            if (missing is not null)
                throw Failure($"No error \"{missing}\" was logged.");
        }
        finally
        {
            Engine.Dispose();
            folder.Delete(recursive: true);
        }
    }

    /// <summary>A failure that says what the player sees.</summary>
    public Exception Failure(string message)
    {
        failed = true;
        return new Xunit.Sdk.XunitException(
            $"{message}\nScene {Scene.Active.Game} {SceneIndex} shows: {string.Join(" | ", Texts)}");
    }

    private void Record(LogLevel level, string message)
    {
        Logged.Add(message);
        if (level == LogLevel.Error)
            errors.Add(message);
    }

    private void ThrowLoggedErrors()
    {
        if (errors.Count == 0)
            return;
        errors.RemoveAll(error => expectedErrors.Exists(error.Contains));
        if (errors.Count > 0)
            throw Failure($"The game logged: {string.Join("\n", errors.Distinct())}");
    }

    private sealed class SettableClock : TimeProvider
    {
        public DateTime Now { get; set; } = new(2026, 3, 14, 9, 0, 0);

        public override TimeZoneInfo LocalTimeZone => TimeZoneInfo.Utc;

        public override DateTimeOffset GetUtcNow() => new(Now, TimeSpan.Zero);
    }
}
