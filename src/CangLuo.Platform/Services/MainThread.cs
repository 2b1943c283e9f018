/*
 * Post queues callbacks from any thread, and RunPosted runs them in order on its caller's thread,
 * each guarded so that one failure spares the rest.
 */
using System.Collections.Concurrent;

namespace CangLuo.Platform.Services;

/// <summary>Brings service callbacks, and whatever follows an <c>await</c>, to the engine's thread.</summary>
internal sealed class MainThread : SynchronizationContext
{
    private readonly ConcurrentQueue<(SendOrPostCallback Run, object? State)> posted = new();

    public override void Post(SendOrPostCallback d, object? state) => posted.Enqueue((d, state));

    public override SynchronizationContext CreateCopy() => this;

    public void RunPosted()
    {
        // Counted once, so callbacks posted meanwhile wait for the next call.
        for (var left = posted.Count; left > 0 && posted.TryDequeue(out var call); left--)
            Log.Guard(call, static posted => posted.Run(posted.State));
    }
}
