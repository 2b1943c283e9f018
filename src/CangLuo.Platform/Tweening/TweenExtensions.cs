namespace CangLuo.Platform.Tweening;

/// <summary>The tweens that any node can start on its object.</summary>
public static class TweenExtensions
{
    private const float PopInStart = 0.75f;

    extension(INode node)
    {
        /// <summary>To a position in the world or on the screen.</summary>
        public Tween MoveTo(Vector2 position, float seconds) =>
            node.Change(seconds, it => it.Position, (it, from, t) => it.Position = Vector2.Lerp(from, position, t));

        /// <summary>To an offset from its place in the layout; zero is back in its slot.</summary>
        public Tween ShiftTo(Vector2 offset, float seconds) =>
            node.Change(seconds, it => it.Offset, (it, from, t) => it.Offset = Vector2.Lerp(from, offset, t));

        public Tween ScaleTo(float scale, float seconds) => node.ScaleTo(new Vector2(scale), seconds);

        public Tween ScaleTo(Vector2 scale, float seconds) =>
            node.Change(seconds, it => it.Scale, (it, from, t) => it.Scale = Vector2.Lerp(from, scale, t));

        public Tween RotateTo(Vector3 degrees, float seconds) =>
            node.Change(seconds, it => it.Rotation, (it, from, t) => it.Rotation = Vector3.Lerp(from, degrees, t));

        public Tween TurnTo(float degrees, float seconds) =>
            node.Change(seconds, it => it.Angle, (it, from, t) => it.Angle = float.Lerp(from, degrees, t));

        public Tween TintTo(Color tint, float seconds) =>
            node.Change(seconds, it => it.Tint, (it, from, t) => it.Tint = Color.Lerp(from, tint, t));

        public Tween FadeTo(float alpha, float seconds) =>
            node.Change(seconds, it => it.Alpha, (it, from, t) => it.Alpha = float.Lerp(from, alpha, t));

        /// <summary>Shows the node at three quarters of its size and lets it grow to full.</summary>
        public Tween PopIn(float seconds)
        {
            node.Object.SetActive(true);
            node.Object.DrawScale = PopInStart;
            return node.Animate(seconds, t => node.Object.DrawScale = float.Lerp(PopInStart, 1, t));
        }

        /// <summary>Any other change: <paramref name="step"/> gets the eased progress from 0 to 1.</summary>
        public Tween Animate(float seconds, Action<float> step) => new(node.Object, seconds, () => step);

        /// <summary>A timed call, dropped if the node is destroyed first.</summary>
        public Tween After(float seconds, Action action) => node.Animate(seconds, static _ => { }).OnComplete(action);

        public Sequence Sequence() => new(node.Object);

        private Tween Change<T>(float seconds, Func<SceneObject, T> read, Action<SceneObject, T, float> write) =>
            new(node.Object, seconds, () =>
            {
                var from = read(node.Object);
                return t => write(node.Object, from, t);
            });
    }
}
