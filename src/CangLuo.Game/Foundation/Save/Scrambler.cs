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
    /// <exception cref="FormatException">
    /// The text holds a character that scrambling never writes (a blank, a plus sign, a digit that should be a letter), or
    /// is not a 32-bit number.
    /// </exception>
    public int Unscramble(string? text)
    {
        if (string.IsNullOrEmpty(text))
            return 0;
        if (text.AsSpan().IndexOfAnyExcept(Written) >= 0)
            throw new FormatException($"A scrambled number holds a character that scrambling never writes: \"{text}\".");
        var plain = Swap(text, Letters, Characters);
        if (!int.TryParse(plain, NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture, out var value))
            throw new FormatException($"A scrambled number is not a 32-bit number: \"{text}\".");
        return unchecked(value + Offset);
    }

    /// <summary>Every character that scrambling writes: the letters, and those of a decimal number that stay as they are.</summary>
    private string Written => written ??= Letters + string.Concat("-0123456789".Except(Characters));

    private string? written;

    private static string Swap(string text, string from, string to)
    {
        for (var i = 0; i < from.Length; i++)
            text = text.Replace(from[i], to[i]);
        return text;
    }
}
