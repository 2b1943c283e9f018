namespace CangLuo.Game.World.Npcs;

/// <summary>A monster whose moves are called by number from a block.</summary>
public class BaseMonster : Component
{
    public virtual void handle(int numer) => Log.Info("BaseMonster");
}

/// <summary>地蛟: a flood dragon that lunges to its left to bite (1) or to roar (2).</summary>
public sealed class DiJiao : BaseMonster
{
    public const int Bite = 1, Roar = 2;
    public const string State = "state";

    private const float Reach = 2.8f, RoarStep = 1, MouthOffset = 0.1f;
    private const float MoveSeconds = 0.5f, AttackSeconds = 1.3f, RoarSeconds = 1;

    /// <summary>吼叫: the roar that it sends flying.</summary>
    public required Func<SceneObject> houJiao { get; init; }

    public override void handle(int numer)
    {
        Log.Info($"diJiao  + {numer}");
        if (numer is not (Bite or Roar))
            return;
        var (animator, start) = (Object.Get<Animator>(), Object.Position);
        this.Sequence()
            .Wait(MoveSeconds)
            .Append(this.MoveTo(ToTheLeft(numer == Bite ? Reach : RoarStep), MoveSeconds))
            .Call(() => animator.SetInt(State, numer))
            .Call(() => SendRoar(numer))
            .Wait(AttackSeconds)
            .Call(() => animator.SetInt(State, 0))
            .Wait(MoveSeconds)
            .Append(this.MoveTo(start, MoveSeconds));
    }

    private Vector2 ToTheLeft(float distance) => Object.Position - new Vector2(distance, 0);

    private void SendRoar(int move)
    {
        if (move != Roar)
            return;
        var roar = Stagecraft.Spawn(houJiao, ToTheLeft(MouthOffset));
        roar.MoveTo(ToTheLeft(Reach), RoarSeconds).OnComplete(roar.Destroy);
    }
}
