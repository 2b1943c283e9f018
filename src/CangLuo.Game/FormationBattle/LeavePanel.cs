/*
 * Lets the army leave a battle by retreat or defeat. Open shows the panel and starts a flowchart
 * block, Display fills in the list of losses, and then either Close resumes the fight or a click
 * handler leaves for the map. While the panel is open, onLeavePanel on the battle manager keeps
 * the turn loop from stepping. A victory panel that is already showing takes precedence.
 */
namespace CangLuo.Game.FormationBattle;

/// <summary>A retreat or a defeat: it shows the losses, and applies them when the army leaves.</summary>
public sealed class LeavePanel : Component
{
    public bool isOpen;

    /// <summary>Losses are shown but not applied.</summary>
    public bool noNeedRealHurt;

    /// <summary>The army is on its way back to the map.</summary>
    public bool leaveLock;

    public required QovBattleManager battleManager { get; init; }

    public required SceneObject Panel { get; init; }

    /// <summary>The list of losses.</summary>
    public required SceneObject selfPanel { get; init; }

    public required IReadOnlyList<DeathItemDisplay> deathItemDisplays { get; init; }

    public required SceneObject VictoryPanel { get; init; }

    public required SceneObject FuLuButton { get; init; }

    public required SceneObject LeaveButton { get; init; }

    /// <summary>What shows in a dungeon.</summary>
    public SceneObject? fuBenObj { get; init; }

    public SceneObject? nonFuBenObj { get; init; }

    public void Open(bool isLose = false)
    {
        if (VictoryPanel.ActiveSelf)
            return;
        SetOpen(true);
        battleManager.commonModule.ExecuteBlock(isLose ? BattleBlocks.ShowDefeat : BattleBlocks.ShowRetreat);
    }

    public void Display()
    {
        if (VictoryPanel.ActiveSelf)
        {
            // The victory panel may have come up since Open; closing here also lifts the pause on
            // the turn loop.
            Close();
            return;
        }
        selfPanel.SetActive(true);
        DisplayHurt();
    }

    public void Close()
    {
        if (leaveLock)
            return;
        SetOpen(false);
        selfPanel.SetActive(false);
    }

    public void OnClickLeave()
    {
        if (leaveLock)
            return;
        // Set before the losses are applied, so a second click cannot apply them twice and Close
        // can no longer resume the turn loop.
        leaveLock = true;
        if (!noNeedRealHurt)
            new Casualties(battleManager).Apply();
        battleManager.ReturnToMap();
    }

    public void OnClickLeaveByNoHurt()
    {
        noNeedRealHurt = true;
        OnClickLeave();
    }

    private void SetOpen(bool open)
    {
        battleManager.onLeavePanel = isOpen = open;
        Panel.SetActive(open);
        FuLuButton.SetActive(!open && !VictoryPanel.ActiveSelf);
        LeaveButton.SetActive(!open);
    }

    private void DisplayHurt()
    {
        // The or keeps an earlier choice to leave without losses; in a dungeon it turns the losses
        // off for the later click.
        noNeedRealHurt |= battleManager.InDungeon;
        fuBenObj?.SetActive(battleManager.InDungeon);
        nonFuBenObj?.SetActive(!battleManager.InDungeon);
        new Casualties(battleManager).ShowIn(deathItemDisplays);
    }
}
