namespace CangLuo.Platform.Ui;

/// <summary>How a box places its children. Hidden and floating children take no room in any of them.</summary>
public enum Flow
{
    /// <summary>On top of each other, each at its anchor.</summary>
    Overlay,

    /// <summary>Left to right, centred in height. Children that fill the width share what the others leave.</summary>
    Row,

    /// <summary>
    /// Top down. A child without a width of its own is as wide as the column; those that fill the height share it.
    /// </summary>
    Column,

    /// <summary>In rows of equal columns, from the top left.</summary>
    Grid,
}

public enum Align { Start, Center, End }

public readonly record struct Edges(float Left, float Top, float Right, float Bottom)
{
    public Vector2 Total => new(Left + Right, Top + Bottom);
}

/// <summary>
/// An object's rectangle: what size it asks for, and how it lays out its children. Layout is lazy: a change only marks
/// the boxes it affects, and they are settled when the frame is composed or someone reads a position.
/// </summary>
public sealed partial class Box
{
    private readonly SceneObject owner;

    internal Box(SceneObject owner) => this.owner = owner;

    /// <summary>Unset, the box is as wide as its content.</summary>
    public float? Width { get; set => Change(ref field, value); }

    public float? Height { get; set => Change(ref field, value); }

    public float MinHeight { get; set => Change(ref field, value); }

    public bool FillsWidth { get; set => Change(ref field, value); }

    public bool FillsHeight { get; set => Change(ref field, value); }

    /// <summary>The point of the rectangle, in fractions from its bottom left, that is the object's position.</summary>
    public Vector2 Pivot { get; set => Change(ref field, value); } = new(0.5f);

    /// <summary>The side or corner of an overlay that the box keeps to. Unset, its pivot lies on its parent's.</summary>
    public Vector2? Anchor { get; set => Change(ref field, value); }

    /// <summary>
    /// Placed as in an overlay whatever the parent's flow, ignoring its padding and adding nothing to its size.
    /// </summary>
    public bool Floats { get; set => Change(ref field, value); }

    public Flow Flow { get; set => Change(ref field, value); }

    public Edges Padding { get; set => Change(ref field, value); }

    public float Gap { get; set => Change(ref field, value); }

    public int Columns { get; set => Change(ref field, value); } = 1;

    /// <summary>Where the children of a row or column gather when they leave room.</summary>
    public Align Justify { get; set => Change(ref field, value); }

    /// <summary>Where they lie across it: top to bottom in a row, left to right in a column.</summary>
    public Align Across { get; set => Change(ref field, value); } = Align.Center;

    /// <summary>Cuts the children off at the rectangle, for the eye and for the pointer.</summary>
    public bool Clips { get; set; }

    internal Graphic? Graphic { get; set => Change(ref field, value); }

    internal Vector2 Size { get; private set; }

    internal Vector2 Slot { get; private set; }

    /// <summary>The rectangle in the object's own coordinates.</summary>
    internal Rect Area => new(-Pivot * Size, (Vector2.One - Pivot) * Size);

    private Box? Parent => owner.Parent?.BoxIfAny;

    internal void Invalidate()
    {
        measuredFor = float.NaN;
        arranged = false;
        if (owner.ActiveSelf)
            Parent?.Invalidate();
    }

    internal void LeaveSlot()
    {
        Slot = default;
        arranged = false;
    }

    private void Change<T>(ref T setting, T value)
    {
        if (EqualityComparer<T>.Default.Equals(setting, value))
            return;
        setting = value;
        Invalidate();
    }
}
