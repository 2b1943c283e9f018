/*
 * Turns a patch into four textured corners for rlgl, and colours into premultiplied bytes. Draw
 * applies neither the patch's Clip nor its Multiplies flag: the caller sets scissor and blend mode
 * first.
 */
using Raylib_cs;
using Color = CangLuo.Platform.Rendering.Color;

namespace CangLuo.Desktop;

/// <summary>The one drawing call everything goes through.</summary>
internal static class Quads
{
    /// <summary>With premultiplied blending, a colour that claims no coverage is added to what lies beneath.</summary>
    public static Raylib_cs.Color Premultiplied(Color color, bool glows = false) =>
        new(Byte(color.R * color.A), Byte(color.G * color.A), Byte(color.B * color.A), Byte(glows ? 0 : color.A));

    public static void Draw(in Patch patch)
    {
        var (corner, across, up, _, color) = patch;
        // Part is a fraction of the picture and Region places that picture in its texture, so the
        // two combine into texture fractions.
        var part = patch.Region.Part(patch.Part);
        Rlgl.SetTexture(patch.Texture == 0 ? Rlgl.GetTextureIdDefault() : patch.Texture);
        Rlgl.Begin(DrawMode.Quads);
        Rlgl.Color4ub(color.R, color.G, color.B, color.A);
        Vertex(corner + up, part.Min.X, part.Max.Y);
        Vertex(corner, part.Min.X, part.Min.Y);
        Vertex(corner + across, part.Max.X, part.Min.Y);
        Vertex(corner + across + up, part.Max.X, part.Max.Y);
        Rlgl.End();
        Rlgl.SetTexture(0);
    }

    private static void Vertex(Vector2 at, float u, float v)
    {
        // Patches count fractions from the bottom, texture rows count from the top.
        Rlgl.TexCoord2f(u, 1 - v);
        Rlgl.Vertex2f(at.X, at.Y);
    }

    /// <summary>
    /// Clamping first keeps the cast in range, and the added half rounds to nearest: 0.5 becomes
    /// 128.
    /// </summary>
    private static byte Byte(float channel) => (byte)(Math.Clamp(channel, 0, 1) * 255 + 0.5f);
}
