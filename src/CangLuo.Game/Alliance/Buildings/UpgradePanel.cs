namespace CangLuo.Game.Alliance.Buildings;

/// <summary>The dialog that prices a building's next level and takes the price. The dialog beneath it does the saving.</summary>
public abstract class UpgradePanel : Component, ICostDialog
{
    private const float PopSeconds = 0.1f;

    private int NeedLingShiNumTextValue;

    public required CommonModule commonModule { get; init; }
    public required ZongMenJianZhuNeedDataStore zongMenJianZhuNeedDataStore { get; init; }
    public required UpgradeParts Parts { get; init; }

    /// <summary>Raised with the building's id and its level whenever the dialog is drawn.</summary>
    public event Action<int, int>? Displayed;

    public event Action? Paid;

    public IReadOnlyList<QovGoodsDisplay> NeedGoodsDisplays => Parts.NeedGoodsDisplays;

    protected int currentJianZhuId { get; private set; }

    protected QovPlayerDataDTO Record => commonModule.playerDataStore.playerDataDTO;

    public void Close() => Parts.panel.SetActive(false);

    protected void Show() => Parts.panel.PopIn(PopSeconds);

    /// <summary>Draws the step up from a level. It is closed where the table has no row for it, or where it is capped.</summary>
    protected void DisplayStep(
        int jianZhuId, int level, BuildingCostStore costs, Func<int, int, string> effect, bool capped = false)
    {
        (currentJianZhuId, level) = (jianZhuId, Math.Max(1, level));
        var cost = capped ? null : costs.dataMap.GetValueOrDefault($"{jianZhuId}-{level}");
        NeedLingShiNumTextValue = cost?.needLingShi ?? 0;
        this.ShowInputs(cost?.Inputs ?? []);
        Parts.UpLvButton.SetActive(cost is not null);
        Parts.StoreLingShiNumText.Value = CommonModule.getNumberStr(commonModule.safeUtils.GetLingShi());
        Parts.NeedLingShiNumText.Value = CommonModule.getNumberStr(NeedLingShiNumTextValue);
        Parts.CurrentXiaoGuoText.Value = effect(jianZhuId, level);
        Parts.NextXiaoGuoText.Value = cost is null ? "已达最大等级" : effect(jianZhuId, level + 1);
        Displayed?.Invoke(jianZhuId, level);
    }

    /// <summary>Takes the price and closes the dialog, or tells the player what falls short.</summary>
    protected bool PayAndClose()
    {
        if (!this.TryPay(NeedLingShiNumTextValue))
            return false;
        Close();
        Paid?.Invoke();
        return true;
    }
}

/// <summary>What every form of the upgrade dialog shows: the price, and the effect (效果) of this level and the next.</summary>
public sealed class UpgradeParts
{
    public required SceneObject panel { get; init; }
    public required Text StoreLingShiNumText { get; init; }
    public required Text NeedLingShiNumText { get; init; }
    public required Text CurrentXiaoGuoText { get; init; }
    public required Text NextXiaoGuoText { get; init; }
    public required IReadOnlyList<QovGoodsDisplay> NeedGoodsDisplays { get; init; }
    public required SceneObject UpLvButton { get; init; }
}
