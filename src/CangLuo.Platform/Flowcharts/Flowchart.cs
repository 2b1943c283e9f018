namespace CangLuo.Platform.Flowcharts;

/// <summary>Named blocks of dialogue and staging, and the variables through which the rules answer them.</summary>
public sealed class Flowchart : Component
{
    private readonly Dictionary<string, Func<Say, Script>> blocks = [];
    private readonly Dictionary<string, Say> runs = [];
    private readonly Dictionary<string, object> variables = [];

    /// <summary>Whether any of its blocks is running.</summary>
    public bool IsBusy => runs.Values.Any(run => !run.IsOver);

    public Flowchart Block(string name, Func<Say, Script> script)
    {
        blocks.Add(name, script);
        return this;
    }

    /// <summary>A block that only calls operations and is over at once.</summary>
    public Flowchart Block(string name, Action action) => Block(name, _ =>
    {
        action();
        var done = new Script();
        done.Finish();
        return done;
    });

    public bool IsExecuting(string name) => runs.GetValueOrDefault(name) is { IsOver: false };

    /// <summary>
    /// Runs a block up to its first wait. One that is already running is left alone, unless the call comes from that
    /// block itself: then it is dropped at its next wait and starts afresh.
    /// </summary>
    public void ExecuteBlock(string name)
    {
        if (IsDestroyed)
            return;
        if (!blocks.TryGetValue(name, out var script))
            Log.Error($"The flowchart \"{Object.Name}\" has no block \"{name}\".");
        else if (!IsExecuting(name))
            (runs[name] = new Say(this, script)).Begin();
        else if (runs[name].IsOnStack)
            runs[name].Restart();
    }

    public void SetBool(string name, bool value) => variables[name] = value;

    public void SetInt(string name, int value) => variables[name] = value;

    public void SetString(string name, string value) => variables[name] = value;

    public bool GetBool(string name) => (bool)variables.GetValueOrDefault(name, false);

    public int GetInt(string name) => (int)variables.GetValueOrDefault(name, 0);

    public string GetString(string name) => (string)variables.GetValueOrDefault(name, "");
}
