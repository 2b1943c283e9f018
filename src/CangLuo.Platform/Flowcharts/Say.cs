namespace CangLuo.Platform.Flowcharts;

/// <summary>One run of a block, and everything that the block can wait for.</summary>
public sealed class Say : IRunning
{
    private readonly Func<Say, Script> script;
    private (Func<bool> IsReady, Script Step)? waiting;
    private Script? running;
    private bool restarts;
    private double clock;

    internal Say(Flowchart chart, Func<Say, Script> script) => (Chart, this.script) = (chart, script);

    /// <summary>The flowchart this block belongs to, for its variables.</summary>
    public Flowchart Chart { get; }

    /// <summary>Whether the block's own code is what is executing now.</summary>
    internal bool IsOnStack { get; private set; }

    internal bool IsOver => Chart.IsDestroyed || (!IsOnStack && !restarts && running is null);

    /// <summary>Narration, until the player clicks.</summary>
    public Script Line(string text) => Line(null, text);

    public Script Line(Speaker? speaker, string text) => Ask(new Prompt(speaker, text));

    /// <returns>The index of the option chosen.</returns>
    public Script<int> Choose(string question, params string[] options) => ChooseFor(null, question, options);

    /// <summary>A choice that a speaker puts to the player.</summary>
    public async Script<int> ChooseFor(Speaker? speaker, string question, params string[] options) =>
        await Ask(new Prompt(speaker, question) { Options = options }) ?? 0;

    /// <returns>A number within the bounds, or none when the player cancels.</returns>
    public Script<int?> AskNumber(string question, int min, int max) => Ask(new Prompt(null, question) { Range = (min, max) });

    public Script Wait(float seconds)
    {
        var end = clock + seconds;
        return Until(() => clock >= end);
    }

    /// <summary>Goes on after the next frame's updates, also for a block that was started earlier in this frame.</summary>
    public Script NextFrame()
    {
        var now = Time.Elapsed;
        return Until(() => Time.Elapsed > now);
    }

    public Script Until(Func<bool> condition)
    {
        var step = new Script();
        waiting = (condition, step);
        return step;
    }

    /// <summary>Runs another block of this flowchart and waits for its end.</summary>
    public Script Call(string block)
    {
        Chart.ExecuteBlock(block);
        return Until(() => !Chart.IsExecuting(block));
    }

    bool IRunning.Advance(float seconds)
    {
        clock += seconds;
        if (IsOver)
            return false;
        if (restarts)
        {
            restarts = false;
            Run(null);
        }
        else if (waiting is { } wait && HasCome(wait.IsReady))
        {
            Run(wait.Step);
        }
        return !IsOver;
    }

    internal void Begin()
    {
        Engine.Current.Blocks.Add(this);
        Run(null);
    }

    internal void Restart() => restarts = true;

    /// <summary>Runs the block from the step it waited at, or from its top, to its next wait.</summary>
    private void Run(Script? step)
    {
        (waiting, IsOnStack) = (null, true);
        try
        {
            if (step is null)
                running = script(this);
            else
                step.Finish();
            if (running is { IsCompleted: true } ended)
            {
                running = null;
                ended.GetResult();
            }
        }
        catch (Exception error)
        {
            Fail(error);
        }
        IsOnStack = false;
    }

    private bool HasCome(Func<bool> condition)
    {
        try
        {
            return condition();
        }
        catch (Exception error)
        {
            Fail(error);
            return false;
        }
    }

    private void Fail(Exception error)
    {
        running = null;
        Log.Error(error);
    }

    private async Script<int?> Ask(Prompt prompt)
    {
        if (!restarts)
            DialogueView.OfScene.Enqueue(prompt, Chart);
        await Until(() => prompt.IsAnswered);
        return prompt.Answer;
    }
}
