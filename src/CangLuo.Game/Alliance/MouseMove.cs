namespace CangLuo.Game.Alliance;

/// <summary>Moves its camera against a drag, so that the picture follows the finger, and keeps it within bounds.</summary>
public sealed class MouseMove : Component
{
    /// <summary>The speed at which the picture stays exactly under the finger.</summary>
    private const float FingerSpeed = 0.1f;

    public float moveSpeed = FingerSpeed;
    public float maxX, minX, maxY, minY;
    public bool moveY = true;

    /// <summary>Set while a full-screen panel is open.</summary>
    public bool moveLock;

    protected override void Start()
    {
        // After a battle the map opens where the player left it.
        if (Scene.Active.Index == (int)QovScenesEnum.Map)
        {
            Object.Position = new Vector2(
                Prefs.TakeFloat(QovPlayerPrefsKeysConst.FILMING_X_TO_MAP) ?? Object.Position.X,
                Prefs.TakeFloat(QovPlayerPrefsKeysConst.FILMING_Y_TO_MAP) ?? Object.Position.Y);
        }
    }

    protected override void Update() => Follow(Input.WorldDrag);

    /// <summary>Moves the picture with a finger that has gone so many pixels.</summary>
    public void Follow(Vector2 pixels)
    {
        if (moveLock || pixels == default)
            return;
        var drag = pixels / Scene.Active.Camera.PixelsPerUnit * (moveSpeed / FingerSpeed);
        var at = Object.Position;
        Object.Position = new Vector2(Slide(at.X, drag.X, minX, maxX), moveY ? Slide(at.Y, drag.Y, minY, maxY) : at.Y);
    }

    private static float Slide(float at, float drag, float min, float max) =>
        (drag > 0 && at <= min) || (drag < 0 && at >= max) ? at : Math.Clamp(at - drag, min, max);
}
