/*
 * Runs the handlers of components. Component.Sync queues a component when it begins to run;
 * StartPending empties that queue, enters each component in the lists for the handlers its type
 * overrides, and calls Start. Update, FixedUpdate and LateUpdate then go through their lists by
 * way of Run.
 */
using System.Collections.Concurrent;
using System.Reflection;

namespace CangLuo.Platform.Scenes;

/// <summary>Starts components in the order they were activated, and updates them in the order they started.</summary>
internal sealed class Lifecycle
{
    private static readonly ConcurrentDictionary<Type, (bool Update, bool FixedUpdate, bool LateUpdate)> Handlers = new();

    private readonly Queue<Component> starting = new();
    private readonly List<Component> updating = [];
    private readonly List<Component> stepping = [];
    private readonly List<Component> following = [];

    public void QueueStart(Component component) => starting.Enqueue(component);

    public void StartPending()
    {
        // Also takes in components that a Start handler activates, in the same call.
        while (starting.TryDequeue(out var component))
        {
            // One switched off before its turn is dropped, and Sync queues it again when it next
            // runs. One switched off and on meanwhile is queued twice, and the second turn is
            // skipped.
            if (!component.IsRunning || component.HasStarted)
                continue;
            // Most components are pictures and texts with nothing to do in a frame; they stay out of the lists.
            var has = Handlers.GetOrAdd(component.GetType(), static type =>
                (Overrides(type, "Update"), Overrides(type, "FixedUpdate"), Overrides(type, "LateUpdate")));
            if (has.Update)
                updating.Add(component);
            if (has.FixedUpdate)
                stepping.Add(component);
            if (has.LateUpdate)
                following.Add(component);
            component.RunStart();
        }
    }

    public void Update() => Run(updating, static component => component.RunUpdate());

    public void FixedUpdate() => Run(stepping, static component => component.RunFixedUpdate());

    public void LateUpdate() => Run(following, static component => component.RunLateUpdate());

    private static void Run(List<Component> components, Action<Component> handler)
    {
        components.RemoveAll(static component => component.IsDestroyed);
        // The list must not change during the loop, so StartPending may not be called from a
        // handler. Newly activated components only join the queue.
        foreach (var component in components)
        {
            // Read just before the call, so a component that an earlier handler switched off is
            // passed over.
            if (component.IsRunning)
                Log.Guard(component, handler);
        }
    }

    /// <summary>
    /// An override inherited from a class in between counts too. Handlers are found by name, so
    /// renaming one in Component means changing the strings above.
    /// </summary>
    private static bool Overrides(Type type, string handler) =>
        type.GetMethod(handler, BindingFlags.Instance | BindingFlags.NonPublic, Type.EmptyTypes)?.DeclaringType
        != typeof(Component);
}
