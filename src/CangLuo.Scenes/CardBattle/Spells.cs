using CangLuo.Game.CardBattle;
using CangLuo.Game.CardBattle.Widgets;
using CangLuo.Scenes.Effects;
using CangLuo.Scenes.Figures;
using static CangLuo.Scenes.Effects.ElementSounds;
using static CangLuo.Scenes.Effects.Strokes;

namespace CangLuo.Scenes.CardBattle;

/// <summary>The templates that the cards' effects are shown with. Those that travel land with the cast's hit.</summary>
internal static class Spells
{
    private static readonly Vector2 Hand = new(70, 20), Sky = new(-160, 620), Overhead = new(0, 210);

    /// <summary>The element's own projectile.</summary>
    public static Func<SceneObject> Shot(Element element) =>
        Spell.Of(SoundOf(element), at => Shots.Strike(element, at.Caster + Hand, at.Target));

    /// <summary>Three small ones, one after another.</summary>
    public static Func<SceneObject> Flurry(Element element) => Spell.Of(SoundOf(element), at =>
    [
        .. Enumerable.Range(-1, 3).SelectMany(i =>
            Shots.Fly(element, (at.Caster + Hand - at.Target) / 0.6f + new Vector2(0, 130 * i), Vector2.Zero)
                .Resized(0.6f).Moved(at.Target).Later(0.05f * (i + 1))),
        .. Landing(element, at.Target),
    ]);

    /// <summary>A thing of its own that flies with the element's trail, and bursts as the element.</summary>
    public static Func<SceneObject> Thrown(string sprite, float width, Element element, float spin = 0) =>
        Spell.Of(SoundOf(element), at =>
        [
            .. Shots.Fly(new Mote(sprite, width, 0) { Spin = spin }, Spark(ColorOf(element), 70), at.Caster + Hand, at.Target),
            .. Landing(element, at.Target),
        ]);

    /// <summary>A talisman flares in the caster's hand and lets the element's projectile go.</summary>
    public static Func<SceneObject> Talisman(Element element) => Spell.Of(SoundOf(element), at =>
    [
        new("talisman", 80, 0.6f) { From = at.Caster + Hand * 1.6f, Travel = new(0, 40), Angle = -12 },
        .. Shots.Strike(element, at.Caster + Hand, at.Target),
    ]);

    /// <summary>A dragon that passes through the target.</summary>
    public static Func<SceneObject> Dragon(string sprite, Element element) => Spell.Of(SoundOf(element), at =>
    [
        new("array", 300, 0.6f) { From = at.Caster + Hand, Color = ColorOf(element), Spin = 160, Growth = (0.5f, 1) },
        .. Landing(element, at.Target),
        new(sprite, 620, 0.7f)
        {
            From = at.Caster,
            Travel = (at.Target - at.Caster) * 1.4f,
            Angle = AngleOf(at.Target - at.Caster),
            Growth = (0.5f, 1),
            Fade = (0.1f, 0.3f),
        },
    ]);

    /// <summary>Something heavy that falls on the target and lies there for a moment.</summary>
    public static Func<SceneObject> Dropped(string sprite, float width) => Spell.Of("hit", at =>
    [
        Circle(ColorOf(Element.Earth)) with { From = at.Target + Ground },
        .. Landing(Element.Earth, at.Target),
        Shots.Drop(sprite, width, Sky, at.Target),
    ]);

    /// <summary>The element breaks out of the ground under the target.</summary>
    public static Func<SceneObject> Eruption(Element element, float size = 1.15f) => Spell.Of(SoundOf(element), at =>
        [Circle(ColorOf(element)) with { From = at.Target + Ground }, .. Landing(element, at.Target, size)]);

    /// <summary>The same under the whole other side.</summary>
    public static Func<SceneObject> Outbreak(Element element) =>
        Spell.Of(SoundOf(element), at => Storms.Outbreak(element, at.Targets));

    public static Func<SceneObject> Rain(Element element) =>
        Spell.Of(SoundOf(element), at => Storms.Rain(element, Sky, at.Targets));

    public static Func<SceneObject> Tide() => Spell.Of("water", at => Storms.Tide(at.Targets));

    /// <summary>What a blow leaves on the target, at once.</summary>
    public static Func<SceneObject> Blow(Element element, string? sprite = null) => Spell.Of(SoundOf(element), at =>
    [
        .. Bursts.Of(element).Moved(at.Target),
        .. sprite is null ? [] : new Mote[] { new(sprite, 340, 0.55f) { From = at.Target, Growth = (0.4f, 1) } },
    ]);

    /// <summary>A bell tolls over the target.</summary>
    public static Func<SceneObject> Bell() => Spell.Of("buff", at =>
    [
        new("bell", 130, 0.9f) { From = at.Target + Overhead, Angle = -25, Spin = 50, Curve = t => MathF.Abs(MathF.Sin(t * 9)) },
        .. Many(3, i => Ring(ColorOf(Element.Thunder), 420) with { From = at.Target + Overhead, Delay = 0.15f * i }),
        .. Landing(Element.Dark, at.Target, 0.7f),
    ]);

    /// <summary>Hoops that close around the target.</summary>
    public static Func<SceneObject> Binding(Color color) => Spell.Of("buff", at =>
    [
        Circle(color) with { From = at.Target + Ground },
        .. Many(4, i => OnGround(Ring(color, 460)) with
        {
            From = at.Target + new Vector2(0, 50 * i - 70),
            Delay = 0.06f * i,
            Seconds = 0.85f,
            Growth = (1, 0.45f),
            Fade = (0.15f, 0.25f),
        }),
        new("talisman", 70, 0.7f) { From = at.Target, Delay = Shots.Flight },
    ]);

    /// <summary>A bank of mist that rolls over the target.</summary>
    public static Func<SceneObject> Mist() => Spell.Of("water", at =>
    [
        .. Many(12, i => Smoke(Color.Rgb(0xE4F2F6).WithAlpha(0.85f)) with
        {
            Width = 260,
            Seconds = 1,
            Delay = 0.03f * i,
            From = at.Target + new Vector2(Any(-260, -40), Any(-100, 110)),
            Travel = new(240, Any(-20, 30)),
        }),
        .. Landing(Element.Water, at.Target, 0.7f),
    ]);

    /// <summary>A dark hit, and the life that it takes flowing back to the caster.</summary>
    public static Func<SceneObject> Drain() => Spell.Of("poison", at =>
    [
        .. Bursts.Of(Element.Dark).Moved(at.Target),
        .. Shots.Fly(Element.Dark, at.Target, at.Caster).Later(Shots.Flight),
        .. Rising(10, Spark(ColorOf(Element.Dark))).Moved(at.Caster).Later(2 * Shots.Flight),
    ]);

    /// <summary>Bursts on the caster, one after another.</summary>
    public static Func<SceneObject> OnCaster(params Element[] elements) => Spell.Of(SoundOf(elements[0]), at =>
        elements.SelectMany((element, i) => Bursts.Of(element).Resized(1.1f).Moved(at.Caster).Later(0.2f * i)));

    /// <summary>Energy of an element's colour gathers in the caster, and sprites of it rise.</summary>
    public static Func<SceneObject> Gathering(Element element, string sprite, float width) => Spell.Of("buff", at =>
        ((IEnumerable<Mote>)
        [
            Circle(ColorOf(element), 340),
            new("swirl", 420, 0.6f) { Color = ColorOf(element), Spin = -300, Growth = (1, 0.2f), Fade = (0.3f, 0.2f) },
            Flash(ColorOf(element)) with { Delay = Shots.Flight },
            .. Rising(9, new(sprite, width, 0.6f) { Growth = (1, 0.5f), Delay = 0.15f }),
        ]).Moved(at.Caster));

    public static Func<SceneObject> HitSpark() => () =>
        new Effect(Bursts.Of(Element.Hit)).Scaled(1 / Arena.PixelsPerUnit).Sorted(SortingLayer.Overlay);

    /// <summary>A sword for a card to throw, raised from the feet that the card aims at.</summary>
    public static Func<SceneObject> Sword(string sprite, float length, float raised = 0) => () =>
    {
        var blade = Picture($"png/battle/{sprite}").Wide(length);
        var sword = Group("sword", blade).Sorted(SortingLayer.Overlay);
        // Lifted in the world and not in the sword's own space, which rolls.
        return sword.With(new EveryFrame(() => blade.Object.Position = sword.Position + new Vector2(0, raised)));
    };

    /// <summary>The wedge of seven swords, between two marks that it leaves on the caster and the target.</summary>
    public static Func<SceneObject> SevenSwords() => () =>
    {
        var combat = CardEffectManager.Instance;
        var facing = combat.Self.Facing;
        Stage.Play("slash");
        var swords = new Effect004
        {
            playerXOffset = 0.5f * facing,
            enemyYOffset = Arena.ChestHeight,
            fj1 = Aimed(Sword("sword", 0.8f)),
            fj2 = Aimed(Sword("swordJade", 0.95f)),
            fj3 = Aimed(Sword("swordGold", 1.2f)),
        };
        var (source, destination) = (new SceneObject(Effect004.SourceName), new SceneObject(Effect004.DestinationName));
        // The marks are set only at the start, because the card first moves and turns their parent.
        return Group("swords", source, destination)
            .With(new OnStart(() => (source.Position, destination.Position) = (combat.Self.Home, combat.Target.Home)))
            .With(swords);

        Func<SceneObject> Aimed(Func<SceneObject> sword) => () => sword().Turned(AngleOf(combat.Target.Home - combat.Self.Home));
    };

    /// <summary>The tamed beast, looking left, for as long as its breath takes.</summary>
    public static Func<SceneObject> SummonedBeast() => () =>
    {
        var beast = new Puppet(Beasts.NingShou, 0.8f).With(new Animator { Choose = _ => Motions.Cast });
        beast.Face(-1, 0);
        var summons = Group("summons", beast).Sorted(SortingLayer.Above);
        summons.FadeTo(0, 0.3f).Delay(0.6f).OnComplete(summons.Destroy);
        return summons;
    };

    private static IEnumerable<Mote> Landing(Element element, Vector2 at, float size = 1) =>
        Bursts.Of(element).Resized(size).Landing(at);
}
