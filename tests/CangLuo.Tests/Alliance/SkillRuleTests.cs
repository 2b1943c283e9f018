/*
 * Pins down the arithmetic behind skills and treasures, and how it reaches the screen. Formula,
 * bonus and tally checks call the rules directly, without a game. The last test needs an empty
 * game and a hand-built cell, and compares the texts the cell shows.
 */
using CangLuo.Game.Alliance;
using CangLuo.Game.Alliance.Sects;
using CangLuo.Game.Alliance.Skills;

namespace CangLuo.Tests.Alliance;

public sealed class SkillRuleTests
{
    /// <summary>
    /// A formula is a base plus a factor times the level, and no text at all gives 0. A third term
    /// is ignored: 1+2*LV+3*LV at level 2 is 1 + 4 = 5. LVGL marks a chance and stops at 100, so 95
    /// + 10 gives 100, where plain LV gives 105.
    /// </summary>
    [Theory]
    [InlineData(null, 9, 0)]
    [InlineData("", 9, 0)]
    [InlineData("10+2*LV", 3, 16)]
    [InlineData("-5+-2*LV", 3, -11)]
    [InlineData("1+2*LV+3*LV", 2, 5)]
    [InlineData("95+1*LV", 10, 105)]
    [InlineData("95+1*LVGL", 10, 100)]
    [InlineData("95+1*LVGL", 4, 99)]
    public void A_formula_grows_with_the_level_and_a_chance_stops_at_a_hundred(string? formula, int level, int value) =>
        Assert.Equal(value, MiJiPanelDisplay.handle(formula, level));

    [Theory]
    [InlineData("12")]
    [InlineData("1+LV")]
    public void A_malformed_formula_fails(string formula) =>
        Assert.Throws<FormatException>(() => MiJiPanelDisplay.handle(formula, 1));

    /// <summary>
    /// Two bonuses of 10% on 1000 give 1200, not 1210, because both are taken from the row. For
    /// duKang the 10 is added as points, 50 to 60, where a percentage would give 55. The negative,
    /// the non-combat and the nameless bonus change nothing.
    /// </summary>
    [Fact]
    public void Percentages_are_of_the_table_row_and_only_positive_combat_bonuses_count()
    {
        var row = new SingleCombatunitData { qiXue = 1000, duKang = 50, speed = 7, lianDan = 30 };
        // The unit must be a separate copy, or the first bonus would raise the row that the second
        // is reckoned from.
        var unit = row.Copy();
        StatBonus[] bonuses =
            [new(10, "qiXue"), new(10, "qiXue"), new(10, "duKang"), new(-3, "speed"), new(5, "lianDan"), new(5, null)];
        foreach (var bonus in bonuses)
            bonus.AddTo(unit, row);

        Assert.Equal((1200, 60, 7, 30), (unit.qiXue, unit.duKang, unit.speed, unit.lianDan));
    }

    /// <summary>
    /// The bonus is 25 times carried over heads, rounded down and never above 25: 3 of 10 gives 7,
    /// and 15 of 10 gives 25. With no heads, one carried treasure counts in full and none counts as
    /// 0, so nothing is divided by zero. An element that does not suit the sect gives 0.
    /// </summary>
    [Theory]
    [InlineData("", "0", 3, 10, 7)]
    [InlineData("", "0", 15, 10, 25)]
    [InlineData("", "0", 1, 0, 25)]
    [InlineData("", "0", 0, 0, 0)]
    [InlineData("huo", "0", 10, 10, 0)]
    [InlineData("huo", "1", 10, 10, 25)]
    [InlineData("wu", "2", 10, 10, 25)]
    [InlineData("wu", "5", 10, 10, 0)]
    public void A_treasure_counts_by_its_share_and_element(string element, string sect, int carried, int heads, int bonus) =>
        Assert.Equal(bonus, StatBonus.OfTreasure(new FabaoAdd { xianZhi = element, val1 = 25 }, sect, carried, heads)
            .Sum(it => it.Value));

    [Fact]
    public void A_count_already_over_its_cap_can_only_fall()
    {
        var (chosen, left) = (new Text(), new Text());
        var tally = new Tally(chosen, left);
        tally.Reset(left: 30, chosen: 60, cap: 50);

        // The calls run from left to right and build on each other. Adding to 60 of 50 is refused,
        // removing 20 leaves 40 chosen and 50 left, and adding 100 is cut to the 10 that still
        // fit.
        Assert.Equal((false, true, true), (tally.Add(10), tally.Remove(20), tally.Add(100)));
        Assert.Equal(("50", "40"), (chosen.Value, left.Value));
    }

    [Fact]
    public void A_reserve_table_cell_shows_an_unknown_skill_at_level_one_without_the_chance_cap()
    {
        using var game = TestGame.Empty();
        var cell = new ShenTongItemDisplay
        {
            activeBlock = new(),
            passiveBlock = new(),
            content = new(),
            nameText = new(),
            levelText = new(),
            effectText = new(),
            jinJieText = new(),
            attackTypeText = new(),
            fanWeiText = new(),
            attackText = new(),
            teXiaoText = new(),
            upLevelNeedText = new(),
        };
        // The sect has no level stored for skill 4, so the formulas are worked out at level 1. The
        // damage is 100 + 10 = 110 and stays above 100 despite LVGL. It replaces the $ in the
        // text, while a text without $ is shown as it is.
        cell.DisplayZhuDon(new ZhongMenData { zongMenId = "0" }, new ShenTongDTO
        {
            shenTongId = "4",
            fanWeiType = "单",
            attackDesc = "伤害$%",
            teXiaoDesc = "无",
            jinJieNeed = 1,
            maxLevel = 5,
            needGoodsId = "0",
            expression1 = "100+10*LVGL",
            expression2 = "5+5*LV",
            expression3 = "0+300*LV",
        });

        Text[] shown =
            [cell.levelText, cell.fanWeiText, cell.attackText, cell.teXiaoText, cell.upLevelNeedText, cell.jinJieText];
        Assert.Equal(["1", "单体", "伤害110%", "无", "(升级需300灵石)", "最低筑基期"], shown.Select(text => text.Value));
    }
}
