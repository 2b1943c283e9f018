using System.Runtime.InteropServices;

namespace CangLuo.Scenes.World.Places.Kit;

// Where the names that float in the world show on the screen.
public sealed partial class Place
{
    /// <summary>
    /// Shows a name whole and clear of the controls on the screen, or not at all. A name over someone at the edge of the
    /// screen slides in from it, and one that would lie on a control moves out beside or above it; while what it names
    /// is out of view or well under a control, it is hidden. It hides only the name's plate, so that a story may still hide
    /// the name as a whole.
    /// </summary>
    private sealed class InView : Component
    {
        /// <summary>How far within a control someone must stand to be under it, rather than beside it.</summary>
        private const float Under = 24;

        private const float Edge = 12, Gap = 6;
        private Vector2? rest;
        private ScreenControls? controls;
        private bool hasLooked, isMoved;

        protected override void LateUpdate()
        {
            rest ??= Object.LocalPosition;
            if (isMoved)
                (Object.LocalPosition, isMoved) = (rest.Value, false);
            if (!hasLooked)
                (controls, hasLooked) = (Stage.Current.Hud.TryGet<ScreenControls>(), true);
            var camera = Scene.Active.Camera;
            var plate = Object.Children[0];
            var named = camera.WorldToScreen(Object.Parent!.Position);
            var screen = new Rect(Vector2.Zero, Screen.Size);
            var shows = screen.Contains(named);
            var taken = shows && controls is not null ? controls.Areas : default;
            shows = shows && !IsUnder(named, taken);
            if (shows)
            {
                var area = ScreenControls.AreaOf(plate, camera.View);
                shows = TryClear(area, screen.Grown(-Edge), taken, out var clear);
                if (clear.Min != area.Min)
                    (Object.Position, isMoved) = (Object.Position + (clear.Min - area.Min) / camera.PixelsPerUnit, true);
            }
            plate.Alpha = shows ? 1 : 0;
        }

        private static bool IsUnder(Vector2 point, ReadOnlySpan<Rect> taken)
        {
            foreach (var control in taken)
            {
                if (control.Grown(-Under).Contains(point))
                    return true;
            }
            return false;
        }

        /// <summary>The nearest place for the area within the room that overlaps no control, if there is one.</summary>
        private static bool TryClear(Rect area, Rect room, ReadOnlySpan<Rect> taken, out Rect clear)
        {
            clear = Within(area, room);
            if (IsClear(clear, taken))
                return true;
            var (start, nearest, found) = (clear, float.MaxValue, false);
            foreach (var control in taken)
            {
                for (var side = 0; side < 4; side++)
                {
                    var size = start.Size;
                    var min = side switch
                    {
                        0 => start.Min with { Y = control.Max.Y + Gap },
                        1 => start.Min with { X = control.Min.X - Gap - size.X },
                        2 => start.Min with { X = control.Max.X + Gap },
                        _ => start.Min with { Y = control.Min.Y - Gap - size.Y },
                    };
                    var moved = Within(new Rect(min, min + size), room);
                    var distance = Vector2.DistanceSquared(moved.Min, start.Min);
                    if (distance < nearest && IsClear(moved, taken))
                        (clear, nearest, found) = (moved, distance, true);
                }
            }
            if (!found)
                clear = start;
            return found;
        }

        private static bool IsClear(Rect area, ReadOnlySpan<Rect> taken)
        {
            foreach (var control in taken)
            {
                if (control.Overlaps(area))
                    return false;
            }
            return true;
        }

        private static Rect Within(Rect area, Rect room)
        {
            var min = Vector2.Clamp(area.Min, room.Min, Vector2.Max(room.Min, room.Max - area.Size));
            return new Rect(min, min + area.Size);
        }
    }
}

/// <summary>
/// The controls over a walkable place, as they lie on the screen in this frame: the names in the world keep off them.
/// </summary>
/// <remarks>
/// The controls stand where their corners of the screen hold them, and move only when one beside them shows or hides,
/// so they are measured again only then.
/// </remarks>
public sealed class ScreenControls : Component
{
    private readonly List<SceneObject> controls = [];
    private readonly List<SceneObject> groups = [];
    private readonly List<Rect> areas = [];
    private double checkedAt = double.NaN;
    private ulong shownLastTime = ulong.MaxValue;

    /// <summary>The rectangles of the controls that show.</summary>
    public ReadOnlySpan<Rect> Areas
    {
        get
        {
            if (checkedAt != Time.Elapsed)
                Check();
            return CollectionsMarshal.AsSpan(areas);
        }
    }

    /// <summary>The rectangle that an object's own layout gives it, on the screen.</summary>
    public static Rect AreaOf(SceneObject shown, in Matrix3x2 toScreen)
    {
        var (size, pivot) = (shown.Size, shown.Box.Pivot);
        return new Rect(-pivot * size, (Vector2.One - pivot) * size).Transformed(shown.Matrix * toScreen);
    }

    /// <summary>Controls each of which holds all that shows of it.</summary>
    public void Add(params ReadOnlySpan<SceneObject> more)
    {
        foreach (var control in more)
            controls.Add(control);
    }

    /// <summary>Something whose parts are controls each, also those added later.</summary>
    public void AddParts(SceneObject group) => groups.Add(group);

    private void Check()
    {
        checkedAt = Time.Elapsed;
        var shown = Walk(measure: false);
        if (shown == shownLastTime)
            return;
        shownLastTime = shown;
        areas.Clear();
        Walk(measure: true);
    }

    /// <returns>Which of the controls and parts show, one bit each; past 63 they share the last.</returns>
    private ulong Walk(bool measure)
    {
        var (shown, bit) = (0ul, 0);
        foreach (var control in controls)
            Visit(control);
        foreach (var group in groups)
        {
            var parts = group.Children;
            for (var i = 0; i < parts.Count; i++)
                Visit(parts[i]);
        }
        return shown;

        void Visit(SceneObject control)
        {
            if (control.ActiveInScene)
            {
                shown |= 1ul << Math.Min(bit, 63);
                if (measure && AreaOf(control, Matrix3x2.Identity) is { IsEmpty: false } area)
                    areas.Add(area);
            }
            bit++;
        }
    }
}
