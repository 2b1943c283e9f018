/*
 * Builds the hidden dialog of the ruins at once but fills its column of cards later, from the
 * dungeon table. Each card shows the painting, enemy kinds, garrison and rewards of one dungeon,
 * and its button passes that dungeon's id to the FuBenPanel.
 */
using CangLuo.Game.Alliance;
using CangLuo.Game.Alliance.Map;
using CangLuo.Game.FormationBattle;
using CangLuo.Scenes.Alliance;

namespace CangLuo.Scenes.Map;

/// <summary>The dialog of the ruins, with a card for each dungeon.</summary>
public static class DungeonDialog
{
    public static FuBenPanel Build(AllianceScene scene, CheckpointManager entry)
    {
        FuBenPanel? rules = null;
        var (cards, units) = (Column(), scene.Table<CombatUnitDataStore>());
        var note = MapPieces.Lore().Set(it => it.Value = "遗迹之中皆是幻境：不耗征战令，弟子也不会真有伤亡。").Centered();
        var dialog = Dialog(MapAtlas.Ruins.Name, () => rules!.Close(), note, cards);
        rules = dialog.Add(new FuBenPanel
        {
            panel = dialog,
            commonModule = scene.Hub,
            mouseMove = scene.MouseMove,
            checkpointManager = entry,
        });
        // The table is read when the scene starts, not during Build; until then the column is
        // empty.
        scene.Add(new OnStart(() => cards.Holding(entry.fuBenDataStore.dataMap.Values.Select(Card))));
        return rules;

        SceneObject Card(FuBenDataDTO dungeon)
        {
            // The list is needed because the cells are used twice: a lazy query would make new,
            // unfilled cells for the row below.
            var rewards = dungeon.goodsId.Select(_ => GoodsViews.Cell(size: 96, named: false).Wide(102)).ToList();
            // Pairs ids and amounts by position: amounts "3" and "10" go to the first and second
            // id. Text that is no integer throws.
            rewards.DisplaySlots(dungeon.goodsId.Zip(dungeon.goodsNum.Select(int.Parse)), scene.Hub.resourceDataStore);
            // Names a repeated unit once: ids a, a, b give two names.
            var kinds = string.Join("、", dungeon.battleData.Distinct().Select(id => units.dataMap[id].roleName));
            var about = Column(
                Heading(dungeon.fuBenName),
                Paragraph(kinds, SmallSize, Theme.Current.Muted),
                Label(units.Garrison(dungeon.battleData, dungeon.number), 32));
            return Inset(
                Row(SectPieces.Painting(Picture($"img/ui/fuBen/{dungeon.id}"), 216).Wide(280), about.FillWidth()).Spaced(Margin),
                Row([Caption("奖励"), .. rewards, Spacer(), Small("挑战", () => rules!.OnClickBattle(dungeon.id)).Wide(180)]));
        }
    }
}
