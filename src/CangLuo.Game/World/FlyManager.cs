/*
 * Switches the hero between walking and flight, with a flash that hides him in between. The button
 * leads through Refusal to Fly or Land, and both hand FlashAway the step to run once he reappears.
 * SetAirborne then switches onSky together with his speed, his sorting layer, the obstacles and
 * the sky. GroundController clears canLand when the hero enters an area that forbids landing, and
 * sets it again when he leaves.
 */
namespace CangLuo.Game.World;

/// <summary>御剑: takes the hero up on his sword, over the obstacles of the ground, and down again.</summary>
public sealed class FlyManager : MonoSingleton<FlyManager>
{
    private const float FlightSpeed = 3, TakeOffSeconds = 1, LandingSeconds = 0.5f, FlightHeight = 0.7f;

    public bool onSky;
    public bool canLand = true;

    /// <summary>A scene without a flight manager counts as ground.</summary>
    public static bool IsFlying => InstanceOrNull is { onSky: true };

    public required PlayControl playerController { get; init; }

    /// <summary>The on-screen movement control.</summary>
    public required SceneObject VirtualJoystick { get; init; }

    public required PlayerDataStore playerDataStore { get; init; }

    public required SceneObject YuJIanButton { get; init; }

    /// <summary>The parent of the obstacles that flight passes over.</summary>
    public SceneObject? Ground { get; init; }

    /// <summary>Shown only in flight.</summary>
    public SceneObject? Sky { get; init; }

    public required Func<SceneObject> ShunyiPrefab { get; init; }

    public required Flowchart commonFlowchart { get; init; }

    private SceneObject Player => playerController.Object;

    public void OnClickYuJIanButton()
    {
        // Tested before the controls are hidden, so a refused hero keeps them. It covers landing
        // too, since the same button does both.
        if (Refusal() is { } refusal)
        {
            TalkManager.Instance.ShowMessage(commonFlowchart, refusal);
            return;
        }
        ShowControls(false);
        playerController.StopMove();
        if (onSky)
            Land();
        else
            Fly();
    }

    public void Fly()
    {
        if (Scene.Active.Index == (int)ScenesEnum.LanxiCity4)
        {
            Tip.Instance.Display("此地不宜飞行");
            // The button has already hidden the controls, and no flash will follow to bring them
            // back.
            ShowControls(true);
            return;
        }
        playerController.animator.SetBool(Gait.Fly, true);
        FlashAway(Player.Position, TakeOffSeconds, () => SetAirborne(true));
    }

    public void Land() => FlashAway(Player.Position + new Vector2(0, FlightHeight), LandingSeconds, () =>
    {
        // Read when the flash ends, not when it begins. If landing is refused, onSky, speed and
        // the flying pose stay as they were; only the layer must be raised again, because
        // FlashAway lowered it.
        if (canLand)
        {
            playerController.animator.SetBool(Gait.Fly, false);
            SetAirborne(false);
            return;
        }
        Player.SortingLayer = SortingLayer.Above;
        Tip.Instance.Display("此地不宜着陆");
    });

    private string? Refusal()
    {
        var save = playerDataStore.playerDataDTO;
        if (Scene.Active.Index == (int)ScenesEnum.YeWai && !save.playerEvent.event1)
            return "当前场景还不能使用";
        return save.attribute.bigLevel == 0 ? "需要筑基境才能使用" : null;
    }

    private void FlashAway(Vector2 flashAt, float seconds, Action reappear)
    {
        // Taken before Alpha is set to 0, so that putting it back restores his opacity along with
        // his colour.
        var tint = Player.Tint;
        Player.Alpha = 0;
        Player.SortingLayer = SortingLayer.Npc;
        Stagecraft.Flash(ShunyiPrefab, flashAt);
        this.After(seconds, () =>
        {
            Player.Tint = tint;
            ShowControls(true);
            reappear();
        });
    }

    private void SetAirborne(bool airborne)
    {
        onSky = airborne;
        playerController.moveSpeed = airborne ? FlightSpeed : PlayControl.initSpeed;
        Player.SortingLayer = airborne ? SortingLayer.Above : SortingLayer.Npc;
        // As triggers the obstacles no longer block him. Hidden ones are included, so one that is
        // shown in mid-flight lets him pass as well. Landing makes every collider under Ground
        // solid, whatever it was before.
        foreach (var obstacle in Ground?.FindAll<Collider>(includeHidden: true) ?? [])
            obstacle.IsTrigger = airborne;
        Sky?.SetActive(airborne);
    }

    private void ShowControls(bool shown)
    {
        YuJIanButton.SetActive(shown);
        VirtualJoystick.SetActive(shown);
    }
}

/// <summary>An area over which the hero cannot land. Areas are not counted, so they must not overlap.</summary>
public sealed class GroundController : Component, ITriggerHandler
{
    public void OnTriggerEnter(Collider other) => AllowLanding(other, false);

    public void OnTriggerExit(Collider other) => AllowLanding(other, true);

    private static void AllowLanding(Collider other, bool allowed)
    {
        if (other.IsHero)
            FlyManager.Instance.canLand = allowed;
    }
}
