using CangLuo.Game.CardBattle.Gear;
using CangLuo.Game.CardBattle.Widgets;

namespace CangLuo.Game.CardBattle;

// Paying for cards and handing them to the queue.
public sealed partial class BattleManager
{
    /// <summary>Whether the hero's mana covers the card of a hand view; says so when it does not.</summary>
    public bool JudgeFali(SceneObject card)
    {
        if (Fighter.Hero.Mana.fali >= FaceOf(card).Shown.left)
            return true;
        FlyTextManager.Instance.FlyToText("法力不足");
        return false;
    }

    /// <summary>Plays the card of a hand view.</summary>
    public void PlayerUseCard(SceneObject card)
    {
        var played = FaceOf(card).Shown;
        // The cost was tested at the launch; chill or another card may have taken mana since, so it stops at 0.
        Combat.PlayerMinusFaLi(played.left, null);
        playerHandCards.Remove(card);
        card.Destroy();
        playerBattleDomain.Discard(played);
        Queue(played, Card.PlayerUser);
    }

    /// <summary>Lets an opponent play one card, and queues the marker that says who plays next.</summary>
    public void EnemyUseCard(int enemyIndex)
    {
        var (opponent, hand) = (Fighter.Opponent(enemyIndex), enemyHandCards[enemyIndex]);
        var played = opponent.IsStanding
            && GetAbledCard(hand, opponent.StatusObj) is { } card
            && EnemyUseCardOne(opponent.User, card, opponent.StatusObj, opponent.Domain, hand);
        EnemyUseEndCard(enemyIndex, played ? enemyIndex : enemyIndex + 1);
    }

    /// <summary>Pays for a card of an opponent's hand and queues it; false when the mana falls short.</summary>
    public bool EnemyUseCardOne(int user, Card c, SceneObject faliObj, BattleDomain battleDomain, List<Card> handCards)
    {
        if (!c.IsEndMarker)
        {
            var mana = faliObj.Get<FaliController>();
            if (mana.fali < c.left)
                return false;
            CardEffectManager.MinusFaLi(c.left, mana, null);
            handCards.Remove(c);
            battleDomain.Discard(c);
        }
        Queue(c, user);
        return true;
    }

    private static Card? GetAbledCard(List<Card> handCards, SceneObject faliObj) =>
        handCards.Find(card => card.left <= faliObj.Get<FaliController>().fali);

    // Each end marker calls the next slot, so the first call is the only one needed here.
    private void AllEnemyUseCard() => EnemyUseCard(0);

    private void EnemyUseEndCard(int enemyIndex, int nextEnemyIndex)
    {
        var opponent = Fighter.Opponent(enemyIndex);
        var marker = new Card
        {
            enemyEndFlag = 1,
            enemyEndFlagByEnemyIndex = enemyIndex,
            enemyEndFlagByNextEnemyIndex = nextEnemyIndex,
        };
        Queue(marker, opponent.User);
        if (nextEnemyIndex == enemyIndex)
            return;
        Buffs.XuRuoByEnemyMinus(opponent.Status.XuRuo, enemyIndex);
        GongfaManager.Instance.TriggerEnemyGongfaEffect(enemyIndex);
    }

    private void Queue(Card card, int user)
    {
        card.user = user;
        CardEffectEvent?.Invoke(card);
    }
}
