namespace CangLuo.Game.CardBattle.Cards;

/// <summary>召唤狞狩: the tamed beast appears and breathes fire or frost, as it pleases.</summary>
/// <param name="skill">Makes the fire.</param>
/// <param name="skill2">Makes the frost.</param>
/// <param name="skill3">Makes the beast, looking left.</param>
public sealed class EffectCard54(Func<SceneObject> skill, Func<SceneObject> skill2, Func<SceneObject> skill3)
    : CastCard<EffectCard54>("54", skill)
{
    private const int Fire = 1, Frost = 2;

    private int skillId = Fire;

    public override void HandleNumberChange(Card card)
    {
        PlayerLicensing(1);
        if (skillId == Frost)
        {
            Combat.TargetMinusQixueByShuiKang(card.val1);
            Combat.TargetAddHanQi(card.val2);
        }
        else
        {
            Combat.TargetMinusQixueByHuoKang(card.val1);
            Combat.TargetAddHuoSha(card.val2);
        }
    }

    protected override void SkillCallBack()
    {
        skillId = Dice.Range(1, 100) >= 50 ? Frost : Fire;
        PlaceAtTarget(skillId == Frost ? skill2 : skill);
        var beast = Place(skill3, Combat.GetSelfInitPostion() + new Vector2(0.6f * Combat.Self.Facing, 0));
        if (Combat.Self.IsHero)
            TurnedAround(beast);
    }
}

/// <summary>御兽诀: tries to tame the target.</summary>
public sealed class EffectCard55(Func<SceneObject> skill) : CastCard<EffectCard55>("55", skill)
{
    public override void HandleNumberChange(Card card) => Combat.YuShouJue(card.val1);

    protected override void SkillCallBack() => PlaceLeftOfTarget(skill);
}

/// <summary>Holds the id 38, which is reserved: it has no card and registers no effect.</summary>
public sealed class EffectCard38 : Component;
