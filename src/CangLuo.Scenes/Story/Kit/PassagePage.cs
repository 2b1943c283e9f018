/*
 * Builds the page as a stack of backdrop, tint, text column and hint, then adds it to the stage's
 * overlay. Chapter.Passage waits for the returned object to become inactive and then destroys it.
 */
using CangLuo.Game.World;
using CangLuo.Scenes.World;

namespace CangLuo.Scenes.Story.Kit;

/// <summary>The page that opens a chapter: a title and a few lines that rise out of a dark landscape.</summary>
internal static class PassagePage
{
    private const float LineSeconds = 0.45f;

    public static SceneObject Show(RolePlayingScene rpg, string title, string[] lines)
    {
        var rows = lines.Select(line => Label(line, 52, Palette.Paper).Centered().Object).ToList();
        // Each row starts transparent and waits its turn: the delays are 0, 0.45 and 0.9 seconds,
        // so one begins as the row before it is done.
        foreach (var (index, row) in rows.Index())
            row.Set(it => it.Alpha = 0).FadeTo(1, LineSeconds).Delay(LineSeconds * index);
        var hint = Label("轻触继续", BodySize, Palette.Mist).Anchored(Side.Bottom, 0, 144);
        hint.FadeTo(0.35f, 0.9f).Loop(thereAndBack: true);
        var rule = Row(Picture("img/title/flourish").Mirrored(), Picture("img/title/flourish")).Justified(Align.Center).High(72);
        var page = Stack(
            Backdrop("png/world/title/landscape"),
            new Solid { Color = Palette.DeepTeal.WithAlpha(0.74f) }.Fill(),
            Column([Label(title, 84, Palette.PaleGold).Centered(), rule, .. rows]).Spaced(30).At(0, 96),
            hint);
        return rpg.Stage.Overlay.AddChild(page.Fill().Blocking().With(new SystemTip { storyEventManager = rpg.Story }));
    }
}
