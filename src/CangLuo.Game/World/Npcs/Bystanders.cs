namespace CangLuo.Game.World.Npcs;

/// <summary>A figure that only faces one way.</summary>
public sealed class IdleNpc : Component
{
    private bool changeChangeOrderFlag = true;

    public Direction Dire { get; init; }

    /// <summary>Whether it is sorted each time it is asked, or only the first.</summary>
    public bool changeChangeOrder { get; init; }

    public void ChangeOrder()
    {
        if (changeChangeOrderFlag)
            Depth.Sort(Object);
        changeChangeOrderFlag = changeChangeOrder;
    }

    protected override void OnEnable() => Gait.Npc.Turn(Object.Get<Animator>(), Dire.Vector);
}

/// <summary>Keeps to the position of another object.</summary>
public sealed class Follower : Component
{
    public required SceneObject target { get; init; }

    protected override void Update() => Object.Position = target.Position;
}

/// <summary>Marks a figure as one that is moved by others.</summary>
public sealed class Walker : Component;

/// <summary>Sorts a figure by its height every frame.</summary>
public sealed class InnBaseControl : Component
{
    protected override void Update() => Depth.Sort(Object, Depth.InnFigure);
}

/// <summary>Sorts a thing by its height every frame, in front of a figure level with it.</summary>
public sealed class ObjectBaseControl : Component
{
    protected override void Update() => Depth.Sort(Object, Depth.InnObject);
}

/// <summary>Someone who salutes the hero.</summary>
public sealed class SaluteNpc : Component
{
    public bool autoEnd { get; init; } = true;

    public void SaluteStart() => Object.Get<Animator>().SetBool(Gait.Salute, true);

    public void SaluteEnd()
    {
        if (autoEnd)
            Object.Get<Animator>().SetBool(Gait.Salute, false);
    }
}

/// <summary>Where the hero is saluted, once each time the area is armed.</summary>
public sealed class SaluteArroundNpc : Component, ITriggerHandler
{
    private bool flag = true;

    public SaluteNpc? SaluteNpc { get; init; }

    /// <summary>Whether standing here arms the areas of <see cref="SaluteArroundArray"/> again.</summary>
    public bool refresh { get; init; }

    public IReadOnlyList<SaluteArroundNpc> SaluteArroundArray { get; init; } = [];

    public void OnTriggerStay(Collider other)
    {
        if (!other.IsHero)
            return;
        foreach (var area in refresh ? SaluteArroundArray : [])
            area.flag = true;
        if (flag)
            SaluteNpc?.SaluteStart();
        flag = false;
    }
}
