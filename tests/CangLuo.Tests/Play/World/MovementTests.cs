/*
 * Drives the hero by joystick, buttons and keyboard, on foot and in flight, and checks his
 * velocity, where he ends up and what stops him. Tests start at the crossroads through InTheCity
 * or elsewhere through WorldGame.At, then often hold an input for a worked-out time: walking makes
 * 1.8 units a second, running 2.7 and flying about 3. Tests that take off first raise the hero to
 * realm 1, because realm 0 is refused.
 */
using CangLuo.Game.World;
using CangLuo.Game.World.Scenery;

namespace CangLuo.Tests.Play.World;

public sealed class MovementTests
{
    /// <summary>
    /// The roof lies 5.5 left of the crossroads and 4 above, which flight at 3 units a second
    /// covers in 5.5 / 3 and 4 / 3 seconds.
    /// </summary>
    private static readonly Vector2 Crossroads = new(35, 20), Roof = new(29.5f, 24);

    /// <summary>
    /// The drag's angle picks the direction, and its length does not change the speed. (100, 36)
    /// points about 20 degrees up, nearer to level than to the diagonal, so Y stays 0; (-70, 70)
    /// gives 1.8 on both axes while the hero faces left.
    /// </summary>
    [Theory]
    [InlineData(100, 36, 1.8f, 0, 1, 0)]
    [InlineData(-70, 70, -1.8f, 1.8f, -1, 0)]
    [InlineData(10, -400, 0, -1.8f, 0, -1)]
    public void The_joystick_walks_in_eight_directions_until_it_is_let_go(float x, float y, float dx, float dy, int faceX,
        int faceY)
    {
        using var game = InTheCity();
        var pad = game.ScreenRect(game.Find<VirtualJoystick>()).Center;

        game.Press(pad).MovePointer(pad + new Vector2(x, y));
        Assert.Equal(new Vector2(dx, dy), Velocity(game.Frames(3)));
        Assert.Equal(new Vector2(faceX, faceY), Gait.Hero.FacingOf(game.Hero.animator));
        Assert.Equal(Vector2.Zero, Velocity(game.Release().Frames(3)));
    }

    [Fact]
    public void A_direction_button_walks_only_while_it_is_held_and_a_finger_may_slide_to_the_next()
    {
        using var game = InTheCity(save => save.moveWay = true);
        var (left, up) = (game.ScreenRect(Scene.FindNamed("Left")!).Center, game.ScreenRect(Scene.FindNamed("Up")!).Center);

        Assert.Equal(Vector2.Zero, Velocity(game.MovePointer(left).Frames(3)));
        Assert.Equal(new Vector2(-1.8f, 0), Velocity(game.Press(left).Frames(3).Look("direction-keys")));
        Assert.Equal(new Vector2(0, 1.8f), Velocity(game.MovePointer(up).Frames(3)));
        Assert.Equal(Vector2.Zero, Velocity(game.Release().Frames(3)));
    }

    [Fact]
    public void The_keyboard_does_not_move_a_hero_who_is_talking_or_reading_a_page()
    {
        using var game = WorldGame.At(ScenesEnum.LanxiCity, (33.6, 4.4));
        var stood = game.TalkTo("城门守卫").Look("talk").HeroAt;

        Assert.Equal(stood, game.HoldKeys(0, 1, 1).HeroAt);
        Assert.False(game.CanClick("菜单"));
        Assert.Equal(2, game.ReadLines().Count);
        Assert.NotEqual(stood, game.HoldKeys(1, 0, 0.2f).HeroAt);

        // The key is already down when the menu opens, so the page itself has to stop him.
        stood = game.Keys(0, 1).Click("菜单").HeroAt;
        Assert.Equal(stood, game.Run(0.5f).HeroAt);
    }

    [Fact]
    public void Flight_crosses_roofs_cannot_end_on_one_and_ends_a_run()
    {
        using var game = InTheCity(save => save.EnterRealm(1));
        Assert.Equal(2.7f, game.Click("疾行").Hero.moveSpeed, 0.001f);

        game.Click("御剑").RunUntil(() => FlyManager.IsFlying).HoldKeys(-1, 0, 5.5f / 3).HoldKeys(0, 1, 4f / 3).Look("flight");
        Assert.InRange(Vector2.Distance(game.HeroAt, Roof), 0, 0.3f);
        Assert.Equal(ScenesEnum.LanxiCity, game.Place);
        game.Click("御剑").Run(0.5f).Sees("此地不宜着陆");
        Assert.True(FlyManager.IsFlying);

        // Back off the roof, where he can land. The run begun before the flight does not resume.
        game.HoldKeys(0, -1, 4f / 3).Click("御剑").Run(0.5f).Sees("疾行");
        Assert.Equal((false, 1.8f), (FlyManager.IsFlying, game.Hero.moveSpeed));
        // On foot the buildings block him again: 3 s upward would cover 5.4 units from about Y 20,
        // yet he stops near 22.
        Assert.InRange(game.HoldKeys(1, 0, 1.2f).HoldKeys(0, 1, 3).HeroAt.Y, 22, 22.2f);
    }

    [Fact]
    public void The_sky_stays_round_a_flying_hero_and_the_edge_of_the_place_holds_him()
    {
        using var game = InTheCity(save => save.EnterRealm(1));
        game.Click("御剑").RunUntil(() => FlyManager.IsFlying);
        var tiles = game.Find<MapManager>().tileIndexMap;

        // Each leg covers about 9 units, more than a tile's 6, so the tiles have to move along
        // with him.
        foreach (var (right, up) in ((int, int)[])[(1, 1), (-1, 0), (0, -1), (-1, -1), (1, -1), (-1, 1), (0, 1), (1, 0)])
        {
            game.HoldKeys(right, up, 3);
            var centre = tiles[5].Object.Position;
            Assert.InRange(Vector2.Distance(centre, game.HeroAt), 0, 5);
            foreach (var (index, tile) in tiles)
            {
                // Tiles count from 1 at the upper left, row by row: 1 gives (-6.03, 6.01), 5 gives
                // (0, 0) and 6 gives (6.03, 0).
                var offset = new Vector2(((index - 1) % 3 - 1) * 6.03f, (1 - (index - 1) / 3) * 6.01f);
                Assert.InRange(Vector2.Distance(tile.Object.Position, centre + offset), 0, 0.001f);
            }
        }
        Assert.Equal(9, Scene.FindAll<MapTileController>().Count());
        Assert.InRange(game.HoldKeys(-1, 0, 15).HeroAt.X, 18, 18.5f);
        // The camera has a limit of its own and stops there, while the hero gets as far as about
        // 18.
        Assert.Equal(20.943f, Scene.Active.Camera.Object.Position.X);
    }

    [Theory]
    [InlineData(ScenesEnum.LanxiCity, 0, true, "需要筑基境才能使用")]
    [InlineData(ScenesEnum.YeWai, 1, false, "当前场景还不能使用")]
    [InlineData(ScenesEnum.LanxiCity4, 1, true, "此地不宜飞行")]
    public void Flight_is_refused(ScenesEnum place, int realm, bool event1, string refusal)
    {
        using var game = WorldGame.At(place, prepare: save => save.EnterRealm(realm));
        game.Save.playerEvent.event1 = event1;

        game.Click("御剑").Sees(refusal).ReadLines();

        Assert.True(game.Run(1.2f).HasControl && game.CanClick("御剑") && !FlyManager.IsFlying);
    }

    [Fact]
    public void The_way_to_the_mountain_is_shut_until_the_hero_has_settled_in_the_city()
    {
        using var game = WorldGame.At(ScenesEnum.BigMap, (43.4, 17.7));
        game.Save.playerEvent.event4 = false;

        game.HoldKeys(0, 1, 0.6f).Sees("暂未开放，请先前往岚汐城。").Run(4).DoesNotSee("暂未开放");
        Assert.Equal(ScenesEnum.BigMap, game.Place);

        game.Save.playerEvent.event4 = true;
        // He still stands at the way out, so setting the event lets him through without another
        // key press.
        game.RunUntil(() => game.Place == ScenesEnum.FangFengShan, seconds: 3);
    }

    [Fact]
    public void The_caves_are_joined_by_a_teleport()
    {
        using var game = WorldGame.At(ScenesEnum.Dong, (143.4, 48.6));

        Assert.InRange(Vector2.Distance(game.WalkTo((143.4, 50.4)).Run(0.5f).HeroAt, new Vector2(193, 49)), 0, 0.2f);
    }

    private static TestGame InTheCity(Action<PlayerDataDTO>? prepare = null) =>
        WorldGame.At(ScenesEnum.LanxiCity, Crossroads, prepare);

    /// <summary>
    /// The argument's frames run before the call, so the velocity read is the one after them.
    /// </summary>
    private static Vector2 Velocity(TestGame game) => game.Hero.Object.Get<Body>().Velocity;
}
