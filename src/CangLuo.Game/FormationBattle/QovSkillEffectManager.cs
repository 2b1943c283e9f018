using CangLuo.Game.FormationBattle.Skills;

namespace CangLuo.Game.FormationBattle;

/// <summary>The battle's rule book: it takes an action through its events, and chooses whom the action reaches.</summary>
public sealed partial class QovSkillEffectManager : MonoSingleton<QovSkillEffectManager>
{
    // Slot 0 leads; 1 and 2 are the wings, with 3 and 4 behind them.
    private static readonly int[] CentreLane = [0, 1, 2, 3, 4], UpperLane = [1, 3, 0, 4, 2], LowerLane = [2, 4, 0, 3, 1];

    /// <summary>What the next hit shake does in place of shaking the lane target.</summary>
    public bool noShake, needAllShake;

    /// <summary>封禁: the action under way is sealed.</summary>
    public bool fengJin;

    /// <summary>The skills and talismans by id. The map outlives the scene, so no strategy may hold on to one.</summary>
    public static Dictionary<string, ISkillEffect> SkillEffectMap => Engine.Shared<Dictionary<string, ISkillEffect>>();

    public required VictoryPanel victoryPanel { get; init; }

    public required LeavePanel losePanel { get; init; }

    public required BattleUsePanelDisplay battleUsePanelDisplay { get; init; }

    private static QovBattleManager Battle => QovBattleManager.Instance;

    public ISkillEffect? GetISkillEffect(CombatunitData unit) => SkillEffectMap.GetValueOrDefault(unit.skillId);

    public void StartingSkill(CombatunitData unit)
    {
        if (Consume(unit, QovBuffManager.idFengJin) && isFengJin())
            fengJin = noShake = true;
        HuoSha(unit);
        SkillOf(unit).StartSkill(unit);
    }

    public void DisplaySkill(CombatunitData unit)
    {
        if (fengJin)
            FlyText("封禁", unit, "#FFD800");
        else if (StillActs(unit))
            SkillOf(unit).DisplaySkill(unit);
    }

    public void HandleNumberChange(CombatunitData unit)
    {
        if (fengJin)
            fengJin = false;
        else if (StillActs(unit))
            SkillOf(unit).HandleNumberChange(unit);
    }

    public CombatunitData? GetTargetCombatunitData(CombatunitData unit)
    {
        if (unit.type == CombatunitData.PlayerUnit && battleUsePanelDisplay.TargetsOne)
            return battleUsePanelDisplay.targetQixueController?.combatunitData;
        var lane = unit.index switch { 0 => CentreLane, 1 or 3 => UpperLane, 2 or 4 => LowerLane, _ => [] };
        var enemies = GetAllEnemyObj(unit);
        return lane.Select(slot => Battle.combatunitDataMap[enemies[slot]]).FirstOrDefault(enemy => enemy.IsAlive);
    }

    public SceneObject? GetTargetObj(CombatunitData unit) => GetTargetCombatunitData(unit)?.figureObject;

    public Vector2 GetTargetPosition(CombatunitData unit) => GetTargetObj(unit)?.Position ?? GetTargetsCenterPosition(unit);

    public Vector2 GetTargetsCenterPosition(CombatunitData unit) => GetAllEnemyObj(unit)[0].Position;

    public IReadOnlyList<SceneObject> GetAllEnemyObj(CombatunitData unit) =>
        unit.isLeft ? Battle.RightCombatunit : Battle.LeftCombatunit;

    public IReadOnlyList<SceneObject> GetAllSelfObj(CombatunitData unit) =>
        unit.isLeft ? Battle.LeftCombatunit : Battle.RightCombatunit;

    /// <summary>The living slot units of a side, in slot order.</summary>
    public IEnumerable<CombatunitData> Living(bool isLeft) => Battle.SlotsOf(isLeft).Where(unit => unit.IsAlive);

    /// <summary>Ends the level if a side has nobody left, putting away whichever panel the player had open.</summary>
    public void judgeAllDeath(bool isLeft)
    {
        if (Living(isLeft).Any() || losePanel.leaveLock)
            return;
        Battle.battleEnd = true;
        Log.Info($"目标全灭 combatunitDataList.c :{Battle.combatunitDataList.Count}");
        battleUsePanelDisplay.Close();
        BuildGroupPanel.Instance.Close();
        if (isLeft)
        {
            losePanel.Open(isLose: true);
            return;
        }
        losePanel.Close();
        victoryPanel.Open();
    }

    // A clip plays to its end even when the editor has meanwhile removed its unit, or the whole side.
    private static bool StillActs(CombatunitData unit) => unit.IsAlive && !Battle.battleEnd;

    private ISkillEffect SkillOf(CombatunitData unit) =>
        GetISkillEffect(unit) ?? throw new InvalidDataException($"There is no skill \"{unit.skillId}\".");
}
