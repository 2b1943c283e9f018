/*
 * Plays through town life in whole scenes: a favour for a sect, trade with the guild, resting, an
 * inn's guests, saluting attendants and passers-by. Each test starts a world at a chosen place,
 * sometimes with a prepared save or hour, then talks, walks or lets time pass. Results are read
 * from the live save and from the scene's objects, whose animator flags and positions show what
 * the figures are doing. Steps within a test build on one another, so their order matters.
 */
using CangLuo.Game.World;
using CangLuo.Game.World.Npcs;

namespace CangLuo.Tests.Play.World;

public sealed class TownTests
{
    /// <summary>
    /// Key of 符纸 in the save's goods, which are indexed by text.
    /// </summary>
    private const string Paper = "35";

    [Fact]
    public void A_favour_is_taken_found_short_handed_in_and_opens_the_store()
    {
        // With 17 sheets against the 20 asked for, the first attempt to hand in falls 3 short. A
        // standing of 0 keeps the store shut.
        using var game =
            WorldGame.At(ScenesEnum.LanxiCity2, (55.6, 12.2), save => (save.goods[Paper], save.power["1"].friendValue) = (17, 0));
        // This is the save's own entry, not a copy: setting it below changes the game, and the
        // reward shows up in it.
        var standing = game.Save.power["1"];

        Assert.Contains("只对本宗的朋友", game.TalkTo("温执事").Look("envoy").Click("宗门宝库").ReadLines()[0]);
        game.TalkTo("温执事").Click("接取委托").Sees("【符纸】*20").Click("接下");
        game.Click("菜单").Click("任务").Sees("支线", "天禄书院委托", "帮天禄书院收集材料，符纸*20。").Close().Close();
        Assert.Contains("还差【符纸】*3", game.TalkTo("温执事").Click("交付委托").ReadLines()[0]);
        Assert.Equal(17, game.Save.goods[Paper]);

        // Favour gained meanwhile does not change what was asked for.
        (game.Save.goods[Paper], standing.friendValue) = (20, 5);
        game.TalkTo("温执事").Click("交付委托").ReadLines();
        Assert.Equal((10, false), (standing.friendValue, standing.hadTask));
        // Handing in exactly 20 removes the entry for the goods instead of leaving it at zero.
        Assert.False(game.Save.goods.ContainsKey(Paper) || game.Save.task.ContainsKey("天禄书院委托"));

        game.TalkTo("温执事").Click("宗门宝库");
        Assert.Equal("101", game.Find<CangLuo.Game.Cultivation.Items.BusinessManager>().currentBusinessmanId);
        Assert.True(game.Close().HasControl);
    }

    /// <summary>
    /// The two values sit on either side of the limit: 29 is still asked for a gift, 30 may buy.
    /// </summary>
    [Theory]
    [InlineData(29, false)]
    [InlineData(30, true)]
    public void The_guild_trades_only_with_friends(int favour, bool trades)
    {
        using var game = WorldGame.At(ScenesEnum.MaoYuanZhen, (35, 21), save => save.power["10"].friendValue = favour);

        game.TalkTo("商会管事").Sees(trades ? "购买" : "先备份薄礼");
    }

    [Fact]
    public void Resting_restores_health_and_state_of_mind()
    {
        using var game =
            WorldGame.At(ScenesEnum.LanxiCity4, (23, 91), save => (save.attribute.qixue, save.attribute.xinjing) = (1, 20));

        // The station's button and the confirmation are both labelled 歇息, so the second is found
        // by its neighbour 再等等. Lines can be read only once the prompt has appeared, hence the
        // wait.
        game.WalkTo((24.8, 92.2)).Frames(2).Look("station").Click("歇息").Click("歇息", near: "再等等")
            .RunUntil(() => game.Prompt is not null).ReadLines();

        Assert.Equal((100, 100, true), (game.Save.attribute.qixue, game.Save.attribute.xinjing, game.HasControl));
    }

    [Fact]
    public void Guests_come_by_the_clock_are_served_in_turn_pay_and_leave()
    {
        using var game = WorldGame.At(ScenesEnum.LanxiCity4, (25.6, 39), hour: 4);
        var (regular, lady, waiter) = (game.Find<Guest2Control>(), game.Find<GuestBaseControl>(), game.Find<RunnerManager>());
        Assert.False(IsSeated(regular));

        // From hour 4 the clock is moved on one hour at a time, and the short run after it lets
        // guests react and walk.
        game.PassHours(1).Run(1);
        Assert.Equal((true, false), (IsSeated(regular), IsSeated(lady)));
        game.RunUntil(() => waiter.food.ActiveSelf).Run(0.4f).Look("inn").Run(28);
        Assert.True(IsSeated(lady) && IsSeated(game.Find<NpcFuestControl>()));
        // Takes the first character of each log line about the lock, 加 for taking and 解 for
        // releasing. Four strict pairs mean that it was released before it was taken again; two
        // takings in a row would read 加加.
        Assert.Equal(string.Concat(Enumerable.Repeat("加解", 4)),
            string.Concat(game.Logged.Where(line => line.Contains('锁')).Select(line => line[0])));

        game.PassHours(1).Run(8);
        Assert.Single(game.Logged, "添加跑堂结账队列");
        Assert.Equal((regular.End, lady.End), (regular.Object.Position, lady.Object.Position));
        Assert.True(IsSeated(game.Find<Guest1Control>()));

        // One more hour brings the regular back to a seat after leaving, so his visit repeats.
        game.PassHours(1).Run(1);
        Assert.True(IsSeated(regular));

        static bool IsSeated(NpcFigure guest) => guest.Object.Get<Animator>().GetBool(Gait.Sit);
    }

    [Fact]
    public void Attendants_salute_once_until_the_hero_has_been_away()
    {
        using var game = WorldGame.At(ScenesEnum.LanxiCity, (44, 22));
        var attendant = game.Find<SaluteNpc>().Object.Get<Animator>();

        Assert.True(SalutesAfterWalkTo(44, 24.8));
        game.Look("salute").Run(2);
        // The first spot is only 3.3 from where they saluted, too near to count as having been
        // away; the next, at (35.6, 20), is about 9.7 off and does count. Both walks take place
        // when neither brings a salute.
        Assert.False(SalutesAfterWalkTo(44, 21.5) || SalutesAfterWalkTo(44, 24.8));
        Assert.False(SalutesAfterWalkTo(35.6, 20));
        Assert.True(SalutesAfterWalkTo(44, 24.8));

        bool SalutesAfterWalkTo(double x, double y)
        {
            game.WalkTo((x, y));
            return attendant.GetBool(Gait.Salute);
        }
    }

    [Fact]
    public void Passers_by_keep_to_their_own_street_and_start_over_at_its_end()
    {
        using var game = WorldGame.At(ScenesEnum.LanxiCity);
        var (northbound, pacer) = (game.Find<Tourist>().Object, game.Find<GuestControl>().Object);
        // Longer frames cover these long walks in fewer steps.
        game.FrameSeconds = 0.2f;

        game.RunUntil(() => pacer.Position is { X: >= 25, Y: < 13 }).RunUntil(() => pacer.Position.X < 18);
        // Falling below 0 after passing 40 shows the walk starting over. The unchanged X of 34.7
        // then shows that he came back on the same street.
        game.RunUntil(() => northbound.Position.Y > 40, seconds: 90).RunUntil(() => northbound.Position.Y < 0);

        Assert.Equal(34.7f, northbound.Position.X);
    }
}
