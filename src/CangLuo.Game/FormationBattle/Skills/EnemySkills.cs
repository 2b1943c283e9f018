namespace CangLuo.Game.FormationBattle.Skills;

/// <summary>An enemy's sweep through the whole army.</summary>
public sealed class SkillEffect24() : Spell<SkillEffect24>(ATTACK_TYPE_WU, Reach.All, new(0.9f, 0.2f, 1.2f, 2.2f))
{
    public override int GetAttackValue(CombatunitData unit) =>
        (int)((unit.single.shuFa * 0.5f + 20) * unit.qixueController.currentNum);
}

/// <summary>An enemy's attack whose power and buff come from its row of the unit table.</summary>
public abstract class RowSkill<T> : BaseSkillEffect<T> where T : RowSkill<T>
{
    public override int GetAttackValue(CombatunitData unit) => (int)((float)unit.single.shuFa * unit.qixueController.currentNum);

    protected static string? BuffOf(CombatunitData unit) => unit.single.buffId is "" or "0" ? null : unit.single.buffId;
}

/// <summary>An enemy's melee: it leaps to its target, and its clip brings it back.</summary>
public sealed class SkillEffect25 : RowSkill<SkillEffect25>
{
    private const float StrikingDistance = 0.6f;

    public override void StartSkill(CombatunitData unit)
    {
        if (Rules.fengJin)
        {
            base.StartSkill(unit);
            return;
        }
        unit.Animator.SetBool(FigureParameters.Melee, true);
        unit.figureObject.Position = Rules.GetTargetPosition(unit) + new Vector2(StrikingDistance * Rules.Pace, 0);
    }

    public override void HandleNumberChange(CombatunitData unit) => Strike(unit, Reach.One, BuffOf(unit), unit.single.buffGaiLv);
}

/// <summary>An enemy's spell, whose effect, element and reach its row names.</summary>
public sealed class SkillEffect26 : RowSkill<SkillEffect26>
{
    /// <summary>火球 fireball, 水波 ripple, 红光 red light, 水箭 water arrow, 火煞 blaze, 降雷 lightning, 水浪 waves, 火流星 meteors.</summary>
    public required EffectTemplate huoqiu, shuiBo, hongGuang, shuiJian, huoSha, jiangLei, shuiLang, huoLiuXing;

    public required AudioClip? soundEffectHuoQiu, soundEffectLei, soundEffectShui, soundEffectHuo;

    public override void DisplaySkill(CombatunitData unit)
    {
        (var template, soundEffect, var place) = unit.single.teXiao switch
        {
            "shuiBo" => (shuiBo, soundEffectHuoQiu, Placement.Bolt),
            "hongGuang" => (hongGuang, soundEffectHuoQiu, Placement.Bolt),
            "shuiJian" => (shuiJian, soundEffectHuoQiu, Placement.Bolt),
            "huoSha" => (huoSha, soundEffectHuoQiu, Placement.Bolt),
            "jiangLei" => (jiangLei, soundEffectLei, Placement.Bolt),
            "shuiLang" => (shuiLang, soundEffectShui, Placement.Waves),
            "huoLiuXing" => (huoLiuXing, soundEffectHuo, Placement.Meteors),
            _ => (huoqiu, soundEffectHuoQiu, Placement.Bolt),
        };
        PlaySoundEffect();
        Show(template, unit, ReachOf(unit), place);
    }

    public override void HandleNumberChange(CombatunitData unit)
    {
        var (reach, buff) = (ReachOf(unit), BuffOf(unit));
        if (reach == Reach.One && buff is not null)
            Log.Info($"{buff} {unit.single.buffGaiLv}");
        Strike(unit, reach, buff, unit.single.buffGaiLv);
    }

    public override int GetAttackType(CombatunitData unit) => unit.single.attackType switch
    {
        null or "" or "0" or "wu" => ATTACK_TYPE_WU,
        "shui" => ATTACK_TYPE_SHUI,
        "lei" => ATTACK_TYPE_LEI,
        _ => ATTACK_TYPE_HUO,
    };

    private static Reach ReachOf(CombatunitData unit) => unit.single.isAllAttack == 1 ? Reach.All : Reach.One;
}
