namespace CangLuo.Game.FormationBattle.Skills;

/// <summary>A talisman that strikes with its power times the number used.</summary>
public abstract class AttackTalisman<T>(int element, Reach reach, Placement place) : Spell<T>(element, reach, place)
    where T : AttackTalisman<T>
{
    public override int GetAttackValue(CombatunitData unit) => (int)(float)((long)unit.initNumber * unit.single.shuFa);
}

/// <summary>A talisman that heals by its power times the number used.</summary>
public abstract class HealingTalisman<T>() : Spell<T>(ATTACK_TYPE_WU, Reach.One, new(0, QovSkillEffectManager.ChestHeight))
    where T : HealingTalisman<T>
{
    public override void StartSkill(CombatunitData unit)
    {
        Rules.noShake = true;
        base.StartSkill(unit);
    }

    public override int GetHuiXueValue(CombatunitData unit) => (int)(float)((long)unit.initNumber * unit.single.huiXue);
}

/// <summary>A blade against one enemy.</summary>
public sealed class FuLu28() : AttackTalisman<FuLu28>(ATTACK_TYPE_WU, Reach.One, Placement.Bolt);

/// <summary>Blades against all enemies.</summary>
public sealed class FuLu29() : AttackTalisman<FuLu29>(ATTACK_TYPE_WU, Reach.All, new(0.9f, 0.2f, 1.4f, 2));

/// <summary>Heals one ally.</summary>
public sealed class FuLu30 : HealingTalisman<FuLu30>
{
    public override void HandleNumberChange(CombatunitData unit) => Rules.HuiXueTarget(unit);
}

/// <summary>Heals all allies.</summary>
public sealed class FuLu31 : HealingTalisman<FuLu31>
{
    public override void HandleNumberChange(CombatunitData unit) => Rules.HuiXueAllTarget(unit);

    protected override void ShowEffect(CombatunitData unit)
    {
        foreach (var ally in Rules.Living(unit.isLeft))
            Show(teXiao, unit, Reach, Place, ally.figureObject.Position);
    }
}

/// <summary>Fire against one enemy.</summary>
public sealed class FuLu77() : AttackTalisman<FuLu77>(ATTACK_TYPE_HUO, Reach.One, Placement.Blaze);

/// <summary>Fire against all enemies.</summary>
public sealed class FuLu78() : AttackTalisman<FuLu78>(ATTACK_TYPE_HUO, Reach.All, Placement.Meteors);

/// <summary>Water against one enemy.</summary>
public sealed class FuLu79() : AttackTalisman<FuLu79>(ATTACK_TYPE_SHUI, Reach.One, Placement.Lance);

/// <summary>Water against all enemies.</summary>
public sealed class FuLu80() : AttackTalisman<FuLu80>(ATTACK_TYPE_SHUI, Reach.All, Placement.Waves);

/// <summary>Thunder against one enemy.</summary>
public sealed class FuLu81() : AttackTalisman<FuLu81>(ATTACK_TYPE_LEI, Reach.One, Placement.Bolt);

/// <summary>Thunder against all enemies.</summary>
public sealed class FuLu82() : AttackTalisman<FuLu82>(ATTACK_TYPE_LEI, Reach.All, Placement.Tempest);
