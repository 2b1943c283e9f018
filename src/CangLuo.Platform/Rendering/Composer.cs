/*
 * Builds a frame's draw list in two rounds, the world through the camera and then the interface in
 * plain screen pixels. In each round Visit walks the tree from parent to child, passing down
 * matrix, clip, tint and sorting, and collects entries and lights; the entries are then sorted and
 * their graphics add quads through a Brush. The working lists and the draw list are reused, so
 * each Compose overwrites the result of the last.
 */
using System.Runtime.InteropServices;

namespace CangLuo.Platform.Rendering;

/// <summary>Walks the scene, settling its layout on the way, and turns it into a <see cref="DrawList"/>.</summary>
internal sealed class Composer
{
    private readonly List<Entry> entries = [];
    private readonly List<Place> order = [];
    /// <summary>
    /// Null until an ambient light is met, which keeps a scene without one (fully lit) apart from
    /// one whose ambient light is black.
    /// </summary>
    private Color? ambient;

    public DrawList List { get; } = new();

    public void Compose(Scene scene)
    {
        List.Quads.Clear();
        List.Objects.Clear();
        List.Lamps.Clear();
        List.Background = scene.Camera.Background;
        List.LitCount = 0;
        ambient = null;

        var top = new Inherited(Matrix3x2.Identity, new Rect(Vector2.Zero, Screen.Size), Color.White, 1, SortingLayer.Default, 0);
        ComposeRoot(scene.World, top with { ToScreen = scene.Camera.View }, scene.Camera.PixelsPerUnit, inWorld: true);
        ComposeRoot(scene.Ui, top, 1, inWorld: false);
        // Has to follow both rounds, since the walks are what gather the ambient light.
        List.Ambient = ambient ?? Color.White;
    }

    // A scale that is being tweened would want a new texture every frame, so scales are rounded up to powers of √2.
    private static float Stepped(float scale) => scale == 1 ? 1 : MathF.Pow(2, MathF.Ceiling(2 * MathF.Log2(scale) - 0.35f) / 2);

    // Text may spill a little over its rectangle, hence the margin.
    private static bool IsInView(Box box, in Inherited at) =>
        box.Graphic is not null && box.Area.Transformed(at.ToScreen).Overlaps(at.Clip.Grown(64));

    private void ComposeRoot(SceneObject root, Inherited top, float pixelsPerUnit, bool inWorld)
    {
        entries.Clear();
        order.Clear();
        Visit(root, top);
        // Sorts small keys that point into entries, so the larger entries stay where they are.
        CollectionsMarshal.AsSpan(order).Sort();
        foreach (var place in order)
        {
            var (shown, tint, scale) = entries[place.Index];
            // Listed even if nothing is drawn, because HitTest searches these from the end for the
            // frontmost object.
            List.Objects.Add(shown);
            // A scale of zero has no logarithm for Stepped to work with. A scale of 1.5 is baked
            // at the square root of 2, about 1.41.
            if (tint.A > 0 && scale > 0 && shown.Object.Box.Graphic is { Enabled: true } graphic)
                graphic.Draw(new Brush(List.Quads, shown, tint, Stepped(scale) * pixelsPerUnit, inWorld));
            // Overlay sorts last, so the lit quads are an unbroken run from the start of the list
            // and a count is enough to mark them.
            if (inWorld && place.Layer < SortingLayer.Overlay)
                List.LitCount = List.Quads.Count;
        }
    }

    private void Visit(SceneObject node, in Inherited above)
    {
        var box = node.BoxIfAny;
        // Must come before the slot and area are read; the parent was settled earlier in the walk.
        box?.SettleBelowSettledParent();
        var here = new Inherited(
            node.LocalMatrix(box?.Slot ?? default, node.DrawScale) * above.ToScreen,
            above.Clip,
            node.Tint * above.Tint,
            above.Scale * MathF.Max(MathF.Abs(node.Scale.X), MathF.Abs(node.Scale.Y)),
            node.SortingLayer ?? above.Layer,
            node.SortingOrder ?? above.Order);

        // Drops the whole branch, its lights and layout included, so the extent has to cover
        // everything below the node.
        if (node.Extent is { } extent && !extent.Transformed(here.ToScreen).Overlaps(here.Clip))
            return;
        if (box is not null && (node.TakesPointer || IsInView(box, here)))
        {
            order.Add(new Place(here.Layer, here.Order, entries.Count));
            entries.Add(new Entry(new Shown(node, box.Area, here.ToScreen, here.Clip), here.Tint, here.Scale));
        }
        if (node.Light is { Enabled: true } light)
            AddLight(light, here);
        // Narrowed only after the node's own entry was made, so the clip holds for its children
        // and not for itself.
        if (box is { Clips: true })
            here = here with { Clip = here.Clip.Intersect(box.Area.Transformed(here.ToScreen)) };

        var children = node.ChildList;
        for (var i = 0; i < children.Count; i++)
        {
            if (children[i].ActiveSelf)
                Visit(children[i], here);
        }
    }

    private void AddLight(Light light, in Inherited at)
    {
        var color = light.Color * Color.Grey(light.Intensity);
        if (light.Range is { } range)
        {
            var lamp = new Lamp(at.ToScreen.Translation, range * Scene.Active.Camera.PixelsPerUnit, color);
            // Growing the clip by the radius keeps a lamp that stands off screen but still shines
            // in.
            if (at.Clip.Grown(lamp.Radius).Contains(lamp.Center))
                List.Lamps.Add(lamp);
            return;
        }
        var sum = ambient ?? Color.Black;
        ambient = new Color(MathF.Min(1, sum.R + color.R), MathF.Min(1, sum.G + color.G), MathF.Min(1, sum.B + color.B));
    }

    private readonly record struct Inherited(
        Matrix3x2 ToScreen, Rect Clip, Color Tint, float Scale, SortingLayer Layer, int Order);

    private readonly record struct Entry(Shown Shown, Color Tint, float Scale);

    private readonly record struct Place(SortingLayer Layer, int Order, int Index) : IComparable<Place>
    {
        /// <summary>
        /// The index keeps tree order among equals, which the unstable sort would not. Orders are
        /// compared and not subtracted, as the difference of extreme values could overflow.
        /// </summary>
        public int CompareTo(Place other) =>
            Layer != other.Layer ? Layer - other.Layer
            : Order != other.Order ? Order.CompareTo(other.Order)
            : Index - other.Index;
    }
}
