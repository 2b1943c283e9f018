/*
 * Draws a table of disciple totals from the record's sects. Display fills the first row with sums
 * over the whole alliance, then pairs the remaining rows with the sects in record order. Both
 * kinds of row use ShowSums, which passes a list of one sect for a sect's own row.
 */
using CangLuo.Game.Alliance.Sects;

namespace CangLuo.Game.Alliance.Council;

/// <summary>联盟弟子: the table of disciples by sect and realm.</summary>
public sealed class LianMenDiZhiPanel : Component
{
    public required QovPlayerDataStore playerDataStore { get; init; }

    /// <summary>The row of totals, then one row for each sect.</summary>
    public required IReadOnlyList<LianMenDiZhiItemDisplay> lianMenDiZhiItemDisplays { get; init; }

    public void Display()
    {
        var sects = playerDataStore.playerDataDTO.zhongMen.Values;
        ShowSums(lianMenDiZhiItemDisplays[0], sects);
        // Zip stops at the shorter side, so a spare row keeps its old text and a sect without a
        // row is not shown.
        foreach (var (sect, row) in sects.Zip(lianMenDiZhiItemDisplays.Skip(1)))
        {
            row.Display(Disciples.SectName(sect.zongMenId));
            ShowSums(row, [sect]);
        }
    }

    private static void ShowSums(LianMenDiZhiItemDisplay row, IEnumerable<ZhongMenData> sects)
    {
        // Realms 0 to 3 fill the columns from left to right, and the row adds up its own total.
        row.Display(Sum(0), Sum(1), Sum(2), Sum(3));

        int Sum(int realm) => sects.Sum(sect => sect.Realm(realm).totalNums);
    }
}

/// <summary>弟子: one row of the table.</summary>
public sealed class LianMenDiZhiItemDisplay : Component
{
    public Text? NameText { get; init; }
    /// <summary>
    /// May be absent; realm 0 still counts towards the row's total.
    /// </summary>
    public Text? FanRenText { get; init; }
    public required Text LianQiText { get; init; }
    public required Text ZhuJiText { get; init; }
    public required Text JinDanText { get; init; }
    public required Text TotalText { get; init; }

    public void Display(string name) => NameText?.Value = name;

    public void Display(int fanRen, int lianQi, int zhuJi, int jinDan)
    {
        FanRenText?.Value = $"{fanRen}";
        LianQiText.Value = $"{lianQi}";
        ZhuJiText.Value = $"{zhuJi}";
        JinDanText.Value = $"{jinDan}";
        TotalText.Value = $"{fanRen + lianQi + zhuJi + jinDan}";
    }
}
