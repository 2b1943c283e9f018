namespace CangLuo.Platform.Scenes;

/// <summary>A node of the scene's tree. It is inert until it hangs, active, under one of the scene's two roots.</summary>
public sealed partial class SceneObject(string name = "") : INode
{
    private readonly List<SceneObject> children = [];
    private readonly List<Component> components = [];
    private bool isLiveRoot;

    public string Name { get; set; } = name;

    public string Tag { get; set; } = "";

    public SceneObject? Parent { get; private set; }

    public IReadOnlyList<SceneObject> Children => children;

    public IReadOnlyList<Component> Components => components;

    /// <summary>The first light added to it. Drawing asks this of every object, every frame.</summary>
    internal Light? Light { get; private set; }

    /// <summary>The children as they are kept, for walks that visit every object each frame.</summary>
    internal List<SceneObject> ChildList => children;

    /// <summary>This object's own switch, whatever its ancestors' say.</summary>
    public bool ActiveSelf { get; private set; } = true;

    public bool ActiveInScene { get; private set; }

    public bool IsDestroyed { get; private set; }

    /// <summary>Lets an object directly under a root live on through scene loads.</summary>
    public bool KeepAcrossLoads { get; set; }

    SceneObject INode.Object => this;

    public void SetActive(bool active)
    {
        if (ActiveSelf == active)
            return;
        ActiveSelf = active;
        Parent?.box?.Invalidate();
        RefreshActivity();
    }

    public T Add<T>(T component) where T : Component
    {
        component.AttachTo(this);
        components.Add(component);
        TakesPointer |= component is IPointerHandler;
        Light ??= component as Light;
        component.Sync();
        return component;
    }

    /// <summary>Hangs a node under this object as its last child, keeping the node's local position.</summary>
    public T AddChild<T>(T child) where T : INode
    {
        child.Object.SetParent(this);
        return child;
    }

    /// <summary>Moves this object under another, or out of the tree. One that is destroyed stays gone.</summary>
    public void SetParent(SceneObject? parent, bool keepPosition = false)
    {
        if (IsDestroyed)
            return;
        var position = keepPosition ? Position : default;
        Detach();
        Parent = parent;
        parent?.children.Add(this);
        box?.LeaveSlot();
        parent?.box?.Invalidate();
        if (keepPosition)
            Position = position;
        if (parent is { IsDestroyed: true })
            Destroy();
        RefreshActivity();
    }

    /// <summary>Moves this object among its siblings; later ones are laid out later and drawn in front.</summary>
    public void SetSiblingIndex(int index)
    {
        if (Parent is null)
            return;
        Parent.children.Remove(this);
        Parent.children.Insert(Math.Clamp(index, 0, Parent.children.Count), this);
        Parent.box?.Invalidate();
    }

    public void BringToFront() => SetSiblingIndex(int.MaxValue);

    /// <summary>Takes the object and all under it out of the scene at once. Their tweens and blocks end silently.</summary>
    public void Destroy()
    {
        if (IsDestroyed)
            return;
        foreach (var node in Subtree())
            node.IsDestroyed = true;
        Detach();
        RefreshActivity();
    }

    public void DestroyChildren()
    {
        while (children.Count > 0 && !IsDestroyed)
            children[^1].Destroy();
    }

    public T Get<T>() where T : class =>
        TryGet<T>() ?? throw new InvalidOperationException($"\"{Name}\" has no {typeof(T).Name}.");

    public T? TryGet<T>() where T : class
    {
        foreach (var component in components)
        {
            if (component is T found)
                return found;
        }
        return null;
    }

    /// <summary>The components of a type on this object and under it, in tree order.</summary>
    public IEnumerable<T> FindAll<T>(bool includeHidden = false) =>
        Subtree(includeHidden).SelectMany(node => node.components.OfType<T>());

    /// <summary>The descendant at a path of names such as "bar/fill", hidden or not. Widgets look theirs up each frame.</summary>
    public SceneObject Find(string path)
    {
        var node = this;
        foreach (var range in path.AsSpan().Split('/'))
        {
            var step = path.AsSpan(range);
            node = node.Child(step) ?? throw new InvalidOperationException($"{node} has no child {step}.");
        }
        return node;
    }

    private SceneObject? Child(ReadOnlySpan<char> name)
    {
        foreach (var child in children)
        {
            if (name.SequenceEqual(child.Name))
                return child;
        }
        return null;
    }

    /// <summary>This object and its descendants, each before its children.</summary>
    public List<SceneObject> Subtree(bool includeHidden = true)
    {
        var nodes = new List<SceneObject>();
        Collect(this);
        return nodes;

        void Collect(SceneObject node)
        {
            nodes.Add(node);
            foreach (var child in node.children)
            {
                if (includeHidden || child.ActiveSelf)
                    Collect(child);
            }
        }
    }

    /// <summary>Whether this is <paramref name="ancestor"/> or lies under it.</summary>
    public bool IsWithin(SceneObject ancestor) => this == ancestor || Parent?.IsWithin(ancestor) == true;

    public override string ToString() => Parent is null ? Name : $"{Parent}/{Name}";

    /// <summary>Makes this a root of the running scene. The handlers follow in <see cref="SyncComponents"/>.</summary>
    internal void BecomeLiveRoot()
    {
        isLiveRoot = true;
        MarkActivity();
    }

    internal void SyncComponents()
    {
        // A handler may add to the tree or take from it, so walk a copy.
        foreach (var node in Subtree(includeHidden: false))
        {
            for (var i = 0; i < node.components.Count; i++)
                node.components[i].Sync();
        }
    }

    private void Detach()
    {
        Parent?.children.Remove(this);
        Parent?.box?.Invalidate();
        Parent = null;
    }

    // Every flag is set before any handler runs, so a wake-up already finds the objects that wake after it.
    private void RefreshActivity()
    {
        if (MarkActivity())
            SyncComponents();
    }

    private bool MarkActivity()
    {
        var active = ActiveSelf && !IsDestroyed && (isLiveRoot || Parent is { ActiveInScene: true });
        if (active == ActiveInScene)
            return false;
        ActiveInScene = active;
        foreach (var child in children)
            child.MarkActivity();
        return true;
    }
}
