/*
 * Passes calls from a figure's animation clips to the skill rules, on behalf of the unit whose
 * figure carries this component. The turn loop starts an action through StartSkill and then stands
 * still until UnLock, or the flowchart block run by ToIdle, releases it.
 */
namespace CangLuo.Game.FormationBattle;

/// <summary>Relays the events of a figure's clips to the rules.</summary>
public sealed class QovActionController : Component
{
    public required Flowchart flowchart { get; init; }

    private static QovBattleManager Battle => QovBattleManager.Instance;

    private static QovSkillEffectManager Rules => QovSkillEffectManager.Instance;

    /// <summary>
    /// The carrying object must be a key of combatunitDataMap, or the lookup throws.
    /// </summary>
    private CombatunitData Unit => Battle.combatunitDataMap[Object];

    public void StartSkill(CombatunitData unit) => Rules.StartingSkill(unit);

    public void DisplaySkill() => Rules.DisplaySkill(Unit);

    public void ShakeTargetPosition() => Rules.TargetShakePosition(Unit);

    public void HandleNumberChange() => Rules.HandleNumberChange(Unit);

    public void MoveWhenUseSkill() => Rules.MoveWhenUseSkill(Unit);

    public void ToInitPostion() => Object.Position = Battle.InitPostionMap[Object];

    public void PlaySoundEffect() => Rules.PlaySoundEffect();

    /// <summary>Ends the action and leaves the release of the turn loop to the flowchart.</summary>
    public void ToIdle(string param)
    {
        Unit.Animator.SetBool(param, false);
        flowchart.ExecuteBlock(BattleBlocks.Release);
    }

    public void ToIdleAndUnLock(string param)
    {
        Unit.Animator.SetBool(param, false);
        UnLock(param);
    }

    /// <summary>
    /// The loop takes its next step in a later Update, provided no panel is pausing it.
    /// </summary>
    public void UnLock(string param) => Battle.EndAttack();
}
