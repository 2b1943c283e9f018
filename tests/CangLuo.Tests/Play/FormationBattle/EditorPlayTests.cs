/*
 * Drives the formation editor while a battle is already running, and compares its draft with the
 * units in the field, the saved record and the idle disciples. The tests start their own game
 * against the same three enemy slots, open the editor with 布阵 or by a direct call, and then save,
 * cancel or empty the side. Two numbers bound what a save can field: those still standing in a
 * slot and those idle at home. Losses are made directly with Lose, once before and once after the
 * editor opens, because the draft is taken at opening.
 */
using CangLuo.Game.Alliance.Formation;
using CangLuo.Game.Alliance.Sects;
using CangLuo.Game.FormationBattle;
using CangLuo.Tests.Play.Alliance;

namespace CangLuo.Tests.Play.FormationBattle;

/// <summary>
/// Changing the formation in the middle of a battle. A new game has 60 of sects 0, 1 and 4 in the field, and 60 more idle.
/// </summary>
public sealed class EditorPlayTests
{
    private static readonly Action Boars = Battles.Point("3 3 3", heads: 40);

    [Fact]
    public void A_new_position_and_a_dismissal_take_effect_on_saving_and_last()
    {
        using var game = Battles.Start(Boars);
        game.Click("布阵").Sees("炼气期").Run(5);
        // Five seconds with the editor open and still round 0: the fight waits for the edit.
        Assert.Equal(0, game.Battle.HuiHeNum);

        game.Click("撤下").Look("editor-nothing-chosen").Click("左后卫").Look("editor-sects").Click("太霄宫").Look("editor-realms");
        game.Click("金丹期").Sees("空闲人数为0").Click("筑基期").Sees("掌心雷").Click("+100").Click("-1");
        game.Click("换法术").Click("五雷正法").Run(2).Look("editor-spells").Click("确定").Look("editor").Click("保存");

        var added = game.Ally(3);
        // Ten of 筑基期 are idle, so +100 stops at 10 and -1 leaves 9; the tenth is the 1 still idle
        // after the restart below.
        Assert.Equal((9, "11", "3", false), (added.initNumber, added.skillId, added.zongMenId, game.Ally(0).IsAlive));
        game.RunUntil(() => game.Wounds(isLeft: false).Count(wound => wound > 0) == 3, seconds: 3).Look("editor-saved");

        var saved = BattlePlayTests.SavedAndRestarted(game.Click("撤退").Click("离开").Settle());
        // The dismissed 60 of sect 0 rejoin the 60 idle, which makes 120.
        Assert.Equal((1, 120), (saved.Realm("3", 2).daiMing, saved.Realm("0", 1).daiMing));
        Assert.Equal(["1", "2", "3"], saved.buildGroup.Keys.Order());
    }

    [Fact]
    public void Cancelling_changes_nothing_and_leaves_no_stale_choice()
    {
        using var game = Battles.Start(Boars);
        var before = Json.Write(game.Record);

        game.Click("布阵").Click("换法术").Click("缄言诀").Close().Click("换人").Click("太阴教").Close();
        // Both dialogs were closed with a choice made but not confirmed, so this 确定 must keep 墨锋刺.
        game.Click("换法术").DoesNotSee("蚀骨针").Click("确定").Sees("墨锋刺").Click("-10").Click("撤下").Click("取消");

        Assert.Equal(before, Json.Write(game.Record));
        game.RunUntil(() => game.Battle.HuiHeNum == 1);
    }

    [Fact]
    public void Counts_keep_to_the_cap_and_the_supply_and_treasures_follow_them()
    {
        using var game = Battles.Start(Boars);
        var (record, treasure) = (game.Record, game.Find<FabaoAddStore>().dataMap.Keys.First());
        record.goods[treasure] = 200;
        new Army(record).Arm(record.buildGroup["0"], "0", treasure, 60);
        new Army(record).Arm(record.buildGroup["1"], "0", treasure, 60);

        // Slot 0 goes from 60 to the cap of 100 and takes 40 of sect 0's 60 idle, so the same sect
        // in slot 4 gets the other 20. Treasures follow the heads: of 200, slot 0 holds 100, slot
        // 1 holds 1 and 99 are left over.
        game.Click("布阵").Click("+100").Click("右后卫").Click("天禄书院").Sees("可调20人").Click("炼气期").Click("+100");
        game.Click("左翼").Click("-100").Click("保存").CountsAddUp();

        Assert.Equal([100, 1, 60, 0, 20], game.Battle.SlotsOf(isLeft: true).Select(unit => unit.initNumber));
        Assert.Equal((100, 1, 99),
            (record.buildGroup["0"].faBaoNums["0"], record.buildGroup["1"].faBaoNums["0"], record.goods[treasure]));
    }

    [Fact]
    public void Saving_brings_nobody_back_from_the_dead()
    {
        using var game = Battles.Start(Boars);
        var scholars = game.Click("布阵").Record.Realm("0", 1);
        scholars.Assign(Duty.Training, 55);
        // The draft was opened at 60, before this loss. The save can raise the 40 left by the 5
        // idle, to 45; the 20 lost stay lost, as 8 dead (120 to 112) and 12 wounded.
        game.Ally(0).Lose(20);

        game.Click("保存").CountsAddUp();

        Assert.Equal((45, 112, 12, 0), (game.Ally(0).initNumber, scholars.totalNums, scholars.yangShan, scholars.daiMing));
    }

    [Fact]
    public void The_editor_offers_only_those_still_standing_and_the_idle()
    {
        using var game = Battles.Start(Boars);
        game.Record.Realm("0", 1).Assign(Duty.Training, 55);
        game.Ally(0).Lose(20);
        game.Ally(1).Lose(60);
        var editor = game.Find<BuildGroupPanel>();

        game.Click("布阵");
        // Opened after the losses, the draft starts at the 40 standing and has nothing for slot 1,
        // whose 60 all fell.
        Assert.Equal(("40", null), (editor.number.Plain, editor.DraftAt(1)));
        game.Click("+100");
        Assert.Equal("45", editor.number.Plain);

        game.Click("保存").CountsAddUp();
        Assert.Equal((45, false, 60), (game.Ally(0).initNumber, game.Ally(1).IsAlive, game.Ally(2).initNumber));
        Assert.Equal([("0", 45), ("2", 60)], game.Record.buildGroup.Select(slot => (slot.Key, slot.Value.number)));
    }

    [Fact]
    public void Emptying_the_side_in_the_middle_of_a_blow_is_a_defeat()
    {
        using var game = Battles.Start(Boars);
        game.RunUntil(() => game.Battle.preChampion is not null);
        var editor = game.Find<BuildGroupPanel>();
        editor.Open();
        // A new game fills three slots, so three dismissals empty the side.
        foreach (var cell in editor.BuildButtonObj.Take(3))
        {
            editor.OnClickSingleUi(cell.Get<BuildGroupSingleUiDisplay>());
            editor.OnClickJieChu();
        }
        editor.Save();

        game.Run(2).Sees("兵败").CountsAddUp();
        // The blow that was under way must not land once its side is gone.
        Assert.Equal(0, game.Wounds(isLeft: false).Sum());
    }
}
