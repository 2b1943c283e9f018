namespace CangLuo.Scenes.World.Places.Kit;

/// <summary>The shape of a place. Only what has been opened can be walked on; the rest grows wild.</summary>
public sealed class Terrain
{
    /// <summary>Trails, clearings, streets and floors.</summary>
    public Region Open { get; } = new();

    public Region Water { get; } = new();

    /// <summary>Islands, in a place whose ground is the sea.</summary>
    public Region Land { get; } = new();

    /// <summary>Bridges and piers, which carry over water.</summary>
    public Region Decks { get; } = new();

    /// <summary>What buildings, props and people stand on.</summary>
    public Region Footprints { get; } = new();

    /// <summary>Ground on which no grass grows.</summary>
    public Region Bare { get; } = new();

    /// <summary>Ground that wild growth must neither stand on nor hide.</summary>
    public Region Reserved { get; } = new();

    /// <summary>How far a point is from anything that stops a walker; negative within such a thing.</summary>
    public float Clearance(Vector2 point)
    {
        var onLand = MathF.Min(-Open.DistanceTo(point), FromWater(point));
        return MathF.Min(MathF.Max(onLand, -Decks.DistanceTo(point)), Footprints.DistanceTo(point));
    }

    /// <summary>How far a point is from any river, pond or sea; negative in one.</summary>
    public float FromWater(Vector2 point) =>
        MathF.Min(Water.DistanceTo(point), Land.Bounds is null ? Region.Reach : -Land.DistanceTo(point));

    /// <summary>How far a point lies within the wilds; negative outside them.</summary>
    public float Wildness(Vector2 point) =>
        MathF.Min(MathF.Min(Open.DistanceTo(point), Water.DistanceTo(point)), Reserved.DistanceTo(point));

    /// <summary>A line through the same ends with its corners rounded off.</summary>
    public static List<Vector2> Curve(IEnumerable<Spot> corners)
    {
        const int Roundings = 2;
        var line = corners.Select(corner => (Vector2)corner).ToList();
        for (var round = 0; round < Roundings; round++)
        {
            var cuts = line.Zip(line.Skip(1)).SelectMany(side => (Vector2[])
                [Vector2.Lerp(side.First, side.Second, 0.25f), Vector2.Lerp(side.First, side.Second, 0.75f)]);
            line = [line[0], .. cuts, line[^1]];
        }
        return line;
    }

    /// <summary>Points along a line, a step apart.</summary>
    public static IEnumerable<Vector2> Along(IReadOnlyList<Vector2> line, float step)
    {
        var ahead = 0f;
        foreach (var (from, to) in line.Zip(line.Skip(1)))
        {
            var length = Vector2.Distance(from, to);
            for (; length > 0 && ahead <= length + 0.001f; ahead += step)
                yield return Vector2.Lerp(from, to, ahead / length);
            ahead -= length;
        }
    }

    /// <summary>The points of a square lattice that lie in a rectangle, row by row.</summary>
    public static IEnumerable<Vector2> Lattice(Rect area, float step)
    {
        for (var row = MathF.Ceiling(area.Min.Y / step); row * step <= area.Max.Y; row++)
        {
            for (var column = MathF.Ceiling(area.Min.X / step); column * step <= area.Max.X; column++)
                yield return new Vector2(column, row) * step;
        }
    }
}
