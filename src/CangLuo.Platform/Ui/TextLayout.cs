namespace CangLuo.Platform.Ui;

/// <summary>A text broken into lines for one width, by the rules of Chinese typesetting.</summary>
internal sealed class TextLayout
{
    private const string NeverFirst = "，。、；：？！）》」』】”’…—%,.;:?!)";
    private const string NeverLast = "（《「『【“‘(";

    // A text is laid out again at the very width it measured, which must not lose its last character to rounding.
    private const float Slack = 0.05f;

    private readonly List<Glyph> glyphs;
    private readonly float fontSize;
    private readonly float zoom;

    public TextLayout(List<Glyph> glyphs, float fontSize, float zoom, float width)
    {
        (this.glyphs, this.fontSize, this.zoom) = (glyphs, fontSize, zoom);
        var start = 0;
        do
        {
            var end = LineEnd(start, width);
            AddLine(start, end);
            start = end < glyphs.Count && glyphs[end].Character is '\n' or ' ' ? end + 1 : end;
        }
        while (start < glyphs.Count);
    }

    public List<Line> Lines { get; } = [];

    public Vector2 Size { get; private set; }

    /// <summary>Whether the text fits. The blank above the first line and below the last may stick out.</summary>
    public bool FitsIn(Vector2 room) =>
        Size.X <= room.X + Slack && Size.Y - GameFont.Baseline * fontSize * zoom <= room.Y + Slack;

    private float SizeOf(int index) => (glyphs[index].Size ?? fontSize) * zoom;

    private float WidthOf(int index) => GameFont.Advance(glyphs[index].Character) * SizeOf(index);

    private int LineEnd(int start, float width)
    {
        var (used, lastBreak) = (0f, start);
        for (var i = start; i < glyphs.Count; i++)
        {
            if (glyphs[i].Character == '\n')
                return i;
            if (i > start && MayBreak(glyphs[i - 1].Character, glyphs[i].Character))
                lastBreak = i;
            used += WidthOf(i);
            if (used > width + Slack && i > start)
                return lastBreak > start ? lastBreak : i;
        }
        return glyphs.Count;
    }

    private static bool MayBreak(char before, char after) =>
        !NeverFirst.Contains(after) && !NeverLast.Contains(before) && !(IsWordPart(before) && IsWordPart(after));

    private static bool IsWordPart(char character) => character is > ' ' and <= '~';

    private void AddLine(int start, int end)
    {
        var runs = new List<Run>();
        var (x, tallest) = (0f, start == end ? fontSize * zoom : 0);
        for (int from = start, to = start; from < end; from = to)
        {
            var (look, width) = (glyphs[from], 0f);
            for (; to < end && glyphs[to] with { Character = look.Character } == look; to++)
                width += WidthOf(to);
            var text = string.Concat(glyphs[from..to].Select(glyph => glyph.Character));
            runs.Add(new Run(text, x, width, SizeOf(from), look.Color, look.Bold));
            (x, tallest) = (x + width, MathF.Max(tallest, SizeOf(from)));
        }
        Size = new Vector2(MathF.Max(Size.X, x), Size.Y + tallest * GameFont.LineHeight);
        Lines.Add(new Line(runs, x, Size.Y - tallest * GameFont.Baseline));
    }

    /// <summary>A line, with its baseline's distance from the top of the text.</summary>
    public sealed record Line(List<Run> Runs, float Width, float Baseline);

    public sealed record Run(string Text, float X, float Width, float Size, Color? Color, bool Bold);
}
