namespace CangLuo.Game.Alliance;

/// <summary>A list's cells, made from a template as they are needed and reused afterwards.</summary>
public sealed class CellList<TCell>(SceneObject grid, Func<TCell> template) where TCell : Component
{
    private readonly List<TCell> made = [];

    /// <summary>The cells that list something.</summary>
    public IReadOnlyList<TCell> Cells { get; private set; } = [];

    /// <summary>Makes hidden cells until there are this many.</summary>
    public void Reserve(int count)
    {
        while (made.Count < count)
            made.Add(grid.AddChild(template().Hidden()));
    }

    public void Show<TItem>(IEnumerable<TItem> items, Action<TCell, TItem> fill)
    {
        var filled = 0;
        foreach (var item in items)
        {
            Reserve(filled + 1);
            fill(made[filled++], item);
        }
        Cells = made[..filled];
        foreach (var (index, cell) in made.Index())
            cell.Object.SetActive(index < filled);
    }
}
