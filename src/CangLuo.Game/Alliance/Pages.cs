namespace CangLuo.Game.Alliance;

/// <summary>The pages of a dialog, of which at most one shows.</summary>
public sealed class Pages(params IReadOnlyList<SceneObject> pages)
{
    public const int None = -1;

    public int Current { get; private set; } = None;

    /// <returns>False when that page was already the one shown.</returns>
    public bool TurnTo(int page)
    {
        if (page == Current)
            return false;
        Current = page;
        foreach (var (index, each) in pages.Index())
            each.SetActive(index == page);
        return true;
    }
}
