/*
 * Lays out 房风山东 as one static plan, whose delegate runs when PlaceCatalog.Build calls Lay with a
 * new Place. The camp and the path to the cave come first, then the blighted ground to the north,
 * then four side glades with monsters and treasure. Several coordinates repeat spots held in
 * Passages, so a gate and the scenery around it must move together.
 */
using CangLuo.Game.World;
using CangLuo.Scenes.Figures;
using CangLuo.Scenes.World.Places.Kit;
using static CangLuo.Scenes.World.Places.Kit.Props;

namespace CangLuo.Scenes.World.Places;

/// <summary>房风山东: the camp of 珦云阁 before the warded cave, and the blighted clearing to its north.</summary>
internal static class MountainEast
{
    private const int XiangYunGe = 3;

    /// <summary>
    /// Must stay above Plan: static initialisers run in textual order, so Plan would otherwise be
    /// given an unset biome.
    /// </summary>
    private static readonly Biome Heights = Biome.Mountain with { Tall = [Peak, Crag, Knoll, DarkPine, DarkPine, Bamboo] };

    public static readonly PlacePlan Plan = new("房风山东", "wild", Heights, place =>
    {
        // Starts west of the road gate's exit at x = 172.8 and ends on the cave door's exit, (187,
        // 85.2).
        place.Trail(1.4, (169, 87.6), (176, 87.6), (179, 85.4), (182, 83.4), (187, 83.4), (187, 85.2));
        place.Clearing(3, (180.6, 83.6), (186, 82.8));
        place.Put(CaveMouth, (187, 85.3));
        place.Lay("ground/ward", (187, 84.5), 0.9);
        place.Put(Tent, (181, 86), (183.6, 85.4));
        place.Put(Banner(XiangYunGe), (179, 86.6), (185.5, 84.8), (188.5, 84.6));
        place.Put(Campfire, (183, 81.8));
        place.Put(Crates, (179, 82));
        place.Put(StoneLamp, (177, 88.7));
        // Looks.Sect takes one less than Banner does for the same sect: 2 here against 3.
        place.Bystander(Looks.Sect(XiangYunGe - 1, LevelConstant.LianQi), (182.2, 81.7), Direction.Right);
        place.Talker("珦云阁弟子", Looks.Sect(XiangYunGe - 1, LevelConstant.LianQi), (184, 81.8),
            "洞里布有上古法阵，连传信符都飞不出去。", "北边近来妖气很重，师姐不许我们靠近。");

        place.Trail(1.2, (176.4, 87.6), (177.4, 92), (181, 96), (182, 100));
        place.Clearing(3.3, (182, 101.2), (182, 103.2));
        place.Lay("ground/blight", (182, 103), 1.15);
        place.AddLamp((182, 103), 5.5f, Flame.Violet);
        place.Put(DeadTree, (179.2, 103.4), (185, 101.6));
        place.Put(GloomTree, (184.4, 105.4), (179.6, 105.6));
        place.Put(Totem, (180.6, 105.8), (183.4, 105.8));
        place.Put(GhostFire, (179.6, 99.8), (184.4, 99.8));
        place.Put(Ribcage, (184, 103.2));

        // A glade links the monster's spot to ground already opened: at y = 95 the northern trail
        // is at x = 180.1, right beside the second point.
        place.Glade((188, 94.6), (180, 95));
        place.Monster(30, (188, 94.6), (17, 0));
        place.Treasure(30, (189.2, 95.5), Find.Herb, "34", 1);
        place.Glade((174.6, 97), (179, 93.8));
        place.Monster(31, (174.6, 97), (3, 1));
        place.Treasure(31, (173.6, 98), Find.Ore, "39", 12);
        place.Glade((176, 77.6), (180.6, 81.6));
        place.Monster(32, (176, 77.6), (5, 1));
        place.Treasure(32, (174.8, 76.8), Find.Ore, "40", 10);
        place.Glade((187.6, 76), (185, 81));
        place.Gang(33, (187.6, 76.2), LevelConstant.ZhuJi, (22, 2), (21, 2));
        place.Treasure(33, (188.9, 75.1), Find.Chest, "44", 2);
        place.Water(1.1, (181.2, 75.4), (182.6, 76.2));
    });
}
