namespace CangLuo.Game.World.Npcs;

/// <summary>A passer-by, carried along by the roads of his route.</summary>
public sealed class Tourist : NpcBase;

/// <summary>A stretch of a route. It acts only on the walkers that hang three levels under its own parent.</summary>
public abstract class RoadSegment : Component, ITriggerHandler
{
    public void OnTriggerStay(Collider other)
    {
        var walker = other.Object;
        if (other.Tag == Tags.Npc && walker.Parent?.Parent?.Parent == Object.Parent && walker.TryGet<NpcBase>() is { } npc)
            Carry(npc);
    }

    protected abstract void Carry(NpcBase walker);
}

/// <summary>Moves its walkers one step at every physics step.</summary>
public sealed class Road : RoadSegment
{
    public Direction Dir { get; init; } = Direction.Up;

    protected override void Carry(NpcBase walker) => walker.Step(Dir);
}

/// <summary>The end of a route, which puts its walkers back at the start.</summary>
public sealed class RoadCycle : RoadSegment
{
    public required Vector2 cycleStart { get; init; }

    public bool isVertical { get; init; }

    protected override void Carry(NpcBase walker)
    {
        var at = walker.Object.Position;
        walker.Object.Position = isVertical ? at with { Y = cycleStart.Y } : at with { X = cycleStart.X };
    }
}

/// <summary>Paces the city's west street and lane.</summary>
public sealed class GuestControl : NpcBaseControl
{
    protected override void FixedUpdate()
    {
        base.FixedUpdate();
        Pace();
    }
}

/// <summary>Paces the same round at a crawl, sorted only against the hero.</summary>
public sealed class Npc1Control : NpcFigure
{
    private const int InFront = 3, Behind = 2;

    public Npc1Control() => moveSpeed = 0.001f;

    public required SceneObject player { get; init; }

    protected override Gait Gait => Gait.Hero;

    public override void changeOrder()
    {
        if (Object.Position.Y != player.Position.Y)
            Object.SortingOrder = Object.Position.Y < player.Position.Y ? InFront : Behind;
    }

    protected override void Update()
    {
        changeOrder();
        Pace();
    }
}
