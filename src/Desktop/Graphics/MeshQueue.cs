/*
 * Turns the meshes of one view into batches in three draw lists: Casters for the sun's shadow,
 * Solid and Blended for the picture. Begin comes first, as it sets the eye and both frusta and
 * empties the lists; the lamps must be picked by then too, since Place asks which of them reach a
 * box. Place works out what the passes share, and AddCaster, AddSurface and AddShell make batches
 * from it. Skinned figures also append to Bones, which the painter needs before it draws the
 * lists.
 */
using System.Runtime.InteropServices;
using Desktop.Graphics.Gpu;

namespace Desktop.Graphics;

/// <summary>Culls the meshes of one view and deals them out to its passes.</summary>
internal sealed class MeshQueue(
    GpuCache<Mesh, GpuMesh> meshes,
    GpuCache<Texture, GpuTexture> textures,
    LampPicker lamps
)
{
    /// <summary>From this detail on, a far mesh's shadow would show as blotches on the near mesh that it stands for.</summary>
    private const float DetailForTrueShadows = 2;

    private readonly List<PackedPose> bones = [];
    private Vector3 eye;
    private float detailReach;
    private Frustum seen;
    private Frustum sunlit;

    public DrawList Casters { get; } = new(isBlended: false);
    public DrawList Solid { get; } = new(isBlended: false);
    public DrawList Blended { get; } = new(isBlended: true);
    /// <summary>
    /// A view of the list's own storage, so it should be taken after the last Add and not kept past
    /// the next one.
    /// </summary>
    public ReadOnlySpan<PackedPose> Bones => CollectionsMarshal.AsSpan(bones);

    /// <param name="detail">Multiplies the distances at which far meshes take over.</param>
    public void Begin(in ViewUniforms view, in Matrix4x4 toSunClip, float detail = 1)
    {
        (eye, detailReach) = (view.Eye, detail);
        seen = new Frustum(view.ToClip);
        sunlit = new Frustum(toSunClip, isOpenBehind: true);
        bones.Clear();
        Casters.Clear();
        Solid.Clear();
        Blended.Clear();
    }

    public void Add(MeshRenderer renderer)
    {
        // Asked for even when out of sight, so that turning the camera never has to wait for an upload.
        var near = meshes[renderer.Mesh];
        var far = renderer.FarMesh is null ? near : meshes[renderer.FarMesh];

        var figure = renderer as SkinnedMeshRenderer;
        // A skinned figure is placed by its first bone, so it needs at least one. This pose serves
        // for culling, distance and mirroring, not for drawing.
        var pose = figure is null ? renderer.Node.WorldMatrix : BonePose(figure, 0);
        var box = Volume.Around(figure is null ? renderer.Mesh.Bounds : InAnyPose(renderer.Mesh.Bounds), pose);
        bool isSeen = seen.Touches(box);
        // A mesh out of sight is still kept if the sun's frustum touches it, because its shadow
        // may fall into view.
        bool casts = renderer.CastsShadow && renderer.Material.Blend == BlendMode.Opaque && sunlit.Touches(box);
        if (!isSeen && !casts)
            return;

        var placed = Place(pose, box, renderer.Material);
        // Bones are added only once the figure has passed culling, and their offset takes the
        // place of the pose.
        if (figure is not null)
            placed = placed with { Pose = AddBones(figure), Features = placed.Features | ShaderFeatures.Skinned };
        // With a FarDistance of 20 and a detail of 2, the far mesh takes over beyond 40.
        var mesh = Vector3.Distance(box.Centre, eye) > renderer.FarDistance * detailReach ? far : near;
        // Below that detail the shadow comes from the far mesh even close by, which is the near
        // mesh itself if the renderer has no other.
        if (casts)
            AddCaster(detailReach < DetailForTrueShadows ? far : mesh, placed);
        if (!isSeen)
            return;
        AddSurface(mesh, placed, renderer.Material);
        if (renderer.Outline is { OutlineThickness: > 0 } outline)
            AddShell(mesh, placed, outline);
    }

    /// <summary>
    /// Queues a mesh without a renderer. Nothing is culled here, and an opaque material always
    /// casts a shadow.
    /// </summary>
    public void Add(Mesh mesh, Material material, in Matrix4x4 pose)
    {
        var placed = Place(pose, Volume.Around(mesh.Bounds, pose), material);
        if (material.Blend == BlendMode.Opaque)
            AddCaster(meshes[mesh], placed);
        AddSurface(meshes[mesh], placed, material);
    }

    /// <summary>
    /// Matrices apply from left to right: a vertex first goes into the bone's space at rest, then
    /// to where the bone is now.
    /// </summary>
    private static Matrix4x4 BonePose(SkinnedMeshRenderer figure, int bone) =>
        figure.InverseBindPoses[bone] * figure.Bones[bone].WorldMatrix;

    /// <summary>
    /// Makes a cube around the centre that reaches 0.6 of the box's diagonal each way, a fifth more
    /// than its corners, as room for moving limbs. A box of 1 by 2 by 2 has a diagonal of 3, so it
    /// reaches 1.8.
    /// </summary>
    private static Bounds InAnyPose(Bounds atRest)
    {
        var reach = new Vector3(atRest.Size.Length() * 0.6f);
        return new Bounds(atRest.Center - reach, atRest.Center + reach);
    }

    private Placed Place(in Matrix4x4 pose, in Volume box, Material material)
    {
        // Solid things rank by their far side, which leaves the ground until after all that stands on it and hides it.
        float distance =
            Vector3.Distance(box.Centre, eye) + (material.Blend == BlendMode.Opaque ? box.Extent.Length() : 0);
        var features = material.IsTwoSided ? ShaderFeatures.TwoSided : ShaderFeatures.None;
        // Lighting is kept apart from the other features, so that shadow casters and unlit
        // materials can leave it out and need fewer variants.
        var lighting = lamps.FeaturesFor(box) | (sunlit.Touches(box) ? ShaderFeatures.Shadowed : ShaderFeatures.None);
        // A negative determinant means that the pose mirrors the mesh, which reverses the winding
        // of its triangles.
        return new Placed(PackedPose.Of(pose), features, lighting, pose.GetDeterminant() < 0, distance);
    }

    private PackedPose AddBones(SkinnedMeshRenderer figure)
    {
        int first = bones.Count;
        for (int i = 0; i < figure.Bones.Count; i++)
            bones.Add(PackedPose.Of(BonePose(figure, i)));
        return PackedPose.BonesFrom(first);
    }

    private void AddCaster(GpuMesh mesh, in Placed placed)
    {
        // Texture, lighting and colours are left out, so meshes that differ only in these can
        // share a batch.
        var batch = new Batch(mesh, null, placed.Features | ShaderFeatures.DepthOnly, placed.IsMirrored);
        Casters.Add(batch, new Instance { Pose = placed.Pose }, placed.Distance);
    }

    private void AddSurface(GpuMesh mesh, in Placed placed, Material material)
    {
        var texture = material.Texture is null ? null : textures[material.Texture];
        var features =
            placed.Features
            | (texture is null ? ShaderFeatures.None : ShaderFeatures.Textured)
            | (material.IsUnlit ? ShaderFeatures.Unlit : placed.Lighting)
            | material.Blend switch
            {
                BlendMode.Transparent => ShaderFeatures.Blended,
                BlendMode.Additive => ShaderFeatures.Blended | ShaderFeatures.Additive,
                _ => ShaderFeatures.None,
            };
        var emission = material.EmissionColor.ToVector4().AsVector3();
        var instance = new Instance(placed.Pose, material.BaseColor.ToVector4(), emission, material.Rim);
        var list = material.Blend == BlendMode.Opaque ? Solid : Blended;
        list.Add(new Batch(mesh, texture, features, placed.IsMirrored), instance, placed.Distance);
    }

    private void AddShell(GpuMesh mesh, in Placed placed, Material outline)
    {
        // Only Skinned is carried over, as & binds tighter than |. TwoSided has to go, because the
        // shell relies on culling.
        var features = placed.Features & ShaderFeatures.Skinned | ShaderFeatures.Shell | ShaderFeatures.Unlit;
        var instance = new Instance(placed.Pose, outline.BaseColor.ToVector4(), default, outline.OutlineThickness);
        // The reversed winding leaves just the shell's far side, so it shows around the mesh's
        // outline instead of covering it. It goes among the solid meshes even when the mesh itself
        // is blended.
        Solid.Add(new Batch(mesh, null, features, !placed.IsMirrored), instance, placed.Distance);
    }

    private readonly record struct Placed(
        PackedPose Pose,
        ShaderFeatures Features,
        ShaderFeatures Lighting,
        bool IsMirrored,
        float Distance
    );
}
