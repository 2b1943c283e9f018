/*
 * Plays formation battles through their panels and checks the wounds, rewards and losses that
 * follow. Battles.Start takes a callback that edits the record before the fight, and tests that
 * need exact losses take members from a unit directly before Rout or FightToTheEnd settles the
 * battle. Where the lasting result counts, the test leaves for the map and goes through
 * SavedAndRestarted, so that it compares the save as read back and not the record in memory.
 */
using CangLuo.Game.Alliance.Formation;
using CangLuo.Game.Alliance.Sects;
using CangLuo.Game.FormationBattle;
using CangLuo.Tests.Play.Alliance;
using static CangLuo.Game.Foundation.QovPlayerPrefsKeysConst;

namespace CangLuo.Tests.Play.FormationBattle;

/// <summary>Talismans, victory, retreat and defeat, by clicks.</summary>
public sealed class BattlePlayTests
{
    [Fact]
    public void A_talisman_strikes_the_enemy_that_was_clicked_and_then_cools_down()
    {
        using var game =
            Battles.Start(Battles.Point("3 5 3", heads: 30), record => record.goods = new() { ["3"] = 9, ["77"] = 12 });
        game.Click("符箓").Sees("库存12");
        Assert.False(game.CanClick("施放"));

        // The click on an ally after the enemy must not move the aim. +100 stops at the stock of
        // 12, and -10 then leaves two talismans to throw.
        game.Click(game.Enemy(2)).Click(game.Ally(0)).Click("＋").Click("+100").Click("－")
            .Click("-10").Run(5).Look("battle-talismans");
        // Neither aiming nor five seconds with the panel open may wound an enemy.
        Assert.Equal([0, 0, 0, 0, 0], game.Wounds(isLeft: false));

        game.Click("施放").RunUntil(() => game.Wounds(isLeft: false)[2] > 0, seconds: 1).Look("battle-talisman-lands");
        var boar = game.Enemy(2).single;
        // Two talismans make 3000 before resistance, and huoKang is taken off once for each. The
        // percentage in mianShang comes off afterwards, in whole numbers.
        Assert.Equal([0, 0, (3000 - 2 * boar.huoKang) * (100 - boar.mianShang) / 100, 0, 0], game.Wounds(isLeft: false));
        Assert.Equal(10, game.Record.goods["77"]);
        // Right after the throw the button shows no stock; five seconds later it opens the panel
        // again, with 12 - 2 = 10 left.
        game.Click("符箓").DoesNotSee("库存").Run(5).Click("符箓").Sees("库存10");

        game.Close().Click("撤退").Click("离开").Settle();
        Assert.Equal(10, SavedAndRestarted(game).goods["77"]);
    }

    [Fact]
    public void An_area_talisman_marks_a_whole_side_and_its_count_stays_within_the_stock()
    {
        using var game = Battles.Start(prepare: record => record.goods = new() { ["29"] = 10, ["30"] = 1, ["28"] = 0 });
        var panel = game.Click("符箓").Look("battle-area-talisman").Find<BattleUsePanelDisplay>();
        // One arrow for each of the three units on the marked side.
        Assert.Equal((3, 3), (panel.goodsGrid.Cells.Count, panel.JianTous.Count(arrow => arrow.ActiveInScene)));

        // +100 stops at the stock of 10 and -10 takes it all off again, so this cast spends
        // nothing and the panel stays open.
        game.Click("＋").Click("－").Click("+100").Click("+1").Click("-10").Click("施放");
        Assert.Equal((true, 10), (panel.isOpen, game.Record.goods["29"]));
        game.Click("+1").Click("-10");
        Assert.False(game.CanClick("施放"));

        // The second talisman is aimed at the hero's own side: the ally becomes the target, and
        // the later click on an enemy changes nothing.
        game.Click(panel.goodsGrid.Cells[1]).Click(game.Ally(2)).Click(game.Enemy(0));
        Assert.Equal((game.Ally(2).qixueController, true), (panel.targetQixueController, panel.JianTou.ActiveSelf));
    }

    [Fact]
    public void Without_talismans_the_panel_says_so()
    {
        using var game = Battles.Start(prepare: record => record.goods.Clear());
        // The second round can only come if the battle goes on once the panel is closed.
        game.Click("符箓").Sees("库中没有符箓").Look("battle-no-talismans").Close().RunUntil(() => game.Battle.HuiHeNum == 2);
    }

    [Fact]
    public void Pointing_at_a_unit_shows_its_stats()
    {
        using var game = Battles.Start(Battles.Point("23 25 22 24 21", heads: 20));
        game.Hover(game.Enemy(0).Touch).Sees("伤害类型：水属性", $"{game.Enemy(0).single.qiXue}").Look("battle-stats");
        game.Hover(game.Enemy(2).Touch).Sees("伤害类型：物理").MovePointer(null).DoesNotSee("伤害类型");
    }

    [Fact]
    public void A_victory_pays_and_counts_the_losses_once_for_each_sect_and_realm()
    {
        using var game = Battles.Start(Battles.Point("2", heads: 1, levels: 2), record =>
        {
            // Four slots of ten, the first two from the same sect. With autoBuBin off, they keep
            // the numbers that the battle leaves them.
            record.Field(realm: 1, heads: 10, sects: "0012");
            (record.autoBuBin, record.goods) = (false, []);
        });
        var (scholars, before) = (game.Record.Realm("0", 1), game.Record.Realm("0", 1).totalNums);
        game.Ally(0).Lose(7);
        game.Ally(1).Lose(10);
        // A single lost point of health already costs the unit one member, so this slot ends at 9.
        game.Ally(2).SetHealth(game.Ally(2).totalQiXue - 1);

        var rows = game.Rout().Look("battle-victory").Find<VictoryPanel>().deathItemDisplays.Where(row => row.Object.ActiveSelf);

        // Slots 0 and 1 share a row: their 7 + 10 losses become 11 wounded and 6 dead. The one
        // loss of sect 1 is only a wound.
        Assert.Equal([("0", 11, 6), ("1", 1, 0)], rows.Select(row => (row.zhongMenId, row.hurt, row.death)));
        Assert.Equal([("0", 3), ("2", 9), ("3", 10)], game.Record.buildGroup.Select(slot => (slot.Key, slot.Value.number)));
        // Only the dead leave the sect's total. The wounded are counted in yangShan, and zhenZhan
        // keeps the three still in the field.
        Assert.Equal((before - 6, 11, 3), (scholars.totalNums, scholars.yangShan, scholars.zhenZhan));
        Assert.Equal([("3", 3), ("4", 3)], game.Record.goods.Select(held => (held.Key, held.Value)));
        Assert.Contains("1", game.Record.timeDTO.zhiLiaoAccumulateSeconds.Keys);
        // The point has two levels, so it is not held until the second one is won below.
        Assert.Empty(game.Record.resourcePoints);

        game.Click("继续").RunUntil(() => !game.Battle.battleEnd).Look("battle-next-level")
            .Rout().Sees("全军无一伤亡").Look("battle-last-victory");
        Assert.Equal((9, 29), (game.Record.goods["3"], game.Record.zhenZhanLing));
        Assert.Contains("0", game.CountsAddUp().Record.resourcePoints["0"].Keys);
    }

    [Fact]
    public void A_victory_tops_the_army_up_and_continuing_needs_an_army_and_a_token()
    {
        using var game = Battles.Start(Battles.SecretRealm("0", 4), record => record.miJings["0"] = new() { maxGuangKa = 6 });
        game.Ally(0).Lose(5);
        var record = game.Rout().Look("battle-realm-victory").Record;
        // The slot is filled up from 95 to 100. Winning level 4 does not lower the best level of 6
        // that was already reached.
        Assert.Equal((100, 6), (record.buildGroup["0"].number, record.miJings["0"].maxGuangKa));
        game.Click("整军").Sees("宗门联军300人").Close();

        // Each obstacle is tried alone: first an army without a token, then a token without an
        // army. The refusal must not spend the token.
        record.zhenZhanLing = 0;
        game.Click("继续").Sees("征战令用完", "大捷");
        (record.zhenZhanLing, record.buildGroup) = (1, []);
        game.Click("继续").Sees("全军覆没", "大捷");
        Assert.Equal(1, record.zhenZhanLing);
    }

    [Fact]
    public void A_sweep_records_the_rewards_of_the_level_without_the_markers()
    {
        using var game = Battles.Start(Battles.SecretRealm("0", 3));
        // Negative ids are the markers. They drop out together with the numbers at the same
        // positions, while the real rewards are recorded doubled: 5 and 7 become 10 and 14.
        var row = game.Find<FfsCheckpointDataStore>().dataMap["10"];
        (row.goodsId, row.goodsNum) = (["3", "-1", "4", "-2"], ["5", "0", "7", "0"]);

        var sweep = game.Rout().Click("扫荡").Look("battle-sweep").Click("开始扫荡").Settle().Record.saoDang;

        Assert.Equal(("0", 3, "3 4", "10 14"),
            (sweep.miJingId, sweep.guangKa, string.Join(' ', sweep.goodsId!), string.Join(' ', sweep.goodsNum!)));
    }

    [Fact]
    public void A_retreat_can_be_called_off_and_charges_the_fallen_once()
    {
        using var game = Battles.Start(Battles.Point("6 6 6", heads: 60));
        Prefs.SetFloat(FILMING_X_TO_BATTLE, 1.5f);
        game.Click("撤退").Sees("尚无伤亡").Click("再战").RunUntil(() => game.Battle.HuiHeNum == 2)
            .Click("撤退").Run(3).Look("battle-retreat");
        // Taken before leaving, as the numbers that the save has to match.
        int[] standing = [.. game.Rules.Living(isLeft: true).Select(unit => unit.qixueController.currentNum)];
        Assert.True(standing.Sum() < 180);

        // Leaving is called a second time directly after the click, and the losses must still be
        // charged just once.
        game.Click("离开").Find<LeavePanel>().OnClickLeave();

        // The view's position and the id of the point are handed back to the map through Prefs.
        Assert.Equal((1.5f, "0"), (Prefs.GetFloat(FILMING_X_TO_MAP), Prefs.GetString(RESOURCE_POINT_ID_TO_MAP)));
        var saved = SavedAndRestarted(game.Settle());
        Assert.Equal(standing, saved.buildGroup.Values.Select(slot => slot.number));
        Assert.Empty(saved.resourcePoints);
    }

    [Fact]
    public void A_win_while_the_retreat_panel_is_open_closes_it()
    {
        using var game = Battles.Start(Battles.Point("3", heads: 1));
        game.RunUntil(() => game.Battle.preChampion is not null).Click("撤退").Sees("收兵");

        // Victory has to clear away the retreat panel, which would otherwise lie open beside the
        // result.
        game.FightToTheEnd().Sees("大捷").DoesNotSee("收兵").DoesNotSee("符箓");
    }

    [Fact]
    public void A_victory_takes_no_click_until_it_can_be_seen()
    {
        using var game = Battles.Start(Battles.Point("3", heads: 1));

        // The battle is over at this moment, but the panel is not ready for clicks until a little
        // later.
        Assert.False(game.RunUntil(() => game.Battle.battleEnd).CanClick("离开"));
        Assert.True(game.Run(0.8f).CanClick("离开"));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_defeat_offers_only_the_way_out_and_costs_the_army_except_in_a_dungeon(bool dungeon)
    {
        using var game = Battles.Start(dungeon ? Battles.Dungeon("2") : Battles.Point("25 22", heads: 40));
        var before = game.Record.Realm("0", 1).totalNums;
        game.FightToTheEnd().Sees("兵败", "36", "24").Look(dungeon ? "battle-dungeon-defeat" : "battle-defeat");
        Assert.False(game.CanClick("再战") || game.CanClick("布阵") || game.CanClick("关闭"));

        var saved = SavedAndRestarted(game.Click("离开").Settle());

        var scholars = saved.Realm("0", 1);
        // Both defeats show 36 wounded and 24 dead. At a resource point these are charged and the
        // slots are emptied; a dungeon leaves all three slots and the sect as they were.
        Assert.Equal(dungeon ? (3, before, 0) : (0, before - 24, 36),
            (saved.buildGroup.Count, scholars.totalNums, scholars.yangShan));
    }

    // Slot 0 falls to the last member and slot 1 keeps one; a dungeon counts no losses.
    [Theory]
    [InlineData("retreat", "1")]
    [InlineData("victory", "1")]
    [InlineData("dungeon", "0 1")]
    public void A_slot_that_falls_whole_gives_its_treasures_back_and_one_member_keeps_them_all(string end, string slots)
    {
        const string sword = "50";
        using var game = Battles.Start(end == "dungeon" ? Battles.Dungeon("2") : Battles.Point("3", heads: 1), record =>
        {
            // Without autoBuBin, the single survivor of slot 1 is not joined by new members, which
            // would hide what is tested.
            record.Field(realm: 1, heads: 60, sects: "01");
            (record.autoBuBin, record.goods) = (false, new() { [sword] = 125 });
            var army = new Army(record);
            // Two slots with 60 swords each leave 5 of the 125 in stock.
            army.Arm(record.buildGroup["0"], "0", sword, 60);
            army.Arm(record.buildGroup["1"], "0", sword, 60);
        });
        game.Ally(0).Lose(60);
        game.Ally(1).Lose(59);

        if (end == "retreat")
            game.Click("撤退");
        else
            game.Rout().Sees("大捷");
        var saved = SavedAndRestarted(game.Click("离开").Settle());

        Assert.Equal(slots, string.Join(' ', saved.buildGroup.Keys));
        Assert.All(saved.buildGroup.Values, slot => Assert.Equal(60, slot.faBaoNums["0"]));
        // No sword may be lost or doubled: with slot 0 gone, 5 + 60 are in stock and 60 with slot
        // 1; in the dungeon it is 5 + 120.
        Assert.Equal(125, saved.goods.GetValueOrDefault(sword) + saved.buildGroup.Values.Sum(slot => slot.faBaoNums["0"]));
    }

    /// <summary>Closes the dialog that the map reopened, which saves, and reads the save back after a restart.</summary>
    internal static QovPlayerDataDTO SavedAndRestarted(TestGame game)
    {
        // The caller must already have left the battle and let the scene settle, since the dialog
        // closed next belongs to the map.
        Assert.Equal((int)QovScenesEnum.Map, game.SceneIndex);
        return game.Close().QuitAndContinue().CountsAddUp().Record;
    }
}
