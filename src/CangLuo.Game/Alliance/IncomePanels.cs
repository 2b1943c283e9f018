/*
 * Draws income in two dialogs through one shared sheet. OfflinePanelDisplay is handed finished
 * results and only formats them, while ShouYiPanelDisplay reads the clock from the record and asks
 * CommonModule what one settlement unit would bring. Both pass recruits, stones and goods to
 * IncomeSheet.Display, which keeps no figures of its own.
 */
namespace CangLuo.Game.Alliance;

/// <summary>The part that the offline summary and the forecast share: spirit stones, recruits by sect and goods.</summary>
public sealed class IncomeSheet : Component
{
    public required ResourceDataStore resourceDataStore { get; init; }
    public required Text addLingShiText { get; init; }

    /// <summary>One object and one count for each sect, by sect id.</summary>
    public required IReadOnlyList<SceneObject> zongMengAddNumsObjs { get; init; }
    public required IReadOnlyList<Text> zongMengAddNums { get; init; }
    public required SceneObject NoRecruitsNote { get; init; }
    public required GoodsList goodsDisplays { get; init; }

    /// <summary>
    /// The stones arrive as text because the callers format them differently: the offline summary
    /// through getNumberStr, the forecast as a plain number.
    /// </summary>
    public void Display(OrderedDictionary<string, int> zhaoMuResult, string lingShi, OrderedDictionary<string, int> addGoods)
    {
        addLingShiText.Value = $"+{lingShi}";
        foreach (var (i, sect) in zongMengAddNumsObjs.Index())
        {
            // Recruits are keyed by the sect's position as text, so object 2 looks up "2". A sect
            // without an entry is hidden, and its count becomes "+0" unseen.
            sect.SetActive(zhaoMuResult.TryGetValue($"{i}", out var recruits));
            zongMengAddNums[i].Value = $"+{recruits}";
        }
        // Goes by the number of entries, not by their sum: an entry of 0 recruits still hides the
        // note.
        NoRecruitsNote.SetActive(zhaoMuResult.Count == 0);
        goodsDisplays.Show(addGoods.Select(entry => (resourceDataStore.dataMap[entry.Key], entry.Value)));
    }
}

/// <summary>What the alliance earned while the game was closed.</summary>
public sealed class OfflinePanelDisplay : AlliancePanel
{
    private const float PopSeconds = 0.3f;

    public required Text leaveHoursText { get; init; }
    public required IncomeSheet sheet { get; init; }

    public void Open(string leaveHours, int jieSuanCounts2,
        OrderedDictionary<string, int> zhaoMuResult, int addLingShi, OrderedDictionary<string, int> addGoods)
    {
        SettleAndShow(PopSeconds);
        Display(leaveHours, jieSuanCounts2, zhaoMuResult, addLingShi, addGoods);
    }

    public void Display(string leaveHours, int jieSuanCounts2,
        OrderedDictionary<string, int> zhaoMuResult, int addLingShi, OrderedDictionary<string, int> addGoods)
    {
        leaveHoursText.Value = $"{leaveHours}小时（其中{jieSuanCounts2}次结算为双倍收益）";
        sheet.Display(zhaoMuResult, CommonModule.getNumberStr(addLingShi), addGoods);
    }
}

/// <summary>The forecast of the next settlement unit's income (收益).</summary>
public sealed class ShouYiPanelDisplay : Component
{
    public required CommonModule commonModule { get; init; }
    public required Text remainingTimesText { get; init; }
    public required IncomeSheet sheet { get; init; }

    public void Display()
    {
        var time = commonModule.playerDataStore.playerDataDTO.timeDTO;
        // Time past the end of the unit counts as 0 rather than negative. With 125 seconds left,
        // the text below reads 2 minutes 5 seconds.
        var left = Math.Max(0, CommonModule.jieSuanSeconds - time.commonAccumulateSeconds);
        remainingTimesText.Value = $"距离下次收益结算时间还有{left / 60}分钟{left % 60}秒【游戏内{left / Calendar.SecondsPerMonth}个月】";

        // The forecast covers one unit, either normal or doubled. Double time shorter than a whole
        // unit gives (1, 0); a full unit or more gives (0, 1).
        var (normal, doubled) = time.doubleMinutes < CommonModule.MinutesPerUnit ? (1, 0) : (0, 1);
        sheet.Display(
            commonModule.GetZhaoMuShouYi(normal, doubled),
            $"{commonModule.GetLingShiShouYi(normal, doubled)}",
            commonModule.GetResourcePointShouYi(normal, doubled));
    }
}
