using SkiaSharp;

namespace CangLuo.Desktop;

/// <summary>Sprites and runs of text, baked at the size they show at and kept until they go unused.</summary>
internal sealed class TextureCache(Action<LogLevel, string> log) : IDisposable
{
    /// <summary>Larger sprites are baked a tile at a time, as they come into view.</summary>
    private const int LargestWhole = 600, TileSize = 384;

    private const int Budget = 22 << 20, MostTextures = 6000, SweepEvery = 30, TrimAfter = 4 << 20;

    private readonly Dictionary<Key, BakedTexture> textures = [];
    private readonly Dictionary<Sprite, List<SKSizeI>> bakedSizes = [];
    private readonly Atlas atlas = new();
    private long frame;
    private long bakedSinceTrim;

    public static int TileSizeFor(SKSizeI size) => Math.Max(size.Width, size.Height) > LargestWhole ? TileSize : LargestWhole;

    /// <summary>The size to bake a sprite at: one it already has, if that is near enough to look the same.</summary>
    public SKSizeI SizeFor(Sprite sprite, Vector2 wanted)
    {
        if (!bakedSizes.TryGetValue(sprite, out var sizes))
            bakedSizes[sprite] = sizes = [];
        foreach (var size in sizes)
        {
            if (Serves(size.Width, wanted.X) && Serves(size.Height, wanted.Y))
                return size;
        }
        sizes.Add(new SKSizeI(Math.Max(1, (int)MathF.Round(wanted.X)), Math.Max(1, (int)MathF.Round(wanted.Y))));
        return sizes[^1];

        static bool Serves(int baked, float wanted) => baked >= wanted * 0.97f - 1 && baked <= wanted * 1.15f + 1;
    }

    public BakedTexture Tile(Sprite sprite, SKSizeI size, SKRectI part) =>
        Use(new Key(sprite, null, size.Width, size.Height, part.Left, part.Top)) ?? AddTile(sprite, size, part);

    public BakedTexture Text(string text, float size, float weight)
    {
        var key = new Key(null, text, MathF.Round(size * 4) / 4, weight, 0, 0);
        return Use(key) ?? AddText(key, text);
    }

    /// <param name="zoom">Window pixels to a logical one; the budgets are for a half, and grow with the window.</param>
    public void EndFrame(float zoom)
    {
        var allowance = MathF.Max(1, 4 * zoom * zoom);
        atlas.Trim(allowance);
        if (++frame % SweepEvery != 0)
            return;
        Evict(Budget * allowance);
        if (bakedSinceTrim < TrimAfter)
            return;
        bakedSinceTrim = 0;
        NativeHeap.Trim();
    }

    public void Dispose()
    {
        foreach (var texture in textures.Values)
            texture.Dispose();
        atlas.Dispose();
    }

    /// <summary>Drops what was used longest ago until the rest is well within the budget.</summary>
    private void Evict(float budget)
    {
        long bytes = 0;
        foreach (var texture in textures.Values)
            bytes += texture.Bytes;
        if (bytes <= budget && textures.Count <= MostTextures)
            return;
        foreach (var (key, texture) in textures.OrderBy(entry => entry.Value.LastUsed).ToList())
        {
            if (texture.LastUsed >= frame - 1 || (bytes <= budget * 0.8 && textures.Count <= MostTextures * 0.8))
                break;
            if (texture.Bytes == 0 && textures.Count <= MostTextures * 0.8)
                continue;
            bytes -= texture.Bytes;
            texture.Dispose();
            textures.Remove(key);
        }
    }

    private BakedTexture? Use(Key key)
    {
        var texture = textures.GetValueOrDefault(key) is { IsLost: false } kept ? kept : null;
        texture?.LastUsed = frame;
        return texture;
    }

    private BakedTexture AddTile(Sprite sprite, SKSizeI size, SKRectI part) =>
        Add(
            new Key(sprite, null, size.Width, size.Height, part.Left, part.Top), () => sprite.Bake(size, part),
            part.Width * part.Height);

    private BakedTexture AddText(Key key, string text) =>
        Add(
            key, () => GameFont.Bake(text, key.Width, key.Height),
            (int)(text.Length * key.Width * key.Width * GameFont.LineHeight));

    private BakedTexture Add(Key key, Func<SKBitmap> paint, int pixels)
    {
        bakedSinceTrim += 4 * pixels;
        return textures[key] = new BakedTexture(paint, 4 * pixels, atlas, log) { LastUsed = frame };
    }

    /// <summary>For a run of text, the width and height are its font size and weight.</summary>
    private readonly record struct Key(Sprite? Sprite, string? Text, float Width, float Height, int Left, int Top);
}
