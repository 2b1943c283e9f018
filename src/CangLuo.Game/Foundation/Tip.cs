namespace CangLuo.Game.Foundation;

/// <summary>The pop-up box for short messages and refusals.</summary>
public sealed class Tip : MonoSingleton<Tip>
{
    public required Text DescText { get; init; }

    /// <summary>The box, hidden until the first message.</summary>
    public required SceneObject obj { get; init; }

    /// <summary>Raised with every message, for the scene to time the box's closing.</summary>
    public event Action? Displayed;

    public void Display(string desc)
    {
        DescText.Value = desc;
        obj.PopIn(0.2f);
        Displayed?.Invoke();
    }
}
