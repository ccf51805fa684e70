using System.Runtime.InteropServices;

namespace Engine.Rendering;

/// <param name="Color">Premultiplied and packed; an alpha of 0 adds light. See <see cref="QuadBatch.Tint"/>.</param>
[StructLayout(LayoutKind.Sequential)]
public readonly record struct QuadVertex(Vector3 Position, Vector2 Uv, uint Color);

/// <summary>Consecutive quads that can be drawn in one call.</summary>
/// <param name="Texture">None is plain white.</param>
/// <param name="Clip">In screen pixels.</param>
public readonly record struct QuadRun(Texture? Texture, Rect? Clip, int FirstQuad, int QuadCount);

/// <summary>Two-sided quads in drawing order. It is refilled for every picture and allocates only to grow.</summary>
public sealed class QuadBatch
{
    private readonly List<QuadVertex> vertices = [];
    private readonly List<QuadRun> runs = [];

    /// <summary>Applies to the quads added from now on.</summary>
    public Rect? Clip { get; set; }

    /// <summary>Four to a quad, in order around it.</summary>
    public ReadOnlySpan<QuadVertex> Vertices => CollectionsMarshal.AsSpan(vertices);

    public ReadOnlySpan<QuadRun> Runs => CollectionsMarshal.AsSpan(runs);

    /// <summary>A vertex colour. Premultiplying lets glowing and covering quads share a draw.</summary>
    public static uint Tint(Color color, bool additive = false) =>
        (color * color.A).WithAlpha(additive ? 0 : color.A).Packed;

    public void Clear()
    {
        vertices.Clear();
        runs.Clear();
        Clip = null;
    }

    public void Add(Texture? texture, in QuadVertex a, in QuadVertex b, in QuadVertex c, in QuadVertex d)
    {
        if (runs.Count > 0 && runs[^1] is var last && last.Texture == texture && last.Clip == Clip)
            runs[^1] = last with { QuadCount = last.QuadCount + 1 };
        else
            runs.Add(new QuadRun(texture, Clip, vertices.Count / 4, 1));
        ReadOnlySpan<QuadVertex> corners = [a, b, c, d];
        vertices.AddRange(corners);
    }

    /// <summary>A parallelogram: its bottom left corner and its two edges from there.</summary>
    public void Add(Texture? texture, Vector3 corner, Vector3 across, Vector3 up, Rect uv, uint tint) =>
        Add(
            texture,
            new(corner, uv.Min, tint),
            new(corner + up, new(uv.Min.X, uv.Max.Y), tint),
            new(corner + across + up, uv.Max, tint),
            new(corner + across, new(uv.Max.X, uv.Min.Y), tint)
        );
}
