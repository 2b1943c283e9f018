namespace CangLuo.Game.Foundation.Save;

/// <summary>
/// The alliance's spirit stones (灵石) and jade (仙玉) as numbers. Nothing here floors or saves them, and a sum stops only
/// at the limits of an int.
/// </summary>
public sealed class SafeUtils : Component
{
    public required QovPlayerDataStore playerDataStore { get; init; }

    private static Scrambler Scrambler => Settings.Section<Scrambler>("currencyScrambler");

    private QovPlayerDataDTO Record => playerDataStore.playerDataDTO;

    public static string encipher(int source) => Scrambler.Scramble(source);

    public static int GetLingShiOrXianYu(string? LingShiOrXianYuStr) => decrypt(LingShiOrXianYuStr);

    public int GetLingShi() => decrypt(Record.lingShi);

    public int GetXianYu() => decrypt(Record.xianYu);

    public void AddLingShi(int addValue) => Record.lingShi = AddLingShiNoSave(addValue);

    public void AddXianYu(int addValue) => Record.xianYu = AddXianYuNoSave(addValue);

    public void MinusLingShi(int minusValue) => AddLingShi(-minusValue);

    public void MinusXianYu(int minusValue) => AddXianYu(-minusValue);

    /// <summary>The text that <see cref="AddLingShi"/> would store.</summary>
    public string AddLingShiNoSave(int addValue) => encipher(Amounts.Plus(GetLingShi(), addValue));

    /// <summary>The text that <see cref="AddXianYu"/> would store.</summary>
    public string AddXianYuNoSave(int addValue) => encipher(Amounts.Plus(GetXianYu(), addValue));

    private static int decrypt(string? source) => Scrambler.Unscramble(source);
}
