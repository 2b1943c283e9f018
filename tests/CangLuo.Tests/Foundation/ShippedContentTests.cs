/*
 * Loads the shipped tables through their own stores and checks that ids, list lengths, formulas
 * and pictures fit together, so that a bad row fails here and not in play. The constructor puts
 * one of each concrete store into a scene; the short properties then fetch their maps through
 * Store. Most checks gather ids from one place and pass them to Resolve, which fails on an id
 * without a row. Others read the files directly, where a store would hide the fault, or compare
 * the two save templates with the tables.
 */
using System.Collections;
using System.Text;
using CangLuo.Game.Alliance;
using CangLuo.Game.Alliance.Buildings;
using CangLuo.Game.Alliance.Sects;
using CangLuo.Game.Alliance.Skills;
using CangLuo.Game.CardBattle;
using CangLuo.Game.Cultivation.Items;
using CangLuo.Scenes.CardBattle;
using CangLuo.Scenes.FormationBattle;

namespace CangLuo.Tests.Foundation;

/// <summary>The shipped tables and the template, checked as a compiler would check code.</summary>
public sealed class ShippedContentTests : IDisposable
{
    /// <summary>
    /// The test framework creates this class anew for each test, so the stores are loaded again
    /// each time and no test sees another's changes.
    /// </summary>
    private readonly TestGame game = TestGame.With(scene =>
    {
        foreach (var type in StoreTypes)
            scene.Add((TableStore)Activator.CreateInstance(type)!);
    });

    /// <summary>
    /// Found by reflection, so a new concrete store joins the checks without being listed; abstract
    /// bases are left out because they cannot be created.
    /// </summary>
    private static IEnumerable<Type> StoreTypes =>
        typeof(TableStore).Assembly.GetTypes().Where(type => type.IsSubclassOf(typeof(TableStore)) && !type.IsAbstract);

    private static OrderedDictionary<string, Resource> AllianceGoods => Store<ResourceDataStore>().dataMap;

    private static OrderedDictionary<string, MiJi> SectSkills => Store<MiJiDataStore>().dataMap;

    private static OrderedDictionary<string, Goods> Items => Store<GoodsStore>().goodsMap;

    private static OrderedDictionary<string, Shentong> Cards => Store<ShentongStore>().shentongMap;

    private static OrderedDictionary<string, Gongfa> Techniques => Store<GongfaStore>().DomainMap;

    /// <summary>
    /// This table is a map of maps, flattened here because the checks do not care about the outer
    /// key.
    /// </summary>
    private static IEnumerable<ResourcePoint> Points =>
        Store<ResourcePointDataStore>().dataMap.Values.SelectMany(map => map.Values);

    private static string[] Tables => [.. Files("data/alliance"), .. Files("data/rpg")];

    public void Dispose() => game.Dispose();

    [Fact]
    public void Every_table_loads_to_its_last_row()
    {
        // A store and its file are paired by name: NpcDataStore without its ending must match
        // NpcData.csv. A table without a store fails here, and so does a store without a table.
        var stores = Scene.FindAll<TableStore>().ToDictionary(store => store.GetType().Name[..^"Store".Length]);
        Assert.Equal(stores.Keys.Order(), Tables.Select(Path.GetFileNameWithoutExtension).Order());

        Assert.All(Tables, table =>
        {
            // Rows whose first cell is empty, a # or the merchants' heading hold no record. A new
            // kind of heading row has to be added here, or the count comes out one too high.
            var rows = File.ReadLines(table).Count(line => line.Split(',')[0] is not ("" or "#" or "商人ID"));
            Assert.NotEqual(0, rows);
            Assert.Equal(rows, RecordsIn(stores[Path.GetFileNameWithoutExtension(table)]));
        });
    }

    /// <summary>
    /// Cells are split at commas without quoting, so a comma inside a text gives its row one more
    /// than the others. A file with no filled line fails too, as there is then no count at all.
    /// </summary>
    [Fact]
    public void No_text_hides_a_comma_that_shifts_its_columns() => Assert.All(Tables, table =>
        Assert.Single(File.ReadLines(table).Where(line => line != "").Select(line => line.Count(',')).Distinct()));

    [Fact]
    public void Data_files_have_line_feeds_no_byte_order_mark_and_only_glyphs_of_the_font() => Assert.All(Files("data"), file =>
    {
        // The strict decoder throws on bytes that are not UTF-8. GetString keeps a byte order mark
        // as a character, which is why the next line can find it.
        var text = new UTF8Encoding(false, throwOnInvalidBytes: true).GetString(File.ReadAllBytes(file));
        Assert.DoesNotContain(text, character => character is '\r' or '\uFEFF');
        Assert.DoesNotContain(text.Distinct(), character => character != '\n' && !GameFont.HasGlyph(character));
    });

    [Fact]
    public void Alliance_tables_name_only_goods_and_families_that_exist()
    {
        var shop = Store<BussinessDataStore>();
        var buildings = Scene.FindAll<BuildingCostStore>().SelectMany(store => store.dataMap.Values);
        // Collects the goods that buildings, sect promotions and crafting ask for; crafting also
        // adds the goods it makes.
        var costs = buildings.SelectMany(cost => new[] { cost.needGoodsId1, cost.needGoodsId2, cost.needGoodsId3 })
            .Concat(Store<ZongMenLvNeedDataStore>().dataMap.Values
                .SelectMany(cost => new[] { cost.needGoodsId1, cost.needGoodsId2, cost.needGoodsId3 }))
            .Concat(Store<LianZhiNeedStore>().dataMap.Values
                .SelectMany(it => new[] { it.goodsId, it.needGoodsId1, it.needGoodsId2, it.needGoodsId3, it.needGoodsId4 }));

        // Unused cost slots are dropped first, since their marker is not a goods id.
        Resolve(costs.Where(Slot.IsFilled), AllianceGoods);
        Resolve([.. shop.dataMap.Keys, .. shop.dataMap2.Keys, .. Points.Select(point => point.resourceId)], AllianceGoods);
        // These tables are keyed by goods id, so their keys themselves must be goods.
        Resolve([.. Store<FuLuStore>().dataMap.Keys, .. Store<FuZhuDanYaoDataStore>().dataMap.Keys], AllianceGoods);
        Resolve(Store<FabaoAddStore>().dataMap.Keys, AllianceGoods);
        Resolve(Store<CityDataStore>().dataMap.Values.Select(city => city.jiaZuId), Store<JiaZhuDataStore>().dataMap);
    }

    // The dialogs look these rows up without a fallback, so a goods or a building without its row stops them.
    [Fact]
    public void Every_alliance_goods_and_building_has_the_rows_that_its_dialogs_read()
    {
        var goods = AllianceGoods.Values;
        // Ids of the alliance goods of one kind, read anew from the table at each call.
        IEnumerable<string> Ids(Func<Resource, bool> kind) => goods.Where(kind).Select(it => it.id);
        Resolve(Ids(it => it.type == GoodsType.Treasure), Store<FabaoAddStore>().dataMap);
        Resolve(Ids(it => it.type == GoodsType.Talisman), Store<FuLuStore>().dataMap);
        Resolve(Ids(it => it.isFuZhu == 1), Store<FuZhuDanYaoDataStore>().dataMap);
        // Whatever the store can hold is sold back at its shop price; jade is bought there as goods "84".
        Resolve(Ids(it => it.type < GoodsType.Disciple).Append("84"), Store<BussinessDataStore>().dataMap);

        // Units for every realm up to the highest; promotions out of the first three.
        Resolve(Realms(5), Store<ZongMenDataStore>().dataMap);
        Resolve(Realms(3), Store<ZongMenLvNeedDataStore>().dataMap);
        // Grouping keeps the row order, so a building's levels must be listed as 1, 2, 3 and so
        // on, with no gap, repeat or swap. Buildings are grouped within their own store, so equal
        // ids in two stores do not mix.
        Assert.All(
            Scene.FindAll<BuildingCostStore>().SelectMany(store => store.dataMap.Values.GroupBy(cost => cost.jianZhuId)),
            building => Assert.Equal(Enumerable.Range(1, building.Count()), building.Select(cost => cost.currentLv)));

        // Builds the sect-realm keys for six sects: Realms(3) gives 18, from 0-0 to 5-2.
        static IEnumerable<string> Realms(int count) =>
            Enumerable.Range(0, 6).SelectMany(sect => Enumerable.Range(0, count).Select(realm => $"{sect}-{realm}"));
    }

    [Fact]
    public void Every_battle_has_known_enemies_and_rewards_in_lists_of_matching_length() => Assert.All(Battles(), battle =>
    {
        // The first three lists run in parallel, one entry per occupied slot, and rewards run in
        // parallel with their amounts. A missing entry would pair the rest with the wrong
        // neighbour.
        var (slots, heads, units, rewards, amounts) = (battle[0], battle[1], battle[2], battle[3], battle[4]);
        Assert.Equal([slots.Length, slots.Length, rewards.Length], [heads.Length, units.Length, amounts.Length]);
        // The pattern needs at least one digit, so the empty piece left by a doubled or trailing
        // separator fails here.
        Assert.All([.. slots, .. heads, .. amounts], number => Assert.Matches(@"^\d+$", number));
        Resolve(units, Store<CombatUnitDataStore>().dataMap);
        Resolve(rewards, AllianceGoods);
    });

    // A figure number that nobody looks like stops its battle when the fighter is drawn.
    [Fact]
    public void Every_unit_and_opponent_looks_like_someone()
    {
        // A missing figure becomes an empty text, which int.Parse refuses, so it fails just as an
        // unknown number does.
        Assert.All(Store<CombatUnitDataStore>().dataMap.Values, unit => BattleFigures.Of(int.Parse(unit.figure ?? "")));
        Assert.All(Store<NpcDataStore>().npcDataMap.Keys, figure => OpponentLooks.Of(int.Parse(figure)));
    }

    [Fact]
    public void Role_playing_tables_name_only_rows_that_exist()
    {
        var (recipes, merchants) = (Store<FormulaStore>().formulaMap, Store<BusinessmanStore>().infoMap);
        var opponents = Store<NpcDataStore>().npcDataMap;

        Resolve(Store<EstateStore>().DomainMap.Values.Select(estate => estate.goodsId), Items);
        Resolve(recipes.Values.SelectMany(recipe => recipe.need.Append(recipe.result)), Items);
        // An empty nextId means that no recipe follows.
        Resolve(recipes.Values.Select(recipe => recipe.nextId).Where(id => id != ""), recipes);
        Assert.All(recipes.Values, recipe => Assert.Equal(recipe.need.Count, recipe.needCount.Count));
        Resolve(merchants.Values.SelectMany(merchant => merchant.goods), Items);
        Assert.All(merchants.Values, it =>
            Assert.True(it.goodsPrice.Count == it.goods.Count && it.goodsCount.Count == it.goods.Count));
        // An opponent figure has several rows, hence the flattening before decks and techniques
        // are looked up.
        Resolve(opponents.Values.SelectMany(rows => rows).SelectMany(npc => npc.deckArray), Cards);
        Resolve(opponents.Values.SelectMany(rows => rows).Select(npc => npc.gongfaId ?? "").Where(id => id != ""), Techniques);
        Assert.All(Store<PowerStore>().DomainMap.Values, power =>
        {
            // The index counts from zero into the figure's rows, so it must stay below their
            // count: index 2 needs at least three rows. A figure without rows already fails at the
            // lookup.
            Assert.True(opponents[power.enemyFigure].Count > power.enemyIndex);
            Assert.True(opponents[power.enemyFigure2].Count > power.enemyIndex2);
            Assert.True(opponents[power.enemyFigure3].Count > power.enemyIndex3);
            Resolve(power.needGoodsIds.Split('|'), Items);
            // Equal numbers of separators mean lists of equal length, so each needed goods has its
            // amount.
            Assert.Equal(power.needGoodsIds.Count('|'), power.needGoodsNums.Count('|'));
            Resolve([power.businessmanIdLv1, power.businessmanIdLv2, power.businessmanIdLv3], merchants);
            Resolve([power.businessmanIdLv4, power.businessmanIdLv5, power.businessmanIdLv6], merchants);
        });
    }

    // A load reads only the drops that it happens to win, so a bad one could hide for many runs.
    [Fact]
    public void Every_drop_would_load_if_it_were_won()
    {
        // Reads the file itself instead of the store, because the store keeps only the drops it
        // has won. Rows marked # and rows with an empty cell 15 are passed over.
        var rows = File.ReadLines(Content.PathOf("data/rpg/NpcData.csv")).Select(line => new TableRow(line));
        Assert.All(rows.Where(row => row.Text(0) != "#" && row.Text(15) != "").Select(row => row.List(16)), drops =>
        {
            Assert.All(drops, drop => Assert.Matches(@"^\d+\*\d+\*\d+$", drop));
            // The middle one of the three numbers is the goods id, so 1*20*3 would name goods 20.
            // The pattern check above has to come first, as it guarantees that there is a middle
            // part.
            var goods = drops.Select(drop => drop.Split('*')[1]).ToList();
            // The same goods may not stand twice among the drops of one row.
            Assert.Distinct(goods);
            Resolve(goods, Items);
        });
    }

    [Fact]
    public void Every_formula_evaluates_in_its_own_dialect()
    {
        // The item type is held as text, so the numeric constant is formatted before the
        // comparison. Only treasures are taken, since val1 holds a formula for them but a card id
        // for skill books.
        var treasures = Items.Values.Where(item => item.type == $"{GoodsTypeConstant.FA_BAO}");
        var formulas = Techniques.Values.SelectMany(it => new[] { it.expression1, it.expression2, it.expression3 });
        Assert.All(formulas.Concat(treasures.Select(it => it.val1)), it => Assert.True(HandleStringUtils.GetValue(it, 1) >= 0));

        // Card formulas go through the battle's own evaluator, which takes spell power and
        // strength besides the level; sect skills below have a third one. A formula valid in one
        // need not be valid in another.
        Assert.All(
            Cards.Values.SelectMany(it => new[] { it.expression1, it.expression2, it.expression3 }),
            formula => Assert.True(BattleManager.handle(formula, cardLevel: 1, shuFa: 2, liLiang: 1) >= 0));
        Assert.All(
            SectSkills.Values.SelectMany(it => new[] { it.expression1, it.expression2, it.expression3, it.upLvExpression }),
            formula => Assert.True(MiJiPanelDisplay.handle(formula, 1) >= 0));
    }

    /// <summary>
    /// Sect skill paths come from the same helper that the display uses, so the check follows if
    /// the folders change; the other paths are spelt out here and have to be kept in step by hand.
    /// </summary>
    [Fact]
    public void Every_goods_skill_and_technique_has_its_icon() => Assert.All(
        AllianceGoods.Keys.Select(id => $"img/ui/goods/{id}")
            .Concat(SectSkills.Values.Select(skill => MiJiDisplay.getFilePath(skill.zongMenId, skill.type) + skill.miJiId))
            .Concat(Items.Keys.Select(id => $"png/ui/goods/content/{id}"))
            .Concat(Techniques.Keys.Select(id => $"png/ui/gongfa/{id}")),
        path => Assert.NotNull(Sprite.Load(path)));

    // Each picture here is looked up by an id from a table: a new row without its picture would show an empty frame.
    [Fact]
    public void Every_sect_family_place_and_playable_card_has_its_picture()
    {
        // The sects come from the save template, as they have no table of their own among the
        // stores used here.
        var sects = SaveFile.ReadTemplate<QovPlayerDataDTO>().zhongMen.Keys;
        var realms = Store<ZongMenDataStore>().dataMap.Keys;
        var spells = SectSkills.Values.Where(skill => skill.type == 1).Select(skill => skill.miJiId).Distinct();
        var pointKinds = Points.Select(point => point.type).Distinct();
        // For a skill book, as for the FU_QI items below, val1 is the id of the card that the item
        // gives.
        var books = Items.Values.Where(item => item.Book == BookKind.Skill).Select(item => item.val1);
        var itemCards = Items.Values.Where(item => item.Is(GoodsTypeConstant.FU_QI)).Select(item => item.val1);
        // The cards a player can hold: those from books, those from items and those known at the
        // start. Cards that only opponents use are left out, so they may lack a picture.
        var playable = books.Concat(itemCards).Concat(SaveFile.ReadTemplate<PlayerDataDTO>().shentongLevel.Keys);
        Resolve(playable, Cards);

        // Single portraits are wanted only for realms 1 to 3, judged by the last character of the
        // key: 2-1 counts, 2-0 and 2-4 do not. Card pictures are named with at least three digits,
        // so card 7 is looked up as 007.
        Assert.All(
            sects.SelectMany(sect => new[] { $"img/ui/emblem/{sect}", $"img/ui/background/zongmen/{sect}" })
                .Concat(realms.Select(realm => $"img/ui/xiushi/{realm}"))
                .Concat(realms.Where(realm => realm[^1] is >= '1' and <= '3').Select(realm => $"img/ui/zongmenSingle/{realm}"))
                .Concat(spells.Select(id => $"img/ui/skill/{id}"))
                .Concat(Store<JiaZhuDataStore>().dataMap.Keys.Select(id => $"img/ui/jiazu/{id}"))
                .Concat(Store<CityDataStore>().dataMap.Keys.Select(id => $"img/ui/cityPoint/{id}"))
                .Concat(Store<FuBenDataStore>().dataMap.Keys.Select(id => $"img/ui/fuBen/{id}"))
                .Concat(pointKinds.Select(kind => $"img/ui/resourcePoint/{kind}"))
                .Concat(["img/ui/miJingPoint/0", "img/ui/miJingPoint/1"])
                .Concat(playable.Distinct().Select(id => $"png/ui/card/content/{id.PadLeft(3, '0')}")),
            path => Assert.True(Sprite.Load(path) is not null, path));
    }

    [Fact]
    public void The_alliance_template_agrees_with_the_tables_and_with_itself()
    {
        // The template is read as a new game would get it, before any correction made on load.
        var start = SaveFile.ReadTemplate<QovPlayerDataDTO>();
        Resolve(start.goods.Keys, AllianceGoods);
        Resolve(start.hcRemain.Keys, Store<LianZhiNeedStore>().dataMap);
        Resolve(start.jiaZhu.Keys, Store<JiaZhuDataStore>().dataMap);
        Assert.InRange(SafeUtils.GetLingShiOrXianYu(start.xianYu), 0, 1000);
        Assert.Equal(["0", "1", "2", "3", "4", "5"], start.zhongMen.Keys);

        Assert.All(start.zhongMen, sect =>
        {
            // The order of these three maps matters: the position plus one is the skill type in
            // the table's key. A skill 7 in the second map of sect 2 becomes 2-2-7.
            OrderedDictionary<string, int>[] skills =
                [sect.Value.initiativeShenTongLevels, sect.Value.passivityShenTongLevels, sect.Value.gonFaLevels];
            var known = skills.SelectMany((levels, i) => levels.Keys.Select(id => $"{sect.Key}-{i + 1}-{id}")).ToList();
            Resolve(known, SectSkills);
            // Nothing teaches a sect a skill later, so it starts knowing all of its own.
            Assert.Empty(SectSkills.Where(skill => skill.Value.zongMenId == sect.Key).Select(skill => skill.Key).Except(known));
            Assert.InRange(known.Count, 0, 12);
            Assert.All(skills, levels => Assert.InRange(levels.Count, 1, 5));
            Assert.InRange(sect.Value.passivityShenTongLevels.Count, 3, 5);
            // At least one bed must be free at the start, so a sect with 20 beds may hold 19
            // people at most.
            Assert.InRange(sect.Value.HeadCount(), 0, Capacity.Beds(sect.Value.dzlsLv) - 1);
            // The lowest realm is skipped, as it may start without an active skill; the higher
            // ones must have one.
            Assert.All(sect.Value.xiuShiDatas.Values.Skip(1), group => Assert.True(Slot.IsFilled(group.initiativeShenTongId)));
            // Fixes the keys in this order, which lets the next check use the position of a group
            // as its realm.
            Assert.Equal(["0", "1", "2", "3"], sect.Value.xiuShiDatas.Keys);
            Assert.All(sect.Value.xiuShiDatas.Values, (group, realm) =>
            {
                var slots = start.buildGroup.Values.Where(slot => slot.zongMenId == sect.Key && slot.jinJieIndex == realm);
                // The people counted as deployed must be the very ones standing in the battle
                // formation for this sect and realm, and together with those waiting they make up
                // the total.
                Assert.Equal(slots.Sum(slot => slot.number), group.zhenZhan);
                Assert.Equal(group.totalNums, group.daiMing + group.zhenZhan);
                // A realm opens as many passive skill slots, and as many treasure slots, as its
                // number: none at realm 0, two at realm 2. An open slot may still be empty.
                Assert.Equal(realm, group.passivityShenTongIds.Values.Count(id => id != Slot.Unavailable));
                Assert.Equal(realm, group.faBaoIds.Values.Count(id => id != Slot.Unavailable));
                Resolve([$"{sect.Key}-{realm}"], Store<ZongMenDataStore>().dataMap);
            });
        });
    }

    [Fact]
    public void The_role_playing_template_agrees_with_the_tables()
    {
        var start = SaveFile.ReadTemplate<PlayerDataDTO>();
        var (recipes, powers) = (Store<FormulaStore>().formulaMap, Store<PowerStore>().DomainMap);
        Resolve([.. start.goods.Keys, .. start.myPower.repertory.Keys], Items);
        Resolve(start.shentongLevel.Keys, Cards);
        // Both decks may hold only cards whose level is recorded, so this looks them up in the
        // template's own map and not in the card table.
        Resolve([.. start.used.Keys, .. start.unused.Keys], start.shentongLevel);
        Resolve([.. start.liandanFormula.Keys, .. start.lianqiFormula.Keys, .. start.lianfuFormula.Keys], recipes);
        Resolve(start.estate.Keys, Store<EstateStore>().DomainMap);
        Resolve([.. start.power.Keys, .. start.estate.Values.SelectMany(it => it.proportion.Keys)], powers);
        // The shares of the powers in an estate are percentages and must add up to exactly 100.
        Assert.All(start.estate.Values, estate => Assert.Equal(100, estate.proportion.Values.Sum()));
    }

    /// <summary>
    /// Relies on the constructor having put one store of each type into the active scene, which is
    /// why the result is taken as not null.
    /// </summary>
    private static T Store<T>() where T : TableStore => Scene.Find<T>()!;

    private static string[] Files(string folder) => Directory.GetFiles(Content.PathOf(folder), "*", SearchOption.AllDirectories);

    /// <summary>
    /// Fails with the list of ids that have no key in the table. Repeated ids are reported once,
    /// and an empty sequence passes, so a check that must not be empty needs its own assertion.
    /// </summary>
    private static void Resolve<T>(IEnumerable<string> ids, OrderedDictionary<string, T> table) =>
        Assert.Empty(ids.Except(table.Keys));

    /// <summary>The records in a store's table map; two stores keep several under each key.</summary>
    private static int RecordsIn(TableStore store)
    {
        // Exactly one public field may end in Map, or Single throws. A name such as dataMap2 does
        // not match, so a second map of that kind is not counted.
        var map = (IDictionary)store.GetType().GetFields().Single(field => field.Name.EndsWith("Map")).GetValue(store)!;
        // A value that is itself a collection counts with its size, so a key holding three rows
        // adds 3 and a plain record adds 1.
        return map.Values.Cast<object>().Sum(value => value is ICollection several ? several.Count : 1);
    }

    /// <summary>Each battle's five lists: slots, head counts, units, rewards and their amounts.</summary>
    private static IEnumerable<string[][]> Battles()
    {
        // Points and cities keep their lists as texts joined by bars, while the dungeons and
        // secret realms further down already hold arrays.
        var joined = Points
            .Select(it => new[] { it.battleIndex, it.battleNumber, it.battleData, it.battleGoodsId, it.battleGoodsNum })
            .Concat(Store<CityDataStore>().dataMap.Values
                .Select(it => new[] { it.battleIndex, it.battleNumber, it.battleData, it.battleGoodsId, it.battleGoodsNum }));
        // A point or city with an empty first list has no battle and is dropped before splitting,
        // because splitting an empty text would give one empty entry. The two later sources are
        // not filtered, so their rows must all describe a battle.
        return joined.Where(lists => lists[0] != "").Select(lists => Array.ConvertAll(lists, list => list.Split('|')))
            .Concat(Store<FuBenDataStore>().dataMap.Values
                .Select(it => new[] { it.index, it.number, it.battleData, it.goodsId, it.goodsNum }))
            .Concat(Scene.FindAll<SecretRealmStore>().SelectMany(store => store.dataMap.Values)
                .Select(it => new[] { it.index, it.number, it.battleData, it.goodsId, it.goodsNum }));
    }
}
