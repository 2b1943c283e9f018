/*
 * Lays out the country between the province map and the city's south gate. Plan's delegate draws
 * the high road first, and three helpers then furnish it from south to north: village, river, city
 * approach. They share nothing but the Place passed in and the road's coordinates, which side
 * paths, bridge and gate repeat as literals. A bend moved in the road therefore has to be followed
 * by hand in the helpers and in Passages.
 */
using CangLuo.Game.World;
using CangLuo.Scenes.Figures;
using CangLuo.Scenes.World.Places.Kit;
using static CangLuo.Scenes.World.Places.Kit.Props;

namespace CangLuo.Scenes.World.Places;

/// <summary>岚汐城郊外: the high road north through 云屏村 and over the river, to the city's south gate.</summary>
internal static class Outskirts
{
    public static readonly PlacePlan Plan = new("岚汐城郊外", "wild", Biome.Countryside, place =>
    {
        // Begins south of the road gate's exit at (60, 41) and ends on the city door's exit, (68,
        // 94). The straight stretch at x = 67 is where the bridge stands.
        place.Trail(1.7, (60, 37), (60, 43), (61, 46), (64.5, 50), (68, 53.5), (68, 60), (67, 64), (67, 68), (67, 72), (70, 76),
            (69.6, 82), (68, 87), (68, 94));
        LayVillage(place);
        LayRiver(place);
        LayCityApproach(place);
    });

    private static void LayVillage(Place place)
    {
        place.Clearing(2.2, (61, 46));
        place.Put(Signpost, (62.6, 45.2), "北 云屏村");
        place.Treasure(3, (59.4, 47), Find.Herb, "3", 3);

        place.Clearing(3.6, (65.5, 55), (71, 55.4));
        // The line break sets the two characters one above the other on the stone.
        place.Put(Stele, (63.2, 51.2), "云\n屏");
        place.Put(Hut, (64.6, 57.2), (71, 57.8));
        place.Put(SmallHut, (61.4, 54.6), (74.2, 55.6), (70.6, 61.2));
        place.Put(Ginkgo, (66.3, 58.6));
        place.Put(Well, (65.4, 54.6));
        place.Put(Haystack, (72.4, 53), (73.5, 53.5));
        place.Put(Cart, (63.2, 53));
        place.Put(LampPost, (69.4, 57.2), (66.4, 50.2));
        place.Talker("村长", Looks.Elder with { HairStyle = HairStyle.Bald }, (70.2, 56.6), "云屏村世代替城里的仙家种灵谷，日子还算太平。", "过了河往北便是岚汐城。河西的林子里有强人出没，绕着走。");
        place.Talker("阿禾", Looks.Girl with { Hat = Hat.Band }, (64.4, 54.3), "会发光的草就是灵草！采过的地方，过上几天又会长出来。");

        // Branches off by the road's bend at (68, 53.5) and stops just inside the field paved
        // below.
        place.Trail(0.9, (67.6, 53.2), (69.6, 52.4), (70.5, 50.5), (72.5, 49.4));
        place.Pave((72, 46.6), (77.6, 51), "field");
        place.Line(Fence, (72.5, 46.3), (77.5, 46.3), 1);
        place.Bystander(Looks.Farmer, (74.6, 49), Direction.Left);
        place.Treasure(4, (76.8, 47.6), Find.Herb, "33", 2);
        // Leaves the road between (68, 60) and (67, 64), where y = 61.5 gives x = 67.6, and ends
        // inside the western field, whose east edge is x = 63.
        place.Trail(0.9, (67.6, 61.5), (65, 62), (62.4, 61.6));
        place.Pave((58.2, 59.6), (63, 63.6), "field");
        place.Line(Fence, (58.6, 63.8), (62.6, 63.8), 1);
        place.Monster(2, (59.6, 61.4), (4, 0));
    }

    private static void LayRiver(Place place)
    {
        // The river's middle point, the bridge and a point of the high road are all (67, 68);
        // change one and the crossing no longer lines up.
        place.Water(1.25, (53, 66), (60, 67.4), (67, 68), (73, 68.6), (83, 66.6));
        place.Bridge((67, 68));
        place.Clearing(1.4, (67, 65.4), (72, 66));
        place.Put(Willow, (64.8, 70), (70, 70.6), (64.6, 65.6));
        place.Put(Reeds, (69, 67), (63, 68.9), (72.6, 67.3), (71.6, 69.9));
        place.Put(StoneLamp, (65.5, 70.2), (68.5, 70.2));
        place.Put(Boat, (74.2, 68));
        place.Lay("ground/lotus", (64, 67.6));
        place.Lay("ground/lotus", (70, 68.4));
        place.Talker("钓叟", Cast.Fisher with { Hair = Look.GreyHair, Features = Features.Old, Beard = Beard.Long }, (70.6, 66.5), "嘘——鱼都叫你惊跑了。", "心浮气躁可是修行的大忌。心境耗尽之前，记得回屋歇一歇。");
        place.Treasure(5, (72.6, 65.8), Find.Herb, "28", 2);

        // This path passes the gang at (61.2, 78) before it reaches the tent, so the chest lies
        // behind the fight.
        place.Trail(0.9, (68, 73.4), (64.5, 75), (61, 78), (60.6, 82));
        place.Clearing(2.3, (61.2, 78));
        place.Gang(3, (61.2, 78), LevelConstant.LianQi, (22, 0), (21, 0));
        place.Clearing(1.9, (60.6, 82.6));
        place.Put(HideTent, (60.2, 83.6));
        place.Put(Campfire, (59.6, 82));
        place.Treasure(6, (61.8, 83), Find.Chest, "65", 1);
        place.Trail(0.8, (68.8, 74), (73, 73.4), (76, 74));
        place.Clearing(1.9, (76.4, 74.2));
        place.Monster(4, (76.4, 74.2), (7, 0));
        place.Treasure(7, (77.5, 75), Find.Herb, "26", 2);
    }

    private static void LayCityApproach(Place place)
    {
        place.Clearing(2.5, (71.4, 79.6), (73.4, 79.8));
        place.Put(Pavilion, (73.2, 81.4), "十里亭");
        place.Put(Peach, (75.4, 81), (67.9, 80.4));
        place.Put(StoneLamp, (71.4, 81.2));

        place.Clearing(2.6, (65.5, 91.6), (70.5, 91.6));
        // Street, braziers and guards are all centred on the gate's x = 68: the street runs from
        // 66.4 to 69.6, and the guards stand 1.1 to either side.
        place.Street((66.4, 88.6), (69.6, 95));
        place.Put(CityGate, (68, 94.1), "岚汐城");
        // The two walls mirror each other about the gate: each is 9 long and starts 4.5 from x =
        // 68.
        place.Line(Rampart, (54.5, 94.1), (63.5, 94.1), 3);
        place.Line(Rampart, (72.5, 94.1), (81.5, 94.1), 3);
        place.Put(Brazier, (66, 93.4), (70, 93.4));
        place.Put(FruitStall, (64.6, 91.4));
        place.Put(Cart, (71.6, 91));
        place.Bystander(Looks.Guard, (66.9, 93.5));
        place.Bystander(Looks.Guard, (69.1, 93.5));
        place.Talker("茶摊老板", Cast.Matron with { HairStyle = HairStyle.Ponytail }, (65.7, 90.9), "赶路辛苦，喝碗茶再进城吧。", "修到筑基便能御剑，那才叫快。只是屋顶水面，可落不得脚。");
    }
}
