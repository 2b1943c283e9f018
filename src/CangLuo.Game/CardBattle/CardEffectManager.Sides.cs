/*
 * Answers the card effects' questions about who is acting and who is aimed at, and passes the
 * buffs they grant to BuffManager. Nothing is stored here: Self, Target and AllTargets are worked
 * out from currentCard at each call, so one effect serves both sides. UnLock leaves currentCard in
 * place, so the answers go on describing the last card until Lock takes the next one.
 */
using CangLuo.Game.CardBattle.Buffs;

namespace CangLuo.Game.CardBattle;

// Who is who while a card resolves, and the buffs that it can grant to either side.
public sealed partial class CardEffectManager
{
    /// <summary>The opponent's figure that takes part in the current card, as its user or as its target.</summary>
    public SceneObject GetEnemy() => (Self.IsHero ? Target : Self).Figure;

    /// <summary>
    /// Differs from GetEnemy when an opponent plays: this gives the hero's figure, GetEnemy the
    /// opponent's own.
    /// </summary>
    public SceneObject GetTarget() => Target.Figure;

    /// <summary>
    /// The resting place, to which a shake returns the figure, so an effect placed by it does not
    /// shift with a figure in motion.
    /// </summary>
    public Vector2 GetTargetInitPostion() => Target.Home;

    public Vector2 GetSelfInitPostion() => Self.Home;

    /// <summary>The middle of the other side: slot 0, standing or not, or the hero.</summary>
    public Vector2 GetFirstTargetInitPostion() => (Self.IsHero ? Fighter.Opponent(0) : Fighter.Hero).Home;

    /// <summary>
    /// Points from the user towards the other side: a shake adds it to push the target away, and
    /// PlaceBefore subtracts it to stop short of the target.
    /// </summary>
    public int GetShakeOffset() => Self.Facing;

    public Attribute GetTargetAttribute() => Target.Attribute;

    public Attribute GetSelfAttribute() => Self.Attribute;

    public BattleStatus GetTargetBattleStatus() => Target.Status;

    public BattleStatus GetSelfBattleStatus() => Self.Status;

    /// <summary>
    /// Does not filter by who is standing, as AllTargets does, so a caller that counts or sums over
    /// the list must not take every entry for a fighter still in play.
    /// </summary>
    public List<BattleStatus> GetAllTargetBattleStatus() =>
        Self.IsHero ? [.. Fighter.Opponents.Select(opponent => opponent.Status)] : [Fighter.Hero.Status];

    /// <summary>
    /// Can be null, so callers need a null check, as AddJianYiEffect does with its conditional
    /// call.
    /// </summary>
    public StatusController? GetSelfBuffsController(string buffId) => Buffs.IconOf(buffId, Self);

    public StatusController? GetTargetBuffsController(string buffId) => Buffs.IconOf(buffId, Target);

    public void SelfAddYuHuo(int value) => Buffs.Add(BuffManager.idYuHuo, value, Self);

    public void SelfAddYuShui(int value) => Buffs.Add(BuffManager.idYuShui, value, Self);

    public void SelfAddYuLei(int value) => Buffs.Add(BuffManager.idYuLei, value, Self);

    public void SelfAddHuZhao(int value) => Buffs.Add(BuffManager.idHuZhao, value, Self);

    public void SelfAddRandomBuff(int value)
    {
        // BuffManager has a separate method for each side, and the opponents' one takes the slot,
        // not the user number: user 3 is slot 2.
        if (Self.IsHero)
            Buffs.RandomBuffByPlayerAdd(value);
        else
            Buffs.RandomBuffByEnemyAdd(value, Self.Slot);
    }

    public void TargetAddXuRuo(int value) => Buffs.Add(BuffManager.idXuRuo, value, Target);

    public void TargetAddFengJin(int value) => Buffs.Add(BuffManager.idFengJin, value, Target);

    public void TargetAddHuoSha(int value) => Buffs.Add(BuffManager.idHuoSha, value, Target);

    public void TargetAddHanQi(int value) => Buffs.Add(BuffManager.idHanQi, value, Target);

    public void TargetAddZhongDu(int value) => Buffs.Add(BuffManager.idZhongDu, value, Target);

    /// <summary>
    /// Reaches the standing opponents when the hero plays, and the hero alone when an opponent
    /// does.
    /// </summary>
    public void AllTargetAddHuoSha(int value) => AllTargetAdd(BuffManager.idHuoSha, value);

    public void AllTargetAddHanQi(int value) => AllTargetAdd(BuffManager.idHanQi, value);

    public void ScalePlayerBuffIcon(string buffId, int value) => PulseIfHeld(buffId, value, Fighter.Hero);

    public void ScaleEnemyBuffIcon(string buffId, int value, int enemyIndx) =>
        PulseIfHeld(buffId, value, Fighter.Opponent(enemyIndx));

    /// <summary>
    /// The two values are the stacks each side holds and only decide whether its icon pulses. A 0
    /// keeps that side still, which is how GetTargetFanYu shows XuRuo on one side only.
    /// </summary>
    public void ScaleSelfAndTargetBuffIcon(string buffId, int selfValue, int targetValue)
    {
        PulseIfHeld(buffId, selfValue, Self);
        PulseIfHeld(buffId, targetValue, Target);
    }

    private static void PulseIfHeld(string buffId, int stack, Fighter fighter)
    {
        if (stack > 0)
            Buffs.Pulse(buffId, fighter);
    }

    private void AllTargetAdd(string buffId, int value)
    {
        // AllTargets is read while the card is current, so fallen or tamed opponents get no
        // stacks.
        foreach (var target in AllTargets)
            Buffs.Add(buffId, value, target);
    }
}
