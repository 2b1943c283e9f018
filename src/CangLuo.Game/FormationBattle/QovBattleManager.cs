using CangLuo.Game.Alliance;

namespace CangLuo.Game.FormationBattle;

/// <summary>The formation battle: what is fought, the units of both sides, and the loop that gives them their turns.</summary>
public sealed partial class QovBattleManager : MonoSingleton<QovBattleManager>, Initable
{
    private bool initFlag;

    public required CommonModule commonModule { get; init; }

    public required QovPlayerDataStore playerDataStore { get; init; }

    public required TotalBattleInfoDisplay totalBattleInfoDisplay { get; init; }

    /// <summary>治疗特效: the effect of regeneration.</summary>
    public required EffectTemplate ZhiLiaoTeXiao { get; init; }

    private QovPlayerDataDTO Record => playerDataStore.playerDataDTO;

    public void Init()
    {
        if (initFlag)
            return;
        initFlag = true;
        ReadEntry();
        BuildUnits();
        totalBattleInfoDisplay.can = true;
    }

    protected override void Start() => Init();
}
