/*
 * Builds two groups of moving scenery, boats that rock as they sail and cranes flying in
 * formation, which WorldMap adds to its land group. Boat and Flock each prepare one traveller and
 * hand it to Travelling, which loops it from one point to another while setting its place and its
 * transparency from the same progress value.
 */
using CangLuo.Scenes.City;

namespace CangLuo.Scenes.Map;

/// <summary>The boats and cranes that move over the painted land.</summary>
public static class MapLife
{
    private const int CranesInFlock = 5;

    public static SceneObject Boats() => Group("Boats",
        Boat(WorldMap.Spot(700, 3100), WorldMap.Spot(980, 3118), size: 0.55f, seconds: 34),
        Boat(WorldMap.Spot(1850, 3165), WorldMap.Spot(1560, 3055), size: 0.7f, seconds: 41),
        Boat(WorldMap.Spot(1730, 1750), WorldMap.Spot(1990, 1720), size: 0.7f, seconds: 47),
        Boat(WorldMap.Spot(2640, 2650), WorldMap.Spot(2320, 3080), size: 1, seconds: 58),
        Boat(WorldMap.Spot(1900, 3980), WorldMap.Spot(2330, 3830), size: 1.05f, seconds: 53));

    public static SceneObject Cranes() => Group("Cranes",
        Flock(WorldMap.Spot(300, 3500), WorldMap.Spot(2700, 2500), seconds: 70),
        Flock(WorldMap.Spot(2600, 2300), WorldMap.Spot(300, 1300), seconds: 83),
        Flock(WorldMap.Spot(400, 1200), WorldMap.Spot(2600, 500), seconds: 77));

    /// <summary>
    /// The picture is mirrored when the boat sails left: from x 1850 to 1560 it flips, from 700 to
    /// 980 it does not. It starts tilted at -2 and swings to 2 and back.
    /// </summary>
    private static SceneObject Boat(Vector2 from, Vector2 to, float size, float seconds)
    {
        var hull = Picture("img/map/boat").Pivoted(new Vector2(0.5f, 0.15f)).Scaled(size).Turned(-2);
        hull.TurnTo(2, 1.7f).Eased(Ease.InOut).Loop(thereAndBack: true);
        return Travelling(to.X < from.X ? hull.Mirrored() : hull, from, to, seconds);
    }

    private static SceneObject Flock(Vector2 from, Vector2 to, float seconds)
    {
        var heading = MathF.Sign(to.X - from.X);
        // The middle crane leads, and the others trail by 38 for each step from it, on the side
        // away from the heading. Flying right, the five stand at x -76, -38, 0, -38, -76 and y 0,
        // 24, 48, 72, 96.
        var cranes = Enumerable.Range(0, CranesInFlock).Select(i => Ambience.Looping(
            Picture("img/map/crane").At(-heading * 38 * Math.Abs(i - CranesInFlock / 2), 24 * i), seconds: 1.1f, head: i * 0.3f,
            (crane, t) => crane.Scale = new Vector2(1, 0.7f + 0.3f * MathF.Sin(t * MathF.Tau))));
        return Travelling(Group("Flock", cranes), from, to, seconds);
    }

    private static SceneObject Travelling(SceneObject traveller, Vector2 from, Vector2 to, float seconds) =>
        Ambience.Looping(traveller, seconds, head: 0.25f,
            (node, t) => (node.Offset, node.Alpha) = (Vector2.Lerp(from, to, t), Ambience.InAndOut(t)));
}
