/*
 * Fills the town with people who stand, walk or fly, placed in pixels of the painting. Walker and
 * Flyer both go through Shuttle, which turns the two ends into positions by Town.Spot and loops
 * the person between them.
 */
using CangLuo.Scenes.Figures;

namespace CangLuo.Scenes.City;

/// <summary>The people in the town's streets and above its roofs. Their ways never lead behind a building.</summary>
public static class Townsfolk
{
    /// <summary>
    /// Height is that of a person, not Town.Height; the paces are painting pixels per second.
    /// </summary>
    private const float Height = 50, WalkingPace = 24, FlyingPace = 70;

    public static SceneObject Build() => Group("Townsfolk",
        Walker(Looks.Sect(0, 2), head: 0.1f, new(796, 985), new(790, 1320)),
        Walker(Looks.Sect(4, 1), head: 0.65f, new(826, 985), new(832, 1320)),
        Walker(Looks.Sect(1, 1), head: 0.3f, new(900, 1588), new(1200, 1574)),
        Walker(Looks.Elder, head: 0.8f, new(720, 1588), new(430, 1572)),
        Walker(Looks.Lady, head: 0.2f, new(785, 1640), new(785, 1795)),
        Walker(Looks.Scholar, head: 0.6f, new(838, 1640), new(838, 1795)),
        Walker(Looks.Girl, head: 0.45f, new(330, 1828), new(480, 1850)),
        Walker(Looks.Farmer, head: 0.05f, new(1170, 1846), new(1380, 1800)),
        Bystander(Looks.Merchant, 664, 1836),
        Bystander(Looks.Guard, 728, 2010),
        Bystander(Looks.Guard, 892, 2010),
        Bystander(Looks.Sect(2, 2), 770, 1478),
        Bystander(Looks.Sect(3, 2), 850, 1478),
        Flyer(Looks.Sect(2, 3), head: 0.16f, new(-500, 820), new(2100, 640)),
        Flyer(Looks.Sect(5, 3), head: 0.1f, new(2300, 980), new(-700, 1100)));

    private static Animator Person(Look look) => Walkers.Animate(new Puppet(look, Height));

    private static SceneObject Bystander(Look look, float x, float y) => Person(look).At(Town.Spot(x, y));

    /// <summary>
    /// The ends given above lie outside the painting's width of 1620, such as -500 and 2100, so
    /// flyers turn round beyond its edges.
    /// </summary>
    private static SceneObject Flyer(Look look, float head, Vector2 from, Vector2 to) =>
        Shuttle(Person(look).Set(flyer => flyer.SetBool("fly", true)).Scaled(1.3f), FlyingPace, head, from, to);

    private static SceneObject Walker(Look look, float head, Vector2 from, Vector2 to) =>
        Shuttle(Person(look), WalkingPace, head, from, to);

    /// <summary>Goes to and fro between two pixels of the painting, facing the way it goes.</summary>
    private static SceneObject Shuttle(Animator person, float pace, float head, Vector2 from, Vector2 to)
    {
        var (start, end) = (Town.Spot(from.X, from.Y), Town.Spot(to.X, to.Y));
        var way = end - start;
        // Only the longer axis decides the facing, and a tie counts as vertical. Spot flips y, so
        // a way down the painting from 1640 to 1795 gives a length of -155.
        var (facing, length) = MathF.Abs(way.X) > MathF.Abs(way.Y) ? ("horizontal", way.X) : ("vertical", way.Y);
        person.SetFloat("speed", pace);
        // One loop is the way there and back: 155 pixels at pace 24 take 310 / 24, about 12.9
        // seconds. The two ends must differ, or the period would be zero.
        return Ambience.Looping(person, 2 * way.Length() / pace, head, (node, t) =>
        {
            // Turns the loop's t into a there-and-back share of the way: 0 gives 0, 0.25 gives
            // 0.5, 0.5 gives 1, and 0.75 gives 0.5 again. The facing changes sign at the same
            // halfway point.
            node.Offset = Vector2.Lerp(start, end, 1 - MathF.Abs(2 * t - 1));
            person.SetFloat(facing, t < 0.5f ? length : -length);
        });
    }
}
