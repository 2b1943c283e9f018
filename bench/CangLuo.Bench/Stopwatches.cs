using System.Diagnostics;
using CangLuo.Desktop;

namespace CangLuo.Bench;

/// <summary>
/// One frame's cost: the rules and the layout, then the drawing, in milliseconds; and the bytes it allocated. Bare is the
/// same list drawn again at once, when that was asked for.
/// </summary>
internal readonly record struct FrameCost(double Logic, double Drawing, long Allocated, double Bare)
{
    public double Total => Logic + Drawing;
}

/// <summary>Shows every frame of a play test in the real window and times it.</summary>
internal sealed class Stopwatches(Window window)
{
    private readonly List<FrameCost> frames = new(capacity: 100_000);
    private bool drawingTwice;

    public static double Percentile(IEnumerable<double> values, double share)
    {
        double[] sorted = [.. values.Order()];
        return sorted[(int)Math.Ceiling(share * sorted.Length) - 1];
    }

    public TestGame Watch(TestGame game)
    {
        game.FrameSeconds = 1 / 60f;
        game.AroundFrame = step =>
        {
            var (start, allocated) = (Stopwatch.GetTimestamp(), GC.GetAllocatedBytesForCurrentThread());
            step();
            var list = game.Engine.Compose();
            var logic = Stopwatch.GetElapsedTime(start).TotalMilliseconds;
            var drawing = Draw(list);
            var bytes = GC.GetAllocatedBytesForCurrentThread() - allocated;
            frames.Add(new FrameCost(logic, drawing, bytes, drawingTwice ? Draw(list) : double.NaN));
        };
        return game;
    }

    /// <summary>How busy the machine is: the figures mean little when other work shares it.</summary>
    public static string MachineLoad() =>
        File.Exists("/proc/loadavg")
            ? $"Load average over the last minute: {File.ReadAllText("/proc/loadavg").Split(' ')[0]} on {Environment.ProcessorCount} cores"
            : $"{Environment.ProcessorCount} cores";

    /// <summary>The frames that some steps of a watched game take.</summary>
    /// <param name="drawTwice">Whether each frame's list is drawn once more, alone, to time the drawing by itself.</param>
    public FrameCost[] Time(Action steps, bool drawTwice = false)
    {
        frames.Clear();
        drawingTwice = drawTwice;
        try
        {
            steps();
        }
        finally
        {
            drawingTwice = false;
        }
        return [.. frames];
    }

    public double Draw(DrawList list)
    {
        var start = Stopwatch.GetTimestamp();
        window.Show(list);
        return Stopwatch.GetElapsedTime(start).TotalMilliseconds;
    }
}
