using CangLuo.Game.CardBattle.Widgets;

namespace CangLuo.Game.CardBattle;

// Drawing cards; "licensing" is dealing.
public sealed partial class BattleManager
{
    private const int NothingLeft = -1;
    private const float FlightSeconds = 0.4f, SecondsBetweenDraws = 0.2f;

    /// <summary>The face of a card view made from <see cref="CardPrefab"/>.</summary>
    public static CardDisplay FaceOf(SceneObject cardView) => cardView.Find("BackGround/Card").Get<CardDisplay>();

    /// <summary>
    /// The first free position from a random one onward, or -1. Cards that lie behind a run of taken ones come up more often.
    /// </summary>
    public static int GetDeckArrayIndex(List<string> deckArray, HashSet<int> handCardIndex, HashSet<int> cemeteryCardIndex)
    {
        if (handCardIndex.Count + cemeteryCardIndex.Count >= deckArray.Count)
            return NothingLeft;
        var position = Dice.Range(0, deckArray.Count);
        while (handCardIndex.Contains(position) || cemeteryCardIndex.Contains(position))
            position = (position + 1) % deckArray.Count;
        return position;
    }

    /// <summary>The hero draws.</summary>
    public void PlayerLicensing(int count)
    {
        for (var i = 0; i < count; i++)
        {
            if (Draw(Fighter.Hero) is not { } card)
            {
                FlyTextManager.Instance.FlyToText("卡组抽完");
                return;
            }
            FlyIntoHand(card, i * SecondsBetweenDraws);
        }
    }

    private void PlayerLicensing()
    {
        roundCount++;
        PlayerLicensing(playerDataDTO.attribute.drawCardNum);
    }

    private void AllEnemyLicensing()
    {
        foreach (var opponent in Fighter.StandingOpponents)
            EnemyLicensing(opponent.Slot);
    }

    private void EnemyLicensing(int enemyIndex)
    {
        var (opponent, hand) = (Fighter.Opponent(enemyIndex), enemyHandCards[enemyIndex]);
        for (var i = 0; i < opponent.Attribute.drawCardNum && Draw(opponent) is { } card; i++)
        {
            if (hand.Count < MAX_HAND_CARD_COUNT)
                hand.Add(card);
            else
                opponent.Domain.handCardIndex.Remove(card.deckIndex);
        }
    }

    /// <summary>Takes a position into the fighter's hand set and makes its card; none when the deck is used up.</summary>
    private Card? Draw(Fighter fighter)
    {
        var domain = fighter.Domain;
        var position = GetDeckArrayIndex(domain.deckArray, domain.handCardIndex, domain.cemeteryCardIndex);
        if (position == NothingLeft)
            return null;
        domain.handCardIndex.Add(position);

        var id = domain.deckArray[position];
        var level = fighter.IsHero ? LevelRecordOf(id).level : fighter.Npc.cardLevel;
        var card = convert(shentongStore.shentongMap[id], level, fighter.Attribute.shuFa, fighter.Attribute.liLiang);
        card.deckIndex = position;
        return card;
    }

    /// <summary>The hero's level in a magic skill. One that the record lacks begins at level 1.</summary>
    internal ShentongLevel LevelRecordOf(string id)
    {
        playerDataDTO.shentongLevel.TryAdd(id, new ShentongLevel { level = 1 });
        return playerDataDTO.shentongLevel[id];
    }

    private void FlyIntoHand(Card card, float delay)
    {
        var view = PlayerHand.AddChild(CardPrefab());
        var face = FaceOf(view).Showing(card).Hidden();
        var flying = PlayerCards.AddChild(CardPrefab());
        FaceOf(flying).Showing(card).Object.Get<BattleCard>().Enabled = false;

        flying.MoveTo(PlayerHand.Position, FlightSeconds).Delay(delay).OnComplete(() =>
        {
            flying.Destroy();
            face.Object.SetActive(true);
            if (playerHandCards.Count < MAX_HAND_CARD_COUNT)
            {
                playerHandCards.Add(view);
                return;
            }
            view.Destroy();
            playerBattleDomain.handCardIndex.Remove(card.deckIndex);
        });
    }
}
