namespace CangLuo.Game.Alliance.Map;

/// <summary>Keeps its object, which is on the screen, over an object of the world.</summary>
public sealed class FollowWorldObj : Component
{
    private static readonly Vector2 LandscapeOffset = new(0, 20);

    public Vector2 offset;

    public required SceneObject worldPos { get; init; }

    private static bool IsLandscapePhone =>
        (Screen.Width, Screen.Height) is (1920 or 2244 or 2310 or 2340 or 2400, 1080) or (2700, 1220);

    // Late, so that the marker does not trail a camera that is being tweened.
    protected override void LateUpdate()
    {
        if (IsLandscapePhone)
            offset = LandscapeOffset;
        Object.Position = Scene.Active.Camera.WorldToScreen(worldPos.Position) + offset;
    }
}
