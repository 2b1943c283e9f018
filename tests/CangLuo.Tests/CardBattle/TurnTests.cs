/*
 * Follows the course of a battle: drawing, paying for cards, the change of turns, targeting and
 * the end. Tests that need exact numbers open with Start, where nobody draws, and put cards into
 * hands or the queue themselves. Those about the player's own hand open with Duel.Start and a
 * small deck, then drag cards as a player would. Several act while a card or a draw is still under
 * way, so the short runs between steps are part of what they check.
 */
using CangLuo.Game.CardBattle;
using CangLuo.Tests.Play.CardBattle;
using static CangLuo.Tests.CardBattle.Sparring;

namespace CangLuo.Tests.CardBattle;

public sealed class TurnTests
{
    [Fact]
    public void The_hand_stops_at_ten_and_a_draw_stops_when_the_deck_is_used_up()
    {
        // The deck holds 12 cards, as a count of 0 adds none. Asking for 13 fills the hand with 10
        // and must leave the other 2 drawable.
        using var game = Start(record => record.used = new() { ["7"] = 12, ["3"] = 0 });
        game.Battle.PlayerLicensing(13);
        game.Frames(1).Sees("卡组抽完").AwaitMove();
        // Counting distinct deck indexes shows that no card was drawn twice.
        Assert.Equal(10, game.Hand.DistinctBy(card => card.deckIndex).Count());
        Assert.Equal(2, Hero.Domain.DrawableCount);
    }

    [Fact]
    public void A_played_card_cannot_be_drawn_until_the_next_turn_which_brings_mana()
    {
        using var game = Duel.Start("5/1", record => record.used = new() { ["21"] = 2 });
        game.Play(game.Hand[0]);
        // Both cards were drawn at the start, so nothing is left to draw even after one is played.
        // The next turn frees that card, fills the hand to 2 again and adds 2 mana to the 1 left.
        Assert.Equal((1, 0), (Hero.Mana.fali, Hero.Domain.DrawableCount));

        game.EndTurn().Sees("法力+2");
        Assert.Equal((3, 2), (Hero.Mana.fali, game.Hand.Count));
    }

    [Fact]
    public void Opponents_play_in_slot_order_each_its_first_affordable_card_until_none_is_left()
    {
        // The dash leaves the middle slot empty, so the opponents stand in slots 0 and 2 and their
        // cards carry users 1 and 3.
        using var game = Start(opponents: "4/0 - 4/0");
        List<(int User, int Cost)> played = [];
        game.Combat.CardStarted += card => played.Add((card.user, card.left));
        foreach (var opponent in Fighter.StandingOpponents)
        {
            // With 3 mana the 5 is passed over, the first 2 leaves 1, the second 2 is then too
            // dear and the 1 is played.
            opponent.Mana.fali = 3;
            foreach (var cost in new[] { 5, 2, 2, 1 })
                game.Battle.enemyHandCards[opponent.Slot].Add(new Card { id = "6", left = cost });
        }
        game.EndTurn();
        Assert.Equal([(1, 2), (1, 1), (3, 2), (3, 1)], played);
    }

    [Fact]
    public void A_card_too_dear_goes_back_to_the_hand()
    {
        using var game = Duel.Start("4/0", record => record.used = new() { ["4"] = 2 });
        game.DragUp(game.Hand[0]).Run(0.5f).Sees("法力不足");
        Assert.Equal((2, 2), (game.Hand.Count, Hero.Mana.fali));
        // A zero offset shows that the card's face has returned to its own place, not just that
        // the card still counts as in hand.
        Assert.Equal(Vector2.Zero, BattleManager.FaceOf(game.Battle.playerHandCards[0]).Object.Offset);
    }

    [Fact]
    public void Mana_lost_between_launch_and_payment_does_not_go_below_zero()
    {
        using var game = Duel.Start("4/0", record => record.used = new() { ["2"] = 2 });
        game.DragUp(game.Hand[0]);
        // The mana drops after the launch was allowed but before the cost is taken. The card is
        // still played, and the payment stops at 0.
        Hero.Mana.fali = 1;
        game.Run(0.3f);
        Assert.Equal((1, 0), (game.Hand.Count, Hero.Mana.fali));
    }

    [Fact]
    public void A_card_left_in_the_queue_does_not_let_the_hero_play_in_the_opponents_turn()
    {
        using var game = Duel.Start("5/1", record => record.used = new() { ["21"] = 2 });
        // Two cards put straight into the queue are still resolving when the turn is ended. The
        // drag that follows must leave both cards in hand.
        game.Combat.Handle(CardOf(7, Hero));
        game.Combat.Handle(CardOf(7, Hero));
        game.Click("结束回合").Run(1).DragUp(game.Hand[0]).Run(0.3f);
        Assert.Equal(2, game.Hand.Count);
    }

    [Fact]
    public void No_card_is_played_once_the_battle_is_won()
    {
        using var game = Duel.Start("4/0", record => record.used = new() { ["21"] = 2 });
        // One health makes the first card win the battle. The second drag must neither take a card
        // nor cost mana, so one card and 1 mana remain.
        First.Health.qixue = 1;
        game.Play(game.Hand[0]).DragUp(game.Hand[0]).Run(0.3f);
        Assert.Equal((true, 1, 1), (game.Combat.IsWon, game.Hand.Count, Hero.Mana.fali));
    }

    [Fact]
    public void The_deck_is_rebuilt_only_when_no_card_is_in_hand_or_on_its_way()
    {
        using var game = Start(record => record.used = new() { ["7"] = 1 });
        // The record now names another deck while the only card is still being drawn. Turn must
        // keep the old deck until that card has been played and the next turn comes.
        game.Battle.playerDataDTO.used = new() { ["21"] = 1 };
        game.Battle.PlayerLicensing(1);
        game.Battle.Turn();
        game.AwaitMove();
        Assert.Equal(["7"], Hero.Domain.deckArray);

        game.Play(game.Hand.Single()).EndTurn();
        Assert.Equal(["21"], Hero.Domain.deckArray);
    }

    [Theory]
    [InlineData(false, 1)]
    [InlineData(true, 2)]
    public void After_a_fall_the_next_card_goes_to_the_first_standing_opponent_or_the_one_picked(bool pick, int hit)
    {
        using var game = Start(opponents: "4/0 4/0 4/0");
        First.Health.qixue = 1;
        game.Resolve(CardOf(7, Hero));
        if (pick)
            game.ClickAt(game.ChestOf(Fighter.Opponent(2)));
        // The click on the fallen opponent must not make it the target, and the card queued in its
        // name must not hurt the hero. The hero's card then hits slot 1, or slot 2 if that was
        // picked.
        game.ClickAt(game.ChestOf(First)).Resolve(CardOf(6, First), CardOf(7, Hero));

        Assert.Equal(100, Hero.Health.qixue);
        Assert.Equal(hit, Fighter.StandingOpponents.Single(opponent => opponent.Health.qixue < 100).Slot);
    }

    // A long frame runs the hit, the fall and the clip's end in one step.
    [Theory]
    [InlineData("FanJia=50", "", 81, 0.1f)]
    [InlineData("FanJia=50", "", 81, 0.7f)]
    [InlineData("", "HuoSha=50", 100, 0.1f)]
    public void An_opponent_who_dies_of_its_own_card_still_passes_play_on(
        string herosBuffs, string ownBuffs, int heroHealth, float frameSeconds)
    {
        // With 5 health, the opponent falls to the hero's thorns after its hit lands for 19,
        // leaving 81, or to its own HuoSha before the hit, leaving 100. Round 2 shows that play
        // went on.
        using var game = Start();
        game.FrameSeconds = frameSeconds;
        Hero.Give(herosBuffs);
        First.Give(ownBuffs);
        First.Health.qixue = 5;
        game.Battle.enemyHandCards[0].Add(CardOf(6, First, CardTypeConstant.GONG_JI));
        game.EndTurn();
        Assert.Equal((false, heroHealth, 2), (First.IsStanding, Hero.Health.qixue, game.Battle.roundCount));
    }

    [Fact]
    public void Unknown_opponents_and_cards_are_left_out()
    {
        using var game = TestGame.Start(Games.RolePlaying, (int)ScenesEnum.Battle, starting =>
        {
            // The errors are announced before the hand-over that causes them. Opponent 9 leaves
            // its slot empty, so the one in the second slot becomes the target, and card 36 adds
            // nothing to the ten in the deck.
            starting.ExpectError("has no opponent 9").ExpectError("unknown card 36");
            Duel.HandOver("1/9 1/0", record => record.used["36"] = 2);
        });
        Assert.Equal((Second, 10), (Fighter.Targeted, Hero.Domain.deckArray.Count));
        Assert.True(game.FightDuel());
    }
}
