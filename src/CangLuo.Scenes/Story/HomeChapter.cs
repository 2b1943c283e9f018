using CangLuo.Game.World;
using CangLuo.Scenes.Story.Kit;
using CangLuo.Scenes.World.Places.Kit;
using static CangLuo.Scenes.Story.Roles;

namespace CangLuo.Scenes.Story;

/// <summary>A chapter that has scenes in the 辛 family's yard, hall or inn.</summary>
internal abstract class HomeChapter(Troupe troupe) : Chapter(troupe)
{
    /// <summary>Where the steward waits in the yard, and where the hero stands to hear him.</summary>
    protected static readonly Mark InYard = new(Steward, (44.7, 27.9), Direction.Down);

    protected static readonly Spot BeforeSteward = (43.3, 27.9);

    private static readonly Spot HostsPlace = (67.2, 90.5), GuestsPlace = (68.8, 90.5), HallDoor = (68, 88.2);
    private static readonly Spot EastSeat = (52.8, 71.66), WestSeat = (51.2, 71.66), StairFoot = (27.2, 42.3);

    /// <summary>A scene that starts as the hero comes up to the steward in the yard.</summary>
    protected SceneObject YardCue(string name, Func<Script> play, params Mark[] others) => Cue((44, 27.6), 1.9, name, async () =>
    {
        await MeetSteward();
        await play();
    }, [InYard, .. others]);

    /// <summary>A scene that starts as the hero comes down the inn's stairs.</summary>
    protected SceneObject StairCue(string name, Func<Script> play) => Cue(StairFoot, 1.2, name, async () =>
    {
        await Approach(Direction.Left, (26.1, 42.3));
        Face(Steward, Direction.Right);
        await play();
        Face(Steward, Direction.Down);
    });

    protected Script MeetSteward()
    {
        Face(Steward, Direction.Left);
        return Approach(Direction.Right, BeforeSteward);
    }

    protected Script StewardGoesIn() => WalkOff(Steward, (44, 29), (44, 30));

    protected void GoToYard() => GoTo(ScenesEnum.LanxiCity, BeforeSteward, Direction.Right);

    protected void GoToHall() => GoTo(ScenesEnum.LanxiCity4, HostsPlace, Direction.Right);

    /// <summary>Sets the hall for a talk with a guest, or with the steward himself. Afterwards he goes back to the inn.</summary>
    protected async Script Host(Role guest, Func<Script> visit)
    {
        var desk = FigureOf(Steward).Position;
        Enter(new Mark(Steward, (68, 91.6), Direction.Down), new Mark(guest, GuestsPlace, Direction.Left));
        Frame((68, 90.8), 0);
        await visit();
        await SeeOut(Steward);
        Enter(new Mark(Steward, desk, Direction.Down));
    }

    protected Script SeeOut(Role role) => WalkOff(role, (68.6, 89.4), HallDoor);

    /// <summary>Seats a guest at the table upstairs.</summary>
    protected void SeatUpstairs(Role guest)
    {
        Enter(new Mark(guest, WestSeat, Direction.Right));
        Sit(guest);
        Frame((52.2, 71.4), 0);
    }

    protected async Script TakeSeat()
    {
        await Walk(Me, (53.2, 71), EastSeat);
        Face(Me, Direction.Left);
        Sit(Me);
    }
}
