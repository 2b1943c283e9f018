/*
 * Turns a drag on the knob into a direction for MoveEvent. The drag handlers store the direction
 * and place the knob, Update repeats the direction every frame while the drag lasts, and letting
 * go sends one final zero.
 */
namespace CangLuo.Game.World;

/// <summary>A knob that is dragged off its base, and reports which way every frame.</summary>
public sealed class VirtualJoystick : Component, IDragHandler
{
    private const float DeadZone = 0.00001f;

    private float Radis;
    private Vector2 offset;

    /// <summary>The base.</summary>
    public required SceneObject BackRect { get; init; }

    /// <summary>The knob.</summary>
    public required SceneObject SelfRect { get; init; }

    public Action<Vector2>? MoveEvent { get; set; }

    /// <summary>Of unit length, or zero.</summary>
    public Vector2 Direction { get; private set; }

    public bool IsMoving { get; private set; }

    public void OnBeginDrag(PointerEvent pointer)
    {
        SelfRect.Offset = pointer.Position - offset;
        IsMoving = true;
    }

    public void OnDrag(PointerEvent pointer)
    {
        var pull = pointer.Position - offset;
        // Normalizing a zero vector would give NaN, so a pull this short counts as no direction.
        Direction = pull.Length() > DeadZone ? Vector2.Normalize(pull) : Vector2.Zero;
        SelfRect.Offset = pull.Length() > 2 * Radis ? Direction * Radis : pull;
    }

    public void OnEndDrag(PointerEvent pointer) => OnEndDrag();

    /// <summary>Lets go of the knob.</summary>
    public void OnEndDrag()
    {
        SelfRect.Offset = Vector2.Zero;
        IsMoving = false;
        // Update falls silent once IsMoving is false, so without this the listener would keep the
        // last direction.
        MoveEvent?.Invoke(Vector2.Zero);
    }

    protected override void Start() => (Radis, offset) = (BackRect.Size.X / 2, BackRect.Position);

    /// <summary>
    /// A joystick hidden in mid-drag must let go too, or it would still count as moving when shown
    /// again.
    /// </summary>
    protected override void OnDisable() => OnEndDrag();

    protected override void Update()
    {
        if (IsMoving)
            MoveEvent?.Invoke(Direction);
    }
}
