using System.Globalization;

namespace CangLuo.Game.Foundation.Save;

/// <summary>Disguises a number: subtracts an offset, then swaps some characters of its decimal form for letters.</summary>
public sealed class Scrambler
{
    public required int Offset { get; init; }

    /// <summary>The digits, and perhaps the minus sign, that are swapped.</summary>
    public required string Characters { get; init; }

    /// <summary>The letter for each of <see cref="Characters"/>.</summary>
    public required string Letters { get; init; }

    public string Scramble(int value) =>
        Swap(unchecked(value - Offset).ToString(CultureInfo.InvariantCulture), Characters, Letters);

    /// <summary>The value of a scrambled text; a null or empty one is 0.</summary>
    /// <exception cref="FormatException">The text holds a character that scrambling never writes.</exception>
    public int Unscramble(string? text) => string.IsNullOrEmpty(text)
        ? 0
        : unchecked(int.Parse(Swap(text, Letters, Characters), CultureInfo.InvariantCulture) + Offset);

    private static string Swap(string text, string from, string to)
    {
        for (var i = 0; i < from.Length; i++)
            text = text.Replace(from[i], to[i]);
        return text;
    }
}
