/*
 * Checks the steward, who acts on each passing hour, and the estate dealings and warehouse that
 * depend on him. With the clock stopped, Hours feeds him chosen hours, while Deal opens an estate
 * for one power and clicks through the choices. A dealing leaves a task in the save; later hours,
 * or a direct call to TriggerDelayTask, carry it out and usually report by letter. Warehouse stock
 * is keyed by resource id, where "0" is spirit stones, unlike carried stones, which are held in
 * lingshi.
 */
using CangLuo.Game.Cultivation.Estates;
using CangLuo.Game.Cultivation.Items;

namespace CangLuo.Tests.Cultivation;

public sealed class StewardTests
{
    /// <summary>
    /// The last row starts at 9990 stones and 999 herbs. The letter still reports the full 105 and
    /// 6, but the warehouse stops at 9999 and 999.
    /// </summary>
    [Theory]
    [InlineData(12, 0, 0, 60, 0)]
    [InlineData(12, 10, 0, 0, 8)]
    [InlineData(25, 3, 0, 105, 6)]
    [InlineData(4, 3, 0, 0, 0)]
    [InlineData(25, 3, 9990, 105, 6)]
    public void The_days_take_goes_to_the_warehouse_up_to_its_caps(int share, int left, int stock, int stones, int herbs)
    {
        using var bench = new MenuBench();
        var save = bench.Save;
        save.estate = new() { ["1"] = new EstateData { left = left, proportion = { ["0"] = share } }, ["9"] = save.estate["9"] };
        save.myPower.repertory = new() { ["0"] = stock, ["3"] = stock / 10 };
        // The same hour passes first without event4_get_fu, which shows that no report comes
        // before the story allows it.
        Hours(bench, 10);
        Assert.Empty(save.letter);

        save.playerEvent.event4_get_fu = true;
        // Three hours pass but only one letter may come, so the take is paid once a day and not
        // every hour.
        Hours(bench, 9, 10, 11);

        var letter = Assert.Single(save.letter).Value;
        Assert.Equal($"辛无晦 : 今日辛家产业盈余{stones}灵石，已送往烟雨楼。", letter.content);
        Assert.Equal([stones, herbs], letter.resourse!.Values);
        Assert.Equal(stock == 0 ? [stones, herbs] : [9999, 999], save.myPower.repertory.Values);
    }

    /// <summary>
    /// The loss is one point. In battle it stops at 9, while elsewhere 9 becomes 8. The warning
    /// comes only on falling from 10 to 9, not on each loss below that.
    /// </summary>
    [Theory]
    [InlineData(ScenesEnum.Battle, 10, 9, "当前心境值已低于10")]
    [InlineData(ScenesEnum.Battle, 9, 9, null)]
    [InlineData(ScenesEnum.Lanxi, 9, 8, null)]
    public void The_state_of_mind_wears_down(ScenesEnum place, int from, int to, string? warning)
    {
        using var bench = new MenuBench(place);
        bench.Hero.xinjing = from;
        // Hour 3 passes before event1 is set and must cost nothing, or the result would be a point
        // lower.
        Hours(bench, 3);
        bench.Save.playerEvent.event1 = true;

        var said = bench.Hear(() => Hours(bench, 4));

        // Only the text before the first full-width exclamation mark is compared; silence gives an
        // empty string, which matches a null warning.
        Assert.Equal((to, warning ?? ""), (bench.Hero.xinjing, said.Split('！')[0]));
    }

    /// <summary>
    /// Hour 1 begins a new day and uses up one of the days. In the second row the letter is due at
    /// hour 1 but comes at 2, not at the turn of the day itself. A later hour also serves, as with
    /// 9 for an hour of 4.
    /// </summary>
    [Theory]
    [InlineData(1, 5, new[] { 6, 12, 1, 4, 5 })]
    [InlineData(1, 1, new[] { 12, 1, 2 })]
    [InlineData(2, 4, new[] { 1, 4, 1, 4 })]
    [InlineData(0, 4, new[] { 9 })]
    public void A_delayed_letter_comes_in_the_last_of_these_hours(int days, int hour, int[] hours)
    {
        using var bench = new MenuBench(ScenesEnum.LanxiCity);
        var summons = bench.Menus.Steward.obj1 = new SceneObject().Hidden();
        bench.Save.delayTask["a"] = new DelayTask
        {
            type = DelayTaskType.LETTER,
            triggerDay = days,
            triggerHour = hour,
            letterContent = "请回",
            eventFlagSetTrue = "event10_receive_notice",
        };
        // A task of a type the steward does not handle must produce no letter and still be cleared
        // from the list.
        bench.Save.delayTask["unknown"] = new DelayTask { type = 9 };

        Hours(bench, hours[..^1]);
        Assert.Empty(bench.Save.letter);
        Hours(bench, hours[^1]);

        Assert.Equal("辛无晦 : 请回", Assert.Single(bench.Save.letter).Value.content);
        Assert.True(bench.Save.playerEvent.event10_receive_notice && summons.ActiveSelf);
        Assert.Empty(bench.Save.delayTask);
    }

    /// <summary>
    /// A success moves 5 points of share, from 15 to 10. A power holding only 10 refuses even when
    /// isSuccess is true, and a refusal returns stones that depend on the level.
    /// </summary>
    [Theory]
    [InlineData(true, 15, 1, 5, 10, 0)]
    [InlineData(true, 10, 2, 0, 10, 900)]
    [InlineData(false, 30, 1, 0, 30, 400)]
    [InlineData(false, 30, 3, 0, 30, 1900)]
    public void An_offer_moves_a_lot_or_is_refunded(bool lucky, int share, int level, int ours, int theirs, int refund)
    {
        using var bench = new MenuBench();
        // Our stock is emptied so that whatever it holds afterwards is the refund alone.
        var shares = bench.Save.estate["9"].proportion;
        (shares["7"], bench.Save.myPower.repertory["0"]) = (share, 0);

        bench.Menus.Steward.TriggerDelayTask("offer", new DelayTask
        {
            type = DelayTaskType.BUY,
            isSuccess = lucky,
            powerId = "7",
            estateId = "9",
            level = level
        });

        Assert.Equal((ours, theirs, refund), (shares.Held("0"), shares["7"], bench.Save.myPower.repertory["0"]));
        Assert.Contains($"陆家{(ours > 0 ? "答应" : "拒绝")}了辛家的收购请求。", Assert.Single(bench.Save.letter).Value.content);
    }

    /// <summary>
    /// The three levels add 10, 50 and 100. In the last row 95 + 10 = 105 is cut to 100.
    /// </summary>
    [Theory]
    [InlineData(0, 1, 10)]
    [InlineData(0, 2, 50)]
    [InlineData(0, 3, 100)]
    [InlineData(95, 1, 100)]
    public void A_gift_raises_favour(int from, int level, int to)
    {
        using var bench = new MenuBench();
        bench.Save.power["9"].friendValue = from;

        bench.Menus.Steward.TriggerDelayTask("gift", new DelayTask { type = DelayTaskType.SEND, powerId = "9", level = level });

        Assert.Equal(to, bench.Save.power["9"].friendValue);
    }

    [Fact]
    public void A_challenge_becomes_an_appointment_that_lapses_at_the_second_deadline()
    {
        using var bench = new MenuBench();
        var story = bench.Save.playerEvent;
        Deal(bench, "1", "7", "下战书");
        // The first hours only make the appointment. The fight opens during hours 5 to 7, and when
        // hour 6 comes round again unused, both flags are cleared.
        Hours(bench, 1, 4);
        Assert.Equal((true, false), (story.event5_appoint, story.event5));

        Hours(bench, 5, 6, 7);
        Assert.Equal((true, "7", "1"), (story.event5, story.event5_powerId, story.event5_estateId));
        Hours(bench, 6);

        Assert.False(story.event5 || story.event5_appoint);
    }

    [Fact]
    public void Letters_age_cooldowns_end_and_the_day_is_recorded()
    {
        using var bench = new MenuBench();
        var save = bench.Save;
        // The letter is given a life that outlasts the first turn of the day but not the second,
        // which is why it is counted once and then found gone.
        bench.Rpg.Talk.AddLetter("甲", "乙", 1);
        (save.enemyActiveFlags[1], save.enemyActiveFlags[2], save.treasureActiveFlags[37], save.treasureActiveFlags[38]) =
            (-3, 4, -4, -4);
        // Hours passes on only the hour, so the test sets the day itself. The day's stones are
        // recorded under index 29.
        bench.Rpg.Clock.day = 29;

        Hours(bench, [.. Enumerable.Range(1, 12)]);

        // The ranges exclude their end, so they pick entries 1 and 2, then 37 and 38. Over the
        // twelve hours -3 becomes -1, 4 becomes 0, and of the two treasures at -4 only the first
        // moves, to -3.
        Assert.Equal([-1, 0, -3, -4], [.. save.enemyActiveFlags[1..3], .. save.treasureActiveFlags[37..39]]);
        Assert.Equal((1, save.lingshi), (save.letter.Count, save.recordFlags[29]));
        bench.Rpg.Clock.day = 30;
        Hours(bench, 1);
        Assert.Empty(save.letter);
    }

    /// <summary>
    /// Favour 49 and 50 at the same price fall on either side of a limit, so the advice changes
    /// exactly at 50.
    /// </summary>
    [Theory]
    [InlineData(0, 1, "收购难以成功")]
    [InlineData(49, 2, "收购难以成功")]
    [InlineData(50, 2, "收购可以一试")]
    [InlineData(75, 3, "收购六成把握")]
    [InlineData(125, 3, "收购十拿九稳")]
    public void The_steward_weighs_an_offer_by_favour_and_price(int favour, int level, string block)
    {
        using var bench = new MenuBench();
        (bench.Save.power["7"].friendValue, bench.Save.myPower.repertory["0"]) = (favour, 2000);

        // The choice is clicked by its price, taken from the same table the panel uses; levels
        // count from 1, the array from 0.
        Deal(bench, "1", "7", "收购份额", $"{LoadEstatePanel.buyNeedLingShi[level - 1]}灵石");

        Assert.True(bench.Menus.EstateChart.IsExecuting(block));
        bench.Game.Click("再想想");
        Assert.Equal((false, 2000), (LoadEstatePanel.Instance.isLock, bench.Save.myPower.repertory["0"]));
    }

    [Theory]
    [InlineData("送礼结交 厚礼", "600")]
    [InlineData("收购份额 平价 就这么办", "300")]
    public void The_warehouse_shows_what_a_dealing_has_cost(string choices, string left)
    {
        using var bench = new MenuBench();
        var steward = bench.Menus.Steward;
        // Opening and closing the panel first gives it old figures to show, so the second opening
        // proves that they are refreshed.
        steward.DisPlayRepertoryPanel();
        steward.CloseRepertoryPanel();

        Deal(bench, "1", "7", choices.Split(' '));
        steward.DisPlayRepertoryPanel();

        bench.Game.Sees(left);
    }

    [Theory]
    [InlineData("收购份额", "平价")]
    [InlineData("送礼结交", "薄礼")]
    public void An_emptied_warehouse_takes_stones_again_once_a_dealing_has_asked_for_them(string dealing, string size)
    {
        using var bench = new MenuBench();
        var steward = bench.Menus.Steward;
        // Clearing removes the stone entry altogether, instead of setting it to 0, so the dealing
        // and the deposit must both cope with a missing key.
        bench.Save.myPower.repertory.Clear();
        steward.DisPlayRepertoryPanel();
        steward.CloseRepertoryPanel();

        Assert.Contains("当前库存：0", Deal(bench, "1", "7", dealing, size));
        steward.DisPlayRepertoryPanel();
        // The amount starts at 1, so one press of +10 deposits 11.
        bench.Game.Click("放入").Click("+10").Click("确定");

        Assert.Equal(11, bench.Save.myPower.repertory["0"]);
    }

    /// <summary>
    /// The challenge rows show that the realm must match the estate's grade: a LianQi hero is too
    /// low for one, and a ZhuJi hero is turned away from the one meant for LianQi.
    /// </summary>
    [Theory]
    [InlineData("1", "3", "收购份额 平价", "用灵石无法收购")]
    [InlineData("1", "3", "送礼结交 薄礼", "寻常送礼无法提高友好度")]
    [InlineData("1", "3", "下战书", "不能向他们发起挑战")]
    [InlineData("1", "7", "收购份额 高价", "烟雨楼的灵石库存不足。（当前库存：300）")]
    [InlineData("1", "7", "送礼结交 重礼", "烟雨楼的灵石库存不足。（当前库存：300）")]
    [InlineData("2", "8", "收购份额 平价", "当前已对该势力发起了收购")]
    [InlineData("2", "9", "收购份额 平价", "当前已对该势力发起了战书")]
    [InlineData("2", "8", "下战书", "该产业等级为乙等，需要筑基境才能挑战。")]
    [InlineData("1", "7", "下战书", "该产业等级为丙等，需要炼气境才能挑战。", 300, LevelConstant.ZhuJi)]
    [InlineData("9", "7", "下战书", "辛家在该产业没有份额")]
    [InlineData("5", "11", "下战书", "辛家在该产业没有份额")]
    [InlineData("3", "7", "下战书", "该势力的产业份额低于20%")]
    [InlineData("6", "10", "收购份额 平价", "该势力的产业份额只剩10%", 500)]
    public void A_refused_dealing_costs_nothing_and_unlocks_the_map(
        string estate, string power, string choices, string refusal, int funds = 300, int heroRealm = LevelConstant.LianQi)
    {
        using var bench = new MenuBench();
        var save = bench.Save;
        bench.Hero.bigLevel = heroRealm;
        (save.myPower.repertory["0"], save.estate["5"].proportion["0"], save.estate["6"].proportion["10"]) = (funds, 0, 10);
        save.delayTask["offer"] = new DelayTask { type = DelayTaskType.BUY, powerId = "8" };
        save.delayTask["challenge"] = new DelayTask { type = DelayTaskType.BATTLE, powerId = "9" };
        // The save is written out as text after the setup, because the object itself changes in
        // place and could not serve as its own earlier state.
        var before = Json.Write(save);

        Assert.Contains(refusal, Deal(bench, estate, power, choices.Split(' ')));
        Assert.Equal((before, false), (Json.Write(save), LoadEstatePanel.Instance.isLock));
    }

    /// <summary>
    /// A positive amount is taken out and a negative one put in. Reaching a limit is allowed,
    /// passing it is not: 9499 + 500 = 9999 succeeds, while 995 + 5 = 1000 herbs exceeds 999.
    /// </summary>
    [Theory]
    [InlineData("0", 100, 9600, 500, "仓库里资源不足")]
    [InlineData("0", 800, 9600, 500, "超出最大背包容量")]
    [InlineData("0", 800, 9499, 500, "")]
    [InlineData("0", 0, 10, -11, "背包里灵石不足")]
    [InlineData("0", 9990, 10, -10, "超出最大库存容量")]
    [InlineData("3", 0, 0, 1, "仓库里已经没有该资源")]
    [InlineData("3", 5, 995, 5, "超出最大背包容量")]
    [InlineData("3", 5, 0, 5, "")]
    [InlineData("3", 5, 0, -1, "背包里没有该资源")]
    [InlineData("3", 5, 2, -3, "背包里资源不足")]
    [InlineData("3", 999, 2, -1, "超出最大库存容量")]
    [InlineData("3", 0, 2, -2, "")]
    public void The_warehouse_moves_all_of_an_amount_or_none(string id, int stored, int carried, int taken, string refusal)
    {
        using var bench = new MenuBench();
        var (save, warehouse) = (bench.Save, LoadRepertoryPanel.Instance);
        save.myPower.repertory = stored > 0 ? new() { [id] = stored } : [];
        (save.lingshi, save.goods) = (carried, id != "0" && carried > 0 ? new() { [id] = carried } : []);
        // This selects the resource that the next call moves, and is needed for deposits as well
        // as withdrawals.
        warehouse.OnClickTakeOut(id);

        Assert.Equal(refusal, bench.Hear(() => warehouse.HandleGoodsAndRepertory(taken)));

        // A refusal moves nothing. For a deposit the amount is negative, so one sum covers both
        // directions: taking -2 from a stock of 0 leaves 2 stored.
        var moved = refusal == "" ? taken : 0;
        Assert.Equal((stored - moved, carried + moved), (save.myPower.repertory.Held(id), save.Carried(id)));
    }

    private static void Hours(MenuBench bench, params int[] hours) => Array.ForEach(hours, bench.Menus.Steward.TimeChangeHour);

    /// <summary>
    /// The clicks run inside Hear, so the result holds the tip and every line the dealing brought
    /// up, including refusals.
    /// </summary>
    private static string Deal(MenuBench bench, string estate, string power, params string[] choices) => bench.Hear(() =>
    {
        LoadEstatePanel.Instance.OnClickItmeButton(estate, power);
        Array.ForEach(choices, choice => bench.Game.Click(choice));
    });
}
