using System.Collections.Concurrent;

namespace Desktop;

/// <summary>
/// Work done beside the loading screen that would otherwise stall a later frame. A failure costs only that head start:
/// it is kept for the game's thread, which owns the log.
/// </summary>
internal sealed class WarmUp : ILogSink
{
    private readonly ConcurrentQueue<Exception> failures = new();
    private readonly Thread[] threads;

    public WarmUp(IReadOnlyList<SceneDefinition> scenes, IReadOnlyList<AudioClip> clips) =>
        threads = [
            InBackground([() => Build(scenes), SolverWarmUp.Run]),
            InBackground([.. clips.Select(clip => (Action)(() => Prepare(clip)))]),
        ];

    public bool IsDone => !threads.Any(thread => thread.IsAlive);

    public void LogFailures()
    {
        while (failures.TryDequeue(out var failure))
            Log.Exception(failure);
    }

    void ILogSink.Write(LogEntry entry)
    {
        if (entry.Exception is { } failure)
            failures.Enqueue(failure);
    }

    private static void Prepare(AudioClip clip)
    {
        const float musicSeconds = 10;
        clip.Prepare();
        if (clip.Length > musicSeconds)
            Memory.GiveBack();
    }

    /// <summary>Meshes are made, and code is compiled, on first use. The scenes are never activated.</summary>
    private void Build(IReadOnlyList<SceneDefinition> scenes)
    {
        using var world = new World(
            new WorldOptions
            {
                Seed = 0,
                DataFolder = "",
                WallClock = TimeProvider.System,
                LogSinks = [this],
                Scenes = scenes,
            }
        );
        foreach (var scene in scenes)
        {
            world.Scenes.Load(scene.Name).AllowActivation = false;
            world.Step(0);
            Memory.GiveBack();
        }
    }

    private Thread InBackground(Action[] jobs)
    {
        var thread = new Thread(() => Array.ForEach(jobs, Attempt)) { IsBackground = true };
        thread.Start();
        return thread;
    }

    private void Attempt(Action job)
    {
        try
        {
            job();
        }
        catch (Exception exception)
        {
            failures.Enqueue(exception);
        }
    }
}
