using CangLuo.Game.Alliance.Formation;
using CangLuo.Game.Alliance.Sects;

namespace CangLuo.Game.FormationBattle;

/// <summary>
/// What each slot of the formation has lost in the fight so far. Four in ten of the lost are dead, the rest wounded.
/// </summary>
public sealed class Casualties
{
    private const int DeadShare = 40;

    private readonly QovPlayerDataDTO record;
    private readonly List<Loss> losses;

    /// <param name="battle">The battle, whose bars tell who still stands.</param>
    /// <param name="scratchesCount">Whether a slot that is damaged, but has lost nobody, counts one as lost.</param>
    public Casualties(QovBattleManager battle, bool scratchesCount = false)
    {
        record = battle.playerDataStore.playerDataDTO;
        losses = [];
        foreach (var unit in battle.SlotsOf(isLeft: true))
        {
            if (!record.buildGroup.TryGetValue($"{unit.index}", out var slot))
                continue;
            var scratched = scratchesCount && unit.totalQiXue < unit.totalQiXueMax;
            var lost = Math.Max(slot.number - unit.qixueController.currentNum, scratched ? 1 : 0);
            losses.Add(new Loss($"{unit.index}", slot, lost));
        }
    }

    public bool Any => losses.Exists(loss => loss.Lost > 0);

    /// <summary>How many a formation slot has lost.</summary>
    public int LostAt(string key) => losses.Find(loss => loss.Key == key)?.Lost ?? 0;

    /// <summary>Fills one row for each sect and realm, and blanks the rest.</summary>
    public void ShowIn(IReadOnlyList<DeathItemDisplay> rows)
    {
        var groups = losses.GroupBy(loss => (loss.Slot.zongMenId, loss.Slot.jinJieIndex)).ToList();
        foreach (var (index, row) in rows.Index())
        {
            (row.zhongMenId, row.jinJieId, row.hurt, row.death) = groups.ElementAtOrDefault(index) is { } group
                ? (group.Key.zongMenId, $"{group.Key.jinJieIndex}",
                    group.Sum(loss => loss.Wounded), group.Sum(loss => loss.Dead))
                : (Slot.Empty, "", 0, 0);
            row.Display();
        }
    }

    /// <summary>
    /// Takes the lost out of the formation and the army, and sends the wounded to be healed. A slot left empty goes, and
    /// the treasures it carried go back to the store.
    /// </summary>
    public void Apply()
    {
        var army = new Army(record);
        foreach (var loss in losses)
        {
            var slot = loss.Slot;
            if (loss.Lost > 0)
            {
                var disciples = record.Realm(slot.zongMenId, slot.jinJieIndex);
                slot.number -= loss.Lost;
                disciples.zhenZhan -= loss.Lost;
                disciples.yangShan = Amounts.Plus(disciples.yangShan, loss.Wounded);
                disciples.totalNums -= loss.Dead;
                record.timeDTO.zhiLiaoAccumulateSeconds.TryAdd(slot.zongMenId, 0);
            }
            if (slot.number <= 0)
                army.Dissolve(loss.Key);
        }
    }

    private sealed record Loss(string Key, BuildGroupDataDTO Slot, int Lost)
    {
        public int Dead => Lost.Percent(DeadShare);

        public int Wounded => Lost - Dead;
    }
}

/// <summary>One row of a casualty list.</summary>
public sealed class DeathItemDisplay : Component
{
    public string zhongMenId = Slot.Empty, jinJieId = "";
    public int hurt, death;

    public required Text ZhongMenText { get; init; }

    public required Text JinJieText { get; init; }

    public required Text HurtText { get; init; }

    public required Text DeathText { get; init; }

    public void Display()
    {
        Object.SetActive(zhongMenId != Slot.Empty && hurt + death > 0);
        if (!Object.ActiveSelf)
            return;
        (ZhongMenText.Value, JinJieText.Value) = (Disciples.SectName(zhongMenId), Disciples.RealmName(int.Parse(jinJieId)));
        (HurtText.Value, DeathText.Value) = ($"{hurt}", $"{death}");
    }
}
