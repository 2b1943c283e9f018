namespace CangLuo.Desktop;

/// <summary>
/// Cuts away what would never be seen: the blank parts of large pictures, and whatever lies behind something opaque. The
/// scenes are many full-screen layers deep, and without a graphics card every pixel drawn is paid for.
/// </summary>
internal sealed class Occlusion
{
    private const int SmallestCell = 24, FewestCellsWorthCutting = 12;

    private readonly List<Patch> visible = [];
    private ulong[] hidden = [];
    private int cell;

    /// <summary>Takes patches back to front and gives what shows of them, in the same order.</summary>
    public List<Patch> Cull(List<Patch> patches, Rect window)
    {
        cell = Math.Max(SmallestCell, (int)window.Max.X / 64 + 1);
        Array.Resize(ref hidden, (int)window.Max.Y / cell + 1);
        Array.Clear(hidden);
        visible.Clear();
        for (var i = patches.Count - 1; i >= 0; i--)
            Add(patches[i], patches[i].Bounds.Intersect(patches[i].Clip).Intersect(window));
        visible.Reverse();
        return visible;
    }

    private void Add(in Patch patch, Rect area)
    {
        if (area.IsEmpty)
            return;
        var (left, right) = ((int)area.Min.X / cell, (int)area.Max.X / cell);
        var (top, bottom) = ((int)area.Min.Y / cell, (int)area.Max.Y / cell);
        var isWorthCutting = patch.IsUpright && (right - left + 1) * (bottom - top + 1) >= FewestCellsWorthCutting;
        for (var row = top; row <= bottom; row++)
        {
            var open = Coverage.Bits(left, right) & ~hidden[row];
            if (isWorthCutting)
            {
                AddRuns(patch, area, row, Survey(patch, area, row, open));
            }
            else if (open != 0)
            {
                visible.Add(patch);
                return;
            }
        }
    }

    /// <summary>The cells of a row in which the patch has ink. Those that it fills opaquely are hidden from now on.</summary>
    private ulong Survey(in Patch patch, Rect area, int row, ulong cells)
    {
        if (patch.Coverage is not { } coverage)
            return cells;
        for (var rest = cells; rest != 0; rest &= rest - 1)
        {
            var column = BitOperations.TrailingZeroCount(rest);
            var whole = Cells(row, column, 1);
            var filled = whole.Intersect(area);
            var (hasInk, isOpaque) = coverage.Of(patch.Cut(filled).Part);
            if (!hasInk)
                cells &= ~(1UL << column);
            else if (isOpaque && patch.Color.A == byte.MaxValue && filled == whole)
                hidden[row] |= 1UL << column;
        }
        return cells;
    }

    private void AddRuns(in Patch patch, Rect area, int row, ulong cells)
    {
        while (cells != 0)
        {
            var first = BitOperations.TrailingZeroCount(cells);
            var count = BitOperations.TrailingZeroCount(~(cells >> first));
            cells &= ~Coverage.Bits(first, first + count - 1);
            if (Cells(row, first, count).Intersect(area) is { IsEmpty: false } run)
                visible.Add(patch.Cut(run));
        }
    }

    private Rect Cells(int row, int first, int count) => new(first * cell, row * cell, (first + count) * cell, (row + 1) * cell);
}
