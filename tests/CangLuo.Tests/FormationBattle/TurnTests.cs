/*
 * Checks who acts when, and what carries over between turns, rounds and levels. Round records the
 * actors of round 1 as text, L or R for the side and then the slot, by listening to each figure's
 * animator. The tests change speeds, combo state, the leader's skills or the living units
 * beforehand, while onEdit still holds the battle back. Clearing onEdit starts the rounds.
 */
using CangLuo.Game.FormationBattle;
using CangLuo.Tests.Play.FormationBattle;

namespace CangLuo.Tests.FormationBattle;

public sealed class TurnTests
{
    [Fact]
    public void The_fastest_acts_first_equals_keep_their_order_and_a_combo_gives_one_more_action()
    {
        // Speed -1 puts L0 behind everyone; units left equal go by side and slot. Skill 12 makes
        // the combo certain, yet L3 acts twice and not endlessly.
        using var game = Battles.Drill();
        (game.Enemy(3).single.speed, game.Ally(3).single.speed, game.Ally(0).single.speed) = (9, 7, -1);
        (game.Ally(3).skillId, game.Ally(3).skillVal2) = ("12", 100);

        Assert.Equal("R3 L3 L3 L1 L2 L4 R0 R1 R2 R4 L0", Round(game));
    }

    [Fact]
    public void A_chosen_or_combo_unit_that_is_removed_is_skipped()
    {
        using var game = Battles.Drill();
        (game.Battle.champion, game.Battle.lianJi) = (game.Ally(0), true);
        game.Rules.targetDisappearRightNow(game.Ally(0));

        Assert.Equal("L1 L2 L3 L4 R0 R1 R2 R3 R4", Round(game));
    }

    [Fact]
    public void The_next_level_forgets_a_combo_and_rebuilds_over_the_fading_dead()
    {
        using var game = Battles.Start(Battles.Point("2", heads: 30, levels: 2));
        game.Enemy(0).Afflict("XuRuo");
        (game.Battle.preChampion, game.Battle.lianJi) = (game.Ally(0), true);
        // This removal fades out over time, unlike targetDisappearRightNow, so the next level is
        // built while the fade is still running.
        game.Rules.targetDisappear(game.Enemy(0));
        game.Rules.judgeAllDeath(isLeft: false);

        game.Find<VictoryPanel>().OnClickContinue();
        game.RunUntil(() => !game.Battle.battleEnd).Sees("第2关", "回合0");
        game.Battle.onEdit = true;
        // Time enough for an old fade to do its harm: it must not hide or dim the unit that now
        // stands in the slot.
        game.Run(2);

        var enemy = game.Enemy(0);
        Assert.Equal((true, 1, true), (enemy.figureObject.ActiveSelf, enemy.figureObject.Alpha, enemy.barObj.ActiveSelf));
        Assert.Equal((60, "", false), (enemy.qixueController.currentNum, enemy.Buffs, game.Battle.lianJi));
    }

    [Fact]
    public void The_leader_casts_before_anyone_else_and_a_summons_waits_for_that()
    {
        using var game = Battles.Drill();
        game.Battle.PlayerUseSkill();
        game.Battle.PlayerUseSkil2();
        // The summons is refused while the leader's cast is pending.
        Assert.False(game.Battle.hasPlayerZhaoHuan);

        game.Battle.onEdit = false;
        game.RunUntil(() => game.Battle.HuiHeNum == 1);

        // The cast has landed by the time round 1 begins; the back row takes half of 25, truncated
        // to 12.
        Assert.Equal([25, 25, 25, 12, 12], game.Wounds(isLeft: false));
        Assert.False(game.Battle.playerZhaoHuanObj.ActiveSelf);
    }

    [Fact]
    public void A_summoned_unit_takes_one_turn_a_round_at_its_own_speed()
    {
        using var game = Battles.Drill();
        game.Enemy(0).single.speed = 9;
        game.Battle.PlayerUseSkil2();
        game.Battle.onEdit = false;
        game.RunUntil(() => game.Wounds(isLeft: false)[4] == 12).Look("battle-summoned");
        // Using the summons again may not give a second turn: L-2, the summoned unit, appears
        // once, after the faster R0.
        game.Battle.PlayerUseSkil2();
        game.RunUntil(() => game.Battle.HuiHeNum == 1);

        Assert.StartsWith("R0 L-2 L0 L1", Round(game));
    }

    /// <summary>Lets round 1 run, and tells who started an action in it.</summary>
    private static string Round(TestGame game)
    {
        var actors = new List<string>();
        foreach (var unit in game.Battle.combatunitDataMap.Values)
        {
            unit.Animator.ParameterChanged += flag =>
            {
                // The event also comes when a flag is cleared, so a start is counted just where
                // the flag is now set.
                if (flag is FigureParameters.Spell or FigureParameters.Melee && unit.Animator.GetBool(flag))
                    actors.Add($"{(unit.isLeft ? 'L' : 'R')}{unit.index}");
            };
        }
        (game.Battle.onEdit, game.FrameSeconds) = (false, 0.25f);
        // The counter reaching 2 means that round 1 is complete.
        game.RunUntil(() => game.Battle.HuiHeNum == 2);
        return string.Join(' ', actors);
    }
}
