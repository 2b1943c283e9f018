namespace CangLuo.Game.Foundation.Save;

/// <summary>Tells the player of stored data that did not read, and whether a copy of it was kept.</summary>
public static class DamageNotice
{
    /// <param name="what">What did not read, as the player calls it.</param>
    /// <param name="copied">Whether a copy lies beside it.</param>
    public static void Tell(string what, bool copied) =>
        Tip.Instance.Display($"{what}无法读取，{(copied ? "已在存档目录留下备份" : "也未能备份")}");

    /// <summary>Tells, once, of the active game's key-value store if it was damaged when it opened.</summary>
    public static void TellOfKeyValueStore()
    {
        if (Prefs.TakeDamage() is var found and not StoreDamage.None)
            Tell("缓存", found == StoreDamage.CopyKept);
    }
}
