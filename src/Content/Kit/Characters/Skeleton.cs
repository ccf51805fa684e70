using Engine.Animation;

namespace Content.Kit.Characters;

/// <param name="Parent">An earlier bone, or <see cref="Skeleton.NoParent"/>.</param>
/// <param name="At">Its pivot in the model's space. At rest no bone is turned.</param>
public readonly record struct BoneSpec(string Name, int Parent, Vector3 At);

/// <summary>The joints of a kind of figure.</summary>
public sealed class Skeleton(params BoneSpec[] bones)
{
    public const int NoParent = -1;

    public int Count => bones.Length;

    public IReadOnlyList<Matrix4x4> InverseBindPoses { get; } =
    [.. bones.Select(bone => Matrix4x4.CreateTranslation(-bone.At))];

    public Vector3 this[int bone] => bones[bone].At;

    /// <summary>Adds a node for each bone below <paramref name="model"/>, in the skeleton's order.</summary>
    public Node[] AddTo(Node model)
    {
        var nodes = new Node[bones.Length];
        for (int i = 0; i < bones.Length; i++)
        {
            var (name, parent, at) = bones[i];
            nodes[i] = parent == NoParent ? model.Add(name, at) : nodes[parent].Add(name, at - bones[parent].At);
        }
        return nodes;
    }

    /// <summary>From each bone's space to the model's.</summary>
    public Matrix4x4[] Solve(Pose pose)
    {
        var solved = new Matrix4x4[bones.Length];
        for (int i = 0; i < bones.Length; i++)
        {
            var (_, parent, at) = bones[i];
            var (origin, frame) =
                parent == NoParent ? (Vector3.Zero, Matrix4x4.Identity) : (bones[parent].At, solved[parent]);
            solved[i] = Matrix4x4.Pose(at - origin + pose[i].Offset, pose[i].Rotation, pose[i].Scale) * frame;
        }
        return solved;
    }

    /// <summary>A plain mesh of the figure frozen in a pose.</summary>
    public Mesh Freeze(Mesh skinned, Pose pose)
    {
        var solved = Solve(pose);
        var vertices = skinned.Vertices.ToArray();
        foreach (ref var vertex in vertices.AsSpan())
        {
            var bone = solved[vertex.Bone];
            vertex.Position = Vector3.Transform(vertex.Position - bones[vertex.Bone].At, bone);
            vertex.Normal = Vector3.Normalize(Vector3.TransformNormal(vertex.Normal, bone));
            vertex.Bone = 0;
        }
        return new Mesh(vertices, skinned.Indices.ToArray());
    }
}
