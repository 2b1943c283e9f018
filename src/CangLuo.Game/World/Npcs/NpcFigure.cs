namespace CangLuo.Game.World.Npcs;

/// <summary>A figure that moves in small fixed steps rather than by physics.</summary>
public abstract class NpcFigure : Component
{
    public const string FigureParameter = "figure";

    private bool figureIsInit;

    /// <summary>The length of one step.</summary>
    public float moveSpeed { get; init; } = 0.01f;

    /// <summary>Which character its animator shows.</summary>
    public int figure { get; set; }

    /// <summary>Where it stood when it woke.</summary>
    protected Vector2 Home { get; private set; }

    protected Animator animator => field ??= Object.Get<Animator>();

    protected virtual Gait Gait => Gait.Npc;

    public void ChangeDire(float h, float v) => Gait.Turn(animator, new Vector2(h, v));

    public void ChangeDireAndMoving(float h, float v)
    {
        var way = new Vector2(h, v);
        Gait.Walk(animator, way);
        Object.Position += way * moveSpeed;
    }

    /// <summary>Takes steps one way, all at once.</summary>
    public void Step(Direction dir, int steps = 1)
    {
        for (var step = 0; step < steps && dir != Direction.None; step++)
            ChangeDireAndMoving(dir.Vector.X, dir.Vector.Y);
    }

    public void UpMoving() => Step(Direction.Up);

    public void DownMoving() => Step(Direction.Down);

    public void LeftMoving() => Step(Direction.Left);

    public void RightMoving() => Step(Direction.Right);

    public void StandUp(Direction dir = Direction.None) => Halt(dir, seated: false);

    public void Sit(Direction dir) => Halt(dir, seated: true);

    public void UpSit() => Sit(Direction.Up);

    public void DownSit() => Sit(Direction.Down);

    public void LeftSit() => Sit(Direction.Left);

    public void RightSit() => Sit(Direction.Right);

    public abstract void changeOrder();

    protected override void Awake() => NpcBaseInit();

    protected virtual void NpcBaseInit() => Home = Object.Position;

    protected void figureInit()
    {
        if (!figureIsInit)
            animator.SetInt(FigureParameter, figure);
        figureIsInit = true;
    }

    /// <summary>
    /// One step of the round that pacing figures make: east along their street, south down the lane, and again.
    /// </summary>
    protected void Pace()
    {
        const float LaneX = 25, LaneEndY = 12;
        var (x, y) = (Object.Position.X, Object.Position.Y);
        if (y == Home.Y && x < LaneX)
            RightMoving();
        else if (y == Home.Y || y > LaneEndY)
            DownMoving();
        else
            Object.Position = Home;
    }

    private void Halt(Direction dir, bool seated)
    {
        ChangeDire(dir.Vector.X, dir.Vector.Y);
        ChangeDireAndMoving(0, 0);
        animator.SetBool(Gait.Sit, seated);
    }
}

/// <summary>The base of guests and pacing figures, sorted by height every frame.</summary>
public class NpcBaseControl : NpcFigure
{
    public override void changeOrder() => Depth.Sort(Object, Depth.InnFigure);

    protected override void FixedUpdate() => figureInit();

    protected override void Update() => changeOrder();
}

/// <summary>The base of road walkers, sorted by height only when asked.</summary>
public class NpcBase : NpcFigure
{
    private bool changeChangeOrderFlag = true;

    /// <summary>Whether it is sorted each time it is asked, or only the first.</summary>
    public bool changeChangeOrder { get; init; }

    public override void changeOrder()
    {
        if (changeChangeOrderFlag)
            Depth.Sort(Object);
        changeChangeOrderFlag = changeChangeOrder;
    }

    protected override void NpcBaseInit()
    {
        base.NpcBaseInit();
        if (figure != 0)
            figureInit();
    }
}
