namespace CangLuo.Scenes.Kit;

/// <summary>
/// Keeps a bit of the picture in step with something else: runs when its object is shown, and every frame after.
/// </summary>
public sealed class EveryFrame(Action follow) : Component
{
    protected override void OnEnable() => follow();

    protected override void Update() => follow();
}

/// <summary>Runs once, in its turn among the scene's start handlers.</summary>
public sealed class OnStart(Action start) : Component
{
    protected override void Start() => start();
}
