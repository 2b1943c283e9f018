namespace CangLuo.Platform.Tweening;

/// <summary>Curves from 0 to 1.</summary>
public static class Ease
{
    public static float Linear(float t) => t;

    public static float In(float t) => t * t;

    public static float Out(float t) => t * (2 - t);

    public static float InOut(float t) => t * t * (3 - 2 * t);

    /// <summary>Overshoots a little and settles.</summary>
    public static float Back(float t) => 1 + (t - 1) * (t - 1) * (2.7f * (t - 1) + 1.7f);
}

/// <summary>
/// A change spread over time. It starts by itself, runs whether or not its target is shown, leaves other tweens of that
/// target alone, and ends silently when the target is destroyed.
/// </summary>
public class Tween : IRunning
{
    // Frames that add up to a tween's length must not fall short of it by a rounding error.
    private const double Slack = 1e-6;

    private readonly Func<Action<float>> begin;
    private Action<float>? apply;
    private Func<float, float> curve = Ease.Out;
    private Action? completed;
    private float delay;
    private double elapsed;
    private bool loops;
    private bool returns;
    private bool over;

    /// <param name="target">The object whose destruction ends the tween.</param>
    /// <param name="seconds">How long it takes; zero completes in the next pass.</param>
    /// <param name="begin">Called when the delay is over, so that it sees the values of that moment; gives the step.</param>
    internal Tween(SceneObject target, float seconds, Func<Action<float>> begin)
    {
        (Target, Seconds, this.begin) = (target, seconds, begin);
        Engine.Current.Tweens.Add(this);
    }

    public bool IsOver => over || Target.IsDestroyed;

    internal float Length => delay + Seconds;

    /// <summary>Set once a sequence has taken over this tween's clock.</summary>
    internal bool InSequence { get; set; }

    private protected SceneObject Target { get; }

    private protected float Seconds { get; set; }

    public Tween Delay(float seconds)
    {
        delay = seconds;
        return this;
    }

    public Tween Eased(Func<float, float> ease)
    {
        curve = ease;
        return this;
    }

    public Tween OnComplete(Action action)
    {
        completed += action;
        return this;
    }

    /// <summary>Repeats for ever, from the start each time or there and back.</summary>
    public Tween Loop(bool thereAndBack = false)
    {
        (loops, returns) = (true, thereAndBack);
        return this;
    }

    /// <summary>Stops where it is, without completing.</summary>
    public void Kill() => over = true;

    bool IRunning.Advance(float seconds)
    {
        if (!InSequence)
            Seek(elapsed += seconds);
        return !InSequence && !IsOver;
    }

    // Time is a double: a loop runs as long as its scene, and after a day and a half a float would swallow a frame.
    internal void Seek(double time)
    {
        time += Slack - delay;
        if (IsOver || time < 0)
            return;
        if (loops && Seconds > 0)
        {
            var lap = (float)(time / Seconds % 2);
            Show(returns ? 1 - MathF.Abs(lap - 1) : lap % 1, time);
            return;
        }
        Show(time >= Seconds ? 1 : (float)(time / Seconds), time);
        if (time < Seconds || IsOver)
            return;
        over = true;
        Log.Guard(completed);
    }

    private protected virtual void Show(float progress, double time) =>
        (apply ??= begin())(progress >= 1 ? 1 : curve(progress));
}

/// <summary>Tweens one after another, or side by side where they are joined.</summary>
public sealed class Sequence : Tween
{
    private readonly List<(float Start, Tween Step)> steps = [];
    private float lastStart;

    internal Sequence(SceneObject target) : base(target, 0, static () => static _ => { }) { }

    /// <summary>Starts when everything before it has ended.</summary>
    public Sequence Append(Tween step)
    {
        lastStart = Seconds;
        return Join(step);
    }

    /// <summary>Starts with the step appended last.</summary>
    public Sequence Join(Tween step)
    {
        step.InSequence = true;
        steps.Add((lastStart, step));
        Seconds = MathF.Max(Seconds, lastStart + step.Length);
        return this;
    }

    public Sequence Wait(float seconds)
    {
        Seconds += seconds;
        return this;
    }

    public Sequence Call(Action action) => Append(Target.After(0, action));

    private protected override void Show(float progress, double time)
    {
        foreach (var (start, step) in steps)
        {
            // At the very end no rounding may leave a step a hair short of its own.
            if (!IsOver)
                step.Seek(progress >= 1 ? float.MaxValue : time - start);
        }
    }
}
