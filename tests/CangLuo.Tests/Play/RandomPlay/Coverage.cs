/*
 * Gathers the distinct scenes, dialogs and controls that random play reaches. Look notes the
 * present scene and front dialog, while Controls is filled from outside; Add merges another run's
 * sets into this one.
 */
namespace CangLuo.Tests.Play.RandomPlay;

/// <summary>Where random play has got to.</summary>
public sealed class Coverage
{
    public HashSet<(string Game, int Index)> Scenes { get; } = [];

    public HashSet<string> Dialogs { get; } = [];

    public HashSet<string> Controls { get; } = [];

    public void Look()
    {
        Scenes.Add((Scene.Active.Game, Scene.Active.Index));
        if (Sight.FrontDialog is { } dialog)
            Dialogs.Add(Sight.TitleOf(dialog));
    }

    public void Add(Coverage more)
    {
        Scenes.UnionWith(more.Scenes);
        Dialogs.UnionWith(more.Dialogs);
        Controls.UnionWith(more.Controls);
    }
}
