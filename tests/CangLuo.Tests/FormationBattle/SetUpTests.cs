/*
 * Starts battles from different entries and checks what set-up makes of them: enemy numbers,
 * rewards, the player's stats, bars and clouds. Battles.Start takes an entry or a prepared record,
 * while Battles.Drill gives a standard field of ten members a slot. Expected values are worked out
 * from the same data tables the battle reads, so a change of a row does not break them. Things
 * drawn on screen are read after frames have run.
 */
using CangLuo.Game.Alliance.Skills;
using CangLuo.Game.FormationBattle;
using CangLuo.Tests.Play.Alliance;
using CangLuo.Tests.Play.FormationBattle;
using static CangLuo.Game.Foundation.QovPlayerPrefsKeysConst;

namespace CangLuo.Tests.FormationBattle;

/// <summary>How a battle reads its entry and builds its units.</summary>
public sealed class SetUpTests
{
    /// <summary>
    /// Rows are keyed by the last of ten levels, and the factor grows by one every two levels.
    /// Level 195 therefore reads row 200, where it is the fifth of its ten and gets factor 3.
    /// </summary>
    [Theory]
    [InlineData(1, "10", 1, false)]
    [InlineData(7, "10", 4, false)]
    [InlineData(10, "10", 5, false)]
    [InlineData(11, "20", 1, false)]
    [InlineData(195, "200", 3, false)]
    [InlineData(200, "200", 5, true)]
    public void A_secret_realm_scales_its_row_by_the_level(int level, string key, int factor, bool last)
    {
        using var game = Battles.Start(Battles.SecretRealm("1", level)).Sees($"第{level}关");
        var row = game.Find<FzqdCheckpointDataStore>().dataMap[key];

        Assert.Equal(int.Parse(row.number[0]) * factor, game.Enemy(int.Parse(row.index[0])).initNumber);
        Assert.Equal(int.Parse(row.goodsNum[0]) * factor, int.Parse(game.Battle.getVictoryGoodsNumArray()[0]));
        Assert.Equal(last, game.Battle.isLastCheckPoint());
        // Set-up uses up the entry, so neither key may remain to steer a later battle.
        Assert.False(Prefs.HasKey(MI_JING_ID) || Prefs.HasKey(BATTLE_START_NO));
    }

    [Fact]
    public void An_unknown_secret_realm_is_one_fight_against_the_fallback_wave()
    {
        using var game = Battles.Start(Battles.SecretRealm("7", 3));
        // Battles.Start has already set the battle up; a second Init must come to the same wave,
        // realm and twelve units instead of adding to them.
        game.Battle.Init();

        Assert.Equal([20, 20, 0, 20, 0], game.Battle.SlotsOf(isLeft: false).Select(unit => unit.initNumber));
        Assert.Equal((true, 12, "7"),
            (game.Battle.isLastCheckPoint(), game.Battle.combatunitDataMap.Count, game.Battle.miJingId));
        // Slots without members stay in the unit map but show neither figure nor bar.
        Assert.False(game.Enemy(2).figureObject.ActiveSelf || game.Enemy(2).barObj.ActiveSelf);
    }

    /// <summary>
    /// Bonuses add up before they apply. The technique at level 2 gives 4+3*2 = 10 and the passive
    /// spell at level 4 gives 40, so health rises by 50%; applied in turn they would give 54%.
    /// Speed gains a flat 15.
    /// </summary>
    [Fact]
    public void A_slot_fights_with_its_spell_level_and_bonuses_taken_of_the_plain_row()
    {
        using var game = Battles.Start(prepare: record => record.Field(realm: 2, heads: 10, sects: "1"));
        var (slot, sect) = (game.Record.buildGroup["0"], game.Record.zhongMen["1"]);
        var (skills, treasures) = (game.Find<MiJiDataStore>().dataMap, game.Find<FabaoAddStore>().dataMap);
        skills["1-3-x"] = new MiJi { expression1 = "4+3*LV", att1 = "qiXue", expression2 = "15+0*LV", att2 = "speed" };
        skills["1-2-x"] = new MiJi { expression1 = "0+10*LV", att1 = "qiXue" };
        // Five talismans among ten members count half, so 50 becomes 25%. The water one adds
        // nothing, since this slot strikes with fire.
        treasures["fire"] = new FabaoAdd { xianZhi = "huo", att1 = "shuFa", val1 = 50 };
        treasures["water"] = new FabaoAdd { xianZhi = "shui", att1 = "shuFa", val1 = 50 };
        (sect.gonFaLevels["x"], sect.passivityShenTongLevels["x"], sect.initiativeShenTongLevels["8"]) = (2, 4, 3);
        (slot.gonFaId, slot.initiativeShenTongId) = ("x", "8");
        // The markers for a locked and an empty place stand where an id would, and have to be
        // passed over without a lookup.
        slot.passivityShenTongIds = new() { ["0"] = "x", ["1"] = Slot.Unavailable };
        slot.faBaoIds = new() { ["0"] = "fire", ["1"] = "water", ["2"] = Slot.Empty };
        slot.faBaoNums = new() { ["0"] = 5, ["1"] = 10, ["2"] = 0 };

        game.Battle.ReSetPlayerCombatUnit();

        var (unit, row) = (game.Ally(0), game.Find<ZongMenDataStore>().dataMap["1-2"]);
        Assert.Equal((row.qiXue * 15, row.shuFa * 5 / 4, row.speed + 15),
            (unit.totalQiXueMax, unit.single.shuFa, unit.single.speed));
        Assert.Equal(MiJiPanelDisplay.handle(skills["1-1-8"].expression2, 3), unit.skillVal2);
        Assert.Equal(("huo", 4), (unit.single.attackType, unit.Animator.GetInt(FigureParameters.Figure)));
    }

    /// <summary>
    /// Each member has 1000 health and a started thousand counts as a whole member, so 9001 shows
    /// 10. With slot 1 removed, the other three slots add 30 members and 30,000 health to the
    /// totals.
    /// </summary>
    [Theory]
    [InlineData(9001, 10)]
    [InlineData(9000, 9)]
    [InlineData(1, 1)]
    public void A_bar_counts_a_damaged_member_as_standing(int health, int members)
    {
        using var game = Battles.Drill();
        game.Ally(0).SetHealth(health);
        game.Rules.targetDisappear(game.Ally(1));

        var totals = game.Frames(2).Find<TotalBattleInfoDisplay>();

        Assert.Equal($"{members}", game.Ally(0).qixueController.numberText.Value);
        Assert.Equal(($"{30 + members}", $"{30_000 + health}"), (totals.leftTotalNum.Value, totals.leftTotalQixue.Value));
    }

    [Fact]
    public void New_bars_replace_the_old_and_sit_on_their_units()
    {
        using var game = Battles.Drill();
        // The old bar is kept here because barObj refers to the new one after the rebuild.
        var (unit, old) = (game.Ally(2), game.Ally(2).barObj);

        game.Battle.InitAllQixueBar();
        game.Frames(2);

        Assert.True(old.IsDestroyed);
        Assert.True(Vector2.Distance(unit.figureObject.Position, unit.barObj.Position) < 0.001f);
    }

    [Fact]
    public void A_cloud_wraps_round_at_the_end_of_its_band()
    {
        using var game = Battles.Drill();
        var cloud = game.Find<BattleCloudController>().At(BattleCloudController.rigth, 0).Object;

        game.Frames(1);
        Assert.Equal(257.44f, cloud.LocalPosition.X, 0.001f);
        game.Frames(1);
        // The wrap puts the cloud on a fixed position instead of moving it a step, so this
        // comparison has no tolerance.
        Assert.Equal(214.261f, cloud.LocalPosition.X);
    }
}
