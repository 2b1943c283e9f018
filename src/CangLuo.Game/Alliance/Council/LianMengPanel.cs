using CangLuo.Game.Alliance.Postings;
using CangLuo.Game.Alliance.Sects;

namespace CangLuo.Game.Alliance.Council;

/// <summary>联盟: the alliance's own dialog, with its log, buildings, income forecast and roll of disciples.</summary>
public sealed class LianMengPanel : AlliancePanel
{
    private const int Overview = 0, BuildingsTab = 1, IncomeTab = 2, DisciplesTab = 3;
    private const int LogLines = 10;

    public required Pages PanelObjs { get; init; }

    /// <summary>The tab highlight, and the tab on which it starts.</summary>
    public required SceneObject selectTopItemKuang { get; init; }
    public required SceneObject selectTopItem { get; init; }

    public required CellList<LogDisplay> logDisplays { get; init; }
    public required LianMengJiaZhuDisplay lianMengJiaZhuDisplay { get; init; }
    public required ShouYiPanelDisplay shouYiPanelDisplay { get; init; }
    public required LianMenDiZhiPanel lianMenDiZhiPanel { get; init; }

    public void Onpen()
    {
        SettleAndShow();
        PanelObjs.TurnTo(Pages.None);
        OnClickTopItem(Overview);
        commonModule.MoveObjToTargetPosition(selectTopItemKuang, selectTopItem);
    }

    public void OnClickTopItem(int panelIndex)
    {
        if (!PanelObjs.TurnTo(panelIndex))
            return;
        switch (panelIndex)
        {
            case Overview: OnClickGaiKuang(); break;
            case BuildingsTab: OnClickJianZhu(); break;
            case IncomeTab: OnClickShouYi(); break;
            case DisciplesTab: OnClickDiZhi(); break;
        }
    }

    /// <summary>概况: shows the newest lines of the log. Older ones stay in the record until they are ten years old.</summary>
    public void OnClickGaiKuang()
    {
        var log = Record.lianMenLogs;
        logDisplays.Show(Chronicle.Prune(log, commonModule.years).Take(LogLines), (line, key) => line.Display(log[key]));
    }

    /// <summary>建筑.</summary>
    public void OnClickJianZhu() => lianMengJiaZhuDisplay.Display(Record);

    /// <summary>收益.</summary>
    public void OnClickShouYi() => shouYiPanelDisplay.Display();

    /// <summary>弟子.</summary>
    public void OnClickDiZhi() => lianMenDiZhiPanel.Display();
}
