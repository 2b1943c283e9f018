using System.Collections.Immutable;

namespace CangLuo.Game.Foundation.Save;

/// <summary>A record whose text can read as JSON and still hold what the game cannot stand on.</summary>
public interface IWholeRecord
{
    /// <summary>What the game could not use in the record, for the log; null when it can use all of it.</summary>
    string? Flaw();
}

/// <summary>
/// What the city reads of an alliance record without looking twice: the clock, every sect with every realm, the army's
/// slots and the counts that its dialogs add up. Only what no game played here can hold fails.
/// </summary>
public static class CityNeeds
{
    /// <summary>The keys of <see cref="ZhongMenData.xiuShiDatas"/>: mortals, then the three realms that fight.</summary>
    public static readonly ImmutableArray<string> RealmIds = ["0", "1", "2", "3"];

    /// <summary>
    /// The most of one count of disciples. The lodgings hold a few thousand a sect, and the sums that the city takes over
    /// all sects and realms stop with an overflow once one count comes near the top of an int.
    /// </summary>
    public const int MostDisciples = 1_000_000;

    // Older saves hold double income in hours, which the city turns into minutes.
    private const int MostDoubleHours = int.MaxValue / 60;

    public static string? FlawOf(QovPlayerDataDTO record)
    {
        if (record.timeDTO is not { } time)
            return "it has no clock";
        if (time.doubleMinutes < 0 || time.doubleHours is < 0 or > MostDoubleHours)
            return $"its double income is {time.doubleMinutes} minutes and {time.doubleHours} hours";
        var sects = QovPlayerDataDTO.SectIds.Select(id => FlawOf(id, record.zhongMen?.GetValueOrDefault(id)));
        var slots = (record.buildGroup ?? []).Select(slot => FlawOf(slot.Key, slot.Value));
        return sects.Concat(slots).FirstOrDefault(flaw => flaw is not null);
    }

    private static string? FlawOf(string sectId, ZhongMenData? sect)
    {
        if (sect?.xiuShiDatas is not { } realms)
            return $"it lacks sect {sectId}";
        foreach (var realmId in RealmIds)
        {
            if (realms.GetValueOrDefault(realmId) is not { } group)
                return $"sect {sectId} lacks realm {realmId}";
            int[] counts =
            [
                group.totalNums, group.daiMing, group.zhenZhan, group.yangShan,
                group.biGuan, group.shenChan, group.duCha, group.zhaoMu, group.lianZhi,
            ];
            if (counts.Any(count => count is < 0 or > MostDisciples))
                return $"sect {sectId} counts its realm {realmId} as {string.Join(" ", counts)}";
        }

        return null;
    }

    private static string? FlawOf(string slotId, BuildGroupDataDTO? slot) =>
        slot is null || !QovPlayerDataDTO.SectIds.Contains(slot.zongMenId)
            || slot.jinJieIndex < 0 || slot.jinJieIndex >= RealmIds.Length || slot.number is < 0 or > MostDisciples
            ? $"army slot {slotId} holds {slot?.number} of realm {slot?.jinJieIndex} of sect {slot?.zongMenId}"
            : null;
}
