namespace CangLuo.Platform.Ui;

/// <summary>Rich text that wraps at its width, and shrinks as far as <see cref="ShrinksTo"/> where it would not fit.</summary>
public sealed class Text : Graphic
{
    public const float SmallestSize = 28;

    private const float PlainWeight = 0.015f, BoldWeight = 0.05f, OutlineWeight = 0.2f, ShrinkStep = 0.94f;

    private List<Glyph>? glyphs;
    private (Vector2 Room, TextLayout Layout)? fitted;
    private (int Number, string Written)? counted;

    /// <summary>The text with its tags.</summary>
    public string Value { get; set => Change(ref field, value ?? ""); } = "";

    public float FontSize { get; set => Change(ref field, value); } = 36;

    public float ShrinksTo { get; set => Change(ref field, value); } = SmallestSize;

    public bool Wraps { get; set => Change(ref field, value); } = true;

    public Align Align { get; set; }

    /// <summary>From the top down.</summary>
    public Align VerticalAlign { get; set; } = Align.Center;

    public bool Bold { get; set; }

    /// <summary>A rim that keeps text readable over a picture.</summary>
    public Color? Outline { get; set; }

    /// <summary>
    /// Shows a number. Counters set theirs every frame, and it is written out only when it differs from what is shown.
    /// </summary>
    public void ShowNumber(int number)
    {
        if (counted is { } last && last.Number == number && ReferenceEquals(last.Written, Value))
            return;
        Value = $"{number}";
        counted = (number, Value);
    }

    /// <summary>The text as a reader sees it.</summary>
    public string Plain => RichText.Strip(Value);

    /// <summary>Whether it spills out of its rectangle even when shrunk.</summary>
    public bool Overflows => Value.Length > 0 && !FitTo(Object.Size).FitsIn(Object.Size);

    internal override Vector2 Measure(float availableWidth)
    {
        var size = LayOut(1, availableWidth).Size;
        return size with { X = MathF.Min(size.X, MathF.Max(0, availableWidth)) };
    }

    internal override void Draw(in Brush brush)
    {
        var layout = FitTo(brush.Area.Size);
        if (Outline is not null)
            DrawRuns(brush, layout, Outline);
        DrawRuns(brush, layout, null);
    }

    private void DrawRuns(in Brush brush, TextLayout layout, Color? outline)
    {
        var area = brush.Area;
        var top = area.Max.Y - (int)VerticalAlign * (area.Size.Y - layout.Size.Y) / 2;
        foreach (var line in layout.Lines)
        {
            var left = area.Min.X + (int)Align * (area.Size.X - line.Width) / 2;
            foreach (var run in line.Runs)
            {
                var corner =
                    new Vector2(left + run.X, top - line.Baseline) - run.Size * new Vector2(GameFont.Bleed, GameFont.Baseline);
                var color = outline ?? run.Color;
                brush.Add(new Quad
                {
                    Text = run.Text,
                    Weight = outline is not null ? OutlineWeight : Bold || run.Bold ? BoldWeight : PlainWeight,
                    BakeSize = new Vector2(run.Size),
                    Area = new Rect(
                        corner,
                        corner + new Vector2(run.Width + 2 * GameFont.Bleed * run.Size, GameFont.LineHeight * run.Size)),
                    Color = color?.WithAlpha(color.Value.A * Color.A) ?? Color,
                });
            }
        }
    }

    private TextLayout LayOut(float zoom, float width) =>
        new(glyphs ??= RichText.Parse(Value), FontSize, zoom, Wraps ? width : float.PositiveInfinity);

    private TextLayout FitTo(Vector2 room)
    {
        if (fitted?.Room == room)
            return fitted.Value.Layout;
        var layout = LayOut(1, room.X);
        for (var size = FontSize; !layout.FitsIn(room) && size > ShrinksTo;)
        {
            size = MathF.Max(ShrinksTo, size * ShrinkStep);
            layout = LayOut(size / FontSize, room.X);
        }
        fitted = (room, layout);
        return layout;
    }

    private void Change<T>(ref T setting, T value)
    {
        if (EqualityComparer<T>.Default.Equals(setting, value))
            return;
        setting = value;
        (glyphs, fitted) = (null, null);
        InvalidateLayout();
    }
}
