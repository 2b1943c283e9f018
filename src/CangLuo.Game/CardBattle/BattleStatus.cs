using CangLuo.Game.CardBattle.Buffs;

namespace CangLuo.Game.CardBattle;

/// <summary>One fighter's buff stacks and per-battle counters. Stacks change only through <see cref="BuffManager"/>.</summary>
public sealed class BattleStatus
{
    /// <summary>聚气: the mana gained at the start of each turn.</summary>
    public int juqi;

    /// <summary>Sword intent, thorns and shield.</summary>
    public int JianYi, FanJia, HuZhao;

    /// <summary>Fire, water and thunder mastery, and stone skin.</summary>
    public int YuHuo, YuShui, YuLei, ShiFu;

    /// <summary>Fire blight, chill, poison, weakness and seal.</summary>
    public int HuoSha, HanQi, ZhongDu, XuRuo, FengJin;

    /// <summary>What each capped technique has granted in this battle, by the technique's number.</summary>
    public readonly int[] gongfaValue1 = new int[10];

    /// <summary>The stack of the buff with that id.</summary>
    public ref int this[string buffId]
    {
        get
        {
            switch (buffId)
            {
                case BuffManager.idJianYi: return ref JianYi;
                case BuffManager.idHuZhao: return ref HuZhao;
                case BuffManager.idFanJia: return ref FanJia;
                case BuffManager.idYuHuo: return ref YuHuo;
                case BuffManager.idYuShui: return ref YuShui;
                case BuffManager.idYuLei: return ref YuLei;
                case BuffManager.idShiFu: return ref ShiFu;
                case BuffManager.idHuoSha: return ref HuoSha;
                case BuffManager.idHanQi: return ref HanQi;
                case BuffManager.idZhongDu: return ref ZhongDu;
                case BuffManager.idXuRuo: return ref XuRuo;
                case BuffManager.idFengJin: return ref FengJin;
                default: throw new ArgumentOutOfRangeException(nameof(buffId), buffId, "There is no such buff.");
            }
        }
    }
}
