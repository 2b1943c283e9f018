namespace CangLuo.Desktop;

/// <summary>The logical screen (y up) fitted into the middle of the window (y down).</summary>
public readonly struct Viewport
{
    public Viewport(Vector2 screen, Vector2 window)
    {
        Zoom = MathF.Max(0.01f, MathF.Min(window.X / screen.X, window.Y / screen.Y));
        var corner = Vector2.Round((window - screen * Zoom) / 2);
        Area = new Rect(corner, corner + screen * Zoom);
        ToWindow = new Matrix3x2(Zoom, 0, 0, -Zoom, corner.X, Area.Max.Y);
    }

    /// <summary>Window pixels to one logical pixel.</summary>
    public float Zoom { get; }

    /// <summary>The part of the window that shows the game.</summary>
    public Rect Area { get; }

    public Matrix3x2 ToWindow { get; }

    public Vector2 ToScreen(Vector2 inWindow) => new Vector2(inWindow.X - Area.Min.X, Area.Max.Y - inWindow.Y) / Zoom;
}
