/*
 * Owns the clock, log and data folder that a derived class passes to its world through Options,
 * and moves that world on only when asked. Run and Tap go through Step, which advances the wall
 * clock and then calls StepWorld, where a derived class can add work around each frame. The
 * derived class must set World before anything here is used.
 */
using System.Runtime.InteropServices;
using Desktop.Windowing;

namespace Playtest.Hosting;

/// <summary>Runs a world frame by frame on a manual clock, with a temporary data folder and, if given one, a window.</summary>
public abstract class ManualHost(GameWindow? window) : IDisposable
{
    public const float Frame = 1f / 60;

    private readonly ManualWallClock wallClock = new();

    public World World { get; protected set; } = null!;
    public MemoryLog Log { get; } = new();
    public string DataFolder { get; } = Directory.CreateTempSubdirectory("playground-playtest-").FullName;
    public GameWindow? Window => window;

    public void Step(int frames = 1)
    {
        for (int i = 0; i < frames; i++)
        {
            wallClock.Advance(TimeSpan.FromSeconds(Frame));
            StepWorld();
        }
    }

    /// <summary>
    /// Rounds, so that a float quotient just under a whole number doesn't lose a frame. Less than
    /// half a frame steps nothing.
    /// </summary>
    public void Run(float seconds) => Step((int)MathF.Round(seconds / Frame));

    /// <param name="pixel">From the bottom left.</param>
    public void Tap(Vector2 pixel)
    {
        // Press and release are both posted before the first of the two steps.
        World.Input.PostPointerDown(Touch.MouseId, pixel);
        World.Input.PostPointerUp(Touch.MouseId, pixel);
        Step(2);
    }

    public void Resize(int width, int height)
    {
        // Without a window this alone sets the size; with one, Measure follows once the window has
        // its new size.
        World.Display.Size = new Vector2(width, height);
        window?.Resize(width, height);
        window?.Measure(World);
    }

    public void Dispose()
    {
        // The world goes before the folder that it was given to keep its data in.
        World.Dispose();
        Directory.Delete(DataFolder, recursive: true);
        GC.SuppressFinalize(this);
    }

    protected virtual void StepWorld() => World.Step(Frame);

    protected WorldOptions Options(int seed) =>
        new()
        {
            Seed = seed,
            DataFolder = DataFolder,
            WallClock = wallClock,
            LogSinks = [Log],
        };

    protected void SavePicture(string folder, string name)
    {
        string path = Path.Combine(folder, $"{name}.png");
        // A blank picture doesn't stop the run; it is logged as an error, which Studio.Errors then
        // counts.
        if (IsBlank(window!.SavePng(World, path)))
            Log.Write(new LogEntry(LogLevel.Error, $"The picture {name} is blank."));
        Console.WriteLine($"{path}: {window.DrawCalls} draws, {window.Triangles} triangles with the shadows");
    }

    /// <summary>Even the plainest screen has more colours than a bare sky or a fade has.</summary>
    private static bool IsBlank(byte[] pixels)
    {
        const int fewestColors = 24;
        // Drops the top byte and the low four bits of the other three, so near shades count as
        // one: 0x12 and 0x1F both become 0x10.
        const uint highBits = 0x00F0F0F0;
        var colors = new HashSet<uint>();
        foreach (uint pixel in MemoryMarshal.Cast<byte, uint>(pixels))
            colors.Add(pixel & highBits);
        return colors.Count < fewestColors;
    }
}
