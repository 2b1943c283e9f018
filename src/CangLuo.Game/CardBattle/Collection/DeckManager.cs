/*
 * Lets the player move cards between stock and deck, one copy a click, and save the result. Init
 * fills two dictionaries of views from PlayerData; ClickBackPackCard then adds a copy to one and
 * takes it from the other through the DeckManager singleton. PlayerData is not written until
 * OnClickSave rebuilds it from the views. CardStore must have loaded its table before Init,
 * because AddCard looks up the card of each new view there.
 */
using CangLuo.Game.CardBattle.Widgets;

namespace CangLuo.Game.CardBattle.Collection;

/// <summary>The two areas of the collection screen.</summary>
public enum CardState { Deck, Backpack }

/// <summary>Shows the stock and the deck, one view a card id. The views are the working copy until saved.</summary>
public sealed class DeckManager : MonoSingleton<DeckManager>, Initable
{
    private readonly OrderedDictionary<string, CardDisplay> backpackCards = [], deckCards = [];

    public required SceneObject deckPanel { get; init; }

    public required SceneObject backpackPanel { get; init; }

    public required Func<CardDisplay> deckCardPrefab { get; init; }

    public required Func<CardDisplay> backpackCardPrefab { get; init; }

    public required PlayerData PlayerData { get; init; }

    public required CardStore CardStore { get; init; }

    /// <summary>
    /// Counts copies, not ids: two cards held 3 and 2 times give 5.
    /// </summary>
    public int DeckCount => deckCards.Values.Sum(view => view.GetCount());

    public int BackpackCount => backpackCards.Values.Sum(view => view.GetCount());

    /// <summary>
    /// Meant to run once: a second call would find the views in place and add the stored counts
    /// again, turning 3 copies into 6.
    /// </summary>
    public void Init()
    {
        InitBackpack();
        InitDeck();
    }

    public void AddBackpackCard(string cardId, int copies = 1) =>
        AddCard(backpackCards, backpackCardPrefab, backpackPanel, cardId, copies);

    public void AddDeckCard(string cardId, int copies = 1) => AddCard(deckCards, deckCardPrefab, deckPanel, cardId, copies);

    public void MinusBackpackCard(string cardId) => MinusCard(backpackCards, cardId);

    public void MinusDeckCard(string cardId) => MinusCard(deckCards, cardId);

    public void OnClickSave()
    {
        // The loops below write only ids that still have a view, so without this a card moved out
        // entirely would stay in its old area. PlayerData has already been replaced even when the
        // save then returns false.
        PlayerData.ClearBackpackAndDeck();
        foreach (var (id, view) in deckCards)
            PlayerData.AddCardToDeck(id, view.GetCount());
        foreach (var (id, view) in backpackCards)
            PlayerData.AddCardToBackpack(id, view.GetCount());
        if (PlayerData.SavePlayerData())
            Tip.Instance.Display("保存完成");
    }

    private static void MinusCard(OrderedDictionary<string, CardDisplay> views, string id)
    {
        if (!views.TryGetValue(id, out var view))
            return;
        view.SetCount(view.GetCount() - 1);
        // An id at zero leaves the dictionary, so a save skips it and a later AddCard builds a new
        // view.
        if (view.GetCount() == 0)
            views.Remove(id);
    }

    private void InitBackpack()
    {
        // A stored count of 0 or less is shown as 1.
        foreach (var (id, count) in PlayerData.GetBackpackMap())
            AddBackpackCard(id, Math.Max(1, count));
    }

    private void InitDeck()
    {
        foreach (var (id, count) in PlayerData.GetDeckMap())
            AddDeckCard(id, Math.Max(1, count));
    }

    private void AddCard(
        OrderedDictionary<string, CardDisplay> views, Func<CardDisplay> template, SceneObject area, string id, int copies)
    {
        // For a new id, the cardMap lookup throws on an unknown card before the area or the
        // dictionary changes.
        if (views.TryGetValue(id, out var view))
            view.SetCount(view.GetCount() + copies);
        else
            (views[id] = area.AddChild(template().Showing(CardStore.cardMap[id]))).SetCount(copies);
    }
}

/// <summary>Moves one copy of a touched card to the other area.</summary>
public sealed class ClickBackPackCard : Component, IClickHandler
{
    /// <summary>
    /// Must match the area its view is in, since it decides which dictionary loses the copy.
    /// </summary>
    public required CardState State { get; init; }

    private static DeckManager DeckManager => DeckManager.Instance;

    // On the click and not the press, because a press may be the start of a scroll.
    public void OnPointerClick(PointerEvent pointer)
    {
        var id = Object.Get<CardDisplay>().Shown.id;
        if (State == CardState.Deck)
        {
            DeckManager.AddBackpackCard(id);
            DeckManager.MinusDeckCard(id);
        }
        else
        {
            DeckManager.AddDeckCard(id);
            DeckManager.MinusBackpackCard(id);
        }
    }
}
