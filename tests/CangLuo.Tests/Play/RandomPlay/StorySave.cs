/*
 * Plays the whole story once, the first time a save is asked for, and turns it into a list of
 * points to restart from. A hook around each frame keeps replacing one candidate while the hero
 * has control, and adds it to the list when control goes. Load puts a chosen record back through
 * the preferences and the hand-off.
 */
using CangLuo.Game.World;
using CangLuo.Tests.Play.Story;
using CangLuo.Tests.Play.World;

namespace CangLuo.Tests.Play.RandomPlay;

/// <summary>What a save would hold a moment before each scene, talk and exit of the story, which is played once for it.</summary>
public sealed record StorySave(ScenesEnum Place, Vector2 At, int Hour, string Record)
{
    private const int FramesBetweenSaves = 10;

    private static readonly Lazy<List<StorySave>> Played = new(Collect);

    public static IReadOnlyList<StorySave> All => Played.Value;

    public TestGame Load(int seed) => TestGame.Start(Games.RolePlaying, (int)Place, seed: seed, prepare: _ =>
    {
        Prefs.SetString(PlayerPrefsKeysConst.PLAYER_DATA, Record);
        HandOff.WriteClock(0, Hour, 0);
        HandOff.WriteArrival(At);
    });

    private static List<StorySave> Collect()
    {
        using var game = TestGame.Start(Games.RolePlaying, (int)ScenesEnum.Start);
        var (saves, frames) = (new List<StorySave>(), 0);
        StorySave? latest = null;
        game.AroundFrame = frame =>
        {
            frame();
            if (TalkManager.InstanceOrNull is not null && game.HasControl)
            {
                // The count restarts with each stretch of control, so its frames 0, 10, 20 and so
                // on are saved.
                if (frames++ % FramesBetweenSaves == 0)
                    latest = new StorySave(game.Place, game.HeroAt, TimeControl.Instance.hour, Json.Write(game.Save));
            }
            else if (latest is not null)
            {
                // Clearing the candidate keeps a long scene from adding one save per frame.
                saves.Add(latest);
                (latest, frames) = (null, 0);
            }
        };
        WholeStoryTests.PlayThrough(game);
        return saves;
    }
}
