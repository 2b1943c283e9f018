/*
 * Builds a person from shared pictures, choosing them by view and by the options set on the
 * record, and dyeing robe, trim and hair. Build nests the parts in the joints that the clips in
 * Motions drive, and their order is the painting order. The helpers below it return null for
 * whatever a look or view lacks, and Joint leaves nulls out.
 */
namespace CangLuo.Scenes.Figures;

/// <summary>
/// Member names become picture names through Lower, so renaming one means renaming its pictures.
/// The first member is what a Look gets when it sets none; this holds for the enums below too.
/// </summary>
public enum HairStyle { Topknot, Ponytail, Flowing, Buns, Coiled, Wild, Bald }

public enum Features { Calm, Fair, Fierce, Old }

public enum Beard { None, Goatee, Long, Full }

public enum Hat { None, Crown, Cap, Straw, Band, Flower, Horns, Cloth }

public enum Weapon { None, Sword, Sabre, Fan, Whisk, Staff, Brush, Spear, Crescent, Flame, Banner }

/// <summary>A person, put together from shared cut-outs and dyed.</summary>
public sealed record Look(Color Robe, Color Trim) : Figure
{
    public static readonly Color BlackHair = Color.Rgb(0x3D3F4A), GreyHair = Color.Rgb(0xA9ADB2), WhiteHair = Color.White;

    public Look(uint robe, uint trim) : this(Color.Rgb(robe), Color.Rgb(trim)) { }

    public Color Hair { get; init; } = BlackHair;

    public HairStyle HairStyle { get; init; }

    public Features Features { get; init; }

    public Beard Beard { get; init; }

    public Hat Hat { get; init; }

    public Weapon Weapon { get; init; }

    /// <summary>The sect whose emblem is on the robe.</summary>
    public int? Emblem { get; init; }

    /// <summary>Ornament: 1 a jade pendant, 2 a gilt mantle, 3 a halo and a floating scarf, 4 rays.</summary>
    public int Rank { get; init; }

    /// <summary>
    /// A square 180 wide. Portraits.Of divides by that width, so a portrait of size 90 is drawn at
    /// a zoom of 0.5.
    /// </summary>
    internal override Rect Face => new(-88, 146, 92, 326);

    /// <summary>
    /// Lets Puppet.Face turn the figure to its front or back when the direction has no sideways
    /// part.
    /// </summary>
    internal override bool HasViews => true;

    internal override SceneObject Build(View view)
    {
        // Both arms are built about x = -27. Mirroring takes the far one to 27, or to 19 in the
        // side view.
        SceneObject nearArm = Arm(Bones.NearArm, view, armed: true), farArm = Arm(Bones.FarArm, view, armed: false);
        // Mirrored from outside, so the far arm's joint turns the opposite way to the near one's.
        var far = Group("", farArm).Mirrored().At(view == View.Side ? -8 : 0, 0);
        // Torso and Head occur more than once with equal pivots, so parts behind and before the
        // skirt move as one body. The far arm is painted before the skirt from the side, but after
        // the torso in the other views.
        return Group("",
            Joint(Bones.Shadow, 0, 0, Cutout("shadow")),
            Joint(Bones.Whole, 0, 0,
                Prop(Bones.FlyingSword, "flying-sword"),
                Joint(Bones.Torso, 0, 120, Aura(), Joint(Bones.Head, 0, 186, HairBehind(view))),
                Joint(Bones.LeftFoot, 0, 0, view == View.Side ? Part("shoe") : Group("", Part("shoe")).Mirrored().At(-30, 0)),
                Joint(Bones.RightFoot, 0, 0, Group("", Part("shoe")).At(30, 0)),
                view == View.Side ? Joint(Bones.Torso, 0, 120, far) : null,
                Joint(Bones.Skirt, 0, 120, Part(view, "skirt", Robe), Part(view, "hem", Trim), EmblemOn(view)),
                Joint(Bones.Torso, 0, 120,
                    Part(view, "torso", Robe),
                    Part(view, "collar", Trim),
                    Rank >= 1 && view != View.Back ? Part(view, "pendant") : null,
                    view == View.Side ? null : far,
                    nearArm,
                    Rank >= 2 ? Part(view, "mantle") : null,
                    Head(view),
                    view == View.Back ? null : Prop(Bones.Tray, "tray").At(view == View.Side ? 44 : 0, 0))));
    }

    /// <summary>
    /// The invariant culture keeps file names the same on every machine; a Turkish culture would
    /// lower "I" to another letter.
    /// </summary>
    private static string Lower<T>(T choice) where T : Enum => choice.ToString().ToLowerInvariant();

    private static SceneObject Part(string name, Color? tint = null) => Cutout($"person/{name}", tint);

    private static SceneObject Part(View view, string name, Color? tint = null) => Part($"{Lower(view)}/{name}", tint);

    /// <summary>Something that only shows while a clip calls for it.</summary>
    private static SceneObject Prop(string bone, string name) => Group(bone, Part(name)).Tinted(Color.White.WithAlpha(0));

    /// <summary>
    /// Ranks add up: rank 3 keeps the pendant and mantle of the lower ones. The ribbon hangs on the
    /// Tail bone, so the clips that swing a beast's tail also wave it.
    /// </summary>
    private SceneObject? Aura() => Rank < 3 ? null : Group("",
        Joint(Bones.Aura, 0, 222, Rank >= 4 ? Part("rays") : null, Part("halo")),
        Joint(Bones.Tail, 0, 200, Part("ribbon", Trim)));

    /// <summary>
    /// The "or" patterns bind tighter than "&amp;&amp;", so the back view gets null for each style.
    /// </summary>
    private SceneObject? HairBehind(View view) =>
        view != View.Back && HairStyle is HairStyle.Ponytail or HairStyle.Flowing or HairStyle.Coiled or HairStyle.Wild
            ? Part(view, $"hair-{Lower(HairStyle)}-behind", Hair)
            : null;

    /// <summary>
    /// From behind, one face picture serves all features and the beard is left out. The beard takes
    /// the hair's dye.
    /// </summary>
    private SceneObject Head(View view) => Joint(Bones.Head, 0, 186,
        Part(view, view == View.Back ? "face" : $"face-{Lower(Features)}"),
        Beard == Beard.None || view == View.Back ? null : Part(view, $"beard-{Lower(Beard)}", Hair),
        HairStyle == HairStyle.Bald ? null : Part(view, $"hair-{Lower(HairStyle)}", Hair),
        Hat == Hat.None ? null : Group("", Part($"hat-{Lower(Hat)}")).At(view == View.Side && Hat == Hat.Crown ? -7 : 0, 0));

    /// <summary>
    /// The pattern tests for null, not zero, so sect 0 gets its emblem.
    /// </summary>
    private SceneObject? EmblemOn(View view) =>
        Emblem is { } sect && view != View.Back
            ? Icon(38, $"img/ui/emblem/{sect}").At(view == View.Side ? 9 : 0, 76).Object
            : null;

    /// <summary>
    /// The weapon comes first so that sleeve and hand cover its grip. As its joint is inside the
    /// arm's, it follows the arm's swing and adds its own.
    /// </summary>
    private SceneObject Arm(string bone, View view, bool armed) => Joint(bone, -27, 166,
        armed && Weapon != Weapon.None ? Joint(Bones.Weapon, -46, 71, Part($"weapon-{Lower(Weapon)}")).Turned(Grip(view)) : null,
        Part("sleeve", Robe),
        Part("hand"),
        Part("cuff", Trim));

    /// <summary>The angle a weapon rests at: blades point ahead or down, poles stand upright.</summary>
    private float Grip(View view) => Weapon switch
    {
        Weapon.Sword or Weapon.Sabre or Weapon.Brush => view == View.Side ? -104 : 124,
        Weapon.Fan or Weapon.Flame => 70,
        Weapon.Whisk => 36,
        Weapon.Banner => 24,
        _ => 12,
    };
}
