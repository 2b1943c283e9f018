namespace CangLuo.Scenes.Kit;

/// <summary>
/// Where blocks speak: a paper scroll at the foot of the screen, with the speaker over it and the choices above.
/// </summary>
public sealed class DialogueBox : DialogueView
{
    private const int MostInOneColumn = 7;

    private readonly Text words = Paragraph("", 40, Palette.Ink);
    private readonly Text name = Label("", 40, Palette.DeepTeal);
    private readonly SceneObject portrait = Stack().Sized(360, 400).Floating().Anchored(Side.TopLeft, 12, 376);
    private readonly SceneObject answers = Column().Spaced(18);
    private readonly SceneObject more = Icon(40, "img/kit/more").Floating().Anchored(Side.BottomRight, -54, 42);
    private readonly SceneObject veil = new Solid { Color = Palette.Scrim }.Fill().Floating();
    private readonly SceneObject nameplate;
    private readonly SceneObject scroll;
    private readonly SceneObject layer;
    private readonly BesideTheDialogs asked = new();
    private Speaker? speaker;

    public DialogueBox()
    {
        nameplate = Panel(Theme.Paper.Art("nameplate"), 52, name.Centered()).High(84).Padded(72, 0).Floating()
            .Anchored(Side.TopLeft, 36, 42);
        scroll = Panel(Theme.Paper.Art("panel"), 96, words.Fill(), nameplate, more).Padded(60, 66, 60, 60).Fill();
        scroll.Box.MinHeight = 336;
        var column = Column(answers, Stack(portrait, scroll)).Spaced(60).Wide(1044).Anchored(Side.Bottom, 0, 36);
        layer = Stack(veil, column).Fill().With(new ClickToGoOn(this)).Hidden();
        Object.Fill().AddChild(layer);
        more.FadeTo(0.3f, 0.6f).Loop(thereAndBack: true);
    }

    protected override void Show(Prompt prompt)
    {
        layer.SetActive(true);
        // Over a dialog, paper would lie on paper and choices on its buttons: it recedes as under any other dialog.
        veil.SetActive(Stage.Current.ShowsDialog);
        asked.TakeTheOpen();
        words.Value = prompt.Text;
        words.Object.Alpha = 0;
        words.FadeTo(1, 0.15f);
        ShowSpeaker(prompt.Speaker);
        answers.DestroyChildren();
        if (prompt.Range is var (min, max))
            answers.AddChild(NumberPad(min, max));
        else if (prompt.Options.Count > 0)
            answers.AddChild(Choices(prompt.Options));
        more.SetActive(answers.Children.Count == 0);
        // Choices keep to the right of a portrait.
        answers.Across(prompt.Speaker?.Portrait is null ? Align.Center : Align.End);
    }

    protected override void Hide() => layer.SetActive(false);

    /// <summary>
    /// A choice put over a dialog stands beside it as a tip does, clear of what it asks about and of the words that ask;
    /// with no dialog under it, it stays over the words.
    /// </summary>
    protected override void LateUpdate()
    {
        if (!layer.ActiveSelf)
            return;
        if (answers.Children.Count == 0 || asked.Front is not { } frame)
        {
            answers.Offset = Vector2.Zero;
            return;
        }
        var words = BesideTheDialogs.Around(scroll);
        if (nameplate.ActiveSelf)
            words = words.Union(BesideTheDialogs.Around(nameplate));
        var middle = asked.Clear(frame, BesideTheDialogs.Around(answers), words.Max.Y, Screen.Height);
        answers.Position = answers.Position with { Y = middle };
    }

    private void ShowSpeaker(Speaker? next)
    {
        name.Value = next?.Name ?? "";
        nameplate.SetActive(name.Value.Length > 0);
        if (next == speaker)
            return;
        speaker = next;
        portrait.DestroyChildren();
        if (next?.Portrait is { } make)
            portrait.AddChild(make());
    }

    private SceneObject Choices(IReadOnlyList<string> options)
    {
        var columns = options.Count > MostInOneColumn ? 2 : 1;
        var buttons = options.Select((option, index) => Secondary(option, () => Answer(index)).FillWidth().Object);
        return Grid(columns, buttons).Spaced(18).Wide(columns == 1 ? 660 : 1020);
    }

    private SceneObject NumberPad(int min, int max)
    {
        var number = min;
        var count = Label($"{number}");
        return Panel(Theme.Current.Art("panel"), 96,
            Stepper(count, [1, 10, 100], Change, step => Change(-step)),
            Buttons(Secondary("取消", () => Answer()), Primary("确定", () => Answer(number))))
            .Flowing(Flow.Column).Spaced(Margin).Padded(48).Wide(1044);

        void Change(int step) => count.Value = $"{number = Math.Clamp(number + step, min, Math.Max(min, max))}";
    }

    /// <summary>A click anywhere goes on from a line; a choice has to be made.</summary>
    private sealed class ClickToGoOn(DialogueBox box) : Component, IClickHandler
    {
        public void OnPointerClick(PointerEvent pointer)
        {
            if (box.more.ActiveSelf)
                box.Answer();
        }
    }
}
