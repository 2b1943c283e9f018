using CangLuo.Game.Alliance.Buildings;
using CangLuo.Game.Alliance.Sects;

namespace CangLuo.Game.Alliance.Formation;

/// <summary>
/// The book-keeping of the allied army. Disciples pass one for one between their realm's idle count and a slot, and
/// treasures between the store and a slot.
/// </summary>
public sealed class Army(QovPlayerDataDTO record)
{
    public const int SlotCount = 5;

    public int HeadCount => record.buildGroup.Values.Sum(slot => slot.number);

    /// <summary>Whether any sect has an idle disciple who could take the field. Mortals cannot.</summary>
    public bool HasReserves => record.zhongMen.Values
        .SelectMany(sect => sect.xiuShiDatas)
        .Any(realm => int.Parse(realm.Key) >= Disciples.FirstRealm && realm.Value.daiMing > 0);

    /// <summary>The most disciples of a sect that one slot holds.</summary>
    public static int SlotCap(ZhongMenData sect) => Capacity.ArmySlot(sect.ywtLv);

    /// <summary>Fills a position with as many of a realm group as it holds, equipped as the group is.</summary>
    public BuildGroupDataDTO Muster(string key, string sectId, int realm)
    {
        var group = record.Realm(sectId, realm);
        var slot = record.buildGroup[key] = new BuildGroupDataDTO
        {
            zongMenId = sectId,
            jinJieIndex = realm,
            initiativeShenTongId = group.initiativeShenTongId,
            gonFaId = group.gonFaId,
            passivityShenTongIds = new(group.passivityShenTongIds),
        };
        Reinforce(slot);
        foreach (var (position, id) in group.faBaoIds)
        {
            slot.faBaoIds[position] = Slot.IsFilled(id) && InStore(id) <= 0 ? Slot.Empty : id;
            slot.faBaoNums[position] = 0;
        }
        IssueTreasures(slot);
        return slot;
    }

    /// <summary>Takes a slot out of the formation: its disciples go idle and its treasures back to the store.</summary>
    public void Dissolve(string key)
    {
        if (!record.buildGroup.Remove(key, out var slot))
            return;
        foreach (var position in ArmedPositions(slot))
            SetCarried(slot, position, 0);
        GroupOf(slot).Release(Duty.Army, slot.number);
    }

    /// <summary>Adds idle disciples, up to the slot's cap.</summary>
    public void Reinforce(BuildGroupDataDTO slot, int wanted = int.MaxValue)
    {
        var room = SlotCap(record.zhongMen[slot.zongMenId]) - slot.number;
        Enlist(slot, Math.Max(0, Math.Min(wanted, Math.Min(room, GroupOf(slot).daiMing))));
    }

    /// <summary>Sends disciples home with the treasures they held. The last one stays.</summary>
    public void Withdraw(BuildGroupDataDTO slot, int wanted)
    {
        Enlist(slot, -Math.Max(0, Math.Min(wanted, slot.number - 1)));
        ReturnSpareTreasures(slot);
    }

    /// <summary>Hands out each of the slot's treasures until everybody holds one or the store runs out.</summary>
    public void IssueTreasures(BuildGroupDataDTO slot)
    {
        foreach (var position in ArmedPositions(slot))
        {
            var carried = slot.faBaoNums[position];
            SetCarried(slot, position, carried + Math.Max(0, Math.Min(slot.number - carried, InStore(slot.faBaoIds[position]))));
        }
    }

    public void ReturnSpareTreasures(BuildGroupDataDTO slot)
    {
        foreach (var position in ArmedPositions(slot))
            SetCarried(slot, position, Math.Min(slot.faBaoNums[position], slot.number));
    }

    /// <summary>Replaces what a treasure position carries; a count of 0 empties it.</summary>
    public void Arm(BuildGroupDataDTO slot, string position, string treasureId, int count)
    {
        if (Slot.IsFilled(slot.faBaoIds[position]))
            SetCarried(slot, position, 0);
        slot.faBaoIds[position] = count > 0 ? treasureId : Slot.Empty;
        SetCarried(slot, position, count);
        if (InStore(treasureId) <= 0)
            record.goods.Remove(treasureId);
    }

    public XiuShiData GroupOf(BuildGroupDataDTO slot) => record.Realm(slot.zongMenId, slot.jinJieIndex);

    private static IEnumerable<string> ArmedPositions(BuildGroupDataDTO slot) =>
        slot.faBaoIds.Where(entry => Slot.IsFilled(entry.Value)).Select(entry => entry.Key);

    private int InStore(string goodsId) => record.goods.GetValueOrDefault(goodsId);

    private void Enlist(BuildGroupDataDTO slot, int count)
    {
        GroupOf(slot).Assign(Duty.Army, count);
        slot.number = Amounts.Plus(slot.number, count);
    }

    private void SetCarried(BuildGroupDataDTO slot, string position, int count)
    {
        var returned = slot.faBaoNums[position] - count;
        slot.faBaoNums[position] = count;
        if (returned != 0)
            record.goods.Gain(slot.faBaoIds[position], returned);
    }
}
