namespace CangLuo.Scenes.Kit;

// Buttons, and the controls made of them.
public static partial class Pieces
{
    private const float ButtonSlice = 40;

    /// <summary>Makes any node a button that clicks audibly.</summary>
    public static Button Clickable(SceneObject face, Action onClick)
    {
        var button = face.Add(new Button());
        button.Clicked += () => Stage.Play("click");
        button.Clicked += onClick;
        return button;
    }

    /// <summary>The cinnabar button: a panel's main act. A panel has one.</summary>
    public static Button Primary(string caption, Action onClick) => Primary(Label(caption, 40), onClick);

    public static Button Primary(Text caption, Action onClick) => Framed("img/kit/primary", caption, onClick).Sized(312, 96);

    public static Button Secondary(string caption, Action onClick) => Secondary(Label(caption, 40), onClick);

    public static Button Secondary(Text caption, Action onClick) => Framed("img/kit/secondary", caption, onClick).Sized(264, 96);

    /// <summary>A secondary button for rows and cells, just wide enough for its caption.</summary>
    public static Button Small(string caption, Action onClick) =>
        Framed("img/kit/secondary", Label(caption, 34), onClick).Sized(MathF.Max(112, 34 * caption.Length + 56), TouchSize);

    /// <summary>A round button of the HUD: a picture over its caption.</summary>
    public static Button Medallion(string icon, string caption, Action onClick, float size = 132)
    {
        var picture = Icon(size * 0.7f, icon);
        var face = Stack(
            Panel("img/kit/medallion", 0, picture).Sized(size, size).Anchored(Side.Top),
            Outlined(caption, 32).Floating().Anchored(Side.Bottom));
        return Clickable(face.Sized(size, size + 24).With(new ZoomButton { obj = picture }), onClick);
    }

    /// <summary>A dialog's buttons, side by side in the middle.</summary>
    public static SceneObject Buttons(params IEnumerable<SceneObject> buttons) => Row(buttons).Spaced(36).Justified(Align.Center);

    /// <summary>A box and its caption; whoever handles the click shows or hides <paramref name="mark"/>.</summary>
    public static Button CheckBox(string caption, Action onClick, out SceneObject mark)
    {
        mark = Icon(60, "img/kit/check");
        return Clickable(Row(Panel(Theme.Current.Art("slot"), 20, mark).Sized(64, 64), Label(caption)).High(TouchSize), onClick);
    }

    /// <summary>A count between buttons that take from it and add to it, largest step outermost.</summary>
    public static SceneObject Stepper(Text count, int[] steps, Action<int> add, Action<int> remove) =>
        Row(
            Row(steps.OrderDescending().Select(step => Step($"-{step}", () => remove(step)))).Spaced(6),
            Panel(Theme.Current.Art("inset"), 24, count.Centered()).Sized(168, TouchSize).Padded(6, 0),
            Row(steps.Order().Select(step => Step($"+{step}", () => add(step)))).Spaced(6)).Justified(Align.Center);

    /// <summary>One button of a stepper.</summary>
    public static SceneObject Step(string caption, Action onClick) =>
        Framed("img/kit/secondary", Label(caption, 32), onClick)
            .Sized(MathF.Max(TouchSize, 19 * caption.Length + 32), TouchSize)
            .Padded(6, 0);

    /// <summary>Equal tabs across the width, the first of them marked.</summary>
    public static TabBar Tabs(params (string Caption, Action Choose)[] tabs) => new(tabs);

    /// <summary>A gold frame to be moved onto the chosen cell. It takes no room and no clicks.</summary>
    public static SceneObject SelectionFrame(float width, float height) =>
        Panel("img/kit/selection", 32).Sized(width, height).Floating();

    /// <summary>A framed icon, with its count in the corner if it has one.</summary>
    public static SceneObject Slot(Image icon, Text? count = null, float size = 132)
    {
        var slot = Panel(Theme.Current.Art("slot"), 20, icon.Set(it => it.Fit = Fit.Contain).Sized(size - 24, size - 24))
            .Sized(size, size);
        return count is null ? slot : slot.Holding(count.Floating().Anchored(Side.BottomRight, -9, 3));
    }

    /// <summary>A bar whose <paramref name="fill"/> shows a share, with a reading over it if it has one.</summary>
    public static SceneObject Meter(Color color, out Image fill, SceneObject? reading = null, float height = 36)
    {
        fill = new Image { Sprite = Art("img/kit/meter-fill"), Slice = 17, Color = color }.Fill().Floating();
        var meter = Panel("img/kit/meter", 17, fill).High(height).FillWidth();
        return reading is null ? meter : meter.Holding(reading.Floating());
    }

    /// <summary>A cinnabar dot with a count, for the corner of a button.</summary>
    public static SceneObject Badge(Text count) =>
        Panel("img/kit/badge", 0, count.Centered()).Sized(52, 52).Floating().Anchored(Side.TopRight, 6, 6);

    /// <summary>
    /// A scrolling view of a column or grid that fills the room it is given, and says so when there is nothing in it.
    /// </summary>
    public static ScrollView Scroll(SceneObject content, string? whenEmpty = null)
    {
        var thumb = new Image { Sprite = Art("img/kit/thumb"), Slice = 4, Color = Theme.Current.Accent }.Wide(8);
        var view = new ScrollView { Content = content.Padded(6, 6, 14, 6), Thumb = thumb }.Fill();
        return whenEmpty is null ? view : view.Holding(EmptyNotice(content, whenEmpty));
    }

    /// <summary>A line that shows while <paramref name="list"/> has no active child that takes room.</summary>
    public static SceneObject EmptyNotice(SceneObject list, string text)
    {
        var notice = Column(Icon(168, "img/kit/empty").Tinted(Theme.Current.Muted), Caption(text).Centered());
        return Stack(notice).Floating().With(new EveryFrame(() => notice.SetActive(!HasCells(list))));
    }

    private static bool HasCells(SceneObject list)
    {
        for (var i = 0; i < list.Children.Count; i++)
        {
            if (list.Children[i] is { ActiveSelf: true, Box.Floats: false })
                return true;
        }
        return false;
    }

    private static Button Framed(string frame, Text caption, Action onClick) =>
        Clickable(Panel(frame, ButtonSlice, caption.Centered().Set(it => it.Color = Palette.Paper)).Padded(18, 0), onClick);
}
