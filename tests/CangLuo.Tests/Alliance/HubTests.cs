/*
 * Checks the alliance hub's rules through a real game object: number and date text, the calendar,
 * daylight, the token exchange and the paying of costs. The pure helpers are called directly,
 * while the other tests prepare a record, act on the hub and read back both the shown text and the
 * record. Each game is held by a using declaration, so it is disposed before the next case starts.
 */
using CangLuo.Game.Alliance;
using CangLuo.Scenes.Alliance;
using CangLuo.Tests.Play.Alliance;

namespace CangLuo.Tests.Alliance;

public sealed class HubTests
{
    /// <summary>
    /// Decimals are cut, not rounded: 10,999 is 1.0999 ten-thousands and shows as 1万. A zero
    /// decimal is dropped, and 1,234,567 shows none at all.
    /// </summary>
    [Theory]
    [InlineData(-5, "-5")]
    [InlineData(9999, "9999")]
    [InlineData(10_999, "1万")]
    [InlineData(11_000, "1.1万")]
    [InlineData(999_999, "99.9万")]
    [InlineData(1_234_567, "123万")]
    public void Large_counts_are_written_in_ten_thousands(int count, string text) =>
        Assert.Equal(text, CommonModule.getNumberStr(count));

    [Fact]
    public void The_ticking_calendar_agrees_with_the_settled_one()
    {
        // This fixed value anchors At itself; the sweep below only proves that At and NextSecond
        // agree, and it runs 80 seconds past this point.
        Assert.Equal(new Calendar(1, 12, 12, 29), Calendar.At(4319));
        Assert.All(Enumerable.Range(0, 4400), second => Assert.Equal(Calendar.At(second + 1), Calendar.At(second).NextSecond()));
    }

    /// <summary>
    /// The year's end catches a comparison of month or day numbers alone. An unreadable stamp
    /// counts as run out, but an empty one does not.
    /// </summary>
    [Theory]
    [InlineData("2025-12-31", "2026-01-01", true)]
    [InlineData("2026-01-31", "2026-02-01", true)]
    [InlineData("2026-02-10 00:01", "2026-02-10 23:59", false)]
    [InlineData("2026-02-10", "2026-02-09", false)]
    [InlineData("nonsense", "2026-02-09", true)]
    [InlineData("", "2026-02-09", false)]
    public void A_daily_count_runs_out_on_a_later_day(string stamp, string today, bool runOut)
    {
        using var game = TestGame.Empty();
        game.Now = DateText.Parse(today);
        Assert.Equal(runOut, DateText.IsOfEarlierDay(stamp));
    }

    /// <summary>
    /// Brightness is the sun's red channel scaled to 255. The lamps go out between seconds 75 and
    /// 78 and are lit again by 299.
    /// </summary>
    [Theory]
    [InlineData(0, 15, true)]
    [InlineData(75, 80, true)]
    [InlineData(78, 93, false)]
    [InlineData(90, 145, false)]
    [InlineData(299, 19, true)]
    public void The_sun_follows_the_hour_and_the_lamps_follow_the_sun(int second, int brightness, bool lamps)
    {
        // The city's fade-in is shorter than a tick.
        using var game = AllianceGame.Prepared(record => record.timeDTO.recordAccumulateSeconds = second);
        var sun = game.Find<SunController>();
        Assert.Equal((brightness, lamps), ((int)MathF.Round(sun.sun.Color.R * 255), sun.Light!.ActiveSelf));
    }

    /// <summary>
    /// The price grows with the day's purchases: 3000 after two, 1000 after none. In the last row
    /// the five purchases date from yesterday, so the count starts afresh.
    /// </summary>
    [Theory]
    [InlineData(30, 0, 0, 9000, "征战令已达到上限30")]
    [InlineData(5, 5, 0, 9000, "征战令每小时+2，上限30。今日兑换次数用完。")]
    [InlineData(5, 2, 0, 2999, "灵石不足")]
    [InlineData(5, 2, 0, 3000, "征战令每小时+2，上限30。消耗灵石3000可兑换1个征战令，当前灵石3000。是否兑换？(今日剩余次数3)")]
    [InlineData(5, 5, 1, 1000, "征战令每小时+2，上限30。消耗灵石1000可兑换1个征战令，当前灵石1000。是否兑换？(今日剩余次数5)")]
    public void Tokens_grow_dearer_through_the_day(int tokens, int bought, int daysAgo, int stones, string message)
    {
        using var game = AllianceGame.Prepared(record =>
        {
            (record.zhenZhanLing, record.addZhenZhanLing, record.lingShi) = (tokens, bought, SafeUtils.encipher(stones));
            record.addZhenZhanLingTime = DateText.Of(Clock.Now.AddDays(-daysAgo));
        });
        // Bare objects stand in for the panel's own parts, so the test can read what the hub
        // writes to them.
        var (hub, text, button) = (game.Hub, new Text(), new SceneObject());
        (hub.AddZhengZhanLingText, hub.AddZhengZhanLingPanelButton) = (text, button);
        hub.DisplayAddZhengZhanLingPanel();
        Assert.Equal((message, message.Contains("是否兑换")), (text.Value, button.ActiveSelf));
        if (!button.ActiveSelf)
            return;
        // Only rows that offer the exchange get here, and both hold exactly the price, hence the
        // expected zero stones.
        hub.OnClickAddZhengZhanLingByLingShi();
        Assert.Equal((tokens + 1, 0), (game.Record.zhenZhanLing, game.LingShi));
    }

    /// <summary>
    /// In the first row everything is short, yet the ore is named: goods are reported before
    /// stones, and the ore's slot comes before the herbs'.
    /// </summary>
    [Theory]
    [InlineData(61, 11, 5001, "玄铁矿库存不足")]
    [InlineData(60, 10, 5001, "灵石不足")]
    [InlineData(60, 10, 5000, null)]
    public void A_cost_is_paid_whole_or_not_at_all_and_a_hidden_slot_costs_nothing(
        int ore, int herbs, int stones, string? refusal)
    {
        using var game = AllianceGame.Prepared();
        var (table, goods) = (game.Hub.resourceDataStore, game.Record.goods);
        QovGoodsDisplay[] slots = [GoodsViews.CostCell(), GoodsViews.CostCell(), GoodsViews.CostCell()];
        // The slot first asks for 999 and is then hidden. If it still counted, the ten in store
        // could not cover it and the last row would be refused.
        slots[0].DisplaySlot("2", 999, table, goods);
        slots[0].DisplaySlot(Slot.Unavailable, 999, table, goods);
        slots[1].DisplaySlot("3", ore, table, goods);
        slots[2].DisplaySlot("1", herbs, table, goods);
        Assert.Equal(
            $"<color=#{(ore > 60 ? "FF0000" : "0DFF00")}>{ore}</color>/<color=#FFE600>60</color>",
            slots[1].CountAndStoreText!.Value);

        // On refusal the goods and stones must be untouched, even in the second row, where the
        // goods alone would have sufficed.
        Assert.Equal(refusal is null, new CostRow(game.Hub, slots).TryPay(stones));
        Assert.Equal(refusal is null ? [0, 10, 0, 0] : [10, 10, 60, 5000], goods.Values.Append(game.LingShi));
        Assert.Equal(refusal ?? "", Tip.Instance.DescText.Value);
    }

    [Fact]
    public void Debug_short_cuts_keep_the_record_sound()
    {
        // The short cuts all run before the first click, so the expected texts describe the hub
        // after all three.
        using var game = AllianceGame.Prepared();
        game.Hub.TestZhongMenDiZhi();
        game.Hub.TestJinDan();
        game.Hub.TestCanMianGuang();
        game.Click("双倍").Click("观看广告").Sees("剩余19个", "1小时", "1万 弟子").CountsAddUp();
    }

    /// <summary>
    /// Supplies just the hub and the slots; the paying logic under test is not its own.
    /// </summary>
    private sealed record CostRow(CommonModule commonModule, IReadOnlyList<QovGoodsDisplay> NeedGoodsDisplays) : ICostDialog;
}
