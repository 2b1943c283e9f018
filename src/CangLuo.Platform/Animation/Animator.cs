namespace CangLuo.Platform.Animation;

/// <summary>Plays the clip that its parameters choose on the bones under its object.</summary>
public sealed class Animator : Component, IRunning
{
    private readonly Dictionary<string, float> parameters = [];
    private Skeleton? skeleton;
    private float progress;
    private int nextEvent;

    /// <summary>Picks the clip from the parameters. It is asked every frame, so it should hand out clips made once.</summary>
    public required Func<Animator, Clip> Choose { get; set; }

    /// <summary>Told of every parameter that changes, for what a clip cannot do, such as swapping the figure.</summary>
    public event Action<string>? ParameterChanged;

    public Clip? Playing { get; private set; }

    public float Speed { get; set; } = 1;

    private bool MustFinish => Playing?.Playback == Playback.Once && progress < 1;

    public float GetFloat(string name) => parameters.GetValueOrDefault(name);

    public int GetInt(string name) => (int)GetFloat(name);

    public bool GetBool(string name) => GetFloat(name) != 0;

    public void SetInt(string name, int value) => SetFloat(name, value);

    public void SetBool(string name, bool value) => SetFloat(name, value ? 1 : 0);

    public void SetFloat(string name, float value)
    {
        if (parameters.TryGetValue(name, out var old) && old == value)
            return;
        parameters[name] = value;
        ParameterChanged?.Invoke(name);
    }

    /// <summary>Looks the bones up again, after the figure under this object was replaced.</summary>
    public void Rebind() => skeleton = null;

    bool IRunning.Advance(float seconds)
    {
        if (IsDestroyed)
            return false;
        if (!IsRunning && !MustFinish)
            return true;
        var clip = MustFinish ? Playing! : Choose(this);
        if (!ReferenceEquals(clip, Playing) || (clip.Playback == Playback.Once && progress >= 1))
            (Playing, progress, nextEvent) = (clip, 0, 0);

        progress += seconds * Speed / clip.Seconds;
        RaiseEvents(clip);
        while (clip.Playback == Playback.Loop && progress >= 1)
        {
            (progress, nextEvent) = (progress - 1, 0);
            RaiseEvents(clip);
        }
        (skeleton ??= new Skeleton(Object)).Pose(clip, MathF.Min(progress, 1), seconds);
        return true;
    }

    protected override void Awake() => Engine.Current.Clips.Add(this);

    private void RaiseEvents(Clip clip)
    {
        while (nextEvent < clip.Events.Length && clip.Events[nextEvent].At <= progress && !IsDestroyed)
            Log.Guard(Object, clip.Events[nextEvent++].Raise);
    }
}
