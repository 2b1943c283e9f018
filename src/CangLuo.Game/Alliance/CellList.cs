namespace CangLuo.Game.Alliance;

/// <summary>A list's cells, made from a template as they are needed and reused afterwards.</summary>
public sealed class CellList<TCell>(SceneObject grid, Func<TCell> template) where TCell : Component
{
    private readonly List<TCell> made = [];

    /// <summary>A line that stands in for an empty list.</summary>
    public SceneObject? EmptyNote { get; init; }

    /// <summary>The cells that list something.</summary>
    public IReadOnlyList<TCell> Cells { get; private set; } = [];

    public void Show<TItem>(IEnumerable<TItem> items, Action<TCell, TItem> fill)
    {
        var filled = 0;
        foreach (var item in items)
        {
            if (filled == made.Count)
                made.Add(grid.AddChild(template()));
            fill(made[filled++], item);
        }
        Cells = made[..filled];
        foreach (var (index, cell) in made.Index())
            cell.Object.SetActive(index < filled);
        EmptyNote?.SetActive(filled == 0);
    }
}
