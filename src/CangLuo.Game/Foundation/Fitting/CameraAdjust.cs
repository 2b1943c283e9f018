/*
 * Applies one layout entry to the running scene. Start picks a fitting method by the active
 * scene's index and hands it the camera on its own object and the entry from getInfo. That method
 * sets the camera size, copies values into the public fields and adjusts the boards, so code that
 * reads those fields before Start has run sees only their initial values.
 */
namespace CangLuo.Game.Foundation.Fitting;

/// <summary>
/// On the camera of an alliance scene: fits the camera and that scene's boards to the screen when the scene starts, and
/// publishes the sizes and offsets that floating texts, health bars and skill effects go by.
/// </summary>
public sealed class CameraAdjust : Component
{
    public Text? ScreenMsgText;

    /// <summary>
    /// Just the running scene's group of fields is overwritten; in a battle, for example, the city
    /// and map sizes stay at 60.
    /// </summary>
    public int CityFlyTextFontSize = 60;
    public float CityFlyTextOffsetY;
    public SceneObject? CityBoardObj;
    public SceneObject? CityTopBoardObj;

    public int MapFlyTextFontSize = 60;
    public float MapFlyTextOffsetY;
    public SceneObject? MapBoardObj;
    public SceneObject? MapTopBoardObj;

    public SceneObject? qiXueBarObj;
    public float qiXueBarOffsetY = 1;
    public int BattleFlyTextFontSize = 40;
    public float skillObjLocalScale = 1;
    public float skillObjPositionOffset;
    public float qiXueBarNameOffsetX = 1;
    public SceneObject? BattleBoardObj;
    public SceneObject? BattleTopBoardObj;
    public SceneObject? BattleBottleBoardObj;

    public static IReadOnlyDictionary<(double Width, double Height), AdjustInfo> ExpectedMap2 => AdjustInfo.Table;

    /// <summary>
    /// There is no limit on the distance, so a size far from the whole table still gets an entry.
    /// </summary>
    public static AdjustInfo getInfo(double width, double height)
    {
        if (!ExpectedMap2.TryGetValue((width, height), out var exact))
            return FindBestMatch(width, height, ExpectedMap2);
        Log.Info($"等于 {width} * {height}");
        return exact;
    }

    /// <summary>The nearest entry, a difference in width counting ten times one in height.</summary>
    public static AdjustInfo FindBestMatch(
        double targetW, double targetH, IReadOnlyDictionary<(double Width, double Height), AdjustInfo> expectedMap)
    {
        // A 1080 by 2370 screen scores 0 + 0.1 * 30 = 3 against both 2340 and 2400; MinBy keeps
        // the first, so 2340 wins. An empty map makes MinBy throw.
        var (size, info) = expectedMap.MinBy(entry =>
            Math.Abs(targetW - entry.Key.Width) + 0.1 * Math.Abs(targetH - entry.Key.Height));
        Log.Info($"约等于 {size.Width} * {size.Height}");
        return info;
    }

    protected override void Start()
    {
        Log.Info($"当前分辨率宽度: {Screen.Width}");
        Log.Info($"当前分辨率高度: {Screen.Height}");
        ScreenMsgText?.Value = $"{Screen.Width}*{Screen.Height}";
        Log.Info($"sceneIndex: {Scene.Active.Index}");

        Action<Camera, AdjustInfo>? fit = (QovScenesEnum)Scene.Active.Index switch
        {
            QovScenesEnum.City => FitCity,
            QovScenesEnum.Map => FitMap,
            QovScenesEnum.Battle => FitBattle,
            _ => null,
        };
        // In any other scene fit is null, and the arguments are then not evaluated either: no
        // camera is fetched and no entry is looked up.
        fit?.Invoke(Object.Get<Camera>(), getInfo(Screen.Width, Screen.Height));
    }

    /// <summary>
    /// The scale is set outright but the offset is added to the current position, so fitting a
    /// board twice with -80 would move it by -160. A board left unassigned is skipped.
    /// </summary>
    private static void FitBoard(SceneObject? board, float scale, float offsetY)
    {
        board?.Scale = new Vector2(scale);
        board?.Position += new Vector2(0, offsetY);
    }

    private void FitCity(Camera camera, AdjustInfo info)
    {
        camera.OrthographicSize = info.CityCameraOrthographicSize;
        (CityFlyTextFontSize, CityFlyTextOffsetY) = (info.CityFlyTextFontSize, info.CityFlyTextOffsetY);
        FitBoard(CityBoardObj, info.CityBoardScale, info.CityBoardOffsetY);
        FitBoard(CityTopBoardObj, info.CityTopBoardScale, info.CityTopBoardOffsetY);
    }

    private void FitMap(Camera camera, AdjustInfo info)
    {
        camera.OrthographicSize = info.MapCameraOrthographicSize;
        (MapFlyTextFontSize, MapFlyTextOffsetY) = (info.MapFlyTextFontSize, info.MapFlyTextOffsetY);
        FitBoard(MapBoardObj, info.MapBoardScale, info.MapBoardOffsetY);
        FitBoard(MapTopBoardObj, info.MapTopBoardScale, info.MapTopBoardOffsetY);
    }

    /// <summary>
    /// The computed bar offset uses the real screen height, not that of the matched entry: a height
    /// of 2400 gives 2400 * 0.00036486 - 0.0536, about 0.82.
    /// </summary>
    private void FitBattle(Camera camera, AdjustInfo info)
    {
        camera.OrthographicSize = info.BattleCameraOrthographicSize;
        // A negative height asks for one that grows with the screen.
        qiXueBarOffsetY = info.BattleQiXueBarOffsetY >= 0 ? info.BattleQiXueBarOffsetY : Screen.Height * 0.00036486f - 0.0536f;
        (skillObjLocalScale, skillObjPositionOffset) = (info.BattleSkillObjLocalScale, info.BattleSkillObjPositionOffset);
        (BattleFlyTextFontSize, qiXueBarNameOffsetX) = (info.BattleFlyTextFontSize, info.qiXueBarNameOffsetX);
        qiXueBarObj?.Scale = new Vector2(info.BattleQiXueBarObjLocalScale);
        FitBoard(BattleBoardObj, info.BattleBoardScale, info.BattleBoardOffsetY);
        FitBoard(BattleTopBoardObj, info.BattleTopBoardScale, info.BattleTopBoardOffsetY);
        Log.Info($"{info.BattleTopBoardOffsetY} {BattleTopBoardObj?.Position.Y}");
        FitBoard(BattleBottleBoardObj, info.BattleBottleBoardScale, info.BattleBottleBoardOffsetY);
    }
}
