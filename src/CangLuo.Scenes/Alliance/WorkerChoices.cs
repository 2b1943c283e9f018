/*
 * Lays out cells in a two-column grid with one selection frame above them, shared by the lists of
 * sects and of families. A click moves the frame and then reports the choice. Sects get a fixed
 * set of cells at construction, while families hand a cell factory to a CellList.
 */
using CangLuo.Game.Alliance;
using CangLuo.Game.Alliance.Postings;
using CangLuo.Game.Alliance.Sects;

namespace CangLuo.Scenes.Alliance;

/// <summary>Two columns of sects or families to choose workers from, with a frame on the chosen one.</summary>
public abstract class WorkerChoices : INode
{
    private const float CellWidth = 438, CellHeight = 132;

    /// <summary>
    /// Property initializers run before this body, so the grid and the frame already exist here.
    /// The frame comes second in the stack, over the cells.
    /// </summary>
    protected WorkerChoices() => Object = Stack(CellGrid.FillWidth(), Frame);

    public SceneObject Object { get; }

    /// <summary>
    /// Larger than a cell by 12 both ways, 450 by 144, which leaves a rim of 6 on each side.
    /// </summary>
    public SceneObject Frame { get; } = SelectionFrame(CellWidth + 12, CellHeight + 12);

    protected SceneObject CellGrid { get; } = Grid(2);

    protected PaiQianSelectItemDisplay Cell(Image badge, Action<PaiQianSelectItemDisplay> choose)
    {
        var (name, value) = (Label(), Label("", 32, Theme.Current.Accent));
        var face = Panel(Theme.Current.Art("slot"), 20, badge, Column(name, value).Spaced(0).FillWidth());
        var cell = face.Flowing(Flow.Row).Spaced(12).Padded(18, 0).Sized(CellWidth, CellHeight).Add(new PaiQianSelectItemDisplay
        {
            ItemNameText = name,
            ValueText = value,
            BadgeImg = badge,
            bg = face.Get<Image>(),
        });
        Clickable(face, () =>
        {
            // Moved before the callback runs, so the frame is already in place when the caller
            // reacts.
            Frame.Position = face.Position;
            choose(cell);
        });
        return cell;
    }
}

/// <summary>The six sects.</summary>
public sealed class SectChoices : WorkerChoices
{
    public SectChoices(Action<string> choose)
    {
        // The position in the name array serves as the sect id and is passed on as text: a click
        // on the third cell calls choose with "2".
        Cells = [.. Disciples.zhongMenNameArray2.Select((_, sect) => Cell(SectPieces.Emblem(sect, 96), _ => choose($"{sect}")))];
        CellGrid.Holding(Cells.Select(cell => cell.Object));
    }

    /// <summary>By sect id.</summary>
    public IReadOnlyList<PaiQianSelectItemDisplay> Cells { get; }
}

/// <summary>The families that have joined.</summary>
public sealed class FamilyChoices : WorkerChoices
{
    public FamilyChoices(Action<PaiQianSelectItemDisplay> choose) => Cells = new(CellGrid, () => Cell(Icon(96), choose));

    public CellList<PaiQianSelectItemDisplay> Cells { get; }
}
