namespace CangLuo.Game.Foundation;

/// <summary>The black overlay through which scenes come and go.</summary>
public sealed class FadeInOut : MonoSingleton<FadeInOut>
{
    private const float fadeSpeed = 4, fadeSpeed2 = 5;
    private const float ClearBelow = 0.25f, BlackAbove = 0.99f, CutSeconds = 2;

    private bool sceneStarting = true;
    private bool sceneEnding;
    private int nextSceneIndex;
    private string? nextGame;

    /// <summary>While set, nothing fades and no scene is left.</summary>
    public bool startLock = true;

    /// <summary>Where <see cref="EndAndStart"/> runs its block.</summary>
    public Flowchart? flowchart;

    /// <summary>The overlay. While it shows it also catches every touch.</summary>
    public required Graphic rawImage { get; init; }

    /// <summary>Whether the screen is free of the overlay and will stay so.</summary>
    public bool IsClear => !sceneEnding && !rawImage.Object.ActiveSelf;

    public void UnLock() => startLock = false;

    /// <summary>Fades to black and loads that build index; a negative one stays black.</summary>
    public void EndScene(int secceIndex) => EndGame(null, secceIndex);

    /// <summary>Fades to black and loads a scene of the other game.</summary>
    public void EndGame(string? game, int secceIndex)
    {
        (nextGame, nextSceneIndex) = (game, secceIndex);
        // The fade-out takes over from a fade-in; pulling against each other they would stall half dark.
        (sceneStarting, sceneEnding) = (false, true);
    }

    public void StartSceneManul() => (sceneStarting, sceneEnding) = (true, false);

    /// <summary>A black cut, after which the block runs.</summary>
    public void EndAndStart(string? blockName)
    {
        EndScene(-1);
        this.After(CutSeconds, () =>
        {
            StartSceneManul();
            if (blockName is not null)
                (flowchart ?? throw new InvalidOperationException("The fader has no flowchart.")).ExecuteBlock(blockName);
        });
    }

    protected override void Update()
    {
        if (startLock)
            return;
        if (sceneStarting)
            StartScene();
        if (sceneEnding)
            EndScene();
    }

    private void StartScene()
    {
        if (FadeToward(Color.Clear, fadeSpeed) >= ClearBelow)
            return;
        rawImage.Color = Color.Clear;
        rawImage.Object.SetActive(false);
        sceneStarting = false;
        Log.Info($"Faded in scene {Scene.Active.Index} of {Scene.Active.Game}");
    }

    private void EndScene()
    {
        rawImage.Object.SetActive(true);
        if (FadeToward(Color.Black, fadeSpeed2) <= BlackAbove)
            return;
        sceneEnding = false;
        if (nextSceneIndex >= 0)
            Scene.Load(nextGame ?? Scene.Active.Game, nextSceneIndex);
    }

    private float FadeToward(Color color, float speed) =>
        (rawImage.Color = Color.Lerp(rawImage.Color, color, Math.Clamp(speed * Time.Delta, 0, 1))).A;
}
