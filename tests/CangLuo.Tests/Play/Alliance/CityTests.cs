/*
 * Covers the city scene from the first welcome to the summary after an absence: the calendar, the
 * camera, settings, saving and offline income. Tests start from a fresh game or a prepared save
 * and then act through clicks, drags and running time. Several quit and continue, because what
 * reaches the save file can differ from what the screen showed before.
 */
using CangLuo.Game.Alliance;
using CangLuo.Scenes.City;

namespace CangLuo.Tests.Play.Alliance;

public sealed class CityTests
{
    [Fact]
    public void A_new_leader_is_welcomed_once_and_sees_the_days_pass()
    {
        using var game = AllianceGame.New();
        game.Look("city-welcome").Click("执掌沧珞").Sees("【沧珞盟】第1年第1月", "5000 灵石", "50 仙玉", "1380 弟子", "0小时").Look("city-night");
        // Coarser frames keep the long stretches below cheap. Together they run 362 seconds,
        // enough to carry the clock into the second month.
        game.FrameSeconds = 0.1f;
        game.Run(76).Look("city-dawn").Run(70).Look("city-day").Run(216).Sees("第1年第2月");

        // Only settled time counts, and the wall clock has stood still.
        game.Click("设置").Close().Sees("第1年第1月").QuitAndContinue().DoesNotSee("恭迎盟主");
    }

    [Fact]
    public void The_welcome_ends_with_a_look_at_the_outer_sects_which_a_drag_cuts_short()
    {
        using var game = AllianceGame.New();
        game.Click("执掌沧珞").RunUntil(() => InView(Landmark.Sects[0]), seconds: 2)
            .RunUntil(() => InView(Landmark.Sects[1]), seconds: 3);

        // A drag of only 20 pixels has to stop the tour for good: the camera mover must still be
        // in the same place three seconds later.
        var held = game.Drag(new Vector2(500, 900), new Vector2(520, 900)).Frames(1).Find<MouseMove>().Object.Position;
        Assert.Equal(held, game.Run(3).Find<MouseMove>().Object.Position);

        // Looks at the horizontal axis only: the sect's centre must lie within 40 percent of the
        // screen's width from the middle.
        bool InView(Landmark sect) =>
            Math.Abs(game.ScreenRect(Scene.FindNamed(sect.Name)!).Center.X - Screen.Width / 2f) < Screen.Width * 0.4f;
    }

    [Fact]
    public void The_town_follows_a_drag_as_far_as_its_edges_but_not_under_a_dialog()
    {
        using var game = AllianceGame.Prepared(record => record.timeDTO.recordAccumulateSeconds = 150);
        var hall = Scene.FindNamed(Landmark.Hall.Name)!;
        var (from, start) = (game.ScreenRect(hall).Center, Scene.Active.Camera.Object.Position);
        // The hall is held to the pointer's own movement, to within one pixel.
        game.Drag(from, from + new Vector2(100, 50));
        Assert.True(Vector2.Distance(from + new Vector2(100, 50), game.ScreenRect(hall).Center) < 1);

        // Asks for far more movement than the town allows, so the hall has to stop where the
        // town's edge holds it, at half the town's width.
        game.Drag(new Vector2(100, 400), new Vector2(1000, 1400)).Look("city-west");
        Assert.Equal(Town.Width / 2, game.ScreenRect(hall).Center.X, tolerance: 1);
        game.Drag(new Vector2(1000, 1400), new Vector2(100, 400)).Look("city-east");

        var before = Scene.Active.Camera.Object.Position;
        game.Click("设置").Drag(new Vector2(100, 300), new Vector2(600, 300));
        // Shows that the camera did move in the earlier drags; without this, a stuck camera would
        // pass the next check.
        Assert.NotEqual(start, before);
        Assert.Equal(before, Scene.Active.Camera.Object.Position);
    }

    [Fact]
    public void Settings_take_effect_at_once_and_are_saved_on_leaving()
    {
        using var game = AllianceGame.Prepared(record => (record.bg, record.se) = (9, 1));
        // Entering the scene gives music 0.06 for each step, so 9 becomes 0.54. Changes made in
        // the settings dialog give 0.08, which is why step 10 reads 0.8 there and 0.6 after the
        // game is continued.
        Assert.Equal(0.54f, Stage.Current.Music.Volume, 3);

        // Both values are pushed one click past their ends, 9 up to 10 and 1 down to 0, and must
        // stop there.
        game.Click("设置").Look("settings").Click("＋", near: "音乐").Click("＋", near: "音乐");
        game.Click("－", near: "音效").Click("－", near: "音效");
        Assert.Equal(0.8f, Stage.Current.Music.Volume, 3);
        Assert.Equal(0, Stage.Current.Effects.Volume);

        game.Click("保存游戏").Sees("保存成功").Click("显示飘字提示").Click("返回标题").DoesNotSee("自动保存").Settle();
        Assert.Equal((int)QovScenesEnum.Start, game.SceneIndex);
        // Reads the file itself, so the settings are known to be on disk and not merely in memory.
        var saved = SaveFile.Alliance.Read();
        Assert.Equal((10, 0, false), (saved.bg, saved.se, saved.autoSaveTip));
        game.Click("继续游戏").Settle();
        Assert.Equal(0.6f, Stage.Current.Music.Volume, 3);
    }

    [Fact]
    public void The_save_note_floats_only_when_the_game_was_saved_and_no_dialog_is_open()
    {
        using var game = AllianceGame.Prepared();
        game.Click("设置").Close().Sees("自动保存").Look("city-saved").Run(1).DoesNotSee("自动保存");
        // Another dialog opens straight after the save, so the note must stay invisible; its
        // parent's alpha is what hides it.
        game.Click("设置").Close().Click("福利").Frames(1);
        Assert.Equal(0, Scene.FindNamed("FlyText")!.Parent!.Alpha);
        game.Close().Run(2);
        // With the clock set back a minute the save is refused, and a warning takes the place of
        // the usual note.
        game.Wait(minutes: -1).Click("设置").Close().Sees("数据保存时间异常").DoesNotSee("自动保存");
    }

    [Fact]
    public void The_offline_summary_shows_what_was_paid_and_the_clock_starts_from_there()
    {
        using var game = AllianceGame.Prepared(record =>
        {
            record.timeDTO.doubleHours = 1;
            record.yblPaiQian = new() { paiQianType = PaiQianType.Family, paiQianId = "0", paiQianNum = 100 };
            record.saoDang = new() { miJingId = "0", goodsId = ["20", "21", "6"], goodsNum = ["5", "2", "1"] };
            foreach (var sect in record.zhongMen.Values.Take(3))
                sect.naXingNum = 20;
        });
        // A settlement takes 20 minutes, so 19 minutes pay nothing and bring no summary, yet they
        // are carried over to the next absence.
        game.QuitAndContinue(minutes: 19).DoesNotSee("离线收益");
        game.QuitAndContinue(hours: 6).Sees("6小时（其中3次结算为双倍收益）", "+1万", "+42", "105").Look("offline").Click("收下");
        // Six hours hold 18 settlements, and the double hour counts three of them twice, which
        // makes 21 payments of 500. The swept goods follow the same count: 21 × 5 = 105 and 21 × 2
        // = 42.
        Assert.Equal(5000 + 21 * 500, game.LingShi);
        // The clock includes the 19 minutes carried over: 22,740 seconds at 360 a month are 63
        // full months, five years and three months after the start.
        Assert.Equal((6, 4), (TimeController.Instance.year, TimeController.Instance.month));

        // One more minute completes the waiting 19 and pays exactly one settlement.
        game.QuitAndContinue(minutes: 1).Sees("0.3小时", "+500");
    }
}
