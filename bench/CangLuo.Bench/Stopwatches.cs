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
    /// <summary>One frame in so many is kept, to be drawn again alone.</summary>
    private const int SampleEvery = 5;

    private readonly List<FrameCost> frames = new(capacity: 100_000);
    private readonly List<DrawList> samples = [];
    private bool sampling;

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
            if (sampling && frames.Count % SampleEvery == 0)
                samples.Add(list.Copy());
        };
        return game;
    }

    /// <summary>How busy the machine is: the figures mean little when other work shares it.</summary>
    public static string MachineLoad() =>
        File.Exists("/proc/loadavg")
            ? $"Load average over the last minute: {File.ReadAllText("/proc/loadavg").Split(' ')[0]} on {Environment.ProcessorCount} cores"
            : $"{Environment.ProcessorCount} cores";

    /// <summary>The frames that some steps of a watched game take.</summary>
    public FrameCost[] Time(Action steps)
    {
        frames.Clear();
        steps();
        return [.. frames];
    }

    /// <summary>
    /// Times some steps, keeping a copy of every few frames' lists; then draws each copy in a bare loop, with nothing else
    /// going on, and times the second drawing of each, when whatever it needs is baked.
    /// </summary>
    public (FrameCost[] Frames, double[] Bare) TimeAgainstBare(Action steps)
    {
        samples.Clear();
        sampling = true;
        FrameCost[] timed;
        try
        {
            timed = Time(steps);
        }
        finally
        {
            sampling = false;
        }
        var bare = samples.Select(list => (Draw(list), Draw(list)).Item2).ToArray();
        samples.Clear();
        return (timed, bare);
    }

    public double Draw(DrawList list)
    {
        var start = Stopwatch.GetTimestamp();
        window.Show(list);
        return Stopwatch.GetElapsedTime(start).TotalMilliseconds;
    }
}
