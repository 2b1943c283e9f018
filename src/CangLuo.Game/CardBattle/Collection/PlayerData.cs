using CardCounts = System.Collections.Generic.OrderedDictionary<string, int>;

namespace CangLuo.Game.CardBattle.Collection;

/// <summary>The collected cards, in stock and in the deck, and their file. It has nothing to do with the saved games.</summary>
public sealed class PlayerData : MonoSingleton<PlayerData>, Initable
{
    private const string StockLine = "1", DeckLine = "2";

    private readonly CardCounts backpackCards = [], deckCards = [];

    /// <summary>The content path of the collection that a player starts with.</summary>
    public string playerCards = "data/collection/playerCards.csv";

    public static string FilePath => Path.Combine(Content.DataFolder, "Datas", "playerCards.csv");

    public static void AddCard(CardCounts map, string cardId, int cardNumber) =>
        map[cardId] = map.GetValueOrDefault(cardId) + cardNumber;

    public void Init() => LoadPlayerData();

    /// <summary>A malformed line or an id repeated within its section ends the load with an error.</summary>
    public void LoadPlayerData()
    {
        var text = File.Exists(FilePath) ? File.ReadAllText(FilePath) : Content.ReadText(playerCards);
        foreach (var row in text.Split('\n').Select(line => new TableRow(line)).TakeWhile(row => row.Text(0) != ""))
        {
            var section = row.Text(0) switch { StockLine => backpackCards, DeckLine => deckCards, _ => null };
            section?.Add(row.Text(1), row.Int(2));
        }
    }

    public void AddCardToDeck(string cardId, int cardNumber) => AddCard(deckCards, cardId, cardNumber);

    public void AddCardToBackpack(string cardId, int cardNumber) => AddCard(backpackCards, cardId, cardNumber);

    public CardCounts GetBackpackMap() => backpackCards;

    public CardCounts GetDeckMap() => deckCards;

    public void ClearBackpackAndDeck()
    {
        backpackCards.Clear();
        deckCards.Clear();
    }

    /// <returns>Whether the file was written; the player is told when it was not.</returns>
    public bool SavePlayerData()
    {
        var text = $"#,卡牌ID,库存数量\n{Lines(StockLine, backpackCards)}#,卡牌ID,卡组数量\n{Lines(DeckLine, deckCards)}";
        if (!SaveFolder.TryWrite(FilePath, text))
            return false;
        Log.Info("保存玩家数据完成");
        return true;
    }

    private static string Lines(string section, CardCounts cards) =>
        string.Concat(cards.Select(card => $"{section},{card.Key},{card.Value}\n"));
}
