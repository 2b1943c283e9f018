using static CangLuo.Game.Foundation.PlayerPrefsKeysConst;

namespace CangLuo.Game.World;

/// <summary>Walks the hero by joystick, direction buttons or keyboard.</summary>
public sealed class PlayControl : Component
{
    /// <summary>The walking speed, in units a second.</summary>
    public const float initSpeed = 1.8f;

    private const float Boost = 1.5f, AxisThreshold = 0.5f;

    public float moveSpeed = initSpeed;

    /// <summary>An on-screen control holds a direction, so the keyboard is not read.</summary>
    public bool flag;

    public required VirtualJoystick VJ { get; init; }

    /// <summary>Whether a dialog lies over the on-screen control, which stops the keyboard too.</summary>
    public Func<bool> IsCovered { get; set; } = static () => false;

    public SceneObject? OpenAddSpeedButton { get; init; }

    public SceneObject? CloseAddSpeedButton { get; init; }

    public Animator animator => field ??= Object.Get<Animator>();

    private Body rigidbody => field ??= Object.Get<Body>();

    /// <summary>Puts the hero where the last scene said he would arrive.</summary>
    public void InitPosition()
    {
        if (TakePair(PLAYER_X, PLAYER_Y) is { } position)
            Object.Position = position;
        if (TakePair(PLAYER_DIR_H, PLAYER_DIR_V) is { } facing)
            Gait.Hero.Face(animator, facing);
    }

    /// <summary>Walks along the nearest of the eight directions to a unit vector.</summary>
    public void Move(Vector2 direction)
    {
        var (horizontal, vertical) = (Axis(direction.X), Axis(direction.Y));
        flag = horizontal != 0 || vertical != 0;
        ChangeDireAndMoving(horizontal, vertical);

        static float Axis(float share) => MathF.Abs(share) > AxisThreshold ? MathF.Sign(share) : 0;
    }

    public void MovePlayer(Direction direction) => Move(direction.Vector);

    /// <summary>Sets the facing and the velocity. A diagonal is the sum of its two sides, and so faster.</summary>
    public void ChangeDireAndMoving(float horizontal, float vertical)
    {
        var way = new Vector2(horizontal, vertical);
        Gait.Hero.Walk(animator, way);
        rigidbody.Velocity = way * moveSpeed;
    }

    public void StopMove()
    {
        VJ.OnEndDrag();
        ChangeDireAndMoving(0, 0);
    }

    public void OpenAddSpeed() => SetPace(initSpeed * Boost, OpenAddSpeedButton);

    public void CloseAddSpeed() => SetPace(initSpeed, CloseAddSpeedButton);

    public void changeOrder() => Depth.Sort(Object);

    protected override void Awake() => VJ.MoveEvent = Move;

    protected override void Start() => InitPosition();

    protected override void Update()
    {
        changeOrder();
        if (flag || !VJ.Object.ActiveInScene)
            return;
        var keys = IsCovered() ? Vector2.Zero : new Vector2(Input.Horizontal, Input.Vertical);
        ChangeDireAndMoving(keys.X, keys.Y);
    }

    private static Vector2? TakePair(string first, string second)
    {
        Vector2? pair = Prefs.HasKey(first) && Prefs.HasKey(second) ? new(Prefs.GetFloat(first), Prefs.GetFloat(second)) : null;
        Prefs.DeleteKey(first);
        Prefs.DeleteKey(second);
        return pair;
    }

    private void SetPace(float speed, SceneObject? pressed)
    {
        if (FlyManager.InstanceOrNull is not { onSky: false })
            return;
        pressed?.SetActive(false);
        moveSpeed = speed;
    }
}
