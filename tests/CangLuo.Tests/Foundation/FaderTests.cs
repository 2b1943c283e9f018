/*
 * Drives the shared fader through a game of two stages and checks when a scene request, a lock and
 * a black cut take effect. Each test opens its own game before it touches the fader, calls it,
 * then advances frames or seconds and reads the active scene.
 */
namespace CangLuo.Tests.Foundation;

public sealed class FaderTests
{
    private static FadeInOut Fader => FadeInOut.Instance;

    [Theory]
    [InlineData(3, 52)]
    [InlineData(60, 53)]
    public void A_fade_out_loads_its_scene_even_when_asked_for_during_the_fade_in(int framesBefore, int mostFrames)
    {
        // With the extra frame, the rows allow 53 and 54 frames from the request to the new scene.
        using var game = TwoScenes();
        game.FrameSeconds = 1 / 60f;
        game.Frames(framesBefore);

        Fader.EndScene(1);

        Assert.Equal(1, game.Frames(mostFrames + 1).SceneIndex);
    }

    [Fact]
    public void A_locked_fader_loads_nothing_until_it_is_unlocked()
    {
        using var game = TwoScenes();
        Fader.startLock = true;
        Fader.EndScene(1);
        Assert.Equal(0, game.Run(3).SceneIndex);

        Fader.UnLock();

        Assert.Equal(1, game.Settle().SceneIndex);
    }

    [Fact]
    public void A_black_cut_runs_its_block_after_two_seconds_and_fades_back_in()
    {
        using var game = TwoScenes().Settle();
        var ran = false;
        Fader.flowchart = new Flowchart().Block("醒来", () => ran = true);

        Fader.EndAndStart("醒来");
        // Stops just short of two seconds; the next 0.7 takes the total to 2.6, past both block
        // and fade.
        game.Run(1.9f);
        Assert.True(Fader.rawImage.Color.A > 0.99f && !ran);

        game.Run(0.7f);
        Assert.True(Fader.IsClear && ran);
    }

    [Fact]
    public void A_singleton_that_wakes_after_the_first_was_looked_up_destroys_its_object()
    {
        using var game = TwoScenes();
        // This lookup must come first, as it settles which instance survives.
        var first = Fader;

        var second = Scene.Active.Add(new FadeInOut { rawImage = new Solid() });

        Assert.True(second.IsDestroyed);
        Assert.Same(first, Fader);
    }

    private static TestGame TwoScenes() =>
        TestGame.With(scene => Stage.Set(scene, Theme.Teal), scene => Stage.Set(scene, Theme.Teal));
}
