using System.Diagnostics;
using Desktop.Graphics;
using Desktop.Windowing;
using Playtest.Hosting;

namespace Playtest.Galleries;

/// <summary>A bare world in a real window, with a camera, for a gallery to fill and photograph.</summary>
public sealed class Studio : ManualHost
{
    private readonly string folder;

    public Studio(GameWindow window, string folder)
        : base(window)
    {
        this.folder = folder;
        window.FixedQuality = Quality.Best;
        window.Resize(GameWindow.DefaultWidth, GameWindow.DefaultHeight);
        Open(_ => { });
    }

    public Scene Scene => World.Scenes.Active;
    public Camera Camera { get; private set; } = null!;
    public int Shots { get; private set; }
    public int Errors => Log.Errors.Count();

    /// <summary>Starts a new world whose one scene is built, and then activated, as the game's scenes are.</summary>
    public void Open(Action<Scene> buildScene)
    {
        World?.Dispose();
        World = new World(
            Options(seed: 1) with
            {
                LogSinks = [Log, new ConsoleLog()],
                Scenes = [new SceneDefinition("Gallery", buildScene)],
            }
        );
        Window!.Measure(World);
        Camera = World.Scenes.Persistent.Add(new Camera());
        Look(from: new Vector3(0, 3, -8), at: Vector3.Up);
        World.Scenes.LoadNow(0);
    }

    public void Look(Vector3 from, Vector3 at, float fieldOfView = 50)
    {
        Camera.Node.Position = from;
        Camera.Node.LookAt(at);
        Camera.FieldOfView = fieldOfView;
    }

    /// <summary>Steps one frame and saves it as <paramref name="name"/>.png.</summary>
    public void Shot(string name)
    {
        Step();
        SavePicture(folder, name);
        Shots++;
    }

    /// <summary>Draws the present view and counts the OpenGL objects that are left when all it doesn't need is freed.</summary>
    public int CountLiveObjects()
    {
        var window = Window ?? throw new InvalidOperationException("There is no window to count in.");
        window.Draw(World);
        window.FreeUnused();
        return window.LiveObjects;
    }

    /// <summary>Prints what it costs to draw the present view, at the best quality and at the one that a slow driver gets.</summary>
    public void Time(string name, int frames = 30)
    {
        Window!.FixedQuality = Quality.Best with { IsMultisampled = false };
        TimeDrawing($"{name}, filtered", frames);
        Window.SavePng(World, Path.Combine(folder, $"{name}-filtered.png"));
        Window.FixedQuality = Quality.Best;
        TimeDrawing($"{name}, multisampled", frames);
    }

    private void TimeDrawing(string name, int frames)
    {
        var milliseconds = new double[frames];
        Window!.Draw(World);
        var processor = Environment.CpuUsage.TotalTime;
        long allocated = GC.GetAllocatedBytesForCurrentThread();
        for (int i = 0; i < frames; i++)
        {
            long start = Stopwatch.GetTimestamp();
            Window.Draw(World);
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
}
