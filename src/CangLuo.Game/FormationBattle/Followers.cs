using CangLuo.Game.Foundation.Fitting;

namespace CangLuo.Game.FormationBattle;

/// <summary>Keeps its object on another.</summary>
public class ObjFollower : Component
{
    public SceneObject? target;

    /// <summary>Moves only once.</summary>
    public bool justFirst;

    private bool justFirstLock;

    protected virtual float Height => 0;

    protected override void Update()
    {
        if (target is null || justFirstLock)
            return;
        Object.Position = target.Position + new Vector2(0, Height);
        justFirstLock = justFirst;
    }
}

/// <summary>Keeps a health bar above its unit.</summary>
public sealed class QiXueBarFollower : ObjFollower
{
    public float offsetY;

    public required CameraAdjust cameraAdjust { get; init; }

    protected override float Height => cameraAdjust.qiXueBarOffsetY * offsetY;
}

/// <summary>Pins a piece of interface at a distance in screen pixels from an object of the world.</summary>
public abstract class ScreenFollower : Component
{
    public required SceneObject? worldPos { get; init; }

    public required SceneObject rectTrans { get; init; }

    protected abstract Vector2 Shift { get; }

    protected void Follow()
    {
        if (worldPos is null)
            return;
        var scene = Scene.Active;
        rectTrans.Position = rectTrans.IsWithin(scene.World)
            ? worldPos.Position + Shift / scene.Camera.PixelsPerUnit
            : scene.Camera.WorldToScreen(worldPos.Position) + Shift;
    }
}

/// <summary>Pins the head count to its bar.</summary>
public sealed class NumberFollowBar : ScreenFollower
{
    protected override Vector2 Shift => new(48, -10);

    protected override void Update() => Follow();
}

/// <summary>Pins a unit's button to it.</summary>
public sealed class RoleButtonFollowBar : ScreenFollower
{
    protected override Vector2 Shift => new(48, 0);

    protected override void Update() => Follow();
}

/// <summary>Pins a unit's name to its bar.</summary>
public sealed class RoleNameFollowBar : ScreenFollower
{
    public required CameraAdjust cameraAdjust { get; init; }

    protected override Vector2 Shift => new(48 * cameraAdjust.qiXueBarNameOffsetX, 30);

    protected override void Update() => Follow();
}

/// <summary>Places a floating text once.</summary>
public sealed class FlyTextFollowTarget : ScreenFollower
{
    protected override Vector2 Shift => new(20, 50);

    protected override void Start() => Follow();
}
