namespace CangLuo.Game.Foundation.Save;

/// <summary>What a skill, technique or treasure slot holds in place of an id.</summary>
public static class Slot
{
    public const string Empty = "-1";

    /// <summary>The realm does not have this slot.</summary>
    public const string Unavailable = "-2";

    public static bool IsFilled(string id) => id is not (Empty or Unavailable);
}
