using Raylib_cs;
using SkiaSharp;
using Color = CangLuo.Platform.Rendering.Color;

namespace CangLuo.Desktop;

/// <summary>
/// Draws a draw list: orders every texture it needs, so that they bake side by side; collects them; and draws what is not
/// hidden.
/// </summary>
internal sealed class Renderer(Action<LogLevel, string> log) : IDisposable
{
    private static readonly Raylib_cs.Color Letterbox = new(0x12, 0x1C, 0x1F, 0xFF);

    private readonly TextureCache textures = new(log);
    private readonly LightMap lightMap = new();
    private readonly Occlusion occlusion = new();
    private readonly List<Order> orders = [];
    private readonly List<Patch> patches = [];

    public void Draw(DrawList list, in Viewport view)
    {
        orders.Clear();
        var lit = 0;
        for (var i = 0; i < list.Quads.Count; i++)
        {
            Plan(list.Quads[i], view);
            if (i < list.LitCount)
                lit = orders.Count;
        }

        Rlgl.DisableBackfaceCulling();
        patches.Clear();
        for (var i = 0; i < orders.Count; i++)
        {
            if (orders[i].Collect() is { } patch)
                patches.Add(patch);
            if (i + 1 == lit && list.Ambient != Color.White)
                patches.Add(lightMap.Paint(list, view));
        }

        Raylib.ClearBackground(Letterbox);
        Clip(view.Area);
        Raylib.ClearBackground(Quads.Premultiplied(list.Background));
        DrawPatches(occlusion.Cull(patches, view.Area), view.Area);
        textures.EndFrame(view.Zoom);
    }

    public void Dispose()
    {
        textures.Dispose();
        lightMap.Dispose();
    }

    private static void Clip(Rect area)
    {
        var (min, max) = (Vector2.Round(area.Min), Vector2.Round(area.Max));
        Raylib.BeginScissorMode((int)min.X, (int)min.Y, (int)(max.X - min.X), (int)(max.Y - min.Y));
    }

    private static void DrawPatches(List<Patch> patches, Rect clip)
    {
        foreach (var patch in patches)
        {
            if (patch.Clip != clip)
                Clip(clip = patch.Clip);
            Raylib.BeginBlendMode(patch.Multiplies ? BlendMode.Multiplied : BlendMode.AlphaPremultiply);
            Quads.Draw(patch);
        }
        Raylib.EndBlendMode();
        Raylib.EndScissorMode();
    }

    private void Plan(in Quad quad, in Viewport view)
    {
        var toWindow = quad.ToScreen * view.ToWindow;
        var color = Quads.Premultiplied(quad.Color, quad.Glows);
        var order = new Order(null, quad.Area, Rect.Unit, toWindow, quad.Clip.Transformed(view.ToWindow), color)
        {
            Snaps = toWindow is { M12: 0, M21: 0 } && (quad.Snaps || quad.Text is not null),
            IsText = quad.Text is not null,
        };
        if (quad.Sprite is { } sprite)
            PlanTiles(sprite, quad, order, view.Zoom);
        else if (quad.Text is { } text)
            orders.Add(order with { Texture = textures.Text(text, quad.BakeSize.X * view.Zoom, quad.Weight) });
        else
            orders.Add(order);
    }

    private void PlanTiles(Sprite sprite, in Quad quad, in Order order, float zoom)
    {
        var size = textures.SizeFor(sprite, quad.BakeSize * zoom);
        var (pixels, tile) = (new Vector2(size.Width, size.Height), TextureCache.TileSizeFor(size));
        for (var top = 0; top < size.Height; top += tile)
        {
            for (var left = 0; left < size.Width; left += tile)
            {
                var part = Fractions(new SKRectI(left, top, left + tile, top + tile), pixels).Intersect(quad.Part);
                var area = quad.Area.Part(Within(part, quad.Part));
                var inWindow = area.Transformed(order.ToWindow);
                if (part.IsEmpty || !inWindow.Overlaps(order.Clip.Grown(tile / 2f)))
                    continue;
                // A tile is baked a pixel wider than it shows, so that filtering finds its neighbours' colours at the seams.
                var baked = SKRectI.Intersect(
                    new SKRectI(left - 1, top - 1, left + tile + 1, top + tile + 1), SKRectI.Create(size));
                var texture = textures.Tile(sprite, size, baked);
                // One just out of view is only ordered, and is ready by the time it scrolls in.
                if (inWindow.Overlaps(order.Clip))
                    orders.Add(order with { Texture = texture, Area = area, Part = Within(part, Fractions(baked, pixels)) });
            }
        }

        static Rect Fractions(SKRectI part, Vector2 whole) =>
            new(part.Left / whole.X, 1 - part.Bottom / whole.Y, part.Right / whole.X, 1 - part.Top / whole.Y);

        static Rect Within(Rect part, Rect whole) =>
            new((part.Min - whole.Min) / whole.Size, (part.Max - whole.Min) / whole.Size);
    }

    /// <summary>A quad, or one tile of it, whose texture may still be baking.</summary>
    private readonly record struct Order(
        BakedTexture? Texture, Rect Area, Rect Part, Matrix3x2 ToWindow, Rect Clip, Raylib_cs.Color Color)
    {
        public bool Snaps { get; init; }

        public bool IsText { get; init; }

        /// <summary>Waits for the texture. There is no patch where the texture is blank.</summary>
        public Patch? Collect()
        {
            var sheet = Texture?.Collect();
            if (Texture is not null && sheet is null)
                return null;
            var (corner, across, up) = Frame(sheet);
            var patch = new Patch(corner, across, up, Part, Color) { Clip = Clip, Coverage = Texture?.Coverage };
            return sheet is null ? patch : patch with { Texture = sheet.Page.Id, Region = sheet.Region };
        }

        /// <summary>The bottom left corner in the window, and the two edges that leave it.</summary>
        private (Vector2 Corner, Vector2 Across, Vector2 Up) Frame(Sheet? sheet)
        {
            var corner = Vector2.Transform(Area.Min, ToWindow);
            if (!Snaps)
                return (corner, Edge(Area.Size with { Y = 0 }), Edge(Area.Size with { X = 0 }));

            var span = Snap(Vector2.Transform(Area.Max, ToWindow)) - Snap(corner);
            // Text at rest maps texel to pixel; stretched by even one pixel it would blur.
            if (IsText && sheet is { Size: var baked } && MathF.Abs(span.X - baked.X) <= 2 && MathF.Abs(span.Y + baked.Y) <= 2)
                span = new Vector2(baked.X, -baked.Y);
            return (Snap(corner), span with { Y = 0 }, span with { X = 0 });
        }

        private Vector2 Edge(Vector2 edge) => Vector2.TransformNormal(edge, ToWindow);

        // The bias keeps two patches that share an edge on a half pixel from rounding apart.
        private static Vector2 Snap(Vector2 point) => Vector2.Round(point + new Vector2(0.013f));
    }
}
