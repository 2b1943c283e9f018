/*
 * Gives panels one way to open and close. SettleAndShow runs the hub's opening step, then Show
 * locks movement and pops the panel in; Close runs the hub's closing step, then Hide undoes both.
 */
namespace CangLuo.Game.Alliance;

/// <summary>A full-screen panel: opening it settles the time that has passed, and closing it saves the game.</summary>
public abstract class AlliancePanel : Component
{
    public required SceneObject panel { get; init; }
    public required CommonModule commonModule { get; init; }
    public required MouseMove mouseMove { get; init; }

    protected QovPlayerDataStore playerDataStore => commonModule.playerDataStore;

    protected SafeUtils safeUtils => commonModule.safeUtils;

    protected QovPlayerDataDTO Record => playerDataStore.playerDataDTO;

    public virtual void Close()
    {
        commonModule.ClosePanelCommonHandle();
        Hide();
    }

    protected void SettleAndShow(float popSeconds = 0.1f)
    {
        commonModule.OnpenPanelCommonHandle();
        Show(popSeconds);
    }

    /// <summary>
    /// Runs no hub step; a derived panel that needs time settled first calls SettleAndShow instead.
    /// </summary>
    protected void Show(float popSeconds = 0.1f)
    {
        mouseMove.moveLock = true;
        panel.PopIn(popSeconds);
    }

    protected void Hide()
    {
        mouseMove.moveLock = false;
        panel.SetActive(false);
    }
}
