/*
 * Changes health, shields and mana. Damage goes through Hurt: Absorb lets the shield take its
 * share, MinusQixue takes the rest from health, and a fighter left with none is passed to Defeat
 * or EnemyDisappear. The static helpers work on whichever controller they are given, while the
 * Self, Target, Player and Enemy methods only choose the fighter. Calling MinusQixue directly
 * skips both the shield and the fall.
 */
using CangLuo.Game.CardBattle.Buffs;
using CangLuo.Game.CardBattle.Widgets;

namespace CangLuo.Game.CardBattle;

// Health, shields and mana. A "desc" floats up in place of the number.
public sealed partial class CardEffectManager
{
    /// <returns>Whether no health is left.</returns>
    public static bool MinusQixue(int value, QixueController controller, string? desc)
    {
        // A negative value becomes 0 here, so a hit can never heal.
        value = Math.Max(0, value);
        // The number that floats is the whole hit, not the health really lost: 30 against 12
        // health shows 30 and takes 12.
        controller.FlyToText(value, desc);
        controller.qixue -= Math.Min(controller.qixue, value);
        // Also true for a fighter who had no health before the hit. Hurt then reports the fall
        // again, which is harmless because Defeat and EnemyDisappear return early the second time.
        return controller.qixue == 0;
    }

    public static void AddQiXue(int value, QixueController controller)
    {
        // Healing stops at maxQixue, so 10 on 95 of 100 gives 100, and nothing floats up.
        if (value > 0)
            controller.qixue = Math.Min(controller.maxQixue, controller.qixue + value);
    }

    public static void AddFaLi(int value, FaliController controller, string? desc)
    {
        if (value < 0)
            return;
        // Unlike health, mana has no upper limit here. A value of 0 changes nothing but still
        // floats the text.
        controller.fali += value;
        controller.FlyToText(desc);
    }

    public static void MinusFaLi(int value, FaliController controller, string? desc)
    {
        // Takes no more than there is, so a drain of 5 from 3 mana leaves 0 and the text floats
        // all the same.
        controller.fali -= Math.Min(controller.fali, value);
        controller.FlyToText(desc);
    }

    /// <summary>Takes health from a fighter, who falls when it is gone.</summary>
    public void Hurt(Fighter fighter, int value, string? desc = null, bool useHuZhao = true)
    {
        // The shield goes first, so with a shield of 8 a hit of 20 costs 12 health, and 12 is the
        // number passed on to float. With useHuZhao false the shield is neither consulted nor used
        // up.
        if (!MinusQixue(useHuZhao ? Absorb(fighter, value) : value, fighter.Health, desc))
            return;
        if (fighter.IsHero)
            Defeat();
        else
            EnemyDisappear(fighter.Slot);
    }

    public void PlayerMinusQixue(int value, string? desc, bool useHuZhao = true) => Hurt(Fighter.Hero, value, desc, useHuZhao);

    public void EnemyMinusQixue(int value, int enemyIndex, string? desc, bool useHuZhao = true) =>
        Hurt(Fighter.Opponent(enemyIndex), value, desc, useHuZhao);

    public void PlayerMinusQixueUnUseHuZhao(int value, string? desc) => PlayerMinusQixue(value, desc, useHuZhao: false);

    public void EnemyMinusQixueUnUseHuZhao(int value, int enemyIndex, string? desc) =>
        EnemyMinusQixue(value, enemyIndex, desc, useHuZhao: false);

    /// <summary>
    /// Wears down the shield only. The caller gets the remainder and must apply it to health
    /// itself: 10 against a shield of 4 returns 6.
    /// </summary>
    public int PlayerMinusHuZhao(int value) => Absorb(Fighter.Hero, value);

    public int EnemyMinusHuZhao(int value, int enemyIndex) => Absorb(Fighter.Opponent(enemyIndex), value);

    /// <summary>
    /// Drops the remainder, so damage beyond the shield is lost and health stays as it was.
    /// </summary>
    public void TargetMinusHuZhao(int value) => Absorb(Target, value);

    public void SelfAddQiXue(int value) => AddQiXue(value, Self.Health);

    public void PlayerAddQiXue(int value) => AddQiXue(value, Fighter.Hero.Health);

    public void EnemyAddQiXue(int value, int enemyIndex) => AddQiXue(value, Fighter.Opponent(enemyIndex).Health);

    public void SelfAddFaLi(int value, string? desc) => AddFaLi(value, Self.Mana, desc);

    public void PlayerAddFaLi(int value, string? desc) => AddFaLi(value, Fighter.Hero.Mana, desc);

    public void EnemyAddFaLi(int value, int enemyIndex, string? desc) => AddFaLi(value, Fighter.Opponent(enemyIndex).Mana, desc);

    public void TargetMinusFaLi(int value, string? desc) => MinusFaLi(value, Target.Mana, desc);

    public void PlayerMinusFaLi(int value, string? desc) => MinusFaLi(value, Fighter.Hero.Mana, desc);

    public void EnemyMinusFaLi(int value, int enemyIndex, string? desc) =>
        MinusFaLi(value, Fighter.Opponent(enemyIndex).Mana, desc);

    /// <summary>The shield takes what it can.</summary>
    /// <returns>What gets through.</returns>
    private static int Absorb(Fighter fighter, int value)
    {
        // Math.Clamp throws when its upper bound is below its lower one, so HuZhao must never be
        // negative. Without a shield this is 0 and the whole value gets through.
        var absorbed = Math.Clamp(value, 0, fighter.Status.HuZhao);
        Buffs.Remove(BuffManager.idHuZhao, absorbed, fighter);
        Buffs.Pulse(BuffManager.idHuZhao, fighter);
        return value - absorbed;
    }
}
