using CangLuo.Game.Alliance;

namespace CangLuo.Scenes.Alliance;

/// <summary>A count between a minus and a plus button, each of which unfolds its step buttons beside itself.</summary>
public sealed class FoldingStepper : INode
{
    private const float StepsWidth = 288;
    private static readonly int[] Steps = [1, 10, 100];

    private Keys? plus, minus;

    /// <summary>Lays the stepper out, 888 wide. Its buttons work once they are bound.</summary>
    public FoldingStepper(Text count)
    {
        var minusButtons = StepButtons(Steps.Reverse(), "-", step => minus?.Step(step));
        var addButtons = StepButtons(Steps, "+", step => plus?.Step(step));
        Rows = new StepRows(addButtons, minusButtons);
        Object = Row(
            Stack(minusButtons).Wide(StepsWidth),
            Step("－", () => minus?.Unfold()),
            Panel(Theme.Current.Art("inset"), 24, count.Centered()).Sized(120, TouchSize).Padded(6, 0),
            Step("＋", () => plus?.Unfold()),
            Stack(addButtons).Wide(StepsWidth)).Spaced(4).High(TouchSize).Justified(Align.Center);
    }

    public SceneObject Object { get; }

    public StepRows Rows { get; }

    public void Bind(Keys plus, Keys minus) => (this.plus, this.minus) = (plus, minus);

    public void Bind(ICounter counter) => Bind(
        plus: new(counter.OnClickAddNumButton, counter.OnClickAddNumButton),
        minus: new(counter.OnClickMinusNumButton, counter.OnClickMinusNumButton));

    private static SceneObject StepButtons(IEnumerable<int> steps, string sign, Action<int> onStep) =>
        Row(steps.Select(step => Step($"{sign}{step}", () => onStep(step)))).Spaced(1).Hidden();

    /// <summary>What the plus or the minus does, and what its step buttons do.</summary>
    public sealed record Keys(Action Unfold, Action<int> Step);
}
