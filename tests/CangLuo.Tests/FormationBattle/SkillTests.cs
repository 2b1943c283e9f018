/*
 * Plays skills and talismans through their clips and compares the wounds, buffs, shaken units and
 * healing they cause. Watch drives one action from start to finish and is shared by the sect
 * spells, the enemy skills and, through UseTen, the talismans. Resisting gives one side a
 * different resistance per element, so the damage also tells which element struck. Spread states
 * the wounds expected of a single or an area hit. The last two tests look at attack values and
 * effect placement without playing a clip.
 */
using CangLuo.Game.FormationBattle;
using CangLuo.Tests.Play.Alliance;
using CangLuo.Tests.Play.FormationBattle;

namespace CangLuo.Tests.FormationBattle;

/// <summary>Every skill and talisman, played through its clip against a side that resists each element differently.</summary>
public sealed class SkillTests
{
    // What ten attackers lose to the resistances of Resisting: physical, water, fire and thunder.
    private const int Wu = 10, Shui = 20, Huo = 30, Lei = 40;

    /// <summary>
    /// The drain is a tenth of each wound, truncated target by target: 1490 gives 149 and the back
    /// row's 745 gives 74, so skill 23 returns 3 * 149 + 2 * 74 = 595.
    /// </summary>
    [Theory]
    [InlineData("1", Huo, false, "")]
    [InlineData("2", Shui, false, "")]
    [InlineData("3", Lei, false, "")]
    [InlineData("4", Wu, false, "")]
    [InlineData("5", Wu, false, "")]
    [InlineData("6", Wu, false, "ZhongDu")]
    [InlineData("7", Huo, true, "HuoSha")]
    [InlineData("8", Huo, false, "HuoSha")]
    [InlineData("9", Shui, true, "HanQi")]
    [InlineData("10", Shui, false, "HanQi")]
    [InlineData("11", Lei, true, "")]
    [InlineData("12", Lei, false, "", true)]
    [InlineData("13", Wu, false, "")]
    [InlineData("14", Wu, false, "FengJin")]
    [InlineData("15", Wu, false, "ZhongDu", false, 149)]
    [InlineData("16", Wu, false, "ZhongDu")]
    [InlineData("17", Wu, false, "XuRuo")]
    [InlineData("18", Wu, true, "XuRuo")]
    [InlineData("19", Huo, true, "HuoSha")]
    [InlineData("20", Shui, true, "HanQi")]
    [InlineData("21", Lei, true, "", true)]
    [InlineData("22", Wu, true, "FengJin")]
    [InlineData("23", Wu, true, "ZhongDu", false, 3 * 149 + 2 * 74)]
    public void A_sect_spell_strikes_by_its_values(
        string id, int resisted, bool all, string buff, bool combo = false, int drained = 0)
    {
        using var game = Resisting(isLeft: false);
        var caster = game.Ally(1);
        (caster.skillId, caster.skillVal1, caster.skillVal2, caster.skillVal3) = (id, 150, 100, 10);
        // One point over nine thousand still counts as ten members, so the blow keeps its
        // strength, and there is room below the maximum for a drain of 595.
        caster.SetHealth(9001);

        var shaken = Watch(game, caster, $"skill-{id}");

        Assert.Equal(Spread(1500 - resisted, all), game.Wounds(isLeft: false));
        // Slot 1 is the aimed target and slot 4 is reached by area skills alone, so the pair shows
        // whether the buff spread with the hit.
        Assert.Equal([all ? buff : "", buff], new[] { game.Enemy(4).Buffs, game.Enemy(1).Buffs });
        Assert.Equal((combo, 9001 + drained), (game.Battle.lianJi, caster.totalQiXue));
        // Skill 18 wounds the whole side but shakes one unit.
        Assert.Equal(all && id != "18" ? 5 : 1, shaken);
    }

    /// <summary>
    /// Skill 26 takes its element, reach and buff from the row: flag 1 strikes all, 0 and 2 strike
    /// one, and an unknown element counts as fire. Skill 24 hits all at 70 percent without the
    /// row's buff, and 25 stays physical and single whatever the row says. Sect spell 7 shakes
    /// everyone here but does no damage and gives no buff.
    /// </summary>
    [Theory]
    [InlineData("24", "0", "huo", 0, "XuRuo", 700 - Wu, true, "", 5)]
    [InlineData("25", "0", "huo", 1, "ZhongDu", 1000 - Wu, false, "ZhongDu", 1)]
    [InlineData("25", "0", "wu", 0, "0", 1000 - Wu, false, "", 1)]
    [InlineData("26", "hongGuang", "0", 0, "FengJin", 1000 - Wu, false, "FengJin", 1)]
    [InlineData("26", "jiangLei", "lei", 2, "", 1000 - Lei, false, "", 1)]
    [InlineData("26", "shuiLang", "shui", 1, "HanQi", 1000 - Shui, true, "HanQi", 1)]
    [InlineData("26", "huoLiuXing", "huo", 1, "0", 1000 - Huo, true, "", 1)]
    [InlineData("26", "unknown", "unknown", 0, "0", 1000 - Huo, false, "", 1)]
    [InlineData("7", "0", "wu", 0, "HuoSha", 0, true, "", 5)]
    public void An_enemy_strikes_by_its_row(
        string id, string effect, string element, int allFlag, string rowBuff, int damage, bool all, string buff, int shakes)
    {
        using var game = Resisting(isLeft: true);
        var (enemy, row) = (game.Enemy(1), game.Enemy(1).single);
        (enemy.skillId, row.teXiao, row.attackType, row.isAllAttack) = (id, effect, element, allFlag);
        (row.buffId, row.buffGaiLv) = (rowBuff, 100);

        var shaken = Watch(game, enemy, $"enemy-{id}-{effect}");

        Assert.Equal(Spread(damage, all), game.Wounds(isLeft: true));
        Assert.Equal((buff, shakes), (game.Ally(1).Buffs, shaken));
        // A figure that leaves its place to strike has to be back there afterwards, or the next
        // action would start from the wrong spot.
        Assert.True(Vector2.Distance(game.Battle.InitPostionMap[enemy.figureObject], enemy.figureObject.Position) < 0.001f);
    }

    [Theory]
    [InlineData("28", 4000 - Wu, false)]
    [InlineData("29", 2200 - Wu, true)]
    [InlineData("77", 15000 - Huo, false)]
    [InlineData("78", 8000 - Huo, true)]
    [InlineData("79", 15000 - Shui, false)]
    [InlineData("80", 8000 - Shui, true)]
    [InlineData("81", 18000 - Lei, false)]
    [InlineData("82", 9500 - Lei, true)]
    public void Ten_talismans_strike_with_ten_times_their_power(string id, int damage, bool all)
    {
        using var game = Resisting(isLeft: false);
        foreach (var enemy in game.Battle.SlotsOf(isLeft: false))
        {
            // The strongest blow here is 17,960, more than the usual 10,000 health, which would
            // cut the wounds short.
            enemy.SetMaxHealth(50_000);
            enemy.SetHealth(50_000);
        }

        Assert.Equal(all ? 5 : 1, UseTen(game, id, game.Enemy(1)));
        Assert.Equal(Spread(damage, all), game.Wounds(isLeft: false));
    }

    /// <summary>
    /// Talisman 30 heals the target by 5000, from 6000 wounds to 1000. Talisman 31 heals each
    /// living ally by 2600, so slot 0 stops at its maximum after 2000 and the removed slot 4 keeps
    /// its 6000.
    /// </summary>
    [Theory]
    [InlineData("30", new[] { 2000, 1000, 6000, 6000, 6000 })]
    [InlineData("31", new[] { 0, 3400, 3400, 3400, 6000 })]
    public void Ten_talismans_heal_the_living_up_to_their_maximum(string id, int[] wounds)
    {
        using var game = Battles.Drill();
        foreach (var ally in game.Battle.SlotsOf(isLeft: true))
            ally.Lose(ally.index == 0 ? 2 : 6);
        game.Rules.targetDisappear(game.Ally(4));

        Assert.Equal(0, UseTen(game, id, game.Ally(1)));
        Assert.Equal(wounds, game.Wounds(isLeft: true));
    }

    /// <summary>
    /// Three members are left, so 37 * 3 * 1.5 = 166.5 becomes 166. Truncating 37 * 1.5 to 55 first
    /// would give 165.
    /// </summary>
    [Fact]
    public void The_attack_value_is_truncated_only_at_the_end()
    {
        using var game = Battles.Drill();
        var caster = game.Ally(0);
        (caster.skillId, caster.single.shuFa, caster.skillVal1) = ("10", 37, 150);
        caster.Lose(7);

        Assert.Equal(166, game.Rules.GetISkillEffect(caster)!.GetAttackValue(caster));
    }

    /// <summary>
    /// Offsets are from the target and shrink with the scale of 0.8. Skill 10 starts on the
    /// caster's side, so for the right side its x changes sign and the effect turns by 180 degrees;
    /// skill 20 is not turned.
    /// </summary>
    [Theory]
    [InlineData(true, "10", -1.1f, -0.05f, 1.2f, 0)]
    [InlineData(false, "10", 1.1f, -0.05f, 1.2f, 180)]
    [InlineData(false, "20", -0.3f, 2.3f, 1, 0)]
    public void An_effect_starts_short_of_its_anchor_and_faces_it(
        bool isLeft, string id, float x, float y, float width, float turn)
    {
        using var game = Battles.Drill();
        var (caster, target) = isLeft ? (game.Ally(0), game.Enemy(0)) : (game.Enemy(0), game.Ally(0));
        caster.skillId = id;

        game.Rules.DisplaySkill(caster);

        var effect = game.Find<EffectController>().Object;
        Assert.True(Vector2.Distance(target.figureObject.Position + new Vector2(x, y) * 0.8f, effect.Position) < 0.001f);
        Assert.Equal((new Vector2(width, 1) * 0.8f, turn), (effect.Scale, effect.Rotation.Y));
    }

    private static TestGame Resisting(bool isLeft)
    {
        var game = Battles.Drill();
        // One point of resistance takes one damage off each of ten attackers, hence the division:
        // Huo at 30 is stored as 3 and costs 30.
        foreach (var stats in game.Battle.SlotsOf(isLeft).Select(unit => unit.single))
            (stats.wuKang, stats.shuiKang, stats.huoKang, stats.leiKang) = (Wu / 10, Shui / 10, Huo / 10, Lei / 10);
        return game;
    }

    /// <summary>The wounds of a side after a hit on slot 1, or on all, of which the back row takes half.</summary>
    private static int[] Spread(int damage, bool all) =>
        all ? [damage, damage, damage, damage / 2, damage / 2] : [0, damage, 0, 0, 0];

    /// <summary>
    /// Goes through the buttons in the order a player needs: panel, target, amount, cast. The stock
    /// must be gone at the cast, before the action plays, and the leader is the unit that performs
    /// it.
    /// </summary>
    private static int UseTen(TestGame game, string id, CombatunitData target)
    {
        game.Record.goods.Clear();
        game.Record.goods[id] = 10;
        game.Click("符箓").Click(target).Click("＋").Click("+10").Click("施放");
        Assert.Empty(game.Record.goods);
        return Watch(game, game.Battle.Player, $"talisman-{id}");
    }

    /// <summary>Plays an action, looks at it as it lands, and checks that it leaves no effect or text behind.</summary>
    /// <returns>How many units it shook.</returns>
    private static int Watch(TestGame game, CombatunitData unit, string name)
    {
        // A set counts a unit once even if several blows shake it.
        var shaken = new HashSet<CombatunitData>();
        foreach (var other in game.Battle.combatunitDataList)
            other.Animator.ParameterChanged += parameter => _ = parameter == FigureParameters.Recoil && shaken.Add(other);
        // Cleared first so that finding it true again proves the action reached its end.
        game.Battle.canSpeedRun = false;
        game.Rules.StartingSkill(unit);
        // The whole action, with its effects and flying text, has to be over within these 2.3
        // seconds.
        game.Run(0.8f).Look(name).Run(1.5f);

        Assert.True(game.Battle.canSpeedRun);
        Assert.Empty(Scene.FindAll<EffectController>(includeHidden: true));
        Assert.Null(Scene.FindNamed("FlyText"));
        return shaken.Count;
    }
}
