/*
 * Builds the formation page together with the dialog that sends disciples to a slot, and wires
 * both to one NewBuildGroupPanel. Build lays out the page first, with callbacks that read the army
 * variable later, then adds the panel, binds the stepper, fills the ground with position cells and
 * finally connects the equipment pickers. SlotDetail makes the area for the chosen slot, Position
 * makes a cell on the ground, and TopUpNotice makes a message that hides itself. A slot's index
 * ties together its place in Positions, its cell and the panel's list.
 */
using CangLuo.Game.Alliance.Formation;
using CangLuo.Game.Alliance.Sects;

namespace CangLuo.Scenes.Alliance;

/// <summary>The page on which the allied army is drawn up. The city, the map and the battle each build their own.</summary>
public static class FormationDialog
{
    private const float GroundHeight = 600, TopUpNoticeSeconds = 1;

    /// <summary>As on the battlefield, facing right: the point, the two wings, and the two ranks that they cover.</summary>
    internal static readonly (string Name, Vector2 At)[] Positions =
    [
        ("先锋", new(276, -12)),
        ("左翼", new(-24, 138)), ("右翼", new(-24, -144)),
        ("左后卫", new(-330, 138)), ("右后卫", new(-330, -144)),
    ];

    public static NewBuildGroupPanel Build(AllianceScene scene)
    {
        // Captured by the callbacks below and null until page.Add returns, so none of them may run
        // while the page is being laid out.
        NewBuildGroupPanel? army = null;
        var (ground, total, equipment) = (Stack().Fill(), Heading(), new EquipmentView(scene));
        // The equipment cells are already placed inside this detail area, but their clicks do
        // nothing until EquipFor runs at the end of Build.
        var slot = SlotDetail(scene, equipment, out var stepper);
        var noSlot = SectPieces.Well(
            Icon(168, "img/city/icons/banners"),
            Heading("点选空位派弟子上阵，点选阵位调整配置", 38).Centered(),
            Paragraph("先锋与两翼正面迎敌。\n先锋和同侧一翼尚在时，后卫所受的群体伤害大减。", color: Theme.Current.Muted).Centered())
            .Spaced(Margin).Justified(Align.Center);
        var notice = TopUpNotice();
        var page = Page("宗门联军", () => army!.Close(),
            SectPieces.Painting(Picture("img/ui/background/yanwu"), GroundHeight, ground, notice),
            slot.FillHeight(),
            noSlot,
            Row(
                total.FillWidth(),
                CheckBox("战后自动补兵", () => army!.OnClickAutoBuBinButton(), out var tick),
                Primary("补兵", () => army!.OnClickBuBin()).Wide(216)).Spaced(Margin));

        var (sects, cap) = (new SectChoices(sect => army!.SetSelectXiuShiZhongMen(sect)), Caption().Centered());
        var realms = SectPieces.RealmTabs(Disciples.FirstRealm, realm => army!.SetSelectXiuShiJinJie(realm));
        // Closing only hides this dialog and saves nothing; the choice of sect and realm takes
        // effect through the 上阵 button.
        var muster = Dialog("调遣弟子", () => army!.SelectXiuShiPanel.SetActive(false),
            realms, sects.Object, cap, Buttons(Primary("上阵", () => army!.OnClickSaveSelectXiuShi())));

        army = page.Add(new NewBuildGroupPanel
        {
            Panel = page,
            playerDataStore = scene.Store,
            commonModule = scene.Hub,
            mouseMove = scene.MouseMove,
            steps = stepper.Rows,
            xiuShiPanelDisplay = slot,
            DetailPanel = slot,
            NoDetailNote = noSlot,
            TotalNumsText = total,
            WaitObj = notice,
            AutoBuBinGou = tick,
            SelectXiuShiPanel = muster,
            MaxNumText = cap,
            paiQianSelectItemDisplaysWhenZonMen = sects.Cells,
            selectItemKuang = sects.Frame,
            selectItemKuangWhenJingJie = realms.Frame,
            JingJieLianQi = realms.Cells[0],
        });
        // This picks the ICounter overload, so the plus and minus signs and their step buttons all
        // reach the panel's own counting methods.
        stepper.Bind(army);
        // Cells are appended in index order, so entry i of the list has positionIndex i. Positions
        // needs an entry for each slot: with its five entries, a SlotCount above 5 would throw
        // here.
        for (var index = 0; index < Army.SlotCount; index++)
            army.buildGroupPositionDisplays.Add(ground.AddChild(Position(army, index)));
        // Comes after the panel is built, because EquipFor takes the slot detail from
        // army.xiuShiPanelDisplay.
        equipment.EquipFor(army);
        return army;
    }

    /// <summary>
    /// The count label is shared: the stepper shows it between its buttons, and the display writes
    /// to it as shangZhengText. The stats dictionary likewise goes to StatGrid and then to the
    /// display, so both must get the same instance.
    /// </summary>
    private static XiuShiPanelDisplay SlotDetail(AllianceScene scene, EquipmentView equipment, out FoldingStepper stepper)
    {
        var (sect, realm, idle, count, cap) = (Heading(), Heading(), Label(), Label(), Caption());
        var stats = new Dictionary<UnitStat, Text>();
        stepper = new FoldingStepper(count);
        return Column(
            Stack(
                Row(sect, realm).Anchored(Side.Left),
                Caption("人数"),
                Row(SectPieces.Figure("空闲", idle), cap).Spaced(Margin).Anchored(Side.Right)).Padded(Margin, 0),
            stepper.Object,
            Inset(SectPieces.StatGrid(UnitStat.Combat, stats)),
            equipment.Object).Add(new XiuShiPanelDisplay
            {
                zhongMenText = sect,
                jinJieText = realm,
                daiMingText = idle,
                shangZhengText = count,
                maxNumsText = cap,
                statTexts = stats,
                cells = equipment.Cells,
                commonModule = scene.Hub,
                miJiDataStore = scene.Table<MiJiDataStore>(),
                fabaoAddStore = scene.Table<FabaoAddStore>(),
            });
    }

    /// <summary>
    /// Stacks two clickable faces in the same spot: empty calls OnClickAdd, filled calls
    /// OnClickIcon. Index 3, for example, gives 左后卫 at (-330, 138), the rear rank on the left,
    /// behind 左翼 at (-24, 138).
    /// </summary>
    private static BuildGroupPositionDisplay Position(NewBuildGroupPanel army, int index)
    {
        BuildGroupPositionDisplay? cell = null;
        var (name, at) = Positions[index];
        var (sect, realm, count) = (Outlined("", 32), Outlined("", SmallSize), Outlined("", SmallSize, Palette.PaleGold));
        var standing = DiscipleFigure.InHalo(186, out var halo, out var figure);
        var caption = Outlined($"＋\n{name}");
        var filled = Clickable(
            Column(standing, sect, Row(realm, count).Justified(Align.Center)).Spaced(0).Fill(), () => cell!.OnClickIcon())
                .Named(name);
        var empty = Clickable(Panel("img/kit/medallion", 0, caption).Sized(168, 168), () => cell!.OnClickAdd()).Named(name);
        var dissolve = Step("卸下", () => cell!.OnClickXieXia()).Wide(96).Floating().Anchored(Side.TopRight, 72, -12);
        var frame = SelectionFrame(228, 288);
        cell = Stack(empty, filled, frame, dissolve).Sized(216, 264).At(at).Add(new BuildGroupPositionDisplay
        {
            positionIndex = index,
            buildGroupPanel = army,
            IconImg = halo,
            IconZhonMenNameText = sect,
            IconJinJieText = realm,
            IconNumText = count,
            AddDescText = caption,
            iconButton = filled,
            shanZhenButton = empty,
            XieXiaButton = dissolve,
            SelectKuang = frame,
        });
        // The component drives the halo and texts through its fields, but the figure only through
        // this event. Show parses the sect id with int.Parse, so the event must carry a numeric id
        // or the handler throws.
        cell.Displayed += figure.Show;
        return cell;
    }

    /// <summary>
    /// Whoever holds the notice need only activate it. The first frame starts a one-second timer,
    /// and ??= keeps later frames from starting more. When the timer ends it hides the notice and
    /// clears closing, so the next showing gets a new timer. Activating it again after 0.6 seconds
    /// does not extend it: it still goes at 1.
    /// </summary>
    private static SceneObject TopUpNotice()
    {
        var notice = Plate(Label("补兵完毕", 40, Palette.PaleGold)).Floating().Anchored(Side.TopRight, -Margin, -Margin).Hidden();
        Tween? closing = null;
        return notice.With(new EveryFrame(() => closing ??= notice.After(TopUpNoticeSeconds, () =>
        {
            notice.SetActive(false);
            closing = null;
        })));
    }
}
