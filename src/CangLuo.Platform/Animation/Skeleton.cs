/*
 * Applies clips to the objects below a root and fades from one clip to the next. Pose compares the
 * clip by reference; on a change, Switch saves what each bone shows and pairs the new tracks with
 * bones. Every known bone is then reset to neutral, given its track values and written out as a
 * mix of saved and wanted values, so a bone the new clip leaves out eases back to rest.
 */
namespace CangLuo.Platform.Animation;

/// <summary>The bones that clips have asked for under one object, each with its resting pose. Blends between clips.</summary>
internal sealed class Skeleton(SceneObject root)
{
    private const float BlendSeconds = 0.1f;

    private readonly Dictionary<string, Bone> bones = [];
    /// <summary>
    /// Parallel to the current clip's Tracks: index i holds the bone of track i.
    /// </summary>
    private readonly List<Bone> tracked = [];
    private Clip? posed;
    private float blend;

    public void Pose(Clip clip, float at, float seconds)
    {
        if (!ReferenceEquals(clip, posed))
            Switch(clip);
        blend = MathF.Min(1, blend + seconds / BlendSeconds);
        foreach (var bone in bones.Values)
            bone.Rest();
        for (var i = 0; i < tracked.Count; i++)
            tracked[i].Wanted[(int)clip.Tracks[i].Channel] = clip.Tracks[i].ValueAt(at);
        foreach (var bone in bones.Values)
            bone.Show(blend);
    }

    private void Switch(Clip clip)
    {
        (blend, posed) = (posed is null ? 1 : 0, clip);
        // Saves the mix on show even mid-blend, so nothing jumps: a shift cut off at 5 on its way
        // to 10 leaves from 5.
        foreach (var bone in bones.Values)
            bone.Remember();
        tracked.Clear();
        foreach (var track in clip.Tracks)
        {
            // The objects and their resting pose are captured once, before any clip has moved them
            // through this bone.
            if (!bones.TryGetValue(track.Bone, out var bone))
                bones[track.Bone] = bone = new Bone(root.Subtree().FindAll(node => node != root && node.Name == track.Bone));
            tracked.Add(bone);
        }
    }

    /// <summary>All the objects of one name: a puppet may have a head in each of its views.</summary>
    private sealed class Bone(List<SceneObject> nodes)
    {
        private static readonly float[] Neutral = [0, 0, 0, 1, 1, float.NaN];

        private readonly (SceneObject Node, Vector2 Offset, float Angle, Vector2 Scale, float Alpha)[] resting =
            [.. nodes.Select(node => (node, node.Offset, node.Angle, node.Scale, node.Alpha))];

        private readonly float[] before = [.. Neutral];
        private readonly float[] shown = [.. Neutral];

        public float[] Wanted { get; } = [.. Neutral];

        public void Rest() => Neutral.CopyTo(Wanted, 0);

        public void Remember() => shown.CopyTo(before, 0);

        public void Show(float blend)
        {
            for (var i = 0; i < shown.Length; i++)
                shown[i] = float.Lerp(before[i], Wanted[i], blend);
            foreach (var (node, offset, angle, scale, alpha) in resting)
            {
                node.Offset = offset + new Vector2(shown[(int)Channel.X], shown[(int)Channel.Y]);
                node.Angle = angle + shown[(int)Channel.Angle];
                node.Scale = scale * new Vector2(shown[(int)Channel.ScaleX], shown[(int)Channel.ScaleY]);
                // Alpha is not blended; NaN means that no track sets it, which brings back the
                // resting value.
                node.Alpha = float.IsNaN(Wanted[(int)Channel.Alpha]) ? alpha : Wanted[(int)Channel.Alpha];
            }
        }
    }
}
