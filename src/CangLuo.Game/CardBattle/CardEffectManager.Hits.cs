/*
 * Turns a card's raw hit of a given damage type into lost health. Hits on the other side, single
 * or group, end in Strike, which subtracts the loss that GetTargetFanYu works out, halves thunder
 * against stone skin and leaves the shield and a possible fall to Hurt. Hits on the card's own
 * user go through SelfMinusQixue instead. Attacker and target are read from Self and Target, so
 * these methods must run while currentCard is still the card that deals the hit.
 */
using CangLuo.Game.CardBattle.Buffs;

namespace CangLuo.Game.CardBattle;

// Typed hits: resistances, masteries, weakness, stone skin and thorns. "FanYu" is defence, "Kang" a resistance.
public sealed partial class CardEffectManager
{
    /// <summary>石肤: stone skin halves thunder.</summary>
    public static int handleShiFu(int value, DamageType type, BattleStatus targetBattleStatus) =>
        type == DamageType.Thunder && targetBattleStatus.ShiFu > 0 ? value / 2 : value;

    public void TargetMinusQixueByWuKang(int value) => TargetMinusQixueFanYuTypeAndHandleBackWound(value, DamageType.Physical);

    public void TargetMinusQixueByHuoKang(int value) => TargetMinusQixueFanYuTypeAndHandleBackWound(value, DamageType.Fire);

    public void TargetMinusQixueByShuiKang(int value) => TargetMinusQixueFanYuTypeAndHandleBackWound(value, DamageType.Water);

    public void TargetMinusQixueByLeiKang(int value) => TargetMinusQixueFanYuTypeAndHandleBackWound(value, DamageType.Thunder);

    public void TargetMinusQixueFanYuTypeAndHandleBackWound(int value, DamageType type)
    {
        TargetMinusQixueByFanYuType(value, type);
        // Comes after the strike, and thorns answer even a blow that fells the target:
        // EnemyDisappear only flags the change of aim, which HandleId makes before the next card.
        BackWound();
    }

    public void TargetMinusQixueByFanYuType(int value, DamageType type) => Strike(Target, value, type);

    public void AllTargetMinusQixueByWuKang(int value) =>
        AllTargetMinusQixueFanYuTypeAndHandleBackWound(value, DamageType.Physical);

    public void AllTargetMinusQixueByHuoKang(int value) => AllTargetMinusQixueFanYuTypeAndHandleBackWound(value, DamageType.Fire);

    public void AllTargetMinusQixueByShuiKang(int value) =>
        AllTargetMinusQixueFanYuTypeAndHandleBackWound(value, DamageType.Water);

    public void AllTargetMinusQixueByLeiKang(int value) =>
        AllTargetMinusQixueFanYuTypeAndHandleBackWound(value, DamageType.Thunder);

    /// <summary>A hit on the whole other side. It never provokes thorns.</summary>
    public void AllTargetMinusQixueFanYuTypeAndHandleBackWound(int value, DamageType type)
    {
        // An opponent's card has only the hero to reach, so its group hit is a single strike.
        if (Self.IsHero)
            AllEnemyMinusQixueByFanYuType(value, type);
        else
            TargetMinusQixueByFanYuType(value, type);
    }

    public void AllEnemyMinusQixueByFanYuType(int value, DamageType type)
    {
        foreach (var opponent in Fighter.StandingOpponents)
            Strike(opponent, value, type);
    }

    /// <summary>The target's thorns answer an attack card.</summary>
    public void BackWound()
    {
        // Thorns are physical, so the user's wuKang and the target's XuRuo lower them and the
        // user's shield can absorb them: 5 thorns against a wuKang of 2 cost 3. SelfMinusQixue
        // does not come back here, so thorns cannot set off thorns.
        if (currentCard.type == CardTypeConstant.GONG_JI && Target.Status.FanJia > 0)
            SelfMinusQixueByWuKang(Target.Status.FanJia);
    }

    public void SelfMinusQixueByWuKang(int value) => SelfMinusQixue(value, DamageType.Physical);

    /// <summary>
    /// Real damage meets no resistance or mastery, yet the target's XuRuo still lowers it and the
    /// user's shield still absorbs it.
    /// </summary>
    public void SelfMinusQixueByReal(int value) => SelfMinusQixue(value, DamageType.Real);

    /// <summary>A hit on the card's user, as if the target had dealt it. Stone skin does not apply.</summary>
    public void SelfMinusQixue(int value, DamageType type) =>
        Hurt(Self, Math.Max(0, value - GetTargetFanYu(Self.Attribute, type, Self.Status, Target.Status)));

    /// <summary>What a hit loses on its way. The attacker's mastery can make it negative.</summary>
    public int GetTargetFanYu(
        Attribute targetAttribute, DamageType type, BattleStatus targetBattleStatus, BattleStatus selfBattleStatus)
    {
        ScaleSelfAndTargetBuffIcon(BuffManager.idXuRuo, selfBattleStatus.XuRuo, 0);
        // The attacker's XuRuo counts against every type. Fire with an attacker's XuRuo of 3, a
        // huoKang of 5 and YuHuo of 2 on the target against 6 on the attacker loses 3 + 5 + 2 - 6
        // = 4, so a hit of 20 deals 16.
        return selfBattleStatus.XuRuo + type switch
        {
            DamageType.Physical => targetAttribute.wuKang,
            DamageType.Fire => targetAttribute.huoKang + MasteryLead(BuffManager.idYuHuo),
            DamageType.Water => targetAttribute.shuiKang + MasteryLead(BuffManager.idYuShui),
            DamageType.Thunder => targetAttribute.leiKang + MasteryLead(BuffManager.idYuLei),
            _ => 0,
        };

        int MasteryLead(string buffId)
        {
            ScaleSelfAndTargetBuffIcon(buffId, selfBattleStatus[buffId], targetBattleStatus[buffId]);
            return targetBattleStatus[buffId] - selfBattleStatus[buffId];
        }
    }

    private void Strike(Fighter target, int value, DamageType type)
    {
        // The loss comes off before stone skin halves the rest, and the order matters: 15 thunder
        // with a loss of 4 gives 11, then 5, while halving first would give 7, then 3.
        var damage = Math.Max(0, value - GetTargetFanYu(target.Attribute, type, target.Status, Self.Status));
        Hurt(target, handleShiFu(damage, type, target.Status));
    }
}
