/*
 * Defines cards that each spend one kind of goods: every class hands ItemCard its card id, the
 * goods id and the message for an empty stock. During the clip, ItemCard's SkillCallBack takes the
 * goods, remembers whether that worked and, if so, calls Show; HandleNumberChange then calls Apply
 * under the same condition. An Apply here can therefore change numbers without checking the stock,
 * provided the callback has run first.
 */
namespace CangLuo.Game.CardBattle.Cards;

/// <summary>火球符: fire, and a draw.</summary>
public sealed class EffectCard8(Func<SceneObject> huoqiu) : ItemCard<EffectCard8>("8", huoqiu, "19", "火球符消耗完")
{
    /// <summary>
    /// The draw takes val2 here, but val3 in the cards that also leave a status, where val2 is the
    /// status. A table row must follow the order of its own card.
    /// </summary>
    protected override void Apply(Card card)
    {
        Combat.TargetMinusQixueByHuoKang(card.val1);
        PlayerLicensing(card.val2);
    }
}

/// <summary>水箭符: water, and a draw.</summary>
public sealed class EffectCard9(Func<SceneObject> skill) : ItemCard<EffectCard9>("9", skill, "20", "水箭符消耗完")
{
    protected override void Apply(Card card)
    {
        Combat.TargetMinusQixueByShuiKang(card.val1);
        PlayerLicensing(card.val2);
    }
}

/// <summary>飞火鸦: fire and fire blight, and a draw.</summary>
public sealed class EffectCard12(Func<SceneObject> skill) : ItemCard<EffectCard12>("12", skill, "23", "飞火鸦消耗完")
{
    protected override void Apply(Card card)
    {
        Combat.TargetMinusQixueByHuoKang(card.val1);
        Combat.TargetAddHuoSha(card.val2);
        PlayerLicensing(card.val3);
    }
}

/// <summary>水纹珠: water and chill, and a draw.</summary>
public sealed class EffectCard13(Func<SceneObject> skill) : ItemCard<EffectCard13>("13", skill, "24", "水纹珠消耗完")
{
    protected override void Apply(Card card)
    {
        Combat.TargetMinusQixueByShuiKang(card.val1);
        Combat.TargetAddHanQi(card.val2);
        PlayerLicensing(card.val3);
    }

    /// <summary>
    /// SkillCallBack is sealed in ItemCard, so a card moves its effect here, once the goods have
    /// been taken.
    /// </summary>
    protected override void Show() => PlaceAtTarget(skill, 0.7f);
}

/// <summary>降雷符: thunder, and a draw.</summary>
public sealed class EffectCard46(Func<SceneObject> skill) : ItemCard<EffectCard46>("46", skill, "83", "降雷符消耗完")
{
    protected override void Apply(Card card)
    {
        Combat.TargetMinusQixueByLeiKang(card.val1);
        PlayerLicensing(card.val2);
    }
}

/// <summary>控风符: a hit that weakens, and a draw.</summary>
public sealed class EffectCard47(Func<SceneObject> skill) : ItemCard<EffectCard47>("47", skill, "84", "控风符消耗完")
{
    protected override void Apply(Card card)
    {
        Combat.TargetMinusQixueByWuKang(card.val1);
        Combat.TargetAddXuRuo(card.val2);
        PlayerLicensing(card.val3);
    }
}

/// <summary>玄铁盾: a shield.</summary>
public sealed class EffectCard48(Func<SceneObject> skill) : ItemCard<EffectCard48>("48", skill, "57", "玄铁盾消耗完")
{
    protected override void Apply(Card card) => Combat.SelfAddHuZhao(card.val1);

    /// <summary>
    /// The inherited Show would put the effect at the target, while Apply gives the shield to the
    /// user.
    /// </summary>
    protected override void Show() => PlaceAtSelf(skill, 1.4f, -0.1f);
}

/// <summary>金元砖: a hit, and a draw.</summary>
public sealed class EffectCard49(Func<SceneObject> skill) : ItemCard<EffectCard49>("49", skill, "56", "金元砖消耗完")
{
    protected override void Apply(Card card)
    {
        Combat.TargetMinusQixueByWuKang(card.val1);
        PlayerLicensing(card.val2);
    }
}
