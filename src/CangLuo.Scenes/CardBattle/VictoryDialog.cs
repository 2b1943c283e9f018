/*
 * Builds the dialog shown after a won battle, together with the LoadVictoryPanel that holds its
 * grid. Build gives the panel an empty grid, two cell factories and the stores to read, then adds
 * it hidden with a start hook that waits PauseSeconds. Show then measures the grid and pops the
 * dialog in, so the cells must be in place by that time.
 */
using CangLuo.Game.CardBattle;
using CangLuo.Game.Cultivation.Items;
using CangLuo.Scenes.World;

namespace CangLuo.Scenes.CardBattle;

/// <summary>The spoils of a won battle, and the way back to the world.</summary>
internal static class VictoryDialog
{
    public const string LeaveCaption = "离开";

    /// <summary>The last opponent's fall is seen before the dialog covers it.</summary>
    private const float PauseSeconds = 0.9f;

    private const int Columns = 4;
    private const float CellHeight = 204;

    public static LoadVictoryPanel Build(RolePlayingScene rpg, SceneObject endTurnButton, SceneObject deckButton)
    {
        var cells = Grid(Columns);
        var panel = new LoadVictoryPanel
        {
            inventory = cells,
            button1 = endTurnButton,
            button2 = deckButton,
            goodsPrefab = DropCell,
            goodsPrefab2 = LevelCell,
            goodsStore = rpg.Goods,
            shentongStore = rpg.Cards,
        };
        var list = Scroll(cells);
        var dialog = Dialog(
            "战斗胜利",
            onClose: null,
            Picture("png/battle/victory").Sized(840, 243).Holding(Heading("胜", 104).Set(seal => seal.Color = Palette.PaleGold)),
            Section("此战所得"),
            list,
            Buttons(Primary(LeaveCaption, panel.LeaveBattleScene)));
        return rpg.Scene.Add(panel.Hidden().With(new OnStart(() => panel.After(PauseSeconds, Show))));

        void Show()
        {
            // Rounds up to whole rows: 5 cells give (5 + 3) / 4 = 2. The cap of 3 bounds the
            // dialog's height, and 13 cells, which need 4 rows, scroll instead.
            var rows = Math.Min(3, (cells.Children.Count + Columns - 1) / Columns);
            // Fewer than four cells get just as many columns, so 2 spoils do not sit in a grid
            // laid out for 4.
            cells.Box.Columns = Math.Min(Columns, cells.Children.Count);
            list.High(rows * (CellHeight + 12));
            Stage.Play("victory");
            dialog.PopIn(0.2f);
        }
    }

    private static VictoryGoodsDisplay DropCell() => Cell(Icon(108), Outlined(size: 32, color: Color.White));

    private static VictoryGoodsDisplay LevelCell()
    {
        // The count stays hidden here, yet Cell still needs a text to hand over as CountText.
        var cell = Cell(Icon(108, "png/battle/levelUp"), Outlined(size: 32).Hidden());
        var ribbon = Plate(Label("升级", Text.SmallestSize, Palette.PaleGold)).Padded(18, 3);
        return cell.Holding(ribbon.Floating().Anchored(Side.Top));
    }

    private static VictoryGoodsDisplay Cell(Image icon, Text count)
    {
        var name = Label(size: 32).Centered();
        return Column(Slot(icon, count), name).Spaced(6).Justified(Align.End).High(CellHeight)
            .Add(new VictoryGoodsDisplay { content = icon, CountText = count, NameText = name });
    }
}
