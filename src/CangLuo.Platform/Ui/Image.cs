namespace CangLuo.Platform.Ui;

/// <summary>What an object's rectangle shows, on the screen or in the world. An object has at most one.</summary>
public abstract class Graphic : Component
{
    private Box? box;

    /// <summary>This graphic's own colour; <see cref="SceneObject.Tint"/> also reaches the children.</summary>
    public Color Color { get; set; } = Color.White;

    internal abstract Vector2 Measure(float availableWidth);

    internal abstract void Draw(in Brush brush);

    protected override void Attached()
    {
        box = Object.Box;
        box.Graphic = box.Graphic is null
            ? this
            : throw new InvalidOperationException($"\"{Object.Name}\" already has a graphic.");
    }

    private protected void InvalidateLayout() => box?.Invalidate();
}

/// <summary>A rectangle of plain colour.</summary>
public sealed class Solid : Graphic
{
    internal override Vector2 Measure(float availableWidth) => default;

    internal override void Draw(in Brush brush) => brush.Add(new Quad { Area = brush.Area, Color = Color });
}

/// <summary>How a sprite meets a rectangle of another shape.</summary>
public enum Fit { Stretch, Contain, Cover }

/// <summary>
/// A sprite. Given only a width or a height it keeps its shape; given neither, its own size. Without a sprite it shows
/// nothing.
/// </summary>
public sealed class Image : Graphic
{
    public Sprite? Sprite
    {
        get;
        set
        {
            if (field?.Size != value?.Size)
                InvalidateLayout();
            field = value;
        }
    }

    public Fit Fit { get; set; }

    /// <summary>Makes the sprite a frame: this much of each edge keeps its size while the middle stretches.</summary>
    public float Slice { get; set; }

    /// <summary>The share shown, from the left.</summary>
    public float FillAmount { get; set => field = float.IsNaN(value) ? 0 : Math.Clamp(value, 0, 1); } = 1;

    /// <inheritdoc cref="Quad.Glows"/>
    public bool Glows { get; set; }

    internal override Vector2 Measure(float availableWidth)
    {
        if (Sprite is null)
            return default;
        if (Slice > 0)
            return new Vector2(2 * Slice);
        var box = Object.Box;
        var width = box.Width ?? (box.FillsWidth && float.IsFinite(availableWidth) ? availableWidth : null);
        return Sprite.Size * (width / Sprite.Size.X ?? box.Height / Sprite.Size.Y ?? 1);
    }

    internal override void Draw(in Brush brush)
    {
        if (Sprite is null)
            return;
        var area = brush.Area;
        var right = float.Lerp(area.Min.X, area.Max.X, FillAmount);
        if (Slice > 0)
        {
            DrawSliced(brush, Sprite, right);
            return;
        }
        var scales = area.Size / Sprite.Size;
        var size = Fit switch
        {
            Fit.Contain => Sprite.Size * MathF.Min(scales.X, scales.Y),
            Fit.Cover => Sprite.Size * MathF.Max(scales.X, scales.Y),
            _ => area.Size,
        };
        DrawPart(brush, Rect.Around(area.Center, size), Rect.Unit, size, right);
    }

    private void DrawSliced(in Brush brush, Sprite sprite, float right)
    {
        var area = brush.Area;
        var edge = new Vector2(MathF.Min(Slice, MathF.Min(area.Size.X, area.Size.Y) / 2));
        var cut = new Vector2(Slice) / sprite.Size;
        ReadOnlySpan<Vector2> places = [area.Min, area.Min + edge, area.Max - edge, area.Max];
        ReadOnlySpan<Vector2> parts = [Vector2.Zero, cut, Vector2.One - cut, Vector2.One];
        for (var i = 0; i < 9; i++)
        {
            var (y, x) = Math.DivRem(i, 3);
            var place = new Rect(places[x].X, places[y].Y, places[x + 1].X, places[y + 1].Y);
            DrawPart(brush, place, new Rect(parts[x].X, parts[y].Y, parts[x + 1].X, parts[y + 1].Y), sprite.Size, right);
        }
    }

    /// <summary>Draws a part of the sprite at a place, cut to the object's rectangle and to the filled share.</summary>
    private void DrawPart(in Brush brush, Rect place, Rect part, Vector2 bakeSize, float right)
    {
        var shown = place.Intersect(brush.Area with { Max = brush.Area.Max with { X = right } });
        var kept = new Rect((shown.Min - place.Min) / place.Size, (shown.Max - place.Min) / place.Size);
        brush.Add(
            new Quad
            {
                Sprite = Sprite,
                Area = shown,
                Part = part.Part(kept),
                BakeSize = bakeSize,
                Color = Color,
                Glows = Glows,
            });
    }
}
