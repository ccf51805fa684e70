using System.Diagnostics;
using Desktop.Graphics;
using Desktop.Graphics.Gpu;
using SDL;
using Silk.NET.OpenGL;
using SkiaSharp;
using static SDL.SDL3;

namespace Desktop.Windowing;

/// <summary>There is no display, or none that offers OpenGL 3.3. The message is one line, fit to show.</summary>
public sealed class WindowUnavailableException(string message) : Exception(message);

/// <summary>The window: it feeds its events to a world and draws that world. It can serve one world after another.</summary>
public sealed unsafe class GameWindow : IDisposable
{
    public const int DefaultWidth = 1280;
    public const int DefaultHeight = 720;
    private const string Title = "Playground Trials";
    private const int SmallestWidth = 640;
    private const int SmallestHeight = 360;
    private const string NoOpenGl = "OpenGL 3.3 is not available";

    private readonly SDL_Window* window;
    private readonly SDL_GLContextState* context;
    private readonly Device device;
    private readonly Renderer renderer;
    private readonly EventPump events;
    private readonly QualityGovernor governor;
    private bool? verticalSync;

    /// <exception cref="WindowUnavailableException"/>
    public GameWindow(int width = DefaultWidth, int height = DefaultHeight)
    {
        SetHints();
        Require(SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_VIDEO), "there is no display to open a window on");
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_MAJOR_VERSION, 3);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_MINOR_VERSION, 3);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_PROFILE_MASK, (int)SDL_GLProfile.SDL_GL_CONTEXT_PROFILE_CORE);
        SDL_GL_SetAttribute(
            SDL_GLAttr.SDL_GL_CONTEXT_FLAGS,
            (int)SDL_GLContextFlag.SDL_GL_CONTEXT_FORWARD_COMPATIBLE_FLAG
        );
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_DEPTH_SIZE, 0);

        const SDL_WindowFlags flags =
            SDL_WindowFlags.SDL_WINDOW_OPENGL
            | SDL_WindowFlags.SDL_WINDOW_RESIZABLE
            | SDL_WindowFlags.SDL_WINDOW_HIGH_PIXEL_DENSITY;
        float scale = ContentScale(width, height);
        window = SDL_CreateWindow(Title, (int)(width * scale), (int)(height * scale), flags);
        Require(window != null, NoOpenGl);
        context = SDL_GL_CreateContext(window);
        Require(context != null, NoOpenGl);
        SDL_SetWindowMinimumSize(window, SmallestWidth, SmallestHeight);

        device = new Device(GL.GetApi(name => SDL_GL_GetProcAddress(name)));
        renderer = new Renderer(device);
        governor = new QualityGovernor(device.IsSoftware);
        events = new EventPump(window);
    }

    /// <summary>The user has closed the window.</summary>
    public bool IsCloseRequested => events.IsCloseRequested;

    public bool IsMinimized => events.IsMinimized;
    public string DeviceName => device.Name;

    /// <summary>For pictures and measurements that must compare. Without it the quality follows the frame time.</summary>
    public Quality? FixedQuality { get; set; }

    public Quality Quality => FixedQuality ?? governor.Quality;

    /// <summary>Of the latest picture, its shadows and overlays included.</summary>
    public int DrawCalls => device.DrawCalls;

    /// <inheritdoc cref="DrawCalls"/>
    public int Triangles => device.Triangles;

    /// <summary>The buffers, textures and other OpenGL objects that exist now.</summary>
    public int LiveObjects => device.LiveObjects;

    public (int Width, int Height) PixelSize
    {
        get
        {
            int width,
                height;
            SDL_GetWindowSizeInPixels(window, &width, &height);
            return (Math.Max(width, 1), Math.Max(height, 1));
        }
    }

    public void SetIcon(PaintedTexture icon)
    {
        fixed (byte* pixels = icon.Paint())
        {
            var surface = SDL_CreateSurfaceFrom(
                icon.Width,
                icon.Height,
                SDL_PixelFormat.SDL_PIXELFORMAT_ABGR8888,
                (nint)pixels,
                icon.Width * 4
            );
            SDL_SetWindowIcon(window, surface);
            SDL_DestroySurface(surface);
        }
    }

    /// <summary>A world learns of the new size from the next <see cref="Pump"/> or <see cref="Measure"/>.</summary>
    public void Resize(int width, int height)
    {
        SDL_SetWindowSize(window, width, height);
        SDL_SyncWindow(window);

        // Some drivers resize the back buffer only at a swap.
        SDL_GL_SwapWindow(window);
    }

    /// <summary>Hands the world the user's input, changes of focus and pause, and the window's size.</summary>
    public void Pump(World world)
    {
        events.Pump(world);
        Measure(world);
    }

    /// <summary>Tells the world only the window's size: for scripted runs, which real input must not disturb.</summary>
    public void Measure(World world)
    {
        var (width, height) = PixelSize;
        world.Display.Size = new Vector2(width, height);
        world.Display.Density = SDL_GetWindowDisplayScale(window) is > 0 and var scale ? scale : 1;
    }

    public void Draw(World world)
    {
        long start = Stopwatch.GetTimestamp();
        Render(world);
        Present(world);
        if (FixedQuality is null)
            governor.Record(Stopwatch.GetElapsedTime(start));
    }

    /// <summary>Draws the world and saves the picture.</summary>
    /// <returns>The picture's bytes: R, G, B and A of each pixel.</returns>
    public byte[] SavePng(World world, string path)
    {
        var (width, height) = Render(world);
        var format = new SKImageInfo(width, height, SKColorType.Rgba8888, SKAlphaType.Opaque);
        byte[] pixels = renderer.ReadScreen(width, height);
        using var image = SKImage.FromPixelCopy(format, pixels);
        Present(world);

        using var png = image.Encode(SKEncodedImageFormat.Png, 100);
        Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(path))!);
        File.WriteAllBytes(path, png.AsSpan());
        return pixels;
    }

    /// <summary>Called every frame, it makes slow pictures one at a time before they are needed, and keeps them.</summary>
    public void KeepReady(ReadOnlySpan<Engine.Rendering.Texture> textures) => renderer.KeepReady(textures);

    /// <summary>Frees now, rather than in a while, the objects of all that the latest picture did not need.</summary>
    public void FreeUnused() => renderer.FreeUnused();

    /// <summary>As <see cref="FreeUnused"/>, but it keeps the textures, which take time to paint again.</summary>
    public void FreeUnusedMeshes() => renderer.FreeUnusedMeshes();

    public void Dispose()
    {
        SDL_GL_DestroyContext(context);
        SDL_DestroyWindow(window);
        SDL_QuitSubSystem(SDL_InitFlags.SDL_INIT_VIDEO);
    }

    private static void SetHints()
    {
        // Left to itself SDL falls back on a driver that shows nothing, and the game would run unseen.
        if (OperatingSystem.IsLinux())
            SDL_SetHint(
                SDL_HINT_VIDEO_DRIVER,
                Environment.GetEnvironmentVariable("WAYLAND_DISPLAY") is null ? "x11" : "x11,wayland"
            );
        SDL_SetHint(SDL_HINT_NO_SIGNAL_HANDLERS, "1");
        SDL_SetHint(SDL_HINT_TOUCH_MOUSE_EVENTS, "0");
        SDL_SetHint(SDL_HINT_MOUSE_TOUCH_EVENTS, "0");
        SDL_SetHint(SDL_HINT_MOUSE_FOCUS_CLICKTHROUGH, "1");
    }

    /// <summary>Where windows are sized in pixels, a dense screen needs more of them, as far as it has room.</summary>
    private static float ContentScale(int width, int height)
    {
        var display = SDL_GetPrimaryDisplay();
        SDL_Rect room;
        if (!SDL_GetDisplayUsableBounds(display, &room))
            return 1;
        float fitting = 0.9f * MathF.Min((float)room.w / width, (float)room.h / height);
        return MathF.Max(1, MathF.Min(SDL_GetDisplayContentScale(display), fitting));
    }

    private static void Require(bool succeeded, string problem)
    {
        if (succeeded)
            return;
        string cause = SDL_GetError()?.ReplaceLineEndings(" ") ?? "";
        SDL_QuitSubSystem(SDL_InitFlags.SDL_INIT_VIDEO);
        throw new WindowUnavailableException($"{Title} can't start: {problem} ({cause}).");
    }

    private (int Width, int Height) Render(World world)
    {
        var (width, height) = PixelSize;
        renderer.Draw(world, width, height, Quality);
        return (width, height);
    }

    private void Present(World world)
    {
        if (verticalSync != world.Display.VerticalSync)
        {
            verticalSync = world.Display.VerticalSync;
            SDL_GL_SetSwapInterval(world.Display.VerticalSync ? 1 : 0);
        }
        SDL_GL_SwapWindow(window);
    }
}
