/*
 * Plays whole expeditions: a test opens the map with a prepared record, visits a marker, fights in
 * the battle scene and mostly returns, then checks what the record has gained and lost. Fight
 * waits for the battle scene and plays one stage, 继续 leads on to the next, and Leave must come
 * back to the map before another marker can be visited. Losses are counted as wounded plus the
 * fall in headcount, since the wounded still belong to the headcount and the dead do not. Where
 * QuitAndContinue follows, the result must also survive in the save.
 */
using CangLuo.Game.Alliance.Map;
using CangLuo.Tests.Play.Alliance;
using CangLuo.Tests.Play.FormationBattle;

namespace CangLuo.Tests.Play.Map;

/// <summary>From a marker, through the battle and back.</summary>
public sealed class CampaignTests
{
    /// <summary>
    /// The army is three slots of 60 and is part of the headcount.
    /// </summary>
    private const int NewArmy = 180, NewHeadcount = 1380;
    private const string Herb = "1", Stone = "4", Hide = "20", SwordTalisman = "28";

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    public void A_new_army_takes_the_first_region_with_small_losses(int seed)
    {
        using var game = MapGame.Open(seed: seed).Visit("沧水原");

        // Four stages at one token each take the 30 tokens to 26: the third point has two stages.
        game.Click("攻占").Fight().Leave().Click("攻占").Fight().Leave();
        game.Click("攻占").Fight().Click("继续").Fight().Leave().Sees("灵田(已攻略100%)");

        // At most 22 of the 180, and at least one, so that battles without any harm done would
        // fail too.
        Assert.InRange(game.Record.Wounded + NewHeadcount - game.Record.Headcount, 1, NewArmy / 8);
        Assert.Equal(26, game.Record.zhenZhanLing);
    }

    [Fact]
    public void A_point_is_taken_staffed_and_pays_by_the_hour()
    {
        using var game = MapGame.Open().Visit("沧水原");
        // Read before the battle scene takes over; the map must come back with its camera at this
        // spot.
        var (view, herbs) = (Scene.Active.Camera.Object.Position, game.Record.goods[Herb]);

        game.Click("攻占", near: "聚灵草").Fight().Leave().Sees("灵田(已攻略33%)", "未派遣", "1 田");
        Assert.Equal(view, Scene.Active.Camera.Object.Position);
        Assert.Equal((herbs + 22, 5, 29), (game.Record.goods[Herb], game.Record.goods[Hide], game.Record.zhenZhanLing));

        game.Click("派遣").Click("世家族人").Count(100).Click("确定").Sees("42/小时").Close().QuitAndContinue(hours: 2).CountsAddUp();
        // 22 from the battle, then 42 an hour for two hours away, which is 84 more.
        Assert.Equal(herbs + 22 + 2 * 42, game.Record.goods[Herb]);
    }

    [Fact]
    public void Leaving_before_the_last_stage_keeps_the_loot_but_not_the_point()
    {
        using var game = MapGame.Open().Visit("沧水原");

        // This point has a further stage, so winning the first brings loot while the point itself
        // is still not taken.
        game.Click("攻占", near: "赤血花").Fight().Leave().DoesNotSee("已攻略");

        Assert.Equal(3, game.Record.goods[Hide]);
        Assert.Empty(game.Record.resourcePoints);
    }

    [Theory]
    [InlineData(60, "014")]
    [InlineData(100, "21430")]
    public void An_army_that_has_not_grown_loses_at_the_first_city(int heads, string sects)
    {
        using var game = MapGame.Open(record => record.Field(realm: 1, heads, sects)).Visit("青禾城");
        // Taken after Field, which adds new disciples, so NewHeadcount would be too low here.
        var before = game.Record.Headcount;

        game.Click("攻城").FightThrough().Leave().Sees("黑风寨").Click("攻城").Sees("宗门联军已经全军覆没")
            .Close().QuitAndContinue().CountsAddUp();

        Assert.Empty(game.Record.citys);
        Assert.Empty(game.Record.buildGroup);
        // The whole army must have fallen: 3 x 60 = 180, or 5 x 100 = 500.
        Assert.True(game.Record.Wounded + before - game.Record.Headcount >= heads * sects.Length);
    }

    /// <summary>
    /// The dungeon dialog offers more than one 挑战, so its row also names the entry to press it
    /// beside.
    /// </summary>
    [Theory]
    [InlineData("铸星城", "攻城", null)]
    [InlineData("天柱墟", "攻占", null)]
    [InlineData("福舟群岛", "挑战", null)]
    [InlineData("上古遗迹", "挑战", "狞狩封印")]
    public void The_hardest_targets_fall_to_a_full_army_of_the_third_realm(string place, string attack, string? near)
    {
        using var game = MapGame.Open(record =>
        {
            // Visit fails without a marker, and markers appear once their parent place is
            // conquered far enough, so the record starts with these conquests.
            record.Field(realm: 3, heads: 200, "21430");
            record.HoldCity("4");
            record.Hold("11", 3);
            record.Hold("13", 2);
            record.Climb("0", 200);
            record.Climb("1", 200);
        });

        game.Visit(place).Click(attack, near).FightThrough().Sees("大捷");
    }

    [Fact]
    public void A_city_is_taken_its_family_joins_and_the_next_city_appears()
    {
        using var game = MapGame.Open(record => record.Field(realm: 2, heads: 80, "21430")).Visit("青禾城");

        game.Click("攻城").Fight().Click("继续").Fight().Click("继续").Fight().Leave().Sees("青禾许家加入了沧珞盟", "1级");
        // The next city is announced after the dialog has closed, and takes a moment to appear.
        game.Close().Run(1.3f).Sees("出现新城池点");
        Assert.True(game.CanClick("铁砚城"));

        // The stages pay once, twice and three times the row's 30.
        game.RestartToMap().Visit("青禾城").DoesNotSee("加入了");
        Assert.Equal((180, 27, 100), (game.Record.goods[Stone], game.Record.zhenZhanLing, game.Record.jiaZhu["1"].daiMing));
    }

    [Fact]
    public void A_secret_realm_is_climbed_swept_and_the_army_recalled()
    {
        using var game = MapGame.Open().Visit("房风山");

        game.Click("挑战").Fight().Click("继续").Fight().Click("继续").Fight().Click("扫荡").Leave("开始扫荡");
        game.Sees("远征队扫荡中-关卡3").Look("map-sweeping");
        Assert.Equal((3, 8), (game.Record.BestStage("0"), game.Record.goods[Stone]));

        game.Close().QuitAndContinue(hours: 1).Close().Click("出征").Settle().Sees("扫荡中");
        // An hour of sweeping stage 3 adds 12 to the 8 won by fighting.
        Assert.Equal(8 + 3 * 4, game.Record.goods[Stone]);

        // The picker opens at the best stage, 3, so one step down enters stage 2.
        game.Visit("房风山").Click("挑战").Look("map-recall").Click("召回").DoesNotSee("远征队").Count(-1).Click("挑战").Settle().Sees("第2关");
    }

    [Fact]
    public void Winning_stage_thirty_reveals_the_isles_and_stage_ten_lifts_the_limit_on_points()
    {
        using var game = MapGame.Open(record =>
        {
            record.Field(realm: 2, heads: 100, "21430");
            // The picker opens at 29, so two fights reach 30. Being past stage 10 also matters:
            // with six points held, the attack on 落霞泽 would otherwise be refused instead of ending
            // in the battle scene.
            record.Climb("0", 29);
            record.Hold("0", 3);
            record.Hold("1", 3);
        });

        game.Visit("房风山").Click("挑战").Fight().Click("继续").Fight().Leave().Close().Run(1.3f).Sees("出现新秘境点");
        game.Visit("福舟群岛").Sees("最高关卡").Look("map-isles").Close().Visit("落霞泽").Click("攻占").Settle();

        Assert.Equal(((int)QovScenesEnum.Battle, 1), (game.SceneIndex, game.Record.miJingPointsFirst[1]));
    }

    [Fact]
    public void A_dungeon_costs_neither_tokens_nor_disciples()
    {
        // Starting with no tokens shows that a dungeon does not ask for any.
        using var game = MapGame.Open(record => record.zhenZhanLing = 0).Visit("上古遗迹");

        game.Click("挑战", near: "百兽窟").Fight().Leave().Click("挑战", near: "狞狩封印").Fight().Leave();
        game.Close().Visit("沧水原").Close().QuitAndContinue();

        var record = game.Record;
        Assert.Equal((2, NewHeadcount, 0, 0), (record.goods[Hide], record.Headcount, record.Wounded, record.zhenZhanLing));
    }

    [Fact]
    public void A_talisman_an_edited_formation_and_the_losses_of_a_retreat_all_come_home()
    {
        using var game = MapGame.Open(record => record.goods[SwordTalisman] = 1).Visit("青禾城").Click("攻城").Settle();

        game.Click("布阵").Click("左后卫").Click("太霄宫").Click("炼气期").Click("+100").Click("保存");
        game.Click("符箓").Click(game.Enemy(4)).Count(1).Click("施放").RunUntil(() => game.Wounds(isLeft: false)[4] > 0);
        game.RunUntil(() => game.Battle.HuiHeNum == 3).Click("撤退").Run(3);
        // Counted before leaving, while the units of the battle are still there to ask.
        var standing = game.Battle.SlotsOf(isLeft: true).Where(unit => unit.status == 1)
            .Sum(unit => unit.qixueController.currentNum);
        game.Leave().Sees("黑风寨").Close().QuitAndContinue().CountsAddUp();

        var record = game.Record;
        Assert.Equal((0, 29), (record.goods.GetValueOrDefault(SwordTalisman), record.zhenZhanLing));
        Assert.Equal("3", record.buildGroup["3"].zongMenId);
        // 180 plus the 100 added makes 280; whoever is not standing must be wounded or dead.
        Assert.Equal((standing, NewArmy + 100 - standing), (record.ArmySize, record.Wounded + NewHeadcount - record.Headcount));
        // At least one must be lost, or the sum above would prove little.
        Assert.InRange(standing, 1, NewArmy + 99);
    }
}
