/*
 * Resolves hits and heals, and takes fallen units out of the battle. The attack methods narrow
 * down to a single-target and an area form, which put each target through
 * MinueTargetQiXueWithXiXue and then roll for buffs. A hit passes through dodge, critical and
 * weakness, resistance, reduction, drain and lastly death; the order counts, because the early
 * steps use up buffs on the attacker. A death ends in judgeAllDeath, which may end the level.
 */
using CangLuo.Game.FormationBattle.Skills;
using static CangLuo.Game.FormationBattle.QovBuffManager;

namespace CangLuo.Game.FormationBattle;

// Hits, heals and death. All rates are percentages.
public sealed partial class QovSkillEffectManager
{
    private const int ChillPenalty = 10, WeaknessPenalty = 20, FrostCriticalPenalty = 50, CoverReduction = 50;
    /// <summary>
    /// The caps keep at least a tenth of attacks landing and a twentieth of their damage passing,
    /// however high the target's stats.
    /// </summary>
    private const int MostDodge = 90, MostReduction = 95, LeastThroughResistance = 10;
    private const float CriticalFactor = 1.5f, DeathFadeSeconds = 1;

    public void AttackTarget(CombatunitData unit, string? buffId = null, int gaiLv = 0) =>
        AttackTarget(unit, buffId, null, gaiLv);

    /// <summary>
    /// One roll decides for both buffs, and buffId2 counts only when buffId is given.
    /// </summary>
    public void AttackTarget(CombatunitData unit, string? buffId, string? buffId2, int gaiLv) =>
        AttackTargetWithXiXue(unit, buffId, buffId2, gaiLv, 0);

    /// <summary>吸血: one hit on the lane target, draining <paramref name="xiXueLv"/> of the damage, then the buff roll.</summary>
    public void AttackTargetWithXiXue(CombatunitData unit, string? buffId, string? buffId2, int gaiLv, int xiXueLv)
    {
        if (GetTargetCombatunitData(unit) is not { } target)
            return;
        MinueTargetQiXueWithXiXue(SkillOf(unit), unit, target, xiXueLv, isAll: false);
        RollBuffs(unit, target, buffId, buffId2, gaiLv);
    }

    public void AttackAllTarget(CombatunitData unit, string? buffId = null, int gaiLv = 0) =>
        AttackAllTarget(unit, buffId, null, gaiLv);

    public void AttackAllTarget(CombatunitData unit, string? buffId, string? buffId2, int gaiLv) =>
        AttackAllTargetWithXiXue(unit, buffId, buffId2, gaiLv, 0);

    /// <summary>
    /// Each living enemy gets its own dodge, critical, drain and buff roll; isAll lets the front
    /// row's cover count.
    /// </summary>
    public void AttackAllTargetWithXiXue(CombatunitData unit, string? buffId, string? buffId2, int gaiLv, int xiXueLv)
    {
        foreach (var target in Living(!unit.isLeft))
        {
            MinueTargetQiXueWithXiXue(SkillOf(unit), unit, target, xiXueLv, isAll: true);
            RollBuffs(unit, target, buffId, buffId2, gaiLv);
        }
    }

    /// <summary>回血: heals the chosen target.</summary>
    public void HuiXueTarget(CombatunitData unit)
    {
        if (GetTargetCombatunitData(unit) is { } target)
            AddTargetQiXue(SkillOf(unit), unit, target);
    }

    public void HuiXueAllTarget(CombatunitData unit)
    {
        foreach (var target in Living(unit.isLeft))
            AddTargetQiXue(SkillOf(unit), unit, target);
    }

    /// <summary>One hit.</summary>
    /// <returns>Whether the target still stands.</returns>
    public bool MinueTargetQiXueWithXiXue(
        ISkillEffect skill, CombatunitData attacker, CombatunitData target, int xiXueLv, bool isAll)
    {
        if (!target.IsAlive)
            return false;
        // Has only looks, while Dodges uses the chill up, so this must be read first or the
        // penalty could be lost.
        var chill = Has(attacker, idHanQi) || Has(attacker, idZhiShui) ? ChillPenalty : 0;
        // A dodge returns before Force, so the attacker's weakness stays for a later hit.
        if (Dodges(attacker, target))
            return true;

        var force = Force(skill.GetAttackValue(attacker), attacker, target, chill);
        var resisted = AfterResistance(force, skill.GetAttackType(attacker), attacker, target);
        var reduction = Math.Min(target.single.mianShang + (isAll && hasQianPai(target) ? CoverReduction : 0), MostReduction);
        // With 20 mianShang and cover, reduction is 70, so 200 becomes 60. The clamp to remaining
        // health also limits the drain, which is a share of dealt.
        var dealt = (int)Math.Clamp((100 - reduction) * resisted / 100, 0, target.totalQiXue);
        target.SetHealth(target.totalQiXue - dealt);

        if (dealt.Percent(xiXueLv) is var drained and > 0)
        {
            Restore(attacker, drained);
            FlyText($"+{drained}", attacker, HealColor);
        }
        FlyText($"-{dealt}", target, DamageColor);
        if (target.totalQiXue > 0)
            return true;
        // Removal comes first, since judgeAllDeath looks for anyone still living on that side.
        targetDisappear(target);
        judgeAllDeath(target.isLeft);
        return false;
    }

    public void AddTargetQiXue(ISkillEffect skill, CombatunitData healer, CombatunitData target)
    {
        // The text shows what was restored, not the skill's value: a heal of 20 at 95 of 100 shows
        // +5.
        if (target.IsAlive && skill.GetHuiXueValue(healer) is var amount and > 0)
            FlyText($"+{Restore(target, amount)}", target, HealColor);
    }

    /// <summary>前排: whether the centre and the wing in front of a back-row unit both still stand.</summary>
    public bool hasQianPai(CombatunitData target)
    {
        var side = GetAllSelfObj(target);
        // Subtracting 2 gives the wing ahead: slot 3 needs 0 and 1, slot 4 needs 0 and 2.
        return target.index is 3 or 4 && Stands(0) && Stands(target.index - 2);

        bool Stands(int slot) => Battle.combatunitDataMap[side[slot]].IsAlive;
    }

    public void targetDisappear(CombatunitData target) => Remove(target, DeathFadeSeconds);

    public void targetDisappearRightNow(CombatunitData target)
    {
        // Without this check, a unit already fading out would have its fade cut short.
        if (target.IsAlive)
            Remove(target, 0);
    }

    /// <summary>
    /// The unit leaves the list at once, but its figure and bar stay active until the fade
    /// completes.
    /// </summary>
    private static void Remove(CombatunitData unit, float fadeSeconds)
    {
        unit.status = 0;
        Battle.combatunitDataList.Remove(unit);
        unit.Fade?.Kill();
        unit.Fade = unit.figureObject.FadeTo(0, fadeSeconds).OnComplete(() =>
        {
            unit.figureObject.SetActive(false);
            unit.barObj.SetActive(false);
        });
    }

    /// <returns>The health that there was room for.</returns>
    private static int Restore(CombatunitData unit, int amount)
    {
        var added = Math.Min(amount, unit.totalQiXueMax - unit.totalQiXue);
        unit.SetHealth(unit.totalQiXue + added);
        return added;
    }

    /// <summary>
    /// Resistance counts once per member of the attacker, and cuanTou gives back a percentage of
    /// what was blocked. With force 500, 10 members, resistance 30 and cuanTou 20, 300 is blocked
    /// and 60 returned, leaving 260; the floor would be 50.
    /// </summary>
    private static long AfterResistance(int force, int element, CombatunitData attacker, CombatunitData target)
    {
        var members = attacker.type switch
        {
            CombatunitData.SlotUnit => attacker.qixueController.currentNum,
            CombatunitData.PlayerUnit => attacker.initNumber,
            _ => 0,
        };
        var resistance = element switch
        {
            BaseSkillEffect.ATTACK_TYPE_WU => target.single.wuKang,
            BaseSkillEffect.ATTACK_TYPE_SHUI => target.single.shuiKang,
            BaseSkillEffect.ATTACK_TYPE_HUO => target.single.huoKang,
            BaseSkillEffect.ATTACK_TYPE_LEI => target.single.leiKang,
            BaseSkillEffect.ATTACK_TYPE_DU => target.single.duKang,
            _ => 0,
        };
        var blocked = (long)((float)members * resistance);
        return Math.Max(force - blocked + blocked * attacker.single.cuanTou / 100, force.Percent(LeastThroughResistance));
    }

    private bool Dodges(CombatunitData attacker, CombatunitData target)
    {
        // The chill is spent whether or not the dodge succeeds, so in an area attack a lone chill
        // hampers only the first hit.
        var numbness = Consume(attacker, idHanQi) || Consume(attacker, idZhiShui) ? ChillPenalty : 0;
        if (!Dice.Chance(Math.Min(target.single.shanBi - attacker.single.mingZhong + numbness, MostDodge)))
            return false;
        FlyText("闪避", target, "#00D7FF");
        Log.Info($"{attacker.single.roleName} 攻击被闪避");
        return true;
    }

    /// <summary>The attack value after the critical roll and what ails the attacker.</summary>
    private int Force(int attack, CombatunitData attacker, CombatunitData target, int penalty)
    {
        if (Dice.Chance(attacker.single.baoJi - (Consume(attacker, idZhiShui) ? FrostCriticalPenalty : 0)))
        {
            attack = (int)(attack * CriticalFactor);
            FlyText(CriticalText, target, WarningColor);
        }
        if (Consume(attacker, idXuRuo))
        {
            penalty += WeaknessPenalty;
            FlyText("虚弱", attacker, WarningColor);
        }
        // Penalties add up before they apply, and they apply after the critical: 100 attack with a
        // critical and weakness alone gives 150, then 120.
        return (int)((100 - penalty) / 100f * attack);
    }
}
