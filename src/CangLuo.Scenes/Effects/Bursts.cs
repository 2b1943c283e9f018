/*
 * Describes the burst of each element as a list of motes; nothing is drawn here. Of picks the
 * colour and the recipe, and the recipes combine the shared strokes with sprites of their own.
 * Each recipe is a finished list, so its random numbers are drawn once, when it is built, and
 * reading it again gives the same burst. Effect later sorts the motes by Delay, and those with
 * equal delays appear in the order listed.
 */
using static CangLuo.Scenes.Effects.Strokes;

namespace CangLuo.Scenes.Effects;

/// <summary>What each element does where it lands, around the origin. None lasts much over a second.</summary>
public static class Bursts
{
    public static IEnumerable<Mote> Of(Element element)
    {
        var color = ColorOf(element);
        // The last arm serves Hit and also any element that has no recipe of its own.
        return element switch
        {
            Element.Fire => Fire(color),
            Element.Water => Water(color),
            Element.Ice => Ice(color),
            Element.Thunder => Thunder(color),
            Element.Sword => Sword(color),
            Element.Poison => Poison(color),
            Element.Heal => Heal(color),
            Element.Shield => Shield(color),
            Element.Earth => Earth(color),
            Element.Wind => Wind(color),
            Element.Dark => Dark(color),
            Element.FlashStep => FlashStep(color),
            _ => Hit(color),
        };
    }

    /// <summary>
    /// Rising adds its stagger to the delay of the piece, so the four puffs of smoke start between
    /// 0.1 and about 0.36 seconds, behind the blast.
    /// </summary>
    private static IEnumerable<Mote> Fire(Color color) =>
    [
        OnGround(Ring(color, 420)),
        .. Rising(4, Smoke(Color.Rgb(0x3A2A28).WithAlpha(0.55f)) with { Delay = 0.1f }),
        new("blast", 340, 0.45f) { Growth = (0.25f, 1), Spin = -70, Fade = (0, 0.5f) },
        Flash(color, 480),
        .. Rising(9, new("flame", 105, 0.55f) { Growth = (1, 0.35f), Delay = 0.06f }),
        .. Spray(14, 230, Spark(color) with { Fall = 50 }),
    ];

    /// <summary>
    /// The white ring sets its delay after OnGround, which replaces only From and Tilt. Spray
    /// likewise keeps Fall, so the drops arc downwards.
    /// </summary>
    private static IEnumerable<Mote> Water(Color color) =>
    [
        OnGround(Ring(color, 440)),
        OnGround(Ring(Color.White, 340)) with { Delay = 0.18f },
        Flash(color),
        Erupt("splash", 340, 0.65f),
        new("swirl", 260, 0.45f) { Color = color, Spin = 260, Growth = (0.3f, 1) },
        .. Spray(18, 220, new("drop", 38, 0.6f) { Fall = 130 }),
    ];

    /// <summary>
    /// Spray leaves From alone, so the mist spreads from halfway between the middle and the feet.
    /// </summary>
    private static IEnumerable<Mote> Ice(Color color) =>
    [
        OnGround(Ring(color, 400)),
        Erupt("ice-crystal", 300, 0.9f) with { Color = Color.White.WithAlpha(0.9f) },
        Flash(color, 340, 0.3f),
        .. Spray(5, 130, Smoke(Color.White.WithAlpha(0.45f)) with { From = Ground / 2 }),
        .. Spray(8, 230, new("ice-shard", 110, 0.4f)),
        .. Spray(10, 190, new("snowflake", 42, 0.9f) { Spin = 160, Fall = 50 }),
    ];

    /// <summary>
    /// Five bolts use three drawings in the order 1, 2, 3, 1, 2. They start 0.08 seconds apart and
    /// last 0.14, so neighbours overlap, and the second flash at 0.24 falls together with the
    /// fourth bolt. The pivot at the bottom keeps their feet on the ground while they lean.
    /// </summary>
    private static IEnumerable<Mote> Thunder(Color color) =>
    [
        OnGround(Ring(color, 420)),
        .. Many(5, i => new($"bolt-{i % 3 + 1}", 220, 0.14f)
        {
            Delay = 0.08f * i,
            From = Ground,
            Pivot = Side.Bottom,
            Angle = Any(-7, 7),
            Fade = (0, 0.4f),
        }),
        new("storm-cloud", 330, 0.75f) { From = new(0, 390), Growth = (0.7f, 1) },
        Flash(color, 560, 0.2f),
        Flash(color, 440, 0.25f) with { Delay = 0.24f },
        new("thunder-orb", 260, 0.5f) { Spin = 300, Growth = (0.5f, 1) },
        .. Spray(12, 220, Streak(color)),
    ];

    private static IEnumerable<Mote> Sword(Color color) =>
    [
        Flash(color),
        .. Cut(-35, color),
        .. Cut(-145, color).Later(0.1f),
        .. Cut(10, color).Later(0.2f),
        .. Spray(12, 220, Spark(color)).Later(0.1f),
    ];

    /// <summary>
    /// The negative length starts the streak 90 behind the middle, and a travel of 130 carries it
    /// to 40 beyond. The slash turns from angle + 130 to angle + 60 meanwhile.
    /// </summary>
    private static IEnumerable<Mote> Cut(float angle, Color color) =>
    [
        new("slash", 300, 0.3f) { Color = color, Angle = angle + 130, Spin = -70, Growth = (0.7f, 1) },
        new("streak", 430, 0.28f) { Angle = angle, From = Toward(angle, -90), Travel = Toward(angle, 130) },
    ];

    /// <summary>
    /// Pose subtracts Fall, so the negative value makes the miasma rise by 40.
    /// </summary>
    private static IEnumerable<Mote> Poison(Color color) =>
    [
        OnGround(Ring(color)),
        .. Spray(6, 120, Smoke(Color.Rgb(0x6B2F96).WithAlpha(0.8f)) with { Width = 220 }),
        Flash(color, 300),
        .. Spray(7, 115, new("miasma", 250, 0.85f) { Growth = (0.5f, 1), Spin = 40, Fall = -40 }),
        .. Rising(12, new("bubble", 38, 0.65f) { Color = color, Growth = (0.4f, 1) }),
    ];

    /// <summary>
    /// The lotus replaces the starting point given by Erupt and so stands 25 lower than the beam.
    /// </summary>
    private static IEnumerable<Mote> Heal(Color color) =>
    [
        Circle(color),
        Erupt("beam", 190, 0.9f) with { Color = color.WithAlpha(0.6f), Glows = true },
        Erupt("lotus", 210, 1) with { From = Ground - new Vector2(0, 45) },
        .. Rising(7, new("leaf", 46, 0.7f) { Spin = 220 }),
        .. Rising(12, Spark(color)),
    ];

    /// <summary>
    /// Snap completes the dome's growth and turn in a quarter of 0.95 seconds, about 0.24, so the
    /// ring and sparks at 0.25 start when it is full.
    /// </summary>
    private static IEnumerable<Mote> Shield(Color color) =>
    [
        Circle(color),
        new("dome", 310, 0.95f) { Growth = (0.3f, 1), Curve = Snap, Spin = 30, Fade = (0.1f, 0.3f) },
        Ring(color, 420) with { Delay = 0.25f },
        .. Spray(10, 200, Spark(color)).Later(0.25f),
    ];

    /// <summary>
    /// The rocks need the linear curve: steady travel less a Fall that grows with the square of
    /// life gives a true arc. With a travel of 520 a rock peaks about 141 up, just past half its
    /// life, and ends 40 above its start. The smoke fans evenly from -174 to 174.
    /// </summary>
    private static IEnumerable<Mote> Earth(Color color) =>
    [
        OnGround(Ring(color, 460)),
        Erupt("spikes", 320, 0.85f),
        .. Many(7, i => Smoke(color.WithAlpha(0.75f)) with { From = Ground, Travel = new((i - 3) * 58, Any(0, 45)) }),
        .. Many(10, _ => new("rock", Any(24, 58), 0.7f)
        {
            From = Ground,
            Travel = new(Any(-190, 190), Any(420, 620)),
            Fall = 480,
            Spin = Any(-400, 400),
            Curve = Ease.Linear,
            Fade = (0, 0.2f),
        }),
    ];

    /// <summary>
    /// The five slashes widen from 190 to 330 as they climb, lying back by 70 degrees, which stacks
    /// them into a funnel.
    /// </summary>
    private static IEnumerable<Mote> Wind(Color color) =>
    [
        OnGround(new("swirl", 380, 0.85f) { Color = color, Spin = 720, Growth = (0.4f, 1), Curve = Ease.Linear }),
        Erupt("tornado", 260, 0.85f),
        .. Many(5, i => new("slash", 190 + 35 * i, 0.5f)
        {
            Color = color,
            Delay = 0.07f * i,
            From = Ground + new Vector2(0, 30 + 55 * i),
            Travel = new(0, 40),
            Tilt = 70,
            Angle = 140 * i,
            Spin = 620,
        }),
        .. Spray(9, 220, new("leaf", 40, 0.75f) { Spin = 540, Fall = -70 }),
    ];

    /// <summary>
    /// The ring's growth runs backwards, from full width to a tenth, so it closes in on the middle.
    /// </summary>
    private static IEnumerable<Mote> Dark(Color color) =>
    [
        .. Spray(6, 130, Smoke(Color.Rgb(0x1C0A26).WithAlpha(0.8f))),
        new("vortex", 330, 0.8f) { Spin = -380, Growth = (0.3f, 1) },
        new("claw", 290, 0.4f) { Delay = 0.08f, From = new(35, 40), Travel = new(-50, -60), Growth = (0.7f, 1) },
        Ring(color, 440) with { Growth = (1, 0.1f), Fade = (0.4f, 0.2f) },
        .. Spray(5, 210, new("wraith", 150, 0.55f)).Later(0.22f),
    ];

    private static IEnumerable<Mote> Hit(Color color) =>
    [
        new("hit", 230, 0.22f) { Angle = Any(0, 360), Growth = (0.4f, 1), Fade = (0, 0.5f) },
        .. Spray(8, 150, Streak(color) with { Width = 80 }),
    ];

    /// <summary>
    /// Rising does not set Angle as Spray does, so the streaks need 90 degrees to point the way
    /// they drift.
    /// </summary>
    private static IEnumerable<Mote> FlashStep(Color color) =>
    [
        Circle(color, 280, 0.8f),
        OnGround(Ring(Color.White, 380)),
        Erupt("beam", 200, 0.6f) with { Color = color },
        Flash(color, 340),
        .. Rising(10, Streak(Color.White) with { Angle = 90, Width = 170 }),
        .. Rising(8, Spark(color)),
    ];
}
