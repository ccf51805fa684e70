namespace Engine.Animation;

/// <summary>How each bone of a rig differs from its rest pose. Bones go by their index in the animator's list.</summary>
public sealed class Pose
{
    private readonly BonePose[] bones;

    public Pose(int boneCount)
    {
        bones = new BonePose[boneCount];
        Clear();
    }

    public ref BonePose this[int bone] => ref bones[bone];

    public void Clear() => Array.Fill(bones, BonePose.Rest);

    /// <summary>Adds a turn, in Euler degrees, to what the bone has already.</summary>
    public void Turn(int bone, float x, float y = 0, float z = 0) =>
        bones[bone].Rotation = Quaternion.Euler(x, y, z) * bones[bone].Rotation;

    public void Move(int bone, float x, float y, float z = 0) => bones[bone].Offset += new Vector3(x, y, z);

    /// <summary>Lengthens the bone along y by a share and narrows it to match; a negative share squashes it.</summary>
    public void Stretch(int bone, float share) =>
        bones[bone].Scale *= new Vector3(1 - share / 2, 1 + share, 1 - share / 2);

    internal void CopyFrom(Pose other) => other.bones.CopyTo(bones, 0);

    internal void BlendTowards(Pose other, float weight, IReadOnlyList<float>? mask = null)
    {
        for (int i = 0; i < bones.Length; i++)
            bones[i] = BonePose.Lerp(bones[i], other.bones[i], weight * (mask?[i] ?? 1));
    }

    internal void Add(Pose other, float weight, IReadOnlyList<float>? mask)
    {
        for (int i = 0; i < bones.Length; i++)
        {
            var added = BonePose.Lerp(BonePose.Rest, other.bones[i], weight * (mask?[i] ?? 1));
            bones[i] = added.On(bones[i]);
        }
    }
}

/// <summary>A bone's place, turn and size within its parent.</summary>
public record struct BonePose(Vector3 Offset, Quaternion Rotation, Vector3 Scale)
{
    public static BonePose Rest => new(Vector3.Zero, Quaternion.Identity, Vector3.One);

    public static BonePose Lerp(in BonePose from, in BonePose to, float t) =>
        t switch
        {
            <= 0 => from,
            >= 1 => to,
            _ => new(
                Vector3.Lerp(from.Offset, to.Offset, t),
                Quaternion.Lerp(from.Rotation, to.Rotation, t),
                Vector3.Lerp(from.Scale, to.Scale, t)
            ),
        };

    /// <summary>This pose as a change made to another.</summary>
    public readonly BonePose On(in BonePose under) =>
        new(under.Offset + Offset, under.Rotation * Rotation, under.Scale * Scale);
}
