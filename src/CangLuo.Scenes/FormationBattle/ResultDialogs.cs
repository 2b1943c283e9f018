/*
 * Builds the dialogs that end a level or a battle and connects their buttons to VictoryPanel and
 * LeavePanel, which carry out the choices. Both dialogs take their frame from ResultSheet and list
 * losses in a CasualtyList, whose rows the panels receive. Button handlers refer to a panel that
 * is created only after the buttons, so no click may arrive before Build or the constructor has
 * finished. The retreat sheet starts hidden and untitled: Announce sets it up for a retreat or a
 * defeat before it is shown.
 */
using CangLuo.Game.Alliance.Formation;
using CangLuo.Game.FormationBattle;
using CangLuo.Scenes.Alliance;

namespace CangLuo.Scenes.FormationBattle;

/// <summary>The dialog of a level won.</summary>
public static class VictoryDialog
{
    public static VictoryPanel Build(AllianceScene scene, QovBattleManager battle, BattleHud hud)
    {
        // Declared before the buttons so that their lambdas can capture it. The panel needs those
        // buttons in its initializer, so it is assigned only in the return statement; the
        // null-forgiving marks rely on clicks coming later.
        VictoryPanel? rules = null;
        var formation = FormationDialog.Build(scene);
        var rewards = GoodsViews.RewardCells(out var rewardRow);
        var losses = new CasualtyList();
        var unhurt = Label("全军无一伤亡").Centered().Padded(0, 12);
        var note = Caption("", 32).Centered();

        var next = Primary("继续", () => rules!.OnClickContinue());
        // The layouts for a next level and for the last one each need buttons of their own, so the
        // local functions below make a new button on every call.
        Button regroup = Regroup(), regroupAtLast = Regroup();
        SceneObject onwardSweep = Buttons(Sweep(), Secondary("离开", Leave)), onwardLeave = Buttons(Secondary("离开", Leave));
        SceneObject lastSweep = Buttons(Sweep(), Primary("离开", Leave).Wide(264)), lastLeave = Buttons(Primary("离开", Leave));
        // Only this layout has the button for the next level. Within either layout the panel is
        // given two variants of the leave buttons, one with the sweep command and one without, to
        // switch between.
        var onward = Column(Buttons(regroup, onwardSweep, onwardLeave), Buttons(next)).Spaced(Margin);
        var last = Buttons(regroupAtLast, lastSweep, lastLeave);

        var dialog = Modal(ResultSheet.Of("victory", Title("大捷"),
            Section("战利"),
            rewardRow,
            Section("伤亡"),
            losses.Holding(unhurt).Object,
            note,
            onward,
            last));
        // The note goes by whichever layout is active at the moment, so it is worked out again
        // each frame and needs no call from the panel.
        dialog.With(new ResultEntrance("victory"))
            .With(new EveryFrame(() => note.Value = Note(scene, battle, onward.ActiveSelf)));

        return rules = scene.Add(new VictoryPanel
        {
            battleManager = battle,
            resourceDataStore = scene.Table<ResourceDataStore>(),
            Panel = dialog,
            FuLuButton = hud.TalismanButton,
            flowchart = scene.Flowchart,
            GoodsDisplays = rewards,
            deathItemDisplays = losses.Rows,
            noHurtText = unhurt,
            NextBattleButton = next,
            BuildGroupButton = regroup,
            BuildGroupButton2 = regroupAtLast,
            lastButtons = last,
            lastButtonsBySd = lastSweep,
            lastButtonsByNonSd = lastLeave,
            noLastButtons = onward,
            noLastButtonsBySd = onwardSweep,
            noLastButtonsByNonSd = onwardLeave,
            newBuildGroupPanel = formation,
            SaoDanTipPanel = Confirm("扫荡", Paragraph("联军将留驻此关，每次结算都得到本关的战利。\n扫荡期间不能出征，可随时召回。"), "开始扫荡",
                () => rules!.OnConfirmClickSaoDang()),
        });

        void Leave() => rules!.OnClickLeave();

        Button Sweep() => Secondary("扫荡", () => rules!.OnClickSaoDang());

        Button Regroup() => Secondary("整军", formation.Onpen);
    }

    /// <summary>
    /// The order of the cases matters: while there is a next level its cost is shown even in a
    /// dungeon, and the dungeon's note appears only after the last level.
    /// </summary>
    private static string Note(AllianceScene scene, QovBattleManager battle, bool goesOn) =>
        goesOn ? $"下一关需征战令1枚，现有{scene.Store.playerDataDTO.zhenZhanLing}枚"
        : battle.InDungeon ? ResultSheet.DungeonNote
        : battle.InSecretRealm ? "秘境已至尽头"
        : "此地已归沧珞盟";
}

/// <summary>The dialog of a retreat, which can be called off, and of a defeat, which cannot.</summary>
public sealed class RetreatDialog
{
    private readonly Text title = Title();
    /// <summary>
    /// Kept in a field because Announce removes this way back when the battle is lost.
    /// </summary>
    private readonly Button stay;

    public RetreatDialog(AllianceScene scene, QovBattleManager battle, BattleHud hud, SceneObject victory)
    {
        var losses = new CasualtyList();
        var unhurt = Label("尚无伤亡").Centered().Padded(0, 12);
        stay = Secondary("再战", () => Rules!.Close());
        // Two buttons with the same caption but different commands. The panel receives them as
        // fuBenObj and nonFuBenObj, so swapping them would swap the commands too.
        var inDungeon = Primary("离开", () => Rules!.OnClickLeaveByNoHurt());
        var elsewhere = Primary("离开", () => Rules!.OnClickLeave());
        var note = Caption("", 32).Centered();
        var sheet = ResultSheet.Of("defeat", title,
            Section("伤亡"),
            losses.Holding(unhurt).Object,
            note,
            Buttons(stay, inDungeon, elsewhere));
        // The rows can change while the sheet is open, as the retreat block refreshes them every
        // frame. The line for no losses therefore follows the rows instead of being set once.
        sheet.Hidden().With(new EveryFrame(() =>
        {
            unhurt.Object.SetActive(!losses.HasRows);
            note.Value = battle.InDungeon ? ResultSheet.DungeonNote : "伤者将送回宗门疗养，亡者不能复生";
        }));

        Rules = scene.Add(new LeavePanel
        {
            battleManager = battle,
            Panel = Modal(sheet),
            selfPanel = sheet,
            deathItemDisplays = losses.Rows,
            VictoryPanel = victory,
            FuLuButton = hud.TalismanButton,
            LeaveButton = hud.RetreatButton,
            fuBenObj = inDungeon,
            nonFuBenObj = elsewhere,
        });
        // The rules put the other two commands away while the losses show; the editor's goes with them.
        var edit = hud.EditButton.Object;
        edit.With(new EveryFrame(() => edit.Alpha = Rules.isOpen ? 0 : 1));
    }

    public LeavePanel Rules { get; }

    /// <summary>
    /// Call it before the sheet comes on, as both flowchart blocks do: the title is empty until
    /// then, and the button to fight on keeps its state from the previous call.
    /// </summary>
    public void Announce(bool defeat)
    {
        title.Value = defeat ? "兵败" : "收兵";
        stay.Object.SetActive(!defeat);
    }
}

/// <summary>The frame that the results share: a sheet under a silk banner.</summary>
internal static class ResultSheet
{
    public const string DungeonNote = "副本中的伤亡不会带出";

    /// <summary>
    /// The heading floats, so the column arranges only the content, and it comes last among the
    /// children. The caller's title is altered here: its font size is set to 72.
    /// </summary>
    public static SceneObject Of(string banner, Text title, params IEnumerable<SceneObject> content)
    {
        title.FontSize = 72;
        var heading = Stack(Picture($"img/battle/{banner}"), title.At(0, 14)).Floating().Anchored(Side.Top, 0, 130);
        return Panel(Theme.Current.Art("panel"), 96, [.. content, heading])
            .Flowing(Flow.Column).Spaced(Margin).Padded(48, 96, 48, 48).Wide(984).Blocking();
    }
}

/// <summary>Fades a result in with its sound, once the last blow has been seen.</summary>
internal sealed class ResultEntrance(string sound) : Component
{
    /// <summary>
    /// Runs each time the dialog is enabled, so every victory gets the sound and the fade again.
    /// </summary>
    protected override void OnEnable()
    {
        Stage.Play(sound);
        Object.Alpha = 0;
        // A tap meant for the field must not find a button that cannot be seen yet.
        var shield = Object.AddChild(Stack().Fill().Blocking());
        // The fade starts at 0.45 s and ends at 0.7 s. The shield goes only on completion, so taps
        // are held off for the whole 0.7 s; each entrance adds a shield of its own and destroys
        // it.
        Object.FadeTo(1, 0.25f).Delay(0.45f).OnComplete(shield.Destroy);
    }
}

/// <summary>A table of the wounded and the dead, by sect and realm.</summary>
internal sealed class CasualtyList : INode
{
    public CasualtyList()
    {
        // A fixed set of rows, one for each army slot, is made once. Losses are shown by
        // activating rows, not by adding them, so the list handed to the panels stays valid.
        Rows = [.. Enumerable.Range(0, Army.SlotCount).Select(_ => MakeRow())];
        var heading = SectPieces.ColumnHeads("宗门", "境界", "负伤", "阵亡");
        Object = Inset([heading, .. Rows.Select(row => row.Object)]).With(new EveryFrame(() => heading.SetActive(HasRows)));
    }

    public SceneObject Object { get; }

    public IReadOnlyList<DeathItemDisplay> Rows { get; }

    /// <summary>
    /// Counts only active rows; Rows itself is filled from the start and says nothing about losses.
    /// </summary>
    public bool HasRows => Rows.Any(row => row.Object.ActiveSelf);

    private static DeathItemDisplay MakeRow()
    {
        var (sect, realm, hurt, dead) =
            (Label(), Label(), Label(color: Theme.Current.Accent), Label(color: Theme.Current.Warning));
        // The order must match the column heads: sect, realm, wounded, dead.
        return SectPieces.Columns(sect, realm, hurt, dead)
            .Add(new DeathItemDisplay { ZhongMenText = sect, JinJieText = realm, HurtText = hurt, DeathText = dead });
    }
}
