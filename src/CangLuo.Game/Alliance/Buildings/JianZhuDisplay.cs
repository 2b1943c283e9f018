/*
 * Shows the levels of six buildings of one sect and opens the training, recruitment and healing
 * panels for it. Display must run first: it stores the sect and fills in the texts, and the click
 * handlers pass that same sect on. The texts are not refreshed here otherwise, so a changed level
 * appears once Display is called again.
 */
using CangLuo.Game.Alliance.Healing;
using CangLuo.Game.Alliance.Postings;
using CangLuo.Game.Alliance.Training;
using static CangLuo.Game.Alliance.Buildings.UpLvJianZhuPanelDisplay;

namespace CangLuo.Game.Alliance.Buildings;

/// <summary>建筑: a sect's buildings page, with the ways into training, recruitment and healing.</summary>
public sealed class JianZhuDisplay : Component
{
    public required Text bgsLvText { get; init; }
    public required Text nxsLvText { get; init; }
    public required Text lysLvText { get; init; }
    public required Text ywtLvText { get; init; }
    public required Text cjgLvText { get; init; }
    public required Text dzlsLvText { get; init; }

    public required XiuLianSetDisplay xiuLianSetDisplay { get; init; }
    public required XiuLianQueuePanelDisplay xiuLianQueuePanelDisplay { get; init; }
    public required NaXingSetPanelDisplay naXingSetPanelDisplay { get; init; }
    public required LiaoYangSetPanelDisplay liaoYangSetPanel { get; init; }

    public ZhongMenData? zhongMenData { get; private set; }

    /// <summary>
    /// A click before Display throws here, rather than handing a panel no sect.
    /// </summary>
    private ZhongMenData Sect => zhongMenData ?? throw new InvalidOperationException("The page shows no sect.");

    public void Display(ZhongMenData zhongMenData)
    {
        this.zhongMenData = zhongMenData;
        (bgsLvText.Value, nxsLvText.Value, lysLvText.Value) = (Level(BGS), Level(NXS), Level(LYS));
        (ywtLvText.Value, cjgLvText.Value, dzlsLvText.Value) = (Level(YWT), Level(CJG), Level(DZLS));

        // A level of 3 is shown as 3级.
        string Level(int building) => $"{getCurrentJianZhuLv(building, zhongMenData)}级";
    }

    /// <summary>修炼: a new closed-door batch, or the list of those that are running.</summary>
    public void OnClickXiuLianSet()
    {
        // Counted afresh at each click: with 0 batches there is nothing to list, so the setup
        // dialog opens; with 1 or more, the list does.
        if (Sect.biGuanQueues.Count == 0)
            xiuLianSetDisplay.Open(Sect);
        else
            xiuLianQueuePanelDisplay.Open(Sect);
    }

    /// <summary>招募: recruitment.</summary>
    public void OnClickZhaoMuSet() => naXingSetPanelDisplay.Open(Sect);

    /// <summary>疗养: healing.</summary>
    public void OnClickLiaoYangSet() => liaoYangSetPanel.Open(Sect);
}
