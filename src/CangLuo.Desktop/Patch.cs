namespace CangLuo.Desktop;

/// <summary>A part of a texture on a parallelogram of the window: what a quad, or one tile of it, comes to.</summary>
/// <param name="Corner">Where the bottom left of <paramref name="Part"/> lies.</param>
/// <param name="Across">The edge from there to its bottom right.</param>
/// <param name="Up">The edge from there to its top left.</param>
/// <param name="Part">In fractions of the picture, from its bottom left.</param>
/// <param name="Color">Premultiplied.</param>
internal readonly record struct Patch(Vector2 Corner, Vector2 Across, Vector2 Up, Rect Part, Raylib_cs.Color Color)
{
    /// <summary>None for a plain colour.</summary>
    public uint Texture { get; init; }

    /// <summary>Where in the texture the picture lies that <see cref="Part"/> is a part of.</summary>
    public Rect Region { get; init; } = Rect.Unit;

    /// <summary>Where the picture has anything to show, if that is known.</summary>
    public Coverage? Coverage { get; init; }

    public Rect Clip { get; init; }

    /// <summary>Darkens what lies beneath in place of covering it.</summary>
    public bool Multiplies { get; init; }

    public bool IsUpright => Across.Y == 0 && Up.X == 0;

    public Rect Bounds => Rect.Around(Corner + (Across + Up) / 2, Vector2.Abs(Across) + Vector2.Abs(Up));

    /// <summary>The piece of an upright patch that lies in a rectangle of the window.</summary>
    public Patch Cut(Rect area)
    {
        var span = Across + Up;
        var (a, b) = ((area.Min - Corner) / span, (area.Max - Corner) / span);
        var kept = new Rect(Vector2.Min(a, b), Vector2.Max(a, b));
        // Taken from the rectangle itself, so that neighbouring pieces share their edges to the last bit.
        var corner = new Vector2(span.X > 0 ? area.Min.X : area.Max.X, span.Y > 0 ? area.Min.Y : area.Max.Y);
        var size = Vector2.CopySign(area.Size, span);
        return this with { Corner = corner, Across = size with { Y = 0 }, Up = size with { X = 0 }, Part = Part.Part(kept) };
    }
}
