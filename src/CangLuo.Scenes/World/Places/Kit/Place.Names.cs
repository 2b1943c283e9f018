using System.Runtime.InteropServices;

namespace CangLuo.Scenes.World.Places.Kit;

// Where the names that float in the world show on the screen.
public sealed partial class Place
{
    /// <summary>
    /// Shows a name whole and clear of the controls on the screen, or not at all. A name over someone at the edge of the
    /// screen slides in from it, and one that would lie on a control moves out beside, above or below it, but only so far
    /// that it still reads as its owner's: else it hides. While what it names is out of view or well under a control, it is
    /// hidden too. It hides only the name's plate, so that a story may still hide the name as a whole.
    /// </summary>
    private sealed class InView : Component
    {
        /// <summary>How far within a control someone must stand to be under it, rather than beside it.</summary>
        private const float Under = 24;

        /// <summary>
        /// How far, in heights of its own plate, a name may move off where it would stand over its owner. Farther, it sits
        /// beside some other thing on the screen and reads as that one's label.
        /// </summary>
        private const float Reach = 1.5f;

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
            var taken = shows && controls is not null ? new Taken(controls.Areas, controls.Discs) : default;
            shows = shows && !taken.Holds(named, Under);
            if (shows)
            {
                var area = ScreenControls.AreaOf(plate, camera.View);
                shows = TryClear(area, named, screen.Grown(-Edge), taken, out var clear);
                if (clear.Min != area.Min)
                    (Object.Position, isMoved) = (Object.Position + (clear.Min - area.Min) / camera.PixelsPerUnit, true);
            }
            plate.Alpha = shows ? 1 : 0;
        }

        /// <summary>
        /// The nearest place for the area within the room that overlaps no control and lies near enough to its owner at
        /// <paramref name="named"/>, if there is one.
        /// </summary>
        /// <remarks>
        /// Where the name would stand is where it is kept whole within the room. It still reads as its owner's wherever it
        /// lies over the owner: slid from there toward where the owner stands, or sideways while it spans the owner. It
        /// may lie up to <see cref="Reach"/> heights of its plate beyond those places.
        /// </remarks>
        private static bool TryClear(Rect area, Vector2 named, Rect room, Taken taken, out Rect clear)
        {
            var search = new Search(Within(area, room), named, room, taken);
            var (start, size) = (search.Start, search.Start.Size);
            search.Consider(start.Min);
            foreach (var control in taken.Rects)
            {
                search.Consider(start.Min with { Y = control.Max.Y + Gap });
                search.Consider(start.Min with { X = control.Min.X - Gap - size.X });
                search.Consider(start.Min with { X = control.Max.X + Gap });
                search.Consider(start.Min with { Y = control.Min.Y - Gap - size.Y });
            }
            foreach (var disc in taken.Discs)
            {
                // Out above, below or to either side of the part of the disc across from the area, or straight out
                // from its centre, which is the shortest way for an area at a slant from it.
                var across = disc.HalfChordAt(Beyond(disc.Center.X, start.Min.X, start.Max.X));
                if (across > 0)
                {
                    search.Consider(start.Min with { Y = disc.Center.Y + across + Gap });
                    search.Consider(start.Min with { Y = disc.Center.Y - across - Gap - size.Y });
                }
                var along = disc.HalfChordAt(Beyond(disc.Center.Y, start.Min.Y, start.Max.Y));
                if (along > 0)
                {
                    search.Consider(start.Min with { X = disc.Center.X - along - Gap - size.X });
                    search.Consider(start.Min with { X = disc.Center.X + along + Gap });
                }
                var outward = disc.NearestIn(start) - disc.Center;
                if (outward.Length() > 0)
                    search.Consider(start.Min + Vector2.Normalize(outward) * (disc.Radius + Gap - outward.Length()));
            }
            clear = search.Best;
            return search.Found;
        }

        /// <summary>How far a value lies outside a range, or zero within it.</summary>
        private static float Beyond(float value, float from, float to) => MathF.Max(0, MathF.Max(from - value, value - to));

        /// <summary>The best place found so far for a name, by how far it lies off its owner, then by how far it moved.</summary>
        private ref struct Search(Rect start, Vector2 named, Rect room, Taken taken)
        {
            private readonly Taken taken = taken;
            private readonly Rect room = room;

            /// <summary>Where the area's lowest corner may lie while the area lies over its owner.</summary>
            private readonly Rect over = Over(start, named);

            private readonly float reach = Reach * start.Size.Y;
            private float off = float.MaxValue, moved = float.MaxValue;

            public Rect Start { get; } = start;

            public Rect Best { get; private set; } = start;

            public bool Found { get; private set; }

            /// <summary>Takes the area with its lowest corner here, kept within the room, if it is clear and nearer.</summary>
            public void Consider(Vector2 min)
            {
                var area = Within(new Rect(min, min + Start.Size), room);
                var (isOff, isMoved) = (Vector2.Distance(area.Min, Vector2.Clamp(area.Min, over.Min, over.Max)),
                    Vector2.Distance(area.Min, Start.Min));
                if (isOff <= reach && (isOff < off || (isOff == off && isMoved < moved)) && taken.IsClear(area))
                    (Best, Found, off, moved) = (area, true, isOff, isMoved);
            }
        }

        private static Rect Over(Rect start, Vector2 named)
        {
            var toOwner = named.Y - start.Center.Y;
            return new Rect(
                MathF.Min(start.Min.X, named.X - start.Size.X), start.Min.Y + MathF.Min(0, toOwner),
                MathF.Max(start.Min.X, named.X), start.Min.Y + MathF.Max(0, toOwner));
        }

        private static Rect Within(Rect area, Rect room)
        {
            var min = Vector2.Clamp(area.Min, room.Min, Vector2.Max(room.Min, room.Max - area.Size));
            return new Rect(min, min + area.Size);
        }
    }

    /// <summary>The controls that show, square and round.</summary>
    private readonly ref struct Taken(ReadOnlySpan<Rect> rects, ReadOnlySpan<Disc> discs)
    {
        public ReadOnlySpan<Rect> Rects { get; } = rects;

        public ReadOnlySpan<Disc> Discs { get; } = discs;

        /// <summary>Whether the point lies more than the depth within any of them.</summary>
        public bool Holds(Vector2 point, float depth)
        {
            foreach (var control in Rects)
            {
                if (control.Grown(-depth).Contains(point))
                    return true;
            }
            foreach (var disc in Discs)
            {
                if (Vector2.Distance(point, disc.Center) < disc.Radius - depth)
                    return true;
            }
            return false;
        }

        public bool IsClear(Rect area)
        {
            foreach (var control in Rects)
            {
                if (control.Overlaps(area))
                    return false;
            }
            foreach (var disc in Discs)
            {
                if (disc.Overlaps(area))
                    return false;
            }
            return true;
        }
    }
}

/// <summary>A round control, as it lies on the screen.</summary>
public readonly record struct Disc(Vector2 Center, float Radius)
{
    /// <summary>The point of the area nearest the centre.</summary>
    public Vector2 NearestIn(Rect area) => Vector2.Clamp(Center, area.Min, area.Max);

    public bool Overlaps(Rect area) => Vector2.DistanceSquared(NearestIn(area), Center) <= Radius * Radius;

    /// <summary>Half the chord of the disc that lies this far from its centre; zero if that is past its edge.</summary>
    public float HalfChordAt(float distance) => distance < Radius ? MathF.Sqrt(Radius * Radius - distance * distance) : 0;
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
    private readonly List<(Component Control, float Share)> rounds = [];
    private readonly List<Rect> areas = [];
    private readonly List<Disc> discs = [];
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

    /// <summary>The discs of the round controls that show.</summary>
    public ReadOnlySpan<Disc> Discs
    {
        get
        {
            if (checkedAt != Time.Elapsed)
                Check();
            return CollectionsMarshal.AsSpan(discs);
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

    /// <summary>
    /// A round control: the disc that reaches this share of the way from its centre to the sides of its square. It counts
    /// while the component runs, since a picture that is switched off shows nothing, though its object stays.
    /// </summary>
    public void AddRound(Component control, float share) => rounds.Add((control, share));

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
        discs.Clear();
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
        foreach (var (control, share) in rounds)
        {
            if (control.IsRunning)
            {
                shown |= 1ul << Math.Min(bit, 63);
                if (measure && AreaOf(control.Object, Matrix3x2.Identity) is { IsEmpty: false } area)
                    discs.Add(new Disc(area.Center, share * MathF.Min(area.Size.X, area.Size.Y) / 2));
            }
            bit++;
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
