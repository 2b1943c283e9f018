/*
 * Tests the army dialog, where slots in record.buildGroup take disciples from a sect's realm and
 * treasures from record.goods. Each change has to move people and treasures without creating or
 * losing any: idle plus posted stays constant, and so does stock plus carried. The tests prepare a
 * save, press the dialog's buttons, and compare the slot with the pools it draws on. Closing has
 * its own conditions, since an army unable to fight keeps the dialog open.
 */
using CangLuo.Game.Alliance.Formation;
using CangLuo.Game.Alliance.Sects;

namespace CangLuo.Tests.Play.Alliance;

public sealed class FormationTests
{
    /// <summary>
    /// These ids serve both as keys of record.goods and as values in faBaoIds.
    /// </summary>
    private const string Sword = "50", Shield = "51";

    [Fact]
    public void A_new_slot_takes_its_cap_and_the_treasures_of_its_realm_and_gives_them_back()
    {
        // The realm has 250 idle disciples, more than a slot's cap, and two preferred treasures,
        // of which only the sword is put in stock, 30 pieces.
        using var game = AllianceGame.Prepared(record =>
        {
            record.SetIdle("2", 2, 250);
            (record.Realm("2", 2).faBaoIds["0"], record.Realm("2", 2).faBaoIds["1"], record.goods[Sword]) = (Sword, Shield, 30);
        });
        game.Click("联军").Sees("宗门联军180人", "上限100").Look("formation");
        // The first realm tried has nobody idle, so the muster is refused and the choice moves to
        // one that has.
        game.Click("左后卫").Click("金丹").Click("上阵").Sees("空闲人数为0").Click("筑基").Click("珦云阁").Look("formation-muster").Click("上阵");
        game.Sees("宗门联军280人").Look("formation-new-slot");

        var slot = game.Record.buildGroup["3"];
        Assert.Equal(("2", 2, 100, "5"), (slot.zongMenId, slot.jinJieIndex, slot.number, slot.initiativeShenTongId));
        // The sword is taken over from the realm's setting, while the shield's place stays at
        // "-1", the value an emptied place also has.
        Assert.Equal([Sword, "-1", "-2", "-2"], slot.faBaoIds.Values);
        // All 30 swords go along although the slot holds 100 people, and 250 - 100 = 150 disciples
        // stay idle.
        Assert.Equal((30, 0, 150), (slot.faBaoNums["0"], game.Record.goods[Sword], game.Record.Realm("2", 2).daiMing));

        game.Click("奇术位2").Click("玉骨").Click("启用");
        // The skill is chosen for this slot alone; the realm's own setting must stay untouched.
        Assert.Equal(("3", "-1"), (slot.passivityShenTongIds["1"], game.Record.Realm("2", 2).passivityShenTongIds["1"]));

        game.Click("卸下").Sees("宗门联军180人").Look("formation-no-selection").Close().QuitAndContinue().CountsAddUp();
        Assert.Equal((30, 250), (game.Record.goods[Sword], game.Record.Realm("2", 2).daiMing));
        Assert.DoesNotContain("3", game.Record.buildGroup.Keys);
    }

    [Fact]
    public void Head_count_stays_between_one_and_the_cap_and_treasures_follow_it()
    {
        using var game = AllianceGame.Prepared(record => Carrying(record, carried: 60, stock: 15));
        // The slot starts with 60 heads, 60 swords carried and 15 in stock, so 75 swords exist
        // throughout.
        var (slot, goods) = (game.Record.buildGroup["0"], game.Record.goods);
        game.Click("联军");
        // Each row continues from the one before. Growing from 70 stops at the cap of 100 but
        // finds only 75 swords; shrinking to 90 still leaves work for all 75; and the floor of one
        // head sends 74 back to stock.
        foreach (var (step, heads, carried) in
            new[] { (10, 70, 70), (100, 100, 75), (1, 100, 75), (-10, 90, 75), (-100, 1, 1), (-1, 1, 1) })
        {
            game.Count(step).Sees($"宗门联军{120 + heads}人").CountsAddUp();
            Assert.Equal((heads, carried, 75 - carried), (slot.number, slot.faBaoNums["0"], goods[Sword]));
        }
        game.Look("formation-steps");
    }

    [Fact]
    public void Each_level_of_the_hall_of_arms_lets_ten_more_into_a_slot()
    {
        // The base cap of 100 gains ten at level 2. The sect's 120 disciples then split into 110
        // in the slot and 10 idle.
        using var game = AllianceGame.Prepared(record => record.zhongMen["0"].ywtLv = 2);
        game.Click("联军").Sees("上限110").Count(100).Sees("宗门联军230人");
        Assert.Equal((110, 10), (game.CountsAddUp().Record.buildGroup["0"].number, game.Record.Realm("0", 1).daiMing));
    }

    [Fact]
    public void The_treasure_picker_keeps_stock_plus_carried_constant()
    {
        using var game = AllianceGame.Prepared(record =>
        {
            Carrying(record, carried: 10, stock: 0);
            // Removes the entry altogether, so returning swords must recreate a missing key and
            // not merely raise a zero.
            record.goods.Remove(Sword);
            (record.goods[Shield], record.goods["52"]) = (100, 0);
        });
        var (slot, goods) = (game.Record.buildGroup["0"], game.Record.goods);
        game.Click("联军").Click("法宝位1").Sees("上阵人数60 人").DoesNotSee("兽皮甲").Count(-1, -1, -1, -1).Look("treasure-carry")
            .Click("确定");
        // Four of the ten swords go back, leaving 6 carried and 4 in stock.
        Assert.Equal((6, 4), (slot.faBaoNums["0"], goods[Sword]));

        game.Click("法宝位1").Click("玄铁盾").Count(100).Click("配备");
        // The shields are limited by the slot's 60 people, not by the stock of 100, and changing
        // treasure returns all ten swords.
        Assert.Equal((Shield, 60, 40, 10), (slot.faBaoIds["0"], slot.faBaoNums["0"], goods[Shield], goods[Sword]));
        Assert.Equal("252", game.Find<NewBuildGroupPanel>().xiuShiPanelDisplay.statTexts[UnitStat.Combat[0]].Plain);

        game.Click("法宝位1").Click("卸下");
        Assert.Equal(("-1", 0, 100), (slot.faBaoIds["0"], slot.faBaoNums["0"], goods[Shield]));
    }

    [Fact]
    public void Topping_up_fills_every_slot_as_far_as_disciples_and_treasures_go()
    {
        using var game = AllianceGame.Prepared(record =>
        {
            // There are 520 swords in all. Slot "0" ends with 100 people and as many swords, which
            // leaves 420.
            Carrying(record, carried: 20, stock: 500);
            // Only seven are idle here, so the slot fed by this sect grows from 60 to 67 while the
            // others reach 100.
            record.SetIdle("1", 1, 7);
        });
        game.Click("联军").Click("补兵").Sees("宗门联军267人", "补兵完毕").Run(1).DoesNotSee("补兵完毕").Click("战后自动补兵").Close();

        var record = game.QuitAndContinue().CountsAddUp().Record;
        Assert.Equal([100, 67, 100], record.buildGroup.Values.Select(slot => slot.number));
        Assert.Equal((100, 420, false), (record.buildGroup["0"].faBaoNums["0"], record.goods[Sword], record.autoBuBin));
    }

    [Fact]
    public void The_dialog_stays_open_until_the_army_can_fight()
    {
        using var game = AllianceGame.Prepared();
        // A slot without a spell blocks closing, and so does an army of nobody while disciples are
        // free to serve; one mustered slot is enough to leave.
        game.Click("联军").Click("左翼").Click("法术位").Click("卸下").Close().Sees("焚相宗没有设置法术技能");
        game.Click("卸下").Click("先锋").Click("卸下").Click("右翼").Click("卸下").Look("formation-empty").Close().Sees("联军总人数不能为0");
        game.Click("先锋").Click("上阵").Close().DoesNotSee("宗门联军");
    }

    [Fact]
    public void An_empty_army_may_be_left_when_only_mortals_are_idle()
    {
        using var game = AllianceGame.Prepared(record =>
        {
            // The keys are copied first because dissolving a slot removes its key from the
            // dictionary being walked.
            foreach (var key in record.buildGroup.Keys.ToList())
                new Army(record).Dissolve(key);
            // Must come after the dissolving, which puts disciples back among the idle and would
            // undo these zeros.
            foreach (var sect in record.zhongMen.Keys)
            {
                record.SetIdle(sect, 1, 0);
                record.SetIdle(sect, 2, 0);
            }
        });
        game.Click("联军").Sees("宗门联军0人").Close().DoesNotSee("宗门联军");
    }

    [Fact]
    public void A_running_sweep_must_be_recalled_first()
    {
        // A sweep counts as running as soon as saoDang is set, even with no goods. The army button
        // then leads to a recall, and the dialog opens only afterwards.
        using var game = AllianceGame.Prepared(record => record.saoDang = new() { miJingId = "0", goodsId = [], goodsNum = [] });
        game.Click("联军").DoesNotSee("补兵").Click("召回").Click("联军").Sees("宗门联军180人");
    }

    /// <summary>
    /// Arms slot "0" directly, without checks. It leaves the head count alone, so callers must keep
    /// the carried number within it.
    /// </summary>
    private static void Carrying(QovPlayerDataDTO record, int carried, int stock) =>
        (record.buildGroup["0"].faBaoIds["0"], record.buildGroup["0"].faBaoNums["0"], record.goods[Sword]) =
            (Sword, carried, stock);
}
