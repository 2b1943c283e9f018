namespace CangLuo.Tests.Play;

// What a player does. Everything goes through the pointer and real hit-testing, so a hidden or covered button fails.
public sealed partial class TestGame
{
    private const float PopInSeconds = 0.24f;

    private static readonly Vector2[] Aims =
    [
        new(0.5f, 0.5f), new(0.5f, 0.2f), new(0.5f, 0.8f), new(0.2f, 0.5f), new(0.8f, 0.5f),
    ];

    /// <summary>The line or choice that a block is waiting at.</summary>
    public Prompt? Prompt => Scene.Active.Ui.FindAll<DialogueView>().FirstOrDefault()?.Current;

    /// <summary>Clicks what has this caption or name, scrolling to it if need be.</summary>
    /// <param name="caption">The whole text; or, if nothing in reach has it, a part of one.</param>
    /// <param name="near">Of several, takes the one closest in the tree to this text: "升级" near "炼丹室".</param>
    public TestGame Click(string caption, string? near = null) => ClickAt(PointOf(caption, near));

    /// <summary>Where on the screen <see cref="Click(string, string?)"/> would click.</summary>
    public Vector2 PointOf(string caption, string? near = null) =>
        Reach<IClickHandler>(Target(caption, near) ?? throw Failure($"Nothing that says \"{caption}\" can be clicked."));

    public TestGame Click(SceneObject target) => ClickAt(Reach<IClickHandler>(target));

    public TestGame ClickAt(Vector2 point) => Press(point).Release().Run(PopInSeconds);

    /// <summary>Clicks the close button of the dialog in front.</summary>
    public TestGame Close() => Click(Pieces.CloseButtonName);

    public bool CanClick(string caption) => Target(caption, null) is not null;

    /// <summary>Leaves the pointer over an object.</summary>
    public TestGame Hover(SceneObject target) => MovePointer(Reach<IPointerHandler>(target));

    public TestGame MovePointer(Vector2? point) => Hands(input with { Pointer = point });

    public TestGame Press(Vector2 point) => MovePointer(point).Hands(input with { Pressed = true });

    /// <summary>Lifts the finger, which then hovers over nothing.</summary>
    public TestGame Release() => Hands(input with { Pressed = false }).MovePointer(null);

    public TestGame Drag(SceneObject target, Vector2 to) => Drag(Reach<IPointerHandler>(target), to);

    public TestGame Drag(Vector2 from, Vector2 to, int frames = 6)
    {
        Press(from);
        for (var i = 1; i <= frames; i++)
            MovePointer(Vector2.Lerp(from, to, (float)i / frames));
        return Release();
    }

    public TestGame Wheel(Vector2 point, float notches) =>
        Hands(input with { Pointer = point, Wheel = notches }).Hands(input with { Pointer = null, Wheel = 0 });

    /// <summary>Sets the direction keys, which stay as they are until the next call, and runs a frame.</summary>
    public TestGame Keys(int right, int up) => Hands(input with { Axes = new Vector2(right, up) });

    public TestGame HoldKeys(int right, int up, float seconds) => Keys(right, up).Run(seconds - FrameSeconds).Keys(0, 0);

    /// <summary>Runs a frame with this input, which stays until the next.</summary>
    public TestGame Hands(InputState next)
    {
        input = next;
        return Frames(1);
    }

    /// <summary>Clicks through lines until a choice comes or the dialogue box is idle.</summary>
    /// <returns>The lines read.</returns>
    public List<string> ReadLines()
    {
        var lines = new List<string>();
        while (Prompt is { Options.Count: 0, Range: null } line)
        {
            lines.Add(RichText.Strip(line.Text));
            Settle().Press(new Vector2(Screen.Width / 2f, 150)).Release().Frames(2);
            if (ReferenceEquals(line, Prompt))
                throw Failure("A click does not go on from this line.");
        }
        return lines;
    }

    /// <summary>Where an object's rectangle shows on the screen.</summary>
    public Rect ScreenRect(SceneObject target)
    {
        var matrix = target.IsWithin(Scene.Active.World) ? target.Matrix * Scene.Active.Camera.View : target.Matrix;
        var pivot = target.Box.Pivot;
        return new Rect(-pivot * target.Size, (Vector2.One - pivot) * target.Size).Transformed(matrix);
    }

    private static int SharedDepth(SceneObject a, SceneObject b) =>
        a.Parent is null ? 0 : (b.IsWithin(a) ? 1 : 0) + SharedDepth(a.Parent, b);

    private static ScrollView? ScrollerOf(SceneObject target) =>
        PointerRouter.Receiver<IWheelHandler>(target.Parent)?.TryGet<ScrollView>();

    private SceneObject? Target(string caption, string? near)
    {
        Settle();
        var texts = Scene.FindAll<Text>().ToList();
        var named = Scene.FindAll<IClickHandler>().Select(handler => ((Component)handler).Object)
            .Where(node => node.Name == caption);
        var candidates = InReach(texts.Where(text => text.Plain == caption).Select(text => text.Object).Concat(named));
        if (candidates.Count == 0)
            candidates = InReach(texts.Where(text => text.Plain.Contains(caption)).Select(text => text.Object));
        if (near is null)
            return candidates.FirstOrDefault();
        var marks = texts.FindAll(text => text.Plain.Contains(near));
        return marks.Count == 0 ? null : candidates.MaxBy(candidate => marks.Max(mark => SharedDepth(candidate, mark)));

        List<SceneObject> InReach(IEnumerable<SceneObject> nodes) => [.. nodes.Where(node =>
            PointerRouter.Receiver<IClickHandler>(node) is not null
            && (Aim<IClickHandler>(node) is not null || (ScrollerOf(node) is { } list && Aim<IWheelHandler>(list) is not null)))];
    }

    /// <summary>A point at which the pointer would get through to the target, or to whatever handles it for the target.</summary>
    private Vector2? Aim<T>(SceneObject target) where T : class, IPointerHandler
    {
        if (PointerRouter.Receiver<T>(target) is not { } receiver)
            return null;
        var list = Engine.Compose();
        var areas = list.Objects.Where(shown => shown.Object == target || shown.Object == receiver);
        foreach (var shown in areas.OrderBy(shown => shown.Object != target))
        {
            foreach (var point in Aims.Select(shown.Bounds.PointAt))
            {
                var hit = list.HitTest(point);
                var anyHandlerWillDo = typeof(T) == typeof(IPointerHandler);
                if (anyHandlerWillDo ? hit?.IsWithin(receiver) == true : PointerRouter.Receiver<T>(hit) == receiver)
                    return point;
            }
        }
        return null;
    }

    private Vector2 Reach<T>(SceneObject target) where T : class, IPointerHandler
    {
        Settle();
        if (Aim<T>(target) is null && ScrollerOf(target) is { } list && Aim<IWheelHandler>(list) is { } overList)
            Wheel(overList, (ScreenRect(target).Center.Y - ScreenRect(list).Center.Y) / ScrollView.PixelsPerNotch);
        // Something that is still flying or popping in is given a moment to come to rest.
        var point = Aim<T>(target);
        for (var frame = 0; frame < 25; frame++)
        {
            var next = Frames(1).Aim<T>(target);
            if (next is { } now && point is { } before && Vector2.Distance(now, before) <= 2)
                break;
            point = next;
        }
        return point ?? throw Failure($"{target} is hidden, covered or off the screen.");
    }
}
