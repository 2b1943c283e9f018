using CangLuo.Game.CardBattle.Buffs;
using CangLuo.Game.CardBattle.Cards;

namespace CangLuo.Game.CardBattle;

/// <summary>
/// The queue that resolves every played card, one at a time, and the combat rules that the cards' effects call. Taking a
/// card sets a lock, which the last event of the user's clip releases.
/// </summary>
public sealed partial class CardEffectManager : MonoSingleton<CardEffectManager>
{
    /// <summary>0 once the slot's opponent has fallen or been tamed; an empty slot keeps 1.</summary>
    public readonly int[] EnemysActive = [1, 1, 1, 1, 1];

    public readonly Dictionary<SceneObject, Vector2> EnemyInitPostionMap = [];

    /// <summary>Whose turn it is; cards can be dragged only while it is the hero's.</summary>
    public int currentUser;

    private readonly Queue<Card> queue = new();
    private bool needChangeTarge;

    /// <summary>Raised when a card gets past every check and its user begins to move.</summary>
    public event Action<Card>? CardStarted;

    /// <summary>Every card's effect by its id. It outlives the scene.</summary>
    public static Dictionary<string, IEffectCard> iEffectCardMap => Engine.Shared<Dictionary<string, IEffectCard>>();

    /// <summary>The hero's figure.</summary>
    public required SceneObject Player { get; init; }

    /// <summary>The opponents' figures by slot.</summary>
    public required IReadOnlyList<SceneObject> Enemys { get; init; }

    public required LoadVictoryPanel victoryPanel { get; init; }

    public Vector2 PlayerInitPostion { get; private set; }

    /// <summary>The card that is resolving, or the last one that did.</summary>
    public Card currentCard { get; private set; } = new() { id = Card.EmptyId };

    /// <summary>The card taken before the current one, if it had the same user.</summary>
    public Card? preCard { get; private set; }

    public bool lockFlag { get; private set; }

    /// <summary>No card is resolving or waiting.</summary>
    public bool IsIdle => !lockFlag && queue.Count == 0;

    /// <summary>The user of the current card.</summary>
    public Fighter Self => new(currentCard.user);

    /// <summary>Whom the current card is aimed at.</summary>
    public Fighter Target => Self.IsHero ? Fighter.Targeted : Fighter.Hero;

    /// <summary>Whom the current card reaches if it hits the whole other side.</summary>
    private IEnumerable<Fighter> AllTargets => Self.IsHero ? Fighter.StandingOpponents : [Fighter.Hero];

    private IEffectCard CurrentEffect => iEffectCardMap[currentCard.id];

    private static BattleManager Battle => BattleManager.Instance;

    private static BuffManager Buffs => BuffManager.Instance;

    public void Handle(Card card) => queue.Enqueue(card);

    public void Lock(Card card)
    {
        lockFlag = true;
        preCard = currentCard.user == card.user && currentCard.id != Card.EmptyId ? currentCard : null;
        currentCard = card;
    }

    public void UnLock() => lockFlag = false;

    public bool GetLockFlag() => lockFlag;

    public void UserStartingSkill()
    {
        if (Self.IsHero)
            CurrentEffect.PlayerSkillCallBack();
        else
            CurrentEffect.EnemySkillCallBack();
    }

    public void UserStartingSkill2(string currentCardId, bool isLeft, int index) =>
        iEffectCardMap[currentCardId].DisplaySkill(isLeft, index);

    public void DisPlayEffect()
    {
        if (Self.IsHero)
            CurrentEffect.PlayerDisPlayEffect(currentCard);
        else
            CurrentEffect.EnemyDisPlayEffect(currentCard);
    }

    public void HandleNumberChange() => CurrentEffect.HandleNumberChange(currentCard);

    protected override void Start()
    {
        Battle.CardEffectEvent += Handle;
        PlayerInitPostion = Player.Position;
        foreach (var figure in Enemys)
            EnemyInitPostionMap[figure] = figure.Position;
    }

    protected override void Update()
    {
        if (lockFlag || battleEnd || !queue.TryDequeue(out var card))
            return;
        if (card.IsEndMarker)
        {
            PassPlayTo(card.enemyEndFlagByNextEnemyIndex);
            return;
        }
        // A card of the hero's that is left over from the ended turn must not hand the turn back.
        if (!card.IsPlayers)
            currentUser = card.user;
        if (new Fighter(card.user).IsStanding)
            HandleId(card);
    }

    private static void PassPlayTo(int slot)
    {
        if (slot < Fighter.OpponentSlots)
            Battle.EnemyUseCard(slot);
        else
            Battle.EnemyEnd();
    }

    private void HandleId(Card card)
    {
        Lock(card);
        if (needChangeTarge)
            ChangeTarget();
        needChangeTarge = false;

        if (HasEffect(card) && (card.IsPlayers ? StartPlayersCard(card) : StartOpponentsCard(Self.Slot)))
            CardStarted?.Invoke(card);
        else
            UnLock();
    }

    private static bool HasEffect(Card card)
    {
        if (card.id == Card.EmptyId)
            Log.Info($"{card.user} 发动空牌");
        else if (iEffectCardMap.GetValueOrDefault(card.id)?.Serves(new Fighter(card.user)) == true)
            return true;
        else
            Log.Error($"The card {card.id} has no effect for user {card.user} and is skipped.");
        return false;
    }

    private bool StartPlayersCard(Card card)
    {
        if (Battle.PlayerTrrigerFengJin())
            return false;
        Battle.PlayerTrrigerHuoSha();
        Battle.PlayerTrrigerHanQi();
        Battle.LevelRecordOf(card.id).exp++;
        CurrentEffect.PlayerStartSkill();
        return true;
    }

    private bool StartOpponentsCard(int slot)
    {
        if (Battle.EnemyTrrigerFengJin(slot))
            return false;
        Battle.EnemyTrrigerHuoSha(slot);
        Battle.EnemyTrrigerHanQi(slot);
        if (EnemysActive[slot] == 0)
            return false;
        CurrentEffect.EnemyStartSkill();
        return true;
    }

    /// <summary>Aims at the first standing opponent, unless the one aimed at stands: the player may have picked it.</summary>
    private static void ChangeTarget()
    {
        var old = Fighter.Targeted;
        if (old.IsStanding || !Fighter.StandingOpponents.Any())
            return;
        Battle.SetTarget(Fighter.StandingOpponents.First().Slot);
        Log.Info($"目标从 enemy{old.User} 改为：enemy{Fighter.Targeted.User}");
    }
}
