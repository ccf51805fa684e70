using Desktop.Graphics.Gpu;
using Silk.NET.OpenGL;
using Texture = Engine.Rendering.Texture;

namespace Desktop.Graphics;

/// <summary>Draws a world's stage: the cameras with targets, the main camera, and the overlays over it.</summary>
internal sealed class Renderer
{
    private const uint Screen = 0;

    /// <summary>A photo up to this wide is taken at twice its size. A larger one is a sheet, seen small anyway.</summary>
    private const int WidestSupersampled = 512;

    // How many frames a thing is kept unused. Textures stay longest, as painting one again takes time.
    private const int MeshIdleFrames = 600;
    private const int TextureIdleFrames = 3600;
    private const int SurfaceIdleFrames = 3;

    private readonly Device device;
    private readonly GpuCache<Mesh, GpuMesh> meshes;
    private readonly GpuCache<Texture, GpuTexture> textures;
    private readonly GpuCache<SurfaceFormat, Surface> surfaces;
    private readonly ViewRenderer views;
    private readonly QuadBatch quads = new();

    public Renderer(Device device)
    {
        this.device = device;
        meshes = new(mesh => new GpuMesh(device, mesh), MeshIdleFrames);
        textures = new(
            texture => new GpuTexture(
                device,
                texture.Width,
                texture.Height,
                texture is PaintedTexture { Repeats: true }
            ),
            TextureIdleFrames
        );
        surfaces = new(format => new Surface(device, format), SurfaceIdleFrames);
        views = new ViewRenderer(device, meshes, textures);
    }

    public void Draw(World world, int width, int height, Quality quality)
    {
        device.ResetCounts();
        meshes.BeginFrame();
        textures.BeginFrame();
        surfaces.BeginFrame();

        foreach (var renderer in world.Stage.Meshes)
            Prepare(renderer.Material.Texture);
        foreach (var camera in world.Stage.Cameras)
        {
            if (camera.Target is { } target)
                DrawToTexture(world, camera, target);
        }
        if (Camera.Main is { } main)
            DrawToScreen(world, main, width, height, quality);
        else
            ClearScreen();
        DrawOverlays(world, width, height);
    }

    /// <summary>Makes the first of the textures that is not ready, and counts those before it as used.</summary>
    public void KeepReady(ReadOnlySpan<Texture> wanted)
    {
        foreach (var texture in wanted)
        {
            if (textures[texture].Version is not null)
                continue;
            Prepare(texture);
            return;
        }
    }

    /// <summary>The screen as just drawn: bytes R, G, B, A, top row first.</summary>
    public byte[] ReadScreen(int width, int height)
    {
        var pixels = new byte[width * height * 4];
        device.Gl.ReadPixels(
            0,
            0,
            (uint)width,
            (uint)height,
            PixelFormat.Rgba,
            PixelType.UnsignedByte,
            pixels.AsSpan()
        );
        Pixels.Flip(pixels, width);
        return pixels;
    }

    public void FreeUnusedMeshes() => meshes.Trim();

    public void FreeUnused()
    {
        meshes.Trim();
        textures.Trim();
        surfaces.Trim();
    }

    private void DrawToTexture(World world, Camera camera, RenderTexture target) =>
        DrawCamera(world, camera, new(target.Width, target.Height, device.Samples))
            .CopyTo(textures[target].Framebuffer, target.Width, target.Height);

    private void DrawToScreen(World world, Camera camera, int width, int height, Quality quality)
    {
        int Scaled(int pixels) => (int)MathF.Ceiling(pixels * quality.Scale);
        var format = new SurfaceFormat(Scaled(width), Scaled(height), quality.IsMultisampled ? device.Samples : 0);
        var surface = DrawCamera(world, camera, format);
        if (surface.Picture is { } picture)
        {
            device.Gl.BindFramebuffer(FramebufferTarget.Framebuffer, Screen);
            views.DrawSmoothed(picture, width, height);
        }
        else
            surface.CopyTo(Screen, width, height);
    }

    private Surface DrawCamera(World world, Camera camera, SurfaceFormat format)
    {
        quads.Clear();
        foreach (var renderer in world.Stage.Quads)
        {
            if ((renderer.Node.Layer & camera.Sees) == 0)
                continue;
            try
            {
                renderer.Draw(quads, camera);
            }
            catch (Exception exception)
            {
                Log.Exception(exception);
            }
        }
        PrepareQuads();
        var surface = surfaces[format];
        views.Draw(world, camera, quads, surface);
        return surface;
    }

    private void ClearScreen()
    {
        device.Gl.BindFramebuffer(FramebufferTarget.Framebuffer, Screen);
        device.Gl.ClearBuffer(BufferKind.Color, 0, [0f, 0, 0, 1]);
    }

    private void DrawOverlays(World world, int width, int height)
    {
        quads.Clear();
        foreach (var overlay in world.Stage.Overlays)
        {
            try
            {
                quads.Clip = null;
                overlay.Draw(quads);
            }
            catch (Exception exception)
            {
                Log.Exception(exception);
            }
        }
        PrepareQuads();
        device.Gl.BindFramebuffer(FramebufferTarget.Framebuffer, Screen);
        views.DrawOverlay(quads, width, height);
    }

    private void PrepareQuads()
    {
        foreach (var run in quads.Runs)
            Prepare(run.Texture);
    }

    /// <summary>Paints or photographs a texture that needs it. This draws, so it can't wait until a pass is under way.</summary>
    private void Prepare(Texture? texture)
    {
        if (texture is null)
            return;
        var stored = textures[texture];
        int version = texture is PaintedTexture source ? source.Version : 0;
        if (stored.Version == version)
            return;
        stored.Version = version;
        try
        {
            if (texture is PaintedTexture painted)
                stored.Upload(painted.Paint());
            else if (texture is Photo photo)
                Take(photo, stored);
            else
                _ = stored.Framebuffer; // Clears a camera's target, which may be shown before it is first drawn into.
        }
        catch (Exception exception)
        {
            Log.Exception(exception);
        }
    }

    private void Take(Photo photo, GpuTexture stored)
    {
        var set = photo.Arrange();
        foreach (var model in set.Models)
            Prepare(model.Material.Texture);

        int factor = photo.Width <= WidestSupersampled ? 2 : 1;
        var large = new SurfaceFormat(photo.Width * factor, photo.Height * factor, 0);
        int samples = device.IsSoftware ? 0 : device.Samples;
        var drawn = surfaces[large with { Samples = samples }];
        views.Draw(set, (float)photo.Width / photo.Height, drawn);
        if (samples > 0)
            drawn.CopyTo(surfaces[large].Framebuffer, large.Width, large.Height);
        surfaces[large].CopyTo(stored.Framebuffer, photo.Width, photo.Height);
        stored.BuildMipmaps();

        // A driver may hold the working memory of every photo of a frame until it is made to finish.
        device.Gl.Finish();
    }
}
