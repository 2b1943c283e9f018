namespace CangLuo.Platform;

/// <summary>
/// One running game. It belongs to the thread that made it: the static faces (<see cref="Log"/>, <see cref="Prefs"/>,
/// <see cref="Scene"/> and the rest) reach it through <see cref="Current"/>, so several engines can run side by side.
/// </summary>
public sealed class Engine : IDisposable
{
    [ThreadStatic]
    private static Engine? current;

    private readonly Dictionary<Type, object> shared = [];
    private readonly MainThread mainThread = new();
    private readonly SynchronizationContext? outerContext = SynchronizationContext.Current;
    private readonly Composer composer = new();
    private double unspentFixedTime;
    private bool composed;

    /// <summary>Starts an engine whose first frame loads the given scene.</summary>
    public Engine(EngineHost host, string game, int sceneIndex)
    {
        Host = host;
        current = this;
        SynchronizationContext.SetSynchronizationContext(mainThread);
        Loader = new SceneLoader(this, game, sceneIndex);
    }

    public static Engine Current => current ?? throw new InvalidOperationException("No engine is running on this thread.");

    public EngineHost Host { get; }

    public SceneLoader Loader { get; }

    public PointerRouter Pointer { get; } = new();

    internal InputState Input { get; private set; }

    internal float DeltaTime { get; private set; }

    internal double Elapsed { get; private set; }

    internal Lifecycle Lifecycle { get; } = new();

    internal Runner Tweens { get; } = new();

    internal Runner Clips { get; } = new();

    internal Runner Blocks { get; } = new();

    internal PhysicsWorld Physics { get; } = new();

    /// <summary>State that outlives scenes: one <typeparamref name="T"/> for the whole run, made on first use.</summary>
    public static T Shared<T>() where T : class, new() => Shared(static () => new T());

    /// <summary>The run's one <typeparamref name="T"/>; whoever asks first decides how it is made.</summary>
    public static T Shared<T>(Func<T> create) where T : class
    {
        var all = Current.shared;
        if (!all.TryGetValue(typeof(T), out var value))
            all[typeof(T)] = value = create();
        return (T)value;
    }

    /// <summary>Runs an action on the main thread in the next frame. Any thread may call this.</summary>
    public void Post(Action action) => mainThread.Post(_ => action(), null);

    /// <summary>Runs one frame.</summary>
    public void Step(float seconds, in InputState input = default)
    {
        Input = input;
        DeltaTime = seconds;
        Elapsed += seconds;

        if (Loader.LoadPending())
            composed = false;
        Lifecycle.StartPending();
        mainThread.RunPosted();
        Pointer.Route(input);
        Physics.MoveBodies(seconds);
        RunFixedSteps(seconds);
        Lifecycle.Update();
        Tweens.Advance(seconds);
        Clips.Advance(seconds);
        Blocks.Advance(seconds);
        Lifecycle.StartPending();
        Lifecycle.LateUpdate();
        Loader.Prefs.Flush();
        composed = false;
    }

    /// <summary>Lays the scene out and lists what to draw. The list is reused and holds until the next frame.</summary>
    public DrawList Compose()
    {
        if (!composed)
            composer.Compose(Loader.Active);
        composed = true;
        return composer.List;
    }

    public void Dispose()
    {
        if (current != this)
            return;
        Loader.Prefs.Flush();
        current = null;
        SynchronizationContext.SetSynchronizationContext(outerContext);
    }

    private void RunFixedSteps(float seconds)
    {
        // A frame of exactly one step must not fall short of it by a rounding error.
        const double Slack = 1e-6;
        for (unspentFixedTime += seconds; unspentFixedTime + Slack >= Time.FixedDelta; unspentFixedTime -= Time.FixedDelta)
        {
            Lifecycle.FixedUpdate();
            Physics.ReportContacts();
        }
    }
}
