using CangLuo.Game.CardBattle.Widgets;

namespace CangLuo.Game.CardBattle.Cards;

/// <summary>A card cast from where the user stands. Unless it says otherwise, its effect is placed at the target.</summary>
public abstract class CastCard<T>(string id, Func<SceneObject> effect, Sides sides = Sides.Both) : BaseEffectCard<T>(id, sides)
    where T : CastCard<T>
{
    /// <summary>Makes the effect shown.</summary>
    protected Func<SceneObject> skill => effect;

    protected sealed override void StartSkill() => BeginClip(ActionController.Attack2);

    protected override void SkillCallBack() => PlaceAtTarget(skill);
}

/// <summary>A cast that is one physical hit.</summary>
public abstract class PhysicalCast<T>(string id, Func<SceneObject> skill) : CastCard<T>(id, skill) where T : PhysicalCast<T>
{
    public sealed override void HandleNumberChange(Card card) => Combat.TargetMinusQixueByWuKang(card.val1);
}

/// <summary>A cast that hits and poisons.</summary>
public abstract class PoisonCast<T>(string id, Func<SceneObject> skill) : CastCard<T>(id, skill) where T : PoisonCast<T>
{
    public sealed override void HandleNumberChange(Card card)
    {
        Combat.TargetMinusQixueByWuKang(card.val1);
        Combat.TargetAddZhongDu(card.val2);
    }
}

/// <summary>A cast of fire that leaves fire blight.</summary>
public abstract class BlightCast<T>(string id, Func<SceneObject> skill, Sides sides = Sides.Both)
    : CastCard<T>(id, skill, sides) where T : BlightCast<T>
{
    public sealed override void HandleNumberChange(Card card)
    {
        Combat.TargetMinusQixueByHuoKang(card.val1);
        Combat.TargetAddHuoSha(card.val2);
    }
}

/// <summary>A cast of water that chills.</summary>
public abstract class ChillCast<T>(string id, Func<SceneObject> skill) : CastCard<T>(id, skill) where T : ChillCast<T>
{
    public sealed override void HandleNumberChange(Card card)
    {
        Combat.TargetMinusQixueByShuiKang(card.val1);
        Combat.TargetAddHanQi(card.val2);
    }
}

/// <summary>A blow for which the user steps up to the target. Unless it says otherwise, it is one physical hit.</summary>
public abstract class StrikeCard<T>(string id, Sides sides, float distance = 0.6f) : BaseEffectCard<T>(id, sides)
    where T : StrikeCard<T>
{
    protected virtual string Flag => Combat.Self.IsHero ? ActionController.Attack4 : ActionController.Attack1;

    public override void HandleNumberChange(Card card) => Combat.TargetMinusQixueByWuKang(card.val1);

    protected sealed override void StartSkill()
    {
        Combat.Self.Figure.Position = Combat.GetTargetInitPostion() - new Vector2(distance * Combat.Self.Facing, 0);
        BeginClip(Flag);
    }
}

/// <summary>A card that uses up one of the hero's goods, and comes to nothing without it.</summary>
public abstract class ItemCard<T>(string id, Func<SceneObject> skill, string needGoodsId, string usedUpMessage)
    : CastCard<T>(id, skill) where T : ItemCard<T>
{
    private bool enable = true;

    public sealed override void HandleNumberChange(Card card)
    {
        if (enable)
            Apply(card);
    }

    protected abstract void Apply(Card card);

    protected virtual void Show() => PlaceAtTarget(skill);

    protected sealed override void SkillCallBack()
    {
        enable = Combat.PlayerMinusGoods(needGoodsId);
        if (enable)
        {
            Show();
            return;
        }
        FlyTextManager.Instance.FlyToText(usedUpMessage);
        Combat.noShake = true;
    }
}

/// <summary>A card whose gain is limited for each fighter and battle.</summary>
public abstract class CappedCard<T>(string id, Func<SceneObject> skill, int maxValue) : CastCard<T>(id, skill)
    where T : CappedCard<T>
{
    /// <summary>What each user has gained so far.</summary>
    private readonly int[] currentValue = new int[1 + Fighter.OpponentSlots];

    public sealed override void InitCurrentValue() => Array.Clear(currentValue);

    /// <summary>Books as much of a gain as the user may still have.</summary>
    protected int Capped(int gain)
    {
        var granted = Math.Min(gain, maxValue - currentValue[Combat.Self.User]);
        currentValue[Combat.Self.User] += granted;
        return granted;
    }
}
