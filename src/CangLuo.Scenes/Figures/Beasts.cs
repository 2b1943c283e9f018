/*
 * Describes animals and monsters as cut-out limbs hung on named bones. Build sets a shadow beside
 * the body and asks the body plan, through Limbs, for its parts from back to front. A plan gives
 * null for a limb it lacks, and Figure.Joint drops it. The clips in Motions find joints by bone
 * name, so the bones a plan picks decide how the beast moves.
 */
namespace CangLuo.Scenes.Figures;

/// <summary>A beast, drawn from the side only.</summary>
/// <param name="Name">The folder of its cut-outs.</param>
/// <param name="Neck">Where the head joins the body.</param>
/// <param name="FaceCenter">The middle of its portrait.</param>
public abstract record Beast(string Name, Vector2 Neck, Vector2 FaceCenter) : Figure
{
    private static readonly Color FarSide = Color.Grey(0.72f);

    internal override Rect Face => Rect.Around(FaceCenter, new Vector2(190));

    /// <summary>
    /// The view is ignored, since there is one drawing. The shadow stays outside Whole so that Fly
    /// lifts the body without it, and its stretch is on an inner group, clear of the ScaleX that
    /// Fly sets on the bone.
    /// </summary>
    internal override SceneObject Build(View view) => Group("",
        Joint(Bones.Shadow, 0, 0, Group("", Cutout("shadow")).Set(shadow => shadow.Scale = new Vector2(1.7f, 1.2f))),
        Joint(Bones.Whole, 0, 0, Limbs()));

    private protected abstract SceneObject?[] Limbs();

    private protected SceneObject Head() => Limb(Bones.Head, "head", Neck.X, Neck.Y);

    /// <summary>
    /// The point is where the limb turns, not where it is drawn. The picture is placed by its own
    /// origin, so moving the point leaves the resting pose unchanged.
    /// </summary>
    private protected SceneObject Limb(string bone, string part, float x, float y) => Joint(bone, x, y, Cutout($"{Name}/{part}"));

    /// <summary>The twin of a limb on the side away from us: the same cut-out, shifted and in shade.</summary>
    private protected SceneObject Far(string bone, string part, float x, float y, float shift) =>
        Group("", Limb(bone, part, x, y)).At(shift, 2).Tinted(FarSide);

    private protected SceneObject Trunk() => Cutout($"{Name}/body");
}

/// <summary>A beast on four legs.</summary>
public sealed record Quadruped(string Name, Vector2 Neck, Vector2 FaceCenter) : Beast(Name, Neck, FaceCenter)
{
    /// <summary>
    /// Legs share bones in diagonal pairs: far hind with near fore, near hind with far fore. Walk
    /// swings the two bones against each other, which gives a trot. The shift puts the far hind
    /// pivot at -64 + 24 = -40.
    /// </summary>
    private protected override SceneObject?[] Limbs() =>
    [
        Far(Bones.NearLeg, "hind", -64, 105, 24), Far(Bones.FarLeg, "fore", 54, 105, -24),
        Limb(Bones.Tail, "tail", -85, 120), Trunk(),
        Limb(Bones.FarLeg, "hind", -64, 105), Limb(Bones.NearLeg, "fore", 54, 105), Head(),
    ];
}

/// <summary>One that stands upright, on legs or without.</summary>
public sealed record Upright(string Name, Vector2 Neck, Vector2 FaceCenter, Vector2 Shoulder, bool HasLegs = true)
    : Beast(Name, Neck, FaceCenter)
{
    /// <summary>
    /// Torso appears twice with one pivot, so the near leg is painted over the trunk but under the
    /// head and arm. The far arm is mirrored outside its joint: an ape's shoulder at -40 lands at
    /// 40.
    /// </summary>
    private protected override SceneObject?[] Limbs() =>
    [
        HasLegs ? Far(Bones.FarLeg, "leg", -28, 84, 54) : null,
        Joint(
            Bones.Torso, 0, 90,
            Group("", Limb(Bones.FarArm, "off-arm", Shoulder.X, Shoulder.Y)).Mirrored().Tinted(Color.Grey(0.8f)), Trunk()),
        HasLegs ? Limb(Bones.NearLeg, "leg", -28, 84) : null,
        Joint(Bones.Torso, 0, 90, Head(), Limb(Bones.NearArm, "arm", Shoulder.X, Shoulder.Y)),
    ];
}

/// <summary>One that crawls on many legs, or on none.</summary>
public sealed record Crawler(string Name, Vector2 Neck, Vector2 FaceCenter, Vector2 TailRoot, bool HasLegs = true)
    : Beast(Name, Neck, FaceCenter)
{
    /// <summary>
    /// The legs use the foot bones, which Walk slides and lifts instead of turning.
    /// </summary>
    private protected override SceneObject?[] Limbs() =>
    [
        Limb(Bones.Tail, "tail", TailRoot.X, TailRoot.Y), Trunk(),
        HasLegs ? Limb(Bones.LeftFoot, "hind", 0, 60) : null, HasLegs ? Limb(Bones.RightFoot, "fore", 0, 60) : null, Head(),
    ];
}

public sealed record Bird(string Name, Vector2 Neck, Vector2 FaceCenter) : Beast(Name, Neck, FaceCenter)
{
    /// <summary>
    /// Both wings answer to the Wing bone, so they beat together.
    /// </summary>
    private protected override SceneObject?[] Limbs() =>
        [
            Far(Bones.Wing, "wing", 0, 150, 44), Limb(Bones.Tail, "tail", -32, 112), Trunk(), Limb(Bones.Wing, "wing", 0, 150),
            Head(),
        ];
}

/// <summary>
/// The vectors are the neck, the face centre, then an Upright's shoulder or a Crawler's tail root,
/// on the scale where a person is 300 tall.
/// </summary>
public static class Beasts
{
    public static readonly Beast Wolf = new Quadruped("wolf", new(66, 146), new(88, 160));
    public static readonly Beast Fox = new Quadruped("fox", new(66, 136), new(88, 156));
    public static readonly Beast Tiger = new Quadruped("tiger", new(70, 146), new(92, 156));
    public static readonly Beast Boar = new Quadruped("boar", new(70, 110), new(98, 112));
    public static readonly Beast Bear = new Quadruped("bear", new(72, 146), new(94, 150));
    public static readonly Beast NingShou = new Quadruped("ningshou", new(72, 150), new(90, 176));
    public static readonly Beast Ape = new Upright("ape", new(30, 182), new(34, 192), new(-40, 172));
    public static readonly Beast TuskKing = new Upright("tuskking", new(24, 216), new(28, 236), new(-46, 196));
    public static readonly Beast FishDemon = new Upright("fishdemon", new(14, 190), new(24, 212), new(-32, 170));
    public static readonly Beast Golem = new Upright("golem", new(20, 218), new(14, 208), new(-66, 190));
    public static readonly Beast TreeDemon = new Upright("treedemon", new(0, 210), new(8, 190), new(-36, 168), HasLegs: false);
    public static readonly Beast Ghost = new Upright("ghost", new(6, 190), new(6, 196), new(-24, 180), HasLegs: false);
    public static readonly Beast Snake = new Crawler("snake", new(36, 180), new(56, 164), new(-50, 22), HasLegs: false);
    public static readonly Beast Jiao = new Crawler("jiao", new(34, 210), new(60, 212), new(-56, 50), HasLegs: false);
    public static readonly Beast Spider = new Crawler("spider", new(40, 82), new(36, 90), new(-24, 88));
    public static readonly Beast Scorpion = new Crawler("scorpion", new(36, 58), new(56, 90), new(-62, 58));
    public static readonly Beast Crab = new Crawler("crab", new(14, 120), new(14, 116), new(0, 96));
    public static readonly Beast Eagle = new Bird("eagle", new(44, 160), new(44, 168));
}
