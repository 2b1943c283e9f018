using CangLuo.Game.Cultivation.Estates;

namespace CangLuo.Game.World.Triggers;

/// <summary>A trigger that acts once in the life of its scene.</summary>
public abstract class OneShot : Component, ITriggerHandler
{
    private bool spent;

    public void OnTriggerStay(Collider other)
    {
        if (spent || !IsSprungBy(other))
            return;
        spent = true;
        Spring(other);
    }

    protected virtual bool IsSprungBy(Collider other) => other.IsIdleHero;

    protected abstract void Spring(Collider other);
}

/// <summary>A talk that starts when the hero walks in.</summary>
public sealed class ExcuteTalk : OneShot
{
    public required Flowchart flowchart { get; init; }

    public required string blockName { get; init; }

    protected override void Spring(Collider other)
    {
        TalkManager.Instance.SetRoleName(blockName, flowchart);
        TalkManager.Instance.OnClickTalkButton();
    }
}

/// <summary>Hides objects when the hero walks in.</summary>
public sealed class SetObjActiveFalse : OneShot
{
    public required IReadOnlyList<SceneObject> objs { get; init; }

    protected override void Spring(Collider other)
    {
        foreach (var obj in objs)
            obj.SetActive(false);
    }
}

/// <summary>Starts a script's story on contact. Whatever touches it first spends it.</summary>
public sealed class OnTriggerObj : OneShot
{
    public required EventBase eventBase { get; init; }

    protected override bool IsSprungBy(Collider other) => true;

    protected override void Spring(Collider other) => eventBase.StatrStoryByOnTriggerStay2D(other);
}

/// <summary>A place on the road where the steward's letter catches up with the hero.</summary>
public sealed class GetLetterOnRoad : Component, ITriggerHandler
{
    public const string Words = "请公子回宅院一叙，辛某已在院中等候";

    public required PlayerDataStore playerDataStore { get; init; }

    public void OnTriggerStay(Collider other)
    {
        if (other.IsHero)
            GetLetter();
    }

    public void GetLetter()
    {
        if (IsDestroyed)
            return;
        playerDataStore.playerDataDTO.playerEvent.event8_2 = true;
        TalkManager.Instance.AddLetter(EstateManager.StewardName, Words, 1);
        Object.Destroy();
    }
}
