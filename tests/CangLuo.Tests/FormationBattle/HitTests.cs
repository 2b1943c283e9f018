/*
 * Checks the rules of a single blow and of the ailments around it: damage, dodging, choice of
 * target, cover, buffs, fire, poison and seals. Most tests call Drill, which pairs slot 0 of both
 * sides, then set the stats that matter and call the rules directly or let one action run. Results
 * are read back as wounds, remaining health and buff names. Chances are tested by repeating an
 * attack and counting, so state must be restored before each try.
 */
using CangLuo.Game.FormationBattle;
using CangLuo.Tests.Play.FormationBattle;

namespace CangLuo.Tests.FormationBattle;

/// <summary>The rule book. The attacker is slot 0, whose plain hit is worth 1000.</summary>
public sealed class HitTests
{
    /// <summary>
    /// In the first case 20% penetration turns resistance 5 into 4, which ten attackers multiply to
    /// 40; 960 less 30% is 672. Excessive resistance still lets a tenth of the hit through, and
    /// excessive reduction a twentieth. An attack uses up the attacker's ailments except ZhongDu.
    /// </summary>
    [Theory]
    [InlineData(5, 20, 30, 0, "", 672, "")]
    [InlineData(500, 0, 0, 0, "", 100, "")]
    [InlineData(0, 0, 120, 0, "", 50, "")]
    [InlineData(0, 0, 0, 100, "", 1500, "")]
    [InlineData(0, 0, 0, 100, "XuRuo HanQi", 1050, "")]
    [InlineData(0, 0, 0, 50, "HanQi ZhiShui", 900, "")]
    [InlineData(0, 0, 0, 100, "ZhiShui ZhongDu", 1350, "ZhongDu")]
    public void A_hit_passes_through_ailments_resistance_and_reduction(
        int resistance, int penetration, int reduction, int critical, string ailments, int damage, string ailmentsLeft)
    {
        using var game = Drill(out var attacker, out var target);
        (attacker.single.cuanTou, attacker.single.baoJi, attacker.single.mingZhong) = (penetration, critical, 10);
        (target.single.wuKang, target.single.mianShang) = (resistance, reduction);
        attacker.Afflict(ailments);

        game.Rules.AttackTarget(attacker);

        Assert.Equal((damage, ailmentsLeft), (game.Wounds(isLeft: false)[0], attacker.Buffs));
        game.Sees($"-{damage}");
    }

    /// <summary>
    /// The chance is held between 0 and 90, so 150 gives 90 and 10 less 30 gives 0. HanQi costs the
    /// attacker ten points of hit here, turning 30 into 40.
    /// </summary>
    [Theory]
    [InlineData(150, 0, "", 90)]
    [InlineData(50, 20, "", 30)]
    [InlineData(50, 20, "HanQi", 40)]
    [InlineData(10, 30, "", 0)]
    public void Dodging_is_dodge_less_hit_and_never_certain(int dodge, int hit, string ailments, int percent)
    {
        using var game = Drill(out var attacker, out var target);
        (target.single.shanBi, attacker.single.mingZhong) = (dodge, hit);

        var dodged = Enumerable.Range(0, 1000).Count(_ =>
        {
            // Full health before each try makes an untouched target mean a dodge, and the ailments
            // are renewed because an attack uses them up.
            target.SetHealth(10_000);
            attacker.Afflict(ailments);
            game.Rules.AttackTarget(attacker);
            return target.totalQiXue == 10_000;
        });

        // The upper margin shrinks with the chance, so at 0 percent not one dodge is tolerated.
        Assert.InRange(dodged, percent * 10 - 40, percent * 10 + Math.Min(percent, 40));
    }

    /// <summary>
    /// Slots 1 and 3 share one lane and slots 2 and 4 the other; slot 0 goes through the numbers in
    /// order.
    /// </summary>
    [Theory]
    [InlineData(0, "01234")]
    [InlineData(1, "13042")]
    [InlineData(3, "13042")]
    [InlineData(2, "24031")]
    [InlineData(4, "24031")]
    public void Each_slot_works_down_its_own_lane(int slot, string order)
    {
        using var game = Battles.Drill();
        var struck = "";
        // Removing each chosen target forces the next choice, until none is left and the rules
        // return null.
        while (game.Rules.GetTargetCombatunitData(game.Ally(slot)) is { } target)
        {
            struck += target.index;
            game.Rules.targetDisappear(target);
        }
        Assert.Equal(order, struck);
    }

    [Fact]
    public void Cover_needs_the_centre_and_the_wing_and_stops_only_area_hits()
    {
        // Without slot 1, slot 3 loses its cover and takes the full 1000, while slot 4 still
        // stands behind 0 and 2 and takes 500.
        using var game = Drill(out var attacker, out _);
        game.Rules.targetDisappear(game.Enemy(1));

        game.Rules.AttackAllTarget(attacker);
        Assert.Equal([1000, 0, 1000, 1000, 500], game.Wounds(isLeft: false));

        // A hit aimed at slot 4 alone ignores the cover: its full 1000 joins the earlier 500.
        game.Rules.MinueTargetQiXueWithXiXue(game.Rules.GetISkillEffect(attacker)!, attacker, game.Enemy(4), 0, isAll: false);
        Assert.Equal(1500, game.Wounds(isLeft: false)[4]);
    }

    /// <summary>
    /// Sect 1 with technique 2 turns HuoSha into idYeHuo, and sect 4 with technique 2 turns HanQi
    /// into ZhiShui, replacing a HanQi already there. A weaker form does not displace a stronger
    /// one, and immunity 100 cancels a buff thrown at 100.
    /// </summary>
    [Theory]
    [InlineData("1", "2", "", "HuoSha", 0, "idYeHuo")]
    [InlineData("1", "1", "", "HuoSha", 0, "HuoSha")]
    [InlineData("4", "2", "", "HuoSha", 0, "HuoSha")]
    [InlineData("0", "1", "idYeHuo", "HuoSha", 0, "idYeHuo")]
    [InlineData("4", "2", "HanQi", "HanQi", 0, "ZhiShui")]
    [InlineData("0", "1", "ZhiShui", "HanQi", 0, "ZhiShui")]
    [InlineData("0", "1", "", "XuRuo", 100, "")]
    public void A_buff_lands_in_its_stronger_form_or_not_at_all(
        string sect, string technique, string before, string buff, int immunity, string after)
    {
        using var game = Drill(out var attacker, out var target);
        (attacker.zongMenId, attacker.gonFaId, target.single.mianYi) = (sect, technique, immunity);
        target.Afflict(before);

        game.Rules.AttackTarget(attacker, buff, 100);

        Assert.Equal(after, target.Buffs);
        // The bar must hold one icon per buff, so a replaced buff may not leave its icon behind.
        Assert.Equal(target.qixueController.buffObjs.Count, target.qixueController.buffsGrid.Children.Count);
    }

    /// <summary>
    /// The tenth is of current health: 5000 loses 500, not 1000. idYeHuo takes the same 500 off the
    /// maximum, and a unit with 1 health survives.
    /// </summary>
    [Theory]
    [InlineData("HuoSha", 5000, 4500, 10_000)]
    [InlineData("HuoSha idYeHuo", 5000, 4500, 9500)]
    [InlineData("HuoSha", 1, 1, 10_000)]
    public void Fire_burns_a_tenth_at_the_start_of_an_action(string buffs, int before, int after, int most)
    {
        using var game = Drill(out var unit, out _);
        unit.SetHealth(before);
        unit.Afflict(buffs);

        game.Act(unit);

        Assert.Equal((after, most, ""), (unit.totalQiXue, unit.totalQiXueMax, unit.Buffs));
    }

    /// <summary>
    /// The cases fit a poison of five percent per round less resistance, at most 90: round 5 with
    /// resistance 5 costs 20% of 5000. Regeneration lifts 5000 to 6000 before round 2 takes a
    /// tenth, stops at 8000 and leaves 9000 alone. Round 1 does neither and keeps the poison.
    /// </summary>
    [Theory]
    [InlineData(3, 20, 0, 5000, 5000)]
    [InlineData(5, 5, 0, 5000, 4000)]
    [InlineData(40, 0, 0, 5000, 500)]
    [InlineData(2, 0, 20, 5000, 5400)]
    [InlineData(2, 99, 20, 7500, 8000)]
    [InlineData(2, 99, 20, 9000, 9000)]
    [InlineData(1, 0, 20, 5000, 5000)]
    public void A_round_from_the_second_regenerates_and_then_poisons(
        int round, int resistance, int regeneration, int before, int after)
    {
        using var game = Drill(out var unit, out _);
        (unit.single.duKang, unit.single.huiXue) = (resistance, regeneration);
        unit.SetHealth(before);
        unit.Afflict("ZhongDu");
        (game.Battle.HuiHeNum, game.Battle.onEdit) = (round - 1, false);

        game.Frames(1).Sees($"回合{round}");

        Assert.Equal((after, round == 1 ? "ZhongDu" : ""), (unit.totalQiXue, unit.Buffs));
    }

    [Fact]
    public void A_seal_spoils_three_actions_in_ten_and_the_turn_still_passes()
    {
        using var game = Battles.Drill();
        var (wolf, target) = (game.Enemy(0), game.Ally(0));
        game.FrameSeconds = 1;

        var spoiled = Enumerable.Range(0, 300).Count(_ =>
        {
            target.SetHealth(10_000);
            wolf.Afflict("FengJin");
            game.Act(wolf);
            // Spoiled or not, an action must clear the seal and both flags, or the next one would
            // start with them set.
            Assert.Equal(("", false, false), (wolf.Buffs, game.Rules.fengJin, game.Rules.noShake));
            return target.totalQiXue == 10_000;
        });

        Assert.InRange(spoiled, 65, 115);
    }

    [Fact]
    public void Entangle_spoils_one_combo_roll()
    {
        using var game = Drill(out var unit, out _);
        unit.Afflict("ChangRao");
        // The order matters: the first roll uses up ChangRao, so the second, at 100, succeeds.
        Assert.Equal((false, true), (game.Rules.isLianJi(unit, 60), game.Rules.isLianJi(unit, 100)));
    }

    /// <summary>
    /// Ten attackers at 100,000,000 strike for a billion, which fits an int but not once multiplied
    /// by a percentage. The side's total, 10 billion less 900 million, is beyond an int as well.
    /// </summary>
    [Fact]
    public void The_largest_armies_do_not_overflow()
    {
        using var game = Drill(out var attacker, out var target);
        (attacker.single.shuFa, target.single.mianShang) = (100_000_000, 10);
        foreach (var enemy in game.Battle.SlotsOf(isLeft: false))
        {
            enemy.SetMaxHealth(2_000_000_000);
            enemy.SetHealth(2_000_000_000);
        }

        game.Rules.AttackTarget(attacker);

        game.Frames(1).Sees("-900000000", "9100000000");
    }

    /// <summary>
    /// Gives the attacker skill 4 at 100 percent, a physical blow on one target without a buff, so
    /// nothing but the stats a test sets changes the 1000.
    /// </summary>
    private static TestGame Drill(out CombatunitData attacker, out CombatunitData target)
    {
        var game = Battles.Drill();
        (attacker, target) = (game.Ally(0), game.Enemy(0));
        (attacker.skillId, attacker.skillVal1) = ("4", 100);
        return game;
    }
}
