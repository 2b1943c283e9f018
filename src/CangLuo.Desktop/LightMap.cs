/*
 * Paints light into a small off-screen picture and returns it as a patch that Renderer multiplies
 * over the lit quads. Paint clears the picture to the ambient colour, then adds one stretched glow
 * for each lamp. The picture is reused, so a patch holds only until the next Paint.
 */
using Raylib_cs;

namespace CangLuo.Desktop;

/// <summary>The ambient light and the lamps, added up in a small picture that is then multiplied over the world.</summary>
internal sealed class LightMap : IDisposable
{
    private const int Width = 135, Height = 240, GlowSize = 64;

    private readonly RenderTexture2D map = Raylib.LoadRenderTexture(Width, Height);
    private readonly Texture2D glow = MakeGlow();

    public LightMap() => Raylib.SetTextureFilter(map.Texture, TextureFilter.Bilinear);

    /// <summary>Paints this frame's light, and gives the patch that lays it over the world.</summary>
    public Patch Paint(DrawList list, in Viewport view)
    {
        // Map pixels to a logical unit, on each axis: a 270 by 480 screen gives 0.5, so a lamp of
        // radius 40 is painted 40 pixels wide.
        var toMap = new Vector2(Width, Height) / (view.Area.Size / view.Zoom);
        Raylib.BeginTextureMode(map);
        Raylib.ClearBackground(Quads.Premultiplied(list.Ambient));
        Raylib.BeginBlendMode(BlendMode.AlphaPremultiply);
        foreach (var lamp in list.Lamps)
        {
            // Painted upside down, which is how a render target is read back.
            var size = 2 * lamp.Radius * toMap;
            var color = Quads.Premultiplied(lamp.Color, glows: true);
            var corner = lamp.Center * toMap - size / 2;
            // The vertical edge runs down the map, which reverses the winding; the quad shows
            // because Renderer has switched backface culling off.
            Quads.Draw(new Patch(corner, size with { Y = 0 }, size with { X = 0 }, Rect.Unit, color) { Texture = glow.Id });
        }
        Raylib.EndBlendMode();
        Raylib.EndTextureMode();

        var area = view.Area;
        var (across, up) = (new Vector2(area.Size.X, 0), new Vector2(0, -area.Size.Y));
        var whole = new Patch(area.Min - up, across, up, Rect.Unit, Raylib_cs.Color.White);
        // With no Coverage set, Occlusion never counts this patch as hiding the world beneath.
        return whole with { Texture = map.Texture.Id, Clip = area, Multiplies = true };
    }

    public void Dispose()
    {
        Raylib.UnloadRenderTexture(map);
        Raylib.UnloadTexture(glow);
    }

    private static Texture2D MakeGlow()
    {
        var image = Raylib.GenImageColor(GlowSize, GlowSize, Raylib_cs.Color.Black);
        for (var i = 0; i < GlowSize * GlowSize; i++)
        {
            var (y, x) = Math.DivRem(i, GlowSize);
            // Measured from the centre in half widths: about 0.02 at pixel (32, 32) and 1.39 in a
            // corner, where the level is held at 0.
            var distance = Vector2.Distance(new Vector2(x + 0.5f, y + 0.5f) * 2 / GlowSize, Vector2.One);
            var level = Platform.Rendering.Color.Grey(Ease.InOut(MathF.Max(0, 1 - distance)));
            Raylib.ImageDrawPixel(ref image, x, y, Quads.Premultiplied(level));
        }
        var texture = Raylib.LoadTextureFromImage(image);
        Raylib.UnloadImage(image);
        Raylib.SetTextureFilter(texture, TextureFilter.Bilinear);
        Raylib.SetTextureWrap(texture, TextureWrap.Clamp);
        return texture;
    }
}
