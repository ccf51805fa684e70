/*
 * Turns a world seen by a camera, or a photo set, into a picture on a surface, and draws overlays
 * and the smoothing filter into whichever framebuffer is bound. Both Draw overloads build the
 * uniforms, let the shadow map and the lamp picker fill in their parts, queue the meshes and run
 * DrawPasses. Shaders get the view through one uniform buffer, which Share rewrites whenever the
 * projection changes. Blending is off and depth writes are on between calls, and each method
 * relies on that.
 */
using Desktop.Graphics.Gpu;
using Silk.NET.OpenGL;
using Texture = Engine.Rendering.Texture;

namespace Desktop.Graphics;

/// <summary>The passes of one picture: shadows, solid meshes, sky, then all that is blended over them.</summary>
internal sealed class ViewRenderer
{
    /// <summary>Wind and twinkle repeat after this long, before a float would lose their fine steps.</summary>
    private const double AnimationPeriod = 1000;

    // Far distances are authored for a 50 degree view on a software driver. A longer lens or a graphics card gets more.
    private const float UsualHalfHeight = 0.466f;
    private const float GraphicsCardDetail = 3;

    private readonly Device device;
    private readonly GL gl;
    private readonly ShadowMap shadows;
    private readonly MeshQueue queue;
    private readonly MeshPainter meshPainter;
    private readonly QuadPainter quadPainter;
    private readonly ShaderFamily sky;
    private readonly ShaderFamily smoothing;
    private readonly LampPicker lamps = new();
    private readonly uint uniformBuffer;
    /// <summary>
    /// Holds no attributes, but OpenGL's core profile refuses to draw without a vertex array bound.
    /// </summary>
    private readonly uint noVertices;

    public ViewRenderer(Device device, GpuCache<Mesh, GpuMesh> meshes, GpuCache<Texture, GpuTexture> textures)
    {
        (this.device, gl) = (device, device.Gl);
        shadows = new ShadowMap(device, device.IsSoftware ? 1280u : 2048u);
        queue = new MeshQueue(meshes, textures, lamps);
        meshPainter = new MeshPainter(device);
        quadPainter = new QuadPainter(device, textures);
        sky = new ShaderFamily(device, "sky");
        smoothing = new ShaderFamily(device, "smooth");
        uniformBuffer = device.Create(ObjectIdentifier.Buffer);
        noVertices = device.Create(ObjectIdentifier.VertexArray);
        gl.DepthFunc(DepthFunction.Lequal);
        // For colours already multiplied by their alpha: the result is source + target * (1 -
        // alpha), so a colour with alpha 0 purely adds light.
        gl.BlendFunc(BlendingFactor.One, BlendingFactor.OneMinusSrcAlpha);
    }

    public void Draw(World world, Camera camera, QuadBatch quads, Surface surface)
    {
        var air = world.Scenes.Active.Atmosphere;
        var viewpoint = Viewpoint.Of(camera);
        // The remainder is taken as a double, before the cast can lose the fine steps.
        var view = new ViewUniforms(viewpoint, air, (float)(world.Clock.Now % AnimationPeriod));
        // Aim and Pick write into the view, so both come before the queue and the passes read it.
        var toSunClip = shadows.Aim(viewpoint, air.ShadowDistance, ref view);
        lamps.Pick(world.Stage.Lights, camera.Sees, ref view);
        // Half the usual height, 0.233, gives a zoom of 2, and so 6 on a graphics card. Wider
        // views stay at 1.
        float zoom = MathF.Max(1, UsualHalfHeight / viewpoint.HalfExtent.Y);
        queue.Begin(view, toSunClip, zoom * (device.IsSoftware ? 1 : GraphicsCardDetail));
        foreach (var renderer in world.Stage.Meshes)
        {
            if ((renderer.Node.Layer & camera.Sees) != 0)
                queue.Add(renderer);
        }
        DrawPasses(view, toSunClip, surface, showsSky: camera.Target is null, quads);
    }

    public void Draw(PhotoSet set, float aspect, Surface surface)
    {
        var viewpoint = Viewpoint.Of(set, aspect);
        var view = new ViewUniforms(viewpoint, set.Atmosphere, seconds: 0);
        // With this distance the shadow sphere is centred at 0.9 of the way to the subject and
        // reaches 1.2 times that way around, so the subject lies inside.
        var toSunClip = shadows.Aim(viewpoint, 2 * Vector3.Distance(set.Eye, set.LookAt), ref view);
        // The picker is shared with the camera views, so it has to be told that a photo has no
        // lights.
        lamps.Pick([], Layers.None, ref view);
        queue.Begin(view, toSunClip);
        foreach (var (mesh, material, pose) in set.Models)
            queue.Add(mesh, material, pose);
        DrawPasses(view, toSunClip, surface, set.ShowsSky, quads: null);
    }

    /// <summary>Fills the bound framebuffer with a picture, its edges smoothed.</summary>
    public void DrawSmoothed(GpuTexture picture, int width, int height)
    {
        gl.Viewport(0, 0, (uint)width, (uint)height);
        gl.Disable(EnableCap.DepthTest);
        picture.Bind();
        Cover(smoothing, ShaderFeatures.None);
    }

    /// <summary>Draws quads given in pixels over the bound framebuffer.</summary>
    public void DrawOverlay(QuadBatch quads, int width, int height)
    {
        // At a width of 800, x = 0, 400 and 800 become -1, 0 and 1. Pixels count from the bottom
        // left, as the scissor's do, and depth is flattened to 0.
        var toClip = Matrix4x4.CreateScale(2f / width, 2f / height, 0) * Matrix4x4.CreateTranslation(-1, -1, 0);
        Share(new ViewUniforms { ToClip = toClip });
        gl.Viewport(0, 0, (uint)width, (uint)height);
        gl.Disable(EnableCap.DepthTest);
        gl.Enable(EnableCap.Blend);
        quadPainter.Draw(quads);
        gl.Disable(EnableCap.Blend);
    }

    private void DrawPasses(
        in ViewUniforms view,
        in Matrix4x4 toSunClip,
        Surface surface,
        bool showsSky,
        QuadBatch? quads
    )
    {
        gl.Enable(EnableCap.DepthTest);
        meshPainter.SetBones(queue.Bones);
        meshPainter.ManyLamps = lamps.ManyCount;

        // The same uniforms with the sun's projection in place of the camera's, so that meshes are
        // drawn as the sun sees them.
        Share(view with { ToClip = toSunClip });
        shadows.Begin();
        // Meshes nearer the sun than the map's volume still cast shadows into it. Depth clamping,
        // on until End, keeps them from being cut away.
        meshPainter.Draw(queue.Casters, new Frustum(toSunClip, isOpenBehind: true));
        shadows.End();

        var frustum = new Frustum(view.ToClip);
        Share(view);
        surface.BindAndClear();
        meshPainter.Draw(queue.Solid, frustum, view.Eye);

        // Sky and blended things are tested against the solid meshes' depth but leave none, so
        // they can't hide one another.
        gl.DepthMask(false);
        if (showsSky)
            Cover(sky, view.Stars > 0 ? ShaderFeatures.Stars : ShaderFeatures.None);
        gl.Enable(EnableCap.Blend);
        meshPainter.Draw(queue.Blended, frustum);
        if (quads is not null)
            quadPainter.Draw(quads);
        gl.Disable(EnableCap.Blend);
        // Clearing obeys this mask too: left off, the next pass would keep the old depth.
        gl.DepthMask(true);
    }

    /// <summary>
    /// Draws one triangle over the whole viewport. No vertex data is bound, so the shader has to
    /// place the corners itself.
    /// </summary>
    private void Cover(ShaderFamily shaders, ShaderFeatures features)
    {
        shaders.Use(features);
        gl.BindVertexArray(noVertices);
        gl.DrawArrays(PrimitiveType.Triangles, 0, 3);
        device.CountDraw(1);
    }

    /// <summary>
    /// OpenGL keeps commands in order, so draws issued before a refill still see the earlier
    /// values.
    /// </summary>
    private void Share(in ViewUniforms view)
    {
        device.Fill(BufferTargetARB.UniformBuffer, uniformBuffer, new ReadOnlySpan<ViewUniforms>(in view));
        gl.BindBufferBase(BufferTargetARB.UniformBuffer, 0, uniformBuffer);
    }
}
