using CangLuo.Scenes.World.Places.Kit;
using static CangLuo.Scenes.World.Places.Kit.Props;

namespace CangLuo.Scenes.World.Places;

/// <summary>大地图: the province in miniature, from which its places are entered.</summary>
internal static class Province
{
    private const double Small = 0.3;

    private static readonly Biome Chart = Biome.Mountain with
    {
        Ground = "chart",
        Tall = [Peak, Crag, Crag, Knoll, Knoll, Pine, Camphor, Maple],
        Low = [Bush, PaleBush, Bush, Rocks],
        Scale = 0.45f,
    };

    public static readonly PlacePlan Plan = new("大地图", "wild", Chart, place =>
    {
        place.Trail(0.5, (40.2, 14.5), (41.3, 13.8), (44, 13), (46.2, 13.3), (46.8, 14.5));
        place.Trail(0.5, (44, 13), (43, 15.2), (43.6, 17), (43.4, 19));
        place.Trail(0.5, (44, 13), (44.5, 12), (44.5, 10.4), (44.8, 9.6), (47.1, 9.9), (48.3, 9.4));
        place.Clearing(1, (40.9, 14), (44, 13.2), (46.6, 13.6));
        place.Clearing(0.9, (43.4, 14), (43.1, 15.4), (43.5, 18.2));
        place.Clearing(0.8, (44.6, 9.5), (47.8, 9.6));

        place.Water(0.52, (36, 9.6), (39, 10), (41.4, 11.4), (44.5, 11), (48, 11.6), (52, 12.2));
        place.Water(2.2, (50, 3), (52.4, 8), (52.4, 12), (53, 17), (52, 25));
        place.Bridge((44.5, 11.05), 0.45);
        place.Put(Boat, (50.8, 10.4), scale: Small);

        place.Put(Peak, (39.7, 14.9), scale: 0.8);
        place.Put(Maple, (40.8, 15), scale: Small);
        place.Put(Peak, (42.6, 19.5), scale: 0.8);
        place.Put(Crag, (44.3, 19.4), scale: 0.8);
        place.Put(Archway, (43.4, 19), scale: Small);

        place.Put(CityGate, (46.8, 14.55), scale: Small);
        (Prop, Spot)[] buildings =
        [
            (Rampart, (45.45, 14.55)), (Rampart, (48.15, 14.55)), (House, (45.6, 15.4)), (Inn, (48.1, 15.4)),
            (Palace, (46.8, 16.2)), (Pagoda, (45.3, 16.3)), (LongHouse, (48.4, 16.6)),
            (Hut, (48.5, 9.9)), (House, (49.3, 9.3)), (SmallHut, (48.9, 8.5)), (Nets, (47.7, 8.6)),
        ];
        foreach (var (building, at) in buildings)
            place.Put(building, at, scale: Small);
    });
}
