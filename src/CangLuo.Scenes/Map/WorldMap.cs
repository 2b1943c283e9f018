using CangLuo.Game.Alliance.Map;
using CangLuo.Scenes.Alliance;

namespace CangLuo.Scenes.Map;

/// <summary>The painted land, its landmarks and the clouds that hide what is still unknown, laid out in pixels.</summary>
public sealed class WorldMap
{
    private const float Width = 2880, Height = 4320;

    private const float TravelSeconds = 1.1f, PartingSeconds = 1.2f, DriftSeconds = 7, HoverZoom = 1.06f;
    private const int CloudShapes = 3;

    private static readonly Vector2 Drift = new(40, 0);

    /// <summary>The first view, which takes in home and every place that is known from the start.</summary>
    private static readonly Vector2 FirstView = Spot(1120, 3300);

    private readonly AllianceScene scene;
    private readonly SceneObject clouds = Group("Clouds");
    private readonly SceneObject landmarks = Group("Landmarks");
    private readonly Dictionary<SceneObject, SceneObject> cloudOver = [];

    public WorldMap(AllianceScene scene)
    {
        this.scene = scene;
        var unitsPerPixel = scene.FramePainting(new Vector2(Width, Height), fit => fit.MapCameraOrthographicSize);
        var land = Group("Land", Picture("img/map/land"), MapLife.Boats(), clouds, landmarks, MapLife.Cranes());
        scene.Scene.Add(land.Scaled(unitsPerPixel));
        scene.Scene.Camera.At(FirstView * unitsPerPixel);
    }

    /// <summary>A pixel of the painting, counted from its top left corner, as a position on the land.</summary>
    public static Vector2 Spot(float x, float y) => new(x - Width / 2, Height / 2 - y);

    /// <summary>Stands a picture on a site, with <paramref name="footing"/> of its pixels below that point.</summary>
    public SceneObject AddLandmark(Site site, string sprite, float footing, Action onClick)
    {
        var picture = Picture(sprite).Pivoted(Side.Bottom).At(0, -footing).With(new ZoomUI { zoomSize = HoverZoom });
        return landmarks.AddChild(Group("Landmark", Clickable(picture, onClick)).At(Spot(site.X, site.Y)));
    }

    /// <summary>Keeps a bank of cloud over a landmark until its marker has been announced.</summary>
    public void Shroud(MapMarker marker)
    {
        var (landmark, shape) = (marker.Object.Get<FollowWorldObj>().worldPos, cloudOver.Count);
        var bank = Picture($"img/map/cloud/{shape % CloudShapes}");
        var cloud = clouds.AddChild(Group("Cloud", bank).At(landmark.Offset));
        if (shape % 2 == 1)
            cloud.Mirrored();
        bank.ShiftTo(Drift, DriftSeconds + shape % 4).Eased(Ease.InOut).Loop(thereAndBack: true);
        cloudOver[landmark] = cloud;
        marker.Surveyed += () => cloud.SetActive(!marker.IsCharted);
    }

    /// <summary>Adds the block that takes the camera to a newly revealed landmark and parts the clouds there.</summary>
    /// <param name="block">Its name.</param>
    /// <param name="markAnnounced">Runs before the first wait, so that the closing dialog's save holds it.</param>
    public void AddAnnouncement(string block, Action markAnnounced) => scene.Flowchart.Block(block, async say =>
    {
        markAnnounced();
        var (hub, landmark) = (scene.Hub, scene.Hub.MoveCameraTarget!);
        var shield = scene.Stage.Overlay.AddChild(Stack().Fill().Blocking());
        hub.SetMoveCameraTarget(ViewpointOf(landmark));
        hub.MoveCameraToTarget(TravelSeconds);
        await say.Wait(TravelSeconds);

        Stage.Play("reward");
        Tip.Instance.Display(block);
        var cloud = cloudOver[landmark];
        cloud.Animate(PartingSeconds, t => (cloud.DrawScale, cloud.Alpha) = (1 + t / 2, 1 - t))
            .OnComplete(() => cloud.SetActive(false));
        shield.Destroy();
    });

    /// <summary>As near over a landmark as the camera comes without showing the edge of the painting.</summary>
    private SceneObject ViewpointOf(SceneObject landmark)
    {
        var drag = scene.MouseMove;
        return Group("Viewpoint").At(Vector2.Clamp(landmark.Position, new(drag.minX, drag.minY), new(drag.maxX, drag.maxY)));
    }
}
