/*
 * Turns tagged text into a flat list of glyphs that each carry their own look. Parse walks the
 * text once with the current look and a stack of the looks around it, while Open decides what
 * counts as an opening tag. Strip keeps only the characters of the same parse.
 */
using System.Globalization;

namespace CangLuo.Platform.Ui;

/// <summary>One character with the look its tags give it; an unset size or colour is the text's own.</summary>
internal readonly record struct Glyph(char Character, float? Size, Color? Color, bool Bold);

/// <summary>Reads nested <c>size</c>, <c>color</c> and <c>b</c> tags. Anything else in angle brackets is plain text.</summary>
public static class RichText
{
    public static string Strip(string text) => string.Concat(Parse(text).Select(glyph => glyph.Character));

    internal static List<Glyph> Parse(string text)
    {
        var glyphs = new List<Glyph>(text.Length);
        var outer = new Stack<Glyph>();
        Glyph look = default;
        for (var i = 0; i < text.Length; i++)
        {
            // A bracket that is never closed yields an empty tag, and so is kept as a character.
            var end = text[i] == '<' ? text.IndexOf('>', i) : -1;
            var tag = end < 0 ? [] : text.AsSpan(i + 1, end - i - 1);
            if (tag is "/size" or "/color" or "/b")
            {
                // Any closing tag ends the innermost look, whatever its name; with nothing open,
                // the look returns to the default.
                outer.TryPop(out look);
                i = end;
            }
            else if (Open(tag, look) is { } inner)
            {
                outer.Push(look);
                (look, i) = (inner, end);
            }
            else if (text[i] != '\r')
            {
                glyphs.Add(look with { Character = text[i] });
            }
        }
        return glyphs;
    }

    private static Glyph? Open(ReadOnlySpan<char> tag, Glyph look)
    {
        // Without an equals sign IndexOf gives -1, so the slice starts at 0 and stays in range.
        var value = tag[(tag.IndexOf('=') + 1)..].Trim("'\" ");
        if (tag.StartsWith("size=") && float.TryParse(value, CultureInfo.InvariantCulture, out var size))
            return look with { Size = size };
        if (tag.StartsWith("color=") && Color.TryParse(value, out var color))
            return look with { Color = color };
        return tag is "b" ? look with { Bold = true } : null;
    }
}
