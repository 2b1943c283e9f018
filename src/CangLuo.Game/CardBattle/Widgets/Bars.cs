namespace CangLuo.Game.CardBattle.Widgets;

/// <summary>A bar that glides toward the share it should show.</summary>
public abstract class GlidingBar : Component
{
    public required Image bar { get; init; }

    public FlyTextController? flyTextController { get; init; }

    protected abstract float Share { get; }

    protected abstract void ShowNumbers();

    protected override void Update()
    {
        bar.GlideToward(Share);
        ShowNumbers();
    }
}

/// <summary>气血: a fighter's health in the battle, and its bar.</summary>
public sealed class QixueController : GlidingBar
{
    public int qixue = 90, maxQixue = 100;

    public Text? qixueText2 { get; init; }

    public Text? maxQixueText2 { get; init; }

    protected override float Share => (float)qixue / Math.Max(1, maxQixue);

    /// <summary>Floats the text, or the health lost when there is none.</summary>
    public void FlyToText(int value, string? desc) => flyTextController?.FlyQiXueMinus(value, desc);

    protected override void ShowNumbers()
    {
        qixueText2?.ShowNumber(qixue);
        maxQixueText2?.ShowNumber(maxQixue);
    }
}

/// <summary>法力: a fighter's mana in the battle. Mana has no maximum, so its bar only shows whether any is left.</summary>
public sealed class FaliController : GlidingBar
{
    public int fali = 100;

    public Text? faliText2 { get; init; }

    protected override float Share => fali > 0 ? 1 : 0;

    public void FlyToText(string? desc) => flyTextController?.FlyFaLiDesc(desc);

    protected override void ShowNumbers() => faliText2?.ShowNumber(fali);
}
