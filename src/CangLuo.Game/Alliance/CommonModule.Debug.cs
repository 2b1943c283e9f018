/*
 * Supports manual trials with two switches and direct edits of the player record. The switches sit
 * in one shared object that the static properties read and the toggles flip; ShowReward consults
 * canMianGuang before playing an advert. The other methods act on the record at once, mostly
 * across its sects.
 */
using CangLuo.Game.Alliance.Sects;

namespace CangLuo.Game.Alliance;

// Short cuts for trying the game out. No shipped scene binds them.
public sealed partial class CommonModule
{
    /// <summary>Lets skill levels be changed freely.</summary>
    public static bool canChangeMiJiLv => Engine.Shared<DebugSwitches>().ChangeSkillLevels;

    /// <summary>Grants advert rewards without the advert (免广).</summary>
    public static bool canMianGuang => Engine.Shared<DebugSwitches>().SkipAdverts;

    /// <summary>
    /// XOR with true flips the switch, so a second call turns it back.
    /// </summary>
    public void TestChangeMiJiLv() => Engine.Shared<DebugSwitches>().ChangeSkillLevels ^= true;

    public void TestCanMianGuang() => Engine.Shared<DebugSwitches>().SkipAdverts ^= true;

    public void TestLingShi() => safeUtils.AddLingShi(100_000);

    public void TestJinDan() => GiveEverySect(10, realms: [3]);

    /// <summary>
    /// Three realms at 500 each ask for 1500 disciples per sect.
    /// </summary>
    public void TestZhongMenDiZhi() => GiveEverySect(500, realms: [1, 2, 3]);

    public void TestAllMiJi()
    {
        foreach (var sect in Record.zhongMen.Values)
        {
            // TryAdd leaves a level already reached untouched.
            foreach (var art in new[] { "1", "2", "3", "4" })
                sect.passivityShenTongLevels.TryAdd(art, 1);
            foreach (var technique in new[] { "1", "2" })
                sect.gonFaLevels.TryAdd(technique, 1);
        }
    }

    public void TestJiNeng()
    {
        Record.zhongMen["4"].initiativeShenTongLevels.TryAdd("20", 1);
        Record.zhongMen["0"].initiativeShenTongLevels.Remove("24");
    }

    public void TestInitData()
    {
    }

    /// <summary>
    /// Passes the full count to Welcome, without the free-bed limit that handleZhaoMu applies.
    /// </summary>
    private void GiveEverySect(int disciples, int[] realms)
    {
        foreach (var sect in Record.zhongMen.Values)
        {
            foreach (var realm in realms)
                sect.Welcome(realm, disciples);
        }
    }

    private sealed class DebugSwitches
    {
        public bool ChangeSkillLevels { get; set; }
        public bool SkipAdverts { get; set; }
    }
}
