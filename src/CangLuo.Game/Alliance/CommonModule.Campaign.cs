using System.Collections.Immutable;

namespace CangLuo.Game.Alliance;

// The guards before an attack, the recall of a sweep and the exchange of spirit stones for campaign tokens.
public sealed partial class CommonModule
{
    /// <summary>The most campaign tokens (征战令) that can be held.</summary>
    public const int zhenZhanLingMax = 30;

    private const int maxAddZhenZhanLing = 5;
    private const string TokenRule = "征战令每小时+2，上限30";

    /// <summary>The prices of a day's token exchanges, in order.</summary>
    private static readonly ImmutableArray<int> AddZhenZhanLingHuaFei = [1000, 2000, 3000, 4000, 5000, 6000, 7000];

    /// <summary>The dialog that offers to recall (召回) the army from a sweep.</summary>
    public SceneObject? ZhaoHuiPanel;

    public SceneObject? AddZhengZhanLingPanel, AddZhengZhanLingPanelButton;
    public Text? AddZhengZhanLingText, zhenZhanLingText;

    /// <summary>Raised after a recall, for the secret-realm dialog to redraw.</summary>
    public event Action? SweepRecalled;

    private int TokenPrice => AddZhenZhanLingHuaFei[Record.addZhenZhanLing];

    /// <summary>Whether the army is away on a sweep (扫荡).</summary>
    public bool isSaoDanging() => !string.IsNullOrEmpty(Record.saoDang.miJingId);

    public bool isSaoDangingDisplayTip()
    {
        if (!isSaoDanging() || ZhaoHuiPanel is null)
            return false;
        ZhaoHuiPanel.PopIn(DialogPopSeconds);
        return true;
    }

    public bool isNoArmyAndTip() =>
        Tip.Refuses(Record.buildGroup.Values.Sum(slot => slot?.number ?? 0) <= 0, "宗门联军已经全军覆没，需要回城重新编队");

    public bool isNoZhenZhanLingAndTip() => Tip.Refuses(Record.zhenZhanLing <= 0, $"征战令用完，{TokenRule}");

    public void OnClickZhaoHui()
    {
        Record.saoDang.miJingId = null;
        SweepRecalled?.Invoke();
    }

    public void DisplayAddZhengZhanLingPanel()
    {
        AddZhengZhanLingPanel?.PopIn(DialogPopSeconds);
        var refusal = TokenExchangeRefusal();
        AddZhengZhanLingPanelButton?.SetActive(refusal is null);
        AddZhengZhanLingText?.Value = refusal
            ?? $"{TokenRule}。消耗灵石{TokenPrice}可兑换1个征战令，当前灵石{safeUtils.GetLingShi()}。"
            + $"是否兑换？(今日剩余次数{maxAddZhenZhanLing - Record.addZhenZhanLing})";
    }

    public void OnClickAddZhengZhanLingByLingShi()
    {
        safeUtils.AddLingShi(-TokenPrice);
        Record.zhenZhanLing++;
        Record.addZhenZhanLing++;
        Record.addZhenZhanLingTime = DateText.Now;
        AddZhengZhanLingPanel?.SetActive(false);
        zhenZhanLingText?.Value = $"{Record.zhenZhanLing}";
    }

    private string? TokenExchangeRefusal()
    {
        if (Record.zhenZhanLing >= zhenZhanLingMax)
            return "征战令已达到上限30";
        if (DateText.IsOfEarlierDay(Record.addZhenZhanLingTime))
            Record.addZhenZhanLing = 0;
        if (Record.addZhenZhanLing >= maxAddZhenZhanLing)
            return $"{TokenRule}。今日兑换次数用完。";
        return safeUtils.GetLingShi() < TokenPrice ? "灵石不足" : null;
    }
}
