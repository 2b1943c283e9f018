using CangLuo.Game.CardBattle;
using CangLuo.Scenes.Effects;

namespace CangLuo.Scenes.CardBattle;

/// <summary>
/// The picture of a card's effect. The card places, turns and scales it; it then finds the fighters in its own pixels,
/// where the caster is always on the left, paints its motes and removes itself.
/// </summary>
internal sealed class Spell(string? sound, Func<Spell, IEnumerable<Mote>> paint) : Component
{
    public Vector2 Caster => ChestOf(Combat.Self);

    public Vector2 Target => ChestOf(Combat.Target);

    /// <summary>The whole other side.</summary>
    public IEnumerable<Vector2> Targets => Combat.Self.IsHero ? Fighter.StandingOpponents.Select(ChestOf) : [Target];

    private static CardEffectManager Combat => CardEffectManager.Instance;

    /// <summary>A template for a card.</summary>
    public static Func<SceneObject> Of(string? sound, Func<Spell, IEnumerable<Mote>> paint) =>
        () => new Spell(sound, paint).Sorted(SortingLayer.Overlay);

    protected override void Start()
    {
        if (sound is not null)
            Stage.Play(sound);
        Object.AddChild(new Effect(paint(this)).Scaled(1 / Arena.PixelsPerUnit)).Ended += Object.Destroy;
    }

    private Vector2 ChestOf(Fighter fighter) =>
        Object.ToLocal(fighter.Home + new Vector2(0, Arena.ChestHeight)) * Arena.PixelsPerUnit;
}
