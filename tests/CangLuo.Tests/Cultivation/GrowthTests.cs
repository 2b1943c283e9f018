/*
 * Checks how the hero grows: breakthroughs, conversion of essence, the daily boost, techniques and
 * the deck editor. The breakthrough table calls the level function on a bare record, while the
 * other tests set up the save of a MenuBench and press the panels' buttons or call their handlers.
 * Hear runs one such action and returns what the player is told, with an empty text meaning that
 * nothing was said. Expected numbers are worked from the save as each test sets it.
 */
using CangLuo.Game.CardBattle.Widgets;
using CangLuo.Game.Cultivation;
using CangLuo.Game.Cultivation.Character;

namespace CangLuo.Tests.Cultivation;

public sealed class GrowthTests
{
    /// <summary>
    /// Links the stat names in the announcement to the fields they raise. A gain in 气血 counts for
    /// both the current and the greatest health, so it has two fields.
    /// </summary>
    private static readonly Dictionary<string, string[]> FieldsByStat = new()
    {
        ["气血"] = ["qixue", "qixueMax"],
        ["法力"] = ["faLi"],
        ["聚气"] = ["juQi"],
        ["抽牌数"] = ["drawCardNum"],
        ["神识"] = ["shenShi"],
        ["术法"] = ["shuFa"],
        ["力量"] = ["liLiang"],
        ["物抗"] = ["wuKang"],
        ["雷抗"] = ["leiKang"],
        ["水抗"] = ["shuiKang"],
        ["火抗"] = ["huoKang"],
    };

    private static LoadCultivatePanel Cultivation => LoadCultivatePanel.Instance;

    private static LoadGongfaPanel Techniques => LoadGongfaPanel.Instance;

    /// <summary>
    /// The last argument holds gains that are made but not announced, as with the 1000 health on
    /// entering or rising within 金丹. Caps left at 7 mean that the step does not touch them.
    /// </summary>
    [Theory]
    [InlineData(0, 0, "炼气二层", 7, 7, "")]
    [InlineData(0, 5, "炼气七层", 7, 7, "")]
    [InlineData(0, 6, "炼气八层", 200, 200, "气血+30，法力+1，神识+2，力量+1。")]
    [InlineData(0, 7, "炼气九层", 300, 300, "气血+30，法力+1，神识+2，物抗+1。")]
    [InlineData(0, 8, "炼气十层", 500, 500, "气血+30，法力+1，神识+2，术法+1。")]
    [InlineData(0, 9, "炼气十一层", 700, 700, "气血+30，法力+1，聚气+1，神识+2，雷抗+1。")]
    [InlineData(0, 10, "炼气十二层", 900, 900, "气血+30，法力+1，神识+2，水抗+1。")]
    [InlineData(0, 11, "炼气十三层", 1000, 1100, "气血+30，法力+1，神识+2，火抗+1。")]
    [InlineData(0, 12, "筑基初期", 1000, 2500, "气血+180，法力+2，聚气+1，抽牌数+1，神识+3，物抗+1。")]
    [InlineData(1, 0, "筑基中期", 1000, 5000, "气血+100，法力+2，神识+2，术法+1，力量+1。")]
    [InlineData(1, 1, "筑基后期", 2000, 8000, "气血+100，法力+2，神识+2，术法+1。")]
    [InlineData(1, 2, "金丹初期", 7, 7, "", "气血+1000")]
    [InlineData(2, 1, "金丹后期", 7, 7, "", "气血+1000")]
    [InlineData(2, 2, "元婴初期", 7, 7, "")]
    public void Each_breakthrough_gives_its_gains_and_no_others(
        int big, int small, string realm, int lingYunMax, int zhenYuanMax, string announced, string unannounced = "")
    {
        var hero =
            new Attribute { bigLevel = big, smallLevel = small, lingYun = 3, lingYunMax = 7, zhenYuan = 7, zhenYuanMax = 7 };

        var news = LoadCultivatePanel.GetEndDescAndHandleLevel(new PlayerDataDTO { attribute = hero });

        Assert.Equal($"境界突破至{realm}。\n{announced}", news);
        Assert.Equal(realm, LevelConstant.GetLevel(hero.bigLevel, hero.smallLevel));
        // The expected record is built from the announcement itself, so text and effect cannot
        // drift apart. zhenYuan is not set here because the breakthrough must spend all 7, whereas
        // lingYun stays at 3.
        var expected = new Attribute
        {
            bigLevel = hero.bigLevel,
            smallLevel = hero.smallLevel,
            lingYun = 3,
            lingYunMax = lingYunMax,
            zhenYuanMax = zhenYuanMax,
        };
        foreach (var gain in (announced + unannounced).Split(['，', '。'], StringSplitOptions.RemoveEmptyEntries)
            .Select(gain => gain.Split('+')))
            Array.ForEach(FieldsByStat[gain[0]],
                field => typeof(Attribute).GetField(field)!.SetValue(expected, int.Parse(gain[1])));
        // Comparing the whole records as text also catches a gain in a field that the case does
        // not mention.
        Assert.Equal(Json.Write(expected), Json.Write(hero));
    }

    /// <summary>
    /// Full essence is needed at every step, and 99 of 100 is refused. Some steps also need a story
    /// flag: leaving 炼气十三层 waits for event10_after_battle_whs and leaving 筑基中期 for event10. The
    /// last case is refused even with both.
    /// </summary>
    [Theory]
    [InlineData(0, 7, true, "", "炼气九层", "event8_1")]
    [InlineData(0, 7, false, "", "炼气八层", "")]
    [InlineData(0, 12, true, "", "炼气十三层", "")]
    [InlineData(0, 12, true, "event10_after_battle_whs", "筑基初期", "event4_finish_cultivate")]
    [InlineData(1, 1, true, "", "筑基中期", "")]
    [InlineData(1, 1, false, "event10", "筑基中期", "")]
    [InlineData(1, 1, true, "event10", "筑基后期", "event11_satisfy_condition")]
    [InlineData(1, 2, true, "event10", "筑基后期", "")]
    public void The_gates_let_the_hero_through_or_say_why_not(
        int big, int small, bool full, string flag, string realm, string raised)
    {
        using var bench = new MenuBench();
        (bench.Hero.bigLevel, bench.Hero.smallLevel, bench.Hero.zhenYuan) = (big, small, full ? 100 : 99);
        if (flag != "")
            bench.Save.playerEvent.SetFlag(flag, true);

        Cultivation.OnClickTupo();
        // Only some attempts ask first. Where a prompt with two choices is up, its first option is
        // taken.
        if (bench.Game.Prompt is { Options: [var yes, _] })
            bench.Game.Click(yes);

        Assert.NotEmpty(bench.Game.ReadLines());
        Assert.Equal(realm, $"{Realm.Of(bench.Hero)}");
        // Where no flag is expected, the one for reaching 筑基 must still be unset.
        Assert.True(raised == "" ? !bench.Save.playerEvent.event4_finish_cultivate : bench.Save.playerEvent.GetFlag(raised));
    }

    [Theory]
    [InlineData(0, 20, "灵蕴不足")]
    [InlineData(30, 100, "真元已满")]
    public void A_refused_conversion_keeps_essence_and_drugs(int lingYun, int zhenYuan, string message)
    {
        using var bench = new MenuBench();
        (bench.Hero.lingYun, bench.Hero.zhenYuan) = (lingYun, zhenYuan);
        // Leaves one drug effect waiting. A refused conversion must keep it, as only one that goes
        // through may use it up.
        bench.Use("2");

        Assert.Equal(message, bench.Hear(Cultivation.OnClickConversion));
        Assert.Equal((lingYun, 1), (bench.Hero.lingYun, bench.Save.drugEeffect.Count));
    }

    /// <summary>
    /// A running boost is refused before the count is looked at. Of the stored days only the
    /// earliest sets the count back to 0; the later two keep it, so 4 is refused while 3 still
    /// passes. The offer itself does not raise the count.
    /// </summary>
    [Theory]
    [InlineData(true, "2026-03-14", 1, "当前已提升60%", 1)]
    [InlineData(false, "2026-03-14", 3, "", 3)]
    [InlineData(false, "2026-03-14", 4, "本日次数已用完", 4)]
    [InlineData(false, "2026-03-15", 4, "本日次数已用完", 4)]
    [InlineData(false, "2026-03-13", 4, "", 0)]
    public void Four_boosts_are_offered_in_a_calendar_day(bool boosted, string day, int count, string refusal, int countAfter)
    {
        using var bench = new MenuBench();
        (bench.Hero.adHasUp, bench.Hero.adCurrentDay, bench.Hero.adCurrentDayCount) = (boosted, day, count);

        Assert.Equal(refusal, bench.Hear(Cultivation.OnClickUp));
        Assert.Equal((refusal == "", countAfter),
            (bench.Rpg.Common.IsExecuting(MenuBlocks.OfferBoost), bench.Hero.adCurrentDayCount));
    }

    [Fact]
    public void Techniques_open_within_the_base_techniques_limit()
    {
        using var bench = new MenuBench();
        Array.ForEach(["1", "2", "3", "4"], id => bench.Save.gongfaLevel[id] = 1);
        (bench.Save.gongfaLevel["0"], bench.Save.playerEvent.cantJiaGe) = (2, true);

        // The base technique counts towards the limit of 3, so 2 and 3 fill it and 4 is refused.
        // Closing 2 makes the room that lets 4 open afterwards.
        Assert.Equal(["暂时不能使用该功法", "", "", "当前开启的功法已达最大值3"],
            new[] { "1", "2", "3", "4" }.Select(id => Press(id, Techniques.OnClickOpen)));
        Assert.Equal("该功法不能关闭", Press("0", Techniques.OnClickClose));
        Press("2", Techniques.OnClickClose);
        Press("4", Techniques.OnClickOpen);

        Assert.Equal(["0", "3", "4"], bench.Save.gongfaIsOpen.Where(entry => entry.Value).Select(entry => entry.Key));

        // The buttons act on the technique last selected, so the selection has to come first.
        string Press(string id, Action button)
        {
            Techniques.OnClickGongfaItem(id);
            return bench.Hear(button);
        }
    }

    [Fact]
    public void A_technique_rises_for_true_essence_to_its_last_level()
    {
        using var bench = new MenuBench();
        // Entry 9 is the price of going from level 9 to 10.
        var cost = bench.Rpg.Techniques.DomainMap["2"].levelExpMax[9];
        (bench.Save.gongfaLevel["2"], bench.Hero.zhenYuan) = (9, cost - 10);
        Techniques.OnClickGongfaItem("2");
        Assert.Equal("真元不足，还需10真元", bench.Hear(Techniques.OnClickUpLevel));

        bench.Hero.zhenYuan = cost + 5;
        // The presses run in order: the first pays the price and leaves 5, the second finds the
        // last level reached and says nothing.
        Assert.Equal(["【养气篇】升级", ""], [bench.Hear(Techniques.OnClickUpLevel), bench.Hear(Techniques.OnClickUpLevel)]);

        Assert.Equal((10, 5, 20), (bench.Save.gongfaLevel["2"], bench.Hero.zhenYuan, bench.Hero.zhengQi));
        Assert.Equal(("10 (最大)", "无", false),
            (Techniques.DetailLevel.Value, Techniques.DetailLevelExpMax.Value, Techniques.LevelUpButton.ActiveSelf));
    }

    [Fact]
    public void Pages_that_were_built_follow_what_is_spent_and_gained_elsewhere()
    {
        using var bench = new MenuBench();
        var menu = bench.Menus.Controller;
        bench.Hero.zhenYuan = 400;
        // Both pages are opened before anything is spent, so the later checks meet pages that
        // already exist and must refresh them.
        menu.DisplayCultivatePanel();
        menu.displayShentongPanel();

        // The two items take 50 and then 30 from 400, and the technique's level takes 200 more.
        Assert.Equal(350, EssenceShownAfter(() => bench.Use("86")));
        Assert.Equal(320, EssenceShownAfter(() => bench.Use("220")));
        Techniques.OnClickGongfaItem("0");
        Assert.Equal(120, EssenceShownAfter(Techniques.OnClickUpLevel));

        // The deck editor is reopened before each reading, so its cells must take the new damage
        // from the item used in between.
        menu.displayShentongPanel();
        Assert.Equal(13, DamageOfTheSwordCardsCell());
        bench.Use("104");
        menu.displayShentongPanel();
        Assert.Equal(17, DamageOfTheSwordCardsCell());

        static int DamageOfTheSwordCardsCell() =>
            Scene.FindAll<CardDisplay>().Select(cell => cell.card).First(card => card?.name == "剑气斩")!.val1;

        int EssenceShownAfter(Action spend)
        {
            spend();
            menu.DisplayCultivatePanel();
            return Cultivation.Pools.zhenyuanObj.value;
        }
    }

    /// <summary>
    /// Each card takes 2 sense, so 10 cards fit 20 but not 19. Sense is checked before the number
    /// of cards: 11 cards at 19 break both rules and the sense message is given.
    /// </summary>
    [Theory]
    [InlineData(10, 20, "")]
    [InlineData(10, 19, "当前卡组超过最大神识")]
    [InlineData(11, 19, "当前卡组超过最大神识")]
    [InlineData(11, 25, "当前卡组为11张，超过10张")]
    [InlineData(9, 25, "当前卡组为9张，不足10张")]
    public void The_deck_editor_closes_only_on_a_legal_deck(int cards, int sense, string refusal)
    {
        using var bench = new MenuBench();
        (bench.Save.used, bench.Hero.shenShi) = (new() { ["2"] = cards }, sense);
        var menu = bench.Menus.Controller;
        menu.displayShentongPanel();

        Assert.Equal(refusal, bench.Hear(menu.closeShentongPanel));
        Assert.Equal(refusal != "", menu.shentongPanel.ActiveSelf);
    }

    [Fact]
    public void The_first_opening_of_the_deck_editor_holds_the_player_through_its_lesson()
    {
        using var bench = new MenuBench(ScenesEnum.YeWai);
        var (game, help) = (bench.Game, bench.Menus.Help);
        bench.Save.playerEvent.event1_2 = true;
        // The flag alone does not bring up the lesson; only opening the deck editor does.
        Assert.False(game.Frames(2).Shows("指点"));

        bench.Menus.Controller.displayShentongPanel();
        game.Frames(2).DoesNotSee("上一页");
        // The lesson runs over pages 4 to 7. On the first three there is no way to close it,
        // neither by the button in the text nor by the panel's own.
        for (var page = 4; page < 7; page++)
        {
            Assert.Equal(($"png/help/{page}", false),
                (help.content.Sprite?.Path, game.CanClick("知道了") || help.closeButton.ActiveSelf));
            game.Click("下一页");
        }
        // Once the last page has been reached, the player may go back one and still close the
        // lesson from there.
        game.DoesNotSee("下一页").Click("上一页").Click("知道了").DoesNotSee("指点");

        Assert.True(bench.Save.playerEvent.event1_3);
    }
}
