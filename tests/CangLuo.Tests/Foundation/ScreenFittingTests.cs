/*
 * Checks how the battle camera and stretched rectangles adapt to the window size. Each row opens a
 * game at its own size, lets the component start, and compares the resulting measures.
 */
using CangLuo.Game.Foundation.Fitting;

namespace CangLuo.Tests.Foundation;

public sealed class ScreenFittingTests
{
    [Theory]
    [InlineData(1080, 1920, "等于 1080 * 1920", 3.99f, 0.72f, 35)]
    [InlineData(1080, 2370, "约等于 1080 * 2340", 5.91f, 0.811f, 0)]
    [InlineData(900, 1600, "约等于 720 * 1600", 4.08f, 0.54f, 0)]
    [InlineData(1220, 2700, "等于 1220 * 2700", 6.99f, 1, 0)]
    public void The_battle_is_fitted_by_the_nearest_entry(
        int width, int height, string logged, float camera, float bar, float shift)
    {
        var adjust = new CameraAdjust { BattleBoardObj = new SceneObject() };
        // Four empty scenes come first so that the adjusted camera sits at index 4, the one loaded
        // as the battle.
        using var game = TestGame.With(
            new Vector2(width, height), [.. Enumerable.Repeat<Action<Scene>>(_ => { }, 4), scene => scene.Camera.With(adjust)]);

        Scene.Load((int)QovScenesEnum.Battle);
        game.Frames(1);

        Assert.Contains(logged, game.Logged);
        Assert.Equal((camera, shift), (Scene.Active.Camera.OrthographicSize, adjust.BattleBoardObj.Position.Y));
        Assert.Equal(bar, adjust.qiXueBarOffsetY, 0.001f);
    }

    /// <summary>
    /// At 1080 x 2400 the height grows to 90 * 2400 / 1080 = 200; at 2000 x 1000 the width grows to
    /// 160 * 2 = 320. At 1080 x 1920 nothing changes.
    /// </summary>
    [Theory]
    [InlineData(1080, 1920, 90, 160)]
    [InlineData(1080, 2400, 90, 200)]
    [InlineData(2000, 1000, 320, 160)]
    public void A_rectangle_is_stretched_only_beyond_the_two_ratios(int width, int height, float x, float y)
    {
        var adapter = new ScreenAdapter().Sized(90, 160);
        using var game = TestGame.With(new Vector2(width, height), scene => scene.Ui.AddChild(adapter.With(new ScreenInit())));

        Assert.Equal(0, Vector2.Distance(new Vector2(x, y), adapter.Object.Size), 0.01f);
        // The view stays four units wide whatever the window.
        Assert.Equal(4, width / Scene.Active.Camera.PixelsPerUnit, 0.001f);
    }
}
