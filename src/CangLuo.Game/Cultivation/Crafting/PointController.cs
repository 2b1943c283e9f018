namespace CangLuo.Game.Cultivation.Crafting;

/// <summary>The pointer that sweeps the crafting bar; a craft succeeds when it comes to rest inside the zone.</summary>
public sealed class PointController : Component
{
    /// <summary>Units in one fixed step: at full speed, and while it coasts after the stop button.</summary>
    private const float startSpeed = 20, endSpeed = 10;

    private const float lastMoveTime = 0.1f, SettlingTime = 0.01f;

    private float speed;
    private bool moveFlag;

    public required SceneObject startPlace { get; init; }
    public required SceneObject endPlace { get; init; }

    /// <summary>分子: marks at the edges of the success zone.</summary>
    public required SceneObject fengziLeft { get; init; }

    public required SceneObject fengziRight { get; init; }
    public required Flowchart flowchart { get; init; }

    private float X
    {
        get => Object.Position.X;
        set => Object.Position = Object.Position with { X = value };
    }

    public void StartMove()
    {
        ResetPoint();
        (moveFlag, speed) = (true, startSpeed);
    }

    public void ResetPoint()
    {
        moveFlag = false;
        X = startPlace.Position.X;
    }

    public void EndMove(SceneObject startButton)
    {
        if (speed == endSpeed)
            return;
        speed = endSpeed;
        this.After(lastMoveTime + SettlingTime, () =>
        {
            moveFlag = false;
            startButton.SetActive(true);
            Settle();
        });
    }

    public bool getResult() => fengziLeft.Position.X <= X && X <= fengziRight.Position.X;

    protected override void FixedUpdate()
    {
        if (moveFlag)
            X = X >= endPlace.Position.X ? startPlace.Position.X : X + speed;
    }

    private void Settle()
    {
        if (getResult())
        {
            LoadCompoundPanel.Instance.GetResultWhenSuccess();
            return;
        }
        LoadCompoundPanel.Instance.EndCraft();
        flowchart.Tell("炼制失败！");
    }
}
