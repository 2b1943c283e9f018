namespace CangLuo.Game.World;

/// <summary>What a talk or a story takes from the player while it lasts.</summary>
public sealed class HeroControls
{
    /// <summary>The on-screen movement control, whichever kind is chosen.</summary>
    public required SceneObject playerJoystick { get; init; }

    public required PlayControl playControl { get; init; }

    public required CameraControl cameraControl { get; init; }

    public SceneObject? menuButton { get; init; }

    public SceneObject? letterButton { get; init; }

    public SceneObject? flyButton { get; init; }

    public void Halt()
    {
        playerJoystick.SetActive(false);
        playControl.StopMove();
    }

    public void ShowButtons(bool shown)
    {
        menuButton?.SetActive(shown);
        letterButton?.SetActive(shown);
        flyButton?.SetActive(shown);
    }

    public void GiveBack()
    {
        playerJoystick.SetActive(true);
        cameraControl.followPlayer = true;
        ShowButtons(true);
    }
}
