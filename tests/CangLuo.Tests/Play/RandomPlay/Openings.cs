/*
 * Builds the games that random play starts from. A seed picks an entry of All by its remainder and
 * also seeds the one Random that the entry draws on, so adding, dropping or reordering a draw
 * changes what follows it. The late alliance openings rewrite the record inside the callback that
 * AllianceGame.Prepared takes, while the hero openings start a world game and change its save
 * directly. The hero and story openings end in SavedInTheFirstSlot, which writes the first slot
 * and plays on from it.
 */
using CangLuo.Game.Alliance;
using CangLuo.Game.Alliance.Sects;
using CangLuo.Game.World.Slots;
using CangLuo.Scenes;
using CangLuo.Scenes.World.Places;
using CangLuo.Tests.Play.Alliance;
using CangLuo.Tests.Play.FormationBattle;
using CangLuo.Tests.Play.Map;
using CangLuo.Tests.Play.Menus;
using CangLuo.Tests.Play.World;

namespace CangLuo.Tests.Play.RandomPlay;

/// <summary>The saves from which random play starts. A seed chooses one, and how rich and how far on it is.</summary>
public static class Openings
{
    /// <summary>
    /// The order is part of what a seed means: an entry put in the middle moves the later ones to
    /// other seeds. This field must stand above All, which copies it while the static fields are
    /// initialized in the order of the text.
    /// </summary>
    private static readonly (string Name, Func<Random, TestGame> Start)[] Quick =
    [
        ("first launch", random => TestGame.Start(index: SceneCatalog.FirstScene, seed: random.Next())),
        ("young alliance", random => AllianceGame.Prepared(seed: random.Next())),
        ("late alliance in the city", random => LateAlliance(random, QovScenesEnum.City)),
        ("late alliance on the map", random => LateAlliance(random, QovScenesEnum.Map)),
        ("new journey", random =>
            TestGame.Start(Games.RolePlaying, (int)ScenesEnum.Start, seed: random.Next()).Click("新的旅程")),
        ("poor hero", random => Hero(random, rich: false)),
        ("rich hero", random => Hero(random, rich: true)),
        ("rich hero at home", random => Hero(random, rich: true, ScenesEnum.LanxiCity4)),
        ("hero with errands", WithErrands),
    ];

    // The story has more ways to go wrong than any other opening, so it comes four times.
    private static readonly (string Name, Func<Random, TestGame> Start)[] All =
        [.. Quick, .. Enumerable.Repeat<(string, Func<Random, TestGame>)>(("hero within the story", WithinTheStory), 4)];

    /// <summary>The seeds below this start at once; the story must first be played through.</summary>
    public static int QuickSeeds => Quick.Length;

    /// <summary>
    /// With 9 quick entries and 4 of the story, All holds 13: seed 8 is the hero with errands, 9 to
    /// 12 are the story, and 13 is the first launch again. Seeds must not be negative, as the
    /// remainder is used as an index.
    /// </summary>
    public static string NameOf(int seed) => All[seed % All.Length].Name;

    /// <summary>
    /// Seeds 0 and 13 share an opening but not its draws, since the whole seed goes into the
    /// Random.
    /// </summary>
    public static TestGame Start(int seed) => All[seed % All.Length].Start(new Random(seed));

    /// <summary>
    /// The game's seed is drawn before Advance draws anything, because arguments are evaluated
    /// before Prepared can call back.
    /// </summary>
    private static TestGame LateAlliance(Random random, QovScenesEnum scene) =>
        AllianceGame.Prepared(record => Advance(record, random), scene, random.Next());

    private static void Advance(QovPlayerDataDTO record, Random random)
    {
        // One of 100, 1000, 10,000 or 100,000, shared by the stocks below so that they are small
        // or large together. Even plenty * 1000 is at most 100 million, which fits an int.
        var plenty = (int)Math.Pow(10, random.Next(2, 6));
        foreach (var id in Table<ResourceDataStore>().dataMap.Keys.Where(id => int.Parse(id) > 0))
            record.goods[id] = random.Next(plenty);
        record.lingShi = SafeUtils.encipher(random.Next(plenty * 1000));
        record.xianYu = SafeUtils.encipher(random.Next(plenty));
        record.timeDTO.recordAccumulateSeconds = random.Next((int)TimeSpan.FromDays(30).TotalSeconds);
        record.remainLunHuiDian = record.initLunHuiDian = random.Next(200);
        record.Field(random.Next(1, 4), random.Next(1, 200), "01234"[..random.Next(1, 6)]);
        foreach (var group in record.zhongMen.Values.SelectMany(sect => sect.xiuShiDatas.Values))
        {
            // Newcomers must show in the total as well: 40 idle and 6 wounded add 46 to totalNums
            // and 40 to daiMing, and yangShan becomes 6. Groups of jingJie 0 get no wounded.
            var (idle, wounded) = (random.Next(plenty / 10), group.jingJie == "0" ? 0 : random.Next(3) * random.Next(50));
            (group.totalNums, group.daiMing, group.yangShan) = (group.totalNums + idle + wounded, group.daiMing + idle, wounded);
        }
        // Comes after the groups have grown, since Seclude takes half of the idle they have by
        // then.
        foreach (var (id, sect) in record.zhongMen)
        {
            record.timeDTO.zhiLiaoAccumulateSeconds[id] = 0;
            Seclude(sect, realm: random.Next(3), hours: random.Next(10));
        }
        // A share above 1 takes in all regions and cities, which happens in about 23 of 100 games
        // (0.3 / 1.3).
        Conquer(record, share: random.NextDouble() * 1.3);
    }

    /// <summary>
    /// Sends half of a realm's idle into training, rounded down, so 7 idle give 3. The duty and the
    /// queue must carry the same number: the referee reports heads assigned to Training without a
    /// queue.
    /// </summary>
    private static void Seclude(ZhongMenData sect, int realm, int hours)
    {
        var (heads, start) = (sect.Realm(realm).daiMing / 2, DateText.Of(Clock.Now));
        sect.Realm(realm).Assign(Duty.Training, heads);
        sect.biGuanQueues[start] = new BiGuanQueue
        {
            zongMenId = sect.zongMenId,
            jinJieId = $"{realm}",
            num = heads,
            successRate = 50,
            startTime = start,
            endTime = DateText.Of(Clock.Now.AddHours(hours)),
        };
    }

    private static void Conquer(QovPlayerDataDTO record, double share)
    {
        var (regions, cities) = (Table<ResourcePointDataStore>().dataMap, Table<CityDataStore>().dataMap);
        foreach (var (id, points) in regions.Take((int)(share * regions.Count)))
            record.Hold(id, points.Count);
        foreach (var (id, city) in cities.Take((int)(share * cities.Count)))
        {
            record.HoldCity(id);
            record.jiaZhu[city.jiaZuId] = new PlayerJiaZhuData { totalNums = 200, daiMing = 200 };
        }
        // Take stops at the end of a table by itself, but here the share has to be capped: of 40
        // checkpoints, 0.5 gives 20, 1.3 gives 40, and 0 still gives 1.
        record.Climb("0", Math.Max(1, (int)(Math.Min(1, share) * Table<FfsCheckpointDataStore>().dataMap.Count)));
    }

    private static T Table<T>() where T : AllianceStore, new() => new T().Set(table => table.loardData());

    private static TestGame WithinTheStory(Random random) =>
        SavedInTheFirstSlot(StorySave.All[random.Next(StorySave.All.Count)].Load(random.Next()));

    /// <summary>
    /// Beside the fish demons' catcher or the steward, with a contest appointed and an offer for an estate out.
    /// </summary>
    private static TestGame WithErrands(Random random)
    {
        var (place, spot) = random.Next(2) == 0 ? (ScenesEnum.MaoYuanZhen, (58.4, 17.9)) : (ScenesEnum.LanxiCity, (44.0, 27.6));
        var game = WorldGame.At(place, spot, seed: random.Next());
        Enrich(game, random);
        var flags = game.Save.playerEvent;
        flags.event7 = flags.event7_1 = flags.event7_2 = flags.event7_3 = false;
        flags.event5_appoint = true;
        foreach (var type in new[] { DelayTaskType.BATTLE, DelayTaskType.BUY })
        {
            game.Save.delayTask[$"{type}"] =
                new DelayTask { type = type, powerId = "11", estateId = "1", level = 1, isSuccess = random.Next(2) == 0 };
        }
        return SavedInTheFirstSlot(game.WaitForHour(WorldGame.Noon + 1));
    }

    /// <summary>With the story behind him, beside one of the sights of a place.</summary>
    private static TestGame Hero(Random random, bool rich, ScenesEnum? place = null)
    {
        var places = PlaceCatalog.Plans.Keys.ToList();
        // When a place is given, the right side of ?? is not evaluated, so no number is drawn for
        // it.
        var game = WorldGame.At(place ?? places[random.Next(places.Count)], hour: random.Next(1, 13), seed: random.Next());
        if (rich)
            Enrich(game, random);
        var sights = RandomPlayer.Sights();
        // The place must have at least one sight, or the index throws.
        var goal = sights[random.Next(sights.Count)].Bounds.Center;
        // Matches only a way with at least one point and takes its last, which lies near the
        // sight. Without a way the hero stays where he came in.
        if (WayFinder.Find(game.HeroAt, goal, within: 3, mostCells: 30_000) is [.., var near])
            game.Hero.Object.Position = near;
        return SavedInTheFirstSlot(game);
    }

    /// <summary>Saves and loads, so that the hero has somewhere to come back to after a defeat or a restart.</summary>
    private static TestGame SavedInTheFirstSlot(TestGame game)
    {
        var slot = Scene.FindAll<DocumentController>(includeHidden: true).First(entry => entry.documentIndex == 1);
        // Data and position are both written before the load, which then reads the slot back.
        game.Find<PlayerDataStore>().saveData(slot.documentIndex);
        slot.playerPositionStore.SavePositionData(slot.documentIndex);
        slot.loadPlayerData();
        return game.Settle();
    }

    /// <summary>
    /// Gives everything first and then cuts it down by chance. The levels are set before the
    /// health, because getRealQixueMax works out the maximum from the save.
    /// </summary>
    private static void Enrich(TestGame game, Random random)
    {
        var (save, hero) = (game.GiveEverything().Save, game.Save.attribute);
        foreach (var id in save.goods.Keys.ToList())
            save.goods[id] = random.Next(3) == 0 ? save.goods[id] : random.Next(1, 12);
        foreach (var level in save.shentongLevel.Values)
            level.level = random.Next(1, level.level + 1);
        foreach (var (id, level) in save.gongfaLevel.ToList())
            save.gongfaLevel[id] = random.Next(1, level + 1);
        // As many different cards as the old deck had copies: two kinds of three copies each
        // become six single cards. Sum counts the old deck at once, while the shuffle runs only
        // when the new one is built.
        var deck = save.unused.Keys.OrderBy(_ => random.Next()).Take(save.used.Values.Sum());
        save.used = new(deck.Select(id => KeyValuePair.Create(id, 1)));
        foreach (var power in save.power.Values)
            power.friendValue = random.Next(power.friendValueMax + 1);
        (hero.bigLevel, hero.smallLevel) =
            random.Next(2) == 0 ? (LevelConstant.LianQi, random.Next(7, 13)) : (LevelConstant.ZhuJi, random.Next(3));
        (hero.qixue, hero.shenShi, hero.faLi, hero.juQi) = (PlayerDataStore.getRealQixueMax(save), 300, 5, 4);
        (hero.lingYun, hero.zhenYuan) = (hero.lingYunMax, random.Next(hero.zhenYuanMax + 1));
        // A single draw, so all five hold the same value from 0 to 199.
        hero.huoYuan = hero.shuiYuan = hero.leiYuan = hero.zhengQi = hero.shaQi = random.Next(200);
        (save.myPower.prestige, save.myPower.repertory["0"]) = (random.Next(500), random.Next(20_000));
    }
}
