namespace CangLuo.Platform.Animation;

/// <summary>What a track changes of a bone, relative to its resting pose; only alpha is set outright.</summary>
public enum Channel { X, Y, Angle, ScaleX, ScaleY, Alpha }

public enum Playback
{
    /// <summary>Repeats, and gives way as soon as another clip is chosen.</summary>
    Loop,

    /// <summary>Stays on its last pose, and gives way as soon as another clip is chosen.</summary>
    Hold,

    /// <summary>Always plays to its end, even if its figure is hidden, so none of its events is ever lost.</summary>
    Once,
}

/// <summary>A motion of named bones, with events on the way. Clips never change, so figures share them.</summary>
public sealed record Clip(string Name, float Seconds, Playback Playback)
{
    internal Track[] Tracks { get; private init; } = [];

    internal ClipEvent[] Events { get; private init; } = [];

    /// <summary>Adds a track. Each key's time is a fraction of the clip; a figure without that bone ignores it.</summary>
    public Clip Move(string bone, Channel channel, params (float At, float Value)[] keys) =>
        this with { Tracks = [.. Tracks, new Track(bone, channel, keys)] };

    /// <summary>Adds a track that keeps one value throughout.</summary>
    public Clip Pose(string bone, Channel channel, float value) => Move(bone, channel, (0, value));

    /// <summary>Adds an event at a fraction of the clip; it is given the object that carries the animator.</summary>
    public Clip On(float at, Action<SceneObject> raise) =>
        this with { Events = [.. Events.Append(new ClipEvent(at, raise)).OrderBy(clipEvent => clipEvent.At)] };

    /// <summary>Adds an event for a component on the object that carries the animator.</summary>
    public Clip On<T>(float at, Action<T> raise) where T : class => On(at, figure => raise(figure.Get<T>()));

    internal sealed record ClipEvent(float At, Action<SceneObject> Raise);

    internal sealed record Track(string Bone, Channel Channel, (float At, float Value)[] Keys)
    {
        public float ValueAt(float at)
        {
            var next = 0;
            while (next < Keys.Length && Keys[next].At <= at)
                next++;
            if (next == 0 || next == Keys.Length)
                return Keys[Math.Max(0, next - 1)].Value;
            var (from, to) = (Keys[next - 1], Keys[next]);
            return float.Lerp(from.Value, to.Value, Ease.InOut((at - from.At) / (to.At - from.At)));
        }
    }
}
