using CangLuo.Game.Adverts;
using CangLuo.Game.Alliance;
using CangLuo.Game.Foundation.Fitting;
using CangLuo.Scenes.Adverts;

namespace CangLuo.Scenes.Alliance;

/// <summary>
/// What the city, the map and the battle stand on. Make it first: the tables then load before the record, and the record
/// before anything else in the scene starts.
/// </summary>
public sealed class AllianceScene
{
    private const float ReadSeconds = 2.5f;

    private readonly SceneObject tables;
    private readonly SceneObject dependents;

    public AllianceScene(Scene scene, string music)
    {
        Scene = scene;
        Stage = Stage.Set(scene, Theme.Teal, music);
        tables = scene.Add(new SceneObject("Tables"));
        Store = scene.Add(new QovPlayerDataStore());
        Store.AfterPlayerDataInit = dependents = scene.Add(new SceneObject("AfterPlayerDataInit").Hidden());
        Store.LoadFailed += ReturnToTitle;
        Purse = Add(new SafeUtils { playerDataStore = Store });
        Flowchart = scene.Add(new Flowchart());
        MouseMove = scene.Camera.Object.Add(new MouseMove());
        Store.commonModule = Hub = Add(new CommonModule
        {
            playerDataStore = Store,
            safeUtils = Purse,
            zongMenDataStore = Table<ZongMenDataStore>(),
            jiaZhuDataStore = Table<JiaZhuDataStore>(),
            resourcePointDataStore = Table<ResourcePointDataStore>(),
            resourceDataStore = Table<ResourceDataStore>(),
            CommonFlowchart = Flowchart,
        });
        AddSaveNote();
        Add(new VolumeController { playerDataStore = Store, bgAudioSource = Stage.Music, seAudioSource = Stage.Effects });
        scene.Add(new QovVantorAdsSDK { sdk = new LocalRewardedVideo() });
    }

    public Scene Scene { get; }

    public Stage Stage { get; }

    public QovPlayerDataStore Store { get; }

    public SafeUtils Purse { get; }

    public CommonModule Hub { get; }

    public Flowchart Flowchart { get; }

    /// <summary>The camera's drag. It goes nowhere until the scene gives it bounds.</summary>
    public MouseMove MouseMove { get; }

    /// <summary>The scene's one copy of a table, made when it is first asked for.</summary>
    public T Table<T>() where T : AllianceStore, new() => tables.TryGet<T>() ?? tables.Add(new T());

    /// <summary>Adds a component that starts once the record has loaded, in the order of these calls.</summary>
    public T Add<T>(T dependent) where T : INode => dependents.AddChild(dependent);

    /// <summary>Shows a painting of that size pixel for pixel, and lets the camera be dragged as far as its edges.</summary>
    /// <returns>The world units to one of its pixels.</returns>
    public float FramePainting(Vector2 size, Func<AdjustInfo, float> cameraSize)
    {
        Scene.Camera.OrthographicSize = cameraSize(CameraAdjust.getInfo(Screen.Width, Screen.Height));
        var unitsPerPixel = 1 / Scene.Camera.PixelsPerUnit;
        var reach = (size - Screen.Size) / 2 * unitsPerPixel;
        (MouseMove.minX, MouseMove.maxX, MouseMove.minY, MouseMove.maxY) = (-reach.X, reach.X, -reach.Y, reach.Y);
        return unitsPerPixel;
    }

    /// <summary>Lets a running sweep stop an attack or a change of formation, and offer to end the sweep instead.</summary>
    public void AddRecallDialog() =>
        Hub.ZhaoHuiPanel = Confirm("召回联军", Paragraph("宗门联军正在秘境扫荡。\n召回后扫荡即告结束，是否召回？"), "召回", Hub.OnClickZhaoHui);

    // Without a record the scene has nothing to offer. The start menu keeps a copy of a save that does not read.
    private void ReturnToTitle()
    {
        Tip.Instance.Display("存档无法读取，即将返回标题");
        Stage.Fader.After(ReadSeconds, () => Stage.Fader.EndScene((int)QovScenesEnum.Start));
    }

    // The note belongs to the dialog that has just closed, so it makes way for the next.
    private void AddSaveNote()
    {
        var notes = Stage.Overlay.AddChild(Stack(Hub.autoSaveTipText = Outlined().Anchored(Side.Bottom, 0, 264)).Fill());
        notes.With(new EveryFrame(() => notes.Alpha = Stage.ShowsDialog ? 0 : 1));
    }
}
