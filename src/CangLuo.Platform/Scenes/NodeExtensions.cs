namespace CangLuo.Platform.Scenes;

/// <summary>Fluent set-up for objects and components alike, so that a scene reads as one expression.</summary>
public static class NodeExtensions
{
    extension<T>(T node) where T : INode
    {
        public T Named(string name) => node.Set(it => it.Object.Name = name);

        public T Tagged(string tag) => node.Set(it => it.Object.Tag = tag);

        public T Hidden() => node.Set(it => it.Object.SetActive(false));

        /// <summary>Sets the <see cref="SceneObject.Offset"/>: the local position, or the shift from an anchor or slot.</summary>
        public T At(float x, float y) => node.At(new Vector2(x, y));

        // Widgets that follow something move theirs every frame, so this one makes no closure.
        public T At(Vector2 offset)
        {
            node.Object.Offset = offset;
            return node;
        }

        public T Scaled(float scale) => node.Set(it => it.Object.Scale = new Vector2(scale));

        public T Turned(float degrees) => node.Set(it => it.Object.Angle = degrees);

        public T Mirrored() => node.Set(it => it.Object.Scale *= new Vector2(-1, 1));

        public T Tinted(Color tint) => node.Set(it => it.Object.Tint = tint);

        public T Sorted(SortingLayer layer, int order = 0) =>
            node.Set(it => (it.Object.SortingLayer, it.Object.SortingOrder) = (layer, order));

        /// <summary>Adds a component to the node's object.</summary>
        public T With(Component component) => node.Set(it => it.Object.Add(component));

        /// <summary>Adds children to the node's object.</summary>
        public T Holding(params IEnumerable<SceneObject> children)
        {
            foreach (var child in children)
                child.SetParent(node.Object);
            return node;
        }

        /// <summary>Any other set-up, in the middle of an expression.</summary>
        public T Set(Action<T> change)
        {
            change(node);
            return node;
        }
    }
}
