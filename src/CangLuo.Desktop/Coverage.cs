using SkiaSharp;

namespace CangLuo.Desktop;

/// <summary>A coarse map of a bitmap: which of its cells have any ink, and which let something through.</summary>
internal sealed class Coverage
{
    private readonly Vector2 size;
    private readonly int cell;
    private readonly ulong[] inked;
    private readonly ulong[] seeThrough;

    public Coverage(SKBitmap bitmap)
    {
        var (width, height) = (bitmap.Width, bitmap.Height);
        (size, cell) = (new Vector2(width, height), Math.Max(4, (width + 63) / 64));
        (inked, seeThrough) = (new ulong[height / cell + 1], new ulong[height / cell + 1]);
        var pixels = bitmap.GetPixelSpan();
        for (var y = 0; y < height; y++)
        {
            for (var x = 0; x < width; x += cell)
            {
                var (any, all) = (0, 255);
                for (int at = (y * width + x) * 4 + 3, end = (y * width + Math.Min(x + cell, width)) * 4; at < end; at += 4)
                    (any, all) = (any | pixels[at], all & pixels[at]);
                inked[y / cell] |= (any != 0 ? 1UL : 0) << (x / cell);
                seeThrough[y / cell] |= (all != 255 ? 1UL : 0) << (x / cell);
            }
        }
    }

    /// <summary>The bits from <paramref name="first"/> to <paramref name="last"/>.</summary>
    public static ulong Bits(int first, int last) => (ulong.MaxValue >> (63 - last + first)) << first;

    /// <summary>What a part, in fractions from the bottom left, holds; the pixels that filtering reaches count too.</summary>
    public (bool HasInk, bool IsOpaque) Of(Rect part)
    {
        var pixels = new Rect(part.Min.X * size.X, (1 - part.Max.Y) * size.Y, part.Max.X * size.X, (1 - part.Min.Y) * size.Y);
        var min = Vector2.Clamp(pixels.Min - Vector2.One, Vector2.Zero, size - Vector2.One) / cell;
        var max = Vector2.Clamp(pixels.Max + Vector2.One, Vector2.Zero, size - Vector2.One) / cell;
        ulong ink = 0, gaps = 0, columns = Bits((int)min.X, (int)max.X);
        for (var row = (int)min.Y; row <= (int)max.Y; row++)
            (ink, gaps) = (ink | inked[row], gaps | seeThrough[row]);
        return ((ink & columns) != 0, (gaps & columns) == 0);
    }
}
