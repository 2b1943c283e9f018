using System.Globalization;
using System.Text;

namespace CangLuo.Game.Foundation;

/// <summary>The level formulas and effect texts of the role-playing tables.</summary>
public static class HandleStringUtils
{
    private const int ShortestSum = 4;

    /// <summary>The value of a formula such as "100*1+20*LV". Up to three characters it is a plain integer.</summary>
    /// <exception cref="FormatException">A term is not a product, or a factor is not an integer.</exception>
    public static int GetValue(string? expression, int level)
    {
        if (string.IsNullOrEmpty(expression))
            return 0;
        if (expression.Length < ShortestSum)
            return TableRow.ToInt(expression);

        var sum = 0;
        foreach (var term in expression.Split('+'))
        {
            if (term.Split('*') is not [var first, var second, ..])
                throw new FormatException($"The term \"{term}\" of the formula \"{expression}\" is not a product.");
            sum += TableRow.ToInt(first) * (second == "LV" ? level : TableRow.ToInt(second));
        }

        return sum;
    }

    /// <summary>Puts the values after the first three pieces between the text's "$" gaps. A 0 leaves its gap empty.</summary>
    public static string Parse(string effect, int val1, int val2, int val3)
    {
        if (!effect.Contains('$'))
            return effect;

        ReadOnlySpan<int> values = [val1, val2, val3];
        var text = new StringBuilder();
        foreach (var (i, piece) in effect.Split('$').Index())
        {
            text.Append(piece);
            if (i < values.Length && values[i] != 0)
                text.Append(CultureInfo.InvariantCulture, $"{values[i]}");
        }

        return text.ToString();
    }
}
