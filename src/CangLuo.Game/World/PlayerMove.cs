namespace CangLuo.Game.World;

/// <summary>One of the four direction buttons: the hero walks while the pointer is held on it.</summary>
public sealed class PlayerMove : Component, IPressHandler, IHoverHandler
{
    public required PlayControl playControl { get; init; }

    public required Direction direction { get; init; }

    public void OnPointerDown(PointerEvent pointer) => playControl.MovePlayer(direction);

    public void OnPointerUp(PointerEvent pointer) => Stop();

    // A finger slides from button to button; a mouse that merely passes over them must not set the hero off.
    public void OnPointerEnter(PointerEvent pointer)
    {
        if (Input.PointerHeld)
            playControl.MovePlayer(direction);
    }

    public void OnPointerExit(PointerEvent pointer) => Stop();

    protected override void Update()
    {
        // The release goes to the button first pressed, which after a slide is another one.
        if (playControl.flag && !Input.PointerHeld)
            Stop();
    }

    private void Stop() => playControl.MovePlayer(Direction.None);
}
