namespace CangLuo.Game.FormationBattle;

/// <summary>气血: a unit's health bar, which also counts its members and carries its buffs.</summary>
public sealed class QovQixueController : Component
{
    public int totalQiXue = 90, totalQiXueMax = 100;

    /// <summary>The health of one member.</summary>
    public int qiXue = 10;

    /// <summary>The members standing, as of the last refresh.</summary>
    public int currentNum;

    public required Image bar { get; init; }

    public required Text roleName { get; init; }

    public required Text lvName { get; init; }

    public required Text numberText { get; init; }

    /// <summary>名称: where an arrow points at this unit.</summary>
    public required SceneObject mingChengObj { get; init; }

    public required SceneObject buffsGrid { get; init; }

    public Dictionary<string, SceneObject> buffObjs { get; } = [];

    public required CombatunitData combatunitData { get; init; }

    public void BarFiller()
    {
        bar.GlideToward(totalQiXueMax > 0 ? (float)totalQiXue / totalQiXueMax : 0);
        var members = qiXue > 0 ? totalQiXue / qiXue + (totalQiXue % qiXue > 0 ? 1 : 0) : 0;
        if (members != currentNum || numberText.Value.Length == 0)
            numberText.Value = $"{currentNum = members}";
    }

    /// <summary>Takes the unit's names and health anew, without buffs.</summary>
    internal void Reset()
    {
        var unit = combatunitData;
        (totalQiXue, totalQiXueMax, qiXue) = (unit.totalQiXue, unit.totalQiXueMax, unit.single.qiXue);
        (roleName.Value, lvName.Value) = (unit.single.roleName, unit.single.jinJieName);
        Object.Get<QiXueBarFollower>().offsetY = unit.single.qiXueBarOffsetY;
        buffsGrid.DestroyChildren();
        buffObjs.Clear();
        BarFiller();
        Object.SetActive(unit.IsAlive);
    }

    protected override void Start() => BarFiller();

    protected override void Update() => BarFiller();
}
