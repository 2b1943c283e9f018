namespace CangLuo.Game.Foundation;

/// <summary>A manager or panel of which a scene has one, reached without a reference.</summary>
public abstract class MonoSingleton<T> : Component where T : MonoSingleton<T>
{
    /// <summary>The scene's one; asking where the scene has none is a defect.</summary>
    public static T Instance =>
        InstanceOrNull ?? throw new InvalidOperationException($"The scene has no active {typeof(T).Name}.");

    /// <summary>The scene's one, found on first use among the active components and remembered until it is destroyed.</summary>
    public static T? InstanceOrNull => Cached ?? (Engine.Shared<Cache>().Instance = Scene.Find<T>());

    private static T? Cached => Engine.Shared<Cache>().Instance is { IsDestroyed: false } live ? live : null;

    protected sealed override void Awake()
    {
        if (Cached is { } first && first != this)
            Object.Destroy();
    }

    private sealed class Cache
    {
        public T? Instance { get; set; }
    }
}
