namespace CangLuo.Game.CardBattle;

// Making a card from its row of the table.
public sealed partial class BattleManager
{
    /// <summary>The card of a magic skill at a level, for a fighter of that spell power and strength.</summary>
    public static Card convert(Shentong shentong, int cardLevel, int shuFa, int liLiang)
    {
        var card = new Card(shentong.type, shentong.id, shentong.name, shentong.effectString, shentong.needMagic, 0)
        {
            val1 = handle(shentong.expression1, cardLevel, shuFa, liLiang),
            val2 = handle(shentong.expression2, cardLevel, shuFa, liLiang),
            val3 = handle(shentong.expression3, cardLevel, shuFa, liLiang),
        };
        card.effectString = HandleStringUtils.Parse(shentong.effectString, card.val1, card.val2, card.val3);
        return card;
    }

    /// <summary>The value of a sum of products such as 5*1+2*LV+3*fashu.</summary>
    /// <exception cref="FormatException">A term is not a product, or a factor is neither a number nor a keyword.</exception>
    public static int handle(string? expression, int cardLevel, int shuFa, int liLiang)
    {
        if (string.IsNullOrEmpty(expression))
            return 0;
        var sum = 0;
        foreach (var term in expression.Split('+'))
        {
            if (term.Split('*') is not [var first, var second, ..])
                throw new FormatException($"The term \"{term}\" of the card value \"{expression}\" is not a product.");
            sum += TableRow.ToInt(first) * second switch
            {
                "LV" => cardLevel,
                "fashu" => shuFa,
                "liliang" => liLiang,
                _ => TableRow.ToInt(second),
            };
        }
        return sum;
    }
}
