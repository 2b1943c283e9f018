namespace CangLuo.Scenes.World.Places.Kit;

/// <summary>A point of a place. It exists so that a layout can write <c>(29.5, 22)</c>.</summary>
public readonly record struct Spot(float X, float Y)
{
    public static implicit operator Spot((double X, double Y) at) => new((float)at.X, (float)at.Y);

    public static implicit operator Spot(Vector2 at) => new(at.X, at.Y);

    public static implicit operator Vector2(Spot spot) => new(spot.X, spot.Y);

    public Spot Shifted(double x, double y) => (X + x, Y + y);
}
