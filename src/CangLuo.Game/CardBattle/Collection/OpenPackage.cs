using CangLuo.Game.CardBattle.Widgets;

namespace CangLuo.Game.CardBattle.Collection;

/// <summary>Opens packs of random cards.</summary>
public sealed class OpenPackage : Component
{
    public const int PackSize = 5;

    private readonly List<CardDisplay> cards = [];

    public required Func<CardDisplay> cardPrefab { get; init; }

    /// <summary>Where the cards of the last pack lie.</summary>
    public required SceneObject cardPool { get; init; }

    public required PlayerData PlayerData { get; init; }

    public required CardStore CardStore { get; init; }

    public required DeckManager DeckManager { get; init; }

    /// <summary>Writes the new cards to the file at once, but no moves that are still unsaved.</summary>
    public void onClickOpen()
    {
        cards.ForEach(view => view.Object.Destroy());
        cards.Clear();
        for (var i = 0; i < PackSize; i++)
        {
            var card = CardStore.randomCard();
            cards.Add(cardPool.AddChild(cardPrefab().Showing(card)));
            PlayerData.AddCardToBackpack(card.id, 1);
            // The next save is made from the views, so they must know of the card too.
            DeckManager.AddBackpackCard(card.id);
        }
        PlayerData.SavePlayerData();
    }
}
