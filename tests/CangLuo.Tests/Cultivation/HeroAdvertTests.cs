/*
 * Checks the rewards for watching adverts: a doubled letter, the cultivation boost and the two
 * mirage variants. The constructor fills the save with two letters and nearly full stocks and
 * opens the letter panel, so each test starts from a list that is showing. A reward comes only
 * when the advert has run its length, so the tests run the game for WholeAdvert, or cut it short,
 * before looking at the save.
 */
using CangLuo.Game.Adverts;
using CangLuo.Game.Cultivation.Estates;
using CangLuo.Game.Cultivation.Items;
using CangLuo.Scenes.Adverts;

namespace CangLuo.Tests.Cultivation;

public sealed class HeroAdvertTests : IDisposable
{
    /// <summary>
    /// A little longer than the video, so that its end and the calls that follow fall within the
    /// run.
    /// </summary>
    private const float WholeAdvert = LocalRewardedVideo.Seconds + 0.1f;

    private readonly MenuBench bench = new();

    public HeroAdvertTests()
    {
        Save.letter["old"] = new Letter { content = "旧信", startTime = 11259 };
        Save.letter["report"] =
            new Letter { content = "进项", startTime = 20310, resourse = new() { ["0"] = 300, ["12"] = 5, ["7"] = 3 } };
        (Save.lingshi, Save.goods["12"]) = (9800, 996);
        // Opened last, because the rows are made from the letters already in the save.
        bench.Menus.Controller.DisplayLetterPanel();
    }

    private PlayerDataDTO Save => bench.Save;

    private TestGame Game => bench.Game;

    public void Dispose() => bench.Dispose();

    [Fact]
    public void A_letter_is_doubled_once_up_to_the_caps_and_only_by_a_whole_advert()
    {
        // The letter with the later startTime comes first.
        Assert.Equal(["report", "old"], Scene.FindAll<LetterDisplay>().Select(row => row.letterKey));
        // Closing after one second must lose the reward, even when the rest of the video's time
        // then passes.
        Game.Click("双倍领取").Click("观看").Run(1).Close().Run(WholeAdvert);
        Assert.Equal(9800, Save.lingshi);

        Game.Click("双倍领取").Click("观看").Run(WholeAdvert).Sees(AdvertRequest.DoubledNews).DoesNotSee("双倍领取");

        // Doubled, the letter brings 600 stones, 10 of item 12 and 6 of item 7. 9800+600 stops at
        // 9999 and 996+10 at 999.
        Assert.Equal((9999, 999, 6, true), (Save.lingshi, Save.goods["12"], Save.goods["7"], Save.letter["report"].hadAd));
    }

    [Fact]
    public void Without_a_loaded_advert_the_player_is_told_and_the_next_request_works()
    {
        // Loading another placement leaves no advert ready for the one the helper asks for.
        VantorAdsSDK.Instance.sdk.Load("another placement", new Dictionary<string, string>());
        var helper = Game.Find<AdSetHelper>();

        Assert.Equal("广告未加载成功，可等待或者尝试重新启动游戏。", bench.Hear(helper.ShowRewardByNewAd));
        Game.Run(WholeAdvert);
        // The refused request must not be paid later, once an advert has had time to load.
        Assert.False(bench.Hero.adHasUp);

        helper.ShowRewardByNewAd();
        Game.Run(WholeAdvert).ReadLines();
        new AdControl().OnClickSeeAd();
        Game.Run(WholeAdvert);
        Assert.Equal((true, 1), (bench.Hero.adHasUp, bench.Hero.adCurrentDayCount));
    }

    [Fact]
    public void A_reward_for_a_scene_that_has_gone_is_dropped()
    {
        Game.Click("双倍领取").Click("观看");
        // Taken before the scene changes, so that the old save can still be read and the surviving
        // objects compared.
        var (wrapper, older, abandoned) = (VantorAdsSDK.Instance, AdSet.Instance, Save);
        Scene.Load(1);
        Game.Settle();

        VantorAdsSDK.Instance.Success();

        Assert.Equal(9800, abandoned.lingshi);
        // The same two objects live on through the scene change, and the new scene adds no second
        // of either.
        Assert.Equal((wrapper, older), (Assert.Single(Scene.FindAll<VantorAdsSDK>()), Assert.Single(Scene.FindAll<AdSet>())));
    }

    [Fact]
    public void The_older_wrapper_refuses_until_its_service_has_initialised()
    {
        var (helper, row) = (Game.Find<AdSetHelper>(), Game.Find<LetterDisplay>());
        Assert.Equal("广告未加载成功，可尝试重新启动游戏。", bench.Hear(() => helper.ShowReward(row)));

        // The news takes effect in the next frame, so one is run before asking again.
        AdSet.Instance.InitListener!.Hear(new AdvertNews(AdvertEvent.Initialised));
        Game.Frames(1);
        helper.ShowReward(row);
        Game.Run(WholeAdvert);

        Assert.Equal(6, Save.goods["7"]);
    }

    /// <summary>
    /// The bag variant doubles the letter: 9800+600 stones, without the cap of 9999, and 6 of item
    /// 7. The warehouse variant stores the plain 3 and gives no stones. Without a letterKey nothing
    /// is granted.
    /// </summary>
    [Theory]
    [InlineData(false, "report", 10400, 6, 0)]
    [InlineData(true, "report", 9800, 0, 3)]
    [InlineData(false, null, 9800, 0, 0)]
    public void The_mirage_grants_at_the_videos_end(bool toWarehouse, string? key, int stones, int inBag, int stored)
    {
        var bridge = new LocalAdvertBridge();
        Action show = toWarehouse
            ? Scene.Active.Add(new AdSet3 { bridge = bridge, playerDataStore = bench.Rpg.Store }).ShowReward
            : Scene.Active.Add(new AdSet2 { bridge = bridge, playerDataStore = bench.Rpg.Store }).ShowReward;
        // The letter is passed through the preferences. Granting it removes letterKey and leaves
        // afterAd behind.
        if (key is not null)
            Prefs.SetString("letterKey", key);
        var toasts = new List<string>();
        Tip.Instance.Displayed += () => toasts.Add(Tip.Instance.DescText.Value);

        show();
        Game.Run(WholeAdvert);

        Assert.Equal((stones, inBag, stored), (Save.lingshi, Save.goods.Held("7"), Save.myPower.repertory.Held("7")));
        Assert.Equal((key is not null, key is not null, false),
            (Save.letter["report"].hadAd, Prefs.HasKey("afterAd"), Prefs.HasKey("letterKey")));
        // The same five calls come in this order whether or not there is a letter to reward.
        Assert.Equal(
            ["激励广告获曝光->OnShow", "激励广告视频开始播放->OnVideoStart", "激励广告视频播放结束->OnVideoEnd",
                "激励广告获取奖励成功->OnReward", "激励广告关闭->OnClose"],
            toasts);
    }
}
