using CangLuo.Game.World;

namespace CangLuo.Game.Cultivation.Estates;

/// <summary>The story's side of an estate contest: the steward who waits to lead the hero to it.</summary>
public interface IContestSteward : INode
{
    void SetObjActive();

    void SetObjNoActive();
}

/// <summary>The family's steward: he works through every change of the hour, and opens the three estate panels.</summary>
public sealed partial class EstateManager : RecordKeeper<EstateManager>
{
    public const string StewardName = "辛无晦";

    public bool needRefresh = true;
    public bool needRefreshTotalPanel = true;
    public bool needRefreshRepertoryPanel = true;

    public required EstateStore estateStore { get; init; }
    public required PowerStore powerStore { get; init; }
    public required TimeControl timeControl { get; init; }
    public required SceneObject EstatePanelObj { get; init; }
    public required SceneObject EstateTotalPanelObj { get; init; }
    public required SceneObject RepertoryPanelObj { get; init; }

    /// <summary>The steward's own dialogue.</summary>
    public required Flowchart flowchart { get; init; }

    public required Flowchart commonFlowchart { get; init; }

    /// <summary>The contest's script, in the scenes that have it.</summary>
    public IContestSteward? BattleEvent { get; set; }

    /// <summary>Shown in the city when the summons to the tournament arrives.</summary>
    public SceneObject? obj1 { get; set; }

    public void DisPlayPanel()
    {
        EstatePanelObj.SetActive(true);
        if (needRefresh)
            LoadEstatePanel.Instance.Refresh();
    }

    public void DisPlayTotalPanel()
    {
        EstateTotalPanelObj.SetActive(true);
        if (needRefreshTotalPanel)
            LoadEstateTotalPanel.Instance.Refresh();
    }

    public void DisPlayRepertoryPanel()
    {
        RepertoryPanelObj.SetActive(true);
        if (needRefreshRepertoryPanel)
            LoadRepertoryPanel.Instance.Refresh();
    }

    public void ClosePanel()
    {
        if (!LoadEstatePanel.Instance.isLock)
            BackToSteward(EstatePanelObj);
    }

    public void CloseTotalPanel() => BackToSteward(EstateTotalPanelObj);

    public void CloseRepertoryPanel() => RepertoryPanelObj.SetActive(false);

    protected override void Start() => timeControl.actions.Add(TimeChangeHour);

    private void BackToSteward(SceneObject panel)
    {
        panel.SetActive(false);
        flowchart.ExecuteBlock(MenuBlocks.Steward);
    }
}
