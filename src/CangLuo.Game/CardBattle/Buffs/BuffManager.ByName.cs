/*
 * Offers a named method for each buff, side and direction, so that callers need neither the id nor
 * the fighter. Each one forwards to Add or Remove, which keep the icon and the stack together and
 * hold all the rules. Enemy methods take a slot, and InitEnemyBuffs must have made the icon sets
 * before they change a stack.
 */
namespace CangLuo.Game.CardBattle.Buffs;

// Adding and removing, spelt out for each buff and side. The hero cannot have stone skin.
public sealed partial class BuffManager
{
    /// <summary>
    /// Adding 0 or less does nothing, so callers can pass a loaded value without testing it.
    /// </summary>
    public void JianYiByPlayerAdd(int stacks) => Add(idJianYi, stacks, Fighter.Hero);
    public void JianYiByEnemyAdd(int stacks, int enemyIndex) => Add(idJianYi, stacks, Fighter.Opponent(enemyIndex));
    public void JianYiByPlayerMinus(int stacks) => Remove(idJianYi, stacks, Fighter.Hero);
    public void JianYiByEnemyMinus(int stacks, int enemyIndex) => Remove(idJianYi, stacks, Fighter.Opponent(enemyIndex));

    /// <summary>
    /// Taking more shield than is held stops at 0: removing 5 from 3 leaves 0 and drops the icon.
    /// </summary>
    public void HuZhaoByPlayerAdd(int stacks) => Add(idHuZhao, stacks, Fighter.Hero);
    public void HuZhaoByEnemyAdd(int stacks, int enemyIndex) => Add(idHuZhao, stacks, Fighter.Opponent(enemyIndex));
    public void HuZhaoByPlayerMinus(int stacks) => Remove(idHuZhao, stacks, Fighter.Hero);
    public void HuZhaoByEnemyMinus(int stacks, int enemyIndex) => Remove(idHuZhao, stacks, Fighter.Opponent(enemyIndex));

    /// <summary>
    /// Helpful buffs such as this one can also grow through RandomBuffAdd, which bypasses these
    /// methods but needs the icon to exist already.
    /// </summary>
    public void FanJiaByPlayerAdd(int stacks) => Add(idFanJia, stacks, Fighter.Hero);
    public void FanJiaByEnemyAdd(int stacks, int enemyIndex) => Add(idFanJia, stacks, Fighter.Opponent(enemyIndex));
    public void FanJiaByPlayerMinus(int stacks) => Remove(idFanJia, stacks, Fighter.Hero);
    public void FanJiaByEnemyMinus(int stacks, int enemyIndex) => Remove(idFanJia, stacks, Fighter.Opponent(enemyIndex));

    /// <summary>
    /// Besides its part in fire damage, each stack takes one point off the holder's own fire blight
    /// burn.
    /// </summary>
    public void YuHuoByPlayerAdd(int stacks) => Add(idYuHuo, stacks, Fighter.Hero);
    public void YuHuoByEnemyAdd(int stacks, int enemyIndex) => Add(idYuHuo, stacks, Fighter.Opponent(enemyIndex));
    public void YuHuoByPlayerMinus(int stacks) => Remove(idYuHuo, stacks, Fighter.Hero);
    public void YuHuoByEnemyMinus(int stacks, int enemyIndex) => Remove(idYuHuo, stacks, Fighter.Opponent(enemyIndex));

    /// <summary>
    /// The slot number picks the fighter, its icon set and its grid alike, so all three must use
    /// the same order.
    /// </summary>
    public void YuShuiByPlayerAdd(int stacks) => Add(idYuShui, stacks, Fighter.Hero);
    public void YuShuiByEnemyAdd(int stacks, int enemyIndex) => Add(idYuShui, stacks, Fighter.Opponent(enemyIndex));
    public void YuShuiByPlayerMinus(int stacks) => Remove(idYuShui, stacks, Fighter.Hero);
    public void YuShuiByEnemyMinus(int stacks, int enemyIndex) => Remove(idYuShui, stacks, Fighter.Opponent(enemyIndex));

    public void YuLeiByPlayerAdd(int stacks) => Add(idYuLei, stacks, Fighter.Hero);
    public void YuLeiByEnemyAdd(int stacks, int enemyIndex) => Add(idYuLei, stacks, Fighter.Opponent(enemyIndex));
    public void YuLeiByPlayerMinus(int stacks) => Remove(idYuLei, stacks, Fighter.Hero);
    public void YuLeiByEnemyMinus(int stacks, int enemyIndex) => Remove(idYuLei, stacks, Fighter.Opponent(enemyIndex));

    /// <summary>
    /// Only the enemy pair exists, but the stack lives in the same BattleStatus type that the hero
    /// uses.
    /// </summary>
    public void ShiFuByEnemyAdd(int stacks, int enemyIndex) => Add(idShiFu, stacks, Fighter.Opponent(enemyIndex));
    public void ShiFuByEnemyMinus(int stacks, int enemyIndex) => Remove(idShiFu, stacks, Fighter.Opponent(enemyIndex));

    /// <summary>
    /// Outside these calls the stack shrinks by itself, by its larger half whenever TickFireBlight
    /// runs.
    /// </summary>
    public void HuoShaByPlayerAdd(int stacks) => Add(idHuoSha, stacks, Fighter.Hero);
    public void HuoShaByEnemyAdd(int stacks, int enemyIndex) => Add(idHuoSha, stacks, Fighter.Opponent(enemyIndex));
    public void HuoShaByPlayerMinus(int stacks) => Remove(idHuoSha, stacks, Fighter.Hero);
    public void HuoShaByEnemyMinus(int stacks, int enemyIndex) => Remove(idHuoSha, stacks, Fighter.Opponent(enemyIndex));

    /// <summary>
    /// Chill shrinks as fire blight does, but its tick takes mana and no resistance lessens it.
    /// </summary>
    public void HanQiByPlayerAdd(int stacks) => Add(idHanQi, stacks, Fighter.Hero);
    public void HanQiByEnemyAdd(int stacks, int enemyIndex) => Add(idHanQi, stacks, Fighter.Opponent(enemyIndex));
    public void HanQiByPlayerMinus(int stacks) => Remove(idHanQi, stacks, Fighter.Hero);
    public void HanQiByEnemyMinus(int stacks, int enemyIndex) => Remove(idHanQi, stacks, Fighter.Opponent(enemyIndex));

    /// <summary>
    /// Poison added during a turn first hurts at the holder's next poison tick, which uses the
    /// whole stack held by then.
    /// </summary>
    public void ZhongDuByPlayerAdd(int stacks) => Add(idZhongDu, stacks, Fighter.Hero);
    public void ZhongDuByEnemyAdd(int stacks, int enemyIndex) => Add(idZhongDu, stacks, Fighter.Opponent(enemyIndex));
    public void ZhongDuByPlayerMinus(int stacks) => Remove(idZhongDu, stacks, Fighter.Hero);
    public void ZhongDuByEnemyMinus(int stacks, int enemyIndex) => Remove(idZhongDu, stacks, Fighter.Opponent(enemyIndex));

    /// <summary>
    /// Turn passes the hero's whole stack to the Minus method, so weakness never outlasts the
    /// hero's turn.
    /// </summary>
    public void XuRuoByPlayerAdd(int stacks) => Add(idXuRuo, stacks, Fighter.Hero);
    public void XuRuoByEnemyAdd(int stacks, int enemyIndex) => Add(idXuRuo, stacks, Fighter.Opponent(enemyIndex));
    public void XuRuoByPlayerMinus(int stacks) => Remove(idXuRuo, stacks, Fighter.Hero);
    public void XuRuoByEnemyMinus(int stacks, int enemyIndex) => Remove(idXuRuo, stacks, Fighter.Opponent(enemyIndex));

    /// <summary>
    /// Each stack voids one card, since TickSeal removes exactly 1 each time it reports a seal.
    /// </summary>
    public void FengJinByPlayerAdd(int stacks) => Add(idFengJin, stacks, Fighter.Hero);
    public void FengJinByEnemyAdd(int stacks, int enemyIndex) => Add(idFengJin, stacks, Fighter.Opponent(enemyIndex));
    public void FengJinByPlayerMinus(int stacks) => Remove(idFengJin, stacks, Fighter.Hero);
    public void FengJinByEnemyMinus(int stacks, int enemyIndex) => Remove(idFengJin, stacks, Fighter.Opponent(enemyIndex));
}
