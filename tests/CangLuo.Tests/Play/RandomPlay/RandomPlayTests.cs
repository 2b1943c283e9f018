/*
 * Plays each quick opening by chance and fails on the first fault, then checks the referee itself
 * by breaking a game on purpose and waiting for the matching complaint.
 */
using CangLuo.Game.Alliance.Sects;
using CangLuo.Game.World;
using CangLuo.Tests.Play.Alliance;
using CangLuo.Tests.Play.World;

namespace CangLuo.Tests.Play.RandomPlay;

public sealed class RandomPlayTests
{
    public static TheoryData<int> Seeds => [.. Enumerable.Range(0, Openings.QuickSeeds)];

    [Theory]
    [MemberData(nameof(Seeds))]
    public void Random_play_finds_no_fault(int seed)
    {
        var episode = Episode.Play(seed, actions: 500);

        Assert.True(episode.Fault is null, episode.Fault);
        // A game that got stuck early could also end without a fault, so the player must have used
        // at least 10 controls.
        Assert.InRange(episode.Reached.Controls.Count, 10, int.MaxValue);
    }

    [Theory]
    [InlineData("a dialog cannot be left")]
    [InlineData("the screen stays dark")]
    [InlineData("the controls are not given back")]
    [InlineData("are counted for Training")]
    [InlineData("spills out of its frame")]
    public void The_referee_notices_that(string fault)
    {
        // Only a world scene has hero controls to halt; the other faults are set up in the
        // alliance game.
        using var game = fault.Contains("controls") ? WorldGame.At(ScenesEnum.LanxiCity) : AllianceGame.Prepared();
        new Dictionary<string, Action>
        {
            ["a dialog cannot be left"] = () => Pieces.Dialog("陷阱", onClose: null).SetActive(true),
            ["the screen stays dark"] = () => FadeInOut.Instance.EndScene(-1),
            ["the controls are not given back"] = () => TalkManager.Instance.Controls!.Halt(),
            ["are counted for Training"] = () => game.Record.Realm("0", 1).Assign(Duty.Training, 1),
            ["spills out of its frame"] = () =>
                Pieces.Dialog("陷阱", onClose: null, Pieces.Row(Pieces.Label("宽").Wide(2000))).SetActive(true),
        }[fault]();
        var referee = new Referee(game.Frames(1));

        // More checks than the referee's patience of 3000, so a fault that is only reported after
        // long unrest still gets thrown.
        var verdict = Record.Exception(() => Enumerable.Range(0, 4000).ToList().ForEach(_ => referee.Check()));

        Assert.Contains(fault, verdict?.Message);
    }
}
