namespace CangLuo.Platform.Rendering;

/// <summary>One rectangle to draw: a part of a sprite, a run of text, or, with neither, a plain colour.</summary>
public record struct Quad
{
    public Sprite? Sprite;

    /// <summary>The part of the sprite shown, in fractions from its bottom left.</summary>
    public Rect Part;

    public string? Text;

    /// <summary>How much the text's strokes are thickened, in font sizes.</summary>
    public float Weight;

    /// <summary>In screen pixels: the size to bake the whole sprite at, or the font size twice.</summary>
    public Vector2 BakeSize;

    public Rect Area;
    public Matrix3x2 ToScreen;
    public Rect Clip;
    public Color Color;

    /// <summary>Adds its light to what lies beneath in place of covering it.</summary>
    public bool Glows;

    /// <summary>May be moved onto whole pixels, which keeps still things sharp but makes slow movement jerk.</summary>
    public bool Snaps;
}

/// <summary>A lamp, in screen pixels.</summary>
public readonly record struct Lamp(Vector2 Center, float Radius, Color Color);

/// <summary>An object's rectangle as it shows on the screen.</summary>
public readonly record struct Shown(SceneObject Object, Rect Area, Matrix3x2 ToScreen, Rect Clip)
{
    public Rect Bounds => Area.Transformed(ToScreen);

    public bool Contains(Vector2 point) =>
        Clip.Contains(point) && Matrix3x2.Invert(ToScreen, out var toLocal) && Area.Contains(Vector2.Transform(point, toLocal));
}

/// <summary>What one frame shows, back to front.</summary>
public sealed class DrawList
{
    public List<Quad> Quads { get; } = [];

    /// <summary>The graphics in view, and every active object that takes the pointer.</summary>
    public List<Shown> Objects { get; } = [];

    public List<Lamp> Lamps { get; } = [];

    /// <summary>How many of the quads the light falls on; the rest are drawn over it.</summary>
    public int LitCount { get; internal set; }

    public Color Ambient { get; internal set; }

    public Color Background { get; internal set; }

    /// <summary>A copy that stays as it is while the game goes on, to be drawn again later.</summary>
    public DrawList Copy()
    {
        var copy = new DrawList { LitCount = LitCount, Ambient = Ambient, Background = Background };
        copy.Quads.AddRange(Quads);
        copy.Objects.AddRange(Objects);
        copy.Lamps.AddRange(Lamps);
        return copy;
    }

    /// <summary>The frontmost object that takes the pointer at a point of the screen.</summary>
    public SceneObject? HitTest(Vector2 point)
    {
        for (var i = Objects.Count - 1; i >= 0; i--)
        {
            var shown = Objects[i];
            if (shown.Object is { TakesPointer: true, ActiveInScene: true } && shown.Contains(point))
                return shown.Object;
        }
        return null;
    }
}

/// <summary>What a graphic draws with: it knows where the graphic's object stands, how it is tinted and clipped.</summary>
internal readonly record struct Brush(List<Quad> Quads, Shown Shown, Color Tint, float Density, bool InWorld)
{
    public Rect Area => Shown.Area;

    /// <summary>Adds a quad whose area and bake size are given in the object's own lengths.</summary>
    public void Add(Quad quad)
    {
        quad.Color *= Tint;
        if (quad.Color.A <= 0 || quad.Area.IsEmpty)
            return;
        (quad.ToScreen, quad.Clip, quad.Snaps) = (Shown.ToScreen, Shown.Clip, !InWorld);
        quad.BakeSize *= Density;
        if (quad.Area.Transformed(quad.ToScreen).Overlaps(quad.Clip))
            Quads.Add(quad);
    }
}
