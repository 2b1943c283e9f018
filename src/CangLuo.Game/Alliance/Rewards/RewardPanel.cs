using System.Collections.Immutable;

namespace CangLuo.Game.Alliance.Rewards;

/// <summary>Twelve gifts of spirit stones and jade, each to be had every four hours; all but two cost an advert.</summary>
public sealed class RewardPanel : AlliancePanel, IAdvertRewardee
{
    private const int Stones = RewardPanelItemDisplay.LingShi, Jade = RewardPanelItemDisplay.XianYu;

    private static readonly TimeSpan Cooldown = TimeSpan.FromHours(4);

    private static readonly ImmutableArray<(int Type, int Amount, bool IsFree)> Gifts =
    [
        (Stones, 500, true), (Stones, 1000, false), (Stones, 2000, false),
        (Stones, 2000, false), (Stones, 3000, false), (Stones, 4000, false),
        (Jade, 5, true), (Jade, 10, false), (Jade, 20, false),
        (Jade, 20, false), (Jade, 30, false), (Jade, 40, false),
    ];

    private RewardPanelItemDisplay? awaitingAdvert;

    public required CellList<RewardPanelItemDisplay> rewardPanelItemDisplays { get; init; }

    /// <summary>Raised when a gift has been paid.</summary>
    public event Action? Granted;

    public void Open()
    {
        SettleAndShow();
        if (Record.rewardEndTime.Length < Gifts.Length)
            Record.rewardEndTime = new string?[Gifts.Length];
        if (rewardPanelItemDisplays.Cells.Count == 0)
            MakeCells();
        foreach (var cell in rewardPanelItemDisplays.Cells)
            ShowCooldown(cell);
    }

    public void GetReward(RewardPanelItemDisplay display)
    {
        if (Gifts[display.index].IsFree)
        {
            Grant(display);
            return;
        }
        awaitingAdvert = display;
        // Otherwise a count left from an earlier day would be taken for today's, and the reward would stamp it as today's.
        commonModule.ResetAdvertCountOnNewDay();
        commonModule.ShowReward(CommonModule.AD_TYPE_REWARD_PANEL);
    }

    public void AdCallback()
    {
        if (awaitingAdvert is not null)
            Grant(awaitingAdvert);
        awaitingAdvert = null;
    }

    private void MakeCells()
    {
        // A cell's label tells whether today's twenty adverts are watched; a count from an earlier day must not decide it.
        commonModule.ResetAdvertCountOnNewDay();
        rewardPanelItemDisplays.Show(
            Gifts.Index(), (cell, gift) => cell.Display(gift.Index, gift.Item.Type, gift.Item.Amount, gift.Item.IsFree));
    }

    private void Grant(RewardPanelItemDisplay cell)
    {
        if (cell.type == Jade)
            safeUtils.AddXianYu(cell.nums);
        else
            safeUtils.AddLingShi(cell.nums);
        Record.rewardEndTime[cell.index] = DateText.Of(Clock.Now + Cooldown);
        ShowCooldown(cell);
        Granted?.Invoke();
    }

    private void ShowCooldown(RewardPanelItemDisplay cell)
    {
        var left = DateText.Parse(Record.rewardEndTime[cell.index]) - Clock.Now;
        if (left <= TimeSpan.Zero)
            Record.rewardEndTime[cell.index] = null;
        cell.ShowCooldown(left);
    }
}

/// <summary>One gift of the reward panel.</summary>
public sealed class RewardPanelItemDisplay : Component
{
    public const int LingShi = 0, XianYu = 1;

    public required CommonModule commonModule { get; init; }
    public required Image ContentImg { get; init; }
    public required Text NameText { get; init; }
    public required Text NumsText { get; init; }
    public required SceneObject adButton { get; init; }
    public required Text adButtonText { get; init; }

    /// <summary>The cooldown (冷却), shown in the button's place.</summary>
    public required Text lenQueText { get; init; }

    public int index { get; private set; }

    public int type { get; private set; }

    public int nums { get; private set; }

    public void Display(int index, int type, int nums, bool isFree)
    {
        (this.index, this.type, this.nums) = (index, type, nums);
        ContentImg.Sprite = Sprite.Load(type == XianYu ? QovGoodsDisplay.XianYuIcon : QovGoodsDisplay.LingShiIcon);
        NameText.Value = type == XianYu ? "仙玉" : "灵石";
        NumsText.Value = $"{nums}";
        adButtonText.Value = !isFree && commonModule.HasAdvertsLeft ? "广告领取" : "领取";
    }

    public void ShowCooldown(TimeSpan left)
    {
        adButton.SetActive(left <= TimeSpan.Zero);
        lenQueText.Object.SetActive(left > TimeSpan.Zero);
        lenQueText.Value = $"冷却{(long)left.TotalMinutes}分钟";
    }
}
