namespace CangLuo.Platform.Ui;

/// <summary>The sides and corners of a rectangle, for anchors and pivots.</summary>
public static class Side
{
    public static readonly Vector2 TopLeft = new(0, 1), Top = new(0.5f, 1), TopRight = new(1, 1);
    public static readonly Vector2 Left = new(0, 0.5f), Center = new(0.5f, 0.5f), Right = new(1, 0.5f);
    public static readonly Vector2 BottomLeft = new(0, 0), Bottom = new(0.5f, 0), BottomRight = new(1, 0);
}

/// <summary>Fluent set-up of a node's <see cref="Box"/>.</summary>
public static class LayoutExtensions
{
    extension<T>(T node) where T : INode
    {
        public T Sized(float width, float height) => node.Wide(width).High(height);

        // Widgets that resize each frame use these two, so they make no closure.
        public T Wide(float width)
        {
            (node.Object.Box.Width, node.Object.Box.FillsWidth) = (width, false);
            return node;
        }

        public T High(float height)
        {
            (node.Object.Box.Height, node.Object.Box.FillsHeight) = (height, false);
            return node;
        }

        public T FillWidth() => node.Set(it => (it.Object.Box.Width, it.Object.Box.FillsWidth) = (null, true));

        public T FillHeight() => node.Set(it => (it.Object.Box.Height, it.Object.Box.FillsHeight) = (null, true));

        public T Fill() => node.FillWidth().FillHeight();

        /// <summary>Keeps the node to a <see cref="Side"/> of its parent, shifted right by x and up by y.</summary>
        public T Anchored(Vector2 side, float x = 0, float y = 0) => node.Set(it => it.Object.Box.Anchor = side).At(x, y);

        public T Pivoted(Vector2 pivot) => node.Set(it => it.Object.Box.Pivot = pivot);

        /// <inheritdoc cref="Box.Floats"/>
        public T Floating() => node.Set(it => it.Object.Box.Floats = true);

        public T Padded(float all) => node.Padded(all, all);

        public T Padded(float sides, float ends) => node.Padded(sides, ends, sides, ends);

        public T Padded(float left, float top, float right, float bottom) =>
            node.Set(it => it.Object.Box.Padding = new Edges(left, top, right, bottom));

        public T Spaced(float gap) => node.Set(it => it.Object.Box.Gap = gap);

        public T Flowing(Flow flow) => node.Set(it => it.Object.Box.Flow = flow);

        /// <inheritdoc cref="Box.Justify"/>
        public T Justified(Align align) => node.Set(it => it.Object.Box.Justify = align);

        /// <inheritdoc cref="Box.Across"/>
        public T Across(Align align) => node.Set(it => it.Object.Box.Across = align);

        public T Clipped() => node.Set(it => it.Object.Box.Clips = true);

        /// <summary>Lets no click through to what lies beneath.</summary>
        public T Blocking() => node.Set(it => it.Object.TakesPointer = true);
    }
}
