namespace CangLuo.Scenes.Kit;

/// <summary>The colours of a blue-green landscape on warm paper.</summary>
public static class Palette
{
    public static readonly Color Paper = Color.Rgb(0xEFE6D0);
    public static readonly Color Ink = Color.Rgb(0x22282B);
    public static readonly Color DeepTeal = Color.Rgb(0x1F3A40);
    public static readonly Color Jade = Color.Rgb(0x4E8C7A);
    public static readonly Color Mist = Color.Rgb(0xB9CCC6);
    public static readonly Color Cinnabar = Color.Rgb(0xB5432E);
    public static readonly Color Gold = Color.Rgb(0xD2AE5E);
    public static readonly Color PaleGold = Color.Rgb(0xF3DFA6);

    /// <summary>What lies over the screen behind a dialog, so that the dialog alone reads.</summary>
    public static readonly Color Scrim = new(0.03f, 0.07f, 0.08f, 0.66f);
}

/// <summary>A family of frames and the text colours that read on them.</summary>
/// <param name="Folder">Where its frames are.</param>
/// <param name="Text">Body text.</param>
/// <param name="Muted">Captions and hints.</param>
/// <param name="Accent">Headings and figures that matter.</param>
/// <param name="Warning">Shortfalls and losses.</param>
public sealed record Theme(string Folder, Color Text, Color Muted, Color Accent, Color Warning)
{
    /// <summary>The alliance game: deep teal with gold lines.</summary>
    public static readonly Theme Teal = new(
        "img/kit/teal", Palette.Paper, Palette.Mist, Color.Rgb(0xE8C876), Color.Rgb(0xFF8F78));

    /// <summary>The role-playing game: ink on paper.</summary>
    public static readonly Theme Paper = new(
        "img/kit/paper", Palette.Ink, Color.Rgb(0x6B6055), Color.Rgb(0x27604F), Palette.Cinnabar);

    /// <summary>The theme that the kit's pieces are being made in.</summary>
    public static Theme Current => Stage.Current.Theme;

    public string Art(string name) => $"{Folder}/{name}";
}
