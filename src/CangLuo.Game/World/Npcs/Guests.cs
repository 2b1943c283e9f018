namespace CangLuo.Game.World.Npcs;

/// <summary>An inn guest who waits out of sight until the clock brings him to his seat.</summary>
public abstract class ScheduledGuest : NpcBaseControl
{
    public required TimeControl timeControl { get; init; }

    /// <summary>Where he waits.</summary>
    public required Vector2 End { get; init; }

    /// <summary>He has come and not yet left.</summary>
    public bool IsGo { get; protected set; }

    public abstract void changeHour(int hour);

    protected override void Awake()
    {
        timeControl.actions.Add(changeHour);
        base.Awake();
        Object.Position = End;
    }

    protected void Arrive(Direction dir)
    {
        IsGo = true;
        Object.Position = Home;
        Step(dir);
    }
}

/// <summary>A regular, who comes three times a day and stays one double-hour.</summary>
public abstract class RegularGuest(int firstVisit, Direction asideDir, Direction leaveDir) : ScheduledGuest
{
    private const int LeavingSteps = 15;

    public override void changeHour(int hour)
    {
        Log.Info($"时间改变   {hour}");
        if (hour - firstVisit is 0 or 2 or 4)
        {
            Arrive(Direction.Right);
        }
        else if (hour - firstVisit is 1 or 3 or 5 && IsGo)
        {
            IsGo = false;
            StandUp();
            Step(asideDir);
            this.After(1, () => Step(leaveDir, LeavingSteps));
        }
    }
}

public sealed class Guest1Control() : RegularGuest(4, Direction.Left, Direction.Right);

public sealed class Guest2Control() : RegularGuest(3, Direction.Left, Direction.Right);

public sealed class Guest3Control() : RegularGuest(3, Direction.Right, Direction.Left);

/// <summary>A guest with hours of his own, who may call the waiter to pay.</summary>
public sealed class GuestBaseControl : ScheduledGuest
{
    private const int LeavingSteps = 3;
    private const float Beat = 0.1f, LingerSeconds = 2;

    public required IReadOnlyList<int> goTime { get; init; }

    public required IReadOnlyList<int> leaveTime { get; init; }

    public int delaySeconds { get; init; }

    public Direction startDir { get; init; } = Direction.Up;

    public Direction standUpDir { get; init; } = Direction.Up;

    public Direction leaveDir { get; init; } = Direction.Up;

    public bool needEndServing { get; init; }

    /// <summary>Where the waiter stands at his table.</summary>
    public Vector2? ServingPosition { get; init; }

    public override void changeHour(int hour) => this.After(delaySeconds + Beat, () =>
    {
        if (goTime.Contains(hour))
            Arrive(startDir);
        else if (leaveTime.Contains(hour) && IsGo)
            Leave();
    });

    private void Leave()
    {
        IsGo = false;
        if (needEndServing && ServingPosition is { } table)
        {
            Log.Info("添加跑堂结账队列");
            RunnerManager.Instance.AddToQueue(false, table);
        }
        StandUp(standUpDir);
        this.After(LingerSeconds, () => Step(leaveDir, LeavingSteps));
    }
}

/// <summary>A guest who walks across the inn to his seat.</summary>
public sealed class NpcFuestControl : NpcBaseControl
{
    public static readonly Vector2 Seat = new(21.09f, 40.31f);

    private const float AisleX = 21.6f;
    private const int SetsOutAt = 5, StartsOverAt = 6;

    private bool actionFlag;

    public required TimeControl timeControl { get; init; }

    public void changeHour(int hour)
    {
        actionFlag |= hour == SetsOutAt;
        if (hour == StartsOverAt)
            Object.Position = Home;
    }

    protected override void Awake()
    {
        timeControl.actions.Add(changeHour);
        base.Awake();
    }

    protected override void FixedUpdate()
    {
        base.FixedUpdate();
        if (!actionFlag)
            return;
        var at = Object.Position;
        if (at.Y < Seat.Y)
            Step(at.X < AisleX ? Direction.Right : Direction.Up);
        else if (at.X > Seat.X)
            LeftMoving();
        else
            Sit(Direction.None);
        // Sent back to the door he must get up, or he would glide to his table sitting.
        if (at != Object.Position)
            animator.SetBool(Gait.Sit, false);
    }
}
