namespace CangLuo.Game.World.Npcs;

/// <summary>Seats the guest who steps onto it, and orders his meal.</summary>
public sealed class Chair : Component, ITriggerHandler
{
    /// <summary>The chair is free.</summary>
    public bool sitFlag = true;

    public Vector2? ServingPosition { get; init; }

    public Vector2? FoodPosition { get; init; }

    public Direction Dir { get; init; } = Direction.Up;

    public void OnTriggerStay(Collider other)
    {
        if (other.Tag != Tags.Npc || !sitFlag || other.Object.TryGet<NpcBaseControl>() is not { } guest)
            return;
        guest.Sit(Dir);
        sitFlag = false;
        if (ServingPosition is not { } serving || FoodPosition is not { } food)
            return;
        Log.Info("添加跑堂上菜队列");
        RunnerManager.Instance.AddToQueue(true, serving, food);
    }
}

/// <summary>The floor beside a chair: a guest standing here has left it free.</summary>
public sealed class ChairAround : Component, ITriggerHandler
{
    public required Chair chair { get; init; }

    public void OnTriggerStay(Collider other) => chair.sitFlag |= other.Tag == Tags.Npc;
}
