namespace CangLuo.Game.World.Scenery;

/// <summary>A cloud that crosses the whole sky, again and again.</summary>
public sealed class CloudController : Component
{
    private const float left = -15.3f, rigth = 116.3f, speed = 0.04f;

    protected override void FixedUpdate()
    {
        var at = Object.Position;
        Object.Position = at with { X = at.X > rigth ? left : at.X + speed };
    }
}

/// <summary>A slow cloud that drifts to three times its first x and starts over.</summary>
public sealed class CloudController2 : Component
{
    private const float speed = 0.005f;

    private Vector2 initPosition;
    private float endPoaitionX;

    protected override void Start() => (initPosition, endPoaitionX) = (Object.Position, 3 * Object.Position.X);

    protected override void FixedUpdate()
    {
        var at = Object.Position;
        Object.Position = at.X >= endPoaitionX ? initPosition : at with { X = at.X + speed };
    }
}
