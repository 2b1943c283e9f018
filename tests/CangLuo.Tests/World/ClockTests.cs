/*
 * Checks how TimeControl turns ticks into double-hours and days, and how sunlight and lamps follow
 * it. The counting tests use a bare scene from WithClock, whose hand-off must be written before
 * the clock is added; the daylight test starts a real place and sets the tick by hand.
 */
using CangLuo.Game.World;
using CangLuo.Tests.Play.World;
using static CangLuo.Game.Foundation.PlayerPrefsKeysConst;

namespace CangLuo.Tests.World;

public sealed class ClockTests
{
    [Fact]
    public void Sixty_ticks_make_a_double_hour_and_twelve_of_those_a_day()
    {
        var heard = new List<int>();
        using var game = WithClock(() => HandOff.WriteClock(3, 11, 0));
        var clock = TimeControl.Instance;
        clock.actions.Add(heard.Add);

        // The runs add up to 120.5 seconds: hour 12 begins at 60, and hour 1 of day 4 at 120. The
        // spare half second keeps both checks off the edge of a tick.
        game.Run(59.5f);
        Assert.Equal((59, "戌时", 0), (clock.seconds, clock.TimeText.Value, heard.Count));
        game.Run(61);
        Assert.Equal((4, 0, "子时"), (clock.day, clock.seconds, clock.TimeText.Value));
        Assert.Equal([12, 1], heard);
    }

    [Fact]
    public void Half_a_hand_off_is_ignored_and_removed()
    {
        using var game = WithClock(() => Prefs.SetInt(PLAYER_HOUR, 9));

        Assert.Equal((1, 4, false), (TimeControl.Instance.day, TimeControl.Instance.hour, Prefs.HasKey(PLAYER_HOUR)));
    }

    /// <summary>
    /// Hour 3 brightens from 15 to 145, by 130/60 a tick: tick 34 gives 15 + 73.67 = 88.67, and one
    /// tick later the lamps are out. Hour 10 runs the same slope downwards. The last two rows
    /// expect lamps even at noon.
    /// </summary>
    [Theory]
    [InlineData(ScenesEnum.BigMap, 2, 59, 15, true)]
    [InlineData(ScenesEnum.BigMap, 3, 34, 88.67, true)]
    [InlineData(ScenesEnum.BigMap, 3, 35, 90.83, false)]
    [InlineData(ScenesEnum.BigMap, 9, 59, 145, false)]
    [InlineData(ScenesEnum.BigMap, 10, 25, 90.83, false)]
    [InlineData(ScenesEnum.BigMap, 10, 26, 88.67, true)]
    [InlineData(ScenesEnum.YaoZuDi3, 7, 0, 100, true)]
    [InlineData(ScenesEnum.YiJi1, 7, 0, 20, true)]
    public void Daylight_follows_the_clock_and_lamps_burn_in_the_dark(ScenesEnum place, int hour, int tick, double level,
        bool lampsBurn)
    {
        using var game = WorldGame.At(place, hour: hour);
        TimeControl.Instance.seconds = tick;

        var sun = game.Frames(3).Find<SunControl>();

        Assert.Equal(level, sun.Object.Get<Light>().Color.R * 255, 0.01);
        Assert.Equal(lampsBurn, sun.Light!.ActiveSelf && sun.Light.FindAll<Light>().Any(lamp => lamp.Enabled));
    }

    private static TestGame WithClock(Action prepare) => TestGame.With(scene =>
    {
        prepare();
        scene.Add(new TimeControl { TimeText = new Text() });
    });
}
