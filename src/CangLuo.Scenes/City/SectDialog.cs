/*
 * Builds the page of a sect with four tabs: overview, disciples, skills and buildings. Build makes
 * each page, then adds a ZongmenPanel that receives their widgets and answers the tabs, while
 * DisciplesPage and SkillsPage return the parts that the panel has to fill. The dialog is made
 * once and serves every sect: SectChanged swaps the emblem and the introduction. Tabs, pages and
 * introductions are matched by position, so their orders have to stay in step.
 */
using CangLuo.Game.Alliance;
using CangLuo.Game.Alliance.Sects;
using CangLuo.Game.Alliance.Skills;
using CangLuo.Scenes.Alliance;
using static CangLuo.Scenes.Alliance.SectPieces;

namespace CangLuo.Scenes.City;

/// <summary>The page of a sect: its overview, disciples, skills and buildings.</summary>
public static class SectDialog
{
    /// <summary>By sect id.</summary>
    private static readonly string[] Introductions =
    [
        "以文入道，笔下有浩然之气。院中弟子攻守持正，一字可缄敌之口，于符箓一道尤有家学。",
        "开宗于地火之口，以焚尽诸相为修行。门人性烈，出手便是燎原之势，火煞入体，经久不熄。",
        "悬阁云海，世代养玉炼剑。门人一身玉骨，最堪当先御敌；剑气透骨，可令强敌力衰。",
        "浮岛之上，终年雷声不绝。宫中弟子代天行罚，其疾如电，一击未了，一击又至。",
        "天一生水，上善不争。门人气脉绵长，最耐久战，寒气所至，敌手招招迟滞。",
        "幽谷拜月，以身饲蛊。教众行事诡秘，善使百毒，战得越久，毒发越深。",
    ];

    public static ZongmenPanel Build(AllianceScene scene)
    {
        ZongmenPanel? rules = null;
        var tabs = NumberedTabs(page => rules!.OnClickTopItem(page), "概况", "弟子", "神通", "建筑");
        var (title, picture, roll, introduction) = (Title(), new Image(), Label("", 38, Palette.PaleGold), Paragraph());
        var emblem = Icon(132).Anchored(Side.TopLeft, 18, -18);
        var overview = Column(
            Painting(picture, 520, emblem, Plate(roll).Anchored(Side.Bottom, 0, 18)),
            introduction.Padded(Margin, 0),
            Section("宗门纪事"),
            LogList("近十年无事可记", out var chronicle)).Spaced(Margin);

        // The realm tabs are made here because both the disciples page and the ZongmenPanel use
        // them. The panel starts on the cell at Disciples.FirstRealm, not simply on the first one,
        // so a cell must exist at that index.
        var (realms, equipment) = (RealmTabs(0, realm => rules!.OnClickXiuShiJinJie(realm)), new EquipmentView(scene));
        var disciples = DisciplesPage(scene, realms, equipment);
        var libraryHint = Caption("神通的等级不能高过本宗藏经阁的等级。", 32).Centered().Hidden();
        var skills = SkillsPage(scene, libraryHint, out var skillCells);
        var buildings = SectBuildingsPage.Build(scene);
        SceneObject[] pages = [overview, disciples, skills, buildings];
        // All pages start hidden, and the panel gets the same objects through Pages, in the order
        // of the tabs, to choose the one to show.
        var dialog = Page(title, () => rules!.Close(), [tabs, .. pages.Select(page => page.FillHeight().Hidden())]);
        rules = dialog.Add(new ZongmenPanel
        {
            panel = dialog,
            commonModule = scene.Hub,
            mouseMove = scene.MouseMove,
            zongMenDataStore = scene.Table<ZongMenDataStore>(),
            miJiDataStore = scene.Table<MiJiDataStore>(),
            PanelObjs = new Pages(pages),
            ZongMenNameTopText = title,
            ZongMenNameText = roll,
            GaiKuanImg = picture,
            logDisplays = chronicle,
            xiuShiPanelDisplay = disciples,
            miJiDisplays = skillCells,
            WaitObj = libraryHint,
            jianZhuDisplay = buildings,
            selectTopItemKuang = tabs.Frame,
            selectTopItem = tabs.Cells[0],
            selectTopItemKuang2 = realms.Frame,
            selectTopItem2 = realms.Cells[Disciples.FirstRealm],
        });
        // The sect id indexes Introductions directly, so ids run from 0 to 5 and a further sect
        // needs its text added there; otherwise this handler throws.
        rules.SectChanged += sect => (emblem.Sprite, introduction.Value) = (Art(Disciples.EmblemPath(sect)), Introductions[sect]);
        // Comes last because the equipment view needs the finished panel, while its cells were
        // already handed to the disciples page.
        equipment.EquipFor(rules);
        return rules;
    }

    private static XiuShiPanelDisplay DisciplesPage(AllianceScene scene, TabBar realms, EquipmentView equipment)
    {
        // Both containers start empty. The two StatGrid calls share the one dictionary, which the
        // display then takes as statTexts; the state grid gets its figures only later, from the
        // State calls in the initialiser.
        var (states, stats) = (Grid(3), new Dictionary<UnitStat, Text>());
        var standing = DiscipleFigure.InHalo(360, out var halo, out var figure);
        var (realm, total) = (Heading("", 48), Heading("", 48));
        var page = Column(
            realms,
            Row(standing, Inset(Row(realm, total, Caption("人")).Spaced(0), Divider(), states).Padded(Margin).FillWidth()),
            Section("属性"),
            Inset(StatGrid(UnitStat.Combat, stats), Divider(), StatGrid(UnitStat.Production, stats))
                .Justified(Align.Center).FillHeight(),
            Section("上阵时的默认配置"),
            equipment.Object).Spaced(18);
        var display = page.Add(new XiuShiPanelDisplay
        {
            iconImg = halo,
            jinJieText = realm,
            totalNumText = total,
            daiMingText = State("空闲"),
            zhenZhanText = State("征战"),
            yangShanText = State("养伤"),
            biGuanText = State("闭关"),
            shenChanText = State("生产"),
            zhaoMuText = State("招募"),
            lianZhiText = State("炼制"),
            statTexts = stats,
            cells = equipment.Cells,
            commonModule = scene.Hub,
            miJiDataStore = scene.Table<MiJiDataStore>(),
            fabaoAddStore = scene.Table<FabaoAddStore>(),
        });
        // The figure is redrawn from the display's own event, so it follows whatever realm and
        // sect are being shown.
        display.Displayed += figure.Show;
        return display;

        // Set passes the new label on to be placed in the grid and then returns it for the display
        // to fill. The seven calls therefore also fix the order of the figures, from 空闲 to 炼制.
        Text State(string caption) => Label().Set(count => states.AddChild(Figure(caption, count, 34)));
    }

    /// <summary>
    /// The cells come back through an out parameter because the ZongmenPanel fills the list, while
    /// the caller only places the returned page.
    /// </summary>
    private static SceneObject SkillsPage(AllianceScene scene, SceneObject hint, out CellList<MiJiDisplay> cells)
    {
        var (grid, box) = (Grid(4).Spaced(6), SkillViews.UpgradeBox(scene));
        // Cells are made by this factory, and all of them point to the single upgrade box that
        // sits below the grid.
        cells = new(grid, () => SkillViews.Cell(cell => cell.OnClickImg(), 186).Set(cell => cell.miJiPanelDisplay = box));
        return Column(Well(Scroll(grid)).Padded(6, 18), hint, box).Spaced(18);
    }
}
