using Content.App;
using Desktop.Windowing;

namespace Playtest.Hosting;

/// <summary>No result came in the time that the rules allow, or no control leads on.</summary>
public sealed class StuckException(string message) : Exception(message);

/// <summary>One run of the real game, from the loading screen on.</summary>
public sealed class Session : ManualHost
{
    /// <summary>How long a person takes to act on what they see.</summary>
    public const float ReactionSeconds = 0.25f;

    private readonly HashSet<string> shotsTaken = [];
    private readonly IReadOnlyList<SceneDefinition> scenes;

    /// <param name="files">Put into the data folder before the start, by name.</param>
    /// <param name="scenes">In place of the game's own.</param>
    public Session(
        int seed = 1,
        GameWindow? window = null,
        IReadOnlyDictionary<string, string>? files = null,
        IReadOnlyList<SceneDefinition>? scenes = null
    )
        : base(window)
    {
        Seed = seed;
        this.scenes = scenes ?? [];
        Whim = new RandomStream(seed * 7919);
        foreach (var (name, text) in files ?? new Dictionary<string, string>())
            File.WriteAllText(Path.Combine(DataFolder, name), text);
        Launch();
    }

    public event Action? Stepping;
    public event Action? Stepped;

    public int Seed { get; private set; }

    /// <summary>The player's own randomness, apart from the game's.</summary>
    public RandomStream Whim { get; }

    /// <summary>Real time since the launch.</summary>
    public float Seconds => (float)World.Clock.RealNow;

    /// <summary>A step beyond it throws a <see cref="StuckException"/>, so that no script can loop for ever.</summary>
    public float Deadline { get; set; } = float.MaxValue;

    /// <summary>Where <see cref="Shot"/> saves, and what its file names start with. Without it no picture is taken.</summary>
    public (string Folder, string Prefix)? Album { get; set; }

    public int Shots => shotsTaken.Count;
    public string SceneName => World.Scenes.Active.Name;

    /// <summary>The first component of a type in any scene. It searches, so keep what it returns.</summary>
    public T Find<T>()
        where T : class =>
        FindAll<T>().FirstOrDefault() ?? throw new StuckException($"No {typeof(T).Name} in {SceneName}.");

    public List<T> FindAll<T>()
        where T : class => World.Scenes.FindAll<T>();

    public void Until(Func<bool> condition, float seconds, string what)
    {
        for (float end = Seconds + seconds; !condition(); Step())
        {
            if (Seconds > end)
                throw new StuckException($"Waited {seconds} s in {SceneName} for {what}.");
        }
    }

    /// <summary>Watches something on the screen as a person would: the answer is a reaction time old.</summary>
    public Sight<T> Watch<T>(Func<T> look) => new(this, look);

    /// <summary>Takes a picture, the first time that a name is asked for.</summary>
    public void Shot(string name)
    {
        if (Album is var (folder, prefix) && shotsTaken.Add(name))
            SavePicture(folder, $"{prefix}-{name}");
    }

    /// <summary>Ends the run, in order or as a kill would, and starts another on the same data folder.</summary>
    public void Relaunch(bool quitInOrder = true, int? seed = null)
    {
        Seed = seed ?? Seed;
        if (quitInOrder)
            World.Quit();
        World.Dispose();
        Launch();
    }

    protected override void StepWorld()
    {
        if (Seconds > Deadline)
            throw new StuckException($"No result in {SceneName} in the time allowed.");
        Stepping?.Invoke();
        base.StepWorld();
        Stepped?.Invoke();
    }

    private void Launch()
    {
        World = GameApp.Start(Options(Seed) with { Scenes = scenes });
        Window?.Measure(World);
    }
}
