/*
 * Fights the opponents of the game's own data and checks that cards, effects and opponent decks
 * fit together. Shipped opens a battle to read the data, and each fight then starts a game of its
 * own. The fights are played by Duel.FightDuel, which stops at a decision or after a given round.
 */
using CangLuo.Game.CardBattle;

namespace CangLuo.Tests.Play.CardBattle;

public sealed class OpponentTests
{
    [Theory]
    [InlineData(0.016f)]
    [InlineData(0.7f)]
    public void Random_decks_fight_every_opponent_to_the_end(float frameSeconds)
    {
        var (opponents, cards) = Shipped();
        // The fixed seed gives the same decks on every run, so a lost battle can be repeated.
        new Random(1).Shuffle(cards);
        // The group's index serves as dice seed and as place in the card list: battle 2 takes
        // cards 20 to 29, starting over at the list's end. The last group may leave slots empty.
        foreach (var (seed, group) in opponents.Chunk(Fighter.OpponentSlots).Index())
        {
            // Each battle takes the next ten, so that every card is in some deck.
            var deck = Enumerable.Range(10 * seed, 10).Select(i => cards[i % cards.Length]);
            using var game = Duel.Start(string.Join(' ', group.Select(opponent => opponent.Key)), seed: seed, prepare: record =>
            {
                record.used = new(deck.Select(id => KeyValuePair.Create(id, 1)));
                record.goods = new() { ["19"] = 1, ["23"] = 1, ["57"] = 1, ["83"] = 1 };
                var hero = record.attribute;
                (hero.qixue, hero.qixueMax, hero.faLi, hero.juQi, hero.drawCardNum, hero.shuFa) = (9000, 9000, 9, 9, 4, 5);
            });
            game.FrameSeconds = frameSeconds;
            // The opponents have three rounds to show their decks; then the hero's new cards grow strong enough to end it.
            game.FightDuel(mostRounds: 3);
            game.Battle.playerDataDTO.attribute.shuFa = game.Battle.playerDataDTO.attribute.liLiang = 100;
            // The limit is compared with the battle's own roundCount, so 30 means round 30 of this
            // battle and not thirty more rounds.
            Assert.True(game.FightDuel(mostRounds: 30), $"Battle {seed} was not won.");
        }
    }

    [Fact]
    public void The_starting_deck_beats_each_opponent_at_its_own_realm()
    {
        foreach (var (key, realm) in Shipped().Opponents)
        {
            using var game = Duel.Start(key, record => Duel.GrowTo(realm, record.attribute));
            game.FrameSeconds = 0.25f;
            Assert.True(game.FightDuel(mostRounds: 15), $"{key} is too strong for {realm}.");
        }
    }

    [Fact]
    public void Opponents_hold_only_cards_they_can_play_and_between_them_all_that_only_they_can()
    {
        using var game = Duel.Start("1/0");
        var effects = CardEffectManager.iEffectCardMap;
        var held = game.Battle.npcDataStore.npcDataMap.Values.SelectMany(rows => rows.SelectMany(npc => npc.deckArray))
            .ToHashSet();

        // Both directions matter: a card without an effect fails here, and so does an effect
        // without a card.
        Assert.Equal(game.Battle.shentongStore.shentongMap.Keys.Order(), effects.Keys.Order());
        Assert.All(held, id => Assert.True(id != "55" && effects[id].Serves(Fighter.Opponent(0))));
        // A card that the hero cannot use and no opponent holds would never be played.
        Assert.All(effects.Keys.Where(id => !effects[id].Serves(Fighter.Hero)), id => Assert.Contains(id, held));
    }

    private static (List<(string Key, string Realm)> Opponents, string[] PlayerCards) Shipped()
    {
        using var game = Duel.Start("1/0");
        var figures = game.Battle.npcDataStore.npcDataMap;
        // Both results are copied out before the game is disposed. Keys take the figure/index form
        // that Duel.Start expects, such as 1/0.
        return (
            [.. figures.SelectMany(rows => rows.Value.Select((npc, i) => ($"{rows.Key}/{i}", npc.jingjie)))],
            [.. CardEffectManager.iEffectCardMap.Where(card => card.Value.Serves(Fighter.Hero)).Select(card => card.Key)]);
    }
}
