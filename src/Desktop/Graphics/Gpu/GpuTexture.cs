using Silk.NET.OpenGL;

namespace Desktop.Graphics.Gpu;

/// <summary>A texture in the device's memory.</summary>
internal sealed class GpuTexture : IDisposable
{
    /// <summary>Leans towards the larger mipmap, which keeps text and icons crisp.</summary>
    private const float SharpeningBias = -0.5f;

    private const float Anisotropy = 8;

    private readonly Device device;
    private readonly uint handle;
    private readonly int width;
    private readonly int height;
    private readonly bool repeats;
    private uint framebuffer;

    public GpuTexture(Device device, int width, int height, bool repeats = false)
    {
        (this.device, this.width, this.height, this.repeats) = (device, width, height, repeats);
        handle = device.Create(ObjectIdentifier.Texture);
        Bind();
        var wrap = repeats ? GLEnum.Repeat : GLEnum.ClampToEdge;
        device.SetTexture(TextureParameterName.TextureWrapS, wrap);
        device.SetTexture(TextureParameterName.TextureWrapT, wrap);
        device.SetTexture(TextureParameterName.TextureMinFilter, GLEnum.Linear);
        device.Gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureLodBias, SharpeningBias);
        if (device.FiltersAnisotropically)
            device.Gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureMaxAnisotropy, Anisotropy);
        Store([]);
    }

    /// <summary>The version of its source that it shows; none until it has been filled.</summary>
    public int? Version { get; set; }

    /// <summary>For drawing into the texture.</summary>
    public uint Framebuffer => framebuffer != 0 ? framebuffer : framebuffer = CreateFramebuffer();

    public void Bind() => device.Gl.BindTexture(TextureTarget.Texture2D, handle);

    public void AttachToBoundFramebuffer() =>
        device.Gl.FramebufferTexture2D(GLEnum.Framebuffer, GLEnum.ColorAttachment0, GLEnum.Texture2D, handle, 0);

    /// <summary>The pixels are turned over in place and back again, which spares a copy of a large picture.</summary>
    public void Upload(Span<byte> topRowFirst)
    {
        Bind();
        Pixels.Flip(topRowFirst, width);
        Store(topRowFirst);
        Pixels.Flip(topRowFirst, width);
        BuildMipmaps();
    }

    public void BuildMipmaps()
    {
        Bind();
        device.Gl.GenerateMipmap(TextureTarget.Texture2D);

        // Blending two mipmaps doubles a software driver's work, and only on a long tiled floor would a seam show.
        bool blends = repeats || !device.IsSoftware;
        device.SetTexture(
            TextureParameterName.TextureMinFilter,
            blends ? GLEnum.LinearMipmapLinear : GLEnum.LinearMipmapNearest
        );
    }

    public void Dispose()
    {
        device.Delete(ObjectIdentifier.Texture, handle);
        if (framebuffer != 0)
            device.Delete(ObjectIdentifier.Framebuffer, framebuffer);
    }

    /// <summary>Without pixels it only makes room.</summary>
    private void Store(ReadOnlySpan<byte> pixels) =>
        device.Gl.TexImage2D(
            GLEnum.Texture2D,
            0,
            InternalFormat.Rgba8,
            (uint)width,
            (uint)height,
            0,
            GLEnum.Rgba,
            GLEnum.UnsignedByte,
            pixels
        );

    private uint CreateFramebuffer()
    {
        uint created = device.Create(ObjectIdentifier.Framebuffer);
        device.Gl.BindFramebuffer(FramebufferTarget.Framebuffer, created);
        AttachToBoundFramebuffer();
        device.Gl.ClearBuffer(BufferKind.Color, 0, [0f, 0, 0, 0]);
        return created;
    }
}
