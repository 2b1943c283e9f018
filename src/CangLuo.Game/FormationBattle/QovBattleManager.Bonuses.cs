/*
 * Turns a saved formation slot into battle stats. GetResultSingleCombatunitData works on a copy of
 * the sect's row, gathers the bonuses of all three sources into one array and then adds them one
 * by one. Skill rows and levels are both looked up under the slot's own sect, so a skill id has to
 * exist there.
 */
using CangLuo.Game.Alliance.Sects;
using CangLuo.Game.Alliance.Skills;

namespace CangLuo.Game.FormationBattle;

// A formation slot's stats: its sect's row, raised by its technique, passive arts and treasures.
public sealed partial class QovBattleManager
{
    private const float DiscipleBarHeight = 0.7f;

    public required FabaoAddStore fabaoAddStore { get; init; }

    public static void handleAtt(int addVal, string? att, SingleCombatunitData target, SingleCombatunitData source) =>
        new StatBonus(addVal, att).AddTo(target, source);

    public SingleCombatunitData GetResultSingleCombatunitData(SingleCombatunitData source, BuildGroupDataDTO slot)
    {
        // The row comes from a shared store, so the bonuses go to a copy; each one also receives
        // the unraised source, which stays the same whatever was added before.
        var stats = source.Copy();
        stats.qiXueBarOffsetY = DiscipleBarHeight;
        stats.attackType = slot.zongMenId switch { "1" => "huo", "3" => "lei", "4" => "shui", _ => "wu" };
        StatBonus[] bonuses = [.. HandleGongFaShuXingAdd(slot), .. HandleQiShuShuXingAdd(slot), .. HandleFaBaoShuXingAdd(slot)];
        foreach (var bonus in bonuses)
            handleAtt(bonus.Value, bonus.Stat, stats, source);
        return stats;
    }

    private IEnumerable<StatBonus> HandleGongFaShuXingAdd(BuildGroupDataDTO slot) =>
        SkillBonuses(slot.zongMenId, SkillKind.Technique, [slot.gonFaId]);

    private IEnumerable<StatBonus> HandleQiShuShuXingAdd(BuildGroupDataDTO slot) =>
        SkillBonuses(slot.zongMenId, SkillKind.Passive, slot.passivityShenTongIds.Values);

    /// <summary>
    /// Empty places are dropped before the lookups. The count is read under the same place key as
    /// the id, so the two maps must match.
    /// </summary>
    private IEnumerable<StatBonus> HandleFaBaoShuXingAdd(BuildGroupDataDTO slot) =>
        slot.faBaoIds.Where(place => Slot.IsFilled(place.Value)).SelectMany(place =>
            StatBonus.OfTreasure(fabaoAddStore.dataMap[place.Value], slot.zongMenId, slot.faBaoNums[place.Key], slot.number));

    private IEnumerable<StatBonus> SkillBonuses(string sectId, int kind, IEnumerable<string> ids) =>
        ids.Where(Slot.IsFilled).SelectMany(id =>
            StatBonus.OfSkill(miJiDataStore.Row(sectId, kind, id), Record.zhongMen[sectId].Levels(kind)[id]));
}
