using CangLuo.Game.World.Slots;
using CangLuo.Scenes.Menus;
using CangLuo.Scenes.World.Places;

namespace CangLuo.Scenes.World;

/// <summary>The three save slots and what can be done with each.</summary>
public static class SlotScreen
{
    private const string Numerals = "一二三";

    /// <summary>A column of the slots; in play they can also be saved into.</summary>
    public static SceneObject Build(RolePlayingScene rpg, bool inPlay = true) =>
        Column(Enumerable.Range(1, PlayerPositionStore.SlotCount).Select(slot => SlotRow(rpg, slot, inPlay))).Spaced(18)
            .Holding(Paragraph("若读档后角色受困，可用“脱困读取”移至安全之处。", SmallSize, Theme.Current.Muted).Centered());

    /// <summary>The entry that starts a new game, or leads back to the title.</summary>
    public static DocumentController NewGameEntry(RolePlayingScene rpg) =>
        rpg.Scene.Add(Entry(rpg, DocumentController.NewGame, null));

    private static SceneObject SlotRow(RolePlayingScene rpg, int slot, bool inPlay)
    {
        var description = Label("尚无存档");
        var entry = Entry(rpg, slot, description);
        var buttons = Row(
            Small("复制", entry.loadPlayerDataWhenBlackScreen2),
            Small("脱困读取", entry.loadPlayerDataWhenBlackScreen),
            Spacer(),
            Small("读取", entry.CheckLoadPlayerData).Wide(168));
        if (inPlay)
            buttons.AddChild(Small("保存", entry.savePlayerData).Wide(168));
        var place = Caption("", SmallSize).Following(() => UnnamedPlace(rpg.Positions.positions[slot]));
        return Inset(Row(Heading($"存档{Numerals[slot - 1]}"), place, Spacer(), description), Divider(), buttons).With(entry);
    }

    /// <summary>The name of a place that a slot's description gives only by its number.</summary>
    private static string UnnamedPlace(Position? entry) =>
        (ScenesEnum?)entry?.secceIndex is { } scene && DocumentController.PlaceName(scene) is null
            ? PlaceCatalog.Plans[scene].Name
            : "";

    private static DocumentController Entry(RolePlayingScene rpg, int slot, Text? description) => new()
    {
        documentIndex = slot,
        descObj = description,
        playerPositionStore = rpg.Positions,
        playerDataStore = rpg.Store,
        commonFlowchart = rpg.Common,
    };
}
