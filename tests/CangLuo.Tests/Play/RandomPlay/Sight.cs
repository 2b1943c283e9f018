using System.Text.RegularExpressions;

namespace CangLuo.Tests.Play.RandomPlay;

/// <summary>Something on the screen that takes the pointer.</summary>
/// <param name="Shown">Where it is.</param>
/// <param name="Name">Its dialog and caption, without numbers, so that it is recognised the next time.</param>
public sealed record Control(Shown Shown, string Name)
{
    public SceneObject Object => Shown.Object;

    public bool Says(string caption) => Name.EndsWith($"/{caption}");

    /// <summary>The part of it that is not scrolled or dragged out of view.</summary>
    public Rect InView => Shown.Bounds.Intersect(Shown.Clip);
}

/// <summary>What the random player makes of the screen.</summary>
public static partial class Sight
{
    private static readonly Vector2[] Aims = [new(0.5f, 0.5f), new(0.12f, 0.5f), new(0.85f, 0.15f), new(0.5f, 0.95f)];

    public static SceneObject? FrontDialog =>
        Stage.Current.Dialogs.Children.LastOrDefault(dialog => dialog.ActiveSelf && dialog.TryGet<ModalLayer>() is not null);

    /// <summary>The controls that the pointer can get through to.</summary>
    public static List<Control> Controls(DrawList list)
    {
        var (controls, place) = (new List<Control>(), TitleOf(FrontDialog));
        foreach (var shown in list.Objects)
        {
            if (shown.Object.TakesPointer && shown.Object.TryGet<IPointerHandler>() is not null && AimAt(list, shown) is not null)
                controls.Add(new Control(shown, $"{place}/{CaptionOf(shown.Object)}"));
        }
        return controls;
    }

    public static Vector2? AimAt(DrawList list, Shown shown)
    {
        var inView = shown.Bounds.Intersect(shown.Clip);
        if (inView.IsEmpty)
            return null;
        foreach (var aim in Aims)
        {
            if (list.HitTest(inView.PointAt(aim))?.IsWithin(shown.Object) == true)
                return inView.PointAt(aim);
        }
        return null;
    }

    /// <summary>The words on a dialog's plaque, which is the last thing on its sheet but the close button.</summary>
    public static string TitleOf(SceneObject? dialog) =>
        dialog?.Children[^1].Children.Reverse().Select(FirstWords).OfType<string>().FirstOrDefault() ?? "";

    private static string CaptionOf(SceneObject node) =>
        node.TryGet<ScrollView>() is not null ? "list" : FirstWords(node) ?? node.Name;

    private static string? FirstWords(SceneObject node)
    {
        if (node.TryGet<Text>() is { Value.Length: > 0 } text)
            return text.Value[0] is '+' or '-' ? text.Value : Numbers().Replace(text.Plain, "");
        for (var i = 0; i < node.Children.Count; i++)
        {
            if (node.Children[i].ActiveSelf && FirstWords(node.Children[i]) is { } words)
                return words;
        }
        return null;
    }

    [GeneratedRegex(@"[\d.]+")]
    private static partial Regex Numbers();
}
