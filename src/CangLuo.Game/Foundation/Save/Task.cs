namespace CangLuo.Game.Foundation.Save;

/// <summary>An entry of the quest log.</summary>
public sealed class Task
{
    /// <summary>0 for the main story, 1 for a side quest.</summary>
    public int type;

    public required string name;
    public required string content;
}
