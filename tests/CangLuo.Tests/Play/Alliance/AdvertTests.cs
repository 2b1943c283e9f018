/*
 * Plays rewarded adverts through the game's dialogs and checks what they pay into the record. A
 * test clicks the offer, runs the game past the advert's length and then reads the reward and the
 * day's advert count, adCoutCurrentDay. Advert callbacks arrive through the shared
 * QovVantorAdsSDK.Instance, which some tests call directly to imitate a stray or late success.
 */
using CangLuo.Game.Adverts;
using CangLuo.Game.Alliance;
using CangLuo.Scenes.Adverts;
using CangLuo.Scenes.City;

namespace CangLuo.Tests.Play.Alliance;

public sealed class AdvertTests
{
    /// <summary>
    /// A little longer than the advert, so that its reward has been paid when the run ends.
    /// </summary>
    private const float ToTheEnd = LocalRewardedVideo.Seconds + 0.1f;

    [Fact]
    public void An_advert_seen_through_rewards_once_and_one_closed_early_not_at_all()
    {
        using var game = AllianceGame.Prepared();
        // After closing at two seconds the game still runs for a whole advert's length, which
        // would expose a reward that arrives late.
        game.Click("双倍").Sees("剩余20个").Look("double-offer").Click("观看广告").Run(2).Look("advert").Close().Run(ToTheEnd);
        Assert.Equal((0, 0), (game.Record.timeDTO.doubleMinutes, game.Record.adCoutCurrentDay));

        game.Click("双倍").Click("观看广告").Run(ToTheEnd).Sees("获得奖励，双倍收益时长增加一小时（每日20个广告限免，剩余19个）", "1小时");
        game.DoesNotSee("观看广告");
        // A further success with no advert waiting must pay nothing. The restart that follows
        // shows that the single reward was also saved.
        QovVantorAdsSDK.Instance.Success();
        game.QuitAndContinue();
        Assert.Equal((60, 1), (game.Record.timeDTO.doubleMinutes, game.Record.adCoutCurrentDay));
    }

    [Fact]
    public void A_reward_adds_to_what_happened_while_the_advert_played()
    {
        // The 40 minutes are settled while the advert plays: 100 - 40 + 60 = 120. A reward worked
        // out from the value at the start would give 160.
        using var game = AllianceGame.Prepared(record => record.timeDTO.doubleMinutes = 100);
        game.Click("双倍").Click("观看广告").Wait(minutes: 40).Hub.HandleBackstageTask();
        Assert.Equal(120, game.Run(ToTheEnd).Record.timeDTO.doubleMinutes);

        // The same rule for stones: 5000 + 4000 - 300 = 8700.
        game.Click("福利").Click("广告领取", near: "4000").Hub.safeUtils.MinusLingShi(300);
        Assert.Equal(8700, game.Run(ToTheEnd).LingShi);
    }

    [Fact]
    public void After_twenty_adverts_rewards_are_free_up_to_their_own_limits()
    {
        // Starts one advert short of the daily twenty, ten minutes below the eight-hour limit on
        // double time, and with three of five restocks used.
        using var game = AllianceGame.Prepared(record =>
        {
            (record.adCoutCurrentDay, record.adLastTime, record.timeDTO.doubleMinutes) = (19, DateText.Now, 470);
            (record.shuaXingHuoLiang, record.shuaXingHuoLiangTime, record.bussinessRemain["1"]) = (3, DateText.Now, 0);
        });
        game.Enter(Landmark.Market).Click("刷新货量").Sees("今日剩余刷新次数2").Look("restock-offer").Click("观看广告").Run(ToTheEnd);
        Assert.Empty(game.Sees("获得奖励，商品货量已刷新（每日20个广告限免，剩余0个）").Record.bussinessRemain);

        game.Enter(Landmark.Market).Click("刷新货量").Sees("直接获得奖励").Enter(Landmark.Market).Click("刷新货量").Sees("今日刷新次数已经用完。");
        // The limit is tested before adding, so 470 minutes may still grow to 530, shown as 8.8
        // hours; the next try is refused.
        game.Click("双倍").Sees("8.8小时").Click("双倍").Sees("已达到上限8小时");
        game.Wait(days: 1).Enter(Landmark.Market).Click("刷新货量").Sees("今日剩余刷新次数5", "剩余20个");
    }

    [Fact]
    public void A_gift_cools_down_for_four_hours_and_adverts_of_yesterday_do_not_count()
    {
        using var game = AllianceGame.Prepared(record => (record.adCoutCurrentDay, record.adLastTime) = (20, DateText.Now));
        game.Click("福利").DoesNotSee("广告领取").Wait(days: 1).Click("领取", near: "500").Sees("冷却240分钟");
        Assert.Equal(5500, game.LingShi);

        // Nineteen left after this advert shows that yesterday's twenty were dropped from the
        // count.
        game.Click("领取", near: "3000").Sees("秒后获得奖励").Run(ToTheEnd).Sees("获得奖励（每日20个广告限免，剩余19个）");
        // Time away cools the gift as well: 240 - 19 = 221 minutes.
        game.Close().QuitAndContinue(minutes: 19).Click("收下").Click("福利").Sees("冷却221分钟").Look("gifts").Close();
        game.Wait(minutes: 221).Click("福利").DoesNotSee("冷却");
        Assert.Equal(8500, game.LingShi);
    }

    [Fact]
    public void One_wrapper_serves_every_scene_and_drops_a_reward_whose_scene_has_gone()
    {
        using var game = AllianceGame.Prepared();
        var wrapper = QovVantorAdsSDK.Instance;
        // The scene is reloaded while the advert is waiting, so the success reported below has no
        // receiver left and must not reach the new scene's record.
        game.Click("双倍").Click("观看广告").Hub.ChangeSceneCity();
        game.Settle();
        wrapper.Success();
        Assert.Same(wrapper, Assert.Single(Scene.FindAll<QovVantorAdsSDK>()));
        Assert.Equal(0, game.Record.timeDTO.doubleMinutes);

        // The first try after the dropped advert reports a failed load and the second one plays.
        // The total of 60 is therefore a single reward.
        game.Click("双倍").Click("观看广告").Sees("广告未加载成功").Click("双倍").Click("观看广告").Run(ToTheEnd);
        Assert.Equal(60, game.Record.timeDTO.doubleMinutes);
    }
}
