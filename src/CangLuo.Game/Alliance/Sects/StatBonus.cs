using CangLuo.Game.Alliance.Skills;

namespace CangLuo.Game.Alliance.Sects;

/// <summary>What a passive art, a technique or a treasure adds to one stat.</summary>
public readonly record struct StatBonus(int Value, string? Stat)
{
    public static IEnumerable<StatBonus> OfSkill(MiJi skill, int level) =>
    [
        new(SkillFormula.Evaluate(skill.expression1, level), skill.att1),
        new(SkillFormula.Evaluate(skill.expression2, level), skill.att2),
    ];

    /// <summary>A treasure works in full when everybody holds one, and not at all for a sect of the wrong element.</summary>
    public static IEnumerable<StatBonus> OfTreasure(FabaoAdd treasure, string sectId, int carried, int headCount)
    {
        if (carried <= 0 || !Suits(treasure, sectId))
            return [];
        var share = MathF.Min(1, (float)carried / headCount);
        return [new((int)(share * treasure.val1), treasure.att1), new((int)(share * treasure.val2), treasure.att2)];
    }

    /// <summary>Percentages are taken of the table <paramref name="row"/>, so bonuses never compound.</summary>
    public void AddTo(SingleCombatunitData unit, SingleCombatunitData row)
    {
        var name = Stat;
        if (Value > 0 && UnitStat.Combat.FirstOrDefault(stat => stat.Name == name) is { } raised)
            raised.In(unit) += raised.TakesPercent ? Value * raised.In(row) / 100 : Value;
    }

    private static bool Suits(FabaoAdd treasure, string sectId) => treasure.xianZhi switch
    {
        "huo" => sectId is "1",
        "shui" => sectId is "4",
        "lei" => sectId is "3",
        "du" => sectId is "5",
        "wu" => sectId is "0" or "2",
        _ => true,
    };
}
