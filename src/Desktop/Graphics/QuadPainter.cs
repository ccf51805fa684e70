/*
 * Uploads a batch's vertices afresh on each Draw, then issues one indexed draw call per run, with
 * that run's shader, texture and clip. The vertex layout is recorded once, in the constructor, and
 * the index buffer is refilled only when a batch outgrows it. Blending, depth test, viewport and
 * shared uniforms are the caller's to set first.
 */
using Desktop.Graphics.Gpu;
using Silk.NET.OpenGL;
using Texture = Engine.Rendering.Texture;

namespace Desktop.Graphics;

/// <summary>Draws quad batches, in the world or on the screen.</summary>
internal sealed class QuadPainter
{
    private const int IndicesPerQuad = 6;

    private readonly Device device;
    private readonly GL gl;
    private readonly GpuCache<Texture, GpuTexture> textures;
    private readonly ShaderFamily shaders;
    private readonly uint vertexArray;
    private readonly uint vertices;
    private readonly uint indices;
    private int quadCapacity;

    public QuadPainter(Device device, GpuCache<Texture, GpuTexture> textures)
    {
        (this.device, gl, this.textures) = (device, device.Gl, textures);
        shaders = new ShaderFamily(device, "quad");
        vertexArray = device.Create(ObjectIdentifier.VertexArray);
        vertices = device.Create(ObjectIdentifier.Buffer);
        indices = device.Create(ObjectIdentifier.Buffer);
        gl.BindVertexArray(vertexArray);
        gl.BindBuffer(BufferTargetARB.ArrayBuffer, vertices);
        // The layout refers to the vertex array and buffer bound just above. Three floats fill
        // bytes 0 to 11, two floats 12 to 19, and four bytes start at 20.
        device.Attribute<QuadVertex>(0, 3, VertexAttribPointerType.Float, 0);
        device.Attribute<QuadVertex>(1, 2, VertexAttribPointerType.Float, 12);
        device.Attribute<QuadVertex>(2, 4, VertexAttribPointerType.UnsignedByte, 20);
    }

    public unsafe void Draw(QuadBatch batch)
    {
        if (batch.Vertices.IsEmpty)
            return;
        // The index buffer's binding is part of the bound vertex array, so this has to precede
        // Reserve.
        gl.BindVertexArray(vertexArray);
        device.Fill(BufferTargetARB.ArrayBuffer, vertices, batch.Vertices);
        Reserve(batch.Vertices.Length / 4);
        foreach (var run in batch.Runs)
        {
            shaders.Use(run.Texture is null ? ShaderFeatures.None : ShaderFeatures.Textured);
            if (run.Texture is not null)
                textures[run.Texture].Bind();
            ClipTo(run.Clip);
            // In bytes: a run from quad 3 starts at 3 * 6 * 4 = 72.
            var offset = (void*)(run.FirstQuad * IndicesPerQuad * sizeof(int));
            gl.DrawElements(
                PrimitiveType.Triangles,
                (uint)(run.QuadCount * IndicesPerQuad),
                DrawElementsType.UnsignedInt,
                offset
            );
            device.CountDraw(run.QuadCount * 2);
        }
        // A scissor left on would also cut later clears and copies.
        ClipTo(null);
    }

    private void ClipTo(Rect? clip)
    {
        if (clip is not { } rect)
        {
            gl.Disable(EnableCap.ScissorTest);
            return;
        }
        var corner = Vector2.Round(rect.Min);
        var size = Vector2.Max(Vector2.Round(rect.Max) - corner, Vector2.Zero);
        gl.Enable(EnableCap.ScissorTest);
        gl.Scissor((int)corner.X, (int)corner.Y, (uint)size.X, (uint)size.Y);
    }

    /// <summary>
    /// The index pattern is the same for all batches, so only a larger capacity calls for new
    /// contents.
    /// </summary>
    private void Reserve(int quads)
    {
        if (quads <= quadCapacity)
            return;
        quadCapacity = Math.Max(quads * 2, 2048);
        ReadOnlySpan<int> corners = [0, 1, 2, 0, 2, 3];
        var all = new int[quadCapacity * IndicesPerQuad];
        // Quad 1 gets 4, 5, 6, 4, 6, 7: two triangles that share its first and third corners.
        for (int i = 0; i < all.Length; i++)
            all[i] = i / IndicesPerQuad * 4 + corners[i % IndicesPerQuad];
        device.Fill<int>(BufferTargetARB.ElementArrayBuffer, indices, all, changes: false);
    }
}
