using CangLuo.Game.CardBattle;
using CangLuo.Scenes.Effects;
using CangLuo.Scenes.Figures;
using static CangLuo.Game.CardBattle.ActionController;

namespace CangLuo.Scenes.CardBattle;

/// <summary>The fighters' clips, with the events that resolve a card. Each has exactly one shake.</summary>
internal static class FighterClips
{
    private const float CastSeconds = 1, StrikeSeconds = 0.75f;

    private static readonly Clip Cast =
        Casting(CastSeconds, released: Motions.Impact, landed: Motions.Impact + Shots.Flight / CastSeconds)
            .On<ActionController>(1, it => it.ToIdleAndUnLock(Attack2));

    // The seven swords fly for a second and release the queue themselves, after this clip has ended.
    private static readonly Clip SwordCast =
        Casting(1.5f, released: 0.3f, landed: 0.9f).On<ActionController>(1, it => it.ToIdle(Attack2));

    private static readonly Clip Strike = Striking(Attack1), StrikeWithEffect = Striking(Attack4);

    public static Clip Choose(Animator animator)
    {
        if (animator.GetBool(Attack2))
            return CardEffectManager.Instance.currentCard.id == CardEffects.SevenSwordsCardId ? SwordCast : Cast;
        return animator.GetBool(Attack1) ? Strike : animator.GetBool(Attack4) ? StrikeWithEffect : Motions.Idle;
    }

    private static Clip Casting(float seconds, float released, float landed) =>
        (Motions.Cast with { Seconds = seconds }).On<ActionController>(released, it => it.StartingSkill()).Landing(landed);

    private static Clip Striking(string flag) => (Motions.Strike with { Seconds = StrikeSeconds })
        .On<ActionController>(Motions.Impact, it => it.DisPlayEffect())
        .Landing(Motions.Impact)
        .On<ActionController>(1, StepBack)
        .On<ActionController>(1, it => it.ToIdleAndUnLock(flag));

    // The shake comes first, so that it still reaches an opponent whom the hit fells.
    private static Clip Landing(this Clip clip, float at) =>
        clip.On<ActionController>(at, it => it.ShakeTargetPosition()).On<ActionController>(at, it => it.HandleNumberChange());

    private static void StepBack(ActionController striker)
    {
        if (CardEffectManager.Instance.Self.IsHero)
            striker.PlayerToInitPostion();
        else
            striker.EnemyToInitPostion();
    }
}
