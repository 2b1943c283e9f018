/*
 * Sets up one crafting order and puts it in the workshop's queue. Open chooses the product and
 * resets the count and the crafters; the step buttons and the posting choosers then change them,
 * and each change runs Quote, which refreshes cost, success rate and time. OnClickStart checks the
 * order, takes the payment, draws the crafters from the record and adds the batch, whose reward
 * CommonModule pays out when its end time has passed. Cancelling needs no undo, since the choices
 * live only in Ordered and realPaiQian.
 */
using CangLuo.Game.Alliance.Buildings;
using CangLuo.Game.Alliance.Postings;
using CangLuo.Game.Alliance.Sects;

namespace CangLuo.Game.Alliance.Crafting;

/// <summary>炼制: the order of one batch: how many to make, and who makes them. The record changes only when it starts.</summary>
public sealed class LianZhiSetPanelDisplay : CountingPanel, ICostDialog, IPostingOwner
{
    /// <summary>
    /// Serves as the supply of the tally, so the step buttons cannot take the count past it.
    /// </summary>
    private const int MostItems = 500;

    /// <summary>The confirmed crafters.</summary>
    private PaiQianDTO realPaiQian = new();

    public required SceneObject panel { get; init; }
    public required CommonModule commonModule { get; init; }
    public required LianZhiNeedStore lianZhiNeedStore { get; init; }
    public required LianZhiQueuePanelDisplay lianZhiQueuePanelDisplay { get; init; }
    public required IReadOnlyList<QovGoodsDisplay> NeedGoodsDisplays { get; init; }
    public required Text LianZhiNumText { get; init; }
    public required Text PaiQianText { get; init; }
    public required Text SuccessRateText { get; init; }
    public required Text NeedTimeSecondsText { get; init; }
    public required SelectZhongMenPanelDisplay selectZongMenPanel { get; init; }
    public required SelectJiaZuPanelDisplay selectJiaZhuPanel { get; init; }

    /// <summary>Raised with the product and its recipe when a new order is begun.</summary>
    public event Action<Resource, LianZhiNeed>? Displayed;

    public string targetGoodsId { get; private set; } = "";

    public int currentPanelType { get; private set; }

    /// <summary>
    /// Created on first use, because LianZhiNumText is not yet set when field initializers run.
    /// </summary>
    private Tally Ordered => field ??= new Tally(LianZhiNumText);

    private QovPlayerDataDTO Record => commonModule.playerDataStore.playerDataDTO;

    private LianZhiNeed Recipe => lianZhiNeedStore.dataMap[targetGoodsId];

    /// <summary>Crafters beyond the number ordered have nothing to do.</summary>
    private int BusyCrafters => Math.Min(Ordered.Chosen, realPaiQian.paiQianNum);

    /// <summary>
    /// Skill 70 against hardness 40 with a workshop bonus of 10 gives 40%. Without busy crafters
    /// the rate is 0, which Refusal turns away.
    /// </summary>
    private int SuccessRate =>
        BusyCrafters == 0 ? 0 : Math.Clamp(GetSingleJiShuValue() - Recipe.hard + addSuccessAddByLv(), 0, 100);

    /// <summary>
    /// Ten items of 30 minutes with 4 crafters take 10 * 30 * 60 / 4 = 4500 seconds. With 3 items
    /// and 10 crafters only 3 are busy, so the time never falls below that of one item. The zero
    /// case avoids a division by zero.
    /// </summary>
    private int Seconds => BusyCrafters == 0 ? 0 : Ordered.Chosen * Recipe.needTimeMinutes * 60 / BusyCrafters;

    public static string GetHourAndMin(int totalSeconds) => DateText.Duration(totalSeconds);

    public void Open(string targetGoodsId, int currentPanelType)
    {
        (this.targetGoodsId, this.currentPanelType) = (targetGoodsId, currentPanelType);
        panel.PopIn(Workshop.PopSeconds);
        Display();
    }

    public void Display()
    {
        // The count is reset before the crafters, since clearing them runs Quote, which reads it.
        Ordered.Reset(MostItems);
        OnClickConfirm(new PaiQianDTO());
        Displayed?.Invoke(commonModule.resourceDataStore.dataMap[targetGoodsId], Recipe);
    }

    public void Close()
    {
        panel.SetActive(false);
        steps.Fold();
    }

    public override void OnClickAddNumButton(int num)
    {
        // At a limit the count does not change, so there is nothing to quote again.
        if (Ordered.Add(num))
            Quote();
    }

    public override void OnClickMinusNumButton(int num)
    {
        if (Ordered.Remove(num))
            Quote();
    }

    /// <summary>Opens the chooser of a <see cref="PaiQianType"/>. A workshop takes any number of crafters.</summary>
    public void SelectPaiQianType(int type)
    {
        // Any type other than Sect opens the family chooser. The chooser reports back through
        // OnClickConfirmPaiQian, as this dialog is set as its owner.
        PostingPicker chooser = type == PaiQianType.Sect ? selectZongMenPanel : selectJiaZhuPanel;
        (chooser.owner, chooser.maxPaiQianNums) = (this, int.MaxValue);
        chooser.Open(currentPanelType, null);
    }

    /// <summary>
    /// A pick of nobody is stored as None, so the label reads 无 and Refusal asks for crafters.
    /// </summary>
    public void OnClickConfirmPaiQian(int paiQianType, int paiQianJingJIe, string paiQianId, int paiQianNum) =>
        OnClickConfirm(new PaiQianDTO
        {
            paiQianType = paiQianNum == 0 ? PaiQianType.None : paiQianType,
            paiQianJingJie = paiQianJingJIe,
            paiQianId = paiQianId,
            paiQianNum = paiQianNum,
        });

    /// <summary>技术: the crafters' skill in this workshop.</summary>
    public int GetSingleJiShuValue() => commonModule.AptitudesOf(realPaiQian).For(currentPanelType)?.Value ?? 0;

    public int addSuccessAddByLv() => Capacity.CraftingBonus(currentPanelType switch
    {
        Workshop.LD_PANEL => Record.ldsLv,
        Workshop.LQ_PANEL => Record.lqsLv,
        _ => Record.lfsLv,
    });

    public void SetSuccessRate() => SuccessRateText.Value = $"{SuccessRate}%";

    public void SetNeedTime() => NeedTimeSecondsText.Value = GetHourAndMin(Seconds);

    public void OnClickStart()
    {
        // Refusal must come before TryPay, because TryPay already takes the goods when it
        // succeeds. The price is what Quote last put in the cost row.
        if (Tip.Refuses(Refusal()) || !this.TryPay())
            return;
        // Draws everyone who was picked, including those beyond the number ordered. CompleteOrder
        // later returns the same number.
        realPaiQian.Draw(Record, Duty.Crafting, realPaiQian.paiQianNum);
        var batch = NewBatch(Clock.Now);
        // The start time is the key, and AddUnique is there for batches that share it.
        Record.Batches(currentPanelType).AddUnique(batch.startTime, batch);
        Close();
        lianZhiQueuePanelDisplay.Open(currentPanelType);
    }

    private void OnClickConfirm(PaiQianDTO picked)
    {
        // Stored before Quote runs, since rate and time are worked out from it.
        realPaiQian = picked;
        PaiQianText.Value = picked switch
        {
            { paiQianType: PaiQianType.Family, paiQianId: { } family } =>
                $"{commonModule.jiaZhuDataStore.dataMap[family].jiaZuname}·{picked.paiQianNum} 家族弟子",
            { paiQianType: PaiQianType.Sect, paiQianId: { } sect } =>
                $"{Disciples.SectName(sect)}·{picked.paiQianNum} {Disciples.RealmName(picked.paiQianJingJie)}弟子",
            _ => "无",
        };
        Quote();
    }

    private void Quote()
    {
        // The row shows the inputs for the whole order, so an input of 3 with 5 ordered shows 15.
        this.ShowInputs(Recipe.Inputs, times: Ordered.Chosen);
        SetSuccessRate();
        SetNeedTime();
    }

    /// <summary>
    /// Gives the first reason that applies. The rate is checked after count and crafters, because
    /// it is also 0 when either is missing and the message would mislead.
    /// </summary>
    private string? Refusal() =>
        Ordered.Chosen <= 0 ? "需要设置炼制的数量"
        : realPaiQian.paiQianNum <= 0 ? "需要设置派遣对象，指派任务给宗门或世家"
        : SuccessRate <= 0 ? "成功率为0，请派遣能力值更高的宗门或世家"
        : Record.Batches(currentPanelType).Count >= Workshop.MostBatches ? Workshop.QueueFull
        : null;

    /// <summary>
    /// Rate and end time are fixed here, so a later workshop upgrade does not change a running
    /// batch. Both times come from the same start, which keeps them exactly Seconds apart before
    /// formatting.
    /// </summary>
    private LianZhiQueue NewBatch(DateTime start) => new()
    {
        paiQianType = realPaiQian.paiQianType,
        paiQianJingJIe = realPaiQian.paiQianJingJie,
        paiQianId = realPaiQian.paiQianId ?? "",
        paiQianNum = realPaiQian.paiQianNum,
        targetGoodsId = targetGoodsId,
        targetGoodsNum = Ordered.Chosen,
        successRate = SuccessRate,
        startTime = DateText.Of(start),
        endTime = DateText.Of(start.AddSeconds(Seconds)),
    };
}
