namespace CangLuo.Tests.Play;

// What a player sees.
public sealed partial class TestGame
{
    /// <summary>Every text that is shown, without its tags.</summary>
    public List<string> Texts => [.. Scene.FindAll<Text>().Select(text => text.Plain).Where(text => text.Length > 0)];

    public bool Shows(string part) => Texts.Exists(text => text.Contains(part));

    /// <summary>Asserts that each of these is part of a text that is shown.</summary>
    public TestGame Sees(params string[] parts) =>
        Array.Find(parts, part => !Shows(part)) is { } missing ? throw Failure($"\"{missing}\" is not shown.") : this;

    public TestGame DoesNotSee(string part) => Shows(part) ? throw Failure($"\"{part}\" is shown.") : this;

    /// <summary>
    /// Asserts that no text in view spills out of its place or lacks a glyph. Under <c>screenshots.sh</c> the frame is
    /// first drawn in the real window and saved under this name.
    /// </summary>
    public TestGame Look(string name)
    {
        var list = Engine.Compose();
        Screenshots.Save(list, name);
        foreach (var shown in list.Objects)
        {
            if (shown.Object.TryGet<Text>() is { } text)
                Read(text, name);
        }
        return this;
    }

    /// <summary>
    /// The texts and controls of the dialog in front that a box lies over, by their words or names, and the frame that
    /// all its shown parts make.
    /// </summary>
    public (List<string> Hidden, Rect Frame) FrontDialogUnder(Rect box)
    {
        var dialog = Stage.Current.Dialogs.Children.Last(dialog => dialog.ActiveSelf);
        var parts = Engine.Compose().Objects.Where(part => part.Object.IsWithin(dialog) && part.Object.TryGet<Solid>() is null)
            .Select(part => (part.Object, Area: part.Bounds.Intersect(part.Clip))).Where(part => !part.Area.IsEmpty).ToList();
        var hidden = parts.Where(part => part.Area.Overlaps(box) && (part.Object.TryGet<Text>() is { Plain.Length: > 0 }
            || PointerRouter.Receiver<IClickHandler>(part.Object) is not null));
        return ([.. hidden.Select(part => part.Object.TryGet<Text>()?.Plain ?? part.Object.Name)],
            parts.Select(part => part.Area).Aggregate((all, area) => all.Union(area)));
    }

    /// <summary>Asserts that a text fits its place and that the font has all its glyphs.</summary>
    public void Read(Text text, string where)
    {
        if (text.Overflows)
            throw Failure($"\"{text.Plain}\" does not fit its {text.Object.Size} in {where}.");
        var lost = string.Concat(text.Plain.Where(glyph => !char.IsWhiteSpace(glyph) && !GameFont.HasGlyph(glyph)));
        if (lost.Length > 0)
            throw Failure($"The font has no \"{lost}\" for {where}.");
    }
}
