using CangLuo.Game.Alliance.Sects;

namespace CangLuo.Game.Alliance.Healing;

/// <summary>
/// 疗养: a sect's healing hall, with its healing points (治疗量), its wounded and the order in which they are healed.
/// </summary>
public sealed class LiaoYangSetPanelDisplay : Component
{
    /// <summary>The values of <see cref="ZhongMenData.zhiLiaoPriority"/>.</summary>
    public const int LowToHigh = 0, HighToLow = 1;

    private const float PopSeconds = 0.1f;

    /// <summary>Raised with the sect drawn.</summary>
    public event Action<ZhongMenData>? Displayed;

    public ZhongMenData? zhongMenData { get; private set; }

    /// <summary>伤员: whether anybody was wounded when the dialog was last drawn.</summary>
    public bool hasShanYuan { get; private set; }

    public required SceneObject panel { get; init; }
    public required CommonModule commonModule { get; init; }
    public required Text zhiLiaoLiangCountText { get; init; }
    public required SceneObject lowToHighObj { get; init; }
    public required SceneObject highToLowObj { get; init; }
    public required SceneObject selectTopItemKuang { get; init; }

    /// <summary>养伤: the wounded of each realm from 炼气 up.</summary>
    public required IReadOnlyList<Text> yangShanNums { get; init; }

    public void Open(ZhongMenData zhongMenData)
    {
        this.zhongMenData = zhongMenData;
        panel.PopIn(PopSeconds);
        Display();
    }

    public void Display()
    {
        if (zhongMenData is not { } sect)
            return;
        zhiLiaoLiangCountText.Value = $"{sect.zhiLiaoLiangCount}";
        commonModule.MoveObjToTargetPosition(selectTopItemKuang,
            sect.zhiLiaoPriority == LowToHigh ? lowToHighObj : highToLowObj);
        hasShanYuan = false;
        foreach (var (index, text) in yangShanNums.Index())
        {
            var wounded = sect.Realm(Disciples.FirstRealm + index).yangShan;
            text.Value = $"{wounded}";
            hasShanYuan |= wounded > 0;
        }
        Displayed?.Invoke(sect);
    }

    public void Close() => panel.SetActive(false);

    public void OnClickChangePriority(int priority) => zhongMenData?.zhiLiaoPriority = priority;

    /// <summary>Heals now, as far as the points go.</summary>
    public void Refresh()
    {
        var record = commonModule.playerDataStore.playerDataDTO;
        commonModule.handleZhiLiao(record, record.timeDTO, record.zhongMen);
        Display();
    }
}
