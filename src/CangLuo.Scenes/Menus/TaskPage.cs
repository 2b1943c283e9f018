/*
 * Builds the task dialog around a LoadTaskPanel, which fills the shared column with rows made by
 * Entry.
 */
using CangLuo.Game.Cultivation;
using CangLuo.Game.World.Tasks;
using CangLuo.Scenes.World;
using static CangLuo.Scenes.Menus.MenuPieces;

namespace CangLuo.Scenes.Menus;

/// <summary>The task list.</summary>
internal static class TaskPage
{
    public static SceneObject Build(RolePlayingScene rpg)
    {
        var list = rpg.Scene.Add(new LoadTaskPanel { playerDataStore = rpg.Store, Inventory = Column(), ItemPrefab = Entry });
        return Dialog("任务", () => MenuController.Instance.CloseTaskPanel(),
            Listing(list.Inventory, whenEmpty: "眼下无事在身").High(1020));
    }

    /// <summary>
    /// Passed to the panel as a factory. The labels start empty and are shared with the returned
    /// TaskDisplay, which is how their text reaches the row.
    /// </summary>
    private static TaskDisplay Entry()
    {
        var (kind, name, content) = (Label("", SmallSize, Palette.PaleGold), Heading(), Paragraph());
        return Inset(Row(Plate(kind).High(64), name).Spaced(18), content)
            .Add(new TaskDisplay { type = kind, taskName = name, content = content });
    }
}
