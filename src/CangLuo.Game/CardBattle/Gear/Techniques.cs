using CangLuo.Game.CardBattle.Buffs;

namespace CangLuo.Game.CardBattle.Gear;

/// <summary>功法: what a technique does at the end of its owner's turn.</summary>
public interface IGongfa
{
    void PlayerTrigger(int val1, int val2, int val3);

    void EnemyTrigger(int enemyIndex, int val1, int val2, int val3);
}

/// <summary>A technique that works alike for both sides. It keeps no state, so it serves later battles too.</summary>
public abstract class BaseGongfa<T>(int gongfaId) : MonoSingleton<T>, IGongfa where T : BaseGongfa<T>
{
    public string GetId() => $"{gongfaId}";

    public void PlayerTrigger(int val1, int val2, int val3) => handle(Fighter.Hero, val1, val2);

    public void EnemyTrigger(int enemyIndex, int val1, int val2, int val3) => handle(Fighter.Opponent(enemyIndex), val1, val2);

    protected abstract void handle(Fighter owner, int val1, int val2);

    protected override void Start() => GongfaManager.IGongfaMap.TryAdd(GetId(), this);

    /// <summary>How much more this technique may grant its owner in this battle.</summary>
    protected int Allowance(Fighter owner, int cap) => cap - owner.Status.gongfaValue1[gongfaId];

    protected void GrantCapped(Fighter owner, string buffId, int stacks, int cap)
    {
        var gain = Math.Min(stacks, Allowance(owner, cap));
        if (gain <= 0)
            return;
        owner.Status.gongfaValue1[gongfaId] += gain;
        BuffManager.Instance.Add(buffId, gain, owner);
    }
}

/// <summary>Adds val1 stacks of a mastery each turn, up to val2 a battle.</summary>
public abstract class MasteryGongfa<T>(int gongfaId, string buffId) : BaseGongfa<T>(gongfaId) where T : MasteryGongfa<T>
{
    protected override void handle(Fighter owner, int val1, int val2) => GrantCapped(owner, buffId, val1, cap: val2);
}

/// <summary>Restores val1 mana, under its own name, and val2 health, the health first or last.</summary>
public abstract class RestoringGongfa<T>(int gongfaId, string name, bool healsFirst) : BaseGongfa<T>(gongfaId)
    where T : RestoringGongfa<T>
{
    protected override void handle(Fighter owner, int val1, int val2)
    {
        if (healsFirst)
            CardEffectManager.AddQiXue(val2, owner.Health);
        CardEffectManager.AddFaLi(val1, owner.Mana, name);
        if (!healsFirst)
            CardEffectManager.AddQiXue(val2, owner.Health);
    }
}

/// <summary>嫁割剑经: sword intent grows where there is some.</summary>
public sealed class Gongfa1() : BaseGongfa<Gongfa1>(1)
{
    protected override void handle(Fighter owner, int val1, int val2)
    {
        if (owner.Status.JianYi > 0)
            BuffManager.Instance.Add(BuffManager.idJianYi, val1, owner);
    }
}

/// <summary>养气篇: heals.</summary>
public sealed class Gongfa2() : BaseGongfa<Gongfa2>(2)
{
    protected override void handle(Fighter owner, int val1, int val2) => CardEffectManager.AddQiXue(val1, owner.Health);
}

/// <summary>血胄经: trades val1 health for val2 shield, while a quarter of the health is left.</summary>
public sealed class Gongfa3() : BaseGongfa<Gongfa3>(3)
{
    private const int HuZhaoMax = 200;

    protected override void handle(Fighter owner, int val1, int val2)
    {
        if (owner.Health.qixue < owner.Health.maxQixue / 4 || Allowance(owner, HuZhaoMax) <= 0)
            return;
        CardEffectManager.Instance.Hurt(owner, val1, "血胄经", useHuZhao: false);
        GrantCapped(owner, BuffManager.idHuZhao, val2, HuZhaoMax);
    }
}

/// <summary>明心诀: heals, then restores mana.</summary>
public sealed class Gongfa4() : RestoringGongfa<Gongfa4>(4, "明心诀", healsFirst: true);

/// <summary>焚相真诀: fire mastery.</summary>
public sealed class Gongfa5() : MasteryGongfa<Gongfa5>(5, BuffManager.idYuHuo);

/// <summary>太霄雷典: thunder mastery.</summary>
public sealed class Gongfa6() : MasteryGongfa<Gongfa6>(6, BuffManager.idYuLei);

/// <summary>天一水经: water mastery.</summary>
public sealed class Gongfa7() : MasteryGongfa<Gongfa7>(7, BuffManager.idYuShui);

/// <summary>浩然正气诀: restores mana, then heals.</summary>
public sealed class Gongfa8() : RestoringGongfa<Gongfa8>(8, "浩然正气诀", healsFirst: false);
