using CangLuo.Game.FormationBattle;

namespace CangLuo.Game.Alliance.Map;

/// <summary>The dialog of something on the map that the allied army can attack. Opening one settles no time.</summary>
public abstract class MapPanel : AlliancePanel
{
    protected const float PopSeconds = 0.2f;

    public required CheckpointManager checkpointManager { get; init; }

    /// <summary>The map's camera, whose place the battle hands back.</summary>
    private SceneObject FilmingObj => mouseMove.Object;

    /// <summary>Whether the army is away or wiped out; the player has then been told.</summary>
    protected bool IsArmyUnavailable() => commonModule.isSaoDangingDisplayTip() || commonModule.isNoArmyAndTip();

    /// <summary>The guards of every attack that costs a campaign token.</summary>
    internal bool IsAttackRefused() => IsArmyUnavailable() || commonModule.isNoZhenZhanLingAndTip();

    /// <summary>The tokens go first, since the entry hands the record over, and come back if there is no battle.</summary>
    internal void SetOut(int tokens, Func<bool> enterBattle)
    {
        Record.zhenZhanLing -= tokens;
        Prefs.SetFloat(QovPlayerPrefsKeysConst.FILMING_X_TO_BATTLE, FilmingObj.Position.X);
        Prefs.SetFloat(QovPlayerPrefsKeysConst.FILMING_Y_TO_BATTLE, FilmingObj.Position.Y);
        if (!enterBattle())
            Record.zhenZhanLing += tokens;
    }
}

/// <summary>A map dialog that, when it closes, announces the marker of its kind that has newly appeared.</summary>
/// <param name="announcement">The flowchart block that does it.</param>
public abstract class AnnouncingPanel(string announcement) : MapPanel
{
    public bool hasNewPoint;
    public SceneObject? targetNewPoint;

    public override void Close()
    {
        Hide();
        if (hasNewPoint)
        {
            Log.Info(announcement);
            hasNewPoint = false;
            commonModule.MoveCameraTarget = targetNewPoint;
            commonModule.ExecuteBlock(announcement);
        }
        commonModule.ClosePanelCommonHandle();
    }
}

/// <summary>The names of the map's flowchart blocks.</summary>
public static class MapBlocks
{
    public const string NewResourcePoint = "出现新资源点", NewCity = "出现新城池点", NewSecretRealm = "出现新秘境点";
}
