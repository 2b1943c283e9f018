/*
 * Assembles the formation battle: field, display, rules, dialogs and story blocks, wired to one
 * another in the constructor. The order matters, since each piece takes earlier ones as arguments,
 * and callbacks reach those made later. Begin runs from OnStart, dresses the field and sets off
 * the opening block. After that, control lies with the manager, the flowchart and the buttons.
 */
using CangLuo.Game.FormationBattle;
using CangLuo.Game.Foundation.Fitting;
using CangLuo.Scenes.Alliance;

namespace CangLuo.Scenes.FormationBattle;

/// <summary>The scene of a formation battle.</summary>
public sealed class BattleScene
{
    private readonly AllianceScene scene;
    private readonly CameraAdjust layout;
    private readonly Battlefield field;
    private readonly BattleHud hud;
    private readonly QovBattleManager battle;
    private readonly BuildGroupPanel editor;
    private readonly BattleUsePanelDisplay talismans;
    private readonly RetreatDialog retreat;

    /// <summary>
    /// Private because Build is the way in; the work is done by constructing.
    /// </summary>
    private BattleScene(Scene root)
    {
        scene = new AllianceScene(root, music: "battle");
        layout = root.Camera.Object.Add(new CameraAdjust { qiXueBarObj = new SceneObject("QixueBarPrefab") });
        field = new Battlefield(scene);
        // The dialogs need the display and the display's buttons need the dialogs. The lambdas
        // break the circle by reading the fields when pressed, by which time they are set; passing
        // the fields' values here would pass null.
        hud = new BattleHud(scene.Stage, layout, () => retreat!.Rules.Open(), OpenEditor, () => talismans!.Open());
        // Manager reads the field and the display, so both must exist by now.
        battle = scene.Add(Manager());

        var victory = VictoryDialog.Build(scene, battle, hud);
        retreat = new RetreatDialog(scene, battle, hud, victory.Panel);
        talismans = TalismanSheet.Build(scene, field, hud, victory.Panel);
        editor = FormationEditor.Build(scene);
        // Comes after the retreat dialog and talisman sheet, because AddRules copies both
        // references at once.
        AddRules(victory);

        new BattleStaging(battle, hud, talismans, retreat).AddTo(scene.Flowchart);
        scene.Hub.ShunYi = () => Spellbook.Arrival();
        var points = scene.Table<ResourcePointDataStore>();
        // Begin looks at the battle's dungeon data, so it waits for the start instead of running
        // during construction.
        scene.Add(new OnStart(() => Begin(points)));
    }

    /// <summary>
    /// The instance is discarded here but lives on through the callbacks that hold it.
    /// </summary>
    public static void Build(Scene root) => _ = new BattleScene(root);

    /// <summary>
    /// Troops keep the field's order in the two arrays. The health bar's callback reads the
    /// talisman sheet on selection, since that field is still null when this runs.
    /// </summary>
    private QovBattleManager Manager() => new()
    {
        commonModule = scene.Hub,
        playerDataStore = scene.Store,
        combatUnitDataStore = scene.Table<CombatUnitDataStore>(),
        zongMenDataStore = scene.Table<ZongMenDataStore>(),
        miJiDataStore = scene.Table<MiJiDataStore>(),
        fabaoAddStore = scene.Table<FabaoAddStore>(),
        ffsCheckpointDataStore = scene.Table<FfsCheckpointDataStore>(),
        fzqdCheckpointDataStore = scene.Table<FzqdCheckpointDataStore>(),
        LeftCombatunit = [.. field.Left.Select(troop => troop.Object)],
        RightCombatunit = [.. field.Right.Select(troop => troop.Object)],
        LeftCombatunitTeXiao = field.MusterCircles,
        playerObj = field.Leader,
        playerZhaoHuanObj = field.Summoned,
        QixueBarPrefab = new HealthBar(layout, hud.Stats, bar => talismans.OnClickSelectTarget(bar)).Make,
        QixueBarCanvas = field.Bars,
        ZhiLiaoTeXiao = Spellbook.Regeneration,
        totalBattleInfoDisplay = hud.Totals,
        battleGuanText = hud.Level,
        HuiHeText = hud.Round,
    };

    private void AddRules(VictoryPanel victory)
    {
        scene.Add(new QovSkillEffectManager
        {
            victoryPanel = victory,
            losePanel = retreat.Rules,
            battleUsePanelDisplay = talismans,
            strike1 = Spellbook.HitSpark,
            soundEffect = AudioClip.Load("hit"),
            audioSource = scene.Stage.Effects,
            cameraAdjust = layout,
        });
        scene.Add(new QovBuffManager
        {
            HuoShaBuffPrefab = () => HealthBar.Buff("burn"),
            YeHuoBuffPrefab = () => HealthBar.Buff("karmic-fire"),
            HanQiBuffPrefab = () => HealthBar.Buff("chill"),
            ZhiShuiBuffPrefab = () => HealthBar.Buff("frost"),
            ZhongDuBuffPrefab = () => HealthBar.Buff("poison"),
            XuRuoBuffPrefab = () => HealthBar.Buff("weakness"),
            FengJinBuffPrefab = () => HealthBar.Buff("seal"),
        });
        // Each strategy joins the scene as a component of its own.
        foreach (var strategy in Spellbook.Strategies())
            scene.Add(strategy);
    }

    private void Begin(ResourcePointDataStore points)
    {
        field.Dress(battle, points);
        // Without dungeon data the title stays as the display set it and the edit button stays
        // visible.
        if (battle.fuBenData is { } dungeon)
        {
            hud.Level.Value = dungeon.fuBenName;
            // A dungeon charges no losses, so there the editor's rebuild would be a full heal for nothing.
            hud.EditButton.Object.SetActive(false);
        }
        var name = field.Bars.AddChild(Plate(Label("盟主", 28, Palette.PaleGold)).Padded(18, 0).High(38));
        // The plate is a child of the bars, not of the leader, so it needs this marker below him
        // as a target to follow.
        var underLeader = field.Leader.Object.AddChild(Group("Mark").At(-20, -172));
        name.With(new FlyTextFollowTarget { worldPos = underLeader, rectTrans = name });
        // Last, so that the field, title and name plate are in place when the opening plays.
        scene.Hub.ExecuteBlock(BattleStaging.Opening);
    }

    /// <summary>
    /// Given to the display as a method before the editor exists; the field is read at the press.
    /// </summary>
    private void OpenEditor()
    {
        editor.Open();
        editor.Panel.PopIn(0.2f);
    }
}
