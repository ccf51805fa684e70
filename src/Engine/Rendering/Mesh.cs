using System.Runtime.InteropServices;

namespace Engine.Rendering;

/// <summary>Paint lives in the vertices, so that a whole set of many colours is one draw.</summary>
[StructLayout(LayoutKind.Sequential)]
public struct Vertex
{
    public Vector3 Position;
    public Vector3 Normal;
    public Vector2 Uv;

    /// <summary>A <see cref="Maths.Color.Packed"/> colour, baked shade included.</summary>
    public uint Color;

    /// <summary>0 is lit by the scene, 255 shines in its own colour.</summary>
    public byte Glow;

    /// <summary>0 is matte, 255 is lacquer.</summary>
    public byte Gloss;

    /// <summary>The one bone that carries the vertex in a <see cref="SkinnedMeshRenderer"/>.</summary>
    public byte Bone;

    /// <summary>How far the wind moves the vertex: 0 not at all, 255 like the tip of a flag.</summary>
    public byte Sway;
}

/// <summary>
/// Triangles that never change once made, so one mesh may serve every world. A triangle (a, b, c) faces along
/// <c>Cross(b - a, c - a)</c>, which is clockwise when seen from the front.
/// </summary>
public sealed class Mesh
{
    public Mesh(Vertex[] vertices, int[] indices)
    {
        Vertices = vertices;
        Indices = indices;
        var min = vertices.Length > 0 ? vertices[0].Position : Vector3.Zero;
        var max = min;
        foreach (var vertex in vertices)
            (min, max) = (Vector3.Min(min, vertex.Position), Vector3.Max(max, vertex.Position));
        Bounds = new Bounds(min, max);
    }

    public ReadOnlyMemory<Vertex> Vertices { get; }
    public ReadOnlyMemory<int> Indices { get; }
    public Bounds Bounds { get; }
    public int TriangleCount => Indices.Length / 3;
}
