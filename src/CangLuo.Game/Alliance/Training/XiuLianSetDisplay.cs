using CangLuo.Game.Alliance.Buildings;
using CangLuo.Game.Alliance.Sects;

namespace CangLuo.Game.Alliance.Training;

/// <summary>修炼: the dialog that sends a batch of disciples into closed-door training (闭关) for the next realm.</summary>
public sealed partial class XiuLianSetDisplay : CountingPanel, ICostDialog
{
    private const float PopSeconds = 0.1f;
    private const int Mortals = 0;
    private const int SecondsPerHour = 3600, Certainty = 100;

    /// <summary>The values of <see cref="FuZhuDanYao.type"/>.</summary>
    private const int TimePill = 0, RatePill = 1;

    /// <summary>Opened once a batch has started.</summary>
    public XiuLianQueuePanelDisplay? xiuLianQueuePanelDisplay;

    private ZhongMenData? zhongMenData;
    private int successRate;
    private TimeSpan duration;

    /// <summary>Raised with the sect and realm drawn, for the scene to show a trainee.</summary>
    public event Action<string, int>? Displayed;

    public int currentJinjie { get; private set; } = Disciples.NoRealm;

    public required SceneObject panel { get; init; }
    public required CommonModule commonModule { get; init; }
    public required ZongMenLvNeedDataStore zongMenLvNeedDataStore { get; init; }
    public required FuZhuDanYaoDataStore fuZhuDanYaoDataStore { get; init; }
    public required Text daiMingNumText { get; init; }
    public required Text ThisBiGuanNumText { get; init; }
    public required Text MaxBiGuanNumText { get; init; }
    public required Text StoreLingShiNumText { get; init; }
    public required Text NeedLingShiNumText { get; init; }
    public required Text NeedTimeSecondsText { get; init; }
    public required Text SuccessRateText { get; init; }
    public required IReadOnlyList<QovGoodsDisplay> NeedGoodsDisplays { get; init; }

    /// <summary>辅助: the pill slots. They hold the chosen pills and their counts.</summary>
    public required IReadOnlyList<QovGoodsDisplay> FuZhuGoodsDisplays { get; init; }

    /// <summary>The realm highlight, and the realm button on which it starts.</summary>
    public required SceneObject selectTopItemKuang { get; init; }
    public required SceneObject selectTopItem { get; init; }

    private int NeedLingShiNumTextValue => Batch.Chosen * Costs.needLingShi;

    private Tally Batch => field ??= new Tally(ThisBiGuanNumText, daiMingNumText);

    private ZhongMenData Sect => zhongMenData ?? throw new InvalidOperationException("The dialog is not open for any sect.");

    private ZongMenLvNeedDTO Costs => zongMenLvNeedDataStore.dataMap[$"{Sect.zongMenId}-{currentJinjie}"];

    public void Open(ZhongMenData zhongMenData)
    {
        this.zhongMenData = zhongMenData;
        panel.PopIn(PopSeconds);
        OnClickJinJie(Mortals);
        commonModule.MoveObjToTargetPosition(selectTopItemKuang, selectTopItem);
    }

    public void Close()
    {
        currentJinjie = Disciples.NoRealm;
        panel.SetActive(false);
        steps.Fold();
    }

    /// <summary>境界: starts over for another realm, with nobody in the batch and no pills.</summary>
    public void OnClickJinJie(int jinJie)
    {
        if (jinJie == currentJinjie)
            return;
        currentJinjie = jinJie;
        Batch.Reset(Sect.Realm(jinJie).daiMing, cap: Capacity.Batch(Sect.bgsLv));
        MaxBiGuanNumText.Value = $"{Capacity.Batch(Sect.bgsLv)}";
        StoreLingShiNumText.Value = CommonModule.getNumberStr(commonModule.safeUtils.GetLingShi());
        NeedTimeSecondsText.Value = GetHourAndMin(Costs.needTimeHours);
        FuZhuGoodsDisplays.DisplaySlots([], commonModule.resourceDataStore);
        ShowCosts();
        Displayed?.Invoke(Sect.zongMenId, jinJie);
    }

    public override void OnClickAddNumButton(int num)
    {
        if (Batch.Add(num))
            ShowCosts();
    }

    public override void OnClickMinusNumButton(int num)
    {
        if (Batch.Remove(num))
            ShowCosts();
    }

    /// <summary>
    /// Works the rate and the duration out anew. One pill for each disciple has the full effect, fewer a share.
    /// </summary>
    public void ReCulSuccessRate()
    {
        var rate = Costs.successRate + AdvertBonus;
        if (Batch.Chosen > 0)
        {
            rate += PillEffect(RatePill, 1);
            var seconds = Costs.needTimeHours * SecondsPerHour - PillEffect(TimePill, SecondsPerHour);
            NeedTimeSecondsText.Value = GetHourAndMinBySeconds(seconds);
        }
        successRate = Math.Min(rate, Certainty);
        SuccessRateText.Value = $"{successRate}%";
    }

    public string GetHourAndMin(int hour) => GetHourAndMinBySeconds(hour * SecondsPerHour);

    /// <summary>Makes this the duration that a start uses, and gives its text.</summary>
    public string GetHourAndMinBySeconds(int totalSeconds)
    {
        duration = TimeSpan.FromSeconds(totalSeconds);
        return DateText.Duration(totalSeconds);
    }

    /// <summary>Pays for the batch and queues it. The pills only have to be held: they are not used up.</summary>
    public void OnClickStart()
    {
        if (Tip.Refuses(Batch.Chosen <= 0, "需要设置本次闭关人数"))
            return;
        if (!this.TryPay(NeedLingShiNumTextValue))
            return;
        isAddSuccessRateArray[currentJinjie] = false;
        Sect.Realm(currentJinjie).Assign(Duty.Training, Batch.Chosen);
        var now = Clock.Now;
        Sect.biGuanQueues.AddUnique(DateText.Of(now), new BiGuanQueue
        {
            zongMenId = Sect.zongMenId,
            jinJieId = $"{currentJinjie}",
            num = Batch.Chosen,
            successRate = successRate,
            startTime = DateText.Of(now),
            endTime = DateText.Of(now + duration),
        });
        xiuLianQueuePanelDisplay?.Open(Sect);
        Close();
    }

    private void ShowCosts()
    {
        this.ShowInputs(Costs.Inputs, times: Batch.Chosen);
        NeedLingShiNumText.Value = CommonModule.getNumberStr(NeedLingShiNumTextValue);
        ReCulSuccessRate();
    }

    private int PillEffect(int pillType, int unit) => FuZhuGoodsDisplays.Where(slot => slot.HoldsGoods).Sum(slot =>
    {
        var pill = fuZhuDanYaoDataStore.dataMap[slot.resource.id];
        return pill.type == pillType ? (int)(MathF.Min((float)slot.count / Batch.Chosen, 1) * (pill.val * unit)) : 0;
    });
}
