/*
 * Starts a scene with its story flags or preferences set by hand, so that one particular turn of a
 * script comes up without playing the chapters before it. Each test has a game of its own and
 * reads the outcome from the lines shown, the save, the hand-off or the map.
 */
using CangLuo.Game.World;
using CangLuo.Game.World.Story;
using CangLuo.Game.World.Triggers;
using CangLuo.Tests.Play.CardBattle;
using CangLuo.Tests.Play.World;
using static CangLuo.Game.Foundation.ScenesEnum;

namespace CangLuo.Tests.Play.Story;

/// <summary>The turns of the scripts that a straight run through the story does not take.</summary>
public sealed class ScriptTests
{
    /// <summary>
    /// A win moves 5 points, so 25 and 15 become 30 and 10, but a rival who holds 14 loses nothing.
    /// A defeat costs 3, and a side without a share has nothing to lose.
    /// </summary>
    [Theory]
    [InlineData(true, 25, 15, 30, 10, "辛家提高5%，陆家减少5%。")]
    [InlineData(true, 25, 14, 25, 14, "陆家占有份额已经低于15%。")]
    [InlineData(false, 3, 20, 0, 23, "辛家减少3%，陆家提高3%。")]
    [InlineData(false, null, 20, 0, 20, "辛家减少0%，陆家提高0%。")]
    public void A_contest_moves_no_more_than_may_be_lost(
        bool won, int? ours, int theirs, int oursNow, int theirsNow, string verdict)
    {
        using var game = WorldGame.At(LanxiCity3, (35, 42), save =>
        {
            var flags = save.playerEvent;
            (flags.event5, flags.event5_1, flags.event5_battle_result) = (true, true, won);
            (flags.event5_estateId, flags.event5_powerId) = ("1", "7");
            // Null leaves the entry out altogether, which is not the same as a share of 0; the
            // check below reads a missing entry as 0.
            save.estate["1"].proportion = ours is { } held ? new() { ["0"] = held, ["7"] = theirs } : new() { ["7"] = theirs };
        });

        Assert.EndsWith(verdict, game.ReadLines()[^1]);
        var shares = game.Save.estate["1"].proportion;
        Assert.Equal((oursNow, theirsNow), (shares.GetValueOrDefault("0"), shares["7"]));
    }

    [Fact]
    public void The_summons_from_the_mountain_is_posted_once()
    {
        using var game =
            WorldGame.From(FangFengShan, (169.2, 87.6), save => save.playerEvent.event4 = save.playerEvent.event8_1 = true);

        game.Travel(FangFengShan2, FangFengShan, LanxiCity2).WalkTo((54, 20));

        // Single fails on a second letter as well as on none.
        Assert.Equal("辛无晦 : 珦云阁来人，请公子回宅院一叙，辛某已在院中等候。", Assert.Single(game.Save.letter.Values).content);
    }

    [Theory]
    [InlineData("battle_event_1_1", "battle_event_1_2", "把手牌向上拖到场中")]
    [InlineData("battle_event_1_3", "battle_event_1_3", "结束回合")]
    [InlineData("battle_event_2_1", "battle_event_2_2", "毒针入肉生根")]
    [InlineData("battle_event_2_2", "", "结束回合")]
    public void A_battle_plays_its_hook_and_leaves_the_next(string hook, string next, string shown)
    {
        using var game = TestGame.Start(Games.RolePlaying, (int)Battle, _ =>
        {
            Duel.HandOver("1/0");
            Prefs.SetString(PlayerPrefsKeysConst.BATTLE_EVENT, hook);
        });

        game.Sees(shown);
        // Read once the text is on screen, when the battle has put the next hook in place of its
        // own; it may be the same one again, or empty.
        Assert.Equal(next, HandOff.TakeBattleEvent());
    }

    [Theory]
    [InlineData(YeWai, "山道遇狼", 44, 28, 44, 11)]
    [InlineData(Lanxi, "官道", 60, 41.8f, 68, 55)]
    [InlineData(Lanxi, "村口救人", 60, 42.5f, 68, 55)]
    [InlineData(Lanxi, "剑光追来", 68, 55, 68, 92)]
    [InlineData(LanxiCity, "辛府门禁", 35, 20, 40, 28)]
    [InlineData(LanxiCity, "先去静室", 40, 28, 35, 20)]
    [InlineData(LanxiCity, "东街盘查", 35, 20, 51, 20)]
    [InlineData(FangFengShan2, "妖踪", 181, 84, 182, 101)]
    public void There_is_no_way_round_a_scene_that_lies_on_the_road(
        ScenesEnum place, string block, float fromX, float fromY, float toX, float toY)
    {
        using var game = WorldGame.At(place);
        var (from, to) = (new Vector2(fromX, fromY), new Vector2(toX, toY));
        // A way must exist while the area is only a trigger, so that its absence later is due to
        // the area alone.
        Assert.NotNull(WayFinder.Find(from, to, 0.3f, wary: false));

        var area = Scene.FindAll<Collider>(includeHidden: true).Single(collider =>
            (collider.Object.TryGet<ExcuteTalk>()?.blockName ?? collider.Object.TryGet<BlockTrigger>()?.blockName) == block);
        // Made solid and active, the area acts as a wall; if a way remained, the hero could walk
        // past the scene without setting it off.
        area.IsTrigger = false;
        area.Object.SetActive(true);

        Assert.Null(WayFinder.Find(from, to, 0.3f, wary: false));
    }

    [Fact]
    public void Foes_keep_their_names_out_of_a_scene_of_the_story()
    {
        using var game = WorldGame.From(YeWai, (44, 28));
        game.FrameSeconds = StoryGame.Frame;

        game.RunUntil(() => !game.HasControl, seconds: 3);
        Assert.All(FoeNames(), opacity => Assert.Equal(0, opacity));
        game.Watch("opening", "十二年而已").Frames(2);
        Assert.All(FoeNames(), opacity => Assert.Equal(1, opacity));

        // Only a name whose owner is in view shows, so the camera looks at the wolf of the summit.
        List<float> FoeNames()
        {
            var camera = Scene.Active.Camera;
            // A camera that follows the hero would leave the summit in the next frame; the check
            // below makes sure that it stayed.
            camera.Object.Get<CameraControl>().followPlayer = false;
            camera.Object.Position = new Vector2(35, 17);
            game.Frames(1);
            Assert.Equal(new Vector2(35, 17), camera.Object.Position);

            List<float> opacities =
                [.. Scene.FindAll<Text>().Where(text => text.Plain.Contains("·炼气")).Select(text => Opacity(text.Object))];
            // Assert.All passes on an empty list, so finding no names has to fail here.
            Assert.NotEmpty(opacities);
            return opacities;
        }

        // Multiplies the alpha of the node and all its parents, so a name at 1 under a parent at 0
        // counts as 0.
        static float Opacity(SceneObject? shown) => shown is null ? 1 : shown.Alpha * Opacity(shown.Parent);
    }

    [Fact]
    public void The_ruin_stays_sealed_before_its_chapter_even_to_one_who_flies_at_it()
    {
        using var game = WorldGame.At(FuZhouQunDao2, (42, 20.4), save =>
        {
            var flags = save.playerEvent;
            (flags.event12_go_to_yj, flags.event12_battle1, flags.event12_go_in) = (false, false, false);
            (save.attribute.bigLevel, save.attribute.smallLevel) = (LevelConstant.ZhuJi, 0);
        });

        game.HoldKeys(0, 1, 2).Watch("sealed", "石门上压着封印");
        // After the try on foot, the keys are held only once he is flying and has control again;
        // the last run leaves time for a change of scene that must not come.
        game.Click("御剑").RunUntil(() => FlyManager.IsFlying && game.HasControl).HoldKeys(0, 1, 2).Click("御剑").Run(3);

        Assert.Equal(FuZhouQunDao2, game.Place);
    }
}
