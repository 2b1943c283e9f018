namespace CangLuo.Game.World.Triggers;

/// <summary>An object that exists until a story flag is set.</summary>
public sealed class DisposableObj : Component
{
    public required PlayerDataStore playerDataStore { get; init; }

    public required string playerEventFlag { get; init; }

    /// <summary>Shown in its place in a scene that loads with the flag set.</summary>
    public SceneObject? SetActiveBeforeDestroy { get; init; }

    /// <summary>Its block calls this when the scene has been played.</summary>
    public void FlowchartCallback()
    {
        playerDataStore.playerDataDTO.playerEvent.SetFlag(playerEventFlag, true);
        Object.Destroy();
    }

    protected override void Start()
    {
        if (!playerDataStore.playerDataDTO.playerEvent.GetFlag(playerEventFlag))
        {
            Object.TryGet<ExcAfterDisposableObj>()?.StatrStory();
            return;
        }
        SetActiveBeforeDestroy?.SetActive(true);
        Object.Destroy();
    }
}

/// <summary>Starts a script's story once the <see cref="DisposableObj"/> beside it has found that it is still due.</summary>
public sealed class ExcAfterDisposableObj : Component
{
    public EventBase? eventBase { get; init; }

    /// <summary>Whether story mode starts with it.</summary>
    public bool statrStoryFlag { get; init; } = true;

    public void StatrStory() => eventBase?.StatrStoryByExcAfterDisposableObj(statrStoryFlag);
}
