using CangLuo.Game.FormationBattle;
using CangLuo.Scenes.Effects;

namespace CangLuo.Scenes.FormationBattle;

/// <summary>The caster and the targets as an effect sees them from where it was placed: the targets lie to its right.</summary>
public sealed record Aim(Vector2 Caster, Vector2 CasterFeet, IReadOnlyList<Vector2> Targets)
{
    public Vector2 Target => Targets[0];
}

/// <summary>The motes of a spell, once it is known where it comes from and lands.</summary>
public delegate IEnumerable<Mote> Paint(Aim aim);

/// <summary>An effect's animation. It starts once the rules have placed its object, and ends that object.</summary>
public sealed class SpellShow(Paint paint) : Component
{
    // Sized so that, after the layout's own scale, a burst suits a troop.
    private const float Scale = Battlefield.Pixel * 1.1f;

    private static readonly Vector2 Middle = new(0, 10 * Battlefield.Pixel);

    public static EffectTemplate Template(Paint paint, string? sound = null) =>
        () => new EffectController { soundEffect = sound is null ? null : AudioClip.Load(sound) }
            .With(new SpellShow(paint)).Sorted(SortingLayer.Overlay);

    protected override void Start()
    {
        var controller = Object.Get<EffectController>();
        controller.PlaySoundEffect();
        var aim = new Aim(Seen(controller.Caster), Seen(controller.Caster + Fighter.Feet * Battlefield.Pixel - Middle),
            [.. controller.Targets.Select(Seen)]);
        Object.AddChild(new Effect(paint(aim)).Scaled(Scale)).Ended += controller.Damage;
    }

    private Vector2 Seen(Vector2 unitPosition) => Object.ToLocal(unitPosition + Middle) / Scale;
}
