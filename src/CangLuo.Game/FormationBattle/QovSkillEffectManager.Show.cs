using CangLuo.Game.Foundation.Fitting;

namespace CangLuo.Game.FormationBattle;

// What the rules show: floating texts, shakes, lunges and effects.
public sealed partial class QovSkillEffectManager
{
    /// <summary>How far above a unit's position an effect on it plays, in <see cref="Pace"/>s.</summary>
    public const float ChestHeight = 0.3f;

    private const string DamageColor = "#FF0000", HealColor = "#3FFF00", WarningColor = "#FB9600";
    private const string CriticalText = "暴击", PoisonText = "中毒";

    /// <summary>The hit spark.</summary>
    public required EffectTemplate strike1 { get; init; }

    public AudioClip? soundEffect { get; init; }

    public required AudioSource audioSource { get; init; }

    public required CameraAdjust cameraAdjust { get; init; }

    /// <summary>The length that every placement on the field is a multiple of.</summary>
    public float Pace => cameraAdjust.skillObjPositionOffset;

    public void PlaySoundEffect() => audioSource.PlayOneShot(soundEffect);

    public void handleSkillObjAdjust(SceneObject effect) => effect.Scale *= cameraAdjust.skillObjLocalScale;

    public void TargetShakePosition(CombatunitData unit)
    {
        if (noShake)
        {
            noShake = false;
        }
        else if (needAllShake)
        {
            needAllShake = false;
            foreach (var target in Living(!unit.isLeft))
                Shake(target, unit);
        }
        else if (GetTargetCombatunitData(unit) is { IsAlive: true } target)
        {
            Shake(target, unit);
        }
    }

    /// <summary>The lunge of a caster: a short step forward and back.</summary>
    public void MoveWhenUseSkill(CombatunitData unit)
    {
        var (figure, home) = (unit.figureObject, unit.figureObject.Position);
        figure.Sequence().Append(figure.MoveTo(home + StepOf(unit), 0.05f)).Wait(0.3f).Append(figure.MoveTo(home, 0.2f));
    }

    public void FlyText(string desc, CombatunitData unit, string colorStr)
    {
        var (number, bar) = (unit.qixueController.numberText, unit.barObj);
        // These two come together with a number, so they start a line higher.
        var raised = desc is CriticalText or PoisonText;
        var start = number.Object.LocalPosition + Up(raised ? 110 + 38 : 110);
        // An area drain raises a number for each target at once.
        while (bar.Children.Any(other => other.Name == nameof(FlyText) && other.Offset == start))
            start.Y += cameraAdjust.BattleFlyTextFontSize;
        var text = new Text
        {
            Value = desc,
            Align = number.Align,
            Outline = colorStr == DamageColor ? Color.White : number.Outline,
            FontSize = cameraAdjust.BattleFlyTextFontSize,
            Color = Color.Parse(colorStr),
            Bold = true,
            Wraps = false,
        }.Pivoted(raised ? Side.Center : Side.Top);
        bar.AddChild(text.Named(nameof(FlyText)).Sorted(SortingLayer.Overlay, 1).At(start)).PopIn(0.1f);
        text.FloatAway(Pace);
    }

    private Vector2 Up(float paces) => new(0, paces * Pace);

    private Vector2 StepOf(CombatunitData unit) => new(0.1f * Pace * unit.Facing, 0);

    private void ShowOver(SceneObject figure, EffectTemplate template) =>
        handleSkillObjAdjust(Scene.Active.Add(template().At(figure.Position + Up(ChestHeight))));

    private void Shake(CombatunitData target, CombatunitData attacker)
    {
        var (figure, home) = (target.figureObject, target.figureObject.Position);
        ShowOver(figure, strike1);
        target.Animator.SetBool(FigureParameters.Recoil, true);
        figure.MoveTo(home + StepOf(attacker), 0.1f).OnComplete(() => figure.Position = home);
    }
}
