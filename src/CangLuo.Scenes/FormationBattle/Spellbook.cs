/*
 * Pairs each skill and talisman effect with its animation and sound. Strategies joins three lists,
 * whose entries wrap a Paint in Cast or Burn; these go through SpellShow.Template, so a spell's
 * motes are only worked out when its effect object starts and its Aim is known. The small Paint
 * factories fix an element early and read caster and targets late, while the larger spells are
 * methods that take the Aim themselves. Positions are in the effect's own space, with the targets
 * to the right and y running upwards. Nothing mutable is shared, so spells can be combined freely.
 */
using CangLuo.Game.FormationBattle;
using CangLuo.Game.FormationBattle.Skills;
using CangLuo.Scenes.Effects;
using static CangLuo.Scenes.Effects.Element;
using static CangLuo.Scenes.Effects.Strokes;

namespace CangLuo.Scenes.FormationBattle;

/// <summary>How every skill and talisman looks and sounds.</summary>
public static class Spellbook
{
    /// <summary>
    /// Given to Storms.Rain as the sky. Negative x is the caster's side: Slanting leans about 34
    /// degrees from the vertical, Overhead only about 5.
    /// </summary>
    private static readonly Vector2 Slanting = new(-420, 620), Overhead = new(-60, 700);

    // Effects that are placed at a unit's chest are drawn from its middle.
    private static readonly Vector2 BelowChest = new(0, -55);

    /// <summary>Drawn behind the spell that it goes with, so that the element is what shows.</summary>
    public static EffectController HitSpark() =>
        SpellShow.Template(_ => Bursts.Of(Hit).Moved(BelowChest / 2))().Sorted(SortingLayer.Overlay, -1);

    /// <summary>
    /// Moved follows Concat, so leaves and sparks shift down together. The sound travels with the
    /// template here, since no skill object carries it, and without Cast no circle is drawn.
    /// </summary>
    public static EffectTemplate Regeneration => SpellShow.Template(
        _ => Rising(6, new("leaf", 44, 0.7f) { Spin = 200 }).Concat(Rising(8, Spark(ColorOf(Heal)))).Moved(BelowChest), "heal");

    /// <summary>
    /// Ignores the aim, so the burst is drawn about the point where the effect was placed, at three
    /// quarters of its size.
    /// </summary>
    public static EffectTemplate Arrival => SpellShow.Template(_ => Bursts.Of(FlashStep).Resized(0.75f), "flash");

    /// <summary>
    /// Every call builds new skill objects and loads their clips again; callers that need the same
    /// instances must keep the result.
    /// </summary>
    public static IEnumerable<BaseSkillEffect> Strategies() => [.. SectSpells(), .. EnemySkills(), .. Talismans()];

    /// <summary>
    /// The element given to Cast colours only the circle; the spell and the sound choose their own,
    /// so a change of element usually means changing all three. SkillEffect1 takes its template
    /// through the constructor, the others through teXiao.
    /// </summary>
    private static IEnumerable<BaseSkillEffect> SectSpells() =>
    [
        new SkillEffect1(huoqiu: Cast(Fire, Shot(Fire))).Sounding(Fire),
        new SkillEffect2 { teXiao = Cast(Water, Shot(Water)) }.Sounding(Water),
        new SkillEffect3 { teXiao = Cast(Thunder, Shot(Thunder)) }.Sounding(Thunder),
        new SkillEffect4 { teXiao = Cast(Sword, InkBlade) }.Sounding(Sword),
        new SkillEffect5 { teXiao = Cast(Sword, Shot(Sword)) }.Sounding(Sword),
        new SkillEffect6 { teXiao = Cast(Poison, Needles) }.Sounding(Poison),
        new SkillEffect7 { teXiao = Cast(Fire, Rain(Fire, Slanting)) }.Sounding(Fire),
        new SkillEffect8 { teXiao = Cast(Fire, Blaze) }.Sounding(Fire),
        new SkillEffect9 { teXiao = Cast(Water, Tide) }.Sounding(Water),
        new SkillEffect10 { teXiao = Cast(Ice, Shot(Ice)) }.Sounding(Ice),
        new SkillEffect11 { teXiao = Cast(Thunder, Outbreak(Thunder)) }.Sounding(Thunder),
        new SkillEffect12 { teXiao = Cast(Thunder, ChainLightning) }.Sounding(Thunder),
        new SkillEffect13 { teXiao = Cast(Earth, JadeSeal) }.Sounding("hit"),
        new SkillEffect14 { teXiao = Cast(Shield, Silence) }.Sounding("buff"),
        new SkillEffect15 { teXiao = Cast(Dark, Drain(Shot(Dark))) }.Sounding(Dark),
        new SkillEffect16 { teXiao = Cast(Poison, Shot(Poison)) }.Sounding(Poison),
        new SkillEffect17 { teXiao = Cast(Wind, Shot(Wind)) }.Sounding(Wind),
        new SkillEffect18 { teXiao = Cast(Sword, Rain(Sword, Overhead)) }.Sounding(Sword),
        new SkillEffect19 { teXiao = Cast(Fire, RedLotus) }.Sounding(Fire),
        new SkillEffect20 { teXiao = Cast(Ice, Volley(Ice)) }.Sounding(Ice),
        new SkillEffect21 { teXiao = Cast(Thunder, Volley(Thunder)) }.Sounding(Thunder),
        new SkillEffect22 { teXiao = Cast(Earth, LandscapeScroll) }.Sounding("buff"),
        new SkillEffect23 { teXiao = Cast(Poison, Drain(Volley(Poison))) }.Sounding(Poison),
    ];

    /// <summary>
    /// SkillEffect26 holds eight templates and four clips of its own, so it does not go through
    /// Sounding. Its clip for huoQiu is "flash", while "fire" belongs to huo.
    /// </summary>
    private static IEnumerable<BaseSkillEffect> EnemySkills() =>
    [
        new SkillEffect24 { teXiao = Cast(Wind, Sweep(Wind)) }.Sounding(Wind),
        new SkillEffect25(),
        new SkillEffect26
        {
            huoqiu = Cast(Fire, Shot(Fire)),
            shuiBo = Cast(Water, Shot(Water)),
            hongGuang = Cast(Dark, Shot(Dark)),
            shuiJian = Cast(Ice, Shot(Ice)),
            huoSha = Cast(Fire, Blaze),
            jiangLei = Cast(Thunder, Outbreak(Thunder)),
            shuiLang = Cast(Water, Tide),
            huoLiuXing = Cast(Fire, Rain(Fire, Slanting)),
            soundEffectHuoQiu = AudioClip.Load("flash"),
            soundEffectLei = AudioClip.Load("thunder"),
            soundEffectShui = AudioClip.Load("water"),
            soundEffectHuo = AudioClip.Load("fire"),
        },
    ];

    /// <summary>
    /// These use Burn where the skills use Cast, which adds the burning talisman before the same
    /// kinds of spell. FuLu77 joins a flying shot to Blaze, so the shot comes on top of the flames.
    /// </summary>
    private static IEnumerable<BaseSkillEffect> Talismans() =>
    [
        new FuLu28 { teXiao = Burn(Sword, Shot(Sword)) }.Sounding(Sword),
        new FuLu29 { teXiao = Burn(Sword, Sweep(Sword)) }.Sounding(Sword),
        new FuLu30 { teXiao = Burn(Heal, Blessing) }.Sounding(Heal),
        new FuLu31 { teXiao = Burn(Heal, Blessing) }.Sounding(Heal),
        new FuLu77 { teXiao = Burn(Fire, aim => [.. Shots.Fly(Fire, aim.Caster, aim.Target), .. Blaze(aim)]) }.Sounding(Fire),
        new FuLu78 { teXiao = Burn(Fire, Rain(Fire, Slanting)) }.Sounding(Fire),
        new FuLu79 { teXiao = Burn(Ice, Shot(Ice)) }.Sounding(Ice),
        new FuLu80 { teXiao = Burn(Water, Tide) }.Sounding(Water),
        new FuLu81 { teXiao = Burn(Thunder, Shot(Thunder)) }.Sounding(Thunder),
        new FuLu82 { teXiao = Burn(Thunder, Outbreak(Thunder)) }.Sounding(Thunder),
    ];

    private static BaseSkillEffect Sounding(this BaseSkillEffect skill, Element element) =>
        skill.Sounding(ElementSounds.SoundOf(element));

    /// <summary>
    /// Runs after the object initializer, so it overrides a soundEffect set there. Cast gives its
    /// template no sound, which leaves the clip on the skill alone.
    /// </summary>
    private static BaseSkillEffect Sounding(this BaseSkillEffect skill, string? sound) =>
        skill.Set(it => it.soundEffect = sound is null ? null : AudioClip.Load(sound));

    /// <summary>A spell, with a circle under its caster that tells whose it is.</summary>
    private static EffectTemplate Cast(Element element, Paint spell) =>
        SpellShow.Template(aim => [Circle(ColorOf(element), 240, 0.6f) with { From = aim.CasterFeet }, .. spell(aim)]);

    /// <summary>A spell that comes out of a talisman burning over the leader's hand.</summary>
    private static EffectTemplate Burn(Element element, Paint spell) => Cast(element, aim =>
    [
        Flash(ColorOf(element), 300, 0.7f) with { From = aim.Caster + new Vector2(110, 40) },
        new("talisman", 85, 0.8f) { From = aim.Caster + new Vector2(110, 20), Travel = new(0, 50), Growth = (0.6f, 1) },
        .. spell(aim),
    ]);

    /// <summary>
    /// Strikes the first target only. Like every spell that reads aim.Target, it needs at least
    /// one, as an empty list throws.
    /// </summary>
    private static Paint Shot(Element element) => aim => Shots.Strike(element, aim.Caster, aim.Target);

    private static Paint Rain(Element element, Vector2 sky) => aim => Storms.Rain(element, sky, aim.Targets);

    private static Paint Outbreak(Element element) => aim => Storms.Outbreak(element, aim.Targets);

    /// <summary>
    /// Starts from the effect's own origin, not from the caster.
    /// </summary>
    private static Paint Volley(Element element) => aim => Storms.Volley(element, Vector2.Zero, aim.Targets);

    /// <summary>
    /// Reads nothing from the aim, so it looks the same whatever the number of targets.
    /// </summary>
    private static Paint Sweep(Element element) => _ => Storms.Sweep(element, Vector2.Zero);

    /// <summary>A spell after which what it drained flows back to its caster.</summary>
    private static Paint Drain(Paint spell) => aim =>
    [
        .. spell(aim),
        .. aim.Targets
            .SelectMany(from => Shots.Fly(Flash(ColorOf(Dark), 130), Spark(ColorOf(Dark)), from, aim.Caster))
            .Later(2 * Shots.Flight),
    ];

    private static IEnumerable<Mote> Tide(Aim aim) => Storms.Tide(aim.Targets);

    /// <summary>
    /// Waits half a shot's flight, so that the talisman from Burn is seen first.
    /// </summary>
    private static IEnumerable<Mote> Blessing(Aim aim) => Bursts.Of(Heal).Moved(BelowChest).Later(Shots.Flight / 2);

    /// <summary>
    /// The tall flame rises at the first target alone; the outbreak covers all of them.
    /// </summary>
    private static IEnumerable<Mote> Blaze(Aim aim) =>
        [.. OnArrival(aim.Target, [Erupt("flame", 250)]), .. Storms.Outbreak(Fire, aim.Targets)];

    /// <summary>
    /// Unlike in Blaze, each target gets its own large sprite, and no OnArrival is applied to it.
    /// </summary>
    private static IEnumerable<Mote> RedLotus(Aim aim) =>
    [
        .. Storms.Outbreak(Fire, aim.Targets),
        .. aim.Targets.SelectMany(target => new[] { Erupt("fire-lotus", 320, 1) }.Moved(target)),
    ];

    private static IEnumerable<Mote> InkBlade(Aim aim)
    {
        // One stain serves both as the trail of the slash and as the spray where it lands, so a
        // change here alters both.
        var stain = Smoke(Palette.Ink) with { Width = 110, Seconds = 0.5f };
        return
        [
            .. Shots.Fly(new("slash", 210, 0) { Color = Palette.Ink }, stain, aim.Caster, aim.Target),
            .. OnArrival(aim.Target,
            [
                .. Spray(7, 130, stain),
                new("claw", 300, 0.45f) { Color = Color.Black, Growth = (0.6f, 1) },
                .. Spray(14, 230, new("drop", 40, 0.5f) { Color = Color.Black, Fall = 80 }),
            ]),
        ];
    }

    /// <summary>
    /// The seal comes to rest 30 above the target. The filter matches the sprite name used by the
    /// Earth burst, so renaming "spikes" there would bring them back under the seal.
    /// </summary>
    private static IEnumerable<Mote> JadeSeal(Aim aim) =>
    [
        Shots.Drop("jade-seal", 290, new(0, 390), aim.Target + new Vector2(0, 30)),
        .. OnArrival(aim.Target, Bursts.Of(Earth).Where(mote => mote.Sprite != "spikes")),
    ];

    /// <summary>
    /// The scroll hangs at a fixed spot, wherever the targets stand.
    /// </summary>
    private static IEnumerable<Mote> LandscapeScroll(Aim aim) =>
    [
        .. Storms.Outbreak(Earth, aim.Targets),
        new("scroll", 700, 1) { From = new(-60, 160), Growth = (0.2f, 1), Curve = Snap },
    ];

    /// <summary>
    /// The index runs over -1, 0 and 1, so the needles start 60 apart and end 25 apart, closing in
    /// on the target.
    /// </summary>
    private static IEnumerable<Mote> Needles(Aim aim) =>
    [
        .. Enumerable.Range(-1, 3).SelectMany(i => Shots.Fly(
            new("streak", 200, 0) { Color = ColorOf(Poison) }, Spark(ColorOf(Poison), 26),
            aim.Caster + new Vector2(0, 60 * i), aim.Target + new Vector2(0, 25 * i))),
        .. OnArrival(aim.Target, Bursts.Of(Poison).Resized(0.8f)),
    ];

    /// <summary>
    /// Both the array and the second talisman shrink as they show, from 1.3 to 0.9 and from 1.5 to
    /// 1, so they seem to close on the target.
    /// </summary>
    private static IEnumerable<Mote> Silence(Aim aim) =>
    [
        .. Shots.Fly(new("talisman", 70, 0) { Angle = -90 }, Spark(ColorOf(Shield)), aim.Caster, aim.Target),
        .. OnArrival(aim.Target,
        [
            new("array", 300, 0.7f) { Color = ColorOf(Shield), Growth = (1.3f, 0.9f), Spin = 90 },
            new("talisman", 110, 0.7f) { Growth = (1.5f, 1) },
            Ring(ColorOf(Shield)),
        ]),
    ];

    /// <summary>
    /// Five bolts flicker in the same place, using drawings 1, 2, 3, 1, 2. They start at 0.1, 0.18,
    /// 0.26, 0.34 and 0.42; each lasts 0.12, longer than the step of 0.08, so no gap shows between
    /// them.
    /// </summary>
    private static IEnumerable<Mote> ChainLightning(Aim aim)
    {
        // The drawing of a bolt stands upright, and is this many times as long as it is wide.
        const float Slenderness = 2.2f;
        // The bolt is centred halfway along this span and turned 90 degrees from upright to lie
        // along it. Its width is the length divided by the slenderness: a span of 440 gives a
        // width of 200, and so a drawing 440 long.
        var span = aim.Target - aim.Caster;
        return
        [
            .. Many(5, i => new($"bolt-{i % 3 + 1}", span.Length() / Slenderness, 0.12f)
            {
                Delay = 0.1f + 0.08f * i,
                From = aim.Caster + span / 2,
                Angle = AngleOf(span) + 90,
            }),
            .. OnArrival(aim.Target,
                [Flash(ColorOf(Thunder)), new("thunder-orb", 300, 0.45f) { Spin = 300, Growth = (0.5f, 1) }]),
        ];
    }

    /// <summary>
    /// Impact motes are described around zero, because the target is applied here; adding it
    /// beforehand would count it twice.
    /// </summary>
    private static IEnumerable<Mote> OnArrival(Vector2 target, IEnumerable<Mote> motes) => motes.Landing(target);
}
