namespace CangLuo.Tests.Play.RandomPlay;

/// <summary>One game of random play, from the opening that its seed chooses to its last action or its first fault.</summary>
public sealed record Episode(int Actions, Coverage Reached, string? Fault)
{
    public static Episode Play(int seed, int actions)
    {
        using var game = Openings.Start(seed);
        var player = new RandomPlayer(game, seed);
        try
        {
            player.Play(actions);
            return new Episode(player.Actions, player.Reached, null);
        }
        catch (Xunit.Sdk.XunitException fault)
        {
            var verdict = $"Seed {seed} ({Openings.NameOf(seed)}), action {player.Actions}: {fault.Message}";
            return new Episode(player.Actions, player.Reached, string.Join('\n', player.Trail.Prepend(verdict)));
        }
    }
}
