namespace CangLuo.Game.CardBattle.Cards;

/// <summary>迷雾障: water that weakens.</summary>
public sealed class EffectCard19(Func<SceneObject> skill) : CastCard<EffectCard19>("19", skill)
{
    public override void HandleNumberChange(Card card)
    {
        Combat.TargetMinusQixueByShuiKang(card.val1);
        Combat.TargetAddXuRuo(card.val2);
    }
}

/// <summary>赤焰术: fire and fire blight.</summary>
public sealed class EffectCard23(Func<SceneObject> skill) : BlightCast<EffectCard23>("23", skill);

/// <summary>冰锥术: water and chill.</summary>
public sealed class EffectCard24(Func<SceneObject> skill) : ChillCast<EffectCard24>("24", skill);

/// <summary>焚天火海: fire and fire blight for the whole other side.</summary>
public sealed class EffectCard34(Func<SceneObject> skill) : CastCard<EffectCard34>("34", skill)
{
    public override void HandleNumberChange(Card card)
    {
        Combat.AllTargetMinusQixueByHuoKang(card.val1);
        Combat.AllTargetAddHuoSha(card.val2);
    }

    protected override void SkillCallBack() => PlaceAtFirstTarget(skill, 1.4f, -0.1f).Scale = new Vector2(1.5f, 1.2f);
}

/// <summary>炎龙破: fire and fire blight.</summary>
public sealed class EffectCard35(Func<SceneObject> skill) : BlightCast<EffectCard35>("35", skill)
{
    protected override void SkillCallBack() => PlaceAtTarget(skill, 0.9f, 0.05f);
}

/// <summary>九霄雷动: thunder for the whole other side.</summary>
public sealed class EffectCard39(Func<SceneObject> skill) : CastCard<EffectCard39>("39", skill)
{
    public override void HandleNumberChange(Card card) => Combat.AllTargetMinusQixueByLeiKang(card.val1);

    protected override void SkillCallBack()
    {
        PlaySoundEffect();
        PlaceAtFirstTarget(skill, 1.2f, 0.2f).Scale = new Vector2(1.5f, 1.2f);
    }
}

/// <summary>掌心雷: thunder and a draw; an opponent, who cannot draw, hits half as hard again.</summary>
public sealed class EffectCard40(Func<SceneObject> skill) : CastCard<EffectCard40>("40", skill)
{
    public override void HandleNumberChange(Card card)
    {
        Combat.TargetMinusQixueByLeiKang(card.IsPlayers ? card.val1 : card.val1 + card.val1 / 2);
        PlayerLicensing(card.val2);
    }

    protected override void SkillCallBack()
    {
        PlaySoundEffect();
        PlaceAtTarget(skill).Scaled(1.1f);
    }
}

/// <summary>怒涛卷: water and chill for the whole other side.</summary>
public sealed class EffectCard42(Func<SceneObject> skill) : CastCard<EffectCard42>("42", skill)
{
    public override void HandleNumberChange(Card card)
    {
        Combat.AllTargetMinusQixueByShuiKang(card.val1);
        Combat.AllTargetAddHanQi(card.val2);
    }

    protected override void SkillCallBack() => PlaceAtFirstTarget(skill, 0.8f).Scaled(1.2f);
}

/// <summary>玄冰刺: water and chill.</summary>
public sealed class EffectCard43(Func<SceneObject> skill) : ChillCast<EffectCard43>("43", skill)
{
    protected override void SkillCallBack() => PlaceAtTarget(skill, 1.1f, -0.05f).Scale = new Vector2(1.2f, 1);
}

/// <summary>水龙吟: a dragon of water.</summary>
public sealed class EffectCard53(Func<SceneObject> skill) : CastCard<EffectCard53>("53", skill)
{
    public override void HandleNumberChange(Card card) => Combat.TargetMinusQixueByShuiKang(card.val1);
}
