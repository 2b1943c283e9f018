/*
 * Start finds both ends, launches the swords as separate objects in the active scene, and moves
 * its own object to the destination as a timer. When that move completes, Finish destroys the
 * object and releases the CardEffectManager lock if it is held.
 */
namespace CangLuo.Game.CardBattle.Widgets;

/// <summary>Seven swords in a wedge, flying between two named objects. It releases the card queue itself.</summary>
public sealed class Effect004 : Component
{
    public const string SourceName = "player", DestinationName = "enemy";

    /// <summary>
    /// Must outlast the slowest pair, rank 3, which lands after 0.15 + 1.05 = 1.2 seconds;
    /// otherwise the queue resumes with swords still in flight.
    /// </summary>
    private const float Seconds = 2;

    public float playerXOffset = 0.5f, playerYOffset = 0.3f, enemyXOffset, enemyYOffset;

    /// <summary>Makes one of the four outer swords.</summary>
    public required Func<SceneObject> fj1 { get; init; }

    /// <summary>Makes one of the two swords beside the leader.</summary>
    public required Func<SceneObject> fj2 { get; init; }

    /// <summary>Makes the leading sword.</summary>
    public required Func<SceneObject> fj3 { get; init; }

    protected override void Start()
    {
        Log.Info("effect004发动");
        var start = PlaceOf(SourceName) + new Vector2(playerXOffset, playerYOffset);
        var end = PlaceOf(DestinationName) + new Vector2(enemyXOffset, enemyYOffset);

        Throw(fj3, start, end, seconds: 0.8f, delay: 0);
        ThrowPair(fj2, rank: 1, seconds: 0.85f);
        ThrowPair(fj1, rank: 2, seconds: 1);
        ThrowPair(fj1, rank: 3, seconds: 1.05f);
        this.MoveTo(end, Seconds).OnComplete(Finish);

        void ThrowPair(Func<SceneObject> sword, int rank, float seconds)
        {
            // One sword below the leader's line and one above, closing in as they fly: rank 2
            // starts 0.3 off the line, ends 0.2 off it and leaves 0.1 seconds late.
            foreach (var row in (int[])[-rank, rank])
                Throw(sword, start + new Vector2(-0.1f, 0.15f * row), end + new Vector2(0, 0.1f * row), seconds, 0.05f * rank);
        }
    }

    private static Vector2 PlaceOf(string name) =>
        Scene.FindNamed(name)?.Position ?? throw new InvalidOperationException($"The scene has no \"{name}\".");

    private static void Throw(Func<SceneObject> template, Vector2 from, Vector2 to, float seconds, float delay)
    {
        // Not a child of this object, so neither its move nor its destruction affects the sword.
        var sword = Scene.Active.Add(template().At(from));
        sword.MoveTo(to, seconds).Delay(delay).Eased(Ease.In).OnComplete(sword.Destroy);
    }

    private void Finish()
    {
        Object.Destroy();
        if (!CardEffectManager.Instance.GetLockFlag())
            return;
        Log.Info("effect004解锁");
        CardEffectManager.Instance.UnLock();
    }
}
