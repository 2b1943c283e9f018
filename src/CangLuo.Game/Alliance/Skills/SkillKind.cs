namespace CangLuo.Game.Alliance.Skills;

/// <summary>The values of <see cref="MiJi.type"/>, and the lookups that go by it.</summary>
public static class SkillKind
{
    /// <summary>法术: the one attack that a unit makes.</summary>
    public const int Spell = 1;

    /// <summary>奇术: a passive art.</summary>
    public const int Passive = 2;

    /// <summary>功法.</summary>
    public const int Technique = 3;

    /// <summary>The skills of one kind that a sect knows, with their levels.</summary>
    public static OrderedDictionary<string, int> Levels(this ZhongMenData sect, int kind) => kind switch
    {
        Spell => sect.initiativeShenTongLevels,
        Passive => sect.passivityShenTongLevels,
        _ => sect.gonFaLevels,
    };

    public static MiJi Row(this MiJiDataStore store, string sectId, int kind, string skillId) =>
        store.dataMap[$"{sectId}-{kind}-{skillId}"];
}
