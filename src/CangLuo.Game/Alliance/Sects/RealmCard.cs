namespace CangLuo.Game.Alliance.Sects;

/// <summary>The head counts and stats of one realm of a sect. A card has only the texts that its layout shows.</summary>
public abstract class RealmCard : Component
{
    public Text? jinJieText { get; init; }
    public Text? totalNumText { get; init; }
    public Text? daiMingText { get; init; }
    public Text? zhenZhanText { get; init; }
    public Text? yangShanText { get; init; }
    public Text? biGuanText { get; init; }
    public Text? shenChanText { get; init; }
    public Text? duChaText { get; init; }
    public Text? zhaoMuText { get; init; }
    public Text? lianZhiText { get; init; }
    public required IReadOnlyDictionary<UnitStat, Text> statTexts { get; init; }

    protected void ShowCounts(XiuShiData group)
    {
        totalNumText?.Value = $"【{group.totalNums}】";
        daiMingText?.Value = $"{group.daiMing}";
        zhenZhanText?.Value = $"{group.zhenZhan}";
        yangShanText?.Value = $"{group.yangShan}";
        biGuanText?.Value = $"{group.biGuan}";
        shenChanText?.Value = $"{group.shenChan}";
        duChaText?.Value = $"{group.duCha}";
        zhaoMuText?.Value = $"{group.zhaoMu}";
        lianZhiText?.Value = $"{group.lianZhi}";
    }

    /// <summary>Shows a unit's stats, in green where they are above those of its table row.</summary>
    protected void ShowStats(SingleCombatunitData unit, SingleCombatunitData row)
    {
        foreach (var (stat, text) in statTexts)
            text.Value = stat.In(unit) > stat.In(row) ? $"<color=#8CF0A0>{stat.In(unit)}</color>" : $"{stat.In(unit)}";
    }
}

/// <summary>修士: a realm card with pages of its own and no bonuses. No dialog places it.</summary>
public sealed class ZongmenPanelXiushiItemDisplay : RealmCard
{
    public required Pages PanelObjs { get; init; }

    public void Display(XiuShiData? xiuShiData, int jinJieIndex, SingleCombatunitData row)
    {
        jinJieText?.Value = Disciples.RealmName(jinJieIndex);
        if (xiuShiData is null)
            return;
        ShowCounts(xiuShiData);
        ShowStats(row, row);
    }

    public void OnClickItem(int panelIndex) => PanelObjs.TurnTo(panelIndex);
}
