namespace CangLuo.Platform.Ui;

/// <summary>
/// Makes its object clickable, and shows hover, press and disabled on it. The object's tint is the button's to set.
/// </summary>
public sealed class Button : Component, IHoverHandler, IPressHandler, IClickHandler
{
    private static readonly Color Resting = Color.Grey(0.95f), Held = Color.Grey(0.78f), Disabled = new(0.7f, 0.7f, 0.7f, 0.55f);

    private bool hovered;
    private bool pressed;

    public event Action? Clicked;

    public bool Interactable
    {
        get;
        set
        {
            field = value;
            ShowState();
        }
    } = true;

    public void OnPointerEnter(PointerEvent pointer) => SetState(hover: true, pressed);

    public void OnPointerExit(PointerEvent pointer) => SetState(hover: false, pressed);

    public void OnPointerDown(PointerEvent pointer) => SetState(hovered, press: true);

    public void OnPointerUp(PointerEvent pointer) => SetState(hovered, press: false);

    public void OnPointerClick(PointerEvent pointer)
    {
        if (Interactable)
            Clicked?.Invoke();
    }

    protected override void OnEnable() => ShowState();

    private void SetState(bool hover, bool press)
    {
        (hovered, pressed) = (hover, press);
        ShowState();
    }

    private void ShowState()
    {
        if (!IsRunning)
            return;
        // Big things swell by a few pixels only, or a list row would burst its list.
        var swell = MathF.Min(0.04f, 8 / MathF.Max(1, hovered ? Object.Size.X : 0));
        (Object.Tint, Object.DrawScale) = (Interactable, hovered, pressed) switch
        {
            (false, _, _) => (Disabled, 1),
            (_, true, true) => (Held, 1 - swell),
            (_, true, false) => (Color.White, 1 + swell),
            _ => (Resting, 1),
        };
    }
}
