/*
 * Lays out a lava cave as one plan that PlaceCatalog.Build runs on a new Place. A single trail
 * leads from the door past side glades and pools to the herb at the far end. The pools are
 * ordinary water: the biome recolours it and the Lava helper adds the glow.
 */
using CangLuo.Scenes.World.Places.Kit;
using static CangLuo.Scenes.World.Places.Kit.Props;

namespace CangLuo.Scenes.World.Places;

/// <summary>The cave behind the ward, where 火龙草 grows over the earth's fire.</summary>
internal static class WardedCave
{
    private const string FireDragonGrass = "13";

    /// <summary>
    /// Has to precede Plan, which reads it during static initialisation. Shallows, Depths and
    /// Ripple are what make water look molten here.
    /// </summary>
    private static readonly Biome Volcanic = Biome.Cavern with
    {
        Low = [Stalagmite, Boulder, Rocks, Stone],
        Shallows = Color.Rgb(0xD8481E),
        Depths = Color.Rgb(0xFFB840),
        Ripple = "crust",
        TrailTint = new(0.8f, 0.72f, 0.8f),
        WaterLine = Color.Rgb(0x8A2A1A),
        BankColor = Color.Rgb(0x4A3634),
        Ambient = new(0.26f, 0.16f, 0.2f),
    };

    public static readonly PlacePlan Plan = new("地火洞", "cave", Volcanic, place =>
    {
        place.Area((66, 36.4), (82, 57));
        // Starts below the door's exit at (73.76, 36.9), so hero and ward stand on the path.
        place.Trail(1.4, (73.76, 34), (73.76, 40), (72, 43.4), (74.4, 47), (74, 50), (74, 54));
        place.Lay("ground/ward", (73.76, 39.4));
        place.Put(Pillar, (72.3, 39.6), (75.2, 39.6));
        place.Put(Brazier, (72.7, 38), (74.8, 38));
        place.Put(FireCrystal, (70.9, 44.2), (75.6, 47.6), (73, 55), (75, 55));
        place.Put(Ribcage, (73.2, 48.6));
        Lava(place, (76.2, 43.6), (77.4, 44.2));
        Lava(place, (71, 52), (71.2, 54.6));
        Lava(place, (77, 52), (76.8, 54.6));

        place.Glade((68.6, 46.6), (72.4, 44.4));
        place.Monster(55, (68.8, 46.4), (9, 0));
        place.Treasure(55, (67.6, 47.4), Find.Ore, "38", 6);
        place.Put(FireCrystal, (69.2, 48));
        place.Glade((78.6, 48.4), (74.4, 47));
        place.Monster(56, (78.4, 48.2), (2, 1));
        place.Treasure(56, (79.8, 48.8), Find.Herb, "14", 4);

        place.Clearing(1.8, (74, 52), (74, 54));
        foreach (var crack in (Spot[])[(73.2, 41.4), (72.6, 44), (74.4, 47.8), (73.8, 50.2), (74.2, 53.2), (68.6, 47)])
            place.Lay("cave/fissure", crack, 0.8);
        place.Clearing(1.7, (70.6, 40.6));
        place.Lay("cave/lava", (70.4, 40.8), 0.9);
        // This pool is a laid picture, not water from Lava, so its footprint and lamp are added
        // separately. The stroke from 69.8 to 71 is centred on the picture's x = 70.4.
        place.Terrain.Footprints.AddStroke([new(69.8f, 40.8f), new(71, 40.8f)], 0.8f);
        place.AddLamp((70.4, 40.8), 4, Flame.Warm);
        place.Monster(57, (74, 51.4), (7, 1));
        // Lies three units past monster 57, at the end of the trail.
        place.Treasure(39, (74, 54.4), Find.Herb, FireDragonGrass, 1);
    });

    /// <summary>
    /// Sets the lamp at the midpoint of the pool: (76.2, 43.6) and (77.4, 44.2) give (76.8, 43.9).
    /// </summary>
    private static void Lava(Place place, Spot from, Spot to)
    {
        place.Water(1.1, from, to);
        place.AddLamp(Vector2.Lerp(from, to, 0.5f), 4, Flame.Warm);
    }
}
