/*
 * Plays two stories that run beside the main one, an errand with fish demons and a contest over an
 * estate's shares, by walking, clicking and waiting as a player would. Both tests take their game
 * from Settled, which clears the event7 flags so that the errand is still to come. The steps build
 * on one another: each talk starts from the flags, goods and place that the step before has left.
 * Results are read from the save.
 */
using CangLuo.Game.World;
using CangLuo.Scenes.World.Places.Kit;
using CangLuo.Tests.Play.Menus;
using CangLuo.Tests.Play.World;
using static CangLuo.Game.Foundation.ScenesEnum;

namespace CangLuo.Tests.Play.Story;

public sealed class SideStoryTests
{
    /// <summary>
    /// Field is a key of the save's estates; Family and Gang are keys of that estate's shares,
    /// which Standing reads.
    /// </summary>
    private const string Field = "1", Family = "0", Gang = "11";

    private static readonly Spot Han = (59.2, 17.9), Steward = (44.7, 27.9);

    [Fact]
    public void The_fish_demons_are_beaten_and_the_jade_for_the_ward_handed_in()
    {
        using var game = Settled(MaoYuanZhen, (55, 18));
        // No choice is listed, and Watch fails if one comes, so below this realm the hero must not
        // even be offered the fight.
        game.SpeakAt(Han).Watch("side-too-weak", "胜算一成二").BreakThroughTo("炼气九层");
        game.SpeakAt(Han).Watch("side-declined", "起阵么", "再等等");
        // The choices are taken in order: the fight is accepted, the errand after it put off, so
        // the next talk has to offer it again from the reloaded save.
        game.SpeakAt(Han).Watch("side-fish", "好香的饵", "起阵", "改日再说").SaveAndReload();
        game.SpeakAt(Han).Watch("side-errand", "肯帮么", "包在我身上").Open("任务").Sees("韩子擅委托").CloseAll();

        // The ward takes 60: with 59 one is missing, and 61 leaves the 1 that is checked at the
        // end.
        game.Save.goods["41"] = 59;
        game.SpeakAt(Han).Watch("side-short", "还差1块");
        game.Save.goods["41"] = 61;
        game.SpeakAt(Han).Watch("side-ward", "四舍五入").DoesNotSee("韩子擅").SaveAndReload().DoesNotSee("韩子擅");

        Assert.Equal((1, 50, true), (game.Save.goods["41"], game.Save.power["3"].friendValueMax, game.Flags.event7));
        Assert.Empty(game.Save.task);
    }

    [Fact]
    public void A_contest_is_missed_then_lost_then_won()
    {
        using var game = Settled(LanxiCity4, (23.5, 38)).BreakThroughTo("炼气九层");

        // Waiting for hour 6 twice lets the appointment lapse; the last challenge stops at hour 5
        // and is still in time.
        Challenge(game).SpeakAt(Steward).Watch("contest-declined", "青竹帮的人已到", "稍后再来").WaitForHour(6).WaitForHour(6);
        Assert.Equal((25, 20, false), Standing(game));
        game.Frames(2).DoesNotSee("辛无晦").Enter((23.5, 37));

        Challenge(game).SpeakAt(Steward).WatchAndLose("contest-lost", "辛家减少5%，青竹帮提高5%", "前往比武");
        // The loss moves 5 points, 25 - 5 = 20 and 20 + 5 = 25, and the later win moves them back.
        Assert.Equal((20, 25, false), Standing(game));
        game.Travel(LanxiCity).Enter((23, 91)).WalkTo((24.8, 92.2), within: 0.6f).Frames(2).Click("歇息").Click("歇息", near: "再等等");
        game.RunUntil(() => game.Shows("神完气足")).Hears("神完气足");
        game.Travel(LanxiCity).Enter((23.5, 37));

        // The bout begins in the last moments before the appointment would lapse.
        Challenge(game).WaitForHour(6).WaitForHour(5).SpeakAt(Steward);
        // Set after the walk to the steward, whose frames would run the clock on.
        TimeControl.Instance.seconds = 54;
        game.Watch("contest-won", "辛家提高5%，青竹帮减少5%", "前往比武").SaveAndReload();
        Assert.Equal((25, 20, false), Standing(game));
    }

    /// <summary>A hero who has been taken in by the family, and whom the main story leaves alone.</summary>
    private static TestGame Settled(ScenesEnum place, Spot spot)
    {
        var game = WorldGame.At(place, spot, save =>
        {
            var flags = save.playerEvent;
            flags.event7 = flags.event7_1 = flags.event7_2 = flags.event7_3 = false;
            save.used = new() { ["21"] = 2, ["2"] = 3, ["3"] = 1, ["4"] = 1, ["5"] = 3 };
        });
        game.FrameSeconds = StoryGame.Frame;
        return game;
    }

    /// <summary>Sends the challenge from the inn, and waits in the yard for the day.</summary>
    private static TestGame Challenge(TestGame game)
    {
        // AwaitLetter is content with any letter that has the words, so one left from an earlier
        // challenge would end the wait at once.
        game.Save.letter.Clear();
        game.TalkTo("辛无晦").Click("打理产业").Click("青禾坡").Click("青竹帮").Click("下战书").Hears("战书即刻送往").Close().Click("无事");
        return game.Travel(LanxiCity).WalkTo((44, 26)).AwaitLetter("与青竹帮的比试即将开始");
    }

    /// <summary>
    /// The contest counts as pending if even one of the four flags is up.
    /// </summary>
    private static (int Family, int Rival, bool IsPending) Standing(TestGame game) => (
        game.Save.estate[Field].proportion[Family],
        game.Save.estate[Field].proportion[Gang],
        game.Flags is not { event5: false, event5_1: false, event5_appoint: false, event5_meet_xwh: false });
}
