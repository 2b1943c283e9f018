/*
 * Checks the map between battles: which markers show and when new ones are announced, how signs
 * follow the camera, and what the dialogs of regions, cities and secret realms allow. Most tests
 * write their conquests into the record before the map loads, through Hold, HoldCity and Climb,
 * then work the screen and compare text, scene and record. Markers follow from those conquests,
 * while the separate arrays ending in First remember which have been announced. Tests that need a
 * quiet map therefore fill these arrays with 1.
 */
using CangLuo.Game.Alliance;
using CangLuo.Game.Alliance.Map;
using CangLuo.Game.Alliance.Sects;
using CangLuo.Scenes.Map;
using CangLuo.Tests.Play.Alliance;

namespace CangLuo.Tests.Play.Map;

public sealed class MapTests
{
    [Fact]
    public void A_new_game_sees_the_first_targets_and_can_go_home()
    {
        using var game = AllianceGame.Prepared().Click("出征").Settle().Look("map-new");

        Assert.Equal(["沧水原", "青禾城", "房风山"], game.Markers);
        // 上古遗迹 and 沧珞城 can be clicked but are missing from Markers, which counts just the signs
        // with a MapMarker.
        Assert.All<string>(["沧水原", "青禾城", "房风山", "上古遗迹", "沧珞城"], place => Assert.True(game.CanClick(place), place));
        game.Click("沧水原").Sees("灵田", "异兽", "--").Look("map-region-wild").Close();
        game.Click("青禾城").Sees("黑风寨", "青禾许家").Look("map-city-wild").Close();
        game.Click("上古遗迹").Sees("百兽窟", "狞狩封印").Look("map-dungeons").Close();
        game.Click("联军").Sees("天禄书院").Close();
        Assert.Equal((int)QovScenesEnum.City, game.Click("回城").Settle().SceneIndex);
    }

    [Fact]
    public void A_drag_that_begins_on_a_sign_moves_the_map_and_opens_nothing()
    {
        using var game = MapGame.Open();
        var sign = game.SignOf("沧水原");
        var to = sign.Position + new Vector2(300, -120);

        // The map moves with the pointer, so it is let go over the same sign; that release must
        // not count as a click.
        game.Drag(sign.Position, to).DoesNotSee("灵田");

        Assert.InRange(Vector2.Distance(to, sign.Position), 0, 1);
    }

    /// <summary>
    /// The first row is one short of two thresholds: 2 points reveal 青岗岭 and stage 30 reveals 福舟群岛.
    /// In the last row the third point adds 落霞泽 and the city adds 铁砚城.
    /// </summary>
    [Theory]
    [InlineData(1, false, 29, "")]
    [InlineData(2, false, 0, "青岗岭")]
    [InlineData(3, true, 30, "青岗岭 落霞泽 铁砚城 福舟群岛")]
    public void A_marker_shows_once_its_parent_is_far_enough_conquered(int points, bool city, int stage, string revealed)
    {
        using var game = MapGame.Open(record =>
        {
            record.Hold("0", points);
            record.Climb("0", stage);
            if (city)
                record.HoldCity("0");
        });

        // The three markers of a new game are taken out; the rest must come in the order given.
        Assert.Equal(revealed, string.Join(' ', game.Markers.Except(["沧水原", "青禾城", "房风山"])));
    }

    [Fact]
    public void New_markers_are_announced_once_each_and_one_per_visit()
    {
        // Three points reveal two markers at once, but one is announced for each time the map is
        // loaded: 落霞泽 first, and 青岗岭 after the restart.
        using var game = MapGame.Open(record => record.Hold("0", 3));

        game.Visit("沧水原").Sees("灵田(已攻略100%)").Close();
        Assert.All(Scene.FindAll<FollowWorldObj>(), sign => Assert.InRange(Lag(sign), 0, 0.5f));
        game.Run(1.4f).Sees("出现新资源点").Look("map-reveal");
        Assert.Equal([0, 0, 1], game.Record.resourcePointsFirst[..3]);
        Assert.True(game.CanClick("落霞泽"));
        // The camera travels towards the new marker but stops at the map's lower limit in X.
        Assert.Equal(game.Find<MouseMove>().minX, Scene.Active.Camera.Object.Position.X, 0.01f);

        game.Visit("沧水原").Close().Run(2);
        Assert.Equal([0, 0, 1], game.Record.resourcePointsFirst[..3]);
        game.RestartToMap().Visit("沧水原").Close().Run(2);
        Assert.Equal([0, 1, 1], game.Record.resourcePointsFirst[..3]);

        // How far a sign is from where it belongs: its world point as the camera projects it,
        // shifted by the sign's own offset.
        static float Lag(FollowWorldObj sign) =>
            Vector2.Distance(sign.Object.Position, Scene.Active.Camera.WorldToScreen(sign.worldPos.Position) + sign.offset);
    }

    [Fact]
    public void A_tip_stays_over_the_map_but_makes_way_for_the_next_dialog()
    {
        using var game = MapGame.Open(record =>
        {
            record.HoldCity("0");
            // Marks the markers as announced, so that no reveal cuts in while the tip is being
            // watched.
            foreach (var announced in new[] { record.resourcePointsFirst, record.cityPointsFirst, record.miJingPointsFirst })
                Array.Fill(announced, 1);
        });

        game.Visit("青禾城").Sees("加入了沧珞盟").Close().Sees("加入了沧珞盟");
        game.Visit("沧水原").Run(0.3f).DoesNotSee("加入了沧珞盟");
    }

    [Fact]
    public void Every_place_of_the_tables_is_on_the_map_and_opens()
    {
        using var game = MapGame.Open(record =>
        {
            // The game does not exist yet inside this callback, so the table is loaded separately
            // here.
            foreach (var (id, region) in new ResourcePointDataStore().Set(table => table.loardData()).dataMap)
                record.Hold(id, region.Count);
            MapAtlas.Cities.ToList().ForEach(city => record.HoldCity(city.Id));
            record.Climb("0", 200);
            foreach (var announced in new[] { record.resourcePointsFirst, record.cityPointsFirst, record.miJingPointsFirst })
                Array.Fill(announced, 1);
        });

        var inTables = game.Find<ResourcePointDataStore>().dataMap.Count + game.Find<CityDataStore>().dataMap.Count;
        Assert.Equal(inTables + MiJingPanel.miJingNames.Length, game.Markers.Count);
        foreach (var place in game.Markers)
            game.Visit(place).Look("map-last-dialog").Close();
        // HoldCity adds no family to the record, so those beyond a new game's own were brought in
        // by the game itself.
        Assert.Equal(7, game.Record.jiaZhu.Count);
        game.Run(3).TravelTo("福舟群岛").Look("map-won-sea").TravelTo("百草城").Look("map-won-north");
        game.TravelTo("流沙碛").Look("map-won-west");
    }

    [Fact]
    public void The_longest_region_and_a_mine_fit_their_dialog()
    {
        using var game = MapGame.Open(record =>
        {
            record.Hold("0", 3);
            record.Hold("1", 3);
        });

        // The four seconds leave time for a pending announcement before the next visit.
        game.Visit("青岗岭").Sees("灵矿(已攻略100%)", "3 矿").Look("map-mine").Close().Run(4);
        game.Visit("白鹭洲").Sees("妖族", "二阶×").Look("map-region-long").Close().TravelTo("青禾城").Look("map-clouds");
    }

    [Fact]
    public void A_posting_moves_between_a_sect_and_a_family_and_shows_its_yield()
    {
        using var game = MapGame.Open(record => record.Hold("0", 1));
        var (sect, family) = (game.Record.Realm("4", 1), game.Record.jiaZhu["0"]);

        game.Visit("沧水原").Sees("灵田(已攻略33%)", "未派遣", "0%", "0/小时");
        game.Click("派遣").Click("宗门弟子").Click("天一").Count(10, -1).Click("确定");
        // 13 x 9 x 100 / 20 / 10 = 58%; 28 x 58% = 16; half of that, three times an hour.
        game.Sees("天一门·炼气9人", "58%", "24/小时").Look("map-region-staffed");
        // Ten chosen and one taken back leaves 9 posted, out of 60 idle.
        Assert.Equal((51, 9), (sect.daiMing, sect.shenChan));

        game.Click("调整").Click("世家族人").Count(100).Click("确定").Sees("沧水林家20人", "100%", "42/小时");
        // The new posting sends the 9 home. The post takes 20 of the family, which leaves 100 of
        // 120, and at 100% the yield is 28 / 2 x 3 = 42.
        Assert.Equal((60, 0, 100), (sect.daiMing, sect.shenChan, family.daiMing));

        // Taking the count down to nothing clears the post and returns the 20.
        game.Click("调整").Click("世家族人").Count(-100).Click("确定").Sees("未派遣").CountsAddUp();
        Assert.Equal(120, family.daiMing);
    }

    [Fact]
    public void A_city_is_staffed_and_its_buildings_raise_the_caps()
    {
        using var game = MapGame.Open(record =>
        {
            // Level 2 gives the 商行 120 places and level 3 gives 140; the goods below pay for the
            // upgrade.
            record.HoldCity("0", level: 2);
            (record.goods["3"], record.goods["4"], record.goods["26"]) = (500, 500, 500);
        });
        var sect = game.Record.Realm("2", 1);

        game.Visit("青禾城").Sees("青禾许家加入了沧珞盟").Run(3).Look("map-city-held");
        game.Click("升级", near: "商行").Sees("商行最大任职人数为120", "商行最大任职人数为140").Click("升级").Sees("3级");
        game.Click("任职").Click("派遣").Click("宗门弟子").Sees("上限140").Click("珦云").Count(10).Click("确定").Sees("珦云阁·炼气10人").Close();
        // Recruiting belongs to the other building, still at level 2, so its limit is 60 and the
        // 100 asked for is cut down to it.
        game.Click("招募").Click("派遣").Sees("上限60").Click("珦云").Count(100).Click("确定").Sees("珦云阁·炼气60人");
        // Sect 2 has nobody in the field, so it began with 120 idle: less 10 and 60, that is 50.
        Assert.Equal((50, 10, 60), (sect.daiMing, sect.shenChan, sect.zhaoMu));

        game.Click("派遣").Click("珦云").Count(-100).Click("确定").CountsAddUp();
        Assert.Equal((110, 0, PaiQianType.None), (sect.daiMing, sect.zhaoMu, game.Record.citys["0"].nxsPaiQian.paiQianType));
    }

    [Fact]
    public void The_stage_picker_stays_within_what_was_won_and_previews_the_rewards()
    {
        using var game = MapGame.Open(record => record.Climb("0", 23));
        var panel = game.Visit("房风山").Find<MiJingPanel>();

        // The first rewards of rows 10, 20 and 30 are 2, 3 and 3.
        (int, int, int)[] steps = [(10, 23, 6), (-1, 22, 3), (-1, 21, 3), (-1, 20, 15), (-100, 1, 2), (10, 11, 3)];
        // A step starts from the stage the last one left: +10 stays at 23, the best stage won, and
        // -100 stops at 1. Rewards are multiples of the row's: 23 pays 2 x 3 and 20 pays 5 x 3,
        // while 21 and 22 pay it once.
        foreach (var (step, stage, reward) in steps)
        {
            game.Count(step);
            Assert.Equal(($"{stage}", reward), (panel.CurrentGuangKaText.Value, panel.GoodsDisplays[0].count));
        }
        game.Look("map-realm").Close().Visit("房风山");
        // The picker was left at 11; reopening the dialog puts it back at the best stage.
        Assert.Equal("23", panel.CurrentGuangKaText.Value);
    }

    /// <summary>
    /// The rows also fix which refusal comes first when several apply. "sweep" has neither army nor
    /// token, yet is asked about the recall; "no army" has no token either; "six points" has one
    /// token where the target needs two, yet hears of the limit.
    /// </summary>
    [Theory]
    [InlineData("sweep", "是否召回")]
    [InlineData("no army", "宗门联军已经全军覆没，需要回城重新编队")]
    [InlineData("no token", "征战令用完，征战令每小时+2，上限30")]
    [InlineData("one token", "关卡数为2,征战令不足")]
    [InlineData("six points", "当前田矿产业总数达到6(3+3),继续扩张需满足条件：房风山通关关卡10")]
    public void A_refused_attack_says_why_and_spends_nothing(string trouble, string refusal)
    {
        using var game = MapGame.Open(record =>
        {
            record.Hold("0", 3);
            record.Hold("1", trouble == "six points" ? 3 : 2);
            // One short of stage 10, which would lift the limit on points.
            record.Climb("0", 9);
            record.zhenZhanLing = trouble is "one token" or "six points" ? 1 : 0;
            if (trouble is "sweep" or "no army")
                record.buildGroup.Clear();
            if (trouble == "sweep")
                record.saoDang.miJingId = "0";
        });
        var tokens = game.Record.zhenZhanLing;

        game.Visit("落霞泽").Click("攻占").Settle().Sees(refusal);

        Assert.Equal(((int)QovScenesEnum.Map, tokens), (game.SceneIndex, game.Record.zhenZhanLing));
    }

    [Fact]
    public void A_target_without_a_battle_costs_no_token()
    {
        using var game = MapGame.Open();
        // The tables are changed in the loaded scene, so the dialogs still open but find no battle
        // to enter.
        game.Find<ResourcePointDataStore>().dataMap["0"]["0"].battleIndex = "";
        game.Find<CityDataStore>().dataMap["0"].battleIndex = "";
        game.Find<FuBenDataStore>().dataMap.Clear();

        game.Visit("沧水原").Click("攻占").Close().Visit("青禾城").Click("攻城").Close();
        game.Visit("上古遗迹").Click("挑战").Settle();

        Assert.Equal(((int)QovScenesEnum.Map, 30), (game.SceneIndex, game.Record.zhenZhanLing));
    }

    [Fact]
    public void Tokens_are_bought_at_rising_prices()
    {
        using var game = MapGame.Open(record => record.zhenZhanLing = 0);

        // The 2000 left at the end means a start of 5000: the two purchases cost 1000 and 2000,
        // and the third price is more than what remains.
        game.Click("征战令").Sees("消耗灵石1000").Look("map-tokens").Click("兑换");
        game.Click("征战令").Sees("消耗灵石2000").Click("兑换");
        game.Click("征战令").Sees("灵石不足");

        Assert.False(game.CanClick("兑换"));
        Assert.Equal(("2", 2000), (game.Hub.zhenZhanLingText?.Value, game.LingShi));
    }

    [Fact]
    public void Only_the_first_return_key_is_taken()
    {
        using var game = MapGame.Open(_ =>
        {
            // Two return keys at once: the map opens the city's dialog and uses up that key, while
            // the dungeon's stays in Prefs and its dialog stays shut.
            Prefs.SetString(QovPlayerPrefsKeysConst.FU_BEN_ID_TO_MAP, "0");
            Prefs.SetString(QovPlayerPrefsKeysConst.CITY_ID_TO_MAP, "0");
        });

        Assert.Equal((true, false), (game.CanClick("攻城"), game.Shows("百兽窟")));
        Assert.False(Prefs.HasKey(QovPlayerPrefsKeysConst.CITY_ID_TO_MAP));
        Assert.True(Prefs.HasKey(QovPlayerPrefsKeysConst.FU_BEN_ID_TO_MAP));
    }
}
