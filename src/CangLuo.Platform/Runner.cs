namespace CangLuo.Platform;

/// <summary>Something that moves on with every frame until it is over: a tween, a clip, a block.</summary>
internal interface IRunning
{
    /// <returns>Whether there is more to come.</returns>
    bool Advance(float seconds);
}

/// <summary>Advances things in the order they were added. One added during a pass begins with the next.</summary>
internal sealed class Runner
{
    private readonly List<IRunning> running = [];

    public void Add(IRunning item) => running.Add(item);

    public void Advance(float seconds)
    {
        int count = running.Count, kept = 0;
        for (var i = 0; i < count; i++)
        {
            var item = running[i];
            try
            {
                if (item.Advance(seconds))
                    running[kept++] = item;
            }
            catch (Exception error)
            {
                Log.Error(error);
            }
        }
        running.RemoveRange(kept, count - kept);
    }
}
