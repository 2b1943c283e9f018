/*
 * Lays out a duelling ground in a single method: the paved ring and its stand, then walls,
 * training gear and sect banners, and last the onlookers and a steward who talks. No fight is
 * started here. Much of it mirrors about x 36, so paired props add up to 72 and a change on one
 * side needs its twin.
 */
using CangLuo.Game.World;
using CangLuo.Scenes.Figures;
using CangLuo.Scenes.World.Places.Kit;
using static CangLuo.Scenes.World.Places.Kit.Props;

namespace CangLuo.Scenes.World.Places;

/// <summary>岚汐城北: the ring where the families settle their quarrels, and the young are put to the test.</summary>
internal static class CityNorth
{
    public static readonly PlacePlan Plan = new("岚汐城北", "town", Biome.Garden with { Tall = [Pine, Ginkgo, Camphor, Maple] }, Lay);

    private static void Lay(Place place)
    {
        place.Pave((29.4, 37), (42.6, 47.1));
        place.Street((34.3, 28), (37.7, 40));
        place.Lay("ground/arena", (36, 42));
        place.Put(Tribune, (36, 46), "演武台");
        place.Put(Archway, (36, 35.4), "演武场");
        place.Line(Wall, (27.7, 35.4), (33.7, 35.4), 2);
        place.Line(Wall, (38.3, 35.4), (44.3, 35.4), 2);
        place.Put(Drum, (33.3, 44.4), (38.7, 44.4));
        place.Put(Dummy, (31, 44.2), (31.9, 44.9), (40.1, 44.9), (41, 44.2));
        place.Put(Lion, (34.6, 39.2), (37.4, 39.2));
        place.Put(WeaponRack, (31.4, 46.6), (40.6, 46.6));
        place.Put(Brazier, (33.1, 39.7), (38.9, 39.7), (32.6, 45.9), (39.4, 45.9));
        place.Put(LampPost, (34, 33), (38, 33));
        place.Put(FruitStall, (30.6, 37.6));
        place.Put(PotStall, (32.4, 37.6));
        place.Put(Jars, (41.8, 37.6));
        place.Put(WeaponRack, (40.2, 37.4));
        place.Put(Pagoda, (43.6, 47.6));
        // Sects 1 to 3 hang at x 29.9 and 4 to 6 at 42.1. The remainder sets the height: sect 1
        // gives 42, 2 gives 44.4 and 3 wraps to 39.6; 4, 5 and 6 repeat that on the right, so no
        // two share a spot.
        for (var sect = 1; sect <= 6; sect++)
            place.Put(Banner(sect), (sect <= 3 ? 29.9 : 42.1, 39.6 + sect % 3 * 2.4));

        place.Bystander(Looks.Scholar, (32.6, 42.8), Direction.Right);
        place.Bystander(Looks.Girl, (32.3, 41.9), Direction.Right);
        place.Bystander(Cast.Swordsman, (32.7, 40.8), Direction.Right);
        place.Bystander(Looks.Lady, (39.4, 42.9), Direction.Left);
        place.Bystander(Looks.Monk, (39.7, 41.8), Direction.Left);
        place.Bystander(Looks.Merchant, (39.3, 40.7), Direction.Left);
        place.Talker("演武场执事", Looks.Guard with { Hat = Hat.Band, Beard = Beard.Full, Rank = 1 }, (38.2, 37.8),
            "擂台之上点到为止，输了也不伤性命——只伤家里的份额。", "要向哪家下战书，回去吩咐府上的管事便是。");
    }
}
