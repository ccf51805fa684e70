using System.Diagnostics;
using Desktop.Graphics;
using Desktop.Windowing;

namespace Playtest.Galleries;

/// <summary>A bare world in a real window, with a camera, for a gallery to fill and photograph.</summary>
public sealed class Studio : IDisposable
{
    private const float Frame = 1f / 60;

    private readonly GameWindow window;
    private readonly string folder;
    private readonly string dataFolder = Directory.CreateTempSubdirectory("playground-gallery-").FullName;
    private readonly ManualWallClock wallClock = new();
    private readonly MemoryLog log = new();

    public Studio(GameWindow window, string folder)
    {
        (this.window, this.folder) = (window, folder);
        window.FixedQuality = Quality.Best;
        window.Resize(GameWindow.DefaultWidth, GameWindow.DefaultHeight);
        Open(_ => { });
    }

    public World World { get; private set; } = null!;
    public Scene Scene => World.Scenes.Active;
    public Camera Camera { get; private set; } = null!;
    public int Shots { get; private set; }
    public int Errors => log.Errors.Count();

    /// <summary>Starts a new world whose one scene is built, and then activated, as the game's scenes are.</summary>
    public void Open(Action<Scene> buildScene)
    {
        World?.Dispose();
        World = new World(
            new WorldOptions
            {
                Seed = 1,
                DataFolder = dataFolder,
                WallClock = wallClock,
                LogSinks = [log, new ConsoleLog()],
                Scenes = [new SceneDefinition("Gallery", buildScene)],
            }
        );
        window.Measure(World);
        Camera = World.Scenes.Persistent.Add(new Camera());
        Look(from: new Vector3(0, 3, -8), at: Vector3.Up);
        World.Scenes.Active = World.Scenes.LoadNow(0);
    }

    public void Look(Vector3 from, Vector3 at, float fieldOfView = 50)
    {
        Camera.Node.Position = from;
        Camera.Node.LookAt(at);
        Camera.FieldOfView = fieldOfView;
    }

    public void Resize(int width, int height)
    {
        window.Resize(width, height);
        window.Measure(World);
    }

    public void Step(int frames = 1)
    {
        for (int i = 0; i < frames; i++)
        {
            wallClock.Advance(TimeSpan.FromSeconds(Frame));
            World.Step(Frame);
        }
    }

    public void Run(float seconds) => Step((int)MathF.Round(seconds / Frame));

    /// <param name="pixel">From the bottom left.</param>
    public void Tap(Vector2 pixel)
    {
        World.Input.PostPointerDown(Touch.MouseId, pixel);
        World.Input.PostPointerUp(Touch.MouseId, pixel);
        Step(2);
    }

    /// <summary>Steps one frame and saves it as <paramref name="name"/>.png.</summary>
    public void Shot(string name)
    {
        Step();
        string path = Path.Combine(folder, $"{name}.png");
        window.SavePng(World, path);
        Shots++;
        Console.WriteLine($"{path}: {window.DrawCalls} draws, {window.Triangles} triangles with the shadows");
    }

    /// <summary>Prints what it costs to draw the present view, at the best quality and at the one that a slow driver gets.</summary>
    public void Time(string name, int frames = 30)
    {
        window.FixedQuality = Quality.Best with { IsMultisampled = false };
        TimeDrawing($"{name}, filtered", frames);
        window.SavePng(World, Path.Combine(folder, $"{name}-filtered.png"));
        window.FixedQuality = Quality.Best;
        TimeDrawing($"{name}, multisampled", frames);
    }

    private void TimeDrawing(string name, int frames)
    {
        var milliseconds = new double[frames];
        window.Draw(World);
        var processor = Environment.CpuUsage.TotalTime;
        long allocated = GC.GetAllocatedBytesForCurrentThread();
        for (int i = 0; i < frames; i++)
        {
            long start = Stopwatch.GetTimestamp();
            window.Draw(World);
            milliseconds[i] = Stopwatch.GetElapsedTime(start).TotalMilliseconds;
        }
        allocated = GC.GetAllocatedBytesForCurrentThread() - allocated;
        processor = Environment.CpuUsage.TotalTime - processor;
        Array.Sort(milliseconds);
        Console.WriteLine(
            $"{name}: median {milliseconds[frames / 2]:F1} ms, best {milliseconds[0]:F1} ms, "
                + $"{processor.TotalMilliseconds / frames:F0} ms over all cores, {allocated / frames} bytes a frame"
        );
    }

    public void Dispose()
    {
        World.Dispose();
        Directory.Delete(dataFolder, recursive: true);
    }
}
