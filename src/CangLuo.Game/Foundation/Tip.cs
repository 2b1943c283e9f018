namespace CangLuo.Game.Foundation;

/// <summary>The pop-up box for short messages and refusals.</summary>
public sealed class Tip : MonoSingleton<Tip>
{
    public required Text DescText { get; init; }

    /// <summary>The box, hidden until the first message.</summary>
    public required SceneObject obj { get; init; }

    /// <summary>Raised with every message, for the scene to time the box's closing.</summary>
    public event Action? Displayed;

    /// <summary>Shows the reason for a refusal, if there is one.</summary>
    public static bool Refuses(string? why)
    {
        if (why is not null)
            Instance.Display(why);
        return why is not null;
    }

    /// <summary>Says why, when something is refused.</summary>
    public static bool Refuses(bool refused, string why) => Refuses(refused ? why : null);

    public void Display(string desc)
    {
        DescText.Value = desc;
        obj.PopIn(0.2f);
        Displayed?.Invoke();
    }
}
