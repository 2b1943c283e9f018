namespace CangLuo.Game.CardBattle;

/// <summary>One playable card, shared by the hand, the queue and the effect that resolves it.</summary>
public class Card()
{
    /// <summary>The <see cref="user"/> of the hero's cards; the opponent in slot n is user n + 1.</summary>
    public const int PlayerUser = 0;

    /// <summary>The id of a card that does nothing.</summary>
    public const string EmptyId = "0";

    /// <summary>A <see cref="CardTypeConstant"/>.</summary>
    public int type;

    public string id = "";
    public string name = "";

    /// <summary>The effect text, its gaps filled with the values.</summary>
    public string effectString = "";

    /// <summary>The mana cost, shown in the left corner.</summary>
    public int left;

    /// <summary>The spirit-sense cost, shown in the right corner; 0 in battle.</summary>
    public int right;

    public int val1, val2, val3;

    /// <summary>The position in its owner's deck that it was drawn from.</summary>
    public int deckIndex;

    public int user;

    /// <summary>1 on an end marker: no card to resolve, only the signal for the next opponent to play.</summary>
    public int enemyEndFlag;

    /// <summary>On an end marker, the slot that queued it and the slot that acts next.</summary>
    public int enemyEndFlagByEnemyIndex, enemyEndFlagByNextEnemyIndex;

    public Card(int type, string id, string name, string effectString, int left, int right) : this() =>
        (this.type, this.id, this.name, this.effectString, this.left, this.right) = (type, id, name, effectString, left, right);

    public bool IsPlayers => user == PlayerUser;

    public bool IsEndMarker => enemyEndFlag == 1;
}
