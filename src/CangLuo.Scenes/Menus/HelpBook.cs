/*
 * Builds the help dialog and joins two halves: LoadHelpPanel, which holds the controls and
 * announces page numbers through PageShown, and HelpPages, which turns a number into heading,
 * words and pictures. The buttons reach the panel through its Instance, because they are created
 * before it.
 */
using CangLuo.Game.Cultivation;
using CangLuo.Scenes.World;

namespace CangLuo.Scenes.Menus;

/// <summary>The dialog that shows the help pages.</summary>
internal static class HelpBook
{
    public static LoadHelpPanel Build(RolePlayingScene rpg)
    {
        var (picture, counter, heading, words) = (Icon(888).High(720), Caption(), Heading("", 48).Centered(), Paragraph());
        SceneObject back = Secondary("上一页", () => LoadHelpPanel.Instance.OnClickLeftButton());
        SceneObject on = Secondary("下一页", () => LoadHelpPanel.Instance.OnClickRightButton());
        SceneObject done = Primary("知道了", Close).Wide(264);
        var dialog = Dialog("指点", Close,
            picture, Stack(heading, counter.Anchored(Side.Right)), words.Centered().High(156),
            Row(back, Spacer(), done, on).High(96));
        var help = rpg.Scene.Add(new LoadHelpPanel
        {
            Panel = dialog,
            content = picture,
            num = counter,
            leftButton = back,
            rightButton = on,
            closeButton = dialog.Subtree().First(node => node.Name == CloseButtonName),
            closeButton2 = done,
        });
        var pages = new HelpPages(rpg.Cards);
        help.PageShown += number =>
        {
            // Looked up once and kept, so heading, words and props come from the same page.
            var page = pages[number];
            (heading.Value, words.Value) = (page.Heading, page.Words);
            // The previous page's props must go first, since Holding adds to what is there and the
            // pages would pile up on the picture.
            picture.Object.DestroyChildren();
            picture.Holding(page.Props());
        };
        return help;
    }

    private static void Close() => LoadHelpPanel.Instance.Panel.SetActive(false);
}
