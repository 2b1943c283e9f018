/*
 * Lays out one hunting ground by hand, in the place's own coordinates. The plan carries a callback
 * that draws the trails first and then calls three helpers, for the camp, the southern foothills
 * and the northern heights. The helpers share only the Place they are given, yet their coordinates
 * depend on the trails, so a moved trail needs its glades and cave mouths moved too. Beasts and
 * treasures are numbered from 10 to 22 across the helpers.
 */
using CangLuo.Game.Cultivation.Items;
using CangLuo.Game.World;
using CangLuo.Scenes.Figures;
using CangLuo.Scenes.World.Places.Kit;
using static CangLuo.Scenes.World.Places.Kit.Props;

namespace CangLuo.Scenes.World.Places;

/// <summary>
/// 房风山: the hunting ground. The beasts grow fiercer with the distance from the portal, and fiercest in the north.
/// </summary>
internal static class Mountain
{
    public static readonly PlacePlan Plan = new("房风山", "wild", Biome.Mountain, place =>
    {
        // The trails form a network because their ends lie on one another. The one starting at
        // (141.6, 77.2), for example, leaves this trail on its stretch from (140, 74) to (142,
        // 78), where y = 77.2 gives x = 141.6.
        place.Trail(1.4, (140, 67), (140, 74), (142, 78), (144.6, 82.6));
        place.Trail(1.4, (145, 83.4), (151, 84), (156, 87), (162, 86.6), (167, 87.6), (174, 87.6));
        place.Trail(1.1, (143.4, 84), (139.4, 88.4), (137.2, 94), (136.5, 98.5), (136.5, 101.2));
        place.Trail(1.1, (138, 92), (144, 96), (151, 98), (157, 96.6), (163, 98), (163, 102.2));
        place.Trail(1, (155.4, 86.6), (156.6, 91), (157, 96.6));
        place.Trail(1.1, (141.6, 77.2), (149, 75.2), (156, 76), (163, 79.4), (162, 86.6));
        LayCamp(place);
        LayFoothills(place);
        LayHeights(place);
    });

    /// <summary>
    /// Needs exactly one Goods4 in the scene's world when it runs, since Single throws on none or
    /// on several. The two hidden retainers replace whatever its npcs held before.
    /// </summary>
    private static void LayCamp(Place place)
    {
        place.Clearing(3.5, (144, 84.6), (145.6, 84.6));
        place.Put(Pillar, (143, 86.3), (146.5, 86.3));
        place.Put(Tent, (148, 85.4));
        place.Put(Campfire, (147.2, 82.4));
        place.Put(Crates, (141.6, 83));
        place.Put(Signpost, (150.4, 85), "东 珦云阁");
        place.Put(Signpost, (141.4, 74), "北 传送阵");
        // These two see the hero back to the portal when he calls them with the family's talisman.
        place.Rpg.Scene.World.FindAll<Goods4>().Single().npcs =
        [
            place.Actor(Cast.Retainer, (143.7, 84.1), Direction.Right).Hidden(),
            place.Actor(Cast.Retainer, (143.5, 83.4), Direction.Right).Hidden(),
        ];
        place.Talker("守阵弟子", Cast.Retainer, (142.9, 85.4),
            "踏上法阵便回岚汐府。", "南边多是野猪青狼，正好练手；北边的熊虎凶得很，两座山洞更是去不得。");
        // The with expression dresses a copy, so the shared Swordsman look is unchanged for
        // others.
        place.Talker("猎户", Cast.Swordsman with { HairStyle = HairStyle.Ponytail, Hat = Hat.None, Beard = Beard.Full }, (148, 83),
            "妖兽杀了还会再来，半日工夫就又满山都是。", "打不过就绕开走。命只有一条，进山前先存个档。");
    }

    private static void LayFoothills(Place place)
    {
        // A glade's first point is the beast's ground and its second lies on a trail: at y = 75.8
        // the first trail passes x = 140.9, beside the 140.8 given here. The later glades follow
        // the same pattern.
        place.Glade((136.4, 78), (140.8, 75.8));
        place.Monster(10, (136.4, 78), (1, 1));
        place.Treasure(10, (135.2, 78.9), Find.Herb, "3", 4);
        place.Glade((148.6, 79), (147.6, 75.6));
        place.Monster(11, (148.6, 79), (4, 0));
        place.Treasure(11, (149.8, 79.8), Find.Herb, "6", 3);
        place.Glade((152, 72.6), (152, 75.4));
        place.Monster(12, (152, 72.6), (7, 0));
        place.Treasure(12, (153.3, 72), Find.Ore, "37", 4);
        place.Glade((156, 81.6), (153, 85));
        place.Monster(13, (156, 81.6), (2, 0));
        place.Treasure(13, (157.2, 80.8), Find.Herb, "14", 3);
        place.Glade((135.4, 86.6), (140, 87.6));
        place.Monster(14, (135.4, 86.6), (11, 0));
        place.Treasure(14, (134.2, 87.4), Find.Ore, "38", 4);
        place.Glade((167, 82.4), (162.6, 82.6));
        place.Monster(15, (167, 82.4), (6, 0));
        place.Treasure(15, (168.2, 83.2), Find.Herb, "32", 1);
        place.Glade((166, 75), (160, 78));
        place.Gang(16, (165.6, 75.2), LevelConstant.LianQi, (22, 1), (21, 0), (21, 0));
        place.Put(HideTent, (167.2, 76.2));
        place.Treasure(16, (167.2, 74.2), Find.Chest, "65", 2);
    }

    private static void LayHeights(Place place)
    {
        place.Water(1.9, (148.4, 91.6), (151.6, 92));
        place.Clearing(1.2, (156, 90), (153.6, 89), (150, 88.8));
        place.Put(Reeds, (147, 90.3), (152.4, 90.2), (153.5, 91.4));
        place.Lay("ground/lotus", (150, 90.8));
        // Unlike its neighbours, this find lies apart from the beast of its number: it is by the
        // pond, while Monster 17 stands over 7 units west.
        place.Treasure(17, (149.6, 88.8), Find.Herb, "15", 3);

        place.Put(CaveMouth, (136.5, 101.3), (163, 102.3));
        // Each pair stands 1.2 to either side of a cave mouth, as 136.5 - 1.2 = 135.3, leaving the
        // middle free for the trail that ends there.
        place.Put(Brazier, (135.3, 100.7), (137.7, 100.7), (161.8, 101.7), (164.2, 101.7));
        place.Put(Ribcage, (163.9, 99.9));
        place.Glade((142.6, 91.6), (141.6, 94.4));
        place.Monster(17, (142.6, 91.4), (4, 1));
        place.Glade((133.4, 94.6), (137.2, 94.6));
        place.Monster(18, (133.4, 94.6), (5, 0));
        place.Treasure(18, (132.4, 95.5), Find.Herb, "30", 2);
        place.Glade((144, 101), (145.4, 96.6));
        place.Monster(19, (144, 101), (1, 2));
        place.Treasure(19, (142.9, 102), Find.Ore, "40", 6);
        place.Glade((153.4, 102.6), (152.4, 97.8));
        place.Monster(20, (153.4, 102.6), (3, 0));
        place.Treasure(20, (154.6, 103.5), Find.Herb, "31", 2);
        place.Glade((161, 92), (156.8, 92));
        place.Monster(21, (161, 92), (15, 0));
        place.Treasure(21, (162.2, 92.8), Find.Ore, "43", 2);
        place.Glade((168, 95.6), (162, 97.8));
        place.Monster(22, (168, 95.6), (6, 1));
        place.Treasure(22, (169, 94.6), Find.Ore, "41", 5);
    }
}
