/*
 * Lays out the battle's fixed display and exposes the pieces that the rules write to. The
 * constructor makes the texts and buttons, arranges them into a top board, a bottom board and a
 * hidden stat panel, and hands the boards to the CameraAdjust. BattleScene then passes Totals,
 * Level, Round and Stats on to the battle manager, while button presses go to the callbacks it
 * supplied.
 */
using CangLuo.Game.Alliance.Sects;
using CangLuo.Game.FormationBattle;
using CangLuo.Game.Foundation.Fitting;
using CangLuo.Scenes.Alliance;

namespace CangLuo.Scenes.FormationBattle;

/// <summary>
/// What is always on the screen in a battle: both sides' strength, the level and round, and the three commands.
/// </summary>
public sealed class BattleHud
{
    private const float TalismanSize = 180;

    /// <summary>
    /// Lies over the talisman button and stays empty while no cooldown runs.
    /// </summary>
    private readonly Text cooldown = Outlined("", 64);

    public BattleHud(Stage stage, CameraAdjust layout, Action retreat, Action edit, Action useTalisman)
    {
        // The same four labels are placed in the readings below, so what is written through Totals
        // appears there.
        Totals = new() { leftTotalNum = Label(), leftTotalQixue = Label(), rightTotalNum = Label(), rightTotalQixue = Label() };
        RetreatButton = Medallion("img/battle/retreat", "撤退", retreat);
        EditButton = Medallion("img/battle/formation", "布阵", edit);
        TalismanButton = Medallion("img/battle/talismans", "符箓", useTalisman, TalismanSize);
        Stats = StatPanel();

        // The side plates take 312 each of the 1056 width, and the middle column fills what
        // remains.
        var readings = Row(
            Strength("沧珞盟", Color.Rgb(0x8FE0B0), Totals.leftTotalNum, Totals.leftTotalQixue),
            Column(Plaque(Level).Padded(60, 0).Wide(408), Plate(Round).Wide(216)).Spaced(0).FillWidth(),
            Strength("敌军", Theme.Current.Warning, Totals.rightTotalNum, Totals.rightTotalQixue)).With(Totals);
        var commands = Stack(
            RetreatButton.Anchored(Side.BottomLeft),
            EditButton.Anchored(Side.BottomLeft, 168),
            Stack(TalismanButton, cooldown.At(0, 12)).Anchored(Side.BottomRight));

        // Each board gets its own reference scale and offset, and the result is kept in the
        // layout.
        var fit = AdjustInfo.Reference;
        stage.Hud.AddChild(Picture("img/city/shade").Anchored(Side.Bottom));
        layout.BattleTopBoardObj =
            Boards.Add(readings.Wide(1056).Anchored(Side.Top, 0, -12), fit.BattleTopBoardScale, fit.BattleTopBoardOffsetY);
        layout.BattleBottleBoardObj =
            Boards.Add(commands.Wide(1008).Anchored(Side.Bottom, 0, 36),
                fit.BattleBottleBoardScale, fit.BattleBottleBoardOffsetY);
        layout.BattleBoardObj = Boards.Add(Stats.Anchored(Side.Top, 0, -6), fit.BattleBoardScale, fit.BattleBoardOffsetY);
    }

    public TotalBattleInfoDisplay Totals { get; }

    public SingleDataPanel Stats { get; }

    /// <summary>
    /// The starting text stands for ordinary battles; BattleScene.Begin replaces it with the name
    /// of a dungeon. Property initialisers run before the constructor body, so the plaque can
    /// already use it.
    /// </summary>
    public Text Level { get; } = Title("遭遇战");

    public Text Round { get; } = Label("回合0", 36, Palette.PaleGold);

    public Button RetreatButton { get; }

    public Button EditButton { get; }

    public Button TalismanButton { get; }

    /// <summary>Locks the talisman button and shows the seconds left on it; none unlocks it.</summary>
    public void ShowCooldown(int? seconds)
    {
        // Null is what unlocks, not zero: 0 would show "0" and keep the button locked. A null
        // formats as empty text, which clears the number.
        TalismanButton.Interactable = seconds is null;
        cooldown.Value = $"{seconds}";
    }

    private static SceneObject Strength(string side, Color color, Text members, Text health) =>
        Panel("img/kit/plate", 32,
            Label(side, 36, color).Centered(),
            Row(Caption("人数", SmallSize), members.RightAligned().FillWidth()),
            Row(Caption("气血", SmallSize), health.RightAligned().FillWidth())).Flowing(Flow.Column).Padded(Margin, 12).Wide(312);

    private static SingleDataPanel StatPanel()
    {
        // The dictionary goes to both the grid and the SingleDataPanel, so both work on one set of
        // texts.
        var (name, element, texts) = (Heading(), Label("", 32), new Dictionary<UnitStat, Text>());
        var grid = SectPieces.StatGrid(UnitStat.Combat, texts);
        // Starts hidden inside a holder that has a fixed size of its own.
        var panel = Panel(Theme.Current.Art("panel"), 96, Row(name, Spacer(), element), grid)
            .Flowing(Flow.Column).Spaced(6).Padded(72, 36).Wide(1056).Hidden();
        return new SingleDataPanel { panel = panel, roleNameText = name, attackTypeText = element, statTexts = texts }
            .Sized(1056, 300).Holding(panel.Anchored(Side.Top));
    }
}
