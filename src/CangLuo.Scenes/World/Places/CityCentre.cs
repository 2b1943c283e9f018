/*
 * Lays out the city's central map on a cross of two streets, with a canal cutting the north-south
 * one. The plan's callback runs six lay methods, streets first, and the later ones furnish their
 * own quarters in absolute coordinates. They share nothing but the Place passed in, so positions
 * that depend on each other, such as a gate and the gap in its wall, are kept in step by hand.
 */
using CangLuo.Game.World;
using CangLuo.Game.World.Npcs;
using CangLuo.Game.World.Triggers;
using CangLuo.Scenes.Figures;
using CangLuo.Scenes.World.Places.Kit;
using static CangLuo.Scenes.World.Places.Kit.Props;

namespace CangLuo.Scenes.World.Places;

/// <summary>岚汐城: an avenue crossed by the high street, with the inn, the shops, the canal and the 辛 family's yard.</summary>
internal static class CityCentre
{
    public static readonly PlacePlan Plan = new("岚汐城", "town", Biome.Garden, place =>
    {
        LayStreets(place);
        LayMarket(place);
        LayShops(place);
        LayHighStreet(place);
        LayFamilyYard(place);
        LayNorthQuarter(place);
    });

    private static void LayStreets(Place place)
    {
        place.Pave((18.5, 11.3), (51.5, 14.4), "flags");
        place.Pave((24, 13.8), (26, 18.4), "flags");
        place.Pave((19, 27.6), (33.9, 29.9), "flags");
        // This street stops at 7.6 and resumes at 11, leaving room for the canal between 8.1 and
        // 10.5. The bridge at x 35 is the middle of the street's 33.3 to 36.7, so move them
        // together.
        place.Street((33.3, -3), (36.7, 7.6));
        place.Street((33.3, 11), (36.7, 42));
        place.Street((15, 17.6), (55, 22.4));
        place.Canal((14, 8.1), (56, 10.5), bridgeX: 35);
        place.Put(Boat, (28.5, 8.9), (44, 9));
        place.Lay("ground/lotus", (31.6, 9.2));
        place.Lay("ground/lotus", (38.6, 9.5));
        place.Put(Willow, (20, 11.1), (25, 11.1), (30.6, 11.1), (39, 11.1), (47, 11.1));
        place.Put(LampPost, (33, 17.7), (37, 17.7), (33.1, 27), (33.1, 33), (36.9, 34), (33.1, 11.4), (36.9, 11.4), (23.6, 17.7));

        // The two opposed streams keep 0.3 to either side of x 35, so walkers pass side by side
        // and both lines cross at the bridge. The high street does the same at y 19.3 and 20.6.
        place.Passersby((34.7, -2), (34.7, 41), Folk.Scholar, Folk.Matron, Folk.Swordsman);
        place.Passersby((35.3, 41), (35.3, -2), Folk.Girl, Folk.Merchant, Folk.Taoist);
        place.Passersby((17, 19.3), (53.5, 19.3), Folk.Farmer, Folk.Lady);
        place.Passersby((53.5, 20.6), (17, 20.6), Folk.Monk, Folk.Swordsman);
        // These two go straight into the world with control components of their own. Npc1Control
        // is handed the hero here, so place.Hero must be set before the plan runs.
        place.Rpg.Scene.World.Holding(
            Puppetry.Make(new GuestControl { figure = (int)Folk.Guard }).At(17, 18.7f),
            Puppetry.Make(Looks.Elder, Gait.Hero).At(21.5f, 18.3f).With(new Npc1Control { player = place.Hero }));
    }

    private static void LayMarket(Place place)
    {
        place.Pave((25, 3.2), (45, 7.4));
        place.Put(Archway, (35, 1.6), "岚汐城");
        // The runs stop at 32.5 and resume at 37.5, a gap of 5 centred on the archway at x 35.
        // Each is 16 long, a whole multiple of its spacing of 2; keep that when moving an end.
        place.Line(Wall, (16.5, 1.6), (32.5, 1.6), 2);
        place.Line(Wall, (37.5, 1.6), (53.5, 1.6), 2);
        place.Put(FruitStall, (26.5, 6.6), (41, 6.6));
        place.Put(PotStall, (28.8, 6.6), (43.4, 6.6));
        place.Put(FishStall, (31.1, 6.6), (38.7, 6.6));
        place.Put(Cart, (26.2, 3.8));
        place.Put(Baskets, (27.6, 6.2), (37.5, 6.4), (30, 3.5));
        place.Put(TeaTable, (39.4, 3.5));
        place.Plant(Peach, (37.7, 4.2));
        place.Put(FlowerBed, (32.1, 3.2));
        place.Put(Crates, (44.2, 3.7));
        place.Put(StoneLamp, (33.1, 7.1), (36.9, 7.1));
        place.Put(House, (22.4, 4));
        place.Put(Cottage, (47.6, 4));
        place.Bystander(Cast.Matron, (28.6, 5.9), Direction.Up);
        place.Bystander(Cast.Fisher, (39.8, 6.2), Direction.Left);
        place.Talker("城门守卫", Looks.Guard, (32.6, 4), "岚汐城内禁止私斗。", "过桥直走，十字街口往西是烟雨楼，往东是辛府与岚汐府。");
        place.Talker("卖花姑娘", Looks.Girl, (42.2, 5.6), "今早新折的桃枝，仙长带一枝么？", "听说西北角的竹林后头，总有个戴斗笠的怪人在做买卖。");
    }

    private static void LayShops(Place place)
    {
        place.Put(RedShop, (21.6, 14.3), "杂货铺");
        place.Put(GreenShop, (28.1, 14.3), "药铺");
        place.Put(Cottage, (31.6, 14.3));
        place.Put(Emporium, (40.5, 14.3), "珍宝阁");
        place.Put(BlueShop, (45, 14.3), "符器铺");
        place.Put(LongHouse, (49.2, 14.3));
        place.Put(Lion, (39.2, 13.8), (41.8, 13.8));
        // Each merchant in the city centre has a number of his own: 1, 2, 3, 4 and 7 are taken.
        place.Merchant("1", "钱掌柜", Looks.Merchant, (21.6, 13.9), "符纸朱砂、各色矿料，小店样样都有。");
        place.Merchant("2", "孙药师", Looks.Elder, (28.1, 13.9), "出门在外，伤药与补心丹总要备上几份。");
        // The with expression copies the shared matron, so the new robe and hat stay with this
        // shopkeeper.
        place.Merchant("3", "铁娘子", Cast.Matron with { Robe = Color.Rgb(0x5E7C9A), Hat = Hat.Band }, (45, 13.9), "符是今早画的，器是昨夜淬的。挑吧。");
    }

    private static void LayHighStreet(Place place)
    {
        place.Put(Inn, (29.5, 22.3), "烟雨楼");
        place.Put(BlueShop, (20.6, 22.3), "书肆");
        place.Put(Cottage, (24.7, 22.3));
        place.Put(WineJars, (27.6, 22));
        // Marks the middle of the crossing: x 35 halves the avenue's 33.3 to 36.7, and y 20 halves
        // the high street's 17.6 to 22.4.
        place.Lay("ground/medallion", (35, 20));
        place.Put(Lanterns, (35, 15.2), (35, 24.6), (35, 31));
        place.Put(TeaTable, (27.4, 17.9), (46, 17.9));
        place.Put(FruitStall, (29.6, 17.8), (38.6, 22));
        place.Put(PotStall, (31.5, 17.8), (40.4, 22));
        place.Put(Baskets, (37.3, 21.9), (22.8, 21.9), (23.8, 13.8), (33.6, 26));
        place.Put(Planter, (20, 17.6), (22, 17.6), (48.6, 17.7), (50.6, 17.7), (47.6, 22.2), (49.8, 22.2), (36.3, 28),
            (33.7, 35));
        place.Put(Cart, (44, 17.8));
        place.Plant(Peach, (32.9, 21.6));
        place.Plant(Ginkgo, (38, 18.1));
        place.Put(Crates, (18.6, 21.9), (47, 13.9));
        place.Bystander(Looks.Lady, (30.5, 18.7), Direction.Left);
        place.Bystander(Looks.Merchant, (39.5, 21.5), Direction.Up);
        place.Bystander(Looks.Girl, (25.3, 21.3), Direction.Right);
        place.Merchant("4", "陆书生", Looks.Scholar with { Hat = Hat.Cloth }, (20.6, 21.9), "神通秘笈，功法残卷。只卖不借，翻坏照赔。");
        place.Talker("说书先生", Cast.Taoist with { Hair = Look.GreyHair }, (26.2, 21.7),
            "话说这岚汐城，明面上是岚汐府做主，底下却是辛、陆、贺、殷几家争着灵田矿脉。", "至于六大宗门么，都在城东设了驻地。替他们跑跑腿，好处少不了。");
    }

    private static void LayFamilyYard(Place place)
    {
        place.Lawn((37.6, 23.4), (50.6, 29.4));
        place.Pave((42.8, 21.8), (45.2, 30.4), "flags");
        place.Pave((38.6, 27.2), (49.4, 29.4), "flags");
        place.Put(Archway, (44, 23.1), "辛府");
        // The front wall leaves 41.9 to 46.1 open, centred on the archway and the flagged path at
        // x 44.
        place.Line(Wall, (37.9, 23.1), (41.9, 23.1), 2);
        place.Line(Wall, (46.1, 23.1), (52.1, 23.1), 2);
        // The side runs are 9.6 long, eight spacings of 1.2.
        place.Line(SideWall, (37.1, 23.1), (37.1, 32.7), 1.2);
        place.Line(SideWall, (51, 23.1), (51, 32.7), 1.2);
        place.Put(Hall, (44, 30.3), "正厅");
        place.Put(Annex, (40, 29.3), "静室");
        place.Put(Annex, (48, 29.3), "丹器坊");
        place.Water(0.7, (39.2, 25.4), (40.3, 25.6));
        place.Lay("ground/lotus", (39.7, 25.5));
        place.Put(FlowerBed, (41.7, 24), (46.3, 24), (41.8, 29.4), (46.2, 29.4));
        place.Put(Maple, (41.3, 26.3));
        place.Put(GardenRock, (38.2, 26.1));
        place.Put(Peach, (49.3, 24.9));
        place.Put(Well, (47.4, 25.2));
        place.Put(StoneLamp, (42.3, 26.8), (45.7, 26.8));
        place.Put(LampPost, (41.5, 22.4), (46.5, 22.4), (48, 17.6));
        place.Put(Lion, (42.2, 22.5), (45.8, 22.5));
        // The two retainers face each other across the path, 1.5 to either side of x 44. Their
        // rearm point is the crossroads medallion, well outside the gate.
        place.Saluters(Cast.Retainer, rearmAt: (35, 20), ((42.5, 25), Direction.Right), ((45.5, 25), Direction.Left));
    }

    private static void LayNorthQuarter(Place place)
    {
        place.Put(LongHouse, (21.2, 29.8));
        place.Put(House, (30.8, 29.8));
        place.Put(Well, (28.2, 29.2));
        place.Put(Crates, (23.6, 29.5));
        place.Put(LampPost, (24.6, 29.8));
        place.Put(FlowerBed, (22, 27.5), (25, 27.5));
        place.Put(Pagoda, (40.5, 34.6));
        place.Put(Archway, (35, 38.4), "北街");
        // Ends at (34, 34), inside the avenue's 33.3 to 36.7, so the trail meets the paving.
        place.Trail(1, (25.5, 29.4), (25.5, 32), (27.5, 33.6), (31, 34), (34, 34));
        place.Water(1.1, (28, 36.2), (30.4, 36.4));
        place.Lay("ground/lotus", (28.6, 36));
        place.Lay("ground/lotus", (30.2, 36.6));
        place.Talker("打水的妇人", Cast.Matron, (27.2, 28.9), "往北是演武的擂台。几家争产业争急了眼，便去那里打上一场。");

        // A narrower side path, 0.7 against 1, that leaves the trail above near its second point
        // and ends at the clearing of merchant 7.
        place.Trail(0.7, (25.6, 32.4), (23.8, 34.2), (21.5, 35));
        place.Clearing(1.6, (21, 35.4));
        place.Put(Crates, (19.9, 36));
        place.Put(StoneLamp, (22, 36.3));
        place.Merchant("7", "斗笠客", Cast.Swordsman with { Robe = Color.Rgb(0x44384E), HairStyle = HairStyle.Flowing }, (20.9, 35.9), "货的来路莫问，价钱也莫还。");
        // The way to the black market looks overgrown until the hero pushes into it.
        var thicket = place.Rpg.Scene.Add(Canvas.Upright(Bamboo.Path).At(23.7f, 34).Sorted(SortingLayer.Npc, Depth.OrderAt(34)));
        // The circle sits where the side path bends, at the thicket's foot. Entering it switches
        // the thicket off, and nothing here switches it on again. The thicket is sorted by y 34,
        // the same as its position, so change both numbers together.
        place.Trigger((23.7, 34.2), 0.7, new SetObjActiveFalse { objs = [thicket] });
    }
}
