/*
 * Checks what happens when the hero uses an item: what the game says, how the hero's numbers
 * change, and whether the item is used up. Each test builds its own MenuBench, sets fields by name
 * through its indexer, and calls Use, which first adds one copy to the bag and then uses it. A
 * count left in the bag is therefore the number of uses that did not consume the item. The later
 * tests also place the hero in a scene and replace story flowcharts with small stubs.
 */
using CangLuo.Game.Cultivation.Character;
using CangLuo.Game.Cultivation.Items;

namespace CangLuo.Tests.Cultivation;

public sealed class ItemEffectTests
{
    /// <summary>
    /// Six uses put six pills in the bag and only five are consumed, so the count of five in yaoNum
    /// leaves exactly one pill behind after the refusal.
    /// </summary>
    [Theory]
    [InlineData("102", "juQi")]
    [InlineData("103", "liLiang")]
    [InlineData("104", "shuFa")]
    [InlineData("105", "wuKang")]
    [InlineData("106", "huoKang")]
    [InlineData("107", "shuiKang")]
    [InlineData("108", "leiKang")]
    public void A_stat_pill_works_five_times(string pill, string stat)
    {
        using var bench = new MenuBench();
        var before = bench[stat];

        var said = Enumerable.Range(0, 6).Select(_ => bench.Use(pill)).ToList();

        Assert.Equal(["", "", "", "", "", "服用该丹药已经没有效果。"], said);
        Assert.Equal((before + 5, 5, 1), (bench[stat], bench.Save.yaoNum[pill], bench.Save.goods[pill]));
    }

    /// <summary>
    /// The message names the pill's full strength, not the points gained: at 99 the second row
    /// gains 1 and still reports 240. A full bar refuses the pill and keeps it, hence the 1 left.
    /// </summary>
    [Theory]
    [InlineData("9", "qixue", 10, 70, "气血恢复了60。", 0)]
    [InlineData("10", "qixue", 99, 100, "气血恢复了240。", 0)]
    [InlineData("9", "qixue", 100, 100, "当前气血已完全恢复，无需使用。", 1)]
    [InlineData("109", "xinjing", 5, 35, "心境恢复了30。", 0)]
    [InlineData("109", "xinjing", 90, 100, "心境恢复了30。", 0)]
    [InlineData("109", "xinjing", 100, 100, "当前心境已完全恢复，无需使用。", 1)]
    public void A_remedy_fills_its_bar(string pill, string stat, int from, int to, string message, int left)
    {
        using var bench = new MenuBench();
        bench[stat] = from;

        Assert.Equal(message, bench.Use(pill));
        Assert.Equal((to, left), (bench[stat], bench.Save.goods.Held(pill)));
    }

    /// <summary>
    /// With no drug 90 lingYun yields 45, half of it. One dose of "2" gives 58, and two doses give
    /// 58 again, so the same drug does not stack, while different drugs and the boost do add up.
    /// </summary>
    [Theory]
    [InlineData("", false, 45)]
    [InlineData("2", false, 58)]
    [InlineData("2 2", false, 58)]
    [InlineData("11", false, 72)]
    [InlineData("124", false, 90)]
    [InlineData("2 11", true, 139)]
    public void Drugs_and_the_boost_raise_one_conversion(string drugs, bool boosted, int gained)
    {
        // The maximum is raised to 1000 so that the cap cannot hide the yield being measured.
        using var bench = new MenuBench();
        (bench.Hero.lingYun, bench.Hero.zhenYuan, bench.Hero.zhenYuanMax, bench.Hero.adHasUp) = (90, 0, 1000, boosted);
        foreach (var drug in drugs.Split(' ', StringSplitOptions.RemoveEmptyEntries))
            bench.Use(drug);

        Assert.Equal("修炼结束，灵蕴已全部炼化为真元。", bench.Hear(LoadCultivatePanel.Instance.OnClickConversion));

        // One conversion spends the boost and clears the active drugs along with the lingYun, so
        // nothing carries over to the next one.
        Assert.Equal((gained, 0, false), (bench.Hero.zhenYuan, bench.Hero.lingYun, bench.Hero.adHasUp));
        Assert.Empty(bench.Save.drugEeffect);
        Assert.Empty(bench.Save.goods);
    }

    /// <summary>
    /// The first two rows both gain 39, whatever the pool held before; in the third, 90 + 39 = 129
    /// is cut to 100. The 39 is reckoned before zhenYuan is cut to its own limit of 100, which 750
    /// lingYun far exceeds.
    /// </summary>
    [Theory]
    [InlineData("1", "huoYuan", 0, 39)]
    [InlineData("100", "shuiYuan", 10, 49)]
    [InlineData("101", "leiYuan", 90, 100)]
    public void An_element_drug_takes_its_share_of_the_uncapped_yield(string drug, string pool, int from, int to)
    {
        using var bench = new MenuBench();
        (bench[pool], bench.Hero.lingYun) = (from, 750);
        bench.Use(drug);
        bench.Use(drug);

        LoadCultivatePanel.Instance.OnClickConversion();

        Assert.Equal((to, 100), (bench[pool], bench.Hero.zhenYuan));
    }

    /// <summary>
    /// The second reading says nothing, yet the book still goes, so the bag ends up empty after
    /// both uses.
    /// </summary>
    [Theory]
    [InlineData("17", "9", "学会了新的丹方")]
    [InlineData("66", "109", "学会了新的丹方")]
    [InlineData("29", "57", "学会了新的炼器图纸")]
    [InlineData("96", "23", "学会了新的炼器图纸")]
    [InlineData("27", "19", "学会了新的符方")]
    [InlineData("113", "83", "学会了新的符方")]
    public void A_recipe_book_teaches_once_and_is_always_used_up(string book, string recipe, string message)
    {
        using var bench = new MenuBench();
        var save = bench.Save;

        Assert.Equal([message, ""], [bench.Use(book), bench.Use(book)]);

        // The order matters: a recipe's type counts from 1, so type 1 must find the liandan list
        // at index 0, type 2 lianqi and type 3 lianfu.
        var known = new[] { save.liandanFormula, save.lianqiFormula, save.lianfuFormula };
        Assert.Contains(recipe, known[bench.Rpg.Recipes.formulaMap[recipe].type - 1].Keys);
        Assert.Empty(save.goods);
    }

    /// <summary>
    /// At level 3, 5 + 10 = 15 is not enough to advance, but 15 + 10 = 25 is and leaves 0. Level 10
    /// is the top: there the book is refused and stays in the bag, which the last comparison
    /// checks.
    /// </summary>
    [Theory]
    [InlineData("92", "liandan", 0, 0, 1, 0, "炼丹术经验提高10。")]
    [InlineData("93", "lianqi", 3, 5, 3, 15, "炼器术经验提高10。")]
    [InlineData("94", "lianfu", 3, 15, 4, 0, "炼符术经验提高10。")]
    [InlineData("92", "liandan", 9, 45, 10, 1, "炼丹术经验提高10。")]
    [InlineData("94", "lianfu", 10, 1, 10, 1, "炼符术等级已达最大值。")]
    public void A_craft_book_gives_experience(
        string book, string skill, int level, int exp, int newLevel, int newExp, string message)
    {
        using var bench = new MenuBench();
        (bench[skill], bench[skill + "Exp"]) = (level, exp);

        Assert.Equal(message, bench.Use(book));
        Assert.Equal((newLevel, newExp, level == 10), (bench[skill], bench[skill + "Exp"], bench.Save.goods.ContainsKey(book)));
    }

    [Fact]
    public void A_manual_names_each_shortfall_in_turn_and_then_takes_all_seven_costs()
    {
        using var bench = new MenuBench();
        // Seven different costs are set so that a cost charged to the wrong pool would show in the
        // final numbers.
        var lesson = bench.Rpg.Techniques.DomainMap["2"];
        (lesson.needZhenYuan, lesson.needHuoYuan, lesson.needShuiYuan, lesson.needLeiYuan) = (1, 2, 3, 4);
        (lesson.needZhengQi, lesson.needShaQi, lesson.needYinQi) = (5, 6, 7);
        string[] pools = ["zhenYuan", "huoYuan", "shuiYuan", "leiYuan", "zhengQi", "shaQi", "yinQi"];
        Array.ForEach(pools, pool => bench[pool] = 0);

        // Filling one pool per round moves the complaint on to the next, which fixes the order of
        // the checks as well as their wording.
        foreach (var (pool, name) in pools.Zip(["真元", "火元", "水元", "雷元", "正气", "煞气", "阴气"]))
        {
            Assert.Equal($"{name}不足", bench.Use("86"));
            bench[pool] = 10;
        }

        Assert.Equal(["学会了新功法", "已经学会了该功法"], [bench.Use("86"), bench.Use("86")]);
        // Every pool held 10, so the costs 1 to 7 leave 9 down to 3. The manual was given nine
        // times, seven for shortfalls, once to learn and once when already known, and only the
        // learning took one, leaving 8. The technique starts at level 1, switched off.
        Assert.Equal([9, 8, 7, 6, 5, 4, 3], pools.Select(pool => bench[pool]));
        Assert.Equal((1, false, 8), (bench.Save.gongfaLevel["2"], bench.Save.gongfaIsOpen["2"], bench.Save.goods["86"]));
    }

    [Theory]
    [InlineData("25", "25", 3)]
    [InlineData("226", "26", 2)]
    public void A_skill_book_adds_its_copies_to_the_collection(string book, string card, int copies)
    {
        using var bench = new MenuBench();
        // The hero gets exactly the price, which proves that an equal amount is enough and that
        // the whole of it is charged.
        bench.Hero.zhenYuan = bench.Rpg.Cards.shentongMap[card].needZhenYuan;

        Assert.Equal(["学会了新神通", "已经学会了该神通"], [bench.Use(book), bench.Use(book)]);
        Assert.Equal((copies, 1, 0), (bench.Save.unused[card], bench.Save.shentongLevel[card].level, bench.Hero.zhenYuan));
    }

    /// <summary>
    /// Neither use consumes the pill, so two remain. The second is refused because lingYun has
    /// already reached its maximum.
    /// </summary>
    [Fact]
    public void The_testers_pill_fills_the_pools_and_stays()
    {
        using var bench = new MenuBench();

        Assert.Equal(["", "当前灵蕴已达最大值，无需使用。"], [bench.Use("121"), bench.Use("121")]);
        Assert.Equal((100, 90, 90, 99), (bench.Hero.lingYun, bench.Hero.zhenYuan, bench.Hero.zhengQi, bench.Hero.shaQi));
        Assert.Equal(2, bench.Save.goods["121"]);
    }

    /// <summary>
    /// The rows sit on both sides of each rule: x = 176 is inside the disturbed area and 175 is
    /// outside. The point 139, 90 counts as near the array in FangFengShan but not in Lanxi, so the
    /// scene matters as well as the position.
    /// </summary>
    [Theory]
    [InlineData(ScenesEnum.LanxiCity3, 0, 0, "在城内没有必要使用。")]
    [InlineData(ScenesEnum.FangFengShan2, 176, 91, "附近有法阵干扰。")]
    [InlineData(ScenesEnum.FangFengShan2, 175, 91, "附近没有辛家弟子。")]
    [InlineData(ScenesEnum.FangFengShan, 139, 90, "这里离传送阵很近，没有必要使用。")]
    [InlineData(ScenesEnum.Lanxi, 139, 90, "附近没有辛家弟子。")]
    public void The_family_talisman_is_refused_by_place(ScenesEnum place, float x, float y, string message)
    {
        using var bench = new MenuBench(place);
        bench.Walker.At(x, y);

        Assert.Equal(message, bench.Use("4"));
    }

    /// <summary>
    /// The scene must be right, event11_leave set and event11_met_blw still unset; each failing row
    /// breaks one of these. The token remains in the bag even when it works.
    /// </summary>
    [Theory]
    [InlineData(ScenesEnum.FangFengShan2, true, false, true)]
    [InlineData(ScenesEnum.FangFengShan2, false, false, false)]
    [InlineData(ScenesEnum.FangFengShan2, true, true, false)]
    [InlineData(ScenesEnum.FangFengShan, true, false, false)]
    public void The_tribe_token_works_at_one_place_and_time(ScenesEnum place, bool sentOut, bool met, bool works)
    {
        using var bench = new MenuBench(place);
        (bench.Save.playerEvent.event11_leave, bench.Save.playerEvent.event11_met_blw) = (sentOut, met);
        var called = false;
        bench.Menus.TribeToken.yzFlowchart = bench.Rpg.NewFlowchart("Tribe").Block("见白獠王", () => called = true);

        bench.Use("116");

        Assert.Equal((works, 1), (called, bench.Save.goods["116"]));
    }

    [Fact]
    public void The_sect_talisman_pays_in_the_inn_and_the_open_bag_follows()
    {
        using var bench = new MenuBench(ScenesEnum.LanxiCity4);
        var story = bench.Save.playerEvent;
        // The stub sets the flag that the story block would be expected to leave behind; the
        // second use below depends on it to answer that nothing more is needed.
        bench.Menus.SectTalisman.XjFlowchart = bench.Rpg.NewFlowchart("Sect")
            .Block("传信梁师兄", () => story.event10_finish_sx_task = true);
        (bench.Save.goods["39"], bench.Save.goods["40"]) = (205, 119);
        bench.Walker.At(57, 70);
        Assert.Equal("需要到烟雨楼中使用。", bench.Use("117"));
        bench.Walker.At(56, 70);
        Assert.Equal("所需物资还未收集齐。", bench.Use("117"));

        // This brings item "40" from 119 to 120, the amount that is accepted. The bag is opened
        // before the use so that its rows exist and must be updated by the payment.
        bench.Save.goods["40"]++;
        bench.Menus.Controller.displayGoodsPanel();
        Assert.Equal(["", "现在无需使用。"], [bench.Use("117"), bench.Use("117")]);

        // Payment takes 200 and 120: 205 leaves 5, shown in the open row, and the row of the
        // exhausted item disappears.
        var rows = LoadGoodsPanel.Instance.goodsObjMap;
        Assert.Equal((5, 5, 0, false),
            (bench.Save.goods["39"], rows["39"].GetCount(), bench.Save.goods.Held("40"), rows.ContainsKey("40")));
    }
}
