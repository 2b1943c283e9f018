namespace CangLuo.Game.Foundation.Startup;

/// <summary>Asks the player whether to log in with an account kept on this device.</summary>
public sealed class AccountDialog : MonoSingleton<AccountDialog>
{
    private TaskCompletionSource<bool>? question;

    /// <summary>The dialog itself, hidden until the question is asked.</summary>
    public required SceneObject Panel { get; init; }

    /// <returns>Whether the player agreed.</returns>
    public Task<bool> Ask()
    {
        Panel.PopIn(0.2f);
        return (question ??= new TaskCompletionSource<bool>()).Task;
    }

    public void Agree() => Answer(true);

    public void Cancel() => Answer(false);

    private void Answer(bool agreed)
    {
        Panel.SetActive(false);
        var asked = question;
        question = null;
        asked?.SetResult(agreed);
    }
}
