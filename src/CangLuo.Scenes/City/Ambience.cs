/*
 * Adds looping clouds, waterfalls, smoke and petals to the town's layers, and supplies the sky
 * lanterns. Each piece goes through Looping, which turns running time into a lap position from 0
 * to 1 and passes it to a pose function. Stream builds the denser effects by spreading several
 * such loops evenly over a lap. Variety comes from a piece's index, so the motion is the same at
 * each start.
 */
namespace CangLuo.Scenes.City;

/// <summary>The small movements that keep the painting alive. None of them draws on the game's dice.</summary>
public static class Ambience
{
    private static readonly Color Soot = Color.Rgb(0x70747A), Steam = Color.Rgb(0xF4FFF8);

    public static void AddTo(Town town)
    {
        town.Sky.Holding(Cloud(0, y: 300, seconds: 190, head: 0.45f), Cloud(2, y: 390, seconds: 150, head: 0.8f));
        town.Streets.Holding(
            Cloud(1, y: 770, seconds: 110, head: 0.25f), Cloud(2, y: 1030, seconds: 130, head: 0.7f),
            Cloud(0, y: 1280, seconds: 160, head: 0.35f),
            Waterfall(178, 945, drop: 340, width: 26), Waterfall(420, 655, drop: 210, width: 12),
            Waterfall(1500, 930, drop: 260, width: 12));
        town.Painting.Holding(
            Smoke(1065, 1398, Soot), Smoke(562, 1478, Steam),
            Petals(366, 1450), Petals(668, 1415), Petals(955, 1415), Petals(620, 1880), Petals(423, 590));
    }

    /// <summary>Paper lanterns that rise from the town. They belong among the lamps.</summary>
    public static IEnumerable<SceneObject> SkyLanterns() => Enumerable.Range(0, 9).Select(SkyLantern);

    /// <summary>Poses a node over and over, from 0 to 1, starting <paramref name="head"/> laps in.</summary>
    public static SceneObject Looping(SceneObject node, float seconds, float head, Action<SceneObject, float> pose)
    {
        // Linear easing keeps the speed even, and the remainder moves the seam: with head 0.45 the
        // lap wraps to 0 at t = 0.55. A head above 1 counts by its fraction.
        node.Animate(seconds, t => pose(node, (t + head) % 1)).Eased(Ease.Linear).Loop();
        return node;
    }

    /// <summary>An opacity that rises at the start of a lap and falls at its end.</summary>
    public static float InAndOut(float t) => MathF.Min(1, 6 * MathF.Min(t, 1 - t));

    /// <summary>
    /// Travels from 260 left of the painting to 260 right of it, so the jump back happens beyond
    /// the edges; a cloud has no fade to hide it.
    /// </summary>
    private static SceneObject Cloud(int shape, float y, float seconds, float head) =>
        Looping(Picture($"img/city/cloud{shape}").Tinted(Color.White.WithAlpha(0.8f)), seconds, head,
            (cloud, t) => cloud.Offset = Town.Spot(float.Lerp(-260, Town.Width + 260, t), y));

    /// <summary>
    /// The remainders mix sizes and speeds: lantern 5 is 52 + 2 * 14 = 80 wide, takes 46 + 7 = 53
    /// seconds and starts at 1.85, that is 0.85 of a lap.
    /// </summary>
    private static SceneObject SkyLantern(int i) =>
        Looping(Picture("img/city/lantern").Wide(52 + i % 3 * 14), seconds: 46 + i % 4 * 7, head: i * 0.37f, (lantern, t) =>
        {
            lantern.Offset = Town.Spot(220 + i * 150 + 130 * t + 18 * MathF.Sin(14 * t + i), float.Lerp(1500, 160, t));
            lantern.DrawScale = float.Lerp(1, 0.5f, t);
            lantern.Alpha = InAndOut(t);
        });

    /// <summary>
    /// With 7 puffs on a 5 second lap, one follows another by about 0.7 seconds. The cast matters,
    /// as whole-number division would start them all at 0.
    /// </summary>
    private static SceneObject Stream(int count, float seconds, Func<Image> mote, Action<SceneObject, float, int> pose) =>
        Group("Stream", Enumerable.Range(0, count)
            .Select(i => Looping(mote(), seconds, (float)i / count, (node, t) => pose(node, t, i))));

    private static SceneObject Smoke(float x, float y, Color color) =>
        Stream(7, 5, () => Picture("img/city/puff").Tinted(color), (puff, t, i) =>
        {
            puff.Offset = Town.Spot(x + 46 * t * t + 7 * MathF.Sin(7 * t + i), y - 120 * t);
            puff.DrawScale = float.Lerp(0.35f, 1.3f, t);
            puff.Alpha = 0.8f * (1 - t) * InAndOut(t);
        });

    private static SceneObject Waterfall(float x, float y, float drop, float width) =>
        Stream(6, 1.6f, () => Picture("img/city/puff").Sized(width * 0.6f, 70), (foam, t, i) =>
        {
            // Foam falls in three lanes, as i % 3 - 1 gives -1, 0 or 1, and Ease.In makes it
            // gather speed on the way down.
            foam.Offset = Town.Spot(x + (i % 3 - 1) * width * 0.35f, y + 30 + (drop - 30) * Ease.In(t));
            foam.Alpha = InAndOut(t);
        });

    private static SceneObject Petals(float x, float y) =>
        Stream(4, 7, () => Picture("img/city/petal"), (petal, t, i) =>
        {
            petal.Offset = Town.Spot(x + (i - 2) * 12 + 110 * t + 10 * MathF.Sin(11 * t + i), y + 90 * t);
            petal.Angle = 500 * t + 80 * i;
            petal.Alpha = InAndOut(t);
        });
}
