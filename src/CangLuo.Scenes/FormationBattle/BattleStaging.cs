using CangLuo.Game.FormationBattle;
using static CangLuo.Game.FormationBattle.BattleBlocks;

namespace CangLuo.Scenes.FormationBattle;

/// <summary>The battle's flowchart: the pauses between actions, rounds and levels, and how each panel comes on.</summary>
public sealed class BattleStaging(QovBattleManager battle, BattleHud hud, BattleUsePanelDisplay talismans, RetreatDialog retreat)
{
    public const string Opening = "开战";

    private const float TalismanCooldownSeconds = 5;

    private double talismansReadyAt;

    public void AddTo(Flowchart chart) => chart
        .Block(Opening, () => battle.Player.Animator.SetBool(FigureParameters.Flourish, true))
        .Block(Release, say => ReleaseAfter(say, 0.35f))
        .Block(ReleaseRound, say => ReleaseAfter(say, 0.45f))
        .Block(NextLevel, BringOnNextWave)
        .Block(UnlockTalismans, UnlockTalismanButton)
        .Block(TalismanCooldown, CoolDown)
        // The leader has one pair of hands: a spell or a summons of their own rests the talismans too.
        .Block(SkillCooldown, say => say.Call(TalismanCooldown))
        .Block(SummonCooldown, say => say.Call(TalismanCooldown))
        .Block(ShowTalismans, () =>
        {
            talismans.panel.PopIn(0.1f);
            talismans.Display();
        })
        .Block(ShowRetreat, OfferRetreat)
        .Block(ShowDefeat, AnnounceDefeat);

    private async Script ReleaseAfter(Say say, float seconds)
    {
        await say.Wait(seconds);
        battle.EndAttack();
    }

    private async Script BringOnNextWave(Say say)
    {
        SetMustering(true);
        await say.Wait(0.3f);
        // The blow that won the last level must be over, or its release would start the loop in the middle of the next action.
        await say.Until(() => !battle.combatunitDataMap.Values.Any(IsActing));
        battle.NextBattleCallback();
        await say.Wait(0.6f);
        SetMustering(false);
    }

    private static bool IsActing(CombatunitData unit) =>
        unit.Animator.GetBool(FigureParameters.Spell) || unit.Animator.GetBool(FigureParameters.Melee);

    private void SetMustering(bool shown)
    {
        foreach (var circle in battle.LeftCombatunitTeXiao)
            circle.SetActive(shown);
    }

    private void UnlockTalismanButton()
    {
        talismansReadyAt = 0;
        hud.TalismanButton.Object.SetActive(true);
    }

    // A second talisman before the first has been cast would replace it, so the button also waits for the cast.
    private async Script CoolDown(Say say)
    {
        talismansReadyAt = Time.Elapsed + TalismanCooldownSeconds;
        do
        {
            hud.ShowCooldown(Math.Max(1, (int)Math.Ceiling(talismansReadyAt - Time.Elapsed)));
            await say.NextFrame();
        }
        while (Time.Elapsed < talismansReadyAt || battle.hasPlayerSkill || IsActing(battle.Player));
        hud.ShowCooldown(null);
    }

    // The blow that is under way still lands, so the list is kept up to date while the player decides.
    private async Script OfferRetreat(Say say)
    {
        retreat.Announce(defeat: false);
        retreat.Rules.selfPanel.PopIn(0.2f);
        while (retreat.Rules is { isOpen: true, leaveLock: false })
        {
            retreat.Rules.Display();
            await say.NextFrame();
        }
    }

    // The bars count the last of the fallen a frame after the blow.
    private async Script AnnounceDefeat(Say say)
    {
        retreat.Announce(defeat: true);
        Stage.Play("defeat");
        await say.NextFrame();
        retreat.Rules.Display();
        retreat.Rules.selfPanel.PopIn(0.3f);
    }
}
