namespace CangLuo.Game.World.Triggers;

/// <summary>An exit to another scene.</summary>
public sealed class ScemeTransfer : Component, ITriggerHandler
{
    /// <summary>The hero has been told that this exit is shut.</summary>
    private bool flag;

    public required ScenesEnum secceIndex { get; init; }

    /// <summary>Where the hero appears over there.</summary>
    public required Vector2 Arrival { get; init; }

    /// <summary>How he faces there; with no direction, as he does now.</summary>
    public Direction dir { get; init; }

    public required PlayerDataStore playerDataStore { get; init; }

    public void OnTriggerStay(Collider other)
    {
        if (!other.IsIdleHero)
            return;
        if (secceIndex != ScenesEnum.FangFengShan || playerDataStore.playerDataDTO.playerEvent.event4)
        {
            Transfer();
        }
        else if (!flag)
        {
            flag = true;
            Tip.Instance.Display("暂未开放，请先前往岚汐城。");
        }
    }

    public void Transfer()
    {
        HandOff.WriteArrival(Arrival);
        TalkManager.Instance.SetPlayerDirInPlayerPrefs(dir);
        TalkManager.Instance.EntterNextScence(secceIndex);
    }
}

/// <summary>A teleport within the scene.</summary>
public sealed class Transfer : Component, ITriggerHandler
{
    public required Vector2 goToPos { get; init; }

    public SceneObject? SetActiveTrue { get; init; }

    public SceneObject? SetActiveFalse { get; init; }

    public void OnTriggerStay(Collider other)
    {
        if (!other.IsHeroOnFoot)
            return;
        SetActiveTrue?.SetActive(true);
        other.Object.Position = goToPos;
        SetActiveFalse?.SetActive(false);
    }
}
