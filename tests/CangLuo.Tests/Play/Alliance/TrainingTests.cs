/*
 * Tests closed-door training in the first sect, where a batch of disciples waits for hours and a
 * share of them rises a realm. InChamber prepares the record and opens the dialog; the tests then
 * set the head count, pills and adverts, start batches, and read the rate and time on screen or in
 * biGuanQueues. Herbs and stones are paid at the start, and promotions appear once the time has
 * passed.
 */
using CangLuo.Game.Alliance;
using CangLuo.Game.Alliance.Sects;
using CangLuo.Game.Alliance.Training;
using CangLuo.Scenes.Adverts;
using CangLuo.Scenes.City;

namespace CangLuo.Tests.Play.Alliance;

public sealed class TrainingTests
{
    private const string Herb = "1", RatePill = "38", SecondRealmPill = "39", TimePill = "42";
    /// <summary>
    /// The extra tenth of a second carries a run past the end of the advert.
    /// </summary>
    private const float AdvertSeconds = LocalRewardedVideo.Seconds + 0.1f;

    [Fact]
    public void A_batch_is_paid_for_waits_its_hours_and_promotes_its_share()
    {
        using var game = InChamber();
        game.Sees("70%", "2时0分0秒").Look("training-empty").Click("开始闭关").Sees("需要设置本次闭关人数");
        // Eleven disciples need eleven herbs and only ten are in stock; one step back makes the
        // order payable.
        game.Count(10, 1).Click("开始闭关").Sees("聚灵草库存不足").Count(-1).Click("开始闭关").Sees("凡人升炼气", "2时0分钟").Run(3)
            .Look("training-queue");
        Assert.Equal((0, 4900, 10), (game.Record.goods[Herb], game.LingShi, game.CountsAddUp().Record.Realm("0", 0).biGuan));

        game.Close().Wait(minutes: 65).Click("闭关").Sees("0时55分钟").Close().Wait(minutes: 55).Click("闭关").Sees("已完成").Close()
            .Close();
        game.QuitAndContinue().Close().Enter(Landmark.Sects[0]).Sees("10名凡人弟子结束闭关，其中7名成功晋升至炼气").CountsAddUp();
        // 70% of ten is seven promoted, and the three who failed return to the 90 who stayed idle.
        Assert.Equal((93, 127), (game.Record.Realm("0", 0).daiMing, game.Record.Realm("0", 1).totalNums));
    }

    [Fact]
    public void Pills_work_by_the_share_of_the_batch_that_has_one_and_are_not_used_up()
    {
        using var game = InChamber(record =>
            (record.goods[Herb], record.goods[RatePill], record.goods[SecondRealmPill], record.goods[TimePill]) =
                (40, 60, 5, 20));
        // Ten pills among 40 disciples give a quarter of the pill's 20%, so 70% becomes 75%; a
        // pill for each of them gives 90%.
        game.Count(10, 10, 10, 10).Click("丹药位1").DoesNotSee("筑基丹").Count(10).Look("training-pills").Click("放入").Sees("75%");
        game.Click("丹药位1").Count(100).Click("确定").Sees("90%").Click("丹药位3");
        Assert.False(game.CanClick("引气丹"));
        // Only 20 time pills are in stock, enough for half the batch, and they take 30 minutes off
        // the two hours.
        game.Count(100).Click("放入").Sees("1时30分0秒").Look("training");
        game.Click("丹药位1").Click("卸下").Sees("70%").Click("开始闭关");

        var batch = Assert.Single(game.Record.zhongMen["0"].biGuanQueues.Values);
        Assert.Equal((40, 70, game.Now.AddMinutes(90)), (batch.num, batch.successRate, DateText.Parse(batch.endTime)));
        Assert.Equal((60, 20), (game.Record.goods[RatePill], game.Record.goods[TimePill]));
        game.Click("新增闭关").Sees("2时0分0秒").DoesNotSee("辟谷丹");
    }

    [Fact]
    public void Batches_of_one_second_are_all_kept_until_the_queue_is_full()
    {
        using var game = InChamber(record =>
        {
            record.goods[Herb] = 500;
            record.SetIdle("0", 0, 300);
        });
        // Herbs and idle mortals would both allow 110, so the 100 recorded below is the limit of a
        // batch.
        game.Count(100, 10).Click("开始闭关");
        for (var batch = 0; batch < 3; batch++)
            game.Click("新增闭关").Count(1).Click("开始闭关");
        game.Click("新增闭关").Sees("修炼队列已满").CountsAddUp();

        // The batches start back to back, so each needs its own key in biGuanQueues or a later one
        // would replace an earlier one.
        Assert.Equal([100, 1, 1, 1], game.Record.zhongMen["0"].biGuanQueues.Values.Select(batch => batch.num));
    }

    [Fact]
    public void An_advert_raises_one_batch_of_the_realm_that_asked_for_it()
    {
        using var game =
            InChamber(record => (record.goods["6"], record.goods["7"], record.lingShi) = (9, 9, SafeUtils.encipher(60)));
        game.Click("炼气升筑基").Click("提高成功率").Sees("炼气升筑基。是否观看广告提高成功率10%?").Look("training-offer").Click("观看广告").Close()
            .Sees("45%");

        // The training dialog is closed beneath the running advert, so the reward has to reach 炼气
        // without the dialog that asked for it.
        game.Click("提高成功率").Click("观看广告").Find<XiuLianSetDisplay>().Close();
        game.Run(AdvertSeconds).Click("闭关").Sees("70%").Click("炼气升筑基").Sees("55%").Click("提高成功率").Sees("当前成功率已提高。");
        // 60 stones pay for one disciple but not two. The refused start must not use up the bonus;
        // the accepted one does.
        game.Count(1, 1).Click("开始闭关").Sees("灵石不足", "55%").Count(-1).Click("开始闭关");

        Assert.Equal(55, Assert.Single(game.Record.zhongMen["0"].biGuanQueues.Values).successRate);
        game.Click("新增闭关").Click("炼气升筑基").Sees("45%");
    }

    [Fact]
    public void After_twenty_adverts_the_bonus_is_free_and_the_rate_stops_at_certainty()
    {
        // The time of the last advert is set to now so that the count of 20 belongs to the current
        // day.
        using var game =
            InChamber(record => (record.adCoutCurrentDay, record.adLastTime, record.goods[RatePill]) = (20, DateText.Now, 1));
        // The free bonus lifts 70% to 90%, and one pill for a batch of one would add 20% more, so
        // the rate is held at 100%.
        game.Click("提高成功率").Sees("获得奖励，闭关成功率提高", "90%").Count(1).Click("丹药位1").Count(1).Click("放入").Sees("100%");
    }

    private static TestGame InChamber(Action<QovPlayerDataDTO>? prepare = null) =>
        AllianceGame.Prepared(prepare).Enter(Landmark.Sects[0]).Click("建筑").Click("闭关");
}
