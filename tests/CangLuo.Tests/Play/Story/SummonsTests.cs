/*
 * Checks when a letter that summons the hero is written, and how long it lasts. Both tests start
 * from a save whose flags PlayedTo has raised up to a given one, then look at the letters in the
 * save. The first follows a summons to its scene with the steward, after which the letter must be
 * gone; the second lets days pass and expects exactly one summons at each check.
 */
using CangLuo.Game.World.Story;
using CangLuo.Scenes.World.Places.Kit;
using CangLuo.Tests.Play.CardBattle;
using CangLuo.Tests.Play.Menus;
using CangLuo.Tests.Play.World;
using static CangLuo.Game.Foundation.ScenesEnum;

namespace CangLuo.Tests.Play.Story;

public sealed class SummonsTests
{
    private static readonly Spot QuietRoom = (23, 91), Steward = (44.7, 27.9), Camp = (169.2, 87.6);

    [Theory]
    [InlineData(nameof(PlayerEvent.event8_1), "炼气九层", "珦云阁来人", "茶已经换过三盏了", "我去")]
    [InlineData(nameof(PlayerEvent.event11_satisfy_condition), "筑基后期", "贺家家主拜访", "公子比前头几位", null)]
    public void A_summons_that_falls_due_at_home_is_written_as_the_hero_comes_out(
        string due, string realm, string letter, string keyWords, string? choice)
    {
        using var game = WorldGame.From(LanxiCity4, QuietRoom, save =>
        {
            save.playerEvent.PlayedTo(due);
            Duel.GrowTo(realm, save.attribute);
        });
        game.FrameSeconds = StoryGame.Frame;

        game.Travel(LanxiCity).HasLetter(letter).WalkTo(Steward).Watch("summons-at-home", keyWords, choice is null ? [] : [choice]);
        Assert.DoesNotContain(game.Save.letter.Values, sent => sent.content.Contains(letter));
    }

    [Fact]
    public void A_summons_outlasts_the_days_that_the_story_waits_for_the_hero()
    {
        using var game = WorldGame.From(FangFengShan, Camp, save => save.playerEvent.PlayedTo(nameof(PlayerEvent.event8_1)));
        Assert.Single(Summonses(game));

        game.PassHours(3 * 12).Travel(FangFengShan2).PassHours(3 * 12);
        Assert.Single(Summonses(game));

        // With the box emptied, the summons found an hour later can only be a newly written one.
        game.Save.letter.Clear();
        game.PassHours(1);
        Assert.Single(Summonses(game));
    }

    private static IEnumerable<Letter> Summonses(TestGame game) =>
        game.Save.letter.Values.Where(letter => letter.content == $"辛无晦 : {Event8.Summons}");
}
