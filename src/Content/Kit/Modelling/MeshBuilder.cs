using System.Runtime.InteropServices;

namespace Content.Kit.Modelling;

/// <summary>
/// A pen that adds shapes to a mesh. Moving it or changing its paint gives a new pen for the same mesh and leaves this
/// one as it was, so nothing ever has to be undone: <c>m.At(0, 2, 0).Turn(y: 45).Paint(red).Box(1, 1, 1)</c>.
/// </summary>
public sealed partial class MeshBuilder
{
    /// <summary>The detail of a mesh that is seen from afar or only casts a shadow.</summary>
    public const float FarDetail = 0.45f;

    private const float UndersideShade = 0.16f;
    private const float SmallestDoubleAreaSquared = 1e-14f;

    private readonly List<Vertex> vertices = [];
    private readonly List<int> indices = [];
    private Matrix4x4 pose = Matrix4x4.Identity;
    private Matrix4x4 normalPose = Matrix4x4.Identity;
    private float detail = 1;

    /// <summary>False in a far mesh, where bevels are dropped and small parts should be.</summary>
    public bool IsDetailed => detail > 0.5f;

    /// <summary>Where the pen stands in the mesh.</summary>
    public Matrix4x4 Pose => pose;

    /// <summary>How many metres of the mesh one of the pen's units is, on average.</summary>
    public float Size => MathF.Cbrt(MathF.Abs(pose.GetDeterminant()));

    public static Mesh Build(Action<MeshBuilder> describe, float detail = 1)
    {
        var builder = new MeshBuilder { detail = detail };
        describe(builder);
        return builder.ToMesh();
    }

    public Mesh ToMesh() => new([.. vertices], [.. indices]);

    public MeshBuilder At(float x, float y, float z) => At(new Vector3(x, y, z));

    public MeshBuilder At(Vector3 offset) => Transform(Matrix4x4.CreateTranslation(offset));

    public MeshBuilder Up(float y) => At(0, y, 0);

    public MeshBuilder Turn(float x = 0, float y = 0, float z = 0) => Turn(Quaternion.Euler(x, y, z));

    public MeshBuilder Turn(Quaternion rotation) => Transform(Matrix4x4.CreateFromQuaternion(rotation));

    public MeshBuilder Scale(float factor) => Scale(factor, factor, factor);

    public MeshBuilder Scale(float x, float y, float z) => Transform(Matrix4x4.CreateScale(x, y, z));

    /// <summary>Stands on a sphere around the pen, with +z pointing out of it: for eyes, cheeks and studs.</summary>
    public MeshBuilder OnSphere(float radius, float yaw, float elevation) => Turn(-elevation, yaw).At(0, 0, radius);

    public MeshBuilder Transform(Matrix4x4 local)
    {
        var pen = Copy();
        pen.pose = local * pose;
        pen.normalPose = Matrix4x4.Transpose(Inverse(pen.pose));
        return pen;
    }

    /// <summary>This pen and its mirror image in x.</summary>
    public MeshBuilder[] BothSides() => [this, Scale(-1, 1, 1)];

    /// <summary>This pen and its mirror image in z.</summary>
    public MeshBuilder[] FrontAndBack() => [this, Scale(1, 1, -1)];

    /// <summary>Pens at the corners of a rectangle on the ground, mirrored so that +x and +z point outward.</summary>
    public IEnumerable<MeshBuilder> Corners(float width, float depth) =>
        BothSides().SelectMany(side => side.FrontAndBack()).Select(corner => corner.At(width / 2, 0, depth / 2));

    /// <summary>Pens evenly spaced on a circle around y, each with +z pointing outward.</summary>
    public IEnumerable<MeshBuilder> Around(int count, float radius = 0) =>
        Enumerable.Range(0, count).Select(i => Turn(y: 360f * i / count).At(0, 0, radius));

    /// <summary>Pens evenly spaced along x, centred on this one, the first and last <paramref name="span"/> apart.</summary>
    public IEnumerable<MeshBuilder> Row(int count, float span) =>
        Enumerable.Range(0, count).Select(i => At(count > 1 ? span * (i / (count - 1f) - 0.5f) : 0, 0, 0));

    /// <summary>Multiplies the number of segments in round shapes; at a half or less, bevels are dropped too.</summary>
    public MeshBuilder Detail(float factor) => With(pen => pen.detail *= factor);

    /// <summary>Copies a finished mesh in. It keeps its own paint, but takes the pen's tint, ground shade and bone.</summary>
    public MeshBuilder Stamp(Mesh mesh)
    {
        int first = vertices.Count;
        foreach (var vertex in mesh.Vertices.Span)
        {
            var copy = vertex;
            copy.Position = Vector3.Transform(vertex.Position, pose);
            copy.Normal = Vector3.TransformNormal(vertex.Normal, normalPose).Normalized();
            copy.Color = Shaded(Unpack(vertex.Color), copy.Position).Packed;
            copy.Bone = bone ?? vertex.Bone;
            vertices.Add(copy);
        }
        bool isMirrored = pose.GetDeterminant() < 0;
        var source = mesh.Indices.Span;
        for (int i = 0; i < source.Length; i += 3)
            AddFace(first + source[i], first + source[i + 1], first + source[i + 2], isMirrored);
        return this;
    }

    private static Matrix4x4 Inverse(Matrix4x4 matrix) =>
        Matrix4x4.Invert(matrix, out var inverse) ? inverse : Matrix4x4.Identity;

    private MeshBuilder Copy() => (MeshBuilder)MemberwiseClone();

    private MeshBuilder With(Action<MeshBuilder> change)
    {
        var pen = Copy();
        change(pen);
        return pen;
    }

    /// <summary>Enough sides for a circle to look round at the size that it ends up.</summary>
    private int SidesFor(float radius) =>
        Math.Clamp((int)MathF.Round(detail * (4 + 17 * MathF.Sqrt(radius * Size))), 4, 64);

    private int AddVertex(Vector3 localPosition, Vector3 localNormal, Vector2 uv = default)
    {
        var position = Vector3.Transform(localPosition, pose);
        var normal = Vector3.TransformNormal(localNormal, normalPose).Normalized();
        float underside = UndersideShade * MathF.Max(0, -normal.Y) * (1 - glow);
        vertices.Add(
            new Vertex
            {
                Position = position,
                Normal = normal,
                Uv = uv,
                Color = Shaded(colorAt?.Invoke(position) ?? color, position).Darker(underside).Packed,
                Glow = ToByte(glow),
                Gloss = ToByte(gloss),
                Bone = bone ?? 0,
                Sway = ToByte(swayAt?.Invoke(position) ?? 0),
            }
        );
        return vertices.Count - 1;
    }

    /// <summary>Winds the triangle to agree with its normals, so shapes and mirrors need not care about order.</summary>
    private void AddTriangle(int a, int b, int c)
    {
        var all = CollectionsMarshal.AsSpan(vertices);
        var facing = Vector3.Cross(all[b].Position - all[a].Position, all[c].Position - all[a].Position);
        if (facing.LengthSquared() < SmallestDoubleAreaSquared)
            return;
        bool isReversed = Vector3.Dot(facing, all[a].Normal + all[b].Normal + all[c].Normal) < 0;
        if (isFaceted)
        {
            var normal = Vector3.Normalize(isReversed ? -facing : facing);
            (a, b, c) = (Renormalled(a, normal), Renormalled(b, normal), Renormalled(c, normal));
        }
        AddFace(a, b, c, isReversed);
        if (isTwoSided)
            AddFace(Flipped(a), Flipped(b), Flipped(c), !isReversed);
    }

    private void AddQuad(int a, int b, int c, int d)
    {
        AddTriangle(a, b, c);
        AddTriangle(a, c, d);
    }

    /// <summary>Joins vertices that were added row by row, starting at <paramref name="first"/>.</summary>
    private void AddGrid(int first, int rowLength, int rowCount)
    {
        for (int row = 0; row < rowCount - 1; row++)
        for (int column = 0; column < rowLength - 1; column++)
        {
            int corner = first + row * rowLength + column;
            AddQuad(corner, corner + 1, corner + rowLength + 1, corner + rowLength);
        }
    }

    private void AddFace(int a, int b, int c, bool isReversed)
    {
        indices.Add(a);
        indices.Add(isReversed ? c : b);
        indices.Add(isReversed ? b : c);
    }

    private int Flipped(int index) => Renormalled(index, -vertices[index].Normal);

    private int Renormalled(int index, Vector3 normal)
    {
        vertices.Add(vertices[index] with { Normal = normal });
        return vertices.Count - 1;
    }
}
