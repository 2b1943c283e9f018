/*
 * Offers talk and buttons to the hero while he is within a trigger's range. Offer shows the button
 * and leaves a block name and flowchart with TalkManager, whose OnClickTalkButton later runs that
 * block; Withdraw takes both back. The subclasses differ in when they offer and in how they pick
 * the block or the merchant.
 */
using CangLuo.Game.Cultivation.Items;

namespace CangLuo.Game.World.Triggers;

/// <summary>A range within which the talk button runs a block.</summary>
public abstract class TalkOffer : Component
{
    public required SceneObject button { get; init; }

    public required Flowchart flowchart { get; init; }

    protected void Offer(string blockName, string? businessmanId = null)
    {
        button.SetActive(true);
        TalkManager.Instance.SetRoleName(blockName, flowchart);
        // Without an id, the merchant that was set last stays current.
        if (!string.IsNullOrEmpty(businessmanId))
            BusinessManager.Instance.currentBusinessmanId = businessmanId;
    }

    protected void Withdraw()
    {
        button.SetActive(false);
        // Called without arguments this clears the block name, and OnClickTalkButton does nothing
        // while that is null.
        TalkManager.Instance.SetRoleName();
    }
}

/// <summary>Someone to talk to, who may also keep a shop.</summary>
public sealed class TalkNpc : TalkOffer, ITriggerHandler
{
    public required string blockName { get; init; }

    public string? businessmanId { get; init; }

    /// <summary>
    /// Offers on every stay, not just on entry, so the button that OnClickTalkButton hides returns
    /// once the hero counts as idle again.
    /// </summary>
    public void OnTriggerStay(Collider other)
    {
        if (other.IsIdleHero)
            Offer(blockName, businessmanId);
    }

    public void OnTriggerExit(Collider other)
    {
        if (other.IsHero)
            Withdraw();
    }
}

/// <summary>A power's shopkeeper, whose stock depends on the hero's favour with it.</summary>
public sealed class PowerBussiessNpc : TalkOffer, ITriggerHandler
{
    public required string blockName { get; init; }

    public required string powerId { get; init; }

    public required PlayerDataStore playerDataStore { get; init; }

    public required PowerStore powerStore { get; init; }

    public string? businessmanId { get; private set; }

    private Power Power => powerStore.DomainMap[powerId];

    private int Favour => playerDataStore.playerDataDTO.power[powerId].friendValue;

    public void OnTriggerEnter(Collider other)
    {
        if (!other.IsHero || TalkManager.Instance.isTalking)
            return;
        // Must come before Offer, which passes on the id chosen here from the favour at this
        // moment.
        SetBusinessmanId();
        Offer(blockName, businessmanId);
    }

    public void OnTriggerExit(Collider other) => Withdraw();

    public void SetBusinessmanId()
    {
        if (powerId.Length == 0)
            return;
        // Tests the thresholds from the lowest up, so they must rise with the level. With
        // thresholds 10, 20 and 30, a favour of 25 fails the first two tests and passes the third,
        // giving the level 2 merchant; below 10 there is none.
        businessmanId = Favour < Power.friendValueLv1 ? null
            : Favour < Power.friendValueLv2 ? Power.businessmanIdLv1
            : Favour < Power.friendValueLv3 ? Power.businessmanIdLv2
            : Power.businessmanIdLv3;
    }

    /// <summary>
    /// Uses the same threshold as the first test in SetBusinessmanId, so the block can buy exactly
    /// when the favour earns a merchant.
    /// </summary>
    public void SetCanBuy() => flowchart.SetBool("canBuy", Favour >= Power.friendValueLv1);
}

/// <summary>Someone whose block is chosen anew each time the hero comes near.</summary>
public class TalkContentChangeBase : TalkOffer, ITriggerHandler
{
    public virtual string GetBbockName() => "";

    public void OnTriggerEnter(Collider other)
    {
        if (other.IsIdleHero)
            Offer(GetBbockName());
    }

    public void OnTriggerExit(Collider other) => Withdraw();
}

/// <summary>Shows buttons while the hero is near.</summary>
public sealed class SetButtonActive : Component, ITriggerHandler
{
    public required IReadOnlyList<SceneObject> buttons { get; init; }

    public void OnTriggerStay(Collider other)
    {
        // During a talk this leaves the buttons as they are, so it does not undo their hiding.
        if (other.IsHero && !TalkManager.Instance.isTalking)
            Show(true);
    }

    public void OnTriggerExit(Collider other) => Show(false);

    private void Show(bool shown)
    {
        foreach (var button in buttons)
            button.SetActive(shown);
    }
}
