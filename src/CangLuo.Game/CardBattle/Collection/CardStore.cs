namespace CangLuo.Game.CardBattle.Collection;

/// <summary>A card of the collection screen. Whatever its table calls it, it shows as an attack.</summary>
public sealed class SpellCard(string id, string name, string effectString, int left, int right)
    : Card(CardTypeConstant.GONG_JI, id, name, effectString, left, right);

/// <summary>The collection screen's own card table.</summary>
public sealed class CardStore : MonoSingleton<CardStore>, Initable
{
    public readonly List<Card> cardList = [];
    public readonly Dictionary<string, Card> cardMap = [];

    /// <summary>The table's path under the content folder.</summary>
    public string cardData = "data/collection/cards.csv";

    public void Init() => loardCardData();

    /// <summary>A malformed row or a repeated id ends the load with an error.</summary>
    public void loardCardData()
    {
        foreach (var row in Content.ReadText(cardData).Split('\n').Select(line => new TableRow(line)))
        {
            if (row.Text(0) is "#" or "")
                continue;
            var card = new SpellCard(id: row.Text(1), name: row.Text(2), row.Text(5), left: row.Int(3), right: row.Int(4));
            cardMap.Add(card.id, card);
            cardList.Add(card);
        }
    }

    public Card randomCard() => cardList[Dice.Range(0, cardList.Count)];
}
