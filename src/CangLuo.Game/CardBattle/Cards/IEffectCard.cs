namespace CangLuo.Game.CardBattle.Cards;

/// <summary>What a card does. The queue calls a start hook; the events of the user's clip then call the others.</summary>
public interface IEffectCard
{
    /// <summary>Whether that fighter's side can play the card.</summary>
    bool Serves(Fighter user);

    void PlayerStartSkill();

    void PlayerSkillCallBack();

    void DisplaySkill(bool isleft, int index);

    void EnemyStartSkill();

    void EnemySkillCallBack();

    /// <summary>Every change to the battle's numbers.</summary>
    void HandleNumberChange(Card currentCard);

    void PlayerDisPlayEffect(Card currentCard);

    void EnemyDisPlayEffect(Card currentCard);

    /// <summary>Forgets what the card counted in an earlier battle.</summary>
    void InitCurrentValue();
}

/// <summary>Who can play a card.</summary>
public enum Sides { Both, Player, Opponents }
