namespace CangLuo.Game.CardBattle;

/// <summary>One fighter's deck, hand and discard pile. Cards are known by their position in the deck.</summary>
public sealed class BattleDomain
{
    /// <summary>The card ids, one entry per copy.</summary>
    public List<string> deckArray = [];

    public readonly HashSet<int> handCardIndex = [];

    /// <summary>The positions played since the owner's turn last began.</summary>
    public readonly HashSet<int> cemeteryCardIndex = [];

    public readonly BattleStatus battleStatus = new();

    /// <summary>An opponent's technique, if it has one.</summary>
    public string? EnemyGongfaId;

    public int EnemyGongfaLevel;

    public int DrawableCount => deckArray.Count - handCardIndex.Count - cemeteryCardIndex.Count;

    public void Discard(Card card)
    {
        handCardIndex.Remove(card.deckIndex);
        cemeteryCardIndex.Add(card.deckIndex);
    }
}
