namespace CangLuo.Scenes.Figures;

/// <summary>A beast, drawn from the side only. Its cut-outs are in the folder of its name.</summary>
public abstract record Beast(string Name) : Figure
{
    private static readonly Color FarSide = Color.Grey(0.72f);

    /// <summary>Where the head joins the body.</summary>
    public required Vector2 Neck { get; init; }

    public required Vector2 FaceCenter { get; init; }

    internal override Rect Face => Rect.Around(FaceCenter, new Vector2(190));

    internal override SceneObject Build(View view) => Group("",
        Joint(Bones.Shadow, 0, 0, Group("", Cutout("shadow")).Set(shadow => shadow.Scale = new Vector2(1.7f, 1.2f))),
        Joint(Bones.Whole, 0, 0, Limbs()));

    private protected abstract SceneObject?[] Limbs();

    private protected SceneObject Head() => Limb(Bones.Head, "head", Neck.X, Neck.Y);

    private protected SceneObject Limb(string bone, string part, float x, float y) => Joint(bone, x, y, Cutout($"{Name}/{part}"));

    /// <summary>The twin of a limb on the side away from us: the same cut-out, shifted and in shade.</summary>
    private protected SceneObject Far(string bone, string part, float x, float y, float shift) =>
        Group("", Limb(bone, part, x, y)).At(shift, 2).Tinted(FarSide);

    private protected SceneObject Trunk() => Cutout($"{Name}/body");
}

/// <summary>A beast on four legs.</summary>
public sealed record Quadruped(string Name) : Beast(Name)
{
    private protected override SceneObject?[] Limbs() =>
    [
        Far(Bones.NearLeg, "hind", -64, 105, 24), Far(Bones.FarLeg, "fore", 54, 105, -24),
        Limb(Bones.Tail, "tail", -85, 120), Trunk(),
        Limb(Bones.FarLeg, "hind", -64, 105), Limb(Bones.NearLeg, "fore", 54, 105), Head(),
    ];
}

/// <summary>One that stands upright, on legs or without.</summary>
public sealed record Upright(string Name, Vector2 Shoulder, bool HasLegs = true) : Beast(Name)
{
    private protected override SceneObject?[] Limbs() =>
    [
        HasLegs ? Far(Bones.FarLeg, "leg", -28, 84, 54) : null,
        Joint(Bones.Torso, 0, 90, Group("", Limb(Bones.FarArm, "off-arm", Shoulder.X, Shoulder.Y)).Mirrored().Tinted(Color.Grey(0.8f)), Trunk()),
        HasLegs ? Limb(Bones.NearLeg, "leg", -28, 84) : null,
        Joint(Bones.Torso, 0, 90, Head(), Limb(Bones.NearArm, "arm", Shoulder.X, Shoulder.Y)),
    ];
}

/// <summary>One that crawls on many legs, or on none.</summary>
public sealed record Crawler(string Name, Vector2 TailRoot, bool HasLegs = true) : Beast(Name)
{
    private protected override SceneObject?[] Limbs() =>
    [
        Limb(Bones.Tail, "tail", TailRoot.X, TailRoot.Y), Trunk(),
        HasLegs ? Limb(Bones.LeftFoot, "hind", 0, 60) : null, HasLegs ? Limb(Bones.RightFoot, "fore", 0, 60) : null, Head(),
    ];
}

public sealed record Bird(string Name) : Beast(Name)
{
    private protected override SceneObject?[] Limbs() =>
        [Far(Bones.Wing, "wing", 0, 150, 44), Limb(Bones.Tail, "tail", -32, 112), Trunk(), Limb(Bones.Wing, "wing", 0, 150), Head()];
}

public static class Beasts
{
    public static readonly Beast Wolf = new Quadruped("wolf") { Neck = new(66, 146), FaceCenter = new(88, 160) };
    public static readonly Beast Fox = new Quadruped("fox") { Neck = new(66, 136), FaceCenter = new(88, 156) };
    public static readonly Beast Tiger = new Quadruped("tiger") { Neck = new(70, 146), FaceCenter = new(92, 156) };
    public static readonly Beast Boar = new Quadruped("boar") { Neck = new(70, 110), FaceCenter = new(98, 112) };
    public static readonly Beast Bear = new Quadruped("bear") { Neck = new(72, 146), FaceCenter = new(94, 150) };
    public static readonly Beast NingShou = new Quadruped("ningshou") { Neck = new(72, 150), FaceCenter = new(90, 176) };
    public static readonly Beast Ape = new Upright("ape", new(-40, 172)) { Neck = new(30, 182), FaceCenter = new(34, 192) };
    public static readonly Beast TuskKing = new Upright("tuskking", new(-46, 196)) { Neck = new(24, 216), FaceCenter = new(28, 236) };
    public static readonly Beast FishDemon = new Upright("fishdemon", new(-32, 170)) { Neck = new(14, 190), FaceCenter = new(24, 212) };
    public static readonly Beast Golem = new Upright("golem", new(-66, 190)) { Neck = new(20, 218), FaceCenter = new(14, 208) };
    public static readonly Beast TreeDemon = new Upright("treedemon", new(-36, 168), HasLegs: false) { Neck = new(0, 210), FaceCenter = new(8, 190) };
    public static readonly Beast Ghost = new Upright("ghost", new(-24, 180), HasLegs: false) { Neck = new(6, 190), FaceCenter = new(6, 196) };
    public static readonly Beast Snake = new Crawler("snake", new(-50, 22), HasLegs: false) { Neck = new(36, 180), FaceCenter = new(56, 164) };
    public static readonly Beast Jiao = new Crawler("jiao", new(-56, 50), HasLegs: false) { Neck = new(34, 210), FaceCenter = new(60, 212) };
    public static readonly Beast Spider = new Crawler("spider", new(-24, 88)) { Neck = new(40, 82), FaceCenter = new(36, 90) };
    public static readonly Beast Scorpion = new Crawler("scorpion", new(-62, 58)) { Neck = new(36, 58), FaceCenter = new(56, 90) };
    public static readonly Beast Crab = new Crawler("crab", new(0, 96)) { Neck = new(14, 120), FaceCenter = new(14, 116) };
    public static readonly Beast Eagle = new Bird("eagle") { Neck = new(44, 160), FaceCenter = new(44, 168) };
}
