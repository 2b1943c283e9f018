/*
 * Lays out the opening summit as one plan that PlaceCatalog.Build runs on a new Place. A single
 * trail winds down from the pavilion to the road gate in the east, and the later groups dress its
 * stretches roughly in walking order. Their positions are literals taken from that trail, so they
 * have to follow it if it moves.
 */
using CangLuo.Scenes.Figures;
using CangLuo.Scenes.World.Places.Kit;
using static CangLuo.Scenes.World.Places.Kit.Props;

namespace CangLuo.Scenes.World.Places;

/// <summary>野外: the summit where a new game opens, and the trail that winds down from it.</summary>
internal static class Summit
{
    /// <summary>
    /// The with expression copies Biome.Mountain and replaces only Tall, so other places built on
    /// that biome keep their own trees.
    /// </summary>
    private static readonly Biome Autumn = Biome.Mountain with { Tall = [Peak, Crag, Knoll, Pine, DarkPine, Maple, Maple] };

    public static readonly PlacePlan Plan = new("落霞岭", "wild", Autumn, place =>
    {
        place.Clearing(2.7, (41, 28), (45, 28.2));
        // Runs on past the gate's exit at (49.6, 10) to x = 53.
        place.Trail(1.3, (44.5, 28), (41, 27.6), (37.5, 26.4), (35.4, 23.6), (37, 21), (42, 20), (46.4, 18.6), (45.4, 14.8),
            (39.5, 14.4), (38, 11.6), (44, 10.8), (48, 10), (53, 10));
        // The paving's centre is (42.2, 30.1), which puts it under the pavilion.
        place.Pave((39.9, 28.9), (44.5, 31.3), "flags");
        place.Put(Pavilion, (42.2, 30), "望云亭");
        place.Put(Stele, (45.6, 29.8), "落\n霞");
        place.Put(StoneLamp, (40.4, 29.4), (44, 29.4));
        place.Put(Maple, (46.9, 29));
        place.Lay("ground/steps", (35.95, 23.9));
        // Halfway between the trail points (46.4, 18.6) and (45.4, 14.8).
        place.Lay("ground/steps", (45.9, 16.7));
        place.Treasure(1, (46.6, 26.9), Find.Herb, "6", 2);

        place.Clearing(2.3, (36.6, 21), (38, 21));
        place.Put(Campfire, (35.3, 20));
        place.Put(Boulder, (38.8, 22.5));
        place.Water(0.95, (40, 17.2), (42.4, 17));
        place.Put(Reeds, (39, 16.6), (43.4, 16.5));
        place.Put(StoneLamp, (47.2, 17.6), (37.4, 13.6));

        // A dead end off the trail; the herb lies beyond the monster.
        place.Trail(0.8, (39, 13.8), (36.4, 14.6), (34.4, 15));
        place.Clearing(1.8, (34.2, 15.2));
        place.Monster(1, (34, 15.2), (1, 0));
        place.Treasure(2, (33.3, 16.1), Find.Herb, "3", 3);

        place.Clearing(2.2, (43, 11), (45, 11));
        place.Put(Signpost, (47.2, 10.9), "东 岚汐城");
        place.Put(StoneLamp, (48.8, 10.9));
        place.Talker("樵夫", Looks.Farmer, (41.6, 12.1), "后生是从岭上下来的？昨夜那阵红光，可把老汉吓得不轻。", "出了山口一路往东，过了云屏村，便是岚汐城。");
    });
}
