using CangLuo.Game.World;
using CangLuo.Scenes.World.Places.Kit;

namespace CangLuo.Scenes.Story.Kit;

/// <summary>The figures of a place's story. A role has one, whichever chapters call on it.</summary>
internal sealed class Troupe(Place place)
{
    private readonly Dictionary<Role, SceneObject> figures = new() { [Roles.Me] = place.Hero };

    public Place Place => place;

    /// <summary>A role's figure, which is hidden until it enters.</summary>
    public SceneObject this[Role role]
    {
        get => figures.GetValueOrDefault(role)
            ?? (figures[role] = place.Actor(role.Figure, default, Direction.None, role.Size).Hidden());
        set => figures[role] = value;
    }

    public bool IsOnStage(Role role) => figures.GetValueOrDefault(role) is { ActiveSelf: true };

    /// <summary>Puts a role's figure on its mark, seen or not.</summary>
    public SceneObject Pose(Mark mark)
    {
        var figure = this[mark.Role].At(mark.At);
        place.Rpg.Talk.ChangeDir(figure, mark.Facing);
        return figure;
    }

    public void Enter(Mark mark) => Pose(mark).SetActive(true);

    /// <summary>Brings on those who are not on stage yet.</summary>
    public void Call(Mark[] marks)
    {
        foreach (var mark in marks)
        {
            if (!IsOnStage(mark.Role))
                Enter(mark);
        }
    }
}

/// <summary>Keeps roles on their marks while its object is shown. During a scene they are the scene's to move.</summary>
internal sealed class Waiting(Troupe troupe, Mark[] marks) : Component
{
    private bool IsInScene => troupe.Place.Rpg.Story.isStorying;

    protected override void Update()
    {
        if (!IsInScene)
            troupe.Call(marks);
    }

    protected override void OnDisable()
    {
        foreach (var mark in IsInScene ? [] : marks)
            troupe[mark.Role].SetActive(false);
    }
}
