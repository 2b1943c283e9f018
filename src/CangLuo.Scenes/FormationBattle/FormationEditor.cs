/*
 * Builds the page for changing the formation, together with the sect, realm and spell menus that
 * open over it, and hands the pieces to one BuildGroupPanel. The panel holds the draft and carries
 * out the commands; this class lays out the controls and forwards clicks to it. Everything reaches
 * the panel through Rules when it runs, so Build can wire buttons and per-frame updates before the
 * panel is constructed in its last statement. Text such as head counts is read from the panel
 * again each frame.
 */
using CangLuo.Game.Alliance;
using CangLuo.Game.Alliance.Formation;
using CangLuo.Game.Alliance.Sects;
using CangLuo.Game.FormationBattle;
using CangLuo.Scenes.Alliance;
using CangLuo.Scenes.Figures;

namespace CangLuo.Scenes.FormationBattle;

/// <summary>The page on which the formation is changed in the middle of a battle.</summary>
public static class FormationEditor
{
    /// <summary>How many of the combat stats the page lists.</summary>
    private const int StatsShown = 13;

    /// <summary>
    /// Indexed by slot, so it needs at least Army.SlotCount entries. The front slot stands alone on
    /// the right, the others in two columns to its left. Cells are 264 square: columns 288 apart
    /// leave a gap of 24, and rows 280 apart a gap of 16.
    /// </summary>
    private static readonly Vector2[] Places = [new(288, 0), new(0, 140), new(0, -140), new(-288, 140), new(-288, -140)];

    /// <summary>
    /// Looked up at each use, never cached, because the lambdas below are made before Build has
    /// constructed the panel.
    /// </summary>
    private static BuildGroupPanel Rules => BuildGroupPanel.Instance;

    public static BuildGroupPanel Build(AllianceScene scene)
    {
        // The list is in slot order and goes both into the painting and to the panel as
        // BuildButtonObj.
        var positions = Enumerable.Range(0, Army.SlotCount).Select(Position).ToList();
        var (sect, realm, count, most) = (Heading(), Label(), Label(), Caption("", 32));
        most.With(new EveryFrame(() => most.Value = $"至多{Rules.MostHeads}人"));
        // The dictionary starts empty and is shared: StatGrid receives it below, and the panel
        // gets the same instance as statTexts.
        var (spell, stats) = (SpellRow(null), new Dictionary<UnitStat, Text>());
        // Both directions of the stepper end in OnClickAdd, so the step of 10 adds 10 or, taken
        // away, passes -10.
        var detail = Inset(
            Row(sect, realm, most.FillWidth(),
                Small("换人", () => Rules.OnClickReplace()), Small("撤下", () => Rules.OnClickJieChu())),
            Stepper(count, [1, 10, 100], step => Rules.OnClickAdd(step), step => Rules.OnClickAdd(-step)),
            SectPieces.StatGrid(UnitStat.Combat.Take(StatsShown), stats),
            Divider(),
            Row(spell.FillWidth(), Small("换法术", () => Rules.OnClickChangeSkill()))).FillWidth();
        // Hint and detail share one stack. The panel holds only detail, and the stack's update
        // shows the hint whenever detail is inactive, so one of them is on view at a time.
        var hint = SectPieces.Well(Icon(168, "img/battle/formation"), Heading("点选阵位，调遣弟子", 38).Centered())
            .Spaced(Margin).Justified(Align.Center).FillWidth();
        var page = Dialog("布阵", () => Rules.Close(),
            SectPieces.Painting(Picture("img/ui/background/yanwu"), 588, positions),
            Stack(hint, detail).High(600).With(new EveryFrame(() => hint.SetActive(!detail.ActiveSelf))),
            Caption("换阵时先结算已有伤亡，缺额由待命弟子补足", 32).Centered(),
            Buttons(Secondary("取消", () => Rules.Close()), Primary("保存", () => Rules.Save())));

        var spells = Column();
        // A choice passes the sect's index as text, while cancelling passes null through the same
        // method.
        var sectMenu = Menu("选择宗门", () => Rules.OnClickZongMen(null),
            Grid(3, Enumerable.Range(0, ZongMenDataStore.zhongMenName.Length).Select(SectChoice)));
        // The 3 is a count, not an upper bound: the choices are FirstRealm and the two realms
        // after it.
        var realmMenu = Menu("选择境界", () => Rules.OnClickLevel(null),
            Grid(3, Enumerable.Range(Disciples.FirstRealm, 3).Select(RealmChoice)));
        var spellMenu = Menu("选择法术", () => Rules.OnClickChangeSkillCancel(),
            spells,
            Buttons(Primary("确定", () => Rules.OnClickChangeSkillConfirm())));

        return scene.Add(new BuildGroupPanel
        {
            playerDataStore = scene.Store,
            zongMenDataStore = scene.Table<ZongMenDataStore>(),
            miJiDataStore = scene.Table<MiJiDataStore>(),
            Panel = page,
            Backgroung = Modal(sectMenu, realmMenu, spellMenu),
            ZongMenMenu = sectMenu,
            LevelnMenu = realmMenu,
            SkillGridOutSide = spellMenu,
            SkillGrid = new CellList<SkillDisplay>(spells, SpellChoice),
            Detail = detail,
            number = count,
            zongMen = sect,
            Level = realm,
            statTexts = stats,
            skillDisplay = spell,
            BuildButtonObj = positions,
        });
    }

    /// <summary>
    /// Makes one slot's cell. What it shows and what a click does both hang on whether the filled
    /// content is active.
    /// </summary>
    private static SceneObject Position(int index)
    {
        var (banner, puppet) = (new Image().High(230).At(-66, 8), new Puppet(null, 190).At(48, -108));
        var heads = Outlined("", 30, Palette.PaleGold).Anchored(Side.BottomLeft, 15, 9);
        var filled = Stack(banner, puppet.With(new Animator { Choose = static _ => Motions.Idle }), heads).Fill();
        var (vacant, frame) = (Caption("＋", 84), SelectionFrame(276, 276).Hidden());
        var cell = new BuildGroupSingleUiDisplay { index = index, SingleUi = filled, content = banner, SelectKuang = frame };
        var name = Outlined(FormationDialog.Positions[index].Name, 30).Anchored(Side.TopRight, -15, -9);
        var face = Panel("img/kit/plate", 32, vacant, filled, name, frame)
            .Sized(264, 264).At(Places[index]).With(cell);
        // The plus sign is the opposite of the filled content. When the slot has no draft, figure
        // and head count are left as they were, since only a drafted slot writes them.
        face.Add(new EveryFrame(() =>
        {
            vacant.Object.SetActive(!filled.ActiveSelf);
            if (Rules.DraftAt(index) is { } slot)
                (puppet.Figure, heads.Value) = (Looks.Sect(int.Parse(slot.zongMenId), slot.jinJieIndex), $"{slot.number}人");
        }));
        // An occupied slot passes its cell component, a vacant one the scene object itself,
        // because the two commands take different arguments.
        return Clickable(face, () =>
        {
            if (filled.ActiveSelf)
                Rules.OnClickSingleUi(cell);
            else
                Rules.OnClickSelect(face);
        });
    }

    private static SceneObject Menu(string title, Action cancel, params IEnumerable<SceneObject> content) =>
        Sheet(Title(title), cancel, content).Wide(984).Hidden();

    private static SceneObject SectChoice(int sect) => Clickable(
        Inset(Icon(144, $"img/ui/emblem/{sect}"), Label(Disciples.SectName($"{sect}")).Centered()).FillWidth(),
        () => Rules.OnClickZongMen($"{sect}"));

    /// <summary>
    /// The number available is asked for every frame, so it follows the draft while the menu is
    /// open.
    /// </summary>
    private static SceneObject RealmChoice(int realm)
    {
        var available = Caption("", 32).Centered();
        var face = Inset(Heading(BuildGroupPanel.LevelText(realm)).Centered(), available).FillWidth();
        return Clickable(face, () => Rules.OnClickLevel($"{realm}"))
            .With(new EveryFrame(() => available.Value = $"可调{Rules.Recruitable(realm)}人"));
    }

    /// <summary>
    /// The frame exists only on rows that can be chosen; the spell row on the page itself passes
    /// null. Clickable's result is dropped because the caller needs the SkillDisplay, whose own
    /// OnClick takes the tap.
    /// </summary>
    private static SkillDisplay SpellChoice()
    {
        var row = SpellRow(Panel("img/kit/selection", 32).Fill().Floating());
        Clickable(row.With(new Image { Sprite = Art(Theme.Current.Art("inset")), Slice = 24 }).Padded(18), row.OnClick);
        return row;
    }

    private static SkillDisplay SpellRow(SceneObject? frame)
    {
        var (icon, name, effect) = (new Image(), Heading("", 36), Paragraph("", 30));
        var row = Row(Slot(icon), Column(name, effect).Spaced(0).FillWidth()).Spaced(18);
        frame?.SetParent(row);
        return row.Add(new SkillDisplay { content = icon, nameText = name, effectText = effect, SelectKuang = frame });
    }
}
