namespace CangLuo.Platform.Physics;

/// <summary>
/// Told of overlaps between a collider on its object and another, where one is a trigger and one has a <see cref="Body"/>.
/// </summary>
public interface ITriggerHandler
{
    void OnTriggerEnter(Collider other) { }

    /// <summary>Every fixed step of the overlap, the first included, moving or not.</summary>
    void OnTriggerStay(Collider other) { }

    /// <summary>Also when either object is hidden or destroyed.</summary>
    void OnTriggerExit(Collider other) { }
}

/// <summary>
/// Makes the collider on its object one that triggers notice, however it is moved. With a velocity it also moves, and
/// slides along the solid colliders of objects that have no body.
/// </summary>
public sealed class Body : Component
{
    public Vector2 Velocity { get; set; }
}

/// <summary>A circle, or any simple polygon, in its object's coordinates.</summary>
public sealed class Collider : Component
{
    private readonly Vector2[] local;
    private readonly float radius;
    private Matrix3x2 placedBy;

    private Collider(Vector2[] points, float radius)
    {
        (local, this.radius) = (points, radius);
        Shape = new Shape(new Vector2[points.Length], radius, default);
    }

    /// <summary>A trigger stops nothing and reports overlaps.</summary>
    public bool IsTrigger { get; set; }

    /// <summary>The layers this collider is on, a bit each.</summary>
    public int Layers { get; set; } = 1;

    /// <summary>The layers it neither blocks nor notices.</summary>
    public int Ignores { get; set; }

    public string Tag => Object.Tag;

    /// <summary>The upright rectangle around it in the world.</summary>
    public Rect Bounds => Place().Bounds;

    internal Shape Shape { get; private set; }

    internal Body? Body { get; private set; }

    public static Collider Circle(float radius, Vector2 center = default) => new([center], radius);

    public static Collider Box(float width, float height, Vector2 center = default)
    {
        var (min, max) = Rect.Around(center, new Vector2(width, height));
        return Polygon(min, new Vector2(max.X, min.Y), max, new Vector2(min.X, max.Y));
    }

    public static Collider Polygon(params Vector2[] corners) => new(corners, 0);

    /// <summary>
    /// A region of any outline, fixed in the world and given by the distance to it from each point, negative inside.
    /// It meets circles exactly, and polygons at their corners.
    /// </summary>
    public static Collider Field(Rect bounds, Func<Vector2, float> distance) =>
        new([], 0) { Shape = new Shape([], 0, bounds, distance) };

    public Collider AsTrigger()
    {
        IsTrigger = true;
        return this;
    }

    /// <summary>How far a point of the world is from this collider; negative inside it.</summary>
    public float DistanceTo(Vector2 point) => Shape.Field?.Invoke(point) ?? Place().Nearest(point).Distance;

    protected override void OnEnable() => Engine.Current.Physics.Add(this);

    protected override void OnDisable() => Engine.Current.Physics.Remove(this);

    internal bool Meets(Collider other) =>
        Object != other.Object && (Layers & other.Ignores) == 0 && (other.Layers & Ignores) == 0;

    /// <summary>Brings the shape to where the object stands now.</summary>
    internal Shape Place()
    {
        Body ??= Object.TryGet<Body>();
        var matrix = Object.Matrix;
        if (matrix == placedBy || Shape.Field is not null)
            return Shape;
        placedBy = matrix;
        var points = Shape.Points;
        var bounds = new Rect(new Vector2(float.MaxValue), new Vector2(float.MinValue));
        for (var i = 0; i < local.Length; i++)
        {
            points[i] = Vector2.Transform(local[i], matrix);
            bounds = new Rect(Vector2.Min(bounds.Min, points[i]), Vector2.Max(bounds.Max, points[i]));
        }
        var scaled = radius * MathF.Sqrt(MathF.Abs(matrix.GetDeterminant()));
        return Shape = new Shape(points, scaled, bounds.Grown(scaled));
    }
}
