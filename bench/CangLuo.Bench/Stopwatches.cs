using System.Diagnostics;
using CangLuo.Desktop;

namespace CangLuo.Bench;

/// <summary>One frame's cost: the rules and the layout, then the drawing, in milliseconds; and the bytes it allocated.</summary>
internal readonly record struct FrameCost(double Logic, double Drawing, long Allocated)
{
    public double Total => Logic + Drawing;
}

/// <summary>Shows every frame of a play test in the real window and times it.</summary>
internal sealed class Stopwatches(Window window)
{
    private readonly List<FrameCost> frames = new(capacity: 100_000);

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
            frames.Add(new FrameCost(logic, Draw(list), GC.GetAllocatedBytesForCurrentThread() - allocated));
        };
        return game;
    }

    /// <summary>The frames that some steps of a watched game take.</summary>
    public FrameCost[] Time(Action steps)
    {
        frames.Clear();
        steps();
        return [.. frames];
    }

    public double Draw(DrawList list)
    {
        var start = Stopwatch.GetTimestamp();
        window.Show(list);
        return Stopwatch.GetElapsedTime(start).TotalMilliseconds;
    }
}
