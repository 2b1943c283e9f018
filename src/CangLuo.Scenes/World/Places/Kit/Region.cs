namespace CangLuo.Scenes.World.Places.Kit;

/// <summary>A part of the ground, made of strokes and rectangles, that can say how far any point is from it.</summary>
public sealed class Region
{
    /// <summary>Distances are exact up to this; anything further is reported as this.</summary>
    public const float Reach = 3;

    private const float CellSize = 3;

    private readonly Dictionary<(int, int), List<Func<Vector2, float>>> cells = [];

    /// <summary>The rectangle around all of it; none while it is empty.</summary>
    public Rect? Bounds { get; private set; }

    public static float DistanceTo(Rect rect, Vector2 point)
    {
        var beyond = Vector2.Abs(point - rect.Center) - rect.Size / 2;
        return Vector2.Max(beyond, Vector2.Zero).Length() + MathF.Min(MathF.Max(beyond.X, beyond.Y), 0);
    }

    public void Add(Rect rect) => Add(rect, point => DistanceTo(rect, point));

    public void AddDisc(Vector2 centre, float radius) => AddStroke([centre, centre], radius);

    /// <summary>Adds all that lies within a radius of a line.</summary>
    public void AddStroke(IReadOnlyList<Vector2> line, float radius)
    {
        foreach (var (from, to) in line.Zip(line.Skip(1)))
        {
            var way = to - from;
            var perLength = way == Vector2.Zero ? way : way / way.LengthSquared();
            Add(new Rect(Vector2.Min(from, to), Vector2.Max(from, to)).Grown(radius),
                point => Vector2.Distance(point, from + way * Math.Clamp(Vector2.Dot(point - from, perLength), 0, 1)) - radius);
        }
    }

    /// <summary>Negative inside.</summary>
    public float DistanceTo(Vector2 point)
    {
        var least = Reach;
        if (cells.TryGetValue(CellOf(point), out var shapes))
        {
            foreach (var distanceTo in shapes)
                least = MathF.Min(least, distanceTo(point));
        }
        return least;
    }

    /// <summary>The point near this one whose distance is <paramref name="distance"/>.</summary>
    public Vector2 OntoContour(Vector2 point, float distance)
    {
        const float Step = 0.01f;
        var here = DistanceTo(point);
        var slope = new Vector2(DistanceTo(point + Step * Vector2.UnitX) - here, DistanceTo(point + Step * Vector2.UnitY) - here);
        return slope == Vector2.Zero ? point : point + Vector2.Normalize(slope) * (distance - here);
    }

    private static (int X, int Y) CellOf(Vector2 point) =>
        ((int)MathF.Floor(point.X / CellSize), (int)MathF.Floor(point.Y / CellSize));

    private void Add(Rect bounds, Func<Vector2, float> distanceTo)
    {
        Bounds = Bounds?.Union(bounds) ?? bounds;
        var (first, last) = (CellOf(bounds.Grown(Reach).Min), CellOf(bounds.Grown(Reach).Max));
        for (var x = first.X; x <= last.X; x++)
        {
            for (var y = first.Y; y <= last.Y; y++)
            {
                if (!cells.TryGetValue((x, y), out var shapes))
                    cells[(x, y)] = shapes = [];
                shapes.Add(distanceTo);
            }
        }
    }
}
