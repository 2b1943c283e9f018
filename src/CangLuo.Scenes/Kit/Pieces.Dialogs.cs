namespace CangLuo.Scenes.Kit;

// Dialogs are made hidden, already on the stage. Show one with PopIn, hide it with SetActive(false).
public static partial class Pieces
{
    /// <summary>The name of every dialog's close button.</summary>
    public const string CloseButtonName = "关闭";

    private const float PageHeight = 1716;

    /// <summary>A framed column as high as its content, 888 wide inside, over a dimmed screen that takes no clicks.</summary>
    /// <param name="title">On the plaque.</param>
    /// <param name="onClose">What the close button does; it must hide the dialog. Without it the content must offer the way
    /// out.</param>
    /// <param name="content">Top down.</param>
    public static SceneObject Dialog(string title, Action? onClose, params IEnumerable<SceneObject> content) =>
        Dialog(Title(title), onClose, content);

    public static SceneObject Dialog(Text title, Action? onClose, params IEnumerable<SceneObject> content) =>
        Modal(Sheet(title, onClose, content).Wide(984));

    /// <summary>A dialog that fills the screen, 948 by 1584 inside. Give one of its children the height that is left.</summary>
    public static SceneObject Page(string title, Action? onClose, params IEnumerable<SceneObject> content) =>
        Page(Title(title), onClose, content);

    public static SceneObject Page(Text title, Action? onClose, params IEnumerable<SceneObject> content) =>
        Modal(Sheet(title, onClose, content).Sized(1044, PageHeight).At(0, -12));

    /// <summary>A question that closes itself on either answer.</summary>
    public static SceneObject Confirm(string title, Text question, string act, Action onConfirm)
    {
        SceneObject? dialog = null;
        return dialog = Dialog(title, Close, Column(question.Centered()).Padded(0, Margin),
            Buttons(Secondary("取消", Close), Primary(act, Accept)));

        void Close() => dialog?.SetActive(false);

        void Accept()
        {
            Close();
            onConfirm();
        }
    }

    /// <summary>The text for a plaque, for a dialog whose title changes.</summary>
    public static Text Title(string text = "") => Label(text, 48, Palette.PaleGold).Set(title => title.Bold = true);

    /// <summary>Any content, centred over a dimmed screen that takes no clicks.</summary>
    public static SceneObject Modal(params IEnumerable<SceneObject> content)
    {
        // Larger than the screen, so that it covers it while the dialog is still popping in.
        var dim = new Solid { Color = Palette.Scrim }
            .Sized(Screen.Width * 2, Screen.Height * 2)
            .Floating()
            .Blocking();
        var modal = Stack([dim, .. content]).Named("Modal").Sized(Screen.Width, Screen.Height).Hidden();
        return Stage.Current.Dialogs.AddChild(modal.With(new ModalLayer(dim)));
    }

    /// <summary>The frame of a dialog, with its plaque and close button, for a dialog that lays itself out.</summary>
    public static SceneObject Sheet(Text title, Action? onClose, IEnumerable<SceneObject> content)
    {
        var sheet = Panel(Theme.Current.Art("panel"), 96, content).Flowing(Flow.Column).Spaced(Margin)
            .Padded(48, 84, 48, 48)
            .Blocking();
        sheet.AddChild(Plaque(title).Floating().Anchored(Side.Top, 0, 44));
        if (onClose is not null)
            sheet.AddChild(
                Clickable(Icon(96, "img/kit/close"), onClose).Named(CloseButtonName).Floating().Anchored(Side.TopRight, 6, 30));
        return sheet;
    }
}

/// <summary>
/// Keeps the dialog that was opened last in front. Only that one dims the screen, or a stack of them would go black.
/// </summary>
public sealed class ModalLayer(Graphic dim) : Component
{
    private Graphic Dim => dim;

    /// <summary>
    /// Where the dialog shows on the screen as it stands once it has popped in: its frames, with whatever sticks out of
    /// them, such as the plaque and the close button.
    /// </summary>
    // The tip asks for this every frame, so it walks by index: a foreach over the lists would box their enumerators.
    public Rect Frame
    {
        get
        {
            Rect? frame = null;
            var parts = Object.Children;
            for (var i = 0; i < parts.Count; i++)
            {
                var part = parts[i];
                if (!part.ActiveSelf || part == Dim.Object)
                    continue;
                frame = Add(frame, part);
                for (var j = 0; j < part.Children.Count; j++)
                {
                    if (part.Children[j] is { ActiveSelf: true, BoxIfAny.Floats: true } piece)
                        frame = Add(frame, piece);
                }
            }
            return frame ?? Rect.Around(Object.Position, default);
        }
    }

    protected override void OnEnable()
    {
        Object.BringToFront();
        Stage.Play("open");
        DimBehindTheFrontmost();
    }

    protected override void OnDisable() => DimBehindTheFrontmost();

    private static Rect Add(Rect? frame, SceneObject part)
    {
        var shown = BesideTheDialogs.Around(part);
        return frame?.Union(shown) ?? shown;
    }

    private void DimBehindTheFrontmost()
    {
        var open = Stage.Current.Dialogs.FindAll<ModalLayer>().Where(layer => layer.IsRunning).ToList();
        open.ForEach(layer => layer.Dim.Enabled = layer == open[^1]);
    }
}
