namespace CangLuo.Game.World;

/// <summary>Story mode: the controls and the camera belong to a scripted scene until it ends.</summary>
public sealed class StoryEventManager : MonoSingleton<StoryEventManager>
{
    public bool isStorying;

    /// <summary>Absent in a scene where the hero does not walk.</summary>
    public HeroControls? Controls { get; set; }

    /// <summary>The scene's story scripts, hidden until the save is loaded and the hero placed.</summary>
    public SceneObject? Event { get; init; }

    public void StartStory()
    {
        Log.Info("进入剧情模式");
        isStorying = true;
        Controls?.Halt();
        Controls?.cameraControl.followPlayer = false;
        Controls?.ShowButtons(false);
    }

    /// <summary>Ends story mode and talk mode, and takes a character out of the scene for good.</summary>
    public void EndStory(SceneObject? eventNpc = null)
    {
        eventNpc?.Destroy();
        Log.Info("结束剧情模式");
        isStorying = false;
        TalkManager.Instance.isTalking = false;
        Controls?.GiveBack();
    }

    protected override void Start() => Event?.SetActive(true);
}

/// <summary>A full-screen passage of the story. A touch dismisses it, ends story mode and brings the scene back.</summary>
public sealed class SystemTip : Component, IPressHandler
{
    public required StoryEventManager storyEventManager { get; init; }

    public void OnPointerDown(PointerEvent pointer)
    {
        storyEventManager.EndStory();
        FadeInOut.Instance.StartSceneManul();
        Object.SetActive(false);
    }
}
