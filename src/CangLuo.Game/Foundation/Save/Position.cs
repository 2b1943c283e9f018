namespace CangLuo.Game.Foundation.Save;

/// <summary>A place in the role-playing world and a time on its clock.</summary>
public sealed class Position
{
    /// <summary>The scene's build index.</summary>
    public int secceIndex;

    public double x;
    public double y;
    public int day;
    public int hour;
    public int seconds;

    /// <summary>Moves it to a point of the scene that is loaded.</summary>
    public void Mark(Vector2 point) => (secceIndex, x, y) = (Scene.Active.Index, point.X, point.Y);

    public Vector2 ToPoint() => new((float)x, (float)y);
}
