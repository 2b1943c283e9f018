namespace CangLuo.Game.Foundation.Fitting;

/// <summary>Makes the camera's view four units wide, whatever the shape of the screen.</summary>
public sealed class ScreenInit : Component
{
    protected override void Start()
    {
        Log.Info($"{Screen.Width} {Screen.Height}");
        Scene.Active.Camera.OrthographicSize = 2 / (Screen.Size.X / Screen.Size.Y);
        Log.Info($"{Scene.Active.Camera.OrthographicSize}");
    }
}

/// <summary>Stretches its rectangle on a screen that is wider than 16:9 or taller than 9:16.</summary>
public sealed class ScreenAdapter : Component
{
    public float widthRatio = 16 / 9f;
    public float heightRatio = 9 / 16f;

    public void AdaptScreen()
    {
        var (aspect, size) = (Screen.Size.X / Screen.Size.Y, Object.Size);
        if (aspect > widthRatio)
            Object.Sized(aspect * size.Y, size.Y);
        else if (aspect < heightRatio)
            Object.Sized(size.X, size.X / aspect);
    }

    protected override void Start() => AdaptScreen();
}
