using static CangLuo.Scenes.World.Places.Kit.Props;

namespace CangLuo.Scenes.World.Places.Kit;

/// <summary>What a place looks like wherever its layout says nothing.</summary>
/// <param name="Ground">The tile under everything.</param>
/// <param name="Tall">What fills the wilds. List a prop twice to see more of it.</param>
/// <param name="Low">What lines their edges, and stands where anything tall would hide the way.</param>
/// <param name="Litter">The flat sprites strewn over open ground.</param>
public sealed record Biome(string Ground, Prop[] Tall, Prop[] Low, string[] Litter)
{
    private static readonly string[] Meadow =
        ["tuft", "tuft", "sward", "sward", "fern", "daisies", "asters", "flowers1", "flowers2", "flowers3", "pebbles"];
    private static readonly Color Gloom = new(0.2f, 0.23f, 0.33f);

    public static readonly Biome Garden = new(
        "grass", [Camphor, Elm, Peach, Bamboo, Bamboo, YoungBamboo, Willow], [Bush, PaleBush, Azalea, Azalea, Stone], Meadow)
    {
        Drift = Drift.Petals,
    };

    public static readonly Biome Countryside = new(
        "grass", [Camphor, Camphor, Elm, Elm, Bamboo, YoungPine, Peach, Ginkgo], [Bush, PaleBush, PaleBush, Azalea, Rocks],
        Meadow)
    {
        Drift = Drift.Petals,
    };

    public static readonly Biome Mountain = new(
        "upland", [Peak, Crag, Knoll, Pine, Pine, DarkPine, YoungPine, Maple], [Bush, PaleBush, Boulder, Rocks, Stone, DryBush],
        ["tuft", "tuft", "sward", "sward", "fern", "slate", "pebbles", "leaves", "leaves", "daisies"])
    {
        Drift = Drift.Leaves,
    };

    public static readonly Biome Cavern = new(
        "cave", [CavePeak, CaveWall, CaveWall, CaveKnoll], [Stalagmite, Boulder, Rocks, Rocks, Stone, Mushrooms],
        ["pebbles", "pebbles", "pebbles", "shingle2"])
    {
        TrailTint = new(0.76f, 0.82f, 1),
        Verge = "pebbles",
        Drift = Drift.Sparks,
        BankColor = Color.Rgb(0x9A9698),
        Ambient = Gloom,
        HasClouds = false,
    };

    public static readonly Biome Badlands = new(
        "redearth", [RedPeak, RedCrag, RedKnoll, GloomTree, DeadTree], [DryBush, Boulder, Rocks, Stone],
        ["pebbles", "pebbles", "leaves", "slate"])
    {
        TrailTint = new(1, 0.88f, 0.84f),
        Verge = "pebbles",
        Drift = Drift.Sparks,
    };

    /// <summary>Open water, in which the layout raises its islands.</summary>
    public static readonly Biome Sea =
        new("sea", [Crag, Knoll, Knoll, Pine, YoungPine, Camphor], [Bush, PaleBush, Rocks, Boulder, Reeds], Meadow);

    /// <summary>Of the trails' sandy colour.</summary>
    public Color TrailTint { get; init; } = Color.White;

    /// <summary>The flat sprite that lines the trails.</summary>
    public string Verge { get; init; } = "verge";

    /// <summary>The flat sprite that comes and goes on the water.</summary>
    public string Ripple { get; init; } = "ripple";

    public Drift? Drift { get; init; }

    public Color BankColor { get; init; } = Color.Rgb(0xC9BC8E);

    public Color WaterLine { get; init; } = Color.Rgb(0x4A6E68);

    public Color Shallows { get; init; } = Color.Rgb(0x74B4B2);

    public Color Depths { get; init; } = Color.Rgb(0x4C93A6);

    /// <summary>The light that is there besides the sun's by day, and where the sun never comes.</summary>
    public Color Ambient { get; init; } = new(0.34f, 0.42f, 0.66f);

    /// <summary>The light that is there besides the sun's in the dark hours: out of doors the moon's, a deep blue.</summary>
    public Color Night { get; init; } = new(0.13f, 0.2f, 0.46f);

    public bool HasClouds { get; init; } = true;
}
