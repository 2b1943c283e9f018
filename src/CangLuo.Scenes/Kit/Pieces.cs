namespace CangLuo.Scenes.Kit;

/// <summary>
/// The pieces that screens are written in, each in the current <see cref="Theme"/>. This file has the containers, texts
/// and pictures.
/// </summary>
public static partial class Pieces
{
    public const float Margin = 24, BodySize = 36, SmallSize = 30, HeadingSize = 42, TouchSize = 88;

    /// <summary>Children on top of each other, centred unless they are anchored.</summary>
    public static SceneObject Stack(params IEnumerable<SceneObject> children) => Container(Flow.Overlay, 0, children);

    /// <inheritdoc cref="Flow.Row"/>
    public static SceneObject Row(params IEnumerable<SceneObject> children) => Container(Flow.Row, 12, children);

    /// <inheritdoc cref="Flow.Column"/>
    public static SceneObject Column(params IEnumerable<SceneObject> children) => Container(Flow.Column, 12, children);

    /// <inheritdoc cref="Flow.Grid"/>
    public static SceneObject Grid(int columns, params IEnumerable<SceneObject> children) =>
        Container(Flow.Grid, 12, children).Set(grid => grid.Box.Columns = columns);

    /// <summary>Takes up the room that a row or column has left.</summary>
    public static SceneObject Spacer() => new SceneObject("Spacer").Fill();

    /// <summary>
    /// An object without a rectangle: a place in the world, or a group whose children stand where they are put.
    /// </summary>
    public static SceneObject Group(string name, params IEnumerable<SceneObject> children) =>
        new SceneObject(name).Holding(children);

    /// <summary>Text on one line, which shrinks when it is short of room.</summary>
    public static Text Label(string text = "", float size = BodySize, Color? color = null) =>
        new() { Value = text, FontSize = size, Color = color ?? Theme.Current.Text, Wraps = false };

    /// <summary>What a number is, or a hint.</summary>
    public static Text Caption(string text = "", float size = BodySize) => Label(text, size, Theme.Current.Muted);

    public static Text Heading(string text = "", float size = HeadingSize) =>
        Label(text, size, Theme.Current.Accent).Set(heading => heading.Bold = true);

    /// <summary>Text that wraps.</summary>
    public static Text Paragraph(string text = "", float size = BodySize, Color? color = null) =>
        Label(text, size, color).Set(paragraph => (paragraph.Wraps, paragraph.VerticalAlign) = (true, Align.Start));

    /// <summary>Pale, rimmed text for standing on a picture.</summary>
    public static Text Outlined(string text = "", float size = BodySize, Color? color = null) =>
        Label(text, size, color ?? Palette.Paper).Set(label => label.Outline = Palette.Ink).Centered();

    /// <summary>A caption on the left and its value on the right.</summary>
    public static SceneObject Field(string caption, SceneObject value) => Row(Caption(caption), Spacer(), value);

    /// <summary>A heading between two ornamented rules.</summary>
    public static SceneObject Section(string title) => Row(Rule(), Heading(title, 38), Rule().Mirrored()).Spaced(Margin);

    public static Image Divider() => Picture(Theme.Current.Art("divider")).High(12).FillWidth();

    /// <summary>A sprite that must exist, at its own size until it is given another.</summary>
    public static Image Picture(string path) => new() { Sprite = Art(path) };

    /// <summary>A square picture, whole and undistorted, whose sprite may come later.</summary>
    public static Image Icon(float size, string? path = null) =>
        new Image { Sprite = path is null ? null : Art(path), Fit = Fit.Contain }.Sized(size, size);

    /// <summary>A picture that covers its parent.</summary>
    public static Image Backdrop(string path) => new Image { Sprite = Art(path), Fit = Fit.Cover }.Fill().Floating();

    /// <summary>Loads a sprite that ships with the game; a missing one is a defect.</summary>
    public static Sprite? Art(string path)
    {
        var sprite = Sprite.Load(path);
        if (sprite is null)
            Log.Error($"There is no sprite \"{path}\".");
        return sprite;
    }

    /// <summary>Any nine-sliced frame around overlaid children.</summary>
    public static SceneObject Panel(string path, float slice, params IEnumerable<SceneObject> children) =>
        Stack(children).With(new Image { Sprite = Art(path), Slice = slice });

    /// <summary>A sunken field of a dialog, or a row of a list, holding a column.</summary>
    public static SceneObject Inset(params IEnumerable<SceneObject> children) =>
        Panel(Theme.Current.Art("inset"), 24, children).Flowing(Flow.Column).Spaced(12).Padded(Margin, 18);

    /// <summary>A dark, rounded plate holding a row, for readings that stand on a picture. Its text should be pale.</summary>
    public static SceneObject Plate(params IEnumerable<SceneObject> children) =>
        Panel("img/kit/plate", 32, children).Flowing(Flow.Row).Spaced(12).Padded(Margin, 9).Justified(Align.Center);

    /// <summary>A title on its ornamented board.</summary>
    public static SceneObject Plaque(Text title) =>
        Panel(Theme.Current.Art("plaque"), 52, title.Centered()).High(104).Padded(108, 0);

    public static Text Centered(this Text text) => text.Set(it => it.Align = Align.Center);

    public static Text RightAligned(this Text text) => text.Set(it => it.Align = Align.End);

    private static Image Rule() => Picture(Theme.Current.Art("rule")).High(24).FillWidth().Set(rule => rule.Fit = Fit.Stretch);

    private static SceneObject Container(Flow flow, float gap, IEnumerable<SceneObject> children) =>
        new SceneObject(flow.ToString()).Flowing(flow).Spaced(gap).Holding(children);
}
