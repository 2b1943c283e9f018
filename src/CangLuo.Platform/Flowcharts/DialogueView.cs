namespace CangLuo.Platform.Flowcharts;

/// <summary>Who speaks a line: a name in rich text, and a way to make their portrait.</summary>
public sealed record Speaker(string Name, Func<SceneObject>? Portrait = null)
{
    public static implicit operator Speaker(string name) => new(name);
}

/// <summary>A line, a choice or a question for a number, waiting for the player.</summary>
public sealed record Prompt(Speaker? Speaker, string Text)
{
    public IReadOnlyList<string> Options { get; init; } = [];

    public (int Min, int Max)? Range { get; init; }

    internal bool IsAnswered { get; set; }

    internal int? Answer { get; set; }
}

/// <summary>The scene's one dialogue box. Prompts of all its flowcharts take turns in it.</summary>
public abstract class DialogueView : Component
{
    private readonly Queue<(Prompt Prompt, Flowchart Asker)> queue = new();
    private long idleFrames;

    /// <summary>What the player is being asked now.</summary>
    public Prompt? Current { get; private set; }

    internal static DialogueView OfScene =>
        Scene.Active.Ui.FindAll<DialogueView>().FirstOrDefault()
        ?? throw new InvalidOperationException("The scene has no dialogue box.");

    /// <summary>Ends the current prompt with the option's index or the number; with nothing for a line or a cancel.</summary>
    protected void Answer(int? answer = null)
    {
        if (Current is null)
            return;
        (Current.Answer, Current.IsAnswered) = (answer, true);
        Current = null;
        queue.Dequeue();
    }

    protected abstract void Show(Prompt prompt);

    protected abstract void Hide();

    protected override void Update()
    {
        if (Current is not null && queue.Peek().Asker.IsDestroyed)
            Answer();
        ShowNext();
        // Blocks run later in the frame, so the box stays for one more: it must not flicker between two lines.
        if (Current is null && ++idleFrames == 2)
            Hide();
    }

    internal void Enqueue(Prompt prompt, Flowchart asker)
    {
        queue.Enqueue((prompt, asker));
        ShowNext();
    }

    private void ShowNext()
    {
        if (Current is not null || !queue.TryPeek(out var next))
            return;
        (Current, idleFrames) = (next.Prompt, 0);
        Show(next.Prompt);
    }
}
