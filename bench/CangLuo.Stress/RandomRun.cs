/*
 * Plays games in parallel, one for each seed, and merges their results into one count and one
 * coverage. The exit code is 1 if any game had a fault.
 */
using System.Diagnostics;
using CangLuo.Scenes;
using CangLuo.Tests.Play.RandomPlay;

namespace CangLuo.Stress;

/// <summary>Plays random games with one seed after another, and prints each fault and what was reached.</summary>
internal static class RandomRun
{
    private const int ActionsPerGame = 2000;

    public static int Play(int actions, int firstSeed, int threads)
    {
        var (clock, reached, gate) = (Stopwatch.StartNew(), new Coverage(), new Lock());
        var (played, faults) = (0, 0);
        // Rounds up to whole games: 5000 actions make 6999 / 2000 = 3 games.
        var games = (actions + ActionsPerGame - 1) / ActionsPerGame;
        Parallel.For(firstSeed, firstSeed + games, new ParallelOptions { MaxDegreeOfParallelism = threads }, seed =>
        {
            var episode = Episode.Play(seed, ActionsPerGame);
            // The game is played outside the lock; the totals, the coverage and the printing of a
            // fault are shared between threads.
            lock (gate)
            {
                played += episode.Actions;
                reached.Add(episode.Reached);
                if (episode.Fault is null)
                    return;
                faults++;
                Console.WriteLine($"{episode.Fault}\n");
            }
        });

        // Pairs of game and scene number, which Except compares by value with those reached.
        var scenes = SceneCatalog.All.SelectMany(game => game.Value.Keys.Select(index => (game.Key, index))).ToList();
        Console.WriteLine($"{played} actions in {games} games and {clock.Elapsed.TotalSeconds:0} s, with {faults} faults.");
        Console.WriteLine($"Of {scenes.Count} scenes it missed: {string.Join(" ", scenes.Except(reached.Scenes))}");
        Console.WriteLine($"{reached.Controls.Count} controls were used, and {reached.Dialogs.Count} dialogs opened:");
        Console.WriteLine(string.Join(" ", reached.Dialogs.Order()));
        return faults == 0 ? 0 : 1;
    }
}
