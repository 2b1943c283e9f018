using System.Collections.Immutable;
using CangLuo.Game.Alliance.Postings;

namespace CangLuo.Game.Alliance.Map;

/// <summary>One field or mine: who holds it, what it yields, and the attack on it or the posting to it.</summary>
public sealed class ResourcePointDisplay : Component
{
    /// <summary>From this many points on, the alliance may only expand once it has climbed far enough up 房风山.</summary>
    private const int FreeExpansion = 6, StageToExpand = 10;

    private const int UnitsPerHour = 3;

    /// <summary>归属: who holds the points at first.</summary>
    private static readonly ImmutableArray<string> firstGuiShu = ["异兽", "妖族"];

    public required ResourcePointPanel resourcePointPanel { get; init; }
    public required MapScenceHandle mapScenceHandle { get; init; }
    public required Image resourcePic { get; init; }
    public required Text resourceNameText { get; init; }
    public required Text maxNumsText { get; init; }
    public required Text guiShuText { get; init; }
    public required Text hardText { get; init; }

    /// <summary>产出: the yield by the hour.</summary>
    public required Text cangChuText { get; init; }

    /// <summary>效率: the efficiency.</summary>
    public required Text xiaoLvText { get; init; }

    /// <summary>What an owned point shows: one of its two posting buttons, the second while nobody is posted.</summary>
    public required SceneObject paiQianAbout { get; init; }

    public required SceneObject paiQianButton { get; init; }
    public required SceneObject paiQianButton2 { get; init; }

    /// <summary>攻占: the attack.</summary>
    public required SceneObject gongZhanButton { get; init; }

    /// <summary>Raised with the point that the row has been given.</summary>
    public event Action<ResourcePoint>? Displayed;

    public ResourcePoint data { get; private set; } = new();

    private CommonModule commonModule => resourcePointPanel.commonModule;

    private QovPlayerDataDTO Record => commonModule.playerDataStore.playerDataDTO;

    /// <summary>效率: the efficiency in percent, reckoned as the settlement does.</summary>
    public static int culXiaoLv(int aboutValue, int nums, int maxNums) => CommonModule.culXiaoLv(aboutValue, nums, maxNums);

    /// <summary>The skill of those posted at planting or mining.</summary>
    public int getAbaoutValue(int resourceType, PaiQianDTO posting) => commonModule.getAbaoutValue(resourceType, posting);

    public void Display(ResourcePoint data)
    {
        this.data = data;
        resourceNameText.Value = data.resourceName;
        maxNumsText.Value = $"{data.maxNums}";
        resourcePic.Sprite = Sprite.Load(QovGoodsDisplay.filePath + data.resourceId);
        Refresh();
        Displayed?.Invoke(data);
    }

    public void Refresh()
    {
        var posting = Record.PostingAt(data);
        paiQianAbout.SetActive(posting is not null);
        gongZhanButton.SetActive(posting is null);
        if (posting is null)
        {
            guiShuText.Value = firstGuiShu[data.firstGuiShu];
            xiaoLvText.Value = cangChuText.Value = "--";
            hardText.Value = data.hard;
            return;
        }
        var staffed = posting.paiQianType != PaiQianType.None;
        paiQianButton.SetActive(staffed);
        paiQianButton2.SetActive(!staffed);
        guiShuText.Value = staffed ? posting.Describe(commonModule.jiaZhuDataStore) : "未派遣";
        var efficiency = culXiaoLv(getAbaoutValue(data.type, posting), posting.paiQianNum, data.maxNums);
        xiaoLvText.Value = $"{efficiency}%";
        cangChuText.Value = $"{CommonModule.HarvestPerUnit(data, efficiency) * UnitsPerHour}/小时";
    }

    public void OnClickPaiQian() => resourcePointPanel.OnClickPaiQian(this);

    public void OnClickAttack()
    {
        if (resourcePointPanel.IsAttackRefused())
            return;
        // Only the first stage is paid for here, but the army does not set out unless it can pay for them all.
        var refusal = Judge() ?? (Record.zhenZhanLing < int.Parse(data.hard) ? $"关卡数为{data.hard},征战令不足" : null);
        var entry = resourcePointPanel.checkpointManager;
        if (refusal is null)
            resourcePointPanel.SetOut(tokens: 1, () => entry.OnClickBattle(data, data.id, data.smallId));
        else
            Tip.Instance.Display(refusal);
    }

    /// <summary>Why the alliance may not take another point; none when it may.</summary>
    public string? Judge()
    {
        var (fields, mines) = (mapScenceHandle.smallResourcePointTianNums, mapScenceHandle.smallResourcePointKuangNums);
        return fields + mines < FreeExpansion || Record.BestStage(MiJingPanel.FFS) >= StageToExpand
            ? null
            : $"当前田矿产业总数达到{fields + mines}({fields}+{mines}),继续扩张需满足条件：房风山通关关卡{StageToExpand}";
    }
}
