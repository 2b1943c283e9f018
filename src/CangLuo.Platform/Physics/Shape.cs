/*
 * Collision shapes and the test whether two of them overlap. Overlaps compares the bounds first,
 * then looks for a point of either shape within reach of the other, and last for crossing edges.
 * The reach test rests on Nearest, which walks the outline or, where the shape has a field,
 * samples that instead.
 */
namespace CangLuo.Platform.Physics;

/// <summary>A collider in the world: a polygon, one point with a radius, or a field of distances.</summary>
internal readonly record struct Shape(Vector2[] Points, float Radius, Rect Bounds, Func<Vector2, float>? Field = null)
{
    private const float SlopeStep = 0.005f;

    /// <summary>The distance from the outline to a point, negative inside, and the direction that leads out.</summary>
    public (float Distance, Vector2 Outward) Nearest(Vector2 point)
    {
        if (Field is not null)
            return NearestIn(Field, point);
        var (nearest, least, inside) = (Points[0], float.MaxValue, false);
        // Starts with the edge from the last point to the first, which closes the outline. A
        // single point makes one edge of no length.
        for (int i = 0, before = Points.Length - 1; i < Points.Length; before = i++)
        {
            var (from, edge) = (Points[before], Points[i] - Points[before]);
            // An edge of no length would divide zero by zero, so its start is taken.
            var along = edge == default ? 0 : Math.Clamp(Vector2.Dot(point - from, edge) / edge.LengthSquared(), 0, 1);
            var candidate = from + edge * along;
            if (Vector2.DistanceSquared(point, candidate) is var squared && squared < least)
                (nearest, least) = (candidate, squared);
            // Each edge that a ray towards positive X crosses flips the flag, so an odd count
            // means inside.
            if (from.Y > point.Y != Points[i].Y > point.Y && point.X < from.X + edge.X * (point.Y - from.Y) / edge.Y)
                inside = !inside;
        }
        var distance = MathF.Sqrt(least) * (inside ? -1 : 1);
        // Inside, point - nearest leads inwards, and dividing by the negative distance turns it
        // round.
        return (distance - Radius, distance == 0 ? default : (point - nearest) / distance);
    }

    public bool Overlaps(in Shape other) =>
        Bounds.Overlaps(other.Bounds) && (Reaches(other) || other.Reaches(this) || Crosses(other));

    private static (float Distance, Vector2 Outward) NearestIn(Func<Vector2, float> field, Vector2 point)
    {
        var distance = field(point);
        var slope =
            new Vector2(field(point + new Vector2(SlopeStep, 0)), field(point + new Vector2(0, SlopeStep)))
            - new Vector2(distance);
        return (distance, slope == default ? default : Vector2.Normalize(slope));
    }

    private static bool Separates(Vector2 from, Vector2 to, Vector2 a, Vector2 b) =>
        Vector2.Cross(to - from, a - from) * Vector2.Cross(to - from, b - from) < 0;

    private bool Reaches(in Shape other)
    {
        foreach (var point in Points)
        {
            // Nearest has already taken off the other's radius: centres 2.5 apart with radii 1
            // here and 2 there give 0.5, which is within 1.
            if (other.Nearest(point).Distance <= Radius)
                return true;
        }
        return false;
    }

    /// <summary>
    /// Catches polygons that cross like a plus sign, with no corner of either inside the other.
    /// </summary>
    private bool Crosses(in Shape other)
    {
        var (ours, theirs) = (Points, other.Points);
        for (int i = 0, h = ours.Length - 1; i < ours.Length; h = i++)
        {
            for (int k = 0, j = theirs.Length - 1; k < theirs.Length; j = k++)
            {
                if (Separates(ours[h], ours[i], theirs[j], theirs[k]) && Separates(theirs[j], theirs[k], ours[h], ours[i]))
                    return true;
            }
        }
        return false;
    }
}
