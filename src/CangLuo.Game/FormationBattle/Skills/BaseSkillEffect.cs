namespace CangLuo.Game.FormationBattle.Skills;

/// <summary>What a skill or talisman does at each event of its user's action.</summary>
public interface ISkillEffect
{
    void StartSkill(CombatunitData unit);

    void DisplaySkill(CombatunitData unit);

    void HandleNumberChange(CombatunitData unit);

    int GetAttackValue(CombatunitData unit);

    int GetHuiXueValue(CombatunitData unit);

    int GetAttackType(CombatunitData unit);
}

/// <summary>Whom a skill strikes.</summary>
public enum Reach { One, All }

/// <summary>
/// Where an effect starts: short of its anchor by <paramref name="Back"/> paces, and above it by <paramref name="Up"/>.
/// </summary>
public sealed record Placement(float Back, float Up, float ScaleX = 1, float ScaleY = 1)
{
    /// <summary>Placements that the skills and talismans of one element share.</summary>
    public static readonly Placement Bolt = new(1, 0), Blaze = new(0.9f, 0.05f), Lance = new(1.1f, -0.05f, 1.2f);

    public static readonly Placement Meteors = new(1.2f, -0.4f, 1.5f, 1.5f), Waves = new(0.5f, -0.1f, 1.3f, 1.3f);
    public static readonly Placement Tempest = new(1.2f, 0.2f, 1.5f, 1.2f);

    /// <summary>Whether the effect is turned round for a user on the right.</summary>
    public bool Mirrors { get; init; } = true;
}

/// <summary>
/// A strategy that enters itself in the skill map. The first scene's strategies serve every later battle, so they reach
/// the layout and the loudspeaker through the running scene's rule book.
/// </summary>
public abstract class BaseSkillEffect : Component, ISkillEffect
{
    /// <summary>The elements: physical, water, fire, thunder and poison.</summary>
    public const int ATTACK_TYPE_WU = 0, ATTACK_TYPE_SHUI = 1, ATTACK_TYPE_HUO = 2, ATTACK_TYPE_LEI = 3, ATTACK_TYPE_DU = 4;

    public AudioClip? soundEffect;

    protected static QovSkillEffectManager Rules => QovSkillEffectManager.Instance;

    public abstract string GetSkillId();

    public virtual void StartSkill(CombatunitData unit) => unit.Animator.SetBool(FigureParameters.Spell, true);

    public virtual void DisplaySkill(CombatunitData unit) { }

    public abstract void HandleNumberChange(CombatunitData unit);

    public virtual int GetAttackValue(CombatunitData unit) => 0;

    public virtual int GetHuiXueValue(CombatunitData unit) => 0;

    public virtual int GetAttackType(CombatunitData unit) => ATTACK_TYPE_WU;

    public void PlaySoundEffect() => Rules.audioSource.PlayOneShot(soundEffect);

    protected static void Strike(CombatunitData unit, Reach reach, string? buffId = null, int chance = 0, int lifeSteal = 0)
    {
        if (reach == Reach.All)
            Rules.AttackAllTargetWithXiXue(unit, buffId, null, chance, lifeSteal);
        else
            Rules.AttackTargetWithXiXue(unit, buffId, null, chance, lifeSteal);
    }

    /// <summary>
    /// Shows a copy of an effect that lands on all within reach, anchored on the lane target or on the enemy's centre.
    /// </summary>
    protected static void Show(
        EffectTemplate template, CombatunitData unit, Reach reach, Placement place, Vector2? anchor = null)
    {
        var target = reach == Reach.All ? Rules.GetTargetsCenterPosition(unit) : Rules.GetTargetPosition(unit);
        var copy = template().At((anchor ?? target) + new Vector2(-unit.Facing * place.Back, place.Up) * Rules.Pace);
        copy.Caster = unit.figureObject.Position;
        copy.Targets = reach == Reach.All
            ? [.. Rules.Living(!unit.isLeft).Select(enemy => enemy.figureObject.Position)]
            : [target];
        copy.Object.Scale = new Vector2(place.ScaleX, place.ScaleY);
        if (place.Mirrors && !unit.isLeft)
            copy.Object.Rotation = new Vector3(0, 180, 0);
        Rules.handleSkillObjAdjust(Scene.Active.Add(copy));
    }

    protected override void Start() => QovSkillEffectManager.SkillEffectMap.TryAdd(GetSkillId(), this);
}

/// <summary>A strategy whose class is named for its id: <c>SkillEffect10</c> is "10" and <c>FuLu28</c> is "FuLu28".</summary>
public abstract class BaseSkillEffect<T> : BaseSkillEffect where T : BaseSkillEffect<T>
{
    public override string GetSkillId() => typeof(T).Name.Replace("SkillEffect", "");
}

/// <summary>A strategy that casts one effect and strikes with one element.</summary>
public abstract class Spell<T>(int element, Reach reach, Placement place) : BaseSkillEffect<T> where T : Spell<T>
{
    /// <summary>特效: the effect.</summary>
    public required EffectTemplate teXiao { get; init; }

    protected Reach Reach => reach;

    protected Placement Place => place;

    protected virtual bool ShakesAll => reach == Reach.All;

    public override void StartSkill(CombatunitData unit)
    {
        Rules.needAllShake |= ShakesAll;
        base.StartSkill(unit);
    }

    public override void DisplaySkill(CombatunitData unit)
    {
        PlaySoundEffect();
        ShowEffect(unit);
    }

    public override void HandleNumberChange(CombatunitData unit) => Strike(unit, reach);

    public override int GetAttackType(CombatunitData unit) => element;

    protected virtual void ShowEffect(CombatunitData unit) => Show(teXiao, unit, reach, place);
}
