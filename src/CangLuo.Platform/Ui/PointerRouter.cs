/*
 * Compares each frame's pointer with the last and sends hover, wheel, press, drag and click events
 * to the components that handle them. Route drives it all: it hit-tests, updates the hover list,
 * sends the wheel, then starts a touch, or moves and perhaps ends the one in progress. A touch
 * fixes its receivers at the press, so a drag stays with its object wherever the pointer wanders.
 * A drag that no handler takes over the world is left in WorldDrag for that frame.
 */
namespace CangLuo.Platform.Ui;

/// <summary>Turns the pointer's state, frame by frame, into events on what the player saw under it.</summary>
public sealed class PointerRouter
{
    private const float DragThreshold = 16;

    /// <summary>
    /// Objects that were sent an enter and not yet an exit.
    /// </summary>
    private readonly List<SceneObject> hovered = [];
    private Touch? touch;
    private Vector2 position;

    internal Vector2 WorldDrag { get; private set; }

    /// <summary>The object that would get an event of this kind if the pointer hit <paramref name="hit"/>.</summary>
    public static SceneObject? Receiver<T>(SceneObject? hit) where T : class, IPointerHandler
    {
        // A disabled handler does not end the climb; the event goes on to the nearest ancestor
        // with an enabled one.
        while (hit is not null && hit.TryGet<T>() is not Component { Enabled: true })
            hit = hit.Parent;
        return hit;
    }

    internal void Route(in InputState input)
    {
        // Without a pointer the last position stands in, so the delta is zero and a release still
        // has a place.
        var pointer = new PointerEvent(input.Pointer ?? position, (input.Pointer ?? position) - position);
        var hit = input.Pointer is { } point ? Engine.Current.Compose().HitTest(point) : null;
        (position, WorldDrag) = (pointer.Position, default);

        Hover(hit, pointer);
        if (input.Wheel != 0)
            Send<IWheelHandler, float>(Receiver<IWheelHandler>(hit), input.Wheel, static (to, notches) => to.OnWheel(notches));

        // The press frame ends here, so a touch moves from the next frame on at the earliest.
        if (touch is null)
        {
            if (input.Pressed && input.Pointer is not null)
                Press(hit, pointer);
            return;
        }
        // Move comes before Release, so travel on the last frame can still turn a tap into a drag
        // and cancel its click.
        Move(touch, pointer);
        if (!input.Pressed)
            Release(touch, hit, pointer);
    }

    private static void Send<T>(SceneObject? target, PointerEvent pointer, Action<T, PointerEvent> deliver) =>
        Send<T, PointerEvent>(target, pointer, deliver);

    private static void Send<T, TEvent>(SceneObject? target, TEvent what, Action<T, TEvent> deliver)
    {
        // The count is read again on each pass, because a handler may change the list.
        for (var i = 0; i < target?.Components.Count; i++)
        {
            if (target.Components[i] is { Enabled: true } and T handler)
                Log.Guard((deliver, handler, what), static call => call.deliver(call.handler, call.what));
        }
    }

    private static SceneObject? IfShown(SceneObject? target) => target is { ActiveInScene: true } ? target : null;

    private void Hover(SceneObject? hit, PointerEvent pointer)
    {
        // Backwards, so that removing an entry does not skip its neighbour.
        for (var i = hovered.Count - 1; i >= 0; i--)
        {
            var left = hovered[i];
            if (hit?.IsWithin(left) == true)
                continue;
            hovered.RemoveAt(i);
            Send<IHoverHandler>(left, pointer, static (to, pointer) => to.OnPointerExit(pointer));
        }
        // Handlers enter from the innermost outwards, and a parent stays hovered while the pointer
        // moves among its children.
        for (var entered = Receiver<IHoverHandler>(hit); entered is not null; entered = Receiver<IHoverHandler>(entered.Parent))
        {
            if (hovered.Contains(entered))
                continue;
            hovered.Add(entered);
            Send<IHoverHandler>(entered, pointer, static (to, pointer) => to.OnPointerEnter(pointer));
        }
    }

    private void Press(SceneObject? hit, PointerEvent pointer)
    {
        var inWorld = hit is null || hit.IsWithin(Scene.Active.World);
        touch = new Touch(
            pointer.Position, Receiver<IPressHandler>(hit), Receiver<IClickHandler>(hit), Receiver<IDragHandler>(hit), inWorld);
        Send<IPressHandler>(touch.Pressed, pointer, static (to, pointer) => to.OnPointerDown(pointer));
    }

    private void Move(Touch held, PointerEvent pointer)
    {
        if (!held.IsDrag)
        {
            // A shaky hand still clicks a button, unless there is something to drag: a handler, or the world itself.
            if ((held.Dragged is null && !held.InWorld) || Vector2.Distance(held.Start, pointer.Position) < DragThreshold)
                return;
            held.IsDrag = true;
            // The first delta covers the whole way from the press. Pressed at x 100 and seen at
            // 106, then 120, the drag begins with 20, not 14.
            pointer = pointer with { Delta = pointer.Position - held.Start };
            Send<IDragHandler>(IfShown(held.Dragged), pointer, static (to, pointer) => to.OnBeginDrag(pointer));
        }
        if (held is { InWorld: true, Dragged: null })
            WorldDrag = pointer.Delta;
        else if (pointer.Delta != default)
            Send<IDragHandler>(IfShown(held.Dragged), pointer, static (to, pointer) => to.OnDrag(pointer));
    }

    private void Release(Touch held, SceneObject? hit, PointerEvent pointer)
    {
        touch = null;
        // A hidden object still hears the up that pairs with its down; only a destroyed one does
        // not.
        Send<IPressHandler>(
            held.Pressed is { IsDestroyed: false } ? held.Pressed : null, pointer,
            static (to, pointer) => to.OnPointerUp(pointer));
        if (held.IsDrag)
        {
            Send<IDragHandler>(IfShown(held.Dragged), pointer, static (to, pointer) => to.OnEndDrag(pointer));
            return;
        }
        // A click needs press and release to find the same receiver, so sliding off a button
        // cancels it.
        var clicked = held.Clicked == Receiver<IClickHandler>(hit) ? IfShown(held.Clicked) : null;
        // A trail of taps in the log tells what the player had pressed before anything went wrong.
        Log.Info(clicked is null ? "Tap on nothing clickable" : $"Tap on {Caption(clicked)}");
        Send<IClickHandler>(clicked, pointer, static (to, pointer) => to.OnPointerClick(pointer));
    }

    private static string Caption(SceneObject clicked) =>
        clicked.FindAll<Text>().FirstOrDefault(text => text.Plain.Length > 0)?.Plain ?? clicked.Name;

    /// <summary>
    /// Held by reference, so the IsDrag that Move sets is what Release reads.
    /// </summary>
    private sealed record Touch(Vector2 Start, SceneObject? Pressed, SceneObject? Clicked, SceneObject? Dragged, bool InWorld)
    {
        public bool IsDrag { get; set; }
    }
}
