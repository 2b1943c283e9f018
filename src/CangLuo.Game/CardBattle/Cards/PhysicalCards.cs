namespace CangLuo.Game.CardBattle.Cards;

/// <summary>落石术: a falling rock.</summary>
public sealed class EffectCard7(Func<SceneObject> skill) : PhysicalCast<EffectCard7>("7", skill);

/// <summary>毒针术: a hit and poison.</summary>
public sealed class EffectCard11(Func<SceneObject> skill) : PoisonCast<EffectCard11>("11", skill);

/// <summary>风刃术: a blade of wind.</summary>
public sealed class EffectCard20(Func<SceneObject> skill) : PhysicalCast<EffectCard20>("20", skill);

/// <summary>腐骨瘴: a hit and poison.</summary>
public sealed class EffectCard22(Func<SceneObject> skill) : PoisonCast<EffectCard22>("22", skill);

/// <summary>地裂术: hits the whole other side.</summary>
public sealed class EffectCard26(Func<SceneObject> skill) : CastCard<EffectCard26>("26", skill)
{
    public override void HandleNumberChange(Card card) => Combat.AllTargetMinusQixueByWuKang(card.val1);
}

/// <summary>摄魂咒: a hit that drains mana.</summary>
public sealed class EffectCard27(Func<SceneObject> skill) : CastCard<EffectCard27>("27", skill)
{
    public override void HandleNumberChange(Card card)
    {
        Combat.TargetMinusQixueByWuKang(card.val1);
        Combat.TargetMinusFaLi(card.val2, ManaDrained);
    }
}

/// <summary>噬血术: a hit that heals its user.</summary>
public sealed class EffectCard28(Func<SceneObject> skill) : CastCard<EffectCard28>("28", skill)
{
    public override void HandleNumberChange(Card card)
    {
        Combat.TargetMinusQixueByWuKang(card.val1);
        Combat.SelfAddQiXue(card.val2);
    }
}

/// <summary>万蛊噬心: a hit and poison.</summary>
public sealed class EffectCard29(Func<SceneObject> skill) : PoisonCast<EffectCard29>("29", skill);

/// <summary>七星飞剑: seven flying swords.</summary>
public sealed class EffectCard30(Func<SceneObject> skill) : PhysicalCast<EffectCard30>("30", skill);

/// <summary>缚灵索: a hit that seals.</summary>
public sealed class EffectCard31(Func<SceneObject> skill) : CastCard<EffectCard31>("31", skill)
{
    public override void HandleNumberChange(Card card)
    {
        Combat.TargetMinusQixueByWuKang(card.val1);
        Combat.TargetAddFengJin(card.val2);
    }

    protected override void SkillCallBack() => PlaceLeftOfTarget(skill);
}

/// <summary>镇岳印: a crushing seal of stone.</summary>
public sealed class EffectCard50(Func<SceneObject> skill) : PhysicalCast<EffectCard50>("50", skill)
{
    protected override void SkillCallBack() => PlaceAtTarget(skill, 0.9f);
}
