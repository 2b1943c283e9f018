using CangLuo.Game.Alliance;

namespace CangLuo.Scenes.Alliance;

/// <summary>A count between a minus and a plus button, each of which unfolds its step buttons beside itself.</summary>
public sealed class FoldingStepper : INode
{
    private const float StepsWidth = 288;
    private static readonly int[] Steps = [1, 10, 100];

    /// <summary>Lays the stepper out, 888 wide. Its buttons work once it has a <see cref="Panel"/>.</summary>
    public FoldingStepper(Text count)
    {
        MinusButtons = StepButtons(Steps.Reverse(), "-", step => Panel?.OnClickMinusNumButton(step));
        AddButtons = StepButtons(Steps, "+", step => Panel?.OnClickAddNumButton(step));
        Object = Row(
            Stack(MinusButtons).Wide(StepsWidth),
            Step("－", () => Panel?.OnClickMinusNumButton()),
            Pieces.Panel(Theme.Current.Art("inset"), 24, count.Centered()).Sized(120, TouchSize).Padded(6, 0),
            Step("＋", () => Panel?.OnClickAddNumButton()),
            Stack(AddButtons).Wide(StepsWidth)).Spaced(4).High(TouchSize).Justified(Align.Center);
    }

    public SceneObject Object { get; }

    public SceneObject AddButtons { get; }

    public SceneObject MinusButtons { get; }

    public ICounter? Panel { get; set; }

    private static SceneObject StepButtons(IEnumerable<int> steps, string sign, Action<int> onStep) =>
        Row(steps.Select(step => Step($"{sign}{step}", () => onStep(step)))).Spaced(1).Hidden();
}
