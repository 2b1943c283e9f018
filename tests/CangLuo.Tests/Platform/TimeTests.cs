/*
 * Checks that tweens, timers, clips and flowchart blocks run their callbacks in the right order
 * and number, at short and very long frames. The tests act on thing, an object in the scene of an
 * otherwise empty game, and move time on with Frames, Run, RunUntil or Engine.Step. Most callbacks
 * write to calls, which is compared at the end.
 */
namespace CangLuo.Tests.Platform;

/// <summary>Tweens, clips and blocks.</summary>
public sealed class TimeTests : IDisposable
{
    private readonly TestGame game = TestGame.Empty();
    private readonly SceneObject thing;
    private readonly List<string> calls = [];

    /// <summary>
    /// Field initialisers run before the constructor body, so the game and its active scene exist
    /// by now.
    /// </summary>
    public TimeTests() => thing = Scene.Active.Add(new SceneObject());

    public void Dispose() => game.Dispose();

    [Theory]
    [InlineData(0.02f)]
    [InlineData(5)]
    public void A_sequence_keeps_its_order_and_ends_exactly_however_long_the_frame(float frame)
    {
        game.FrameSeconds = frame;
        // The joined scaling outlasts the move, so the first step takes 0.7 s and the call comes
        // at 0.8 s. Even when one 5 s frame covers it all, that call must see x at 4, before the
        // instant move to 9.
        thing.Sequence()
            .Append(thing.MoveTo(new Vector2(4, 0), 0.3f)).Join(thing.ScaleTo(2, 0.7f).OnComplete(() => calls.Add("grown")))
            .Wait(0.1f).Call(() => calls.Add($"at {thing.Position.X}"))
            .Append(thing.MoveTo(new Vector2(9, 0), 0)).OnComplete(() => calls.Add("done"));

        game.Run(1);

        Assert.Equal(["grown", "at 4", "done"], calls);
        Assert.Equal((9, 2), (thing.Position.X, thing.Scale.X));
    }

    [Fact]
    public void Timers_on_one_target_all_fire_hidden_or_not_but_end_silently_with_it()
    {
        // The 2 s timer is still pending when the object is destroyed after one second, so it must
        // not fire.
        foreach (var seconds in new[] { 0, 0.1f, 0.1f, 2 })
            thing.After(seconds, () => calls.Add($"{seconds}"));
        thing.SetActive(false);

        game.Run(1);
        thing.Destroy();
        game.Run(2);

        Assert.Equal(["0", "0.1", "0.1"], calls);
    }

    [Theory]
    [InlineData(0.02f, false)]
    [InlineData(3, false)]
    [InlineData(0.02f, true)]
    public void A_clip_raises_each_event_once_and_replays_when_its_flag_is_set_again(float frame, bool hiddenMidway)
    {
        var idle = new Clip("idle", 1, Playback.Loop);
        // The events are added out of time order but must be raised by time. The one at 0.9 clears
        // the flag that made the animator choose this clip.
        var strike = new Clip("strike", 1, Playback.Once)
            .On<Animator>(0.9f, it => it.SetBool("attack", false)).On(0.5f, _ => calls.Add("hit")).On(0, _ => calls.Add("raise"));
        var animator = thing.Add(new Animator { Choose = it => it.GetBool("attack") ? strike : idle });
        game.FrameSeconds = frame;

        for (var blow = 0; blow < 2; blow++)
        {
            animator.SetBool("attack", true);
            // A blow adds two entries, so this waits for the current blow's "raise"; the strike
            // must then run on to 0.9 even if the object is hidden.
            game.RunUntil(() => calls.Count > 2 * blow);
            thing.SetActive(!hiddenMidway);
            game.RunUntil(() => !animator.GetBool("attack"));
            thing.SetActive(true);
        }
        // Three more seconds would reveal an event raised twice.
        game.Run(3);

        Assert.Equal(["raise", "hit", "raise", "hit"], calls);
    }

    [Fact]
    public void A_running_block_ignores_a_second_start_but_restarts_on_its_own_call()
    {
        var chart = thing.Add(new Flowchart());
        chart.Block("仓库", async say =>
        {
            calls.Add("top");
            await say.Wait(1);
            // True in the first pass alone. The block's own call abandons that pass and begins
            // another, so "top" appears twice and "end" once.
            if (calls.Count == 1)
                chart.ExecuteBlock("仓库");
            await say.Wait(1);
            calls.Add("end");
        });

        chart.ExecuteBlock("仓库");
        chart.ExecuteBlock("仓库");
        game.Run(5);

        Assert.Equal(["top", "top", "end"], calls);
        Assert.False(chart.IsBusy);
    }

    [Fact]
    public void A_block_whose_wait_fails_is_over_and_can_run_again()
    {
        var chart = thing.Add(new Flowchart()).Block("等", async say =>
        {
            calls.Add("top");
            await say.Until(() => throw new InvalidOperationException("broken"));
        });
        game.ExpectError("broken");

        chart.ExecuteBlock("等");
        game.Frames(2);
        // No frame follows, so the body must run up to its first wait within this call.
        chart.ExecuteBlock("等");

        Assert.Equal(["top", "top"], calls);
    }

    [Fact]
    public void A_loop_still_moves_in_a_game_left_open_for_days()
    {
        thing.ShiftTo(Vector2.UnitX, 1).Eased(Ease.Linear).Loop();
        // Two days are 172800 s, where neighbouring float values lie 1/64 s apart. Adding 1/144 s
        // to a float clock of that size would change nothing. The 72 frames below make half a
        // second, so a linear loop stands at 0.5.
        game.Engine.Step(2 * 24 * 3600);

        for (var frame = 0; frame < 72; frame++)
            game.Engine.Step(1 / 144f);

        Assert.Equal(0.5f, thing.Offset.X, 0.001f);
    }

    [Fact]
    public void A_block_that_fails_can_run_again_and_one_whose_scene_goes_is_dropped()
    {
        var chart = thing.Add(new Flowchart()).Block("坏", () => throw new InvalidOperationException("broken"));
        chart.Block("等", async say =>
        {
            // The called block throws, yet its caller carries on and logs "called".
            await say.Call("坏");
            calls.Add("called");
            await say.Wait(1);
            calls.Add("waited");
        });
        game.ExpectError("broken");

        chart.ExecuteBlock("坏");
        chart.ExecuteBlock("等");
        game.Frames(2);
        // Loaded during the one-second wait, so the block is dropped and "waited" is not reached.
        Scene.Load(0);
        game.Run(2);

        Assert.Equal(["called"], calls);
        // One error comes from the direct start and one from the call inside the other block.
        Assert.Equal(2, game.Logged.Count(line => line.Contains("broken")));
    }
}
