/*
 * Defines the cards whose gains go to their user; each replaces CastCard's SkillCallBack, which
 * would place the effect at the target, with one that uses PlaceAtSelf. Cards built on CappedCard
 * pass one gain through Capped, which adds it to a count kept for the fighter in Combat.Self and
 * returns only what still fits under maxValue. That count lasts until InitCurrentValue clears it
 * for a new battle.
 */
namespace CangLuo.Game.CardBattle.Cards;

/// <summary>聚气诀: mana.</summary>
public sealed class EffectCard5(Func<SceneObject> skill) : CastCard<EffectCard5>("5", skill)
{
    public override void HandleNumberChange(Card card) => Combat.SelfAddFaLi(card.val1, null);

    protected override void SkillCallBack() => PlaceAtSelf(skill, 0, 0.3f);
}

/// <summary>回春术: heals.</summary>
public sealed class EffectCard25(Func<SceneObject> skill) : CastCard<EffectCard25>("25", skill)
{
    public override void HandleNumberChange(Card card) => Combat.SelfAddQiXue(card.val1);

    protected override void SkillCallBack() => PlaceAtSelf(skill, 0, 0.3f);
}

/// <summary>归元诀: mana, and more of a buff already held.</summary>
public sealed class EffectCard32(Func<SceneObject> skill) : CappedCard<EffectCard32>("32", skill, maxValue: 90)
{
    public override void HandleNumberChange(Card card)
    {
        Combat.SelfAddFaLi(card.val1, null);
        // With maxValue 90 and a val2 of 40, four casts by one fighter pass on 40, 40, 10 and 0.
        // Capped books the amount as it returns it, so it must be called just once a cast.
        Combat.SelfAddRandomBuff(Capped(card.val2));
    }

    protected override void SkillCallBack() => PlaceAtSelf(skill, 1.4f, -0.1f);
}

/// <summary>甘霖咒: heals.</summary>
public sealed class EffectCard33(Func<SceneObject> skill) : CastCard<EffectCard33>("33", skill)
{
    public override void HandleNumberChange(Card card) => Combat.SelfAddQiXue(card.val1);

    /// <summary>
    /// The x offset is chosen at each cast, since Combat.Self may be the hero or an opponent.
    /// </summary>
    protected override void SkillCallBack() => PlaceAtSelf(skill, Combat.Self.IsHero ? 1.45f : 1.4f, -0.1f);
}

/// <summary>御火诀: fire mastery.</summary>
public sealed class EffectCard37(Func<SceneObject> skill) : CappedCard<EffectCard37>("37", skill, maxValue: 60)
{
    public override void HandleNumberChange(Card card) => Combat.SelfAddYuHuo(Capped(card.val1));

    protected override void SkillCallBack() => PlaceAtSelf(skill, 0.9f, 0);
}

/// <summary>御雷诀: thunder mastery.</summary>
public sealed class EffectCard41(Func<SceneObject> skill) : CappedCard<EffectCard41>("41", skill, maxValue: 60)
{
    public override void HandleNumberChange(Card card) => Combat.SelfAddYuLei(Capped(card.val1));

    protected override void SkillCallBack() => PlaceAtSelf(skill, 1.42f, 0);
}

/// <summary>水幕天华: a shield and water mastery.</summary>
public sealed class EffectCard45(Func<SceneObject> skill) : CappedCard<EffectCard45>("45", skill, maxValue: 60)
{
    public override void HandleNumberChange(Card card)
    {
        Combat.SelfAddHuZhao(card.val1);
        // Only the mastery counts towards the 60: a user who has reached it still gets the whole
        // shield, and this call then passes 0.
        Combat.SelfAddYuShui(Capped(card.val2));
    }

    protected override void SkillCallBack() => PlaceAtSelf(skill, -0.05f, 0);
}

/// <summary>金身咒: heals and shields.</summary>
public sealed class EffectCard58(Func<SceneObject> skill) : CastCard<EffectCard58>("58", skill)
{
    public override void HandleNumberChange(Card card)
    {
        Combat.SelfAddQiXue(card.val1);
        Combat.SelfAddHuZhao(card.val2);
    }

    protected override void SkillCallBack() => PlaceAtSelf(skill, 0, 0.3f);
}
