namespace CangLuo.Game.CardBattle;

/// <summary>Sits on a fighter's figure and relays the events of its clips to the card queue.</summary>
public sealed class ActionController : Component
{
    /// <summary>The animator flags: a plain strike, a cast, and a strike with an effect.</summary>
    public const string Attack1 = "attack1", Attack2 = "attack2", Attack4 = "attack4";

    /// <summary>Raised when a hit shakes this figure.</summary>
    public event Action? Flinched;

    public required Animator animator { get; init; }

    private static CardEffectManager Combat => CardEffectManager.Instance;

    public void StartingSkill() => Combat.UserStartingSkill();

    public void DisPlayEffect() => Combat.DisPlayEffect();

    public void HandleNumberChange() => Combat.HandleNumberChange();

    public void ShakeTargetPosition() => Combat.TargetShakePosition();

    public void PlayerToInitPostion() => Combat.PlayerResetPosition();

    public void EnemyToInitPostion() => Combat.EnemyResetPosition();

    public void ToIdle(string param) => animator.SetBool(param, false);

    public void ToIdleAndUnLock(string param)
    {
        ToIdle(param);
        UnLock();
    }

    public void UnLock() => Combat.UnLock();

    /// <summary>Raises the flag that starts a clip.</summary>
    public void Begin(string param) => animator.SetBool(param, true);

    public void Flinch() => Flinched?.Invoke();
}
