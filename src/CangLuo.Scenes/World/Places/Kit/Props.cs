/*
 * Describes scenery as immutable records and keeps the shared catalogue of it. A Prop joins a
 * sprite path to a footprint, plus optional sign, passage, windows and Flame; the height is read
 * from the art instead of being stored. Props builds its entries once, when the class is
 * initialised, partly through private helpers that give a family the same footprint and light. A
 * few entries then alter a helper's result using a with expression, which copies the record.
 * Static fields are initialised in textual order, so a value that a helper reads must be declared
 * above the entries that call it.
 */
namespace CangLuo.Scenes.World.Places.Kit;

/// <summary>A piece of scenery that stands on the ground.</summary>
/// <param name="Path">Its sprite under <c>png/world</c>.</param>
/// <param name="Width">Of its footprint; 0 for a thing that can be walked through.</param>
/// <param name="Depth">How far north of its foot the footprint reaches.</param>
public sealed record Prop(string Path, float Width, float Depth = 0.3f)
{
    /// <summary>The height of the middle of its signboard.</summary>
    public float SignHeight { get; init; }

    /// <summary>
    /// Left unset, this is Plaque, the enum's zero value, so the shops and the Archway get a plaque
    /// without naming one. Reordering the enum would change their boards.
    /// </summary>
    public Board Board { get; init; }

    /// <summary>A tree casts its own shape as its shadow.</summary>
    public bool IsTree { get; init; }

    /// <summary>The width of a way through its middle.</summary>
    public float Opening { get; init; }

    /// <summary>The light that it gives in the dark.</summary>
    public Flame? Flame { get; init; }

    /// <summary>Its windows, which are lit in the dark.</summary>
    public Pane[] Panes { get; init; } = [];

    /// <summary>
    /// Taken from the sprite's pixel height, so replacing the art changes it with no edit here. If
    /// no art is found the result is 0 rather than an exception. The art is looked up again at each
    /// read.
    /// </summary>
    public float Height => (Art($"png/world/{Path}")?.Size.Y ?? 0) / Canvas.PixelsPerUnit;
}

/// <summary>What a prop's sign is written on.</summary>
public enum Board { Plaque, Wood, Stone }

/// <summary>A light at some height above a prop's foot.</summary>
public sealed record Flame(float Height, float Range, Color Color)
{
    /// <summary>Whether the fire itself is seen, and glows in the dark.</summary>
    public bool IsSeen { get; init; } = true;

    /// <summary>
    /// The catalogue shares these tints, so changing Warm recolours the lamps, the hearths and the
    /// windows of buildings together, while Cold serves BlueCrystal and GhostFire.
    /// </summary>
    public static readonly Color Warm = new(0.66f, 0.42f, 0.06f), Cold = new(0.2f, 0.5f, 0.56f);
    public static readonly Color Violet = new(0.42f, 0.26f, 0.56f);
}

/// <summary>All the scenery there is.</summary>
public static class Props
{
    /// <summary>
    /// One instance serves everything made by Building, from SmallHut to Palace, so an edit here
    /// reaches them all. It must stay above those entries: static initialisers run from top to
    /// bottom, and a Building call made before this line would store a null Flame. IsSeen is off
    /// because the light comes from windows and there is no fire to draw.
    /// </summary>
    private static readonly Flame Windows = new(0.7f, 3.2f, Flame.Warm) { IsSeen = false };

    public static readonly Prop Pine = Tree("pine1"), DarkPine = Tree("pine2"), YoungPine = Tree("pine3");
    public static readonly Prop Camphor = Tree("tree1"), Elm = Tree("tree2"), Maple = Tree("maple"), Ginkgo = Tree("ginkgo");
    public static readonly Prop Peach = Tree("peach"), Willow = Tree("willow"), DeadTree = Tree("deadtree");
    public static readonly Prop GloomTree = Tree("gloomtree");
    public static readonly Prop Bamboo = new("nature/bamboo1", 0.7f), YoungBamboo = new("nature/bamboo2", 0.5f);
    public static readonly Prop Bush = new("nature/bush1", 0.9f), PaleBush = new("nature/bush2", 0.9f);
    public static readonly Prop Azalea = new("nature/bush3", 0.9f), DryBush = new("nature/bush4", 0.9f);
    /// <summary>
    /// The default depth of 0.3 still applies, but a width of 0 marks the reeds as something to
    /// walk through.
    /// </summary>
    public static readonly Prop Reeds = new("nature/reeds", 0);
    public static readonly Prop Boulder = new("nature/rock1", 1), Rocks = new("nature/rock2", 0.8f);
    public static readonly Prop Stone = new("nature/rock3", 0.4f, 0.15f);
    public static readonly Prop GardenRock = new("nature/gardenrock", 0.7f);
    public static readonly Prop Peak = Cliff("nature/crag1"), Crag = Cliff("nature/crag2"), Knoll = Cliff("nature/crag3");
    public static readonly Prop RedPeak = Cliff("nature/redcrag1"), RedCrag = Cliff("nature/redcrag2");
    public static readonly Prop RedKnoll = Cliff("nature/redcrag3");

    public static readonly Prop CavePeak = Cliff("cave/wall1"), CaveWall = Cliff("cave/wall2"), CaveKnoll = Cliff("cave/wall3");
    public static readonly Prop CaveMouth = new("cave/mouth", 3.7f, 2), CavePassage = new("cave/passage", 3.7f, 2);
    public static readonly Prop Stalagmite = new("cave/stalagmite", 0.8f), Ribcage = new("cave/bones", 0);
    /// <summary>
    /// The three crystals share a footprint of 0.6 by 0.3 and a light at height 0.3 with range 2.4;
    /// only sprite and tint differ. IsSeen keeps its default of true, so the glow itself shows.
    /// </summary>
    public static readonly Prop BlueCrystal = new("cave/crystal1", 0.6f) { Flame = new(0.3f, 2.4f, Flame.Cold) };
    public static readonly Prop VioletCrystal = new("cave/crystal2", 0.6f) { Flame = new(0.3f, 2.4f, Flame.Violet) };
    public static readonly Prop FireCrystal = new("cave/crystal3", 0.6f) { Flame = new(0.3f, 2.4f, Flame.Warm) };
    public static readonly Prop Mushrooms = new("cave/mushrooms", 0);

    public static readonly Prop Pillar = new("ruin/pillar", 0.6f), BrokenPillar = new("ruin/stump", 0.6f);
    public static readonly Prop Totem = new("ruin/totem", 0.4f);
    public static readonly Prop RuinGate = new("ruin/gate", 4, 2);
    /// <summary>
    /// SignHeight and Board are set together here because the default board would be a plaque, not
    /// stone.
    /// </summary>
    public static readonly Prop Stele = new("ruin/stele", 0.7f) { SignHeight = 0.67f, Board = Board.Stone };
    public static readonly Prop Throne = new("ruin/throne", 2.9f, 0.8f), Reaper = new("ruin/reaper", 2.1f, 0.7f);
    public static readonly Prop SwordMound = new("ruin/swords1", 1.1f), SwordPair = new("ruin/swords2", 1.1f);
    public static readonly Prop SowingMural = new("ruin/mural1", 3), ReapingMural = new("ruin/mural2", 3);

    public static readonly Prop Palm = Tree("palm1", "isles"), YoungPalm = Tree("palm2", "isles");
    public static readonly Prop SeaStack = new("isles/stack", 0), Reef = new("isles/reef", 0), Coral = new("isles/coral", 0.6f);
    public static readonly Prop Wreck = new("isles/wreck", 3.2f, 0.6f);
    public static readonly Prop Beacon = new("isles/beacon", 1.2f, 0.7f) { Flame = new(2.3f, 5, Flame.Warm) };

    /// <summary>
    /// The opening is part of the width, not added to it: 3.1 less 1.8 leaves 1.3, or 0.65 for each
    /// side of the arch. Keep Opening below Width, or nothing is left for the sides.
    /// </summary>
    public static readonly Prop TuskArch = new("tribe/arch", 3.1f, 0.2f) { Opening = 1.8f }, Palisade = new("tribe/palisade", 2);
    public static readonly Prop HideRack = new("tribe/hide", 1.3f, 0.15f), GiantBones = new("tribe/ribs", 3.4f, 0.6f);
    public static readonly Prop Adit = new("mine/adit", 4.2f, 2) { Flame = new(0.6f, 3.4f, Flame.Violet) };
    public static readonly Prop OreHeap = new("mine/heap", 1.3f, 0.5f), OreTub = new("mine/tub", 1);
    public static readonly Prop Hoist = new("mine/hoist", 1.9f, 0.5f);
    public static readonly Prop Altar = new("ruin/altar", 1.9f, 0.7f) { Flame = new(0.9f, 3, Flame.Violet) };

    public static readonly Prop House = Building("house1", 3.1f), Cottage = Building("house2", 2.6f);
    public static readonly Prop LongHouse = Building("house3", 3.6f);
    /// <summary>
    /// The sign is passed by name so that the depth keeps Building's default of 2. A third
    /// positional number would be taken as depth, as it is for Inn, where 3.8 is the depth and 1.61
    /// the sign.
    /// </summary>
    public static readonly Prop RedShop = Building("shop1", 3.2f, sign: 1.455f), BlueShop = Building("shop2", 3.2f, sign: 1.455f);
    public static readonly Prop GreenShop = Building("shop3", 3.2f, sign: 1.455f), Annex = Building("annex", 2.5f, sign: 1.4f);
    public static readonly Prop Inn = Building("inn", 4.8f, 3.8f, 1.61f), Emporium = Building("emporium", 3.8f, 3.8f, 1.61f);
    public static readonly Prop Hall = Building("hall", 4.4f, 2.6f, 1.555f), Palace = Building("palace", 6.7f, 3.8f, 1.81f);
    public static readonly Prop Pagoda = Building("pagoda", 2.1f), Pavilion = Building("pavilion", 2.3f, 1.2f, 1.61f);
    public static readonly Prop Hut = Building("hut1", 2.4f, 1.6f), SmallHut = Building("hut2", 2, 1.6f);
    public static readonly Prop Tent = Building("tent1", 2.1f, 1.1f), HideTent = Building("tent2", 2.1f, 1.1f);
    /// <summary>
    /// Building has no parameter for an opening, so it is added to a copy, which keeps the sign
    /// height, window light and panes. The passage leaves (6 - 1.3) / 2 = 2.35 of wall on either
    /// side.
    /// </summary>
    public static readonly Prop CityGate = Building("gate", 6, 1.4f, 1.7f) with { Opening = 1.3f };
    public static readonly Prop Rampart = new("town/rampart", 3, 1.4f);
    /// <summary>
    /// Wall runs across the view, 2 wide and 0.3 deep, while SideWall runs away from it, 0.3 wide
    /// and 1.2 deep.
    /// </summary>
    public static readonly Prop Wall = new("town/wall", 2), SideWall = new("town/sidewall", 0.3f, 1.2f);
    public static readonly Prop Fence = new("town/fence", 1, 0.1f);
    public static readonly Prop Archway = new("town/archway", 2.9f, 0.15f) { SignHeight = 1.7f, Opening = 1.25f };
    public static readonly Prop FruitStall = Stall(1), PotStall = Stall(2), FishStall = Stall(3);
    public static readonly Prop Well = new("town/well", 0.8f, 0.5f), Cart = new("town/cart", 1.4f);
    public static readonly Prop Crates = new("town/crates", 1);
    public static readonly Prop Jars = new("town/jars", 0.8f), Haystack = new("town/haystack", 1, 0.5f);
    public static readonly Prop Nets = new("town/nets", 1.6f, 0.1f);
    public static readonly Prop Dummy = new("town/dummy", 0.3f, 0.15f), Tribune = Building("tribune", 5.4f, 2, 1.92f);
    public static readonly Prop Lion = new("town/lion", 0.55f), Censer = new("town/censer", 0.7f);
    public static readonly Prop Drum = new("town/drum", 0.9f), WeaponRack = new("town/rack", 1.3f, 0.15f);
    public static readonly Prop Planter = new("town/planter", 0.95f), Baskets = new("town/baskets", 0.9f);
    public static readonly Prop TeaTable = new("town/teatable", 1.3f), FlowerBed = new("town/flowerbed", 1.6f);
    public static readonly Prop Balustrade = new("town/balustrade", 2, 0.1f);
    /// <summary>
    /// Nearly all of the width is passage: 4.1 less 3.7 leaves only 0.2 at each end for the posts.
    /// </summary>
    public static readonly Prop Lanterns =
        new("town/lanterns", 4.1f, 0.1f) { Opening = 3.7f, Flame = new(1.8f, 3.6f, Flame.Warm) };
    public static readonly Prop Boat = new("town/boat", 0) { Flame = new(0.8f, 2, Flame.Warm) };
    public static readonly Prop Signpost = new("town/signpost", 0.2f, 0.1f) { SignHeight = 0.77f, Board = Board.Wood };

    /// <summary>
    /// The number is how high the flame sits above the foot, not how tall the lamp is; Height still
    /// comes from the sprite.
    /// </summary>
    public static readonly Prop LampPost = Lamp("post", 1.35f), StoneLamp = Lamp("stone", 0.64f), FloorLamp = Lamp("floor", 1);
    /// <summary>
    /// Only the campfire's width is changed, from 0.25 to 0.7. Its depth stays 0.15 and its flame
    /// stays low, at 0.25.
    /// </summary>
    public static readonly Prop Brazier = Lamp("brazier", 0.75f), Campfire = Lamp("campfire", 0.25f) with { Width = 0.7f };
    /// <summary>
    /// Replacing Flame discards the whole light that Lamp made, so the height of 0.75 has to be
    /// repeated. The new one is cold and reaches 3.2 instead of 3.
    /// </summary>
    public static readonly Prop GhostFire = Lamp("ghostfire", 0.75f) with { Flame = new(0.75f, 3.2f, Flame.Cold) };

    public static readonly Prop Table = new("room/table", 0.95f, 0.45f), Stool = new("room/stool", 0);
    public static readonly Prop Armchair = new("room/chair", 0.5f), Feast = new("room/feast", 1, 0.45f);
    public static readonly Prop WineJars = new("room/winejars", 1.6f, 0.4f), Plantain = new("room/palm", 0.45f, 0.2f);
    public static readonly Prop Desk = new("room/desk", 1.35f, 0.45f), Counter = new("room/counter", 2.7f, 0.4f);
    public static readonly Prop Shelf = new("room/shelf", 1.4f), Bookcase = new("room/bookcase", 1.4f);
    public static readonly Prop Cabinet = new("room/cabinet", 1.4f);
    public static readonly Prop FoldingScreen = new("room/screen", 2.2f, 0.15f), Bonsai = new("room/bonsai", 0.5f);
    public static readonly Prop Vase = new("room/vase", 0.35f, 0.2f), Zither = new("room/zither", 1.3f);
    public static readonly Prop RoomPillar = new("room/pillar", 0.3f, 0.2f);
    public static readonly Prop Bed = new("room/bed", 2.1f, 0.9f), Stairs = new("room/stairs", 1.2f, 2);
    public static readonly Prop Cauldron = new("room/cauldron", 1.1f, 0.5f) { Flame = new(0.5f, 2.4f, Flame.Warm) };
    public static readonly Prop Forge = new("room/forge", 1.8f, 0.6f) { Flame = new(0.5f, 2.4f, Flame.Warm) };

    /// <summary>The banner of one of the six sects, by its power's number.</summary>
    public static Prop Banner(int power) => new($"town/banner{power}", 0.25f, 0.1f);

    /// <summary>
    /// The footprint is 0.3 by 0.2 whatever the sprite's size, so a walker is stopped near the
    /// trunk and not by the crown. The folder is a parameter because the palms are kept under
    /// isles.
    /// </summary>
    private static Prop Tree(string name, string folder = "nature") => new($"{folder}/{name}", 0.3f, 0.2f) { IsTree = true };

    /// <summary>
    /// Mountain, red and cave cliffs share this footprint, so exchanging one sprite for another
    /// leaves the blocked ground unchanged.
    /// </summary>
    private static Prop Cliff(string path) => new(path, 2.1f, 0.9f);

    /// <summary>
    /// The number only completes the sprite's name: Stall(2) reads town/stall2. A new kind of stall
    /// therefore needs art with the matching number.
    /// </summary>
    private static Prop Stall(int goods) => new($"town/stall{goods}", 1.4f, 0.6f);

    /// <summary>
    /// Fixes a warm light of range 3 and a small footprint of 0.25 by 0.15; entries that need
    /// something else override it on a copy.
    /// </summary>
    private static Prop Lamp(string name, float height) =>
        new($"lamp/{name}", 0.25f, 0.15f) { Flame = new(height, 3, Flame.Warm) };

    /// <summary>
    /// The same path goes to the sprite and to Panes.Of, so the lit windows are looked up for the
    /// very picture that is drawn. A sign of 0 is what entries without a signboard, such as House,
    /// are left with.
    /// </summary>
    private static Prop Building(string name, float width, float depth = 2, float sign = 0) =>
        new($"town/{name}", width, depth) { SignHeight = sign, Flame = Windows, Panes = Kit.Panes.Of($"town/{name}") };
}
