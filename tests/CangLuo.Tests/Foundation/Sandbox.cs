namespace CangLuo.Tests.Foundation;

/// <summary>A real engine over a folder of its own; each scene holds a tip box and what the test puts there.</summary>
internal sealed class Sandbox : TimeProvider, IDisposable
{
    private readonly List<(LogLevel Level, string Text)> log = [];
    private readonly Engine engine;
    private Action<Scene>? build;

    public Sandbox(Action<Scene>? build = null, Random? random = null)
    {
        var scenes = new SceneTable();
        for (var index = 0; index <= (int)ScenesEnum.YiJi1; index++)
            scenes[index] = Build;
        engine = new Engine(
            new EngineHost
            {
                Games = new Dictionary<string, SceneTable> { [Games.Alliance] = scenes },
                DataFolder = Folder,
                Log = (level, text) => log.Add((level, text)),
                Clock = this,
                Random = random ?? new Random(1),
            },
            Games.Alliance,
            sceneIndex: 0);
        Open(build);
    }

    public string Folder { get; } = Directory.CreateTempSubdirectory("cangluo-").FullName;

    public DateTime Now { get; set; } = new(2030, 3, 4, 5, 6, 7);

    public IEnumerable<string> Logged => log.Select(line => line.Text);

    public IEnumerable<string> Errors => log.Where(line => line.Level == LogLevel.Error).Select(line => line.Text);

    public override TimeZoneInfo LocalTimeZone => TimeZoneInfo.Utc;

    public override DateTimeOffset GetUtcNow() => new(Now, TimeSpan.Zero);

    /// <summary>Loads a new scene that holds the component, and starts it.</summary>
    public T Start<T>(T component, int sceneIndex = 0) where T : Component
    {
        Open(scene => scene.Add(component), sceneIndex);
        return component;
    }

    public void Step() => engine.Step(Time.FixedDelta);

    public void Dispose()
    {
        engine.Dispose();
        Directory.Delete(Folder, recursive: true);
    }

    private void Open(Action<Scene>? contents, int sceneIndex = 0)
    {
        build = contents;
        Scene.Load(sceneIndex);
        Step();
        build = null;
    }

    private void Build(Scene scene)
    {
        scene.Add(new Tip { DescText = new Text(), obj = new SceneObject() });
        build?.Invoke(scene);
    }
}
