using System.Collections.Concurrent;
using SkiaSharp;

namespace CangLuo.Platform.Rendering;

/// <summary>The one typeface: a Kai face where the machine has one, else any that writes Chinese.</summary>
public static class GameFont
{
    /// <summary>The height of a line, and of its baseline above its foot, in font sizes.</summary>
    public const float LineHeight = 1.3f, Baseline = 0.3f;

    /// <summary>Room left and right of a baked run for outlines and overhanging strokes, in font sizes.</summary>
    public const float Bleed = 0.2f;

    private const char RareCharacter = '珦';
    private const float MeasuringSize = 256;

    private static readonly string[] KaiFamilies = ["LXGW WenKai", "KaiTi", "Kaiti SC", "STKaiti", "AR PL UKai CN"];
    private static readonly Lazy<SKTypeface?> Face = new(FindFace);
    private static readonly ConcurrentDictionary<char, float> Advances = new();

    public static bool IsInstalled => Face.Value is not null;

    public static bool HasGlyph(char character) => Face.Value is { } face && Writes(face, character);

    /// <summary>The width of a character, in font sizes.</summary>
    public static float Advance(char character) => Advances.GetOrAdd(character, static character =>
    {
        using var font = Open(MeasuringSize);
        return font.MeasureText([character]) / MeasuringSize;
    });

    /// <summary>Paints a run in white, one line high, with <see cref="Bleed"/> on both sides. Any thread may call this.</summary>
    /// <param name="text">The run, without tags.</param>
    /// <param name="size">The font size in pixels.</param>
    /// <param name="weight">How much each stroke is thickened, in font sizes.</param>
    public static SKBitmap Bake(string text, float size, float weight)
    {
        var width = (text.Sum(Advance) + 2 * Bleed) * size;
        var height = Math.Max(1, (int)MathF.Round(LineHeight * size));
        return Bitmaps.Paint(Math.Max(1, (int)MathF.Round(width)), height, canvas =>
        {
            using var font = Open(size);
            using var paint = new SKPaint { Color = SKColors.White, IsAntialias = true };
            (paint.Style, paint.StrokeWidth, paint.StrokeJoin) = (SKPaintStyle.StrokeAndFill, weight * size, SKStrokeJoin.Round);
            canvas.DrawText(text, Bleed * size, MathF.Round(height - Baseline * size), SKTextAlign.Left, font, paint);
        });
    }

    private static SKFont Open(float size) =>
        new(Face.Value, size)
        {
            Subpixel = true,
            LinearMetrics = true,
            Hinting = SKFontHinting.None,
            Edging = SKFontEdging.Antialias,
        };

    private static bool Writes(SKTypeface face, char character)
    {
        using var font = new SKFont(face);
        return font.ContainsGlyph(character);
    }

    private static SKTypeface? FindFace() =>
        KaiFamilies.Select(family => SKFontManager.Default.MatchFamily(family))
            .FirstOrDefault(face => face is not null && Writes(face, RareCharacter))
        ?? SKFontManager.Default.MatchCharacter(RareCharacter);
}
