/*
 * Furnishes a set of indoor rooms as one place plan, which pairs a garden-based biome with a
 * layout callback. The callback has InnRooms lay its share and then runs the four layout methods
 * here, each adding to the same Place. All of them use one coordinate space, so a room is kept
 * apart from the others only by its numbers: the hall and the emporium share x from 65 to 71 and
 * are parted by y, 87.6 and up against 44.2 and down. Furniture that can be used is put down first
 * and then handed to a station, whose actions call the scene's Talk object.
 */
using CangLuo.Game.World;
using CangLuo.Scenes.Figures;
using CangLuo.Scenes.World.Places.Kit;
using static CangLuo.Scenes.World.Places.Kit.Props;

namespace CangLuo.Scenes.World.Places;

/// <summary>The rooms of the city, far apart in one scene, each in its own bit of garden.</summary>
internal static class Interiors
{
    /// <summary>
    /// Must stay above Plan: static fields are initialised in the order they are written, and Plan
    /// would otherwise be given null. Ground, plants and litter still come from Garden.
    /// </summary>
    private static readonly Biome Indoors =
        Biome.Garden with
        {
            Ambient = new(0.5f, 0.47f, 0.48f),
            Night = new(0.26f, 0.26f, 0.4f),
            HasClouds = false,
            Drift = null,
        };

    public static readonly PlacePlan Plan = new("岚汐城屋内", "town", Indoors, place =>
    {
        InnRooms.Lay(place);
        LayHall(place);
        LayQuietRoom(place);
        LayWorkshop(place);
        LayEmporium(place);
    });

    private static void LayHall(Place place)
    {
        // The corners centre the room on x = 68 and the furniture is paired about that line, as
        // with the armchairs at 65.4 and 70.6, each 2.6 away. Move both of a pair or neither.
        place.Room((64, 87.6), (72, 93.6), "tiles");
        place.Lay("room/carpet", (68, 90.2), 0.84);
        place.Put(FoldingScreen, (68, 93.3));
        place.Put(Table, (68, 92.5));
        place.Put(Armchair, (67, 92.5), (69, 92.5), (65.4, 91.3), (65.4, 89.9), (70.6, 91.3), (70.6, 89.9));
        place.Put(Shelf, (65, 93.3));
        place.Put(Bookcase, (71, 93.3));
        place.Put(FloorLamp, (66.2, 92.9), (69.8, 92.9), (66.4, 88), (69.6, 88));
        place.Put(Plantain, (64.6, 88), (71.4, 88));
        place.Put(Vase, (64.5, 92.3), (71.5, 92.3), (65.4, 88), (70.6, 88));
        place.Put(Stool, (65.3, 90.65), (70.7, 90.65));
    }

    private static void LayQuietRoom(Place place)
    {
        var talk = place.Rpg.Talk;
        place.Room((20, 89.6), (26, 93.8));
        var bed = place.Put(Bed, (24.7, 92.8));
        place.Put(Bookcase, (20.9, 93.5));
        place.Put(Censer, (22.3, 93.1), scale: 0.7);
        place.Put(FloorLamp, (23.2, 93.3), (20.4, 90));
        place.Put(Plantain, (25.5, 89.9));
        place.Put(Zither, (24.8, 90.9));
        place.Put(Vase, (21.2, 89.9));
        place.Lay("room/rug", (21.5, 91.8), 0.62);
        place.Lay("room/cushion", (21.5, 91.8), 0.8);
        // The cushion is laid flat and gives no prop to attach to, so this station has only a
        // position, unlike the bed's below.
        place.Station((21.4, 91.9), "room/cushion", ("修炼", talk.OnClickCultivateButton));
        place.Station(bed, (24.8, 92.3), "room/bed", ("歇息", talk.RestAtHome));
    }

    private static void LayWorkshop(Place place)
    {
        place.Room((38, 89.6), (46, 94), "bricks");
        place.Lay("ground/ward", (42, 92.7));
        var cauldron = place.Put(Cauldron, (42, 92.5));
        var forge = place.Put(Forge, (44.8, 93.1));
        var desk = place.Put(Desk, (39.3, 92.3));
        place.Put(Cabinet, (38.9, 93.7), (40.4, 93.7));
        place.Put(Crates, (45.2, 90));
        place.Put(Jars, (38.7, 90));
        place.Put(Baskets, (38.7, 90.8));
        place.Put(Shelf, (43.3, 93.7));
        place.Put(FireCrystal, (45.4, 91));
        place.Put(FloorLamp, (40.4, 90), (43.6, 90));
        // Each craft goes through the one Talk method, told apart by the type that its lambda
        // captures; the forge simply lists two.
        place.Station(cauldron, (42, 92.4), "room/cauldron", Craft("炼丹", FormulaTypeConstant.LIAN_DAN));
        place.Station(forge, (44.8, 92.6), "room/forge", Craft("炼器", FormulaTypeConstant.LIAN_QI),
            Craft("祭炼", FormulaTypeConstant.QIANG_HUA));
        place.Station(desk, (39.3, 92), "room/desk", Craft("炼符", FormulaTypeConstant.HUA_FU));

        (string, Action) Craft(string caption, int type) => (caption, () => place.Rpg.Talk.OnClickLiandanButton(type));
    }

    private static void LayEmporium(Place place)
    {
        place.Room((65, 39.6), (71, 44.2), "tiles");
        place.Lay("room/rug", (68, 41.2), 0.8);
        place.Put(Shelf, (65.8, 43.9), (70.2, 43.9));
        place.Put(FoldingScreen, (68, 43.9));
        place.Put(Counter, (68, 42.4));
        place.Put(BlueCrystal, (65.6, 42));
        place.Put(VioletCrystal, (70.4, 42));
        place.Put(FloorLamp, (65.4, 40), (70.6, 40));
        place.Put(Vase, (66.2, 39.9), (69.8, 39.9), (70.5, 41));
        // Stands between the counter at y = 42.4 and the screen at 43.9.
        place.Merchant("5", "金阁主", Looks.Lady with { Hair = Look.WhiteHair, Hat = Hat.Crown }, (68, 43.05), "本阁只做上等生意。法宝奇珍，道友尽管过目。");
        place.Bystander(Looks.Merchant, (66.3, 41.3), Direction.Left);
    }
}
