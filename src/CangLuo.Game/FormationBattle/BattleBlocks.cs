namespace CangLuo.Game.FormationBattle;

/// <summary>The blocks of the battle scene's flowchart that the rules run.</summary>
public static class BattleBlocks
{
    public const string Release = "解锁速度条";
    public const string ReleaseRound = "解锁速度条2";
    public const string NextLevel = "下一关";
    public const string UnlockTalismans = "解锁符箓";
    public const string SkillCooldown = "技能冷却";
    public const string SummonCooldown = "技能冷却2";
    public const string TalismanCooldown = "冷却";
    public const string ShowTalismans = "展示使用道具面板";
    public const string ShowDefeat = "展示失败面版";
    public const string ShowRetreat = "展示撤退面版";

    /// <summary>The variable that is true while the victory panel shows.</summary>
    public const string Victory = "victory";
}

/// <summary>The parameters of a figure's animator.</summary>
public static class FigureParameters
{
    public const string Figure = "figure";
    public const string Melee = "attack1";
    public const string Spell = "attack2";
    public const string Flourish = "attack4";

    /// <summary>Set at each hit; the figure clears it as it flinches.</summary>
    public const string Recoil = "recoil";
}
