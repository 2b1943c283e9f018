using CangLuo.Game.Cultivation.Estates;

namespace CangLuo.Game.World.Story;

/// <summary>
/// A script that reads the story's flags once, as its scene starts, and arranges the scene to suit. A scene gives it only
/// the objects that it has; the rest are skipped.
/// </summary>
public abstract class SceneScript : Component
{
    private const int LetterHour = 4;

    public required PlayerDataStore playerDataStore { get; init; }

    /// <summary>Where its blocks live.</summary>
    public required Flowchart flowchart { get; init; }

    /// <summary>The hero; absent in the card battle.</summary>
    public SceneObject? Player { get; init; }

    /// <summary>瞬移: the flash-step.</summary>
    protected static Func<SceneObject> ShunyiPrefab => TalkManager.Instance.Effects.ShunYi;

    protected static ScenesEnum Here => (ScenesEnum)Scene.Active.Index;

    protected PlayerDataDTO Save => playerDataStore.playerDataDTO;

    protected PlayerEvent Flags => Save.playerEvent;

    protected Vector2 HeroPosition => (Player ?? throw new InvalidOperationException("The hero is not in this scene.")).Position;

    protected static void Show(params IEnumerable<SceneObject?> objects)
    {
        foreach (var shown in objects)
            shown?.SetActive(true);
    }

    protected static void Place(SceneObject? figure, Vector2 position, Direction facing)
    {
        if (figure is null)
            return;
        figure.SetActive(true);
        figure.Position = position;
        Gait.Npc.Face(figure.Get<Animator>(), facing.Vector);
    }

    /// <summary>A letter from the steward that is kept for a day.</summary>
    protected static void PostSummons(string words) => TalkManager.Instance.AddLetter(EstateManager.StewardName, words, 1);

    protected void Run(string block) => flowchart.ExecuteBlock(block);

    /// <summary>Has the steward write in some days' time, and sets a flag when he does.</summary>
    protected void PostLater(int days, string flag, string words) => Save.delayTask[Guid.NewGuid().ToString()] = new DelayTask
    {
        type = DelayTaskType.LETTER,
        eventFlagSetTrue = flag,
        letterContent = words,
        triggerDay = days,
        triggerHour = LetterHour,
    };

    /// <summary>烟雨楼: whether the hero stands on the inn's second floor.</summary>
    protected bool inSecondYYL() => HeroPosition is { X: > 49.81f and < 54.97f, Y: > 69.17f and < 72.52f };
}
