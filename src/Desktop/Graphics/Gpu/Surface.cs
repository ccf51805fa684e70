/*
 * Owns a framebuffer with a colour and a depth attachment of one size. With multisampling the
 * colour lives in a renderbuffer and reaches other targets through CopyTo; without it the colour
 * is a texture that Picture hands out. A view is drawn after BindAndClear, which also sets the
 * viewport, and CopyTo then brings the result into another framebuffer.
 */
using Silk.NET.OpenGL;

namespace Desktop.Graphics.Gpu;

/// <param name="Samples">Per pixel; 0 is no multisampling.</param>
internal readonly record struct SurfaceFormat(int Width, int Height, int Samples);

/// <summary>Colour and depth to draw a view into.</summary>
internal sealed class Surface : IDisposable
{
    private readonly Device device;
    private readonly SurfaceFormat format;
    private readonly uint color;
    private readonly uint depth;

    public Surface(Device device, SurfaceFormat format)
    {
        (this.device, this.format) = (device, format);
        Framebuffer = device.Create(ObjectIdentifier.Framebuffer);
        // Attaching works on the bound framebuffer, so this comes before both attachments, and the
        // surface is still bound when the constructor returns.
        device.Gl.BindFramebuffer(FramebufferTarget.Framebuffer, Framebuffer);
        if (format.Samples > 0)
            color = Attach(FramebufferAttachment.ColorAttachment0, InternalFormat.Rgba8);
        else
            (Picture = new GpuTexture(device, format.Width, format.Height)).AttachToBoundFramebuffer();
        depth = Attach(FramebufferAttachment.DepthAttachment, InternalFormat.DepthComponent24);
    }

    public uint Framebuffer { get; }

    /// <summary>Its colour as a texture; a multisampled surface has none.</summary>
    public GpuTexture? Picture { get; }

    public void BindAndClear()
    {
        device.Gl.BindFramebuffer(FramebufferTarget.Framebuffer, Framebuffer);
        device.Gl.Viewport(0, 0, (uint)format.Width, (uint)format.Height);
        device.Gl.Clear(ClearBufferMask.ColorBufferBit | ClearBufferMask.DepthBufferBit);
    }

    /// <summary>A multisampled surface can only be copied at its own size.</summary>
    public void CopyTo(uint framebuffer, int width, int height)
    {
        // Pixels are taken as they are at an equal width, and smoothed when the picture is
        // stretched, as from 960 to 1920.
        var filter = width == format.Width ? BlitFramebufferFilter.Nearest : BlitFramebufferFilter.Linear;
        // Reading and drawing are bound apart for the copy and stay so: later draws land in the
        // target until another framebuffer is bound.
        device.Gl.BindFramebuffer(FramebufferTarget.ReadFramebuffer, Framebuffer);
        device.Gl.BindFramebuffer(FramebufferTarget.DrawFramebuffer, framebuffer);
        device.Gl.BlitFramebuffer(
            0,
            0,
            format.Width,
            format.Height,
            0,
            0,
            width,
            height,
            ClearBufferMask.ColorBufferBit,
            filter
        );
    }

    public void Dispose()
    {
        device.Delete(ObjectIdentifier.Framebuffer, Framebuffer);
        device.Delete(ObjectIdentifier.Renderbuffer, depth);
        // Picture is null exactly when the constructor made the colour as a renderbuffer;
        // otherwise color is still 0 and the texture frees itself.
        if (Picture is null)
            device.Delete(ObjectIdentifier.Renderbuffer, color);
        else
            Picture.Dispose();
    }

    private uint Attach(FramebufferAttachment attachment, InternalFormat storage)
    {
        const RenderbufferTarget target = RenderbufferTarget.Renderbuffer;
        uint buffer = device.Create(ObjectIdentifier.Renderbuffer);
        device.Gl.BindRenderbuffer(target, buffer);
        // With 0 samples this gives ordinary storage, so one call serves both kinds. Colour and
        // depth must agree in their samples, or the framebuffer is incomplete.
        device.Gl.RenderbufferStorageMultisample(
            target,
            (uint)format.Samples,
            storage,
            (uint)format.Width,
            (uint)format.Height
        );
        device.Gl.FramebufferRenderbuffer(FramebufferTarget.Framebuffer, attachment, target, buffer);
        return buffer;
    }
}
