namespace CangLuo.Game.CardBattle.Cards;

/// <summary>撕咬: a bite.</summary>
public sealed class EffectCard6() : StrikeCard<EffectCard6>("6", Sides.Opponents);

/// <summary>噬灵: a bite that drains mana.</summary>
public sealed class EffectCard10() : StrikeCard<EffectCard10>("10", Sides.Opponents)
{
    public override void HandleNumberChange(Card card)
    {
        Combat.TargetMinusQixueByWuKang(card.val1);
        Combat.TargetMinusFaLi(card.val2, ManaDrained);
    }
}

/// <summary>利爪: claws.</summary>
public sealed class EffectCard14() : StrikeCard<EffectCard14>("14", Sides.Opponents);

/// <summary>冲撞: a charge.</summary>
public sealed class EffectCard15() : StrikeCard<EffectCard15>("15", Sides.Opponents);

/// <summary>铁甲冲: a charge that shields its user.</summary>
public sealed class EffectCard16() : StrikeCard<EffectCard16>("16", Sides.Opponents)
{
    public override void HandleNumberChange(Card card)
    {
        Combat.TargetMinusQixueByWuKang(card.val1);
        Combat.SelfAddHuZhao(card.val2);
    }
}

/// <summary>吐焰: a breath of fire.</summary>
public sealed class EffectCard17(Func<SceneObject> skill) : CastCard<EffectCard17>("17", skill, Sides.Opponents)
{
    public override void HandleNumberChange(Card card) => Combat.TargetMinusQixueByHuoKang(card.val1);
}

/// <summary>妖火: fire and fire blight.</summary>
public sealed class EffectCard18(Func<SceneObject> skill) : BlightCast<EffectCard18>("18", skill, Sides.Opponents);

/// <summary>重击: a heavy blow.</summary>
public sealed class EffectCard52() : StrikeCard<EffectCard52>("52", Sides.Opponents, distance: 0.5f);

/// <summary>獠牙突: a thrust of tusks.</summary>
public sealed class EffectCard59() : StrikeCard<EffectCard59>("59", Sides.Opponents, distance: 1.2f);

/// <summary>巨浪: a great wave.</summary>
public sealed class EffectCard60(Func<SceneObject> skill) : CastCard<EffectCard60>("60", skill, Sides.Opponents)
{
    public override void HandleNumberChange(Card card) => Combat.TargetMinusQixueByShuiKang(card.val1);

    protected override void SkillCallBack() => PlaceAtFirstTarget(skill, 0.8f).Scaled(1.2f);
}

/// <summary>毒牙: a poisoned bite.</summary>
public sealed class EffectCard61() : StrikeCard<EffectCard61>("61", Sides.Opponents, distance: 0.7f)
{
    public override void HandleNumberChange(Card card)
    {
        Combat.TargetMinusQixueByWuKang(card.val1);
        Combat.TargetAddZhongDu(card.val2);
    }
}
