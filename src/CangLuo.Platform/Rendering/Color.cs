/*
 * Colour arithmetic and the reading of colours from text. Parse wraps TryParse and throws where
 * that returns false; hex digits go through Rgb, which turns bytes into fractions of 255.
 */
using System.Globalization;

namespace CangLuo.Platform.Rendering;

/// <summary>A colour with straight alpha, each channel from 0 to 1.</summary>
public readonly record struct Color(float R, float G, float B, float A = 1)
{
    public static readonly Color White = new(1, 1, 1);
    public static readonly Color Black = new(0, 0, 0);
    public static readonly Color Clear = new(0, 0, 0, 0);

    /// <summary>
    /// White leaves a colour as it is. Nothing is clamped, so a factor above 1 can lift a channel
    /// past 1.
    /// </summary>
    public static Color operator *(Color a, Color b) => new(a.R * b.R, a.G * b.G, a.B * b.B, a.A * b.A);

    public static Color Grey(float level) => new(level, level, level);

    /// <summary>From 0xRRGGBB.</summary>
    public static Color Rgb(uint rgb) => new((byte)(rgb >> 16) / 255f, (byte)(rgb >> 8) / 255f, (byte)rgb / 255f);

    public static Color Parse(string html) =>
        TryParse(html, out var color) ? color : throw new FormatException($"\"{html}\" is not a colour.");

    /// <summary>Reads "#RRGGBB", "#RRGGBBAA" and the plain colour names.</summary>
    public static bool TryParse(ReadOnlySpan<char> html, out Color color)
    {
        // Names match in lower case only. With eight digits the last two are alpha: #FF000080
        // gives Rgb(0xFF0000) with an alpha of 128 / 255, about 0.5.
        Color? parsed = html switch
        {
            "white" => White,
            "black" => Black,
            "red" => Rgb(0xFF0000),
            "green" => Rgb(0x008000),
            "blue" => Rgb(0x0000FF),
            "yellow" => Rgb(0xFFFF00),
            ['#', .. { Length: 6 or 8 } digits] when uint.TryParse(digits, NumberStyles.HexNumber, null, out var value) =>
                digits.Length == 6 ? Rgb(value) : Rgb(value >> 8).WithAlpha((byte)value / 255f),
            _ => null,
        };
        // On failure all channels are zero, the same value as Clear, so only the returned flag
        // tells them apart.
        color = parsed.GetValueOrDefault();
        return parsed.HasValue;
    }

    /// <summary>
    /// t is not clamped: outside 0 to 1 the result runs past the ends.
    /// </summary>
    public static Color Lerp(Color from, Color to, float t) =>
        new(float.Lerp(from.R, to.R, t), float.Lerp(from.G, to.G, t), float.Lerp(from.B, to.B, t), float.Lerp(from.A, to.A, t));

    public Color WithAlpha(float alpha) => this with { A = alpha };
}
