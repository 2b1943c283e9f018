/*
 * Fills a box with one skill's effect, level and type, and handles paying for a higher level. A
 * click on a MiJiDisplay cell leads to Display, which remembers the cell, skill and sect for later
 * clicks. While the cost line is active, Display also has GetUpNeedDesc store the pending price,
 * which OnClickUpLv later charges. RaiseLevel writes the new level to the sect's record and runs
 * Display again, so the next price replaces the paid one.
 */
using CangLuo.Game.Alliance.Sects;

namespace CangLuo.Game.Alliance.Skills;

/// <summary>秘籍: the box that describes one skill and, on the sect's skills page, raises its level.</summary>
public sealed class MiJiPanelDisplay : Component
{
    private const string SpiritStones = "0";
    private const int HighestRealm = 4;

    /// <summary>
    /// Currency and amount of the pending upgrade. GetUpNeedDesc sets the two together, and
    /// OnClickUpLv charges them without working out the price again.
    /// </summary>
    private string needGoodsId = SpiritStones;
    private int needGoodsNum;
    private string zongMenId = "";
    private MiJiDisplay? currentMiJiDisplay;

    public required MiJiDisplay icon { get; init; }
    public required Text effectText { get; init; }
    public required Text typeText { get; init; }
    public required Text levelText { get; init; }
    public Text? upLevelNeedText { get; init; }
    public SceneObject? selectButton { get; init; }

    /// <summary>卸下: the button that takes the skill off.</summary>
    public SceneObject? xieXiaButton { get; init; }

    public SceneObject? upLvButton { get; init; }

    /// <summary>What the alliance holds of the currency that the upgrade costs.</summary>
    public Text? balanceText { get; init; }

    /// <summary>Debug buttons that change the level for free.</summary>
    public SceneObject? TestUpLvButtons { get; init; }

    public CommonModule? commonModule { get; init; }
    public required QovPlayerDataStore playerDataStore { get; init; }
    public required SafeUtils safeUtils { get; init; }

    /// <summary>The skill shown.</summary>
    public MiJi? miji { get; private set; }

    private ZhongMenData Sect => playerDataStore.playerDataDTO.zhongMen[zongMenId];

    private int Balance => needGoodsId == SpiritStones ? safeUtils.GetLingShi() : safeUtils.GetXianYu();

    /// <inheritdoc cref="SkillFormula"/>
    public static int handle(string? expression, int level) => SkillFormula.Evaluate(expression, level);

    /// <inheritdoc cref="HandleStringUtils.Parse"/>
    public static string Parse(string effect, int val1, int val2, int val3) => HandleStringUtils.Parse(effect, val1, val2, val3);

    public static string GetTypeText(int type) => type switch
    {
        SkillKind.Spell => "法术",
        SkillKind.Passive => "奇术",
        _ => "功法",
    };

    /// <summary>
    /// Values outside the known realms are clamped to the nearest one, so 7 is named like realm 4.
    /// </summary>
    public static string GetJinJieTypeText(int needJinJie) =>
        Disciples.RealmName(Math.Clamp(needJinJie, Disciples.FirstRealm, HighestRealm));

    public void Display(MiJiDisplay cell, MiJi miji, int level, string zongMenId, bool showXieXia)
    {
        // The old highlight goes off before the new one comes on. In the other order, a second
        // click on the same cell would leave it without a highlight.
        currentMiJiDisplay?.selectKuang?.SetActive(false);
        cell.selectKuang?.SetActive(true);
        (currentMiJiDisplay, this.miji, this.zongMenId) = (cell, miji, zongMenId);
        // The skill must be set first, because icon.Display throws while its miji is null.
        icon.miji = miji;
        icon.Display(zongMenId);
        // The three formulas are evaluated at the shown level before they fill the effect text. At
        // level 3, "10+5*LV" gives 25, while "20+30*LVGL" comes to 110 and is held at 100.
        effectText.Value = Parse(
            miji.effect, handle(miji.expression1, level), handle(miji.expression2, level), handle(miji.expression3, level));
        levelText.Value = $"{level}";
        if (upLevelNeedText is { Object.ActiveSelf: true })
        {
            // The level is limited by both the skill's own maximum and the sect's cjgLv. With
            // maxLv 10 and cjgLv 6, the button disappears at level 6.
            var cap = Math.Min(miji.maxLv, Sect.cjgLv);
            upLevelNeedText.Value = GetUpNeedDesc(handle(miji.upLvExpression, level), level, cap, $"{miji.needGoodsType}");
        }
        typeText.Value = $"{GetTypeText(miji.type)}【{GetJinJieTypeText(miji.needJingJieType)}】";
        xieXiaButton?.SetActive(showXieXia);
        selectButton?.SetActive(!showXieXia);
        TestUpLvButtons?.SetActive(commonModule is not null && CommonModule.canChangeMiJiLv);
    }

    /// <summary>Makes this price the pending upgrade, offers the button below the cap, and gives the cost line.</summary>
    public string GetUpNeedDesc(int val, int level, int maxLevel, string needGoodsId)
    {
        // A box without an upgrade button shows no cost and keeps its pending price unchanged.
        if (upLvButton is null)
            return "";
        (this.needGoodsId, needGoodsNum) = (needGoodsId, val);
        upLvButton.SetActive(level < maxLevel);
        // Balance picks its currency from the needGoodsId field, so the field has to be stored
        // before this line.
        balanceText?.Value = $"现有{CommonModule.getNumberStr(Balance)}{CurrencyName(needGoodsId)}";
        return CostLine(val, level, maxLevel, needGoodsId);
    }

    public void OnClickUpLv()
    {
        // Balance and needGoodsNum refer to the same currency here, and a refusal comes before any
        // payment or change of level.
        if (Tip.Refuses(Balance < needGoodsNum, "所需资源不足"))
            return;
        if (needGoodsId == SpiritStones)
            safeUtils.MinusLingShi(needGoodsNum);
        else
            safeUtils.MinusXianYu(needGoodsNum);
        RaiseLevel(1);
    }

    public void OnClickTestUpLv(int n)
    {
        if (commonModule is null || CommonModule.canChangeMiJiLv)
            RaiseLevel(n);
    }

    /// <summary>
    /// At or above the cap the price is left out. Below it, a price of 300 in currency "0" reads
    /// "(升级需300灵石)".
    /// </summary>
    internal static string CostLine(int price, int level, int maxLevel, string currency) =>
        level >= maxLevel ? "(已达最高等级)" : $"(升级需{price}{CurrencyName(currency)})";

    private static string CurrencyName(string currency) => currency == SpiritStones ? "灵石" : "仙玉";

    private void RaiseLevel(int levels)
    {
        if (miji is null || currentMiJiDisplay is null)
            return;
        // The sum is stored in the sect's record, and the same value redraws first the cell and
        // then the box, whose texts and next price depend on it.
        var level = Sect.Levels(miji.type)[miji.miJiId] += levels;
        currentMiJiDisplay.Display(miji, level);
        Display(currentMiJiDisplay, miji, level, zongMenId, showXieXia: false);
    }
}
