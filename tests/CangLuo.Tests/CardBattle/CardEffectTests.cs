/*
 * Plays cards one by one in a sparring duel and compares the effect with a written list of
 * changes. Such a list names numbers of self, target and other, and the hero's hand, with the
 * signed difference; what it leaves out must not have changed. ChangesOfOnePlay does this for a
 * single card in a fresh game, and tests that need a history, missing items or a certain opponent
 * start their own. The last two tests check the formula that gives cards their values.
 */
using CangLuo.Game.CardBattle;
using CangLuo.Game.CardBattle.Cards;
using CangLuo.Game.Cultivation;
using CangLuo.Tests.Play.CardBattle;
using static CangLuo.Tests.CardBattle.Sparring;

namespace CangLuo.Tests.CardBattle;

public sealed class CardEffectTests
{
    /// <summary>
    /// Maps a card to the goods it uses up. The hero pays one item per play, an opponent pays
    /// nothing.
    /// </summary>
    private static readonly Dictionary<int, string> ItemOfCard =
        new() { [8] = "19", [9] = "20", [12] = "23", [13] = "24", [46] = "83", [47] = "84", [48] = "57", [49] = "56" };

    // With values 20, 4 and 2 a hit costs 19 health if physical, 18 if fire, 17 if water and 16 if thunder.
    // The user holds 3 sword intent.
    [Theory]
    [InlineData(Sides.Player, "target.health-19 hand+4", 1)]
    [InlineData(Sides.Both, "target.health-22", 2, 3)]
    [InlineData(Sides.Both, "target.health-22 other.health-22", 4)]
    [InlineData(Sides.Both, "self.mana+20", 5)]
    [InlineData(Sides.Both, "target.health-19", 7, 20, 21, 30, 50, 56)]
    [InlineData(Sides.Opponents, "target.health-19", 6, 14, 15, 52, 59)]
    [InlineData(Sides.Both, "target.health-18 hand+4", 8)]
    [InlineData(Sides.Both, "target.health-17 hand+4", 9)]
    [InlineData(Sides.Opponents, "target.health-19 target.mana-4", 10)]
    [InlineData(Sides.Both, "target.health-19 target.ZhongDu+4", 11, 22, 29)]
    [InlineData(Sides.Both, "target.health-18 target.HuoSha+4 hand+2", 12)]
    [InlineData(Sides.Both, "target.health-17 target.HanQi+4 hand+2", 13)]
    [InlineData(Sides.Opponents, "self.HuZhao+4 target.health-19", 16)]
    [InlineData(Sides.Opponents, "target.health-18", 17)]
    [InlineData(Sides.Opponents, "target.health-18 target.HuoSha+4", 18)]
    [InlineData(Sides.Both, "target.health-17 target.XuRuo+4", 19)]
    [InlineData(Sides.Both, "target.health-18 target.HuoSha+4", 23, 35)]
    [InlineData(Sides.Both, "target.health-17 target.HanQi+4", 24, 43)]
    [InlineData(Sides.Both, "self.health+20", 25, 33)]
    [InlineData(Sides.Both, "target.health-19 other.health-19", 26)]
    [InlineData(Sides.Both, "target.health-19 target.mana-4", 27)]
    [InlineData(Sides.Both, "self.health+4 target.health-19", 28)]
    [InlineData(Sides.Both, "target.health-19 target.FengJin+4", 31)]
    [InlineData(Sides.Both, "self.mana+20 self.JianYi+4", 32)]
    [InlineData(Sides.Both, "target.health-18 target.HuoSha+4 other.health-18 other.HuoSha+4", 34)]
    [InlineData(Sides.Both, "self.YuHuo+20", 37)]
    [InlineData(Sides.Both, "target.health-16 other.health-16", 39)]
    [InlineData(Sides.Both, "self.YuLei+20", 41)]
    [InlineData(Sides.Both, "target.health-17 target.HanQi+4 other.health-17 other.HanQi+4", 42)]
    [InlineData(Sides.Both, "self.HuZhao+20 self.YuShui+4", 45)]
    [InlineData(Sides.Both, "target.health-16 hand+4", 46)]
    [InlineData(Sides.Both, "target.health-19 target.XuRuo+4 hand+2", 47)]
    [InlineData(Sides.Both, "self.HuZhao+20", 48)]
    [InlineData(Sides.Both, "target.health-19 hand+4", 49)]
    [InlineData(Sides.Both, "target.health-17", 53)]
    [InlineData(Sides.Both, "target.health-19 target.XuRuo+4 target.FengJin+2", 57)]
    [InlineData(Sides.Both, "self.health+20 self.HuZhao+4", 58)]
    [InlineData(Sides.Opponents, "target.health-17", 60)]
    [InlineData(Sides.Opponents, "target.health-19 target.ZhongDu+4", 61)]
    public void A_card_changes_its_numbers_and_no_others_for_each_side_that_can_play_it(
        Sides sides, string changes, params int[] ids)
    {
        // An opponent has only the hero to hit, and draws for nobody.
        var opponentsChanges =
            string.Join(' ', changes.Split(' ').Where(it => !it.StartsWith("other") && !it.StartsWith("hand")));
        // The id is compared together with the changes so that a failure tells which card of the
        // row it was.
        foreach (var id in ids)
        {
            if (sides != Sides.Opponents)
                Assert.Equal((id, changes), (id, ChangesOfOnePlay(id, Hero)));
            // Card 12, for example, keeps its damage and HuoSha for an opponent but loses
            // "hand+2".
            if (sides != Sides.Player)
                Assert.Equal((id, opponentsChanges), (id, ChangesOfOnePlay(id, First)));
        }
    }

    /// <summary>
    /// Card 40 behaves differently by side, so it cannot stand in the table above, where an
    /// opponent's changes are the hero's with parts left out.
    /// </summary>
    [Fact]
    public void The_palm_thunder_draws_for_the_hero_and_hits_harder_for_an_opponent()
    {
        Assert.Equal("target.health-16 hand+4", ChangesOfOnePlay(40, Hero));
        Assert.Equal("target.health-26", ChangesOfOnePlay(40, First));
    }

    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    public void The_awl_strips_shield_before_it_hits(int user)
    {
        using var game = Start();
        var self = new Fighter(user);
        (self.IsHero ? First : Hero).Give("HuZhao=6");
        // The loss of 17 is that of a water hit on an unshielded target. The shield of 6 must
        // therefore be gone before the damage is worked out, and none of it may lessen the blow.
        Assert.Equal("target.health-17 target.HuZhao-6", game.Changes(self, () => game.Resolve(CardOf(51, self))));
    }

    [Theory]
    [InlineData(0, " hand+1")]
    [InlineData(1, "")]
    public void The_summoned_beast_breathes_fire_or_frost(int user, string draw) =>
        Assert.Equal(
            ["target.health-17 target.HanQi+4" + draw, "target.health-18 target.HuoSha+4" + draw],
            Enumerable.Range(1, 6).Select(seed => ChangesOfOnePlay(54, new Fighter(user), seed)).Distinct().Order());

    /// <summary>
    /// The draw needs the card played just before to be both the hero's and an attack: a spell of
    /// his own or an opponent's attack gives no cards.
    /// </summary>
    [Theory]
    [InlineData(0, CardTypeConstant.GONG_JI, 4)]
    [InlineData(0, CardTypeConstant.FA_SHU, 0)]
    [InlineData(1, CardTypeConstant.GONG_JI, 0)]
    public void The_chained_sword_draws_only_after_the_heros_own_attack_card(int earlierUser, int earlierType, int drawn)
    {
        using var game = Start();
        // Both cards go into one queue, so the first is already played when card 3 looks back.
        game.Resolve(CardOf(7, new Fighter(earlierUser), earlierType), CardOf(3, Hero));
        Assert.Equal(drawn, game.Hand.Count);
    }

    [Fact]
    public void An_item_card_without_its_item_does_nothing_for_the_hero_and_all_for_an_opponent()
    {
        using var game = Start();
        foreach (var id in ItemOfCard.Keys)
        {
            // Zero instead of a removed entry: an item that is listed but used up must also block
            // the card.
            game.Battle.playerDataDTO.goods[ItemOfCard[id]] = 0;
            Assert.Equal("", game.Changes(Hero, () => game.Resolve(CardOf(id, Hero))));
            game.Sees(game.Battle.goodsStore.goodsMap[ItemOfCard[id]].name + "消耗完").Run(2);
        }
        // Card 46 lost its item in the loop above, yet it works for the opponent, who needs none.
        Assert.Equal("target.health-16", game.Changes(First, () => game.Resolve(CardOf(46, First))));
    }

    /// <summary>
    /// The cap limits what is gained in a battle, not the total held. JianYi starts at 1 and gains
    /// 50, then 40, then 0, which makes 91. The other three gain 50, then 10, then 0, which makes
    /// 60.
    /// </summary>
    [Theory]
    [InlineData(32, "JianYi", 91)]
    [InlineData(37, "YuHuo", 60)]
    [InlineData(41, "YuLei", 60)]
    [InlineData(45, "YuShui", 60)]
    public void A_capped_gain_stops_at_its_cap_for_each_fighter_and_battle(int id, string buff, int reached)
    {
        using var game = Start();
        for (var battle = 0; battle < 2; battle++)
        {
            foreach (var user in new[] { Hero, First })
            {
                user.Give("JianYi=1 ZhongDu=1");
                for (var play = 0; play < 3; play++)
                    game.Resolve(new Card { id = $"{id}", user = user.User, val1 = 50, val2 = 50 });
                Assert.Equal(reached, user.Status[buff]);
            }
            // A newly loaded battle has to begin with fresh counts. If the gains of the first were
            // remembered, the second round would fall short of the same totals.
            Duel.HandOver("4/0");
            Scene.Load((int)ScenesEnum.Battle);
            game.Settle();
        }
    }

    /// <summary>
    /// Health is tested on both sides of the limit: 101 is too much, 100 is low enough. The skill
    /// value then decides, with -4 failing and 95 succeeding. The wrong opponent is refused however
    /// weak it is.
    /// </summary>
    [Theory]
    [InlineData("4/0", 10, 100, "无法驯化")]
    [InlineData("17/0", 101, 100, "驯化失败")]
    [InlineData("17/0", 100, -4, "驯化失败")]
    [InlineData("17/0", 100, 95, "驯化成功")]
    public void Only_the_right_beast_can_be_tamed_and_only_when_half_beaten(
        string opponent, int health, int skill, string outcome)
    {
        // The second opponent keeps the battle going when the tamed beast leaves, so the outcome
        // can be checked inside it.
        using var game = Start(opponents: opponent + " 4/0");
        First.Health.qixue = health;
        // Cleared first, so that a true afterwards can only come from the taming.
        MenuController.Instance.needRefreshPlayeryShentongPanel = false;
        game.Resolve(new Card { id = "55", val1 = skill }).Sees(outcome);

        var (tamed, record) = (outcome == "驯化成功", game.Battle.playerDataDTO);
        Assert.Equal(!tamed, First.IsStanding);
        // Success puts one card 54 among the unused cards and gives it a skill level, and a
        // failure adds neither.
        Assert.Equal(tamed ? 1 : 0, record.unused.GetValueOrDefault("54"));
        Assert.Equal(tamed, record.shentongLevel.ContainsKey("54") && game.Shows("学会了新神通--召唤狞狩"));
        Assert.Equal(tamed, MenuController.Instance.needRefreshPlayeryShentongPanel);
    }

    [Theory]
    [InlineData(38, 0)]
    [InlineData(6, 0)]
    [InlineData(1, 1)]
    public void A_card_with_no_effect_for_its_side_is_skipped_and_the_queue_goes_on(int id, int user)
    {
        using var game = Start().ExpectError($"The card {id} has no effect");
        // Card 7 at the end is the probe: its 19 damage shows that the queue did not stop at the
        // card without an effect, nor at card 0.
        var changes = game.Changes(Hero, () => game.Resolve(CardOf(id, new Fighter(user)), CardOf(0, Hero), CardOf(7, Hero)));
        Assert.Equal("target.health-19", changes);
    }

    /// <summary>
    /// With level 4, shuFa 10 and liLiang 7 the first is 8 + 30 = 38 and the second 15 - 8 + 7 =
    /// 14. An empty text is 0.
    /// </summary>
    [Theory]
    [InlineData("2*LV+3*fashu", 38)]
    [InlineData("5*3+-2*LV+1*liliang", 14)]
    [InlineData("", 0)]
    public void A_value_is_a_sum_of_products(string expression, int value) =>
        Assert.Equal(value, BattleManager.handle(expression, cardLevel: 4, shuFa: 10, liLiang: 7));

    /// <summary>
    /// A term needs two factors, so a lone 5 is refused, and names are matched by case, so lv is
    /// not LV.
    /// </summary>
    [Theory]
    [InlineData("5")]
    [InlineData("2*lv")]
    public void A_malformed_value_is_refused(string expression) =>
        Assert.Throws<FormatException>(() => BattleManager.handle(expression, 1, 1, 1));

    private static string ChangesOfOnePlay(int id, Fighter user, int seed = 1)
    {
        // Cards without an item use the made-up goods "none", which nobody spends. The check on
        // the remaining stock below then holds for them as well.
        var item = ItemOfCard.GetValueOrDefault(id, "none");
        using var game = Start(record => record.goods[item] = 1, seed: seed);
        user.Give("JianYi=3");
        var changes = game.Changes(user, () => game.Resolve(CardOf(id, user)).Run(1.5f));

        Assert.Equal(user.IsHero && ItemOfCard.ContainsKey(id) ? 0 : 1, game.Battle.playerDataDTO.goods[item]);
        // After the play the figure must stand at home again and the shared combat flags must be
        // down, or they would carry over into the next card.
        Assert.Equal(user.Home, user.Figure.Position);
        Assert.False(game.Combat.noShake || game.Combat.isGroupAttack);
        return changes;
    }
}
