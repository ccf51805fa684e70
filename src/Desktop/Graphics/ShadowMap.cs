using Desktop.Graphics.Gpu;
using Silk.NET.OpenGL;

namespace Desktop.Graphics;

/// <summary>The depth of the scene as the sun sees it, around the nearest stretch of the view.</summary>
internal sealed class ShadowMap
{
    // The covered sphere, in shadow distances. The far corners of the view are left out for the sake of sharpness.
    private const float CentreAhead = 0.45f;
    private const float Radius = 0.6f;

    /// <summary>In radii. A low sun looks along the ground, and so covers more of it than the sphere holds.</summary>
    private const float HalfDepth = 3;

    private const float SlopeBias = 0.8f;

    /// <summary>In steps of the depth buffer: about 1.5 cm at the usual shadow distance.</summary>
    private const float DepthBias = 1800;

    /// <summary>A uniform, so that the shader's loop is not unrolled and can end early.</summary>
    private const int Taps = 8;

    private static readonly Matrix4x4 ClipToTexture =
        Matrix4x4.CreateScale(0.5f) * Matrix4x4.CreateTranslation(new Vector3(0.5f));

    private readonly GL gl;
    private readonly uint framebuffer;
    private readonly uint size;

    public unsafe ShadowMap(Device device, uint size)
    {
        (gl, this.size) = (device.Gl, size);
        uint texture = device.Create(ObjectIdentifier.Texture);
        gl.ActiveTexture(ShaderFamily.ShadowUnit);
        gl.BindTexture(TextureTarget.Texture2D, texture);
        gl.TexImage2D(
            GLEnum.Texture2D,
            0,
            InternalFormat.DepthComponent32f,
            size,
            size,
            0,
            GLEnum.DepthComponent,
            GLEnum.Float,
            null
        );
        device.SetTexture(TextureParameterName.TextureMinFilter, GLEnum.Linear);
        device.SetTexture(TextureParameterName.TextureWrapS, GLEnum.ClampToEdge);
        device.SetTexture(TextureParameterName.TextureWrapT, GLEnum.ClampToEdge);
        device.SetTexture(TextureParameterName.TextureCompareMode, GLEnum.CompareRefToTexture);
        gl.ActiveTexture(ShaderFamily.PictureUnit);

        framebuffer = device.Create(ObjectIdentifier.Framebuffer);
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, framebuffer);
        gl.FramebufferTexture2D(GLEnum.Framebuffer, GLEnum.DepthAttachment, GLEnum.Texture2D, texture, 0);
        gl.DrawBuffer(DrawBufferMode.None);
        gl.ReadBuffer(ReadBufferMode.None);
    }

    /// <summary>Places the map for a view, and returns the sun's projection.</summary>
    public Matrix4x4 Aim(in Viewpoint view, float distance, ref ViewUniforms uniforms)
    {
        float radius = distance * Radius;
        float texel = 2 * radius / size;
        var toSunSpace = Matrix4x4.CreateFromQuaternion(Quaternion.Conjugate(Quaternion.Look(-uniforms.ToSun)));
        var centre = Vector3.Transform(view.Eye + view.Forward * distance * CentreAhead, toSunSpace);

        // Moving by whole texels keeps the edges of shadows from crawling as the camera moves.
        centre = Vector3.Round(centre / texel) * texel;
        var toClip =
            toSunSpace
            * Matrix4x4.CreateTranslation(-centre)
            * Matrix4x4.CreateScale(new Vector3(1, 1, 1 / HalfDepth) / radius);

        uniforms.ToShadow = toClip * ClipToTexture;
        uniforms.ShadowTexel = 1f / size;
        uniforms.ShadowTexelMetres = texel;
        uniforms.ShadowDepthScale = 2 * radius / HalfDepth;
        uniforms.ShadowTaps = Taps;
        return toClip;
    }

    public void Begin()
    {
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, framebuffer);
        gl.Viewport(0, 0, size, size);
        gl.Clear(ClearBufferMask.DepthBufferBit);
        gl.Enable(EnableCap.DepthClamp);
        gl.Enable(EnableCap.PolygonOffsetFill);
        gl.PolygonOffset(SlopeBias, DepthBias);
    }

    public void End()
    {
        gl.Disable(EnableCap.DepthClamp);
        gl.Disable(EnableCap.PolygonOffsetFill);
    }
}
