namespace CangLuo.Platform.Scenes;

// Where an object is and how it shows. Y points up everywhere; lengths are pixels on the screen and units in the world.
public sealed partial class SceneObject
{
    private Box? box;
    private Matrix3x2 turn = Matrix3x2.Identity;

    /// <summary>The object's rectangle and the way it lays its children out. Asking for it gives the object one.</summary>
    public Box Box
    {
        get
        {
            if (box is null)
            {
                box = new Box(this);
                Parent?.box?.Invalidate();
            }
            return box;
        }
    }

    /// <summary>The size that the layout gives the object now.</summary>
    public Vector2 Size
    {
        get
        {
            box?.Settle();
            return box?.Size ?? default;
        }
    }

    /// <summary>How far the object stands from where its parent's layout puts it; without a layout, its local position.</summary>
    public Vector2 Offset { get; set; }

    public Vector2 LocalPosition
    {
        get => Slot + Offset;
        set => Offset = value - Slot;
    }

    /// <summary>The position in the world, or on the screen counted from its bottom left corner.</summary>
    public Vector2 Position
    {
        get => Parent is null ? LocalPosition : Vector2.Transform(LocalPosition, Parent.Matrix);
        set => LocalPosition = Parent?.ToLocal(value) ?? value;
    }

    public Vector2 Scale { get; set; } = Vector2.One;

    /// <summary>
    /// A further scale that changes the picture alone. Pop-ins and button feedback use it, so that positions read and
    /// set meanwhile are those of the finished dialog.
    /// </summary>
    public float DrawScale { get; set; } = 1;

    /// <summary>
    /// Degrees about each axis. Z turns anticlockwise; X and Y foreshorten, so half a turn about Y is a mirror.
    /// </summary>
    public Vector3 Rotation
    {
        get;
        set
        {
            // Clips set every bone every frame, and most stand still.
            if (field == value)
                return;
            field = value;
            var radians = Vector3.DegreesToRadians(value);
            turn = Matrix3x2.CreateRotation(radians.Z) * Matrix3x2.CreateScale(MathF.Cos(radians.Y), MathF.Cos(radians.X));
        }
    }

    /// <summary>The turn about Z.</summary>
    public float Angle
    {
        get => Rotation.Z;
        set => Rotation = Rotation with { Z = value };
    }

    /// <summary>Multiplies the colour of this object and of everything under it.</summary>
    public Color Tint { get; set; } = Color.White;

    public float Alpha
    {
        get => Tint.A;
        set => Tint = Tint.WithAlpha(value);
    }

    /// <summary>Unset, the parent's layer holds.</summary>
    public SortingLayer? SortingLayer { get; set; }

    /// <summary>Higher is drawn in front within a layer. Unset, the parent's order holds; equals go by tree order.</summary>
    public int? SortingOrder { get; set; }

    /// <summary>
    /// A promise that all under this object lies within this rectangle of its own; out of view, it is passed over whole.
    /// </summary>
    public Rect? Extent { get; set; }

    /// <summary>
    /// Whether the object's rectangle catches the pointer. A pointer handler sets this; a panel sets it to block.
    /// </summary>
    public bool TakesPointer { get; set; }

    /// <summary>From this object's coordinates to those of the world or the screen.</summary>
    public Matrix3x2 Matrix => Parent is null ? LocalMatrix(Slot, 1) : LocalMatrix(Slot, 1) * Parent.Matrix;

    /// <summary>Unlike <see cref="Box"/>, it does not bring the object into its parent's layout.</summary>
    public Box? BoxIfAny => box;

    private Vector2 Slot
    {
        get
        {
            box?.Settle();
            return box?.Slot ?? default;
        }
    }

    public Vector2 ToLocal(Vector2 position) =>
        Matrix3x2.Invert(Matrix, out var inverse) ? Vector2.Transform(position, inverse) : default;

    internal Matrix3x2 LocalMatrix(Vector2 slot, float drawScale)
    {
        var scale = Scale * drawScale;
        var at = slot + Offset;
        return new Matrix3x2(turn.M11 * scale.X, turn.M12 * scale.X, turn.M21 * scale.Y, turn.M22 * scale.Y, at.X, at.Y);
    }
}
