namespace CangLuo.Platform.Scenes;

/// <summary>
/// A scene object, or a component standing for its object. Fluent helpers take either and return what they took.
/// </summary>
public interface INode
{
    SceneObject Object { get; }
}

/// <summary>One behaviour of a scene object. Its operations may be called at any time, also before it has started.</summary>
public abstract class Component : INode
{
    private SceneObject? owner;
    private bool awake;

    /// <summary>The object that carries this component. One that was never added to an object gets one of its own.</summary>
    public SceneObject Object => owner ?? new SceneObject(GetType().Name).Add(this).Object;

    /// <summary>Switches this component's handlers off without hiding its object.</summary>
    public bool Enabled
    {
        get;
        set
        {
            field = value;
            Sync();
        }
    } = true;

    public bool IsDestroyed => owner is { IsDestroyed: true };

    /// <summary>Enabled, on an object that is active in the scene.</summary>
    public bool IsRunning { get; private set; }

    internal bool HasStarted { get; private set; }

    public static implicit operator SceneObject(Component component) => component.Object;

    /// <summary>Once, as soon as the object first becomes active in the scene.</summary>
    protected virtual void Awake() { }

    protected virtual void OnEnable() { }

    /// <summary>Once, after the code that activated the object has ended and before the first update.</summary>
    protected virtual void Start() { }

    protected virtual void FixedUpdate() { }

    protected virtual void Update() { }

    /// <summary>Every frame, once updates, tweens, clips and blocks have moved things.</summary>
    protected virtual void LateUpdate() { }

    protected virtual void OnDisable() { }

    internal void AttachTo(SceneObject target)
    {
        if (owner is not null)
            throw new InvalidOperationException($"This {GetType().Name} already belongs to \"{owner.Name}\".");
        owner = target;
        Attached();
    }

    /// <summary>Once, when the component is added to its object, in or out of the scene.</summary>
    protected virtual void Attached() { }

    /// <summary>
    /// Brings the handlers in line with the flags. A handler may change the flags, so each step reads them anew.
    /// </summary>
    internal void Sync()
    {
        if (owner is null)
            return;
        if (owner.ActiveInScene && !awake)
        {
            awake = true;
            Log.Guard(this, static component => component.Awake());
        }
        if (IsRunning == (owner.ActiveInScene && Enabled))
            return;
        IsRunning = !IsRunning;
        if (IsRunning)
        {
            if (!HasStarted)
                Engine.Current.Lifecycle.QueueStart(this);
            Log.Guard(this, static component => component.OnEnable());
        }
        else
        {
            Log.Guard(this, static component => component.OnDisable());
        }
    }

    internal void RunStart()
    {
        HasStarted = true;
        Log.Guard(this, static component => component.Start());
    }

    internal void RunUpdate() => Update();

    internal void RunLateUpdate() => LateUpdate();

    internal void RunFixedUpdate() => FixedUpdate();
}
