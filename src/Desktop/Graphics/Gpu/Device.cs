using Silk.NET.OpenGL;

namespace Desktop.Graphics.Gpu;

/// <summary>The OpenGL context, with a count of the objects that live in it and of what the frame has drawn.</summary>
internal sealed class Device
{
    public Device(GL gl)
    {
        Gl = gl;
        Name = gl.GetStringS(StringName.Renderer);
        IsSoftware = Name.Contains("llvmpipe") || Name.Contains("softpipe") || Name.Contains("Software");
        Samples = Math.Min(4, gl.GetInteger((GetPName)GLEnum.MaxSamples));
        FiltersAnisotropically = !IsSoftware && gl.IsExtensionPresent("EXT_texture_filter_anisotropic");
    }

    public GL Gl { get; }
    public string Name { get; }

    /// <summary>The processor draws, as there is no graphics card.</summary>
    public bool IsSoftware { get; }

    public int Samples { get; }
    public bool FiltersAnisotropically { get; }
    public int LiveObjects { get; private set; }
    public int DrawCalls { get; private set; }
    public int Triangles { get; private set; }

    public void ResetCounts() => (DrawCalls, Triangles) = (0, 0);

    public void CountDraw(int triangles)
    {
        DrawCalls++;
        Triangles += triangles;
    }

    public uint Create(ObjectIdentifier kind)
    {
        LiveObjects++;
        return kind switch
        {
            ObjectIdentifier.Buffer => Gl.GenBuffer(),
            ObjectIdentifier.VertexArray => Gl.GenVertexArray(),
            ObjectIdentifier.Texture => Gl.GenTexture(),
            ObjectIdentifier.Framebuffer => Gl.GenFramebuffer(),
            ObjectIdentifier.Renderbuffer => Gl.GenRenderbuffer(),
            ObjectIdentifier.Program => Gl.CreateProgram(),
            _ => throw new ArgumentOutOfRangeException(nameof(kind)),
        };
    }

    public void Delete(ObjectIdentifier kind, uint handle)
    {
        LiveObjects--;
        Action<uint> delete = kind switch
        {
            ObjectIdentifier.Buffer => Gl.DeleteBuffer,
            ObjectIdentifier.VertexArray => Gl.DeleteVertexArray,
            ObjectIdentifier.Texture => Gl.DeleteTexture,
            ObjectIdentifier.Framebuffer => Gl.DeleteFramebuffer,
            ObjectIdentifier.Renderbuffer => Gl.DeleteRenderbuffer,
            _ => throw new ArgumentOutOfRangeException(nameof(kind)),
        };
        delete(handle);
    }

    /// <summary>Binds the buffer and gives it new storage, so that no draw still reading the old one is waited for.</summary>
    public void Fill<T>(BufferTargetARB target, uint buffer, ReadOnlySpan<T> data, bool changes = true)
        where T : unmanaged
    {
        Gl.BindBuffer(target, buffer);
        Gl.BufferData(target, data, changes ? BufferUsageARB.StreamDraw : BufferUsageARB.StaticDraw);
    }

    /// <summary>Describes an attribute of the bound vertex buffer; bytes are read as 0 to 1.</summary>
    public unsafe void Attribute<T>(uint location, int size, VertexAttribPointerType type, int offset)
        where T : unmanaged
    {
        bool isBytes = type == VertexAttribPointerType.UnsignedByte;
        Gl.EnableVertexAttribArray(location);
        Gl.VertexAttribPointer(location, size, type, isBytes, (uint)sizeof(T), (void*)offset);
    }

    public void SetTexture(TextureParameterName name, GLEnum value) =>
        Gl.TexParameter(TextureTarget.Texture2D, name, (int)value);
}
