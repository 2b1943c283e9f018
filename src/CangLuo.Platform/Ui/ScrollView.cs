namespace CangLuo.Platform.Ui;

/// <summary>A clipped window onto taller content, moved by the wheel and by dragging.</summary>
public sealed class ScrollView : Component, IDragHandler, IWheelHandler
{
    public const float PixelsPerNotch = 120;

    private const float Friction = 5, SlowestGlide = 20;

    private float glide;
    private bool dragged;

    /// <summary>The child that moves.</summary>
    public required SceneObject Content { get; init; }

    /// <summary>A mark that shows how much there is and where the view stands; hidden when everything fits.</summary>
    public SceneObject? Thumb { get; init; }

    /// <summary>Pixels scrolled from the top.</summary>
    public float Scrolled
    {
        get => Content.Offset.Y;
        set => Content.Offset = new Vector2(0, Math.Clamp(value, 0, Range));
    }

    private float Range => MathF.Max(0, Content.Size.Y - Object.Size.Y);

    public void OnWheel(float notches)
    {
        glide = 0;
        Scrolled -= notches * PixelsPerNotch;
    }

    public void OnBeginDrag(PointerEvent pointer) => dragged = true;

    public void OnDrag(PointerEvent pointer)
    {
        Scrolled += pointer.Delta.Y;
        glide = pointer.Delta.Y / MathF.Max(Time.Delta, 0.01f);
    }

    public void OnEndDrag(PointerEvent pointer) => dragged = false;

    protected override void OnDisable() => (glide, dragged) = (0, false);

    protected override void Update()
    {
        // Set even at rest: the content may have shrunk.
        Scrolled += dragged ? 0 : glide * Time.Delta;
        glide = MathF.Abs(glide) < SlowestGlide ? 0 : glide * MathF.Exp(-Friction * (dragged ? 6 : 1) * Time.Delta);
        Thumb?.SetActive(Range >= 1);
        if (Thumb is not { ActiveSelf: true })
            return;
        var shown = Object.Size.Y / Content.Size.Y;
        Thumb.Box.Height = Object.Size.Y * shown;
        Thumb.Offset = Thumb.Offset with { Y = -Scrolled * shown };
    }

    protected override void Attached()
    {
        Object.Clipped().AddChild(Content.Floating().FillWidth().Anchored(Side.Top));
        Thumb?.Floating().Anchored(Side.TopRight).Hidden().SetParent(Object);
    }
}
