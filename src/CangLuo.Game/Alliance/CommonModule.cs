using CangLuo.Game.Foundation.Fitting;

namespace CangLuo.Game.Alliance;

/// <summary>The hub of the city, the map and the battle. It owns no state: it works on the scene's one record.</summary>
public sealed partial class CommonModule : Component, IOfflineSettlement
{
    private const float DialogPopSeconds = 0.2f;
    private const float ShunYiScale = 1.5f;

    public required QovPlayerDataStore playerDataStore { get; init; }
    public required SafeUtils safeUtils { get; init; }
    public required ZongMenDataStore zongMenDataStore { get; init; }
    public required JiaZhuDataStore jiaZhuDataStore { get; init; }
    public required ResourcePointDataStore resourcePointDataStore { get; init; }
    public required ResourceDataStore resourceDataStore { get; init; }
    public required Flowchart CommonFlowchart { get; init; }

    /// <summary>Makes one flash-step effect (瞬移), which removes itself.</summary>
    public Func<SceneObject>? ShunYi;

    /// <summary>The people of the scene, hidden while a full-screen panel is open.</summary>
    public SceneObject? Npc;

    public SceneObject? BussinessSelectPanel;
    public SceneObject? NewTipPanel;
    public SceneObject? targetPosition;
    public SceneObject? MoveCameraTarget;

    private static bool InCity => Scene.Active.Index == (int)QovScenesEnum.City;

    private static CameraAdjust? cameraAdjust => Scene.Active.Camera.Object.TryGet<CameraAdjust>();

    private QovPlayerDataDTO Record => playerDataStore.playerDataDTO;

    public void ExecuteBlock(string blockName) => CommonFlowchart.ExecuteBlock(blockName);

    public void ChangeSceneStart() => ChangeScene((int)QovScenesEnum.Start);

    public void ChangeSceneCity() => ChangeScene((int)QovScenesEnum.City);

    public void ChangeSceneMap() => ChangeScene((int)QovScenesEnum.Map);

    public void ChangeSceneBattle() => ChangeScene((int)QovScenesEnum.Battle);

    /// <summary>Hands the record to the next scene and fades out. No file is written.</summary>
    public void ChangeScene(int sceneIndex, bool handleBackstageTask = true)
    {
        if (handleBackstageTask)
            HandleBackstageTask();
        playerDataStore.HandOff();
        FadeInOut.Instance.EndScene(sceneIndex);
    }

    /// <summary>The first step of opening a full-screen panel, so that it shows a freshly settled record.</summary>
    public void OnpenPanelCommonHandle()
    {
        Npc?.SetActive(false);
        HandleBackstageTask();
    }

    /// <summary>The first step of closing a full-screen panel.</summary>
    /// <returns>Whether the game was saved.</returns>
    public bool ClosePanelCommonHandle()
    {
        displayDeskData();
        displayDeskTimeData();
        Npc?.SetActive(true);
        if (!playerDataStore.AutoSaveData())
            return false;
        FlyText("自动保存", autoSaveTipText, "#FFFFFF");
        return true;
    }

    public void DisplayBussinessSelectPanel() => BussinessSelectPanel?.PopIn(DialogPopSeconds);

    public void DisplayNewTip() => NewTipPanel?.PopIn(DialogPopSeconds);

    public void DisplayShunYi(SceneObject obj)
    {
        if (ShunYi is null)
            return;
        var effect = Scene.Active.Add(ShunYi().Scaled((cameraAdjust?.skillObjLocalScale ?? 1) * ShunYiScale));
        effect.Position = obj.Position;
    }

    public void SetTargetPosition(SceneObject targetPosition) => this.targetPosition = targetPosition;

    public void MoveObj(SceneObject obj)
    {
        if (targetPosition is not null)
            MoveObjToTargetPosition(obj, targetPosition);
    }

    public void MoveObjToTargetPosition(SceneObject obj, SceneObject targetPosition) => obj.Position = targetPosition.Position;

    public void SetMoveCameraTarget(SceneObject target) => MoveCameraTarget = target;

    public void MoveCameraToTarget(float moveTime)
    {
        if (MoveCameraTarget is not null)
            Scene.Active.Camera.MoveTo(MoveCameraTarget.Position, moveTime);
    }
}
