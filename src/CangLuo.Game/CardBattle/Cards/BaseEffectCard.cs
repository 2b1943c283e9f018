using CangLuo.Game.CardBattle.Buffs;

namespace CangLuo.Game.CardBattle.Cards;

/// <summary>
/// The base of the card effects. The two sides' hooks meet in one each, since <see cref="CardEffectManager.Self"/> says
/// who is playing; the combat rules are reached through <see cref="Combat"/>.
/// </summary>
public abstract class BaseEffectCard<T>(string shentongId, Sides sides) : MonoSingleton<T>, IEffectCard
    where T : BaseEffectCard<T>
{
    protected const string ManaDrained = "法力流失";
    protected const float SwordSeconds = 0.5f;

    /// <summary>The card's own sound, if it has one.</summary>
    public AudioClip? soundEffect { get; init; }

    public AudioSource? audioSource { get; init; }

    protected static CardEffectManager Combat => CardEffectManager.Instance;

    public string GetCardId() => shentongId;

    public bool Serves(Fighter user) => sides != (user.IsHero ? Sides.Opponents : Sides.Player);

    public void PlayerStartSkill() => StartSkill();

    public void EnemyStartSkill() => StartSkill();

    public void PlayerSkillCallBack() => SkillCallBack();

    public void EnemySkillCallBack() => SkillCallBack();

    public void PlayerDisPlayEffect(Card currentCard) => DisPlayEffect();

    public void EnemyDisPlayEffect(Card currentCard) => DisPlayEffect();

    public abstract void HandleNumberChange(Card card);

    public virtual void InitCurrentValue() { }

    public virtual void DisplaySkill(bool isleft, int index) { }

    /// <summary>Starts the user's clip.</summary>
    protected abstract void StartSkill();

    /// <summary>The moment a spell leaves the hand.</summary>
    protected virtual void SkillCallBack() { }

    /// <summary>The moment a strike lands.</summary>
    protected virtual void DisPlayEffect() { }

    // The effects of an earlier battle went with their scene, so this battle's take their place.
    protected override void Start()
    {
        if (CardEffectManager.iEffectCardMap.GetValueOrDefault(GetCardId()) is null or Component { IsDestroyed: true })
            CardEffectManager.iEffectCardMap[GetCardId()] = this;
    }

    protected static void BeginClip(string flag) => Combat.Self.Figure.Get<ActionController>().Begin(flag);

    protected static SceneObject GetPlayer() => Combat.Player;

    protected static Card? GetPreCard() => Combat.preCard;

    /// <summary>The hero draws. An opponent's card draws for nobody.</summary>
    protected static void PlayerLicensing(int count)
    {
        if (Combat.Self.IsHero)
            BattleManager.Instance.PlayerLicensing(count);
    }

    /// <summary>剑意: a sword card's damage with the user's sword intent, which is not used up.</summary>
    protected static int AddJianYiEffect(int val)
    {
        Combat.GetSelfBuffsController(BuffManager.idJianYi)?.Scale();
        return val + Combat.GetSelfBattleStatus().JianYi;
    }

    protected void PlaySoundEffect()
    {
        audioSource?.Volume = 1;
        audioSource?.PlayOneShot(soundEffect);
    }

    protected static SceneObject Place(Func<SceneObject> template, Vector2 position) => Scene.Active.Add(template().At(position));

    /// <summary>Places an effect short of the target, on the user's side and facing away from the user.</summary>
    protected static SceneObject PlaceAtTarget(Func<SceneObject> template, float shortBy = 1, float dy = 0) =>
        PlaceBefore(template, Combat.GetTargetInitPostion(), shortBy, dy);

    /// <summary>The same, from the middle of the other side.</summary>
    protected static SceneObject PlaceAtFirstTarget(Func<SceneObject> template, float shortBy, float dy = 0) =>
        PlaceBefore(template, Combat.GetFirstTargetInitPostion(), shortBy, dy);

    /// <summary>Places an effect that looks the same from both sides, and so is never turned.</summary>
    protected static SceneObject PlaceLeftOfTarget(Func<SceneObject> template) =>
        Place(template, Combat.GetTargetInitPostion() - new Vector2(Combat.Self.IsHero ? 1 : 0.8f, 0));

    /// <summary>Places the effect of a card that hits nobody, and spares the target its shake.</summary>
    protected static SceneObject PlaceAtSelf(Func<SceneObject> template, float dx, float dy)
    {
        Combat.noShake = true;
        return Place(template, Combat.GetSelfInitPostion() + new Vector2(dx, dy));
    }

    protected static SceneObject TurnedAround(SceneObject effect) => effect.Set(it => it.Rotation = it.Rotation with { Y = 180 });

    /// <summary>Sends a sword flying, and removes it when it has flown.</summary>
    protected static Tween Throw(SceneObject sword, Vector2 by, float delay = 0) =>
        sword.MoveTo(sword.Position + by, SwordSeconds).Delay(delay).OnComplete(sword.Destroy);

    private static SceneObject PlaceBefore(Func<SceneObject> template, Vector2 spot, float shortBy, float dy)
    {
        var effect = Place(template, spot + new Vector2(-shortBy * Combat.Self.Facing, dy));
        return Combat.Self.IsHero ? effect : TurnedAround(effect);
    }
}
