/*
 * Checks when the engine wakes, starts, updates and destroys components, and how scene loads,
 * errors and other threads fit into that order. Probe writes its wakes and starts to the shared
 * calls list and counts its updates and fixed steps. TestGame.With builds the scene through its
 * callback, and the first wakes and starts are over when it returns. Components added to
 * Scene.Active afterwards wake at once but need a frame to start.
 */
namespace CangLuo.Tests.Platform;

public sealed class LifecycleTests
{
    private readonly List<string> calls = [];

    [Fact]
    public void All_wake_before_any_starts_and_one_activated_by_a_start_waits_for_those_pending()
    {
        // Hidden before it joins the scene, so it does not wake until a's start shows it. It then
        // wakes at once, inside that start, but its own start queues behind b's.
        var late = new Probe("late", calls).Hidden();
        using var game = TestGame.With(scene =>
        {
            scene.Add(late);
            scene.Add(new Probe("a", calls) { Started = () => late.Object.SetActive(true) });
            scene.Add(new Probe("b", calls));
        });

        Assert.Equal(["a wakes", "b wakes", "a starts", "late wakes", "b starts", "late starts"], calls);
    }

    [Fact]
    public void One_hidden_in_the_frame_it_was_made_starts_only_when_shown_and_only_once()
    {
        using var game = TestGame.Empty();
        // It is active when added and so wakes, but hiding it before the next frame holds back its
        // start.
        var probe = Scene.Active.Add(new Probe("a", calls)).Hidden();
        game.Frames(2);
        Assert.Equal(["a wakes"], calls);

        // Two of the three frames show the probe, giving two updates; the second showing must not
        // start it again.
        foreach (var active in new[] { true, false, true })
        {
            probe.Object.SetActive(active);
            game.Frames(1);
        }
        Assert.Equal(["a wakes", "a starts"], calls);
        Assert.Equal(2, probe.Updates);
    }

    [Fact]
    public void A_disabled_component_wakes_but_neither_starts_nor_updates()
    {
        // Disabling the component leaves its object active, which is why it still wakes.
        var probe = new Probe("a", calls) { Enabled = false };
        using var game = TestGame.With(scene => scene.Add(probe));

        Assert.Equal(["a wakes"], calls);
        Assert.Equal((0, true), (probe.Updates, probe.Object.ActiveInScene));
    }

    [Fact]
    public void An_error_ends_its_own_handler_only()
    {
        using var game = TestGame.Empty().ExpectError("broken");
        // The exception ends Start alone: the same component still gets its update in that frame,
        // as does its neighbour.
        var broken = Scene.Active.Add(new Probe("a", calls) { Started = () => throw new InvalidOperationException("broken") });
        var sound = Scene.Active.Add(new Probe("b", calls));

        game.Frames(1);

        Assert.Equal((1, 1), (broken.Updates, sound.Updates));
    }

    /// <summary>
    /// Two seconds at fifty steps a second make 100. Frames of 0.005 s need four for one step,
    /// while a frame of 0.5 s must catch up with 25.
    /// </summary>
    [Theory]
    [InlineData(0.005f)]
    [InlineData(0.02f)]
    [InlineData(0.5f)]
    public void Fixed_steps_come_fifty_a_second_at_any_frame_rate(float frame)
    {
        using var game = TestGame.Empty();
        var probe = Scene.Active.Add(new Probe("a", calls));
        game.FrameSeconds = frame;

        game.Run(2);

        Assert.Equal(100, probe.Steps);
    }

    [Fact]
    public void Loading_the_active_scene_rebuilds_it_and_spares_what_is_kept()
    {
        var made = new List<Probe>();
        // The callback runs again when the scene is loaded, so made collects the old probe and
        // then its replacement.
        using var game = TestGame.With(scene => made.Add(scene.Add(new Probe("a", calls))));
        var kept = Scene.Active.Add(new Probe("kept", calls)).Set(it => it.Object.KeepAcrossLoads = true);

        Scene.Load(0);
        game.Frames(1);

        Assert.Equal([true, false], made.Select(probe => probe.IsDestroyed));
        // The kept object is the same instance, placed after the rebuilt ones, and has not woken a
        // second time.
        Assert.Same(kept.Object, Scene.Active.World.Children[^1]);
        Assert.Single(calls, "kept wakes");
    }

    [Fact]
    public void What_is_destroyed_can_still_be_emptied_and_never_comes_back_into_the_tree()
    {
        using var game = TestGame.Empty();
        // Destroying the list takes the row with it, so the later SetParent must have no effect.
        var (row, table) = (new SceneObject(), Scene.Active.Add(new SceneObject()));
        var list = Scene.Active.Add(new SceneObject().Holding(row));

        list.Destroy();
        row.SetParent(table);
        Assert.Empty(table.Children);

        // Runs on a background thread with a time limit, so an endless loop fails the test instead
        // of hanging the run.
        var emptying = new Thread(list.DestroyChildren) { IsBackground = true };
        emptying.Start();
        Assert.True(emptying.Join(TimeSpan.FromSeconds(10)), "Emptying a destroyed list does not end.");
    }

    [Fact]
    public void A_callback_from_another_thread_runs_on_the_main_one()
    {
        using var game = TestGame.Empty();
        var (engine, ranOn) = (game.Engine, 0);
        var service = new Thread(() => engine.Post(() => ranOn = Environment.CurrentManagedThreadId));
        service.Start();
        // Waiting for the thread ensures that the callback is queued before the frame that should
        // run it.
        service.Join();

        game.Frames(1);

        Assert.Equal(Environment.CurrentManagedThreadId, ranOn);
    }

    private sealed class Probe(string name, List<string> calls) : Component
    {
        public Action? Started { get; init; }

        public int Updates { get; private set; }

        public int Steps { get; private set; }

        protected override void Awake() => calls.Add($"{name} wakes");

        protected override void Start()
        {
            // Logged before the hook runs, so whatever Started sets off comes later in the list.
            calls.Add($"{name} starts");
            Started?.Invoke();
        }

        protected override void Update() => Updates++;

        protected override void FixedUpdate() => Steps++;
    }
}
