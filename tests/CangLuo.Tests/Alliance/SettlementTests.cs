/*
 * Checks what a backstage settlement of the alliance does to the saved record, from trade income
 * to healing. A test gets a disposable game from AllianceGame.Prepared, whose callback sets up the
 * record, then calls Settle, which moves the clock and runs the hub's backstage task, and at last
 * reads game.Record. Only elapsed seconds go into Settle, so the amounts come from the record and
 * the hub's tables. Tests that change head counts finish with CountsAddUp.
 */
using CangLuo.Game.Alliance;
using CangLuo.Game.Alliance.Sects;
using CangLuo.Tests.Play.Alliance;

namespace CangLuo.Tests.Alliance;

/// <summary>
/// Income is paid in units of 1200 seconds, three to the hour, so 2400 and 3600 below mean two and
/// three units. Crafting orders go by their end time and healing by minutes instead.
/// </summary>
public sealed class SettlementTests
{
    /// <summary>Three 炼气 of 天禄书院, whose trade is 12: 18 spirit stones a unit.</summary>
    private static PaiQianDTO Traders =>
        new() { paiQianType = PaiQianType.Sect, paiQianId = "0", paiQianJingJie = 1, paiQianNum = 3 };

    /// <summary>
    /// Units are the whole 1200s in waiting plus elapsed time, with elapsed held to 0 through
    /// 28,800: 1199 waiting and 100,000 elapsed give 24 units and leave 1199. A unit counts twice
    /// only if 20 double minutes cover it, and paid units use up 20 minutes apiece, down to zero.
    /// So over three units 30 minutes give 3 + 1 = 4 shares and leave 0, while 100 give 6 and leave
    /// 40. When no unit is complete, the double minutes stay untouched.
    /// </summary>
    [Theory]
    [InlineData(1150, 60, 0, 1, 10, 0)]
    [InlineData(0, 1199, 19, 0, 1199, 19)]
    [InlineData(1199, 100_000, 0, 24, 1199, 0)]
    [InlineData(0, 3600, 30, 4, 0, 0)]
    [InlineData(0, 3600, 100, 6, 0, 40)]
    [InlineData(0, 1200, 19, 1, 0, 0)]
    [InlineData(500, -7200, 60, 0, 500, 60)]
    public void Elapsed_time_becomes_units_of_which_the_doubled_count_twice(
        int waiting, int elapsed, int doubleMinutes, int shares, int waitingAfter, int doubleMinutesAfter)
    {
        using var game = AllianceGame.Prepared(record =>
            (record.yblPaiQian, record.timeDTO.commonAccumulateSeconds, record.timeDTO.doubleMinutes) =
                (Traders, waiting, doubleMinutes));
        Settle(game, elapsed);
        var time = game.Record.timeDTO;
        Assert.Equal(
            (5000 + 18 * shares, waitingAfter, doubleMinutesAfter),
            (game.LingShi, time.commonAccumulateSeconds, time.doubleMinutes));
        Assert.Equal(Math.Clamp(elapsed, 0, 28_800), time.recordAccumulateSeconds);
        // The stamp follows the clock in the -7200 row too, where nothing is paid and waiting
        // keeps its 500.
        Assert.Equal(SecondStamp.Of(game.Now), time.secondsWhenLastAdd);
    }

    /// <summary>
    /// Three units make an hour, which brings 2 tokens and a restock; two units bring neither.
    /// Tokens are held to 30, so 29 + 2 ends at 30, and a count of 31 drops to 30 even in a run too
    /// short to earn one.
    /// </summary>
    [Theory]
    [InlineData(2, 10, 10, false)]
    [InlineData(3, 10, 12, true)]
    [InlineData(3, 29, 30, true)]
    [InlineData(1, 31, 30, false)]
    public void Tokens_and_restocking_come_with_whole_hours_of_one_run(int units, int tokens, int tokensAfter, bool restocked)
    {
        using var game = AllianceGame.Prepared(record => (record.zhenZhanLing, record.bussinessRemain["1"]) = (tokens, 4));
        Settle(game, units * 1200);
        // The one entry put into bussinessRemain must be gone after a restock, so an empty map is
        // the sign of it.
        Assert.Equal((tokensAfter, restocked), (game.Record.zhenZhanLing, game.Record.bussinessRemain.Count == 0));
    }

    [Fact]
    public void Recruits_fill_the_lodgings_once_and_then_stop()
    {
        using var game = AllianceGame.Prepared(record =>
        {
            // These 88 newcomers leave just 2 free places in sect 0, fewer than the 3 recruits
            // forecast for it below.
            record.zhongMen["0"].Welcome(0, 88);
            record.zhongMen["0"].naXingNum = 15;
            var recruiters = new PaiQianDTO { paiQianType = PaiQianType.Sect, paiQianId = "1", paiQianNum = 25 };
            record.citys["0"] = new() { nxsPaiQian = recruiters, yblPaiQian = new() };
        });
        Assert.Equal([new("0", 3), new("1", 5)], game.Hub.GetZhaoMuShouYi(0, 1));

        Settle(game, 3600);
        // The second run meets lodgings that are already full. The total must stay at 190 and the
        // log at two lines, so neither the arrivals nor the notice of full lodgings may be
        // repeated.
        Settle(game, 3600);
        Assert.Equal(190, game.Record.Realm("0", 0).totalNums);
        Assert.Equal(114, game.Record.Realm("1", 0).daiMing);
        Assert.Equal(
            ["<color='#BDFFFB'>1年11月</color> ：宗门新加入了2名弟子（凡人）", "<color='#BDFFFB'>1年11月</color> ：弟子楼舍已经住满，宗门停止招募新弟子"],
            game.Record.zhongMen["0"].zhongMenLogs.Values);
        game.CountsAddUp();
    }

    [Fact]
    public void Fields_and_sweeps_pay_up_to_the_caps_and_markers_pay_nothing()
    {
        using var game = AllianceGame.Prepared(record =>
        {
            var family = new PaiQianDTO { paiQianType = PaiQianType.Family, paiQianId = "0", paiQianNum = 15 };
            record.resourcePoints["0"] = new() { ["0"] = family, ["1"] = new() };
            // The ids -1 and -2 are markers between real goods. They have amounts like the others
            // but must not turn up in the record's goods.
            record.saoDang = new() { miJingId = "0", goodsId = ["3", "-1", "20", "-2"], goodsNum = ["7", "1", "2", "1"] };
            record.citys["0"] = new() { nxsPaiQian = new(), yblPaiQian = Traders };
            (record.goods["3"], record.lingShi) = (999_990, SafeUtils.encipher(9_999_990));
        });
        // The yield depends on the hub's shared field table, so it is pinned here, after the game
        // is prepared and before the settlement reads it.
        var field = game.Hub.resourcePointDataStore.dataMap["0"]["0"];
        (field.maxNums, field.standardPerHours) = (20, 28);

        Settle(game, 2400);
        // Planting 10 with 15 of 20 heads is 75%: 21 an hour, 10 a unit.
        Assert.Equal([new("1", 30), new("2", 10), new("3", 999_999), new("20", 4)], game.Record.goods);
        // Two units of trade are worth 36 stones, but only 9 fit between 9,999,990 and the cap.
        // The log line below reports those 9, not the 36 earned. Goods 3 likewise gain 14 and stop
        // at 999,999.
        Assert.Equal(9_999_999, game.LingShi);
        Assert.EndsWith("共上缴9灵石(结算2次)", Assert.Single(game.Record.lianMenLogs.Values));

        // What sales and rewards have brought beyond the caps is kept.
        (game.Record.goods["3"], game.Record.lingShi) = (1_000_005, SafeUtils.encipher(10_000_005));
        Settle(game, 2400);
        Assert.Equal((1_000_005, 10_000_005), (game.Record.goods["3"], game.LingShi));
    }

    /// <summary>
    /// The key 10400 is already taken when the settlement writes its line, so that line must go
    /// under 10401 and leave the older one in place.
    /// </summary>
    [Fact]
    public void A_log_line_takes_the_next_free_key_of_its_month()
    {
        using var game = AllianceGame.Prepared(record => record.lianMenLogs["10400"] = "before the reload");
        Settle(game, 1200);
        Assert.Equal(["10400", "10401"], game.Record.lianMenLogs.Keys);
    }

    /// <summary>
    /// The yield is the ordered number times the rate, rounded down but at least 1: 10 at 75% gives
    /// 7, and 3 at 20% gives 1 instead of 0. The order falls due after 600 seconds, so at 599
    /// nothing is made.
    /// </summary>
    [Theory]
    [InlineData(10, 75, 600, 7)]
    [InlineData(3, 20, 600, 1)]
    [InlineData(10, 75, 599, 0)]
    public void A_crafting_order_is_delivered_when_due_and_never_empty(int ordered, int rate, int elapsed, int made)
    {
        using var game = AllianceGame.Prepared(record =>
        {
            record.Realm("2", 1).Assign(Duty.Crafting, 4);
            record.lianZhiQueues["1"] = new()
            {
                ["a"] = new()
                {
                    paiQianType = PaiQianType.Sect,
                    paiQianId = "2",
                    paiQianJingJIe = 1,
                    paiQianNum = 4,
                    targetGoodsId = "46",
                    targetGoodsNum = ordered,
                    successRate = rate,
                    startTime = "a",
                    endTime = DateText.Of(Clock.Now.AddMinutes(10)),
                },
            };
        });
        Settle(game, elapsed);
        Assert.Equal(made, game.Record.goods.GetValueOrDefault("46"));
        // Before the due time the 4 crafters and their order stay in place. On delivery both go,
        // which frees the crafters.
        Assert.Equal(made == 0 ? (4, 1) : (0, 0), (game.Record.Realm("2", 1).lianZhi, game.Record.lianZhiQueues["1"].Count));
        Assert.Equal(made > 0, game.Record.lianMenLogs.Values.Any(line => line.EndsWith($"炼丹任务结束，获得金创散*{made}")));
        game.CountsAddUp();
    }

    /// <summary>
    /// The promoted share is rounded down and cannot exceed the batch: 10 at 45% gives 4, and at
    /// 130% gives 10. A batch of one would round to 0 at 50%, so it takes a chance instead. Over
    /// 100 such batches 50 successes are expected with a standard deviation of 5, and the range 35
    /// to 65 allows three deviations each way.
    /// </summary>
    [Theory]
    [InlineData(1, 10, 45, 4, 4)]
    [InlineData(1, 10, 130, 10, 10)]
    [InlineData(1, 5, 0, 0, 0)]
    [InlineData(100, 1, 50, 35, 65)]
    public void Training_promotes_its_share_and_a_small_batch_takes_its_chance(
        int batches, int trainees, int rate, int least, int most)
    {
        using var game = AllianceGame.Prepared(record =>
        {
            record.Realm("2", 1).Assign(Duty.Training, batches * trainees);
            for (var i = 0; i < batches; i++)
            {
                // An end time of "?" is no date, yet the batch counts as due, which is why Settle
                // can be called with 0 seconds.
                record.zhongMen["2"].biGuanQueues[$"{i}"] =
                    new() { zongMenId = "2", jinJieId = "1", num = trainees, successRate = rate, startTime = "", endTime = "?" };
            }
        });
        Settle(game, 0);
        var promoted = game.Record.Realm("2", 2).totalNums - 10;
        Assert.InRange(promoted, least, most);
        // Those who fail go back to waiting in their old realm, so the 120 there shrinks only by
        // the promoted.
        Assert.Equal(120 - promoted, game.Record.Realm("2", 1).daiMing);
        Assert.Equal(batches, game.Record.zhongMen["2"].zhongMenLogs.Count);
        game.CountsAddUp();
    }

    /// <summary>
    /// A whole minute gives 2 points; a low-realm patient costs 10 and a high-realm one 50. After
    /// 779 seconds there are 24 points: low first heals two and keeps 4, high first heals nobody
    /// and keeps all 24. With 60 points, high first heals one and saves the last 10, although they
    /// would pay for a low one. After 6000 seconds the 200 points heal everybody and the surplus is
    /// dropped.
    /// </summary>
    [Theory]
    [InlineData(0, 779, 3, 2, 4)]
    [InlineData(1, 779, 5, 2, 24)]
    [InlineData(1, 1800, 5, 1, 10)]
    [InlineData(0, 6000, 0, 0, 0)]
    public void Healing_spends_two_points_a_minute_in_the_chosen_order(
        int priority, int elapsed, int lowLeft, int highLeft, int points)
    {
        using var game = AllianceGame.Prepared(record =>
        {
            var sect = record.zhongMen["2"];
            (sect.zhiLiaoPriority, record.timeDTO.zhiLiaoAccumulateSeconds["2"]) = (priority, 0);
            (sect.Realm(1).daiMing, sect.Realm(1).yangShan, sect.Realm(2).daiMing, sect.Realm(2).yangShan) = (115, 5, 8, 2);
        });
        Settle(game, elapsed);
        var healed = game.Record.zhongMen["2"];
        Assert.Equal((lowLeft, highLeft, points), (healed.Realm(1).yangShan, healed.Realm(2).yangShan, healed.zhiLiaoLiangCount));
        // While patients remain, the seconds short of a minute are carried over, 59 of 779. Once
        // nobody is left the sect's entry is expected to be gone, which the default of -1 shows.
        Assert.Equal(
            lowLeft + highLeft > 0 ? elapsed % 60 : -1,
            game.Record.timeDTO.zhiLiaoAccumulateSeconds.GetValueOrDefault("2", -1));
        game.CountsAddUp();
    }

    /// <summary>
    /// The clock must move before the task runs, because the settlement measures elapsed time from
    /// the last stamp. A negative number turns the clock back.
    /// </summary>
    private static void Settle(TestGame game, int elapsedSeconds) => game.Wait(seconds: elapsedSeconds).Hub.HandleBackstageTask();
}
