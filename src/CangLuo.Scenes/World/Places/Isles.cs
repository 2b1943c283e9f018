/*
 * Lays out three places by hand: a chain of islands, a single isle with a gate, and a paved ruin.
 * Each plan joins a name and a kind to a biome and one of the layout methods, which receives the
 * Place and fills it at fixed coordinates. The biomes are altered copies of the shared ones and
 * decide what grows wherever a layout leaves room. Within the chain the order follows the walk,
 * island, trail and then pier, so the coordinates of one block depend on those of the block before
 * it.
 */
using CangLuo.Scenes.Figures;
using CangLuo.Scenes.World.Places.Kit;
using static CangLuo.Scenes.World.Places.Kit.Props;

namespace CangLuo.Scenes.World.Places;

/// <summary>福舟群岛: a chain of islands joined by plank walks, the last isle with the ruin's gate, and the ruin itself.</summary>
internal static class Isles
{
    /// <summary>
    /// This and Tropic have to precede the plans below, since static fields are initialised in the
    /// order they are written. Rocks are listed twice among six, so a random pick from Low gives
    /// them one time in three.
    /// </summary>
    private static readonly Biome Tomb = Biome.Cavern with
    {
        Low = [BrokenPillar, Boulder, Rocks, Rocks, Stone, Stalagmite],
        Ambient = new(0.3f, 0.31f, 0.44f),
    };

    /// <summary>
    /// Palm fills three of the six places in Tall, so half of the random picks are palms.
    /// </summary>
    private static readonly Biome Tropic = Biome.Sea with
    {
        Tall = [Palm, Palm, Palm, YoungPalm, YoungPalm, Knoll],
        Low = [Bush, PaleBush, PaleBush, Coral, Rocks, Azalea],
    };

    public static readonly PlacePlan Chain = new("福舟群岛", "wild", Tropic, LayChain);
    public static readonly PlacePlan LastIsle =
        new("遗迹岛", "wild", Biome.Sea with { Tall = [Peak, Crag, DarkPine, DeadTree] }, LayLastIsle);
    public static readonly PlacePlan Ruin = new("魔门遗迹", "cave", Tomb, LayRuin);

    private static void LayChain(Place place)
    {
        place.Island(4.2, (25, 8), (28, 8.6));
        place.Clearing(2.6, (25.6, 7.6), (28, 8));
        place.Trail(1.1, (26, 7), (29, 8), (32, 8));
        place.Put(Pillar, (24.3, 9.4), (27.7, 9.4));
        place.Put(StoneLamp, (30.6, 8.9));
        place.Put(Beacon, (23.4, 7.6));
        place.Put(Nets, (27.6, 5.6));
        place.Put(Boat, (23, 3), (34, 5.4));
        place.Talker("守岛修士", Cast.Taoist with { HairStyle = HairStyle.Bald, Beard = Beard.Full }, (28.6, 9), "顺着栈桥一路往东北，便是那座有古怪的荒岛。", "海上的妖物都是筑基后期，会御剑的，宁可飞过去。");
        // A pier bridges the water between two trail ends, here x = 32 and x = 35. Shift an island
        // and its trail, and the pier has to follow. The one at (40, 18.2) sits midway between
        // trail ends at y = 16.6 and 19.8.
        place.Pier((33.4, 8), eastWest: true);

        place.Island(4, (38.6, 8), (40, 11), (40, 13));
        place.Trail(1.1, (35, 8), (38, 8), (40, 10.6), (40, 16.6));
        place.Clearing(1.8, (39.6, 6.4));
        // A monster or gang and the treasure beside it carry the same first number, 60 here, and
        // each further pair in the chain takes the next one, up to 64.
        place.Monster(60, (40, 6), (10, 1));
        place.Treasure(60, (41, 7), Find.Ore, "42", 3);
        place.Put(Wreck, (37.6, 9.8));
        place.Pier((40, 18.2));

        place.Island(4.6, (37, 24), (43, 24));
        place.Trail(1.1, (40, 19.8), (40, 23), (43, 25), (47.2, 25));
        place.Put(Pavilion, (41, 25.6), "观澜亭");
        place.Put(StoneLamp, (39, 21.4), (45.6, 25.9));
        place.Glade((35.6, 24.4), (40, 23));
        place.Gang(61, (35.8, 24.4), LevelConstant.ZhuJi, (22, 3), (21, 3));
        place.Treasure(61, (34.2, 25.2), Find.Chest, "44", 3);
        place.Pier((48.9, 25), eastWest: true);

        place.Island(3.8, (54, 24), (55, 28), (55.4, 32));
        place.Trail(1.1, (50.6, 25), (53.6, 25.4), (54.6, 29), (55, 32), (58.6, 32));
        place.Pier((60.4, 32), eastWest: true);
        place.Pier((64.2, 32), eastWest: true);
        place.Put(StoneLamp, (56.8, 32.9));
        place.Glade((55.4, 22.6), (53.4, 25.2));
        place.Monster(62, (55.4, 22.6), (12, 2));
        place.Treasure(62, (56.6, 22), Find.Herb, "34", 1);

        // These two can only be reached by sword.
        place.Island(3.4, (26, 28), (27, 30));
        place.Clearing(2, (26.4, 28.2));
        place.Monster(63, (26.4, 28.2), (11, 1));
        place.Treasure(63, (25.2, 29), Find.Herb, "32", 2);
        place.Island(3.4, (53, 9), (55, 10));
        place.Clearing(2.2, (53.8, 8.8));
        place.Monster(64, (53.8, 8.8), (13, 1));
        place.Treasure(64, (55.2, 9.6), Find.Chest, "62", 2);

        // The cast gives the list its element type, so that the plain tuples turn into Spots. Each
        // reef is an island strung between two close points, such as (21, 16) and another 0.8 east
        // and 0.4 north of it.
        foreach (var reef in (Spot[])[(21, 16), (31, 17), (47, 15), (46, 33), (36, 34), (61, 16), (46, 3), (20, 36), (61, 4)])
            place.Island(1.5, reef, reef.Shifted(0.8, 0.4));
        place.Put(SeaStack,
            (33.2, 10.6), (37, 17.4), (43.4, 17.2), (49, 27.6), (60.6, 34), (25, 14), (48, 7), (31.4, 32), (60, 24));
        place.Put(Reef, (33, 3.6), (42.2, 18.4), (38, 16.4), (48.8, 22.6), (60.4, 30), (28, 2.4), (31, 22), (51, 18), (45.6, 11));
    }

    private static void LayLastIsle(Place place)
    {
        place.Island(4.6, (40.6, 18.6), (43, 20), (42, 25));
        // The chain ends in piers running east, and this one stands on the isle's western side,
        // 1.8 short of where the trail begins.
        place.Pier((34.8, 17), eastWest: true);
        place.Trail(1.2, (36.6, 17), (39.6, 17.2), (42, 19));
        place.Clearing(2.8, (41.4, 19), (42, 20.6));
        place.Pave((39.6, 19), (44.4, 23.4), "ruin");
        place.Lay("ruin/sigil", (42, 20.9), 0.7);
        place.Put(RuinGate, (42, 23.3));
        // Whole and broken pillars stand at opposite corners of a square, 2.1 to either side of
        // the gate's x = 42.
        place.Put(Pillar, (39.9, 22.4), (44.1, 20.6));
        place.Put(BrokenPillar, (44.1, 22.4), (39.9, 20.6));
        place.Put(GhostFire, (40.8, 22.7), (43.2, 22.7));
        place.Put(Stele, (39, 18.4), "禁\n地");
        place.Put(SwordPair, (43.8, 18.2));
        place.Put(SwordMound, (38.4, 19.8));
        place.Put(SeaStack, (34.8, 20), (48.4, 15.6), (36, 26));
        place.Put(Reef, (35, 14.6), (39, 12.8), (45.4, 13.6));
    }

    private static void LayRuin(Place place)
    {
        place.Pave((39.9, 12), (42.5, 17.4), "ruin");
        // Overlaps the passage above from y = 16.8 to 17.4, so no bare ground shows at the join.
        // Both areas are centred on x = 41.2, the line that the sigil, altar and statue keep to.
        place.Pave((36, 16.8), (46.4, 25.2), "ruin");
        place.Lay("ruin/sigil", (41.2, 20.8));
        place.Put(Reaper, (41.2, 24.2));
        place.Put(Altar, (41.2, 23.2), scale: 0.7);
        place.Put(SowingMural, (38.2, 24.6));
        place.Put(ReapingMural, (44.2, 24.6));
        // Each lamp shares its x with a mural and hangs 1.2 north of it, so the two move together.
        place.AddLamp((38.2, 25.8), 3, Flame.Warm);
        place.AddLamp((44.2, 25.8), 3, Flame.Warm);
        place.Put(SwordMound, (37.9, 22.8), (44.9, 23.2), (37, 20), (39, 17.3), (45.4, 21));
        place.Put(SwordPair, (44, 22.2), (36.9, 18.4), (43.4, 17.3));
        place.Put(Pillar, (36.3, 24.5), (46.1, 24.5), (38.2, 21), (44.2, 18));
        place.Put(BrokenPillar, (44.2, 21), (38.2, 18));
        place.Put(GhostFire,
            (40.1, 15.2), (42.3, 15.2), (39.2, 19), (43.2, 19), (39.7, 23.8), (42.7, 23.8), (36.6, 22), (45.8, 22));
        place.Put(VioletCrystal, (36.5, 17.2), (45.9, 17.2));
        place.Treasure(65, (45.4, 19.6), Find.Chest, "63", 3);
    }
}
