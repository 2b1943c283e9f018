namespace CangLuo.Scenes.World.Places.Kit;

/// <summary>What floats in a place's air.</summary>
/// <param name="Sprite">One of them, under <c>png/world/sky</c>.</param>
/// <param name="Wind">How fast they go.</param>
/// <param name="Fallen">What they leave on paving, under <c>png/world/ground</c>.</param>
public sealed record Drift(string Sprite, Vector2 Wind, string Fallen)
{
    public static readonly Drift Petals = new("petal", new(0.45f, -0.4f), "petals");
    public static readonly Drift Leaves = new("leaf", new(0.6f, -0.5f), "leaves");
    public static readonly Drift Sparks = new("spark", new(0.08f, 0.3f), "pebbles");

    private const int Count = 14;

    /// <summary>A few of them, each of which comes back in at the far side when it leaves the camera's view.</summary>
    public SceneObject Around(SceneObject camera, Vector2 view, Random random)
    {
        var air = Group("Drift").Sorted(SortingLayer.Above, int.MinValue);
        for (var index = 0; index < Count; index++)
        {
            var mote = air.AddChild(Canvas.Flat($"sky/{Sprite}").Scaled(0.7f + random.NextSingle() / 2)).Object;
            var (start, pace) = (view * new Vector2(random.NextSingle(), random.NextSingle()), 0.6f + random.NextSingle());
            var age = start.X;
            mote.Add(new EveryFrame(() =>
            {
                age += Time.Delta * pace;
                var at = start + Wind * age + new Vector2(MathF.Sin(age * 1.7f) / 5, 0);
                mote.Position = at - view * Vector2.Round((at - camera.Position) / view);
                mote.Angle = 50 * MathF.Sin(age * 2.3f);
            }));
        }
        return air;
    }
}
