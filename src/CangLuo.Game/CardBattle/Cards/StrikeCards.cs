/*
 * Defines blows struck from close by. StrikeCard's StartSkill first moves the user's figure to the
 * set distance in front of the target, then begins the clip named by Flag. Each card here adds its
 * own picture in DisPlayEffect, and those that do more than one plain hit replace
 * HandleNumberChange.
 */
namespace CangLuo.Game.CardBattle.Cards;

/// <summary>引锋指: draws, then hits.</summary>
public sealed class EffectCard1(Func<SceneObject> jianzhi1) : StrikeCard<EffectCard1>("1", Sides.Player)
{
    public override void HandleNumberChange(Card card)
    {
        PlayerLicensing(card.val2);
        Combat.TargetMinusQixueByWuKang(card.val1);
    }

    protected override void DisPlayEffect()
    {
        // The offsets ignore Facing because only the player's side can play this card. The sword
        // starts 0.7 left of the target and moves 2.2 right, so it ends 1.5 beyond it.
        var sword = Place(jianzhi1, Combat.GetTargetInitPostion() + new Vector2(-0.7f, 0.37f));
        Throw(sword, by: new Vector2(2.2f, 0));
    }
}

/// <summary>崩山拳: a punch.</summary>
public sealed class EffectCard21(Func<SceneObject> skill) : StrikeCard<EffectCard21>("21", Sides.Both)
{
    /// <summary>
    /// Fixes the clip for both sides; the inherited Flag would give an opponent Attack1.
    /// </summary>
    protected override string Flag => ActionController.Attack4;

    protected override void DisPlayEffect() => PlaceAtTarget(skill, dy: -0.1f);
}

/// <summary>破甲锥: strips the shield before it hits.</summary>
public sealed class EffectCard51(Func<SceneObject> skill) : StrikeCard<EffectCard51>("51", Sides.Both)
{
    protected override string Flag => ActionController.Attack4;

    public override void HandleNumberChange(Card card)
    {
        // Must come before the hit, which would otherwise be dealt while the target still had its
        // whole shield.
        Combat.TargetMinusHuZhao(card.val2);
        Combat.TargetMinusQixueByWuKang(card.val1);
    }

    protected override void DisPlayEffect() => PlaceAtTarget(skill, 0.9f);
}

/// <summary>幽冥爪: a clawing hand.</summary>
public sealed class EffectCard56(Func<SceneObject> skill) : StrikeCard<EffectCard56>("56", Sides.Both)
{
    protected override void DisPlayEffect() => PlaceAtTarget(skill, 0.9f);
}

/// <summary>镇魂掌: a hit that weakens and seals.</summary>
public sealed class EffectCard57(Func<SceneObject> skill) : StrikeCard<EffectCard57>("57", Sides.Both)
{
    public override void HandleNumberChange(Card card)
    {
        Combat.TargetMinusQixueByWuKang(card.val1);
        Combat.TargetAddXuRuo(card.val2);
        Combat.TargetAddFengJin(card.val3);
    }

    protected override void DisPlayEffect() => PlaceAtTarget(skill, 0.9f);
}
