using System.Diagnostics.CodeAnalysis;
using static CangLuo.Game.FormationBattle.QovBuffManager;

namespace CangLuo.Game.FormationBattle.Skills;

/// <summary>
/// A sect's spell. Its first value is the share of spell power that each member deals, its second the buff's chance.
/// </summary>
public abstract class SectSpell<T>(int element, Reach reach, Placement place, string? buffId = null)
    : Spell<T>(element, reach, place)
    where T : SectSpell<T>
{
    public override void HandleNumberChange(CombatunitData unit) => Strike(unit, Reach, buffId, unit.skillVal2);

    public override int GetAttackValue(CombatunitData unit) =>
        (int)((long)unit.single.shuFa * unit.skillVal1 / 100f * unit.qixueController.currentNum);
}

/// <summary>A thunder spell whose second value is the chance to act again at once.</summary>
public abstract class ComboSpell<T>(Reach reach, Placement place)
    : SectSpell<T>(ATTACK_TYPE_LEI, reach, place) where T : ComboSpell<T>
{
    public override void StartSkill(CombatunitData unit)
    {
        QovBattleManager.Instance.lianJi |= Rules.isLianJi(unit, unit.skillVal2);
        base.StartSkill(unit);
    }
}

/// <summary>A poisoning spell whose third value is the share of the damage that it drains.</summary>
public abstract class DrainSpell<T>(Reach reach, Placement place)
    : SectSpell<T>(ATTACK_TYPE_WU, reach, place) where T : DrainSpell<T>
{
    public override void HandleNumberChange(CombatunitData unit) =>
        Strike(unit, Reach, idZhongDu, unit.skillVal2, unit.skillVal3);
}

/// <summary>火球术: a fireball.</summary>
public sealed class SkillEffect1 : SectSpell<SkillEffect1>
{
    [SetsRequiredMembers]
    public SkillEffect1(EffectTemplate huoqiu) : base(ATTACK_TYPE_HUO, Reach.One, Placement.Bolt) => teXiao = huoqiu;
}

/// <summary>水箭术: an arrow of water.</summary>
public sealed class SkillEffect2() : SectSpell<SkillEffect2>(ATTACK_TYPE_SHUI, Reach.One, Placement.Bolt);

/// <summary>掌心雷: thunder from the palm.</summary>
public sealed class SkillEffect3() : SectSpell<SkillEffect3>(ATTACK_TYPE_LEI, Reach.One, Placement.Bolt);

/// <summary>墨锋刺: a blade of ink.</summary>
public sealed class SkillEffect4() : SectSpell<SkillEffect4>(ATTACK_TYPE_WU, Reach.One, Placement.Bolt);

/// <summary>御剑术: a flying sword.</summary>
public sealed class SkillEffect5() : SectSpell<SkillEffect5>(ATTACK_TYPE_WU, Reach.One, new(0.9f, 0));

/// <summary>蚀骨针: poisoned needles.</summary>
public sealed class SkillEffect6() : SectSpell<SkillEffect6>(ATTACK_TYPE_WU, Reach.One, Placement.Bolt, idZhongDu);

/// <summary>流星火雨: a rain of meteors.</summary>
public sealed class SkillEffect7() : SectSpell<SkillEffect7>(ATTACK_TYPE_HUO, Reach.All, Placement.Meteors, idHuoSha);

/// <summary>焚心煞: a fire within.</summary>
public sealed class SkillEffect8() : SectSpell<SkillEffect8>(ATTACK_TYPE_HUO, Reach.One, Placement.Blaze, idHuoSha);

/// <summary>沧浪叠涌: wave upon wave.</summary>
public sealed class SkillEffect9() : SectSpell<SkillEffect9>(ATTACK_TYPE_SHUI, Reach.All, Placement.Waves, idHanQi);

/// <summary>玄冰刺: a lance of ice.</summary>
public sealed class SkillEffect10() : SectSpell<SkillEffect10>(ATTACK_TYPE_SHUI, Reach.One, Placement.Lance, idHanQi);

/// <summary>五雷正法: five thunders.</summary>
public sealed class SkillEffect11() : SectSpell<SkillEffect11>(ATTACK_TYPE_LEI, Reach.All, Placement.Tempest);

/// <summary>连环闪: chain lightning.</summary>
public sealed class SkillEffect12() : ComboSpell<SkillEffect12>(Reach.One, Placement.Bolt);

/// <summary>天禄印: a jade seal, thrown.</summary>
public sealed class SkillEffect13() : SectSpell<SkillEffect13>(ATTACK_TYPE_WU, Reach.One, Placement.Bolt);

/// <summary>缄言诀: a word of silence.</summary>
public sealed class SkillEffect14() : SectSpell<SkillEffect14>(ATTACK_TYPE_WU, Reach.One, Placement.Bolt, idFengJin);

/// <summary>噬血爪: a claw that drinks blood.</summary>
public sealed class SkillEffect15() : DrainSpell<SkillEffect15>(Reach.One, new(1, 0.3f, 1.1f, 1.1f));

/// <summary>碧鳞蛊: a venomous familiar.</summary>
public sealed class SkillEffect16() : SectSpell<SkillEffect16>(ATTACK_TYPE_WU, Reach.One, new(1, 0.3f, 1.1f, 1.1f), idZhongDu);

/// <summary>碎玉剑气: sword light that saps.</summary>
public sealed class SkillEffect17() : SectSpell<SkillEffect17>(ATTACK_TYPE_WU, Reach.One, new(0.8f, 0.1f), idXuRuo);

/// <summary>万剑归云: a rain of swords, centred on the lane target.</summary>
public sealed class SkillEffect18() : SectSpell<SkillEffect18>(ATTACK_TYPE_WU, Reach.All, Placement.Bolt, idXuRuo)
{
    protected override bool ShakesAll => false;

    protected override void ShowEffect(CombatunitData unit) => Show(teXiao, unit, Reach, Place, Rules.GetTargetPosition(unit));
}

/// <summary>红莲焚天: a lotus of fire.</summary>
public sealed class SkillEffect19() : SectSpell<SkillEffect19>(ATTACK_TYPE_HUO, Reach.All, new(1, -0.3f), idHuoSha);

/// <summary>天河倒悬: the river of heaven, poured out.</summary>
public sealed class SkillEffect20()
    : SectSpell<SkillEffect20>(ATTACK_TYPE_SHUI, Reach.All, new(-0.3f, 2.3f) { Mirrors = false }, idHanQi);

/// <summary>九霄神雷: two storms at once.</summary>
public sealed class SkillEffect21() : ComboSpell<SkillEffect21>(Reach.All, new(1.6f, 0.6f, 1.48f, 1.2f))
{
    protected override void ShowEffect(CombatunitData unit)
    {
        Show(teXiao, unit, Reach, Place with { Up = -0.3f, Mirrors = false });
        base.ShowEffect(unit);
    }
}

/// <summary>山河长卷: a scroll that seals all under it.</summary>
public sealed class SkillEffect22() : SectSpell<SkillEffect22>(ATTACK_TYPE_WU, Reach.All, new(0.3f, 1.5f), idFengJin);

/// <summary>万蛊噬月: a swarm that drinks blood.</summary>
public sealed class SkillEffect23() : DrainSpell<SkillEffect23>(Reach.All, new(1, 0, 1.2f, 1.2f));
