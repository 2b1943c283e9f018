using CangLuo.Game.World;
using CangLuo.Game.World.Triggers;
using CangLuo.Tests.Play.World;

namespace CangLuo.Tests.Play.RandomPlay;

// Where the hero walks: he is held while a scene plays, and is otherwise never caught in the scenery.
public sealed partial class Referee
{
    /// <summary>Searching for a way to an exit is slow, so it is done only now and then.</summary>
    private const int LooksBetweenSearches = 200;

    private const int Wriggles = 60;
    private const float WallSlack = 0.05f, WriggleSeconds = 0.5f;

    private List<Collider> scenery = [];
    private int looksAtRest;

    private string? FaultInWorld()
    {
        if (Controls is not { playControl.Object.Position: var at } controls)
            return null;
        if (controls.playerJoystick.ActiveSelf && IsInTalkOrStory)
            return "The hero can walk away in the middle of a talk or a story.";
        if (Restless > 0 || FlyManager.IsFlying)
            return null;
        if (scenery.Exists(wall => wall is { IsTrigger: false, Object.ActiveInScene: true } && wall.DistanceTo(at) < -WallSlack))
            return $"The hero is within a wall at {at}.";
        return ++looksAtRest % LooksBetweenSearches == 0 && IsCaught() ? $"The hero cannot walk to any exit from {at}." : null;
    }

    /// <summary>The way finder keeps clear of gaps that the hero can squeeze through, so he also tries the keys.</summary>
    private bool IsCaught()
    {
        var canFly = hero!.playerDataDTO.attribute.bigLevel >= LevelConstant.ZhuJi && game.Place != ScenesEnum.LanxiCity4;
        var exits = scenery.FindAll(exit => exit.Object.Components.Any(it => it is ScemeTransfer or Transfer));
        var (here, keys) = (Scene.Active, new Random(0));
        for (var wriggle = 0; wriggle < Wriggles; wriggle++)
        {
            if (canFly || Scene.Active != here || !game.HasControl)
                return false;
            if (exits.OrderBy(exit => exit.DistanceTo(game.HeroAt)).Any(IsInReach))
                return false;
            game.HoldKeys(keys.Next(-1, 2), keys.Next(-1, 2), WriggleSeconds);
        }
        return true;

        bool IsInReach(Collider exit) => WayFinder.Find(game.HeroAt, exit.Bounds.Center, within: 1, wary: false) is not null;
    }
}
