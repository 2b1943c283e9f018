/*
 * Lays out a shore town, sea first: the plan draws two bands of water and the road in from the
 * west, then the street, then the shore. LayStreet holds the paved street with its square, traders
 * and talkers; LayShore holds the pier and the beach to the east. Both also set glades with
 * monsters and treasure off to the side, and they share only the Place.
 */
using CangLuo.Scenes.Figures;
using CangLuo.Scenes.World.Places.Kit;
using static CangLuo.Scenes.World.Places.Kit.Props;

namespace CangLuo.Scenes.World.Places;

/// <summary>茂元镇: one street along the shore, with its square, its piers and the beach beyond.</summary>
internal static class FishingTown
{
    /// <summary>
    /// Has to be declared before Plan, which reads it while the static fields are set from top to
    /// bottom. The copy changes the tall scenery and the bank and waterline colours and keeps the
    /// rest of Countryside.
    /// </summary>
    private static readonly Biome Coast = Biome.Countryside with
    {
        Tall = [Camphor, Elm, Willow, YoungPine, Knoll],
        BankColor = Color.Rgb(0xCDBB8C),
        WaterLine = Color.Rgb(0xE4F2EA),
    };

    public static readonly PlacePlan Plan = new("茂元镇", "town", Coast, place =>
    {
        place.Water(3.4, (8, 7), (24, 8.4), (36, 9.8), (47, 9.6), (60, 10.6), (68.6, 13), (70.4, 21), (70, 35));
        // A second band below the first widens the sea away from the town.
        place.Water(3, (8, 4), (40, 5), (70, 6));
        place.Trail(1.6, (11, 20), (18, 20), (23, 20));
        LayStreet(place);
        LayShore(place);
    });

    private static void LayStreet(Place place)
    {
        place.Pave((22, 18.4), (50, 21.8), "flags");
        // The square widens the street around x 36, where the guild hall, the medallion and the
        // way to the pier line up.
        place.Pave((31.6, 16.2), (40.4, 23.6));
        place.Plant(Willow, (32.4, 18.9));
        place.Put(Stele, (20.4, 21.2), "茂\n元");
        place.Put(House, (24.4, 21.7), (46.8, 21.7));
        place.Put(Cottage, (28.6, 21.7), (42.8, 21.7));
        place.Put(Hall, (36, 23.5), "茂元商会");
        place.Put(Hut, (25, 15), (43.6, 15.4));
        place.Put(SmallHut, (28.6, 15.2), (50.6, 22));
        place.Put(FishStall, (32.6, 22.4), (39.2, 17));
        place.Put(PotStall, (39.4, 22.4));
        place.Put(Well, (33, 17.2));
        place.Put(Jars, (30.8, 21.5));
        place.Lay("ground/medallion", (36, 20), 0.8);
        place.Put(Baskets, (32.8, 21.6), (38.1, 16.6), (44.8, 21.5), (23.6, 18.3));
        place.Put(FishStall, (29.2, 18.3), (43, 18.3));
        place.Put(TeaTable, (47.4, 18.4));
        place.Put(Crates, (41, 21.6));
        place.Put(LampPost, (22.4, 21.6), (40.6, 18.4), (49, 18.4), (26.6, 18.3), (45.6, 18.3));
        place.Merchant("6", "货郎", Looks.Farmer with { Robe = Color.Rgb(0xB8804E), HairStyle = HairStyle.Ponytail, Hat = Hat.Band }, (38.2, 22), "海里捞的，山里挖的，都比城里便宜！");
        // Takes two lines where Merchant takes one: a welcome for friends of the guild and a
        // refusal for others.
        place.GuildMerchant("10", "商会管事", Looks.Merchant with { Hat = Hat.Crown }, (34.8, 23), "原来是辛家的朋友，里边的货随意挑。", "本会只同有交情的人家做买卖。请府上先备份薄礼再来吧。");
        place.Talker("补网的阿婆", Cast.Matron with { Hair = Look.GreyHair }, (27, 21.2), "东边的滩上不干净，好几条船出去就没回来。", "后生若有本事，替我们去瞧瞧吧。");
        place.Passersby((12, 19.2), (50, 19.2), Folk.Fisher, Folk.Girl);

        place.Glade((19, 26), (18, 20.4));
        place.Monster(50, (19, 26), (2, 0));
        place.Treasure(50, (17.8, 26.8), Find.Herb, "33", 3);
    }

    private static void LayShore(Place place)
    {
        // Starts inside the square, whose lower edge is 16.2, and stops at the beach just above
        // the pier, keeping to x 36.
        place.Trail(1.3, (36, 16.8), (36, 13.6));
        place.Beach(1.6, (32, 13.3), (40, 13.4));
        place.Pier((36, 12.2));
        place.Put(Boat, (33.4, 11.4), (39, 10.8), (48, 11));
        place.Put(Crates, (37.6, 14.4));
        place.Put(Nets, (33.6, 14.4), (53, 21.4), (47, 15));
        place.Talker("船家", Cast.Fisher with { HairStyle = HairStyle.Bald, Hat = Hat.Band }, (36.3, 11), "想出海去福舟群岛？我这小船可到不了，得走岚汐府的传送阵。");

        place.Trail(1.6, (49.4, 20), (53, 19.4), (56, 18));
        place.Beach(3, (55.4, 15.4), (59, 16.2), (63, 16.8), (65.4, 20.4));
        place.Put(Palm, (58.6, 19.2), (62, 19.9), (53.6, 16.6));
        place.Put(YoungPalm, (59.6, 19.5));
        place.Put(Wreck, (59.4, 14.3), scale: 0.8);
        place.Put(Reef, (62.4, 12.6), (56, 12), (67.6, 17));
        place.Put(SeaStack, (64.4, 12.4));
        place.Put(Boulder, (57, 19.6), (65.2, 18.4));
        place.Put(Coral, (54.4, 14.4), (63.6, 15.4), (66, 22));
        place.Put(Campfire, (55, 16.4));
        // Lies on the beach itself, without a glade. Treasures 52 and 53 lie beyond monsters 51
        // and 52, so the numbers do not pair up.
        place.Treasure(51, (57.4, 15.6), Find.Chest, "54", 2);
        place.Glade((62, 26), (63.8, 21.4));
        place.Monster(51, (62.4, 25.6), (10, 0));
        place.Treasure(52, (61, 26.8), Find.Ore, "41", 6);
        place.Glade((55, 25.6), (53.4, 19.6));
        // The same foe listed twice makes a fight against two.
        place.Monster(52, (55.2, 25.6), (10, 0), (10, 0));
        place.Treasure(53, (53.9, 26.6), Find.Herb, "15", 3);
    }
}
