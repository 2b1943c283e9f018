/*
 * Holds a fixed table of window rectangles, keyed by a building sprite's path, and hands out the
 * row for one building. Each rectangle is given by its middle: X runs left (negative) or right of
 * the sprite's centre line, Y runs up from the foot. Place.Put scales a prop's panes and divides
 * them by Canvas.PixelsPerUnit to set a light at each window, so the numbers must be measured
 * again if a sprite is redrawn. The larger side sets the light's reach: a 98 by 95 pane at scale 1
 * gives 0.8 * 98 = 78.4 pixels.
 */
namespace CangLuo.Scenes.World.Places.Kit;

/// <summary>A paper window of a building, lit by night: its middle and size in the sprite's pixels, up from the foot.</summary>
public readonly record struct Pane(float X, float Y, float Width, float Height);

/// <summary>The windows of the buildings' sprites.</summary>
internal static class Panes
{
    /// <summary>The three shops differ only in their colours.</summary>
    private static readonly Pane[] Shop =
        [new(-180, 150, 108, 95), new(-32, 159, 51, 86), new(32, 159, 51, 86), new(180, 150, 108, 95)];

    /// <summary>
    /// Static fields are initialised in the order they are written, so this table must stay below
    /// Shop; above it, the three shop keys would hold null. In buildings of several storeys,
    /// windows of one storey share a Y: the inn has four at 154 and five at 481.
    /// </summary>
    private static readonly Dictionary<string, Pane[]> ByBuilding = new()
    {
        ["town/house1"] =
        [
            new(-173, 134, 104, 84), new(-32, 159, 51, 86), new(32, 159, 51, 86), new(173, 134, 104, 84),
        ],
        ["town/house2"] =
        [
            new(-147, 134, 88, 84), new(-32, 159, 50, 86), new(32, 159, 50, 86), new(147, 134, 88, 84),
        ],
        ["town/house3"] =
        [
            new(-248, 134, 74, 84), new(-124, 134, 74, 84), new(-26, 159, 39, 86), new(26, 159, 39, 86),
            new(124, 134, 74, 84), new(248, 134, 74, 84),
        ],
        ["town/shop1"] = Shop,
        ["town/shop2"] = Shop,
        ["town/shop3"] = Shop,
        ["town/annex"] =
        [
            new(-140, 142, 84, 90), new(140, 142, 84, 90),
        ],
        ["town/inn"] =
        [
            new(-328, 154, 98, 95), new(-164, 154, 98, 95), new(164, 154, 98, 95), new(328, 154, 98, 95),
            new(-276, 481, 83, 72), new(-138, 481, 83, 72), new(0, 481, 83, 72), new(138, 481, 83, 72),
            new(276, 481, 83, 72),
        ],
        ["town/emporium"] =
        [
            new(-256, 154, 77, 95), new(-128, 154, 77, 95), new(128, 154, 77, 95), new(256, 154, 77, 95),
            new(-204, 481, 61, 72), new(-102, 481, 61, 72), new(0, 481, 61, 72), new(102, 481, 61, 72),
            new(204, 481, 61, 72),
        ],
        ["town/hall"] =
        [
            new(-296, 158, 89, 95), new(-148, 158, 89, 95), new(148, 158, 89, 95), new(296, 158, 89, 95),
        ],
        ["town/palace"] =
        [
            new(-462, 182, 93, 103), new(-308, 182, 93, 103), new(-154, 182, 93, 103), new(-32, 181, 51, 86),
            new(32, 181, 51, 86), new(154, 182, 93, 103), new(308, 182, 93, 103), new(464, 182, 93, 103),
            new(-386, 491, 77, 46), new(-258, 491, 77, 46), new(-128, 491, 77, 46), new(0, 491, 77, 46),
            new(128, 491, 77, 46), new(258, 491, 77, 46), new(386, 491, 77, 46),
        ],
        ["town/pagoda"] =
        [
            new(-103, 127, 62, 72), new(-22, 147, 29, 74), new(22, 147, 29, 74), new(103, 127, 62, 72),
            new(-90, 329, 54, 44), new(0, 329, 54, 44), new(90, 329, 54, 44), new(-77, 495, 46, 44),
            new(0, 495, 46, 44), new(77, 495, 46, 44), new(-63, 661, 38, 44), new(0, 661, 38, 44),
            new(63, 661, 38, 44), new(-50, 827, 30, 44), new(0, 827, 30, 44), new(50, 827, 30, 44),
        ],
        ["town/hut1"] =
        [
            new(-140, 119, 84, 80), new(-30, 144, 47, 83), new(30, 144, 47, 83), new(140, 119, 84, 80),
        ],
        ["town/hut2"] =
        [
            new(-113, 119, 68, 80), new(-24, 144, 34, 83), new(24, 144, 34, 83), new(113, 119, 68, 80),
        ],
        ["town/gate"] =
        [
            new(-272, 447, 82, 72), new(-136, 447, 82, 72), new(0, 447, 82, 72), new(136, 447, 82, 72),
            new(272, 447, 82, 72), new(-216, 662, 65, 34), new(-108, 662, 65, 34), new(0, 662, 65, 34),
            new(108, 662, 65, 34), new(216, 662, 65, 34),
        ],
    };

    /// <summary>
    /// A path without a row gives an empty array, so a loop over it lights nothing; the match is
    /// exact, including case. The array returned is the table's own, and the shops share one, so
    /// callers must not write to it.
    /// </summary>
    public static Pane[] Of(string building) => ByBuilding.GetValueOrDefault(building, []);
}
