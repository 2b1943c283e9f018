/*
 * Queues calls for the waiter and plays them one at a time, in order of arrival. Update takes a
 * call only while no visit is running, then schedules the whole visit as one timed sequence:
 * marker, waiter, marker again. Its last step, Finish, releases the lock so that a later Update
 * can take the next call.
 */
namespace CangLuo.Game.World.Npcs;

/// <summary>A call for the waiter: to serve a dish, or else to take the payment.</summary>
public sealed record RunnerEvent(bool isServing, Vector2 servingPosition, Vector2 foodPosition);

/// <summary>跑堂: the inn's waiter, who flash-steps to one table at a time.</summary>
public sealed class RunnerManager : MonoSingleton<RunnerManager>
{
    private const float Beat = 0.1f, delaySeconds = 3, FlashSeconds = 0.5f;

    private readonly Queue<RunnerEvent> queue = new();
    private bool isLock;

    public required SceneObject runner { get; init; }

    /// <summary>Marks where he is about to appear, or has just been.</summary>
    public required SceneObject blueMoving { get; init; }

    public required SceneObject food { get; init; }

    public void AddToQueue(bool isServing, Vector2 servingPosition, Vector2 foodPosition = default) =>
        queue.Enqueue(new RunnerEvent(isServing, servingPosition, foodPosition));

    protected override void Update()
    {
        if (isLock || !queue.TryDequeue(out var job))
            return;
        isLock = true;
        Log.Info($"加锁    {queue.Count}");

        // Serving reaches Finish after 3 + 5 * 0.1 + (0.5 + 0.8 + 1 + 0.5) = 6.3 seconds, payment
        // after 0 + 0.5 + 3.5 = 4.
        var visit = this.Sequence().Wait(job.isServing ? delaySeconds : 0);
        Then(() => Show(job, marker: true, waiter: false), FlashSeconds);
        Then(() => Show(job, marker: false, waiter: true), job.isServing ? 0.8f : 1);
        Then(() => Serve(false), job.isServing ? 1 : 1.5f);
        Then(() => Show(job, marker: true, waiter: false), FlashSeconds);
        Then(Finish, 0);

        void Then(Action step, float pause) => visit.Wait(Beat).Call(step).Wait(pause);
    }

    /// <summary>
    /// Moves marker and waiter together, so either can replace the other on the spot; the dish
    /// shows only beside a waiter who is serving.
    /// </summary>
    private void Show(RunnerEvent job, bool marker, bool waiter)
    {
        blueMoving.Position = runner.Position = job.servingPosition;
        blueMoving.SetActive(marker);
        runner.SetActive(waiter);
        Serve(waiter && job.isServing);
    }

    private void Serve(bool serving)
    {
        runner.Get<Animator>().SetBool("serving", serving);
        food.SetActive(serving);
    }

    private void Finish()
    {
        blueMoving.SetActive(false);
        isLock = false;
        Log.Info("解锁");
    }
}
