using CangLuo.Game.CardBattle.Buffs;
using CangLuo.Game.CardBattle.Gear;
using CangLuo.Game.CardBattle.Widgets;

namespace CangLuo.Game.CardBattle;

/// <summary>Drives the card battle: sets it up, deals, and passes the turn. The cards themselves go to the queue.</summary>
public sealed partial class BattleManager : MonoSingleton<BattleManager>, Initable
{
    public const int MAX_HAND_CARD_COUNT = 10;

    private const float OpponentsThinkSeconds = 1;

    /// <summary>The opponent in each slot; none in an empty one.</summary>
    public readonly NpcData?[] enemyNpcDatas = new NpcData?[Fighter.OpponentSlots];

    /// <summary>The card views that have arrived in the hero's hand.</summary>
    public readonly List<SceneObject> playerHandCards = [];

    public readonly List<Card>[] enemyHandCards = [.. Fighter.Opponents.Select(_ => new List<Card>())];

    public readonly Dictionary<SceneObject, SceneObject> enemyDownStatusObjMap = [];

    public readonly BattleDomain playerBattleDomain = new();

    public readonly BattleDomain[] enemyBattleDomains = [.. Fighter.Opponents.Select(_ => new BattleDomain())];

    /// <summary>How many turns the hero has begun.</summary>
    public int roundCount;

    /// <summary>The entry of the card queue, for both sides' cards and for end markers.</summary>
    public event Action<Card>? CardEffectEvent;

    /// <summary>The slot that the hero's cards hit.</summary>
    public int currentTargetEnemyIndex { get; private set; }

    public SceneObject currentTargetEnemy => Combat.Enemys[currentTargetEnemyIndex];

    public PlayerDataDTO playerDataDTO => playerDataStore.playerDataDTO;

    public required GoodsStore goodsStore { get; init; }

    public required ShentongStore shentongStore { get; init; }

    public required NpcDataStore npcDataStore { get; init; }

    public required PlayerDataStore playerDataStore { get; init; }

    public required SceneObject EndTurnButton { get; init; }

    public required IReadOnlyList<EnemyController> enemyControllers { get; init; }

    /// <summary>The parent of the hand's card views.</summary>
    public required SceneObject PlayerHand { get; init; }

    /// <summary>The parent of the copies that fly into the hand.</summary>
    public required SceneObject PlayerCards { get; init; }

    /// <summary>Makes a card view, whose "BackGround/Card" carries the <see cref="CardDisplay"/>.</summary>
    public required Func<SceneObject> CardPrefab { get; init; }

    /// <summary>Carries the hero's health and mana.</summary>
    public required SceneObject playerDownStatusObj { get; init; }

    /// <summary>Each slot's health and mana; active exactly while the slot holds a standing opponent.</summary>
    public required IReadOnlyList<SceneObject> enemyDownStatusObj { get; init; }

    /// <summary>The box that describes the buff under the pointer.</summary>
    public required StatusMsgController MsgText { get; init; }

    /// <summary>爆气: a burst of energy.</summary>
    public Func<SceneObject>? BaoqI { get; init; }

    private static CardEffectManager Combat => CardEffectManager.Instance;

    private static BuffManager Buffs => BuffManager.Instance;

    /// <summary>Ends the hero's turn.</summary>
    public void Turn()
    {
        if (Combat.IsDecided)
            return;
        Buffs.XuRuoByPlayerMinus(playerBattleDomain.battleStatus.XuRuo);
        GongfaManager.Instance.TriggerPlayerGongfaEffect();
        // The hand set also holds the cards still in flight, which a rebuilt deck would deal a second time.
        if (playerBattleDomain.handCardIndex.Count == 0)
            RefreshPlayerDeck();
        Combat.currentUser = Fighter.Opponent(0).User;
        EndTurnButton.SetActive(false);

        AllEnemyClearCemetery();
        AllEnemyLicensing();
        AllEnemyJuqi();
        AllEnemyTrrigerZhongDu();
        this.After(OpponentsThinkSeconds, AllEnemyUseCard);
    }

    /// <summary>Begins the hero's turn.</summary>
    public void EnemyEnd()
    {
        FabaoManager.Instance.RefreshPlayerStatus();
        Combat.currentUser = Card.PlayerUser;
        PlayerClearCemetery();
        PlayerLicensing();
        Juqi(Fighter.Hero.Mana, playerBattleDomain.battleStatus.juqi);
        PlayerTrrigerZhongDu();
        // Poison may have felled the hero, who then has no turn to end.
        EndTurnButton.SetActive(!Combat.IsDecided);
    }

    /// <summary>Aims the hero's cards at a slot and shows its buffs.</summary>
    public void SetTarget(int enemyIndex)
    {
        currentTargetEnemyIndex = enemyIndex;
        Buffs.ChangeBuffEnemyStatusGrid(enemyIndex);
    }

    public void ControlMsgTextActive(bool isActive, string? msg)
    {
        MsgText.SetText(msg ?? "");
        MsgText.Object.SetActive(isActive);
    }

    /// <summary>爆气: two bursts of energy over the hero.</summary>
    public void BaoQi()
    {
        if (BaoqI is null)
            return;
        Scene.Active.Add(BaoqI().At(Combat.Player.Position + new Vector2(0, 0.6f)).Scaled(1.5f));
        Scene.Active.Add(BaoqI().At(Combat.Player.Position + new Vector2(0, 0.7f)).Scaled(2.4f));
    }

    /// <summary>聚气: the mana that a turn brings.</summary>
    private static void Juqi(FaliController controller, int juqi) => CardEffectManager.AddFaLi(juqi, controller, $"法力+{juqi}");

    private static void Juqi(SceneObject downStatusObj, BattleStatus status) =>
        Juqi(downStatusObj.Get<FaliController>(), status.juqi);

    private static void AllEnemyJuqi()
    {
        foreach (var opponent in Fighter.StandingOpponents)
            Juqi(opponent.StatusObj, opponent.Status);
    }

    private static void AllEnemyClearCemetery()
    {
        foreach (var opponent in Fighter.StandingOpponents)
            opponent.Domain.cemeteryCardIndex.Clear();
    }

    private void PlayerClearCemetery() => playerBattleDomain.cemeteryCardIndex.Clear();
}
