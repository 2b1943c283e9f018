using CangLuo.Game.Alliance.Skills;

namespace CangLuo.Game.Alliance.Formation;

/// <summary>The equipped skills of a realm group or of a formation slot, which keep them in fields of the same shape.</summary>
internal sealed class SkillSet(SkillSet.Field spell, SkillSet.Field technique, OrderedDictionary<string, string> passives)
{
    public delegate ref string Field();

    /// <summary>The id equipped as a kind. Only passive arts have positions.</summary>
    public string this[int kind, int position]
    {
        get => kind == SkillKind.Passive ? passives[$"{position}"] : Single(kind);
        set
        {
            if (kind == SkillKind.Passive)
                passives[$"{position}"] = value;
            else
                Single(kind) = value;
        }
    }

    public static SkillSet Of(XiuShiData group) =>
        new(() => ref group.initiativeShenTongId, () => ref group.gonFaId, group.passivityShenTongIds);

    public static SkillSet Of(BuildGroupDataDTO slot) =>
        new(() => ref slot.initiativeShenTongId, () => ref slot.gonFaId, slot.passivityShenTongIds);

    public bool HoldsElsewhere(int kind, int position, string skillId) =>
        kind == SkillKind.Passive && passives.ContainsValue(skillId) && this[kind, position] != skillId;

    private ref string Single(int kind) => ref kind == SkillKind.Spell ? ref spell() : ref technique();
}
