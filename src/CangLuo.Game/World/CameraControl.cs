namespace CangLuo.Game.World;

/// <summary>Keeps the camera on the hero, within the bounds of the scene.</summary>
public sealed class CameraControl : Component
{
    public bool followPlayer = true;

    public required SceneObject target { get; init; }

    /// <summary>
    /// Where the camera's centre may go. The scene's own value holds only where <see cref="BoundsOf"/> has none.
    /// </summary>
    public Rect Bounds { get; set; }

    public static Rect? BoundsOf(ScenesEnum scene) => scene switch
    {
        ScenesEnum.LanxiCity => new(20.943f, 5.25f, 49.3f, 34.1115f),
        ScenesEnum.YeWai => new(34.55f, 11.94f, 47.61f, 28.66f),
        ScenesEnum.BigMap => new(41.09f, 11.726f, 48.421f, 17.109f),
        ScenesEnum.Lanxi => new(59.63f, 44.33f, 76.85f, 92.67f),
        ScenesEnum.FangFengShan => new(133.425f, 74.5334f, 168.8381f, 102.638f),
        ScenesEnum.MaoYuanZhen => new(16.278f, 14.48f, 65.9348f, 25.376f),
        ScenesEnum.LanxiCity2 => new(54.47209f, 8.104265f, 72.20808f, 32.92044f),
        ScenesEnum.LanxiCity3 => new(28.35997f, 35.63198f, 43.88808f, 47.14165f),
        ScenesEnum.LanxiCity4 => new(17.47f, 4.348f, 75.9f, 103),
        ScenesEnum.FangFengShan2 => new(174.6241f, 76.86562f, 189.0909f, 103.8684f),
        ScenesEnum.FuZhouQunDao1 => new(20.6f, 1.62f, 62.5f, 37.48f),
        ScenesEnum.YaoZuDi1 or ScenesEnum.YaoZuDi2 or ScenesEnum.YaoZuDi3 => new(-34.55f, -11.94f, 147.61f, 128.66f),
        ScenesEnum.FuZhouQunDao2 or ScenesEnum.YiJi1 => new(37.058f, 18.205f, 45.398f, 21.985f),
        _ => null,
    };

    protected override void Start()
    {
        Bounds = BoundsOf((ScenesEnum)Scene.Active.Index) ?? Bounds;
        // A story that takes the camera as the scene loads must find it already on the hero.
        Update();
    }

    protected override void Update()
    {
        if (followPlayer)
            Object.Position = Vector2.Max(Vector2.Min(target.Position, Bounds.Max), Bounds.Min);
    }
}
