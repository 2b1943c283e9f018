/*
 * Fills the field with units. BuildUnits runs once and creates a unit and a health bar for each
 * slot, then the player and the summoned unit; after that, PlaceArmy and PlaceWave only refill the
 * existing slot units, both through SecondInitCombatUnitDataAndFigure. Units are found by their
 * figure in combatunitDataMap, while combatunitDataList holds those that take turns. Between
 * levels, ReSetPlayerCombatUnit rebuilds the left side and NextSetEnemyData then places the next
 * wave.
 */
using CangLuo.Game.Alliance.Sects;
using CangLuo.Game.Alliance.Skills;

namespace CangLuo.Game.FormationBattle;

// Building both sides, and rebuilding them in place between levels.
public sealed partial class QovBattleManager
{
    private const int PlayerFigure = 1;

    public required CombatUnitDataStore combatUnitDataStore { get; init; }

    public required ZongMenDataStore zongMenDataStore { get; init; }

    public required MiJiDataStore miJiDataStore { get; init; }

    /// <summary>The units that take turns, in turn order.</summary>
    public List<CombatunitData> combatunitDataList { get; } = [];

    /// <summary>Every unit by its figure, empty slots included.</summary>
    public Dictionary<SceneObject, CombatunitData> combatunitDataMap { get; } = [];

    /// <summary>
    /// Filled once, before any unit moves; QovActionController puts a figure back here after an
    /// action.
    /// </summary>
    public Dictionary<SceneObject, Vector2> InitPostionMap { get; } = [];

    public required IReadOnlyList<SceneObject> LeftCombatunit { get; init; }

    public required IReadOnlyList<SceneObject> RightCombatunit { get; init; }

    /// <summary>特效: the mustering circle under each left slot.</summary>
    public required IReadOnlyList<SceneObject> LeftCombatunitTeXiao { get; init; }

    public required Func<CombatunitData, QovQixueController> QixueBarPrefab { get; init; }

    public required SceneObject QixueBarCanvas { get; init; }

    public required SceneObject playerObj { get; init; }

    /// <summary>召唤: the summoned unit's figure.</summary>
    public required SceneObject playerZhaoHuanObj { get; init; }

    /// <summary>The figure number of a sect's disciples; every realm but the first and third shares the middle one.</summary>
    public static string GetPlayerFigure(int zongMenId, int jinJieIndex)
    {
        var (first, middle, third) = zongMenId switch
        {
            0 => (13, 3, 14),
            1 => (15, 4, 16),
            2 => (17, 5, 18),
            3 => (19, 6, 20),
            4 => (11, 7, 12),
            5 => (21, 8, 22),
            _ => (4, 4, 4),
        };
        // For sect 0, realm 1 gives "13", realm 3 gives "14", and realm 2 or any other gives "3".
        return $"{jinJieIndex switch { 1 => first, 3 => third, _ => middle }}";
    }

    public static SingleCombatunitData GetCopySingleCombatunitData(SingleCombatunitData source) => source.Copy();

    /// <summary>The five slot units of a side, in slot order, living or not.</summary>
    public IEnumerable<CombatunitData> SlotsOf(bool isLeft) =>
        (isLeft ? LeftCombatunit : RightCombatunit).Select(figure => combatunitDataMap[figure]);

    /// <summary>Rebuilds the left side from the saved formation, at full health.</summary>
    public void ReSetPlayerCombatUnit()
    {
        Log.Info("重新编队");
        PlaceArmy();
    }

    public void NextSetEnemyData()
    {
        var level = CurrentLevel;
        // A mismatch is only logged. PlaceWave zips the arrays and stops at the shortest, so
        // surplus entries are dropped.
        if (level.Slots.Length != level.Heads.Length)
            Log.Error($"数据错误\nindexArray.Length={level.Slots.Length};numberArray.Length={level.Heads.Length}");
        PlaceWave(level);
    }

    /// <summary>Gives every unit that takes turns a new bar, which sits on the unit itself.</summary>
    public void InitAllQixueBar()
    {
        // The player and the summoned unit can be in the list too, but they have no bar, and
        // reading barObj would throw.
        foreach (var unit in combatunitDataList.Where(unit => unit.type == CombatunitData.SlotUnit))
        {
            // Must come before InitQixueBar, which replaces the unit's reference to the old bar.
            unit.barObj.Destroy();
            InitQixueBar(unit);
            // InitQixueBar has just set this follower on the figure; left enabled, it would
            // compete with the plain one added below over the bar's position.
            unit.barObj.Get<QiXueBarFollower>().Enabled = false;
            unit.barObj.Add(new ObjFollower { target = unit.figureObject });
        }
    }

    private void BuildUnits()
    {
        // The slots have to be in combatunitDataMap before PlaceArmy and PlaceWave look them up.
        AddEmptySlots(LeftCombatunit, isLeft: true);
        AddEmptySlots(RightCombatunit, isLeft: false);
        foreach (var circle in LeftCombatunitTeXiao)
            circle.SetActive(false);
        PlaceArmy();

        playerObj.Get<Animator>().SetInt(FigureParameters.Figure, PlayerFigure);
        // Neither ally joins combatunitDataList here. The player acts only when a spell is
        // requested, and the summoned unit is added to the list when it is called.
        AddAlly(playerObj, CombatunitData.PlayerUnit);
        AddAlly(playerZhaoHuanObj, CombatunitData.SummonedUnit);

        var level = CurrentLevel;
        if (level.Slots.Length != level.Heads.Length)
            Log.Error($"数据错误 {level.Slots.Length} {level.Heads.Length}");
        PlaceWave(level);
    }

    private void AddEmptySlots(IReadOnlyList<SceneObject> figures, bool isLeft)
    {
        foreach (var (index, figure) in figures.Index())
        {
            figure.SetActive(false);
            InitPostionMap[figure] = figure.Position;
            combatunitDataMap[figure] = new() { figureObject = figure, isLeft = isLeft, index = index };
            InitQixueBar(combatunitDataMap[figure]);
        }
    }

    /// <summary>
    /// The index is the negated type: 1 becomes −1 for the player, 2 becomes −2 for the summoned
    /// unit.
    /// </summary>
    private void AddAlly(SceneObject figure, int type) =>
        combatunitDataMap[figure] = new() { figureObject = figure, type = type, index = -type, isLeft = true, status = 1 };

    private void InitQixueBar(CombatunitData unit)
    {
        unit.qixueController = QixueBarCanvas.AddChild(QixueBarPrefab(unit));
        unit.barObj.Get<QiXueBarFollower>().target = unit.figureObject;
        unit.qixueController.Reset();
    }

    private void PlaceArmy()
    {
        foreach (var unit in SlotsOf(isLeft: true))
        {
            // A slot missing from the saved formation is cleared at once, so a unit left from the
            // previous level does not stay on the field.
            if (Record.buildGroup.TryGetValue($"{unit.index}", out var slot))
                PlaceDisciples(unit, slot);
            else
                QovSkillEffectManager.Instance.targetDisappearRightNow(unit);
        }
    }

    private void PlaceDisciples(CombatunitData unit, BuildGroupDataDTO slot)
    {
        var spell = miJiDataStore.Row(slot.zongMenId, SkillKind.Spell, slot.initiativeShenTongId);
        (unit.zongMenId, unit.gonFaId, unit.skillId) = (slot.zongMenId, slot.gonFaId, slot.initiativeShenTongId);
        // The level belongs to the sect's record, not to the slot, so slots of one sect that use
        // the same spell share it. It has to be set before the three values below, which are
        // computed from it.
        unit.skillLv = Record.zhongMen[slot.zongMenId].initiativeShenTongLevels[unit.skillId];
        unit.skillVal1 = MiJiPanelDisplay.handle(spell.expression1, unit.skillLv);
        unit.skillVal2 = MiJiPanelDisplay.handle(spell.expression2, unit.skillLv);
        unit.skillVal3 = MiJiPanelDisplay.handle(spell.expression3, unit.skillLv);
        // Needed before the shared last step, which reads the health per member from these stats.
        unit.single = GetResultSingleCombatunitData(zongMenDataStore.Row(slot.zongMenId, slot.jinJieIndex), slot);
        SecondInitCombatUnitDataAndFigure(unit, GetPlayerFigure(int.Parse(slot.zongMenId), slot.jinJieIndex), slot.number);
    }

    private void PlaceWave(BattleLevel level)
    {
        // Sorted by slot number, so new units join the turn list in slot order. Right slots that
        // the level does not name are left as they are.
        foreach (var (slot, heads, id) in level.Slots.Zip(level.Heads, level.Units).OrderBy(entry => int.Parse(entry.First)))
        {
            var unit = combatunitDataMap[RightCombatunit[int.Parse(slot)]];
            // Each slot gets its own copy, since several may use the same row and stats change per
            // unit.
            unit.single = GetCopySingleCombatunitData(combatUnitDataStore.dataMap[id]);
            unit.skillId = unit.single.skillId!;
            SecondInitCombatUnitDataAndFigure(unit, unit.single.figure!, int.Parse(heads));
        }
    }

    /// <summary>Puts a unit that has its stats and skill on the field, at full health and done for this round.</summary>
    private void SecondInitCombatUnitDataAndFigure(CombatunitData unit, string figure, int number)
    {
        // A fade still running from the unit's fall would end by hiding the figure that is being
        // put back.
        unit.Fade?.Kill();
        unit.Fade = unit.figureObject.FadeTo(1, 0.2f);
        unit.figureObject.SetActive(true);
        unit.Animator.SetInt(FigureParameters.Figure, int.Parse(figure));

        (unit.status, unit.initNumber, unit.huiHeFlag) = (1, number, true);
        // Multiplied in 64 bits and capped: 50,000 members with 100,000 health each would make
        // 5,000,000,000 and are held at 2,147,483,647.
        unit.totalQiXue = unit.totalQiXueMax = int.CreateSaturating((long)number * unit.single.qiXue);
        // A unit that is still listed from the previous level must not be added again, or it would
        // have two entries in the turn order.
        if (!combatunitDataList.Contains(unit))
            combatunitDataList.Add(unit);
        unit.qixueController.Reset();
    }
}
