using CangLuo.Scenes.World.Places.Kit;

namespace CangLuo.Scenes.World.Places;

/// <summary>大地图: the province in miniature, from which its places are entered.</summary>
internal static class Province
{
    /// <summary>The roads, river and bridge are painted; the layout follows them to say where one can walk.</summary>
    public static readonly PlacePlan Plan = new("大地图", "wild", Biome.Mountain, place =>
    {
        place.Painting("ground/province", (37, 4.8), (52.6, 24));

        place.Clearing(0.5, (40.2, 14.5), (41.3, 13.8), (44, 13), (46.2, 13.3), (46.8, 14.5));
        place.Clearing(0.5, (44, 13), (43, 15.2), (43.6, 17), (43.4, 19));
        place.Clearing(0.5, (44, 13), (44.5, 12), (44.5, 10.4), (44.8, 9.6), (47.1, 9.9), (48.3, 9.4));
        place.Clearing(1, (40.9, 14), (44, 13.2), (46.6, 13.6));
        place.Clearing(0.9, (43.4, 14), (43.1, 15.4), (43.5, 18.2));
        place.Clearing(0.8, (44.6, 9.5), (47.8, 9.6));

        place.Water(0.52, (36, 9.6), (39, 10), (41.4, 11.4), (44.5, 11), (48, 11.6), (52, 12.2));
        place.Terrain.Decks.Add(new Rect(44, 10, 45, 12.1f));

        foreach (var settlement in (Spot[])[(46.8, 15), (45.7, 15.8), (47.9, 15.8), (49, 10.2), (49.1, 8.6), (43.4, 19.3)])
            place.AddLamp(settlement, range: 1.6f, Flame.Warm);
    });
}
