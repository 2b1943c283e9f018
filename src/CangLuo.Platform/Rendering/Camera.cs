namespace CangLuo.Platform.Rendering;

/// <summary>The world's drawing layers, back to front. <see cref="Overlay"/> is drawn after the light and stays bright.</summary>
public enum SortingLayer { Ground, Default, Npc, Above, Overlay }

/// <summary>The orthographic view of the world, centred on its object.</summary>
public sealed class Camera : Component
{
    /// <summary>Half the height of the view, in world units.</summary>
    public float OrthographicSize { get; set; } = 5;

    public Color Background { get; set; } = Color.Black;

    public float PixelsPerUnit => Screen.Height / (2 * OrthographicSize);

    /// <summary>From the world to the screen.</summary>
    public Matrix3x2 View =>
        Matrix3x2.CreateTranslation(-Object.Position)
        * Matrix3x2.CreateScale(PixelsPerUnit)
        * Matrix3x2.CreateTranslation(Screen.Size / 2);

    public Vector2 WorldToScreen(Vector2 point) => Vector2.Transform(point, View);

    public Vector2 ScreenToWorld(Vector2 point) => (point - Screen.Size / 2) / PixelsPerUnit + Object.Position;
}

/// <summary>
/// Light on the world: a lamp where it has a <see cref="Range"/>, else ambient. Lights add up, and a scene without
/// ambient light is fully lit.
/// </summary>
public sealed class Light : Component
{
    public Color Color { get; set; } = Color.White;

    public float Intensity { get; set; } = 1;

    /// <summary>The radius in world units at which a lamp has faded out.</summary>
    public float? Range { get; set; }
}
