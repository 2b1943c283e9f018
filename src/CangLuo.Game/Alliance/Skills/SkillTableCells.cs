using CangLuo.Game.Alliance.Sects;

namespace CangLuo.Game.Alliance.Skills;

/// <summary>What the cells of the reserve skill and technique tables have in common. No dialog places them.</summary>
public abstract class SkillTableCell : Component
{
    public required Text nameText { get; init; }
    public required Text levelText { get; init; }
    public required Text effectText { get; init; }
    public required Text jinJieText { get; init; }
    public required Image content { get; init; }

    /// <param name="lowestRealm">These tables count the realms from 0 for 炼气.</param>
    /// <returns>The level shown, which is 1 for a skill that the sect does not know.</returns>
    protected int ShowHeading(string id, string name, OrderedDictionary<string, int> levels, int lowestRealm)
    {
        var level = levels.GetValueOrDefault(id, 1);
        nameText.Value = name;
        levelText.Value = $"{level}";
        jinJieText.Value = $"最低{Disciples.RealmName(Disciples.FirstRealm + lowestRealm)}期";
        content.Sprite = Sprite.Load("img/ui/skill/" + id);
        return level;
    }
}

/// <summary>神通: the cell of an active (主动) or passive (被动) row of the reserve skill tables.</summary>
public sealed class ShenTongItemDisplay : SkillTableCell
{
    public required SceneObject activeBlock { get; init; }
    public required SceneObject passiveBlock { get; init; }
    public required Text attackTypeText { get; init; }
    public required Text fanWeiText { get; init; }
    public required Text attackText { get; init; }
    public required Text teXiaoText { get; init; }
    public required Text upLevelNeedText { get; init; }

    public static int handle(string? expression, int level) => SkillFormula.EvaluateUncapped(expression, level);

    public static string Parse(string effect, int val1, int val2, int val3) => MiJiPanelDisplay.Parse(effect, val1, val2, val3);

    public static string GetUpNeedDesc(int val, int level, int maxLevel, string needGoodsId) =>
        MiJiPanelDisplay.CostLine(val, level, maxLevel, needGoodsId);

    public void DisplayZhuDon(ZhongMenData sect, ShenTongDTO skill)
    {
        var level = Show(skill, sect.initiativeShenTongLevels, skill.expression3, active: true);
        attackTypeText.Value = skill.attackType ?? "";
        fanWeiText.Value = $"{skill.fanWeiType}体";
        attackText.Value = Parse(skill.attackDesc ?? "", handle(skill.expression1, level), 0, 0);
        teXiaoText.Value = Parse(skill.teXiaoDesc ?? "", handle(skill.expression2, level), 0, 0);
    }

    public void DisplayBeiDon(ZhongMenData sect, ShenTongDTO skill)
    {
        Show(skill, sect.passivityShenTongLevels, skill.expression1, active: false);
        effectText.Value = skill.effect ?? "";
    }

    private int Show(ShenTongDTO skill, OrderedDictionary<string, int> levels, string? price, bool active)
    {
        activeBlock.SetActive(active);
        passiveBlock.SetActive(!active);
        var level = ShowHeading(skill.shenTongId, skill.name, levels, skill.jinJieNeed);
        upLevelNeedText.Value = GetUpNeedDesc(handle(price, level), level, skill.maxLevel, skill.needGoodsId);
        return level;
    }
}

/// <summary>功法: the cell of a row of the reserve technique table.</summary>
public sealed class GongFaItemDisplay : SkillTableCell
{
    public void Display(ZhongMenData sect, GongFaDTO technique)
    {
        ShowHeading(technique.gongFaId, technique.name, sect.gonFaLevels, technique.jinJieNeed);
        effectText.Value = technique.effect;
    }
}
