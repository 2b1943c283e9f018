/*
 * Applies seal, fire blight, chill and poison to either side and then wears them down. Thin entry
 * points pick the hero or an opponent's slot and hand over to one shared routine per buff. Each
 * routine does nothing at a stack of 0, and otherwise acts first and removes stacks through
 * WearOff, so icon and number stay in step.
 */
using CangLuo.Game.CardBattle.Buffs;

namespace CangLuo.Game.CardBattle;

// The harmful buffs that act by themselves: three when a card is played, poison when a turn begins.
public sealed partial class BattleManager
{
    /// <summary>Poison loses one stack a turn, or this share of a greater stack.</summary>
    private const int PoisonDecayDivisor = 10;

    /// <returns>Whether the seal voids the card.</returns>
    public bool PlayerTrrigerFengJin() => TickSeal(Fighter.Hero);

    /// <returns>Whether the seal voids the card.</returns>
    public bool EnemyTrrigerFengJin(int enemyIndex) => TickSeal(Fighter.Opponent(enemyIndex));

    public void PlayerTrrigerHuoSha() => TickFireBlight(Fighter.Hero);

    public void EnemyTrrigerHuoSha(int enemyIndex) => TickFireBlight(Fighter.Opponent(enemyIndex));

    public void PlayerTrrigerHanQi() => TickChill(Fighter.Hero);

    public void EnemyTrrigerHanQi(int enemyIndex) => TickChill(Fighter.Opponent(enemyIndex));

    private static void PlayerTrrigerZhongDu() => TickPoison(Fighter.Hero);

    private static void EnemyTrrigerZhongDu(int enemyIndex) => TickPoison(Fighter.Opponent(enemyIndex));

    private static void AllEnemyTrrigerZhongDu()
    {
        foreach (var opponent in Fighter.StandingOpponents)
            EnemyTrrigerZhongDu(opponent.Slot);
    }

    private static bool TickSeal(Fighter fighter)
    {
        if (fighter.Status.FengJin <= 0)
            return false;
        Combat.Hurt(fighter, 0, BuffManager.imageNameFengJin);
        WearOff(fighter, BuffManager.idFengJin, 1);
        return true;
    }

    /// <summary>
    /// Fire resistance and fire mastery lower the damage but not the decay: a stack of 7 against 2
    /// and 1 burns for 4, then loses 4 and leaves 3.
    /// </summary>
    private static void TickFireBlight(Fighter fighter)
    {
        var stack = fighter.Status.HuoSha;
        if (stack <= 0)
            return;
        Combat.Hurt(fighter, Math.Max(0, stack - fighter.Attribute.huoKang - fighter.Status.YuHuo), BuffManager.imageNameHuoSha);
        WearOff(fighter, BuffManager.idHuoSha, LargerHalf(stack));
    }

    private static void TickChill(Fighter fighter)
    {
        var stack = fighter.Status.HanQi;
        if (stack <= 0)
            return;
        CardEffectManager.MinusFaLi(stack, fighter.Mana, BuffManager.imageNameHanQi);
        WearOff(fighter, BuffManager.idHanQi, LargerHalf(stack));
    }

    /// <summary>
    /// A stack of 25 hurts for 25 and loses 2. Below 20 the loss is 1, so poison runs out in the
    /// end.
    /// </summary>
    private static void TickPoison(Fighter fighter)
    {
        var stack = fighter.Status.ZhongDu;
        if (stack <= 0)
            return;
        Combat.Hurt(fighter, stack, BuffManager.imageNameZhongDu);
        WearOff(fighter, BuffManager.idZhongDu, Math.Max(1, stack / PoisonDecayDivisor));
    }

    /// <summary>
    /// Rounds up, so 5 gives 3 and 1 gives 1; rounding down would leave a last stack for ever.
    /// </summary>
    private static int LargerHalf(int stack) => (stack + 1) / 2;

    /// <summary>
    /// Pulse comes after the removal, so a buff that has just lost its last stack has no icon left
    /// to pulse.
    /// </summary>
    private static void WearOff(Fighter fighter, string buffId, int stacks)
    {
        Buffs.Remove(buffId, stacks, fighter);
        Buffs.Pulse(buffId, fighter);
    }
}
