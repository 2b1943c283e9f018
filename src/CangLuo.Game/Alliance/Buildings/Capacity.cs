namespace CangLuo.Game.Alliance.Buildings;

/// <summary>What a building gives at a level. The rules apply these, and the upgrade dialog quotes them.</summary>
public static class Capacity
{
    /// <summary>闭关室: the most disciples in one closed-door batch.</summary>
    public static int Batch(int level) => level * 50 + 50;

    /// <summary>招募处: the most recruiters.</summary>
    public static int Recruiters(int level) => Math.Max(1, level) * 10 + 40;

    /// <summary>商行: the most traders.</summary>
    public static int Traders(int level) => Math.Max(1, level) * 20 + 80;

    /// <summary>疗养所: healing points a minute.</summary>
    public static int Healing(int level) => level + 1;

    /// <summary>演武堂: the most disciples in one slot of the army.</summary>
    public static int ArmySlot(int level) => level * 10 + 90;

    /// <summary>弟子楼舍: the most disciples in the sect.</summary>
    public static int Beds(int level) => level * 50 + 270;

    /// <summary>The percentage points that a workshop adds to its success rate.</summary>
    public static int CraftingBonus(int level) => level * 2 - 2;
}
