/*
 * Lays out the equipment cells once in the constructor, with clicks that go through four delegate
 * fields. Those fields stay null until an EquipFor overload builds a skill dialog and a treasure
 * dialog for its owner and points them at the dialogs' display methods. A click then opens the
 * matching picker, whose buttons call back into the picker component. EquipFor reads the owner's
 * xiuShiPanelDisplay, so that must be set before the call; the owner's display in turn is given
 * Cells to fill.
 */
using CangLuo.Game.Alliance;
using CangLuo.Game.Alliance.Formation;
using CangLuo.Game.Alliance.Sects;
using CangLuo.Game.Alliance.Skills;

namespace CangLuo.Scenes.Alliance;

/// <summary>
/// The spell, technique, passive arts and treasures of a realm group or a formation slot, with the pickers behind them.
/// </summary>
internal sealed class EquipmentView : INode
{
    private const float CellSize = 144, PlaceWidth = 192;

    /// <summary>金丹, the highest realm, has this many positions of each kind.</summary>
    private const int Positions = 3;

    private readonly AllianceScene scene;
    /// <summary>
    /// The cells read these at click time, so the layout can exist before its pickers. While they
    /// are null a click does nothing, and another EquipFor call would redirect the same cells to
    /// newly built dialogs.
    /// </summary>
    private Action<MiJiDisplay>? pickSpell, pickPassive, pickTechnique;
    private Action<QovGoodsDisplay>? pickTreasure;

    public EquipmentView(AllianceScene scene)
    {
        this.scene = scene;
        var spell = SkillViews.Cell(cell => pickSpell?.Invoke(cell), CellSize).Named("法术位");
        var technique = SkillViews.Cell(cell => pickTechnique?.Invoke(cell), CellSize).Named("功法位");
        var passives = Numbered("奇术位", () => SkillViews.Cell(cell => pickPassive?.Invoke(cell), CellSize));
        var treasures = Numbered("法宝位", () => GoodsViews.Cell(cell => pickTreasure?.Invoke(cell), CellSize));
        Cells = new EquipmentCells(spell, technique, passives, treasures);
        Object = Column(
            Row(
                Shelf("法\n术", Place(spell, 0, () => spell.isEmptyMiJi)),
                Shelf("奇\n术", passives.Select((cell, index) => Place(cell, index, () => cell.isEmptyMiJi))).FillWidth()),
            Row(
                Shelf("功\n法", Place(technique, 0, () => technique.isEmptyMiJi)),
                Shelf("法\n宝", treasures.Select((cell, index) => Place(cell, index, () => cell.isEmptyMiJi))).FillWidth()));
    }

    public SceneObject Object { get; }

    public EquipmentCells Cells { get; }

    /// <summary>Lets the cells equip the realm group that the sect dialog shows.</summary>
    public void EquipFor(ZongmenPanel sect)
    {
        // Just one of sect and army is passed, the other being null. The equip, take-off and
        // display methods must come from the same family: the plain ones here, the WhenBuildGroup
        // ones for a formation slot.
        var skills = SkillPicker(sect.xiuShiPanelDisplay, sect, null, it => it.OnClickSelect(), it => it.OnClickXieXia());
        (pickSpell, pickPassive, pickTechnique) = (skills.DisplayFaShu, skills.DisplayQiShu, skills.DisplayGongFa);

        ChangeFaBaoPaneDisplay? treasures = null;
        var parts = new GoodsChooserParts(scene);
        // The button arguments are evaluated before TreasurePicker runs, so the detail box already
        // has both buttons when the chooser is built. Their lambdas read the treasures variable
        // only when pressed, after this assignment.
        treasures = TreasurePicker(parts, sect.xiuShiPanelDisplay, sect, null, null,
            Caption("此境界的弟子上阵时，按人数从仓库领取。", 32).Centered(),
            Buttons(
                parts.Detail.selectButton = Primary("配备", () => treasures!.OnClickSelect()),
                parts.Detail.xieXiaButton = Secondary("卸下", () => treasures!.OnClickXieXia())));
        pickTreasure = treasures.Display;
    }

    /// <summary>Lets the cells equip the slot that the formation dialog shows.</summary>
    public void EquipFor(NewBuildGroupPanel army)
    {
        var skills = SkillPicker(
            army.xiuShiPanelDisplay, null, army, it => it.OnClickSelectWhenBuildGroup(), it => it.OnClickXieXiaWhenBuildGroup());
        (pickSpell, pickPassive, pickTechnique) =
            (skills.DisplayFaShuWhenBuildGroup, skills.DisplayQiShuWhenBuildGroup, skills.DisplayGongFaWhenBuildGroup);

        ChangeFaBaoPaneDisplay? treasures = null;
        var (parts, limit) = (new GoodsChooserParts(scene), Label());
        // Unlike the sect's picker, this one lays out the stepper and a limit label, because a
        // slot carries a chosen number. The same label goes to the chooser, which can write the
        // limit, and into the field that shows it.
        treasures = TreasurePicker(parts, army.xiuShiPanelDisplay, null, army, limit,
            Field("携带数量（人手一件可得全效）", limit),
            parts.Stepper.Object,
            parts.SlotButtons("配备", () => treasures!.OnClickSelectWhenBuildGroup(),
                () => treasures!.OnClickXieXiaWhenBuildGroup()));
        pickTreasure = treasures.DisplayWhenBuildGroup;
    }

    /// <summary>
    /// The list is filled at once, which matters because both Cells and the shelf go through it; a
    /// lazy sequence would make different cells for each. Names run from 1 to 3, while positions
    /// passed to Place run from 0 to 2.
    /// </summary>
    private static List<T> Numbered<T>(string name, Func<T> cell) where T : INode =>
        [.. Enumerable.Range(1, Positions).Select(number => cell().Named($"{name}{number}"))];

    private static SceneObject Shelf(string caption, params IEnumerable<SceneObject> places) =>
        Inset([Heading(caption, 36), .. places]).Flowing(Flow.Row).Spaced(0).Padded(Margin, 9, 6, 3);

    /// <summary>A cell, with a plus while it is empty, and a note of the realm that opens it while it is unavailable.</summary>
    private static SceneObject Place(SceneObject cell, int position, Func<bool> isEmpty)
    {
        // Position 0 opens at FirstRealm itself, and position 2 two realms above it.
        var opensAt = Caption($"{Disciples.RealmName(Disciples.FirstRealm + position)}\n开启", SmallSize).Centered();
        var locked = Panel(Theme.Current.Art("slot"), 20, opensAt).Sized(CellSize, CellSize).Anchored(Side.Top, 0, -6);
        locked.Alpha = SectPieces.VacantAlpha;
        // Other code need only switch the cell on or off, and the locked panel follows as its
        // opposite on the next frame. The watcher sits on the surrounding stack, which neither of
        // the two switches.
        return Stack(locked, cell.Holding(SectPieces.PlusWhile(isEmpty, CellSize)))
            .Sized(PlaceWidth, CellSize + 52).With(new EveryFrame(() => locked.SetActive(!cell.ActiveSelf)));
    }

    private ChangeMiJiPaneDisplay SkillPicker(XiuShiPanelDisplay owner, ZongmenPanel? sect, NewBuildGroupPanel? army,
        Action<ChangeMiJiPaneDisplay> equip, Action<ChangeMiJiPaneDisplay> takeOff)
    {
        // Declared before the dialog because the dialog's buttons must refer to the component,
        // while the component needs the finished dialog as its Panel. The closing assignment fills
        // the variable that the lambdas captured.
        ChangeMiJiPaneDisplay? picker = null;
        var row = Row().Spaced(0).Justified(Align.Center);
        var box = SkillViews.EquipBox(scene, () => equip(picker!), () => takeOff(picker!));
        var dialog = Dialog("选择神通", () => picker!.Close(), row, box);
        return picker = dialog.Add(new ChangeMiJiPaneDisplay
        {
            Panel = dialog,
            miJiDisplays = new(row, () => SkillViews.Cell(cell => cell.OnClickImg(), 141)),
            miJiDataStore = scene.Table<MiJiDataStore>(),
            playerDataStore = scene.Store,
            miJiPanelDisplay = box,
            xiuShiPanelDisplay = owner,
            zongmenPanel = sect,
            buildGroupPanel = army,
        });
    }

    /// <summary>
    /// Serving binds the stepper to the new chooser and adds the chooser to its view's panel, so
    /// view must be set in this initializer. The same parts must supply the view, the steps and any
    /// buttons, since they share one count label.
    /// </summary>
    private ChangeFaBaoPaneDisplay TreasurePicker(GoodsChooserParts parts, XiuShiPanelDisplay owner, ZongmenPanel? sect,
        NewBuildGroupPanel? army, Text? limit, params IEnumerable<SceneObject> acts) => parts.Serving(new ChangeFaBaoPaneDisplay
        {
            view = parts.Dialog("选择法宝", rows: 2, "仓库里没有可用的法宝\n可去炼器室炼制或坊市购买", acts),
            steps = parts.Stepper.Rows,
            MaxXieDiaiNumsText = limit,
            commonModule = scene.Hub,
            xiuShiPanelDisplay = owner,
            zongmenPanel = sect,
            buildGroupPanel = army,
        });
}
