/*
 * Fights each listed story battle on six seeded deals, at the realm given beside it, and every
 * deal must be won. Only the seed differs between rounds, so the number in the failure message is
 * enough to deal that fight again.
 */
using CangLuo.Tests.Play.CardBattle;

namespace CangLuo.Tests.Play.Story;

public sealed class StoryFightTests
{
    private const int Deals = 6;

    [Theory]
    [InlineData("1/0", "炼气七层")]
    [InlineData("23/0", "炼气七层")]
    [InlineData("7/1", "炼气九层")]
    [InlineData("4/1", "炼气九层")]
    [InlineData("12/1 12/0", "炼气九层")]
    [InlineData("27/0", "炼气十二层")]
    [InlineData("30/0", "炼气十二层")]
    [InlineData("18/0", "筑基后期")]
    [InlineData("31/0 28/0", "筑基后期")]
    [InlineData("14/1 14/1", "筑基后期")]
    [InlineData("16/2", "筑基后期")]
    public void The_starting_deck_wins_a_story_fight_at_the_lowest_realm_it_can_come(string opponents, string realm)
    {
        for (var seed = 1; seed <= Deals; seed++)
        {
            using var game = Duel.Start(opponents, record => Duel.GrowTo(realm, record.attribute), seed);
            game.FrameSeconds = 0.25f;
            Assert.True(game.FightDuel(), $"Deal {seed} was lost.");
        }
    }
}
