namespace TestSupport;

/// <summary>A bare world with one live, empty scene, a temporary data folder and a log that tests can read.</summary>
public sealed class TestWorld : IDisposable
{
    public const float Frame = 1f / 60;

    public TestWorld(params SceneDefinition[] scenes)
    {
        World = new World(
            new WorldOptions
            {
                Seed = 1,
                DataFolder = DataFolder,
                WallClock = WallClock,
                LogSinks = [Log],
                Scenes = scenes,
            }
        );
    }

    public World World { get; private set; }
    public MemoryLog Log { get; } = new();
    public ManualWallClock WallClock { get; } = new();
    public string DataFolder { get; } = Directory.CreateTempSubdirectory("playground-test-").FullName;

    /// <summary>Components added below it are created and enabled at once.</summary>
    public Node Root => World.Scenes.Persistent.Root;

    public T Add<T>(T component)
        where T : Component => Root.Add(typeof(T).Name).Add(component);

    public void Step(int frames = 1)
    {
        for (int i = 0; i < frames; i++)
        {
            WallClock.Advance(TimeSpan.FromSeconds(Frame));
            World.Step(Frame);
        }
    }

    public void Run(float seconds) => Step((int)MathF.Round(seconds / Frame));

    public string PathOf(string file) => Path.Combine(DataFolder, file);

    public string Read(string file) => File.ReadAllText(PathOf(file));

    public void Write(string file, string text) => File.WriteAllText(PathOf(file), text);

    /// <summary>Ends the world and starts an empty one on the same data folder, clock and log.</summary>
    public void Restart()
    {
        World.Dispose();
        World = new World(World.Options);
    }

    public void Dispose()
    {
        World.Dispose();
        Directory.Delete(DataFolder, recursive: true);
    }
}
