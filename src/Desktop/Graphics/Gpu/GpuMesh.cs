/*
 * Uploads a mesh's vertices and indices into two buffers under one vertex array, and cuts the
 * index list into clusters that each carry their own bounds. The constructor does all of this
 * once; afterwards a painter binds VertexArray and draws either IndexCount indices or just the
 * clusters in view. Vertex attributes 0 to 4 are fully set here. The instance attributes after
 * them get only their divisor, and have to be pointed at a buffer of instances before a draw.
 */
using Silk.NET.OpenGL;

namespace Desktop.Graphics.Gpu;

/// <summary>A mesh in the device's memory.</summary>
internal sealed class GpuMesh : IDisposable
{
    private const int ClusterIndices = 3 * 256;

    private readonly Device device;
    private readonly uint vertices;
    private readonly uint indices;

    public GpuMesh(Device device, Mesh mesh)
    {
        this.device = device;
        IndexCount = mesh.Indices.Length;
        // Rounds up, so a short last run still gets a cluster: 1000 indices give 1767 / 768 = 2,
        // of 768 and 232. An empty mesh has none.
        Clusters =
        [
            .. Enumerable.Range(0, (IndexCount + ClusterIndices - 1) / ClusterIndices).Select(i => Cut(mesh, i)),
        ];
        VertexArray = device.Create(ObjectIdentifier.VertexArray);
        vertices = device.Create(ObjectIdentifier.Buffer);
        indices = device.Create(ObjectIdentifier.Buffer);

        // Bound before the rest, because the vertex array is what records the attribute pointers
        // and the index buffer.
        device.Gl.BindVertexArray(VertexArray);
        device.Fill(BufferTargetARB.ArrayBuffer, vertices, mesh.Vertices.Span, changes: false);
        device.Fill(BufferTargetARB.ElementArrayBuffer, indices, mesh.Indices.Span, changes: false);
        device.Attribute<Vertex>(0, 3, VertexAttribPointerType.Float, 0);
        device.Attribute<Vertex>(1, 3, VertexAttribPointerType.Float, 12);
        device.Attribute<Vertex>(2, 2, VertexAttribPointerType.Float, 24);
        device.Attribute<Vertex>(3, 4, VertexAttribPointerType.UnsignedByte, 32);
        device.Attribute<Vertex>(4, 4, VertexAttribPointerType.UnsignedByte, 36);
        for (uint i = 0; i < Instance.Attributes; i++)
            device.Gl.VertexAttribDivisor(Instance.FirstLocation + i, 1);
    }

    public uint VertexArray { get; }
    public int IndexCount { get; }

    /// <summary>
    /// Runs of consecutive triangles. A merged set is built prop by prop, so a run is compact and can be culled alone.
    /// </summary>
    public Cluster[] Clusters { get; }

    public void Dispose()
    {
        device.Delete(ObjectIdentifier.VertexArray, VertexArray);
        device.Delete(ObjectIdentifier.Buffer, vertices);
        device.Delete(ObjectIdentifier.Buffer, indices);
    }

    private static Cluster Cut(Mesh mesh, int number)
    {
        int first = number * ClusterIndices;
        var run = mesh.Indices.Span.Slice(first, Math.Min(ClusterIndices, mesh.Indices.Length - first));
        var points = mesh.Vertices.Span;
        // Starts from a point of the run rather than from zero, which would stretch the box to the
        // origin.
        var bounds = new Bounds(points[run[0]].Position, points[run[0]].Position);
        foreach (int index in run)
            bounds = bounds.Including(points[index].Position);
        return new Cluster(first, run.Length, bounds);
    }

    public readonly record struct Cluster(int FirstIndex, int IndexCount, Bounds Bounds);
}
