/*
 * Plays through trade, crafting, cultivation, learning, the estate, adverts and the system page as
 * a player would, by captions and walking. Tests prepare a save in a callback, act, and compare
 * the resulting record with worked sums. Many go through SaveAndReload before the last comparison,
 * which also shows that the result survives being stored. That step opens the menu itself, so
 * pages have to be closed and control given back first.
 */
using CangLuo.Game.CardBattle;
using CangLuo.Game.Cultivation;
using CangLuo.Game.Cultivation.Crafting;
using CangLuo.Game.Cultivation.Items;
using CangLuo.Scenes;
using CangLuo.Scenes.Adverts;
using CangLuo.Tests.Play.CardBattle;
using CangLuo.Tests.Play.World;

namespace CangLuo.Tests.Play.Menus;

public sealed class MenuPlayTests
{
    /// <summary>
    /// The extra tenth of a second carries the run past the advert's end, so that its reward has
    /// been given.
    /// </summary>
    private const float WholeAdvert = LocalRewardedVideo.Seconds + 0.1f;

    [Fact]
    public void The_hero_buys_sells_and_uses_goods()
    {
        using var game = WorldGame.At(ScenesEnum.LanxiCity, (28.1, 12.6), save =>
            (save.goods, save.attribute.qixue) = (new() { ["65"] = 3 }, 20));

        game.TalkTo("孙药师").Click("购买").Look("shop").Click("回春散").Click("+1").Click("购买").Sees("已有2").Look("shop-chosen").Close();
        game.TalkTo("孙药师").Click("出售").Click("材料").Click("碎灵玉").Click("+1").Look("bag-selling").Click("出售").Close();
        // One +1 raises the amount from 1 to 2. Two are bought at 30 and two sold at 60, so 200
        // stones become 260, and one of the three pieces of jade is left.
        Assert.Equal((200 - 2 * 30 + 2 * 60, 1, true), (game.Save.lingshi, game.Save.goods["65"], game.HasControl));

        // Health goes from 20 to 80, and the second dose stops at the limit of 100 although the
        // message still says 60. That dose is the last, so the bag must then show its empty text
        // and no button for using it.
        game.Open("背包").DoesNotSee("出售").Click("丹药").Click("回春散").Click("服用").Hears("气血恢复了60")
            .Click("服用").Hears("气血恢复了60").Sees("囊中没有此类物品").DoesNotSee("服用").CloseAll();

        // The tuple is evaluated from left to right, so the reload comes first and the goods are
        // read from the loaded save.
        Assert.Equal((100, 0), (game.SaveAndReload().Save.attribute.qixue, game.Save.goods.Held("9")));
    }

    [Fact]
    public void A_craft_hits_or_misses_by_where_the_pointer_stops()
    {
        using var game = WorldGame.At(ScenesEnum.LanxiCity4, (42, 91), save => save.goods = new() { ["3"] = 14 });
        game.WalkTo((42, 92.4), within: 0.9f).Frames(2).Click("炼丹").Click("+1").Sees("50%");
        var pointer = game.Find<PointController>();

        // Waiting for a miss and then for a hit stops the pointer just as it enters the zone.
        // Waiting for a hit alone could end at once, with the pointer about to leave.
        game.Click("开始炼制").RunUntil(() => !pointer.getResult()).RunUntil(pointer.getResult).Look("crafting-running");
        game.ClickAt(game.ScreenRect(LoadCompoundPanel.Instance.endButton).Center).Look("crafting-hit").Hears("炼制成功！获得【聚灵散】*2");
        // The reverse order stops the pointer just after it has left the zone, for a sure miss.
        game.Click("开始炼制").RunUntil(pointer.getResult).RunUntil(() => !pointer.getResult());
        game.ClickAt(game.ScreenRect(LoadCompoundPanel.Instance.endButton).Center).Hears("炼制失败！");
        game.Click("开始炼制").Hears("聚灵草库存不足").Close();

        Assert.True(game.HasControl);
        var save = game.SaveAndReload().Save;
        // The two crafts use 12 of the 14 herbs between them, the failed one included, and the 2
        // left are too few for a third. Only the hit yields pills.
        Assert.Equal((2, 2, 4), (save.goods["2"], save.goods["3"], save.attribute.liandanExp));
    }

    [Fact]
    public void The_hero_cultivates_with_a_drug_and_an_advert_and_breaks_through()
    {
        using var game = WorldGame.At(ScenesEnum.LanxiCity4, (23, 91), save =>
            (save.goods, save.attribute.lingYun) = (new() { ["2"] = 1, ["1"] = 1 }, 80));
        game.Open("神通").Sees("25").Close().Click("背包").Click("丹药").Click("聚灵散").Click("服用").Click("赤阳散").Click("服用").CloseAll();

        // The first attempt to break through must be refused, as the true essence is not yet full.
        // The advert's 60% is added to the figure shown, 65 + 60 = 125, and does not multiply it.
        game.WalkTo((21.4, 91.9), within: 0.8f).Frames(2).Click("修炼").Sees("65").Click("突破").Hears("真元未满。")
            .Click("观影提升").Click("观看").Run(WholeAdvert).Hears("提高60%").Sees("125").Click("赤阳散").Look("cultivation")
            .Click("炼化灵蕴").Hears("灵蕴已全部炼化为真元");
        Assert.True(game.HasControl);
        game.Click("修炼").Click("突破").Look("breakthrough").Hears("境界突破至炼气八层");

        game.Open("神通").Sees("27").Close().Click("修炼").Sees("炼气八层", "200").Close().Click("属性").Sees("炼气八层", "130").CloseAll();
        var hero = game.SaveAndReload().Save.attribute;
        // Small levels count from zero, so 7 is what the pages call the eighth layer. Breaking
        // through has spent all the true essence.
        Assert.Equal((7, 0, 11), (hero.smallLevel, hero.zhenYuan, hero.huoYuan));
    }

    [Fact]
    public void What_the_hero_learns_and_takes_goes_with_him_into_battle()
    {
        using var game = WorldGame.At(ScenesEnum.FangFengShan, (147, 82), save =>
        {
            save.goods = new() { ["86"] = 1, ["220"] = 1, ["5"] = 1 };
            (save.gongfaLevel["0"], save.gongfaIsOpen["0"], save.attribute.zhenYuanMax, save.attribute.zhenYuan) =
                (1, true, 500, 500);
        });
        game.Open("背包").Click("养气篇").Sees("参悟消耗：真元50").Click("参悟").Sees("学会了新功法").Click("风刃术秘籍").Click("参悟")
            .Click("丹药").Click("金钟丹").Click("服用").Hears("下一次战斗生效").Close();
        game.Click("功法").Click("养气篇").Click("开启").Click("升级").Sees("恢复6点气血", "2/2").Close();
        // The page refuses to close while the deck breaks a rule, so the clicks go on in it. Two
        // added cards exceed the limit of mind; taking one out mends that but leaves 11 cards, and
        // taking out another brings the deck to the 10 allowed.
        game.Click("神通").Click("法术").Click("风刃术").Click("激发").Click("激发").Close().Sees("超过最大神识").Run(4).Look("deck-too-costly")
            .Click("剑雨").Click("卸下").Close().Sees("11张，超过10张").Click("聚气诀").Click("卸下").CloseAll();

        game.SaveAndReload().WalkTo((148.6, 79), within: 0.1f)
            .RunUntil(() => game.Place == ScenesEnum.Battle).Settle().AwaitMove();

        // Sorting frees the check from the order in which the cards lie. The ids sort as text,
        // which puts "20" before "3".
        var deck = Fighter.Hero.Domain.deckArray.Order();
        Assert.Equal(["2", "2", "2", "20", "20", "21", "21", "3", "5", "5"], deck);
        game.Click("卡组").Sees("需要手牌为0时才能重新编辑卡组");
        game.FrameSeconds = 0.1f;
        var save = game.WinDuel().Save;
        // The battle drug lasts for one fight, so its entry must be gone after the duel.
        Assert.Equal((2, true, 0), (save.gongfaLevel["2"], save.gongfaIsOpen["2"], save.drugEeffectByBattle.Count));
    }

    /// <summary>
    /// Each row expects one kind of stack and zero of the others, so a drug that gives the wrong
    /// kind fails as well.
    /// </summary>
    [Theory]
    [InlineData("5", 30, 0, 0, 0)]
    [InlineData("12", 90, 0, 0, 0)]
    [InlineData("7", 0, 8, 0, 0)]
    [InlineData("8", 0, 0, 8, 0)]
    [InlineData("99", 0, 0, 0, 8)]
    public void A_battle_drug_gives_its_stacks_at_the_start(string drug, int shield, int fire, int water, int thunder)
    {
        // The drug's presence as a key is enough for the effect; the value stored with it is 0.
        using var game = Duel.Start("1/0", save => save.drugEeffectByBattle[drug] = 0);

        var status = Fighter.Hero.Status;
        Assert.Equal((shield, fire, water, thunder), (status.HuZhao, status.YuHuo, status.YuShui, status.YuLei));
    }

    [Fact]
    public void The_estate_runs_for_days_on_a_gift_a_buy_out_and_the_warehouse()
    {
        using var game = WorldGame.At(ScenesEnum.LanxiCity4, (24.6, 41), save =>
            (save.goods, save.myPower.repertory["0"], save.lingshi) = ([], 3000, 500));
        game.TalkTo("辛无晦").Look("steward").Click("打理产业").Look("estate").Click("烟雨丹房").Click("辛家").Click("多取货物").Click("多取货物")
            .Look("estate-split").Click("茂元商会").Look("estate-dealing").Click("送礼结交").Click("重礼").Hears("明日便有回音")
            .Close().Click("查看进项").Sees("499").Look("estate-totals").Close().Click("无事");

        // Passing hour 1 on the way to hour 8 makes sure that a new day has begun, since the reply
        // and the profit come only on the morrow.
        game.WaitForHour(1).WaitForHour(8).Click("信件").Sees("盈余499灵石", "茂元商会已收下").Close();
        // The warehouse must show 1099: 3000 less the gift of 400, plus the profit of 499, less
        // the 2000 offered for the shares.
        game.TalkTo("辛无晦").Click("打理产业").Click("烟雨丹房").Sees("100").Click("茂元商会").Click("收购份额").Click("重金")
            .Sees("十拿九稳").Click("就这么办").Hears("明日以书信回禀").Close().Click("打开库房").Sees($"{3000 - 400 + 499 - 2000}");
        game.Click("取出", near: "紫银矿").Click("+100").Look("warehouse-amount").Click("确定").Click("取消")
            .Click("放入", near: "灵石").Click("+100").Click("确定").Click("取消").Look("warehouse").Close();
        // +100 on a starting amount of 1 makes 101. The purse falls from 500 to 399 and the
        // warehouse rises from 1099 to 1200, while the ore taken out stops at 9.
        Assert.Equal((9, 399, 1200, true),
            (game.Save.goods["39"], game.Save.lingshi, game.Save.myPower.repertory["0"], game.HasControl));

        game.WaitForHour(1).WaitForHour(9).Click("信件").Sees("茂元商会答应了辛家的收购请求").Look("mailbox").Close();
        game.TalkTo("辛无晦").Click("查看进项").Sees("521").Close().Click("无事");

        var holding = game.SaveAndReload().Save.estate["3"];
        Assert.Equal((25, 25, 5), (holding.proportion["0"], holding.proportion["10"], holding.left));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void An_advert_doubles_the_stewards_report(bool inMirage)
    {
        using var game = WorldGame.At(ScenesEnum.LanxiCity, (28.1, 12.6), save => save.goods = [], hour: 9);
        game.Open("背包").CloseAll().WaitForHour(10);
        Assert.Equal((1, true), (game.Save.newLetter, MenuController.Instance.letterNewNum.Object.ActiveSelf));

        game.Click("信件").Click("明细").Sees("535", "西王玉").Look("letter-details").Close().Click("双倍领取");
        // The advert can be watched on the spot or in the mirage, which is another scene. Coming
        // back from there, the letters have to be opened again before the shared checks below.
        if (inMirage)
        {
            game.Click("去蜃楼观看").Settle().Look("mirage").Click("观看").Run(WholeAdvert);
            Assert.Equal(SceneCatalog.Mirage, game.SceneIndex);
            game.Click("返回").Settle().Hears("2倍资源").Click("信件").Sees("酉时");
        }
        else
        {
            game.Click("观看").Run(WholeAdvert).Hears("2倍资源");
        }

        game.DoesNotSee("双倍领取").Close().Open("背包").Click("材料").Sees("紫银矿", "18").CloseAll().SaveAndReload();
        // The report's 535 stones count twice on top of the first 200, making 1270. The hero must
        // also stand where he began, even after the trip to the mirage.
        Assert.Equal((200 + 2 * 535, 0, new Vector2(28.1f, 12.6f)), (game.Save.lingshi, game.Save.newLetter, game.HeroAt));
    }

    [Fact]
    public void The_family_talisman_brings_the_hero_back_to_the_portal()
    {
        using var game = WorldGame.At(ScenesEnum.FangFengShan, (140, 70), save => save.goods = new() { ["4"] = 1 });

        game.Open("背包").Click("辛家传信符").Click("使用").Click("祭出").RunUntil(() => game.Prompt is not null).Run(0.5f).Look("escort")
            .Hears("传送阵").Run(1);

        // The talisman is still in the bag after use, so its count stays 1.
        Assert.Equal((Goods4.Landing, true, 1), (game.HeroAt, game.HasControl, game.Save.goods["4"]));
        Assert.DoesNotContain(game.Find<Goods4>().npcs, npc => npc.ActiveSelf);
    }

    [Fact]
    public void A_spent_mind_ends_the_game_even_under_an_open_page()
    {
        // With one point of mind left, the passing of time alone is enough to end the game, with
        // no act by the player.
        using var game = WorldGame.At(ScenesEnum.LanxiCity, (28.1, 12.6), save => save.attribute.xinjing = 1);

        game.Open("属性").WaitForHour(8).Hears("到此为止").Settle();

        Assert.Equal(ScenesEnum.Start, game.Place);
    }

    [Fact]
    public void The_hero_stands_still_under_the_menu_and_keeps_his_choice_of_control()
    {
        using var game = WorldGame.At(ScenesEnum.LanxiCity, (28.1, 12.6));
        var start = game.HeroAt;
        Assert.False(game.CanClick("Left"));

        // The keys are held while the menu is open and must not move the hero. The switch of
        // control is then read back after a reload, by the on-screen button that was absent at the
        // start.
        game.Open("系统").HoldKeys(-1, 0, 1).Click("切换").Look("system").CloseAll().SaveAndReload();

        Assert.Equal((start, true), (game.HeroAt, game.CanClick("Left")));
        game.Open("系统").Click("返回标题").Click("返回").Settle();
        Assert.Equal(ScenesEnum.Start, game.Place);
    }
}
