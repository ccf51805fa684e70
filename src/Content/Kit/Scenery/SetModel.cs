using Content.Kit.Modelling;

namespace Content.Kit.Scenery;

/// <summary>
/// The static scenery of a scene, merged into a few meshes, with its colliders, halos and lights. It never changes, so
/// build it once, keep it in a static and place it in every copy of the scene.
/// </summary>
public sealed class SetModel
{
    private const int BackdropSectors = 6;
    private static readonly Material Plain = new();
    private static readonly Mesh Nothing = new([], []);

    private readonly List<Piece> pieces = [];
    private readonly (ColliderMark Mark, Matrix4x4 Pose)[] colliders;
    private readonly (LampMark Mark, Matrix4x4 Pose)[] lamps;
    private readonly (Vector3 Centre, float Radius, Color Color)[] halos;
    private readonly float chunkSize;

    /// <param name="describe">Runs twice, for the near and the far meshes.</param>
    /// <param name="chunkSize">The side of the squares that props are cut into, in metres.</param>
    public SetModel(Action<SetBuilder> describe, float chunkSize = 24)
    {
        this.chunkSize = chunkSize;
        var (near, far) = (new SetBuilder(1), new SetBuilder(MeshBuilder.FarDetail));
        describe(near);

        describe(far);

        AddChunks("Props", near.Props, far.Props, castsShadow: true);
        AddChunks("Trim", near.Trim, far.Trim, castsShadow: false);
        foreach (var (covering, pen) in near.Coverings)
            AddWhole("Ground", Tiled(pen.ToMesh(), covering.Tile), new() { Texture = covering.Texture });
        foreach (var sector in Chunks.Split(near.Backdrop.ToMesh(), SectorOf).Values)
            AddWhole("Backdrop", sector, Plain);
        AddWhole("Decals", near.Decals.ToMesh(), new() { Blend = BlendMode.Transparent });
        AddWhole("Glows", near.Glows.ToMesh(), new() { Blend = BlendMode.Additive, IsUnlit = true });

        colliders = [.. near.Marks<ColliderMark>()];
        lamps = [.. near.Marks<LampMark>()];
        halos =
        [
            .. near.Marks<HaloMark>()
                .Select(halo => (halo.Pose.Translation, halo.Mark.Radius * ScaleOf(halo.Pose).Y, halo.Mark.Color)),
        ];
    }

    /// <param name="haloStrength">How much the lanterns glow: about 0.25 by day, 1 at night.</param>
    public Node Place(Scene scene, float haloStrength = 0.6f) => Place(scene.Root, haloStrength);

    /// <inheritdoc cref="Place(Scene, float)"/>
    public Node Place(Node parent, float haloStrength = 0.6f)
    {
        var root = parent.Add("Set");
        foreach (var piece in pieces)
            root.Add(piece.Name)
                .Add(
                    new MeshRenderer
                    {
                        Mesh = piece.Near,
                        FarMesh = piece.Far,
                        FarDistance = chunkSize * 1.5f,
                        Material = piece.Material with { },
                        CastsShadow = piece.CastsShadow,
                    }
                );
        foreach (var (collider, pose) in colliders)
            AddCollider(root, collider, pose);
        foreach (var (lamp, pose) in lamps)
            root.Add("Lamp", pose.Translation)
                .Add(
                    new Light
                    {
                        Color = lamp.Color,
                        Range = lamp.Range,
                        Intensity = lamp.Intensity,
                    }
                );
        root.Add(new Halos { Spots = halos, Strength = haloStrength });
        return root;
    }

    private static void AddCollider(Node root, ColliderMark collider, Matrix4x4 pose)
    {
        var node = root.Add("Collider", pose.Translation);
        node.Layer = collider.Layer;

        // A box is its own mirror image, so two of the pen's axes place it even when the pen was mirrored.
        node.LocalRotation = Quaternion.Look(
            Vector3.TransformNormal(Vector3.Forward, pose),
            Vector3.TransformNormal(Vector3.Up, pose)
        );
        node.Add(new BoxCollider { Size = collider.Size * ScaleOf(pose) });
    }

    private static Vector3 ScaleOf(Matrix4x4 pose) => new(pose.X.Length(), pose.Y.Length(), pose.Z.Length());

    private static int SectorOf(Vector3 point) =>
        (int)((float.Atan2Pi(point.X, point.Z) + 1) / 2 * BackdropSectors) % BackdropSectors;

    private static Mesh Tiled(Mesh mesh, float tile) =>
        new(
            [.. mesh.Vertices.ToArray().Select(vertex => vertex with { Uv = vertex.Uv / tile })],
            mesh.Indices.ToArray()
        );

    private int SquareOf(Vector3 point) =>
        ((int)MathF.Floor(point.X / chunkSize) << 16) + (int)MathF.Floor(point.Z / chunkSize);

    private void AddChunks(string name, MeshBuilder near, MeshBuilder far, bool castsShadow)
    {
        var nearChunks = Chunks.Split(near.ToMesh(), SquareOf);
        var farChunks = Chunks.Split(far.ToMesh(), SquareOf);
        foreach (var (square, mesh) in nearChunks)
            pieces.Add(new(name, mesh, farChunks.GetValueOrDefault(square, Nothing), Plain, castsShadow));
    }

    private void AddWhole(string name, Mesh mesh, Material material)
    {
        if (mesh.TriangleCount > 0)
            pieces.Add(new(name, mesh, null, material, CastsShadow: false));
    }

    private sealed record Piece(string Name, Mesh Near, Mesh? Far, Material Material, bool CastsShadow);
}
