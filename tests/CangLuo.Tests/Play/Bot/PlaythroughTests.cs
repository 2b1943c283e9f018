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
        try
        {
            WholeStoryTests.PlayThrough(game, wanderer);
        }
        finally
        {
            wanderer.Log.ForEach(output.WriteLine);
            output.WriteLine($"Seed {seed}: {wanderer.Report()}");
        }

        Assert.True(wanderer.Seconds <= MostMinutes * 60, $"The play took over {MostMinutes} minutes.");
        Assert.True(wanderer.Longest.Seconds <= LongestEarning * 60, $"Earning {wanderer.Longest.What} took over {LongestEarning} minutes.");
    }
}
