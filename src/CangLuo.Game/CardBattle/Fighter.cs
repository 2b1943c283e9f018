using CangLuo.Game.CardBattle.Widgets;

namespace CangLuo.Game.CardBattle;

/// <summary>The hero or the opponent of one slot, so that a rule is written once for both sides.</summary>
/// <param name="User">As in <see cref="Card.user"/>.</param>
public readonly record struct Fighter(int User)
{
    public const int OpponentSlots = 5;

    public static readonly Fighter Hero = new(Card.PlayerUser);

    /// <summary>All five slots in order, empty and fallen ones included.</summary>
    public static IEnumerable<Fighter> Opponents => Enumerable.Range(0, OpponentSlots).Select(Opponent);

    /// <summary>The opponents still in the fight, each tested as it is reached.</summary>
    public static IEnumerable<Fighter> StandingOpponents => Opponents.Where(opponent => opponent.IsStanding);

    /// <summary>The opponent that the hero's cards hit.</summary>
    public static Fighter Targeted => Opponent(Battle.currentTargetEnemyIndex);

    public bool IsHero => User == Card.PlayerUser;

    /// <summary>An opponent's slot; -1 for the hero.</summary>
    public int Slot => User - 1;

    /// <summary>The way this fighter looks along x: the hero stands on the left.</summary>
    public int Facing => IsHero ? 1 : -1;

    public bool IsStanding => StatusObj.ActiveSelf;

    public SceneObject Figure => IsHero ? Combat.Player : Combat.Enemys[Slot];

    /// <summary>Where the figure stands between its strikes.</summary>
    public Vector2 Home => IsHero ? Combat.PlayerInitPostion : Combat.EnemyInitPostionMap[Figure];

    public SceneObject StatusObj => IsHero ? Battle.playerDownStatusObj : Battle.enemyDownStatusObj[Slot];

    public QixueController Health => StatusObj.Get<QixueController>();

    public FaliController Mana => StatusObj.Get<FaliController>();

    public BattleDomain Domain => IsHero ? Battle.playerBattleDomain : Battle.enemyBattleDomains[Slot];

    public BattleStatus Status => Domain.battleStatus;

    public Attribute Attribute => IsHero ? Battle.playerDataDTO.attribute : Npc.attribute;

    /// <summary>An opponent's row of the table.</summary>
    public NpcData Npc => Battle.enemyNpcDatas[Slot] ?? throw new InvalidOperationException($"Slot {Slot} holds no opponent.");

    private static BattleManager Battle => BattleManager.Instance;

    private static CardEffectManager Combat => CardEffectManager.Instance;

    public static Fighter Opponent(int slot) => new(slot + 1);
}
