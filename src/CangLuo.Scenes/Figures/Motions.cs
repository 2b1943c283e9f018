/*
 * Defines the clips as key frames on named bones, with times given as fractions of the clip's
 * length. Sway and Blow turn a few numbers into a full track, and Unarmed hides the weapon. One
 * set serves people and beasts, whose plans use different subsets of the bones. Walkers and
 * Portraits choose among these clips, and Impact ties Strike and Cast to the moment of effect.
 */
using static CangLuo.Platform.Animation.Channel;
using static CangLuo.Scenes.Figures.Bones;

namespace CangLuo.Scenes.Figures;

/// <summary>The clips that every figure knows. The far arm is a mirror of the near one, so equal angles are symmetric.</summary>
public static class Motions
{
    /// <summary>
    /// The fraction of <see cref="Strike"/> and <see cref="Cast"/> at which the blow lands or the spell leaves.
    /// </summary>
    public const float Impact = 0.45f;

    /// <summary>
    /// Each track ends on the value it starts with, so the loop has no jump. The wings beat twice
    /// per loop, once every 1.2 seconds.
    /// </summary>
    public static readonly Clip Idle = new Clip("idle", 2.4f, Playback.Loop)
        .Sway(Whole, ScaleY, 1, 1.018f).Sway(Head, Angle, -1, 1.5f).Sway(NearArm, Angle, 0, -4).Sway(FarArm, Angle, 0, -4)
        .Sway(Tail, Angle, -3, 4).Sway(Aura, Angle, -6, 6)
        .Move(Wing, Angle, (0, -8), (0.25f, 26), (0.5f, -8), (0.75f, 26), (1, -8));

    /// <summary>
    /// The body rises at 0.25 and 0.75, once for each step. A foot slides back along the ground for
    /// half the loop, then lifts by 8 as it comes forward; the other foot does so half a loop
    /// apart.
    /// </summary>
    public static readonly Clip Walk = new Clip("walk", 0.56f, Playback.Loop)
        .Move(Whole, Y, (0, 0), (0.25f, 7), (0.5f, 0), (0.75f, 7), (1, 0))
        .Sway(NearArm, Angle, -16, 18).Sway(FarArm, Angle, -16, 18).Sway(Skirt, Angle, 4, -4).Sway(Head, Angle, 1.5f, -1.5f)
        .Sway(LeftFoot, X, 16, -14).Sway(RightFoot, X, -16, 14)
        .Move(LeftFoot, Y, (0.5f, 0), (0.75f, 8), (1, 0)).Move(RightFoot, Y, (0, 0), (0.25f, 8), (0.5f, 0))
        .Sway(NearLeg, Angle, 20, -20).Sway(FarLeg, Angle, -20, 20).Sway(Tail, Angle, -6, 6).Sway(Wing, Angle, -12, 34);

    /// <summary>
    /// Torso and skirt drop by about 46 together so that they stay joined, and the feet are hidden
    /// because the lowered skirt leaves them no room.
    /// </summary>
    public static readonly Clip Sit = new Clip("sit", 3, Playback.Loop)
        .Sway(Torso, Y, -46, -44).Pose(Skirt, Y, -46).Pose(Skirt, ScaleY, 0.62f).Pose(Skirt, ScaleX, 1.22f)
        .Pose(NearArm, Angle, 20).Pose(FarArm, Angle, 20).Unarmed().Pose(LeftFoot, Alpha, 0).Pose(RightFoot, Alpha, 0);

    /// <summary>
    /// The arms meet at 0.3 seconds; the bow starts at 0.15 and runs to the end.
    /// </summary>
    public static readonly Clip Salute = new Clip("salute", 0.5f, Playback.Hold)
        .Move(NearArm, Angle, (0, 0), (0.6f, 44)).Move(FarArm, Angle, (0, 0), (0.6f, 44))
        .Pose(NearArm, ScaleY, 0.72f)
        .Pose(FarArm, ScaleY, 0.72f)
        .Move(Torso, Angle, (0.3f, 0), (1, -9)).Move(Head, Y, (0.3f, 0), (1, -9)).Unarmed();

    /// <summary>
    /// The tray is built fully transparent, so a clip must raise its alpha to show it.
    /// </summary>
    public static readonly Clip Serve = new Clip("serve", 0.3f, Playback.Hold)
        .Pose(NearArm, Angle, 46).Pose(FarArm, Angle, 20).Pose(NearArm, ScaleY, 0.8f)
        .Pose(FarArm, ScaleY, 0.8f)
        .Pose(Tray, Alpha, 1)
        .Unarmed();

    /// <summary>
    /// The shadow is not under Whole, so it stays on the ground, narrowed, while the body hovers.
    /// </summary>
    public static readonly Clip Fly = new Clip("fly", 1.8f, Playback.Loop)
        .Sway(Whole, Y, 190, 206).Pose(FlyingSword, Alpha, 1).Sway(NearArm, Angle, -24, -32).Sway(FarArm, Angle, -14, -22)
        .Sway(Skirt, Angle, -3, -7).Sway(Tail, Angle, -4, -10).Pose(Shadow, ScaleX, 0.7f).Unarmed();

    /// <summary>Winds up, then swings or pounces.</summary>
    public static readonly Clip Strike = new Clip("strike", 0.9f, Playback.Once)
        .Blow(Whole, X, -22, 46).Blow(Whole, Angle, 7, -6).Blow(Torso, Angle, 7, -11)
        .Blow(Head, Angle, 9, -9)
        .Blow(Skirt, Angle, 3, -7)
        .Blow(NearArm, Angle, 170, 62).Blow(Bones.Weapon, Angle, 10, -56).Blow(FarArm, Angle, -30, 24)
        .Blow(NearLeg, Angle, -12, 36).Blow(FarLeg, Angle, 10, -26).Blow(Tail, Angle, 12, -20).Blow(Wing, Angle, -22, 50);

    /// <summary>Gathers power, rising a little, then thrusts it out.</summary>
    public static readonly Clip Cast = new Clip("cast", 1, Playback.Once)
        .Blow(Whole, Y, 22, 8).Blow(Whole, Angle, 5, -2).Blow(Torso, Angle, 5, -7).Blow(Head, Angle, 13, -4)
        .Blow(Skirt, ScaleX, 1.14f, 1.05f, rest: 1)
        .Blow(NearArm, Angle, -66, 92).Blow(Bones.Weapon, Angle, 60, -40).Blow(FarArm, Angle, -120, -84)
        .Blow(Tail, Angle, -14, 10).Blow(Wing, Angle, -26, 44).Blow(Aura, ScaleX, 1.25f, 1.1f, rest: 1)
        .Blow(Aura, ScaleY, 1.25f, 1.1f, rest: 1);

    /// <summary>There and back once in the clip.</summary>
    private static Clip Sway(this Clip clip, string bone, Channel channel, float from, float to) =>
        clip.Move(bone, channel, (0, from), (0.5f, to), (1, from));

    /// <summary>
    /// Keys fall at 0, 0.32, 0.45, 0.68 and 1, so a Strike of 0.9 seconds lands at about 0.4.
    /// Impact must stay between 0.13 and 0.68 to keep them in order. Scale channels need a rest of
    /// 1, or the part would shrink to nothing at both ends.
    /// </summary>
    private static Clip Blow(this Clip clip, string bone, Channel channel, float windUp, float landed, float rest = 0) =>
        clip.Move(bone, channel, (0, rest), (Impact - 0.13f, windUp), (Impact, landed), (0.68f, landed), (1, rest));

    /// <summary>
    /// Bones.Weapon is written out because plain Weapon means the enum of this namespace.
    /// </summary>
    private static Clip Unarmed(this Clip clip) => clip.Pose(Bones.Weapon, Alpha, 0);
}
