using CangLuo.Tests.Play.Story;
using Xunit.Abstractions;

namespace CangLuo.Tests.Play.Bot;

public sealed class PlaythroughTests(ITestOutputHelper output)
{
    private const int MostMinutes = 6 * 60, LongestEarning = 60;

    /// <summary>The seeds played; the suite plays the first, and <c>playtest.sh</c> all of them.</summary>
    public static TheoryData<int> Seeds => [.. (Environment.GetEnvironmentVariable("CANGLUO_PLAYTEST_SEEDS") ?? "1")
        .Split(' ', StringSplitOptions.RemoveEmptyEntries).Select(int.Parse)];

    /// <summary>Holds the tables that pay to their pace: the story is finished from a new game by play alone.</summary>
    [Theory]
    [MemberData(nameof(Seeds))]
    public void A_new_game_is_played_to_the_closing_passage_on_what_the_hero_earns(int seed)
    {
        using var game = TestGame.Start(Games.RolePlaying, (int)ScenesEnum.Start, seed: seed);
        var wanderer = new Wanderer(game);
        string? failure = null;
        try
        {
            WholeStoryTests.PlayThrough(game, wanderer);
            failure = Overruns(wanderer);
        }
        catch (Exception error)
        {
            failure = error.Message.Split('\n')[0];
            throw;
        }
        finally
        {
            wanderer.Log.ForEach(output.WriteLine);
            // With the verdict, so that a seed that failed does not read as one that finished.
            var verdict = failure is null ? "finished within bounds" : $"FAILED: {failure}";
            output.WriteLine($"Seed {seed}: {wanderer.Report()}; {verdict}");
        }

        Assert.True(failure is null, failure);
    }

    /// <summary>The bounds that the play went past, and by how much; none when it kept to them all.</summary>
    private static string? Overruns(Wanderer wanderer)
    {
        var overruns = new List<string>();
        if (wanderer.Seconds > MostMinutes * 60)
            overruns.Add(Overrun("the play", wanderer.Seconds, MostMinutes));
        if (wanderer.Longest.Seconds > LongestEarning * 60)
            overruns.Add(Overrun($"earning {wanderer.Longest.What}", wanderer.Longest.Seconds, LongestEarning));
        return overruns.Count == 0 ? null : string.Join("; ", overruns);

        static string Overrun(string what, double seconds, int bound) =>
            $"{what} took {seconds / 60:0.0} minutes, {seconds / 60 - bound:0.0} over the bound of {bound}";
    }
}
