/*
 * Holds three separate plans, the camp, the mine and the den, each built by a lay method passed
 * straight to it. In each, a trail runs out past the edge of the area, and clearings, props and
 * any glades or people are set around it. The methods share no state, but camp and mine draw on
 * one run of monster and treasure numbers.
 */
using CangLuo.Game.World;
using CangLuo.Scenes.Figures;
using CangLuo.Scenes.World.Places.Kit;
using static CangLuo.Scenes.World.Places.Kit.Props;

namespace CangLuo.Scenes.World.Places;

/// <summary>妖族地: the tribe's camp, the mine to its east, and the den of 白獠王.</summary>
internal static class DemonLands
{
    public static readonly PlacePlan Camp = new("妖族领地", "wild", Biome.Badlands, LayCamp);
    public static readonly PlacePlan Mine = new("紫银矿场", "wild", Biome.Badlands, LayMine);
    /// <summary>
    /// The with expression replaces the whole list of tall scenery and leaves the shared Cavern
    /// biome as it was.
    /// </summary>
    public static readonly PlacePlan Den =
        new("白獠王洞府", "cave", Biome.Cavern with { Tall = [RedPeak, RedCrag, RedKnoll, CaveWall] }, LayDen);

    private static void LayCamp(Place place)
    {
        place.Area((30, 7.5), (52.6, 32));
        place.Clearing(2.6, (40, 10.6), (40, 12));
        place.Trail(1.4, (40, 11.4), (39.4, 16), (40, 20), (40.4, 25), (40, 30));
        place.Trail(1.4, (40, 19.6), (45, 19.2), (49, 20), (57, 20));
        place.Clearing(3.4, (38.6, 21), (41.6, 21));
        // Stands at the upper end of the main trail, (40, 30), so the two must move together.
        place.Put(CavePassage, (40, 30.1)).Tinted(Color.Rgb(0xF0B4A0));
        place.Put(Totem, (38.2, 11.4), (41.8, 11.4), (38.6, 28.8), (41.4, 28.8), (48, 21));
        // Each arch stands where the main trail crosses a line of palisade, near y 17.2 and y 25.
        // The fence pieces on the next line leave the gap, so trail, arch and fence depend on each
        // other.
        place.Put(TuskArch, (39.7, 17.2), (40.3, 25));
        place.Put(Palisade, (35.1, 17.3), (37.1, 17.2), (42.3, 17.2), (37.7, 25), (42.9, 25), (35.7, 24.9), (44.9, 24.9));
        place.Put(HideTent, (37.2, 22.8), (42.8, 22.8), (35.6, 19.6));
        place.Put(HideRack, (35.4, 21.9), (44.3, 21.4), (37.9, 27.2));
        place.Lay("tribe/pelt", (38.2, 19.4), 0.55);
        place.Put(Jars, (38.8, 23.4), (43.6, 18.2));
        place.Clearing(2, (42.2, 13.6));
        place.Put(GiantBones, (42.7, 13.8));
        place.Clearing(1.7, (37, 27));
        place.Put(Campfire, (38.2, 20.4));
        place.Put(Brazier, (38.6, 15.6), (39, 27), (41.4, 27), (45.6, 20.4));
        place.Put(Ribcage, (42.2, 18.4), (47.6, 18.9));
        place.Bystander(Beasts.Wolf, (37.1, 20.6), Direction.Right);
        place.Talker("老猿", Beasts.Ape, (38.4, 21.8), "老朽替大王酿了三百年果酒。", "人族总说妖吃人。老朽倒见过人吃人，吃得斯文多了。");
        place.Bystander(Beasts.Tiger, (42.3, 28), Direction.Left);
        place.Talker("獠牙卫", Beasts.Boar, (41.8, 21.4), "人族？哼，有大王的令牌，算你走运。", "北边是大王的洞府，东边是矿场。别的地方乱闯，被吃了可没人管。");
        place.Glade((33.4, 14), (39.2, 15.4));
        // Each pair after the spot is one foe, so this fight has two and monster 71 is alone.
        place.Monster(70, (33.6, 14), (1, 3), (1, 3));
        place.Treasure(70, (32.2, 13.2), Find.Herb, "31", 3);
        place.Glade((47.4, 26.4), (45.4, 19.6));
        place.Monster(71, (47.2, 26.2), (2, 2));
        place.Treasure(71, (48.4, 27.2), Find.Ore, "43", 3);
    }

    private static void LayMine(Place place)
    {
        place.Area((29.4, 12), (50, 28));
        place.Trail(1.4, (25, 20), (33, 20), (37, 19.4), (42, 20), (42, 23.6));
        place.Clearing(3.4, (38.6, 20), (43, 20.4));
        place.Put(Adit, (42, 23.6));
        place.Lay("mine/rails", (42, 22.6));
        place.Put(OreTub, (42, 22.3), (41.6, 17.4));
        place.Put(VioletCrystal, (39.9, 23.2), (44.1, 23.1), (45.9, 20.6), (33, 21.1));
        place.Put(Hoist, (44.8, 21.4));
        place.Put(OreHeap, (43.5, 22.4), (40.2, 17.3), (45.2, 19.2));
        place.Put(Tent, (37.4, 22.2));
        place.Put(Cart, (36.2, 18.2));
        place.Put(Crates, (39.2, 22.4), (38.4, 17.4));
        place.Put(Brazier, (34.6, 21), (43, 17.6), (40.4, 22.8));
        place.Put(Signpost, (31.9, 20.9), "东 紫银矿");
        // Lies by the adit with no monster next to it. Monster 72 stands by treasure 73 instead,
        // so go by position and not by number.
        place.Treasure(72, (41, 22.2), Find.Ore, "39", 15);
        place.Glade((46.6, 14.6), (42.6, 18.6));
        place.Monster(72, (46.4, 14.8), (6, 2));
        place.Treasure(73, (47.8, 14), Find.Ore, "44", 2);
    }

    private static void LayDen(Place place)
    {
        place.Area((34, 9.5), (46, 23));
        place.Trail(1.5, (40, 6), (40, 15));
        // The trail ends at (40, 15), 2.6 below the first centre, and so runs into this clearing.
        place.Clearing(3.6, (40, 17.6), (40, 19));
        place.Lay("tribe/pelt", (40, 18.2), 1.2);
        place.Put(TuskArch, (40, 13.9));
        place.Put(HideRack, (37.3, 19.4), (42.8, 19.6));
        place.Put(FireCrystal, (37.5, 15.4), (42.5, 15.4));
        // Stands on the den's axis at x 40, in line with the trail, the arch and the pelt. The
        // totems, fire crystals and braziers are set in pairs that add up to 80.
        place.Put(Throne, (40, 20.8));
        place.Put(Totem, (37.7, 21), (42.3, 21));
        place.Put(Brazier, (38.8, 12), (41.2, 12), (37.6, 16.2), (42.4, 16.2), (38.3, 20.2), (41.7, 20.2));
        place.Put(Ribcage, (37.2, 18));
        place.Put(Jars, (43, 17.6));
    }
}
