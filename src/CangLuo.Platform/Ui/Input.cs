namespace CangLuo.Platform.Ui;

/// <summary>The player's hands during one frame.</summary>
/// <param name="Pointer">Where the pointer is on the screen; absent when it is outside the window.</param>
/// <param name="Pressed">Whether the touch is down.</param>
/// <param name="Wheel">Notches turned since the last frame, away from the player being positive.</param>
/// <param name="Axes">The direction keys: −1, 0 or 1 to the right and upward.</param>
public readonly record struct InputState(Vector2? Pointer = null, bool Pressed = false, float Wheel = 0, Vector2 Axes = default);

/// <summary>Input for components that ask for it every frame.</summary>
public static class Input
{
    public static float Horizontal => Engine.Current.Input.Axes.X;

    public static float Vertical => Engine.Current.Input.Axes.Y;

    public static bool PointerHeld => Engine.Current.Input.Pressed;

    /// <summary>How many pixels a held touch has moved this frame; zero for one that began on the screen's interface.</summary>
    public static Vector2 WorldDrag => Engine.Current.Pointer.WorldDrag;
}

/// <summary>Where the pointer is and how far it moved this frame, in screen pixels.</summary>
public readonly record struct PointerEvent(Vector2 Position, Vector2 Delta);

/// <summary>
/// A component that makes its object's rectangle take the pointer. Each kind of event goes to the nearest object, from
/// the one hit upward, that handles that kind; hovering reaches all of them.
/// </summary>
public interface IPointerHandler;

public interface IHoverHandler : IPointerHandler
{
    void OnPointerEnter(PointerEvent pointer);

    /// <summary>Also when the object is hidden or destroyed under the pointer.</summary>
    void OnPointerExit(PointerEvent pointer);
}

public interface IPressHandler : IPointerHandler
{
    void OnPointerDown(PointerEvent pointer);

    void OnPointerUp(PointerEvent pointer) { }
}

public interface IClickHandler : IPointerHandler
{
    void OnPointerClick(PointerEvent pointer);
}

public interface IDragHandler : IPointerHandler
{
    void OnBeginDrag(PointerEvent pointer) { }

    void OnDrag(PointerEvent pointer);

    void OnEndDrag(PointerEvent pointer) { }
}

public interface IWheelHandler : IPointerHandler
{
    void OnWheel(float notches);
}
