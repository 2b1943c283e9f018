/*
 * Runs drawing jobs one after another on a background thread that opens the window at the first
 * job and keeps it. Save queues a job and blocks until it is done, then fails the calling test if
 * the window reported errors.
 */
using System.Collections.Concurrent;
using CangLuo.Desktop;

namespace CangLuo.Tests.Play;

/// <summary>Draws frames of any test in the one real window, which lives on a thread of its own.</summary>
internal static class Screenshots
{
    private static readonly string? Folder = Environment.GetEnvironmentVariable("CANGLUO_SCREENSHOTS");
    private static readonly Lazy<BlockingCollection<Action<Window>>> Jobs = new(OpenWindow);
    private static readonly List<string> Errors = [];

    public static void Save(DrawList list, string name)
    {
        // Without the variable nothing touches Jobs, so no window is opened.
        if (string.IsNullOrEmpty(Folder))
            return;
        Directory.CreateDirectory(Folder);
        var drawn = new TaskCompletionSource<string[]>();
        Jobs.Value.Add(window =>
        {
            window.Show(list, Path.Combine(Folder, $"{name}.png"));
            // The errors are copied before the list is cleared, so the next picture starts with
            // none.
            drawn.SetResult([.. Errors]);
            Errors.Clear();
        });
        Assert.Empty(drawn.Task.GetAwaiter().GetResult());
    }

    private static BlockingCollection<Action<Window>> OpenWindow()
    {
        var jobs = new BlockingCollection<Action<Window>>();
        var screen = Screen.Size;
        new Thread(() =>
        {
            var window = new Window(screen, (_, error) => Errors.Add(error), paced: false);
            foreach (var job in jobs.GetConsumingEnumerable())
                job(window);
        })
        { IsBackground = true }.Start();
        return jobs;
    }
}
