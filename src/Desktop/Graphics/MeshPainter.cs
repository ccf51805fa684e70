/*
 * Draws a sorted list of instances, one run of equal batches at a time. Draw uploads all the
 * instances into one buffer, and Bind sets the shader, texture, culling and instance attributes
 * for each run. A lone mesh without bones then goes through DrawVisibleClusters, which skips what
 * is out of view, and everything else through DrawWhole. SetBones has to run before a list with
 * skinned meshes is drawn, since their instances hold only an offset into the bone texture.
 */
using System.Runtime.InteropServices;
using Desktop.Graphics.Gpu;
using Silk.NET.OpenGL;

namespace Desktop.Graphics;

/// <summary>Draws lists of meshes, one call to a batch.</summary>
internal sealed unsafe class MeshPainter(Device device)
{
    /// <summary>A software driver's other cores fill what has been flushed, while this one transforms the rest.</summary>
    private const int TrianglesPerFlush = 8000;

    private readonly GL gl = device.Gl;
    private readonly ShaderFamily shaders = new(device, "mesh");
    private readonly uint instanceBuffer = device.Create(ObjectIdentifier.Buffer);
    private readonly uint boneBuffer = device.Create(ObjectIdentifier.Buffer);
    private readonly uint boneTexture = device.Create(ObjectIdentifier.Texture);
    /// <summary>
    /// These three lists are scratch space for DrawVisibleClusters, kept between calls to avoid
    /// allocating for each mesh.
    /// </summary>
    private readonly List<uint> rangeLengths = [];
    private readonly List<nint> rangeOffsets = [];
    private readonly List<(float Gap, int Index)> visible = [];

    /// <inheritdoc cref="LampPicker.ManyCount"/>
    public int ManyLamps { get; set; } = LampPicker.Most;

    public void SetBones(ReadOnlySpan<PackedPose> bones)
    {
        if (bones.IsEmpty)
            return;
        device.Fill(BufferTargetARB.TextureBuffer, boneBuffer, bones);
        gl.ActiveTexture(ShaderFamily.BonesUnit);
        gl.BindTexture(TextureTarget.TextureBuffer, boneTexture);
        // A pose fills three RGBA texels, one per row, which is why BonesFrom multiplies by Rows:
        // bone 10 starts at texel 30.
        gl.TexBuffer(TextureTarget.TextureBuffer, SizedInternalFormat.Rgba32f, boneBuffer);
        // GpuTexture.Bind works on whichever unit is active, so the picture's unit is made active
        // again.
        gl.ActiveTexture(ShaderFamily.PictureUnit);
    }

    /// <param name="eye">
    /// If given, each mesh is drawn from its nearest parts to its farthest, so that fewer hidden pixels are shaded.
    /// </param>
    public void Draw(DrawList list, in Frustum frustum, Vector3? eye = null)
    {
        // Sorting comes before the upload, because the runs found below are used as positions in
        // the uploaded buffer.
        list.Sort();
        var instances = list.Instances;
        if (instances.IsEmpty)
            return;
        device.Fill(BufferTargetARB.ArrayBuffer, instanceBuffer, instances);
        int flushedAt = device.Triangles;
        for (int first = 0; first < instances.Length; )
        {
            var (batch, count) = list.RunAt(first);
            Bind(batch, first);
            // Cluster bounds describe the mesh at rest, so they can't cull one that bones deform.
            // Several copies are cheaper to draw whole in one instanced call.
            if (count == 1 && (batch.Features & ShaderFeatures.Skinned) == 0)
                DrawVisibleClusters(batch.Mesh, instances[first].Pose.ToMatrix(), frustum, eye);
            else
                DrawWhole(batch.Mesh, count);
            first += count;
            if (device.IsSoftware && device.Triangles - flushedAt > TrianglesPerFlush)
            {
                gl.Flush();
                flushedAt = device.Triangles;
            }
        }
        // Culling is left off for whatever is drawn next; an empty list returns earlier without
        // touching it.
        gl.Disable(EnableCap.CullFace);
    }

    private void Bind(in Batch batch, int firstInstance)
    {
        shaders.Use(batch.Features, ManyLamps);
        batch.Texture?.Bind();
        // Clockwise triangles face front. A batch that is inside out swaps this, so that culling
        // removes the right side.
        gl.FrontFace(batch.IsInsideOut ? FrontFaceDirection.Ccw : FrontFaceDirection.CW);
        if ((batch.Features & ShaderFeatures.TwoSided) != 0)
            gl.Disable(EnableCap.CullFace);
        else
            gl.Enable(EnableCap.CullFace);

        // OpenGL 3.3 can't start a draw at a given instance, so the attributes are pointed there.
        gl.BindVertexArray(batch.Mesh.VertexArray);
        for (int i = 0; i < Instance.Attributes; i++)
        {
            // An instance is five Vector4s, or 80 bytes, with Emission and Edge sharing the last.
            // For instance 3, attribute 2 starts at 3 * 80 + 2 * 16 = 272.
            int offset = firstInstance * sizeof(Instance) + i * sizeof(Vector4);
            device.Attribute<Instance>(Instance.FirstLocation + (uint)i, 4, VertexAttribPointerType.Float, offset);
        }
    }

    private void DrawWhole(GpuMesh mesh, int count)
    {
        gl.DrawElementsInstanced(
            PrimitiveType.Triangles,
            (uint)mesh.IndexCount,
            DrawElementsType.UnsignedInt,
            null,
            (uint)count
        );
        device.CountDraw(mesh.IndexCount / 3 * count);
    }

    private void DrawVisibleClusters(GpuMesh mesh, in Matrix4x4 pose, in Frustum frustum, Vector3? eye)
    {
        visible.Clear();
        var clusters = mesh.Clusters;
        for (int i = 0; i < clusters.Length; i++)
        {
            var box = Volume.Around(clusters[i].Bounds, pose);
            if (frustum.Touches(box))
                visible.Add((eye is { } from ? box.Gap(from) : 0, i));
        }
        if (visible.Count == 0)
            return;
        // Tuples compare by gap and then by index, so clusters with equal gaps keep their order in
        // the mesh and can still be joined below.
        if (eye is not null)
            visible.Sort(static (a, b) => a.CompareTo(b));

        rangeLengths.Clear();
        rangeOffsets.Clear();
        int indices = 0;
        // No cluster starts at -1, so the first one always opens a range.
        int rangeEnd = -1;
        foreach (var (_, index) in visible)
        {
            var cluster = clusters[index];
            // A cluster that begins where the last one ended extends its range. Full clusters 0, 1
            // and 3 become two ranges: 1536 indices from byte 0, and 768 from byte 9216.
            if (cluster.FirstIndex != rangeEnd)
            {
                rangeOffsets.Add(cluster.FirstIndex * sizeof(int));
                rangeLengths.Add(0);
            }
            rangeLengths[^1] += (uint)cluster.IndexCount;
            rangeEnd = cluster.FirstIndex + cluster.IndexCount;
            indices += cluster.IndexCount;
        }

        fixed (uint* lengths = CollectionsMarshal.AsSpan(rangeLengths))
        fixed (nint* offsets = CollectionsMarshal.AsSpan(rangeOffsets))
            gl.MultiDrawElements(
                PrimitiveType.Triangles,
                lengths,
                DrawElementsType.UnsignedInt,
                (void**)offsets,
                (uint)rangeLengths.Count
            );
        device.CountDraw(indices / 3);
    }
}
