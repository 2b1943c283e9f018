/*
 * Settle works from the root down: a box that is not yet arranged gives its direct children a Size
 * and a Slot through Take, and those children place their own children only when they are settled
 * in turn. Measuring and arranging both go through Measure, which keeps its last answer until
 * Invalidate or a different width replaces it. The flowing list is scratch space for the row,
 * column and grid code, so CollectFlowing has to run before Gaps, RowShare or those arranging
 * methods read it.
 */
namespace CangLuo.Platform.Ui;

// Sizes are measured bottom up for a given width, then handed out top down, one level at a time.
public sealed partial class Box
{
    private const float Unbounded = float.PositiveInfinity;

    private readonly List<Box> flowing = [];
    /// <summary>
    /// The width that the cached size belongs to. NaN equals nothing, not even itself, so after
    /// Invalidate the next Measure cannot hit the cache.
    /// </summary>
    private float measuredFor = float.NaN;
    private Vector2 measured;
    private bool arranged;

    private Rect Inner =>
        new(Area.Min + new Vector2(Padding.Left, Padding.Bottom), Area.Max - new Vector2(Padding.Right, Padding.Top));

    private float Gaps => Gap * Math.Max(0, flowing.Count - 1);

    internal void Settle()
    {
        // Ancestors go first, because arranging them may give this box another size and so clear
        // its arranged flag.
        if (Parent is { } parent)
        {
            parent.Settle();
            // Hidden boxes are passed over by their parent, yet dialogs place things in themselves before they show.
            if (!owner.ActiveSelf)
                parent.PlaceOverlaid(this);
        }
        SettleBelowSettledParent();
    }

    internal void SettleBelowSettledParent()
    {
        if (arranged)
            return;
        // Nobody hands a root its size, so it takes its own: Width if set, else as wide as its
        // content asks.
        if (Parent is null)
            Size = Measure(Unbounded);
        arranged = true;
        Arrange();
    }

    /// <summary>
    /// Relies on the order of Align: Start gives 0, Center 0.5, End 1.
    /// </summary>
    private static float Share(Align align) => (int)align / 2f;

    private Vector2 Measure(float available)
    {
        available = Width ?? available;
        if (available == measuredFor)
            return measured;
        // With both Width and Height set, the children need no measuring here.
        var content = Width is null || Height is null ? MeasureContent(available - Padding.Total.X) + Padding.Total : default;
        measuredFor = available;
        return measured = new Vector2(Width ?? content.X, Height ?? MathF.Max(MinHeight, content.Y));
    }

    private Vector2 MeasureContent(float available)
    {
        CollectFlowing();
        if (flowing.Count == 0)
            return Graphic?.Measure(available) ?? default;

        Vector2 sum = default, most = default;
        var share = Flow == Flow.Row ? RowShare(available) : 0;
        foreach (var child in flowing)
        {
            var size = child.Measure(Flow switch
            {
                Flow.Row when child.FillsWidth => share,
                Flow.Grid => CellWidth(available),
                _ => available,
            });
            sum += size;
            most = Vector2.Max(most, size);
        }
        // Rounds up: 7 children in 3 columns make (7 + 2) / 3 = 3 rows.
        var rows = (flowing.Count + Columns - 1) / Columns;
        return Flow switch
        {
            Flow.Row => new Vector2(sum.X + Gaps, most.Y),
            Flow.Column => new Vector2(most.X, sum.Y + Gaps),
            Flow.Grid => (most + new Vector2(Gap)) * new Vector2(Columns, rows) - new Vector2(Gap),
            _ => most,
        };
    }

    private void CollectFlowing()
    {
        flowing.Clear();
        for (var i = 0; i < owner.Children.Count; i++)
        {
            if (owner.Children[i] is { ActiveSelf: true, BoxIfAny: { Floats: false } child })
                flowing.Add(child);
        }
    }

    private float CellWidth(float width) => (width - Gap * (Columns - 1)) / Columns;

    /// <summary>The width that each filling child of a row gets.</summary>
    private float RowShare(float width)
    {
        // At width 300 with gaps of 10, one child 100 wide and two fillers, 300 - 20 - 100 leaves
        // 180, so each filler gets 90.
        var (left, fillers) = (width - Gaps, 0);
        foreach (var child in flowing)
        {
            if (child.FillsWidth)
                fillers++;
            else
                left -= child.Measure(width).X;
        }
        // A crowded row gives its fillers 0, not a negative width; without fillers the divisor is
        // 1.
        return MathF.Max(0, left) / Math.Max(1, fillers);
    }

    private void Arrange()
    {
        CollectFlowing();
        for (var i = 0; i < owner.Children.Count; i++)
        {
            if (owner.Children[i] is { ActiveSelf: true, BoxIfAny: { } child } && (child.Floats || Flow == Flow.Overlay))
                PlaceOverlaid(child);
        }
        if (Flow == Flow.Row)
            ArrangeRow(Inner);
        else if (Flow == Flow.Column)
            ArrangeColumn(Inner);
        else if (Flow == Flow.Grid)
            ArrangeGrid(Inner);
    }

    private void PlaceOverlaid(Box child)
    {
        var room = child.Floats ? Area : Inner;
        var wanted = child.Measure(child.Floats && !child.FillsWidth ? Unbounded : room.Size.X);
        var size = new Vector2(child.FillsWidth ? room.Size.X : wanted.X, child.FillsHeight ? room.Size.Y : wanted.Y);
        // An anchor of (1, 1) joins the child's top right corner to the room's. With no anchor at
        // all, the bottom left is -Pivot * size, which Take turns into a Slot of zero.
        var anchor = child.Anchor ?? (child.FillsWidth || child.FillsHeight || Padding != default ? new Vector2(0.5f) : null);
        child.Take(anchor is { } at ? room.PointAt(at) - at * size : -child.Pivot * size, size);
    }

    private void ArrangeRow(Rect room)
    {
        var share = RowShare(room.Size.X);
        // Fillers use up the spare width, so Justify only counts in a row without them.
        var x = room.Min.X + (flowing.Exists(static child => child.FillsWidth) ? 0 : Share(Justify) * (room.Size.X - RowWidth()));
        foreach (var child in flowing)
        {
            var wanted = child.Measure(child.FillsWidth ? share : room.Size.X);
            var size = new Vector2(child.FillsWidth ? share : wanted.X, child.FillsHeight ? room.Size.Y : wanted.Y);
            // Y grows upward, so Start leaves the child at the top and End lowers it by all the
            // spare height.
            child.Take(new Vector2(x, room.Max.Y - size.Y - Share(Across) * (room.Size.Y - size.Y)), size);
            x += size.X + Gap;
        }

        float RowWidth() => flowing.Sum(child => child.Measure(room.Size.X).X) + Gaps;
    }

    private void ArrangeColumn(Rect room)
    {
        var (left, fillers) = (room.Size.Y - Gaps, 0);
        foreach (var child in flowing)
        {
            if (child.FillsHeight)
                fillers++;
            else
                left -= child.Measure(room.Size.X).Y;
        }
        var y = room.Max.Y - (fillers > 0 ? 0 : Share(Justify) * left);
        foreach (var child in flowing)
        {
            // The division is reached only for a child that fills the height, so fillers is at
            // least 1 there.
            var size = new Vector2(
                child.Width ?? room.Size.X, child.FillsHeight ? MathF.Max(0, left) / fillers : child.Measure(room.Size.X).Y);
            child.Take(new Vector2(room.Min.X + Share(Across) * (room.Size.X - size.X), y - size.Y), size);
            y -= size.Y + Gap;
        }
    }

    private void ArrangeGrid(Rect room)
    {
        // All rows share the height of the tallest child, measured at the cell's width.
        var cell = new Vector2(CellWidth(room.Size.X), 0);
        foreach (var child in flowing)
            cell.Y = MathF.Max(cell.Y, child.Measure(cell.X).Y);
        for (var i = 0; i < flowing.Count; i++)
        {
            var child = flowing[i];
            var size = new Vector2(child.Width ?? cell.X, child.Height ?? cell.Y);
            // With 3 columns, index 4 lands in column 1 of row 1, both counted from 0.
            var topLeft = new Vector2(room.Min.X + i % Columns * (cell.X + Gap), room.Max.Y - i / Columns * (cell.Y + Gap));
            child.Take(topLeft + new Vector2((cell.X - size.X) / 2, -size.Y), size);
        }
    }

    private void Take(Vector2 bottomLeft, Vector2 size)
    {
        // Compared before Size is overwritten: a box that only moves keeps its children's
        // arrangement, while a resized one must arrange them again.
        arranged &= size == Size;
        Size = size;
        Slot = bottomLeft + Pivot * size;
    }
}
