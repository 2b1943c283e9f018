using CangLuo.Game.Alliance.Healing;
using CangLuo.Game.Alliance.Postings;
using CangLuo.Game.Alliance.Sects;
using CangLuo.Game.Alliance.Training;

namespace CangLuo.Game.Alliance.Buildings;

/// <summary>建筑: a sect's buildings page, with the ways into training, recruitment and healing.</summary>
public sealed class JianZhuDisplay : Component
{
    /// <summary>The level text of each of the six buildings, by building id.</summary>
    public required IReadOnlyDictionary<int, Text> LevelTexts { get; init; }

    public required XiuLianSetDisplay xiuLianSetDisplay { get; init; }
    public required XiuLianQueuePanelDisplay xiuLianQueuePanelDisplay { get; init; }
    public required NaXingSetPanelDisplay naXingSetPanelDisplay { get; init; }
    public required LiaoYangSetPanelDisplay liaoYangSetPanel { get; init; }

    public ZhongMenData zhongMenData { get; private set; } = new() { zongMenId = Disciples.FirstSect };

    public void Display(ZhongMenData zhongMenData)
    {
        this.zhongMenData = zhongMenData;
        foreach (var (id, text) in LevelTexts)
            text.Value = $"{UpLvJianZhuPanelDisplay.getCurrentJianZhuLv(id, zhongMenData)}级";
    }

    /// <summary>修炼: a new closed-door batch, or the list of those that are running.</summary>
    public void OnClickXiuLianSet()
    {
        if (zhongMenData.biGuanQueues.Count == 0)
            xiuLianSetDisplay.Open(zhongMenData);
        else
            xiuLianQueuePanelDisplay.Open(zhongMenData);
    }

    /// <summary>招募: recruitment.</summary>
    public void OnClickZhaoMuSet() => naXingSetPanelDisplay.Open(zhongMenData);

    /// <summary>疗养: healing.</summary>
    public void OnClickLiaoYangSet() => liaoYangSetPanel.Open(zhongMenData);
}
