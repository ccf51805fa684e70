namespace Engine.Core;

/// <summary>A load or an unload that proceeds at the start of later frames.</summary>
public sealed class SceneOperation
{
    /// <summary>Where a load stays while its activation is held.</summary>
    public const float HeldProgress = 0.9f;

    internal SceneOperation(Action<SceneOperation> advance) => Advance = advance;

    public float Progress { get; internal set; }
    public bool IsDone => Progress >= 1;
    public bool AllowActivation { get; set; } = true;

    internal Action<SceneOperation> Advance { get; }
}

/// <summary>The loaded scenes. Every load is additive.</summary>
public sealed class SceneManager
{
    private readonly IReadOnlyList<SceneDefinition> definitions;
    private readonly List<Scene> loaded = [];
    private readonly List<SceneOperation> operations = [];

    internal SceneManager(IReadOnlyList<SceneDefinition> definitions)
    {
        this.definitions = definitions;
        Persistent.Activate();
        Active = Persistent;
    }

    /// <summary>Never unloaded: a node moved here outlives the scene it came from.</summary>
    public Scene Persistent { get; } = new("Persistent", buildIndex: -1);

    /// <summary>The scene whose atmosphere lights the picture.</summary>
    public Scene Active { get; set; }

    public IReadOnlyList<Scene> Loaded => loaded;

    public Scene? Find(string name) => loaded.Find(scene => scene.Name == name);

    public Scene? Find(int buildIndex) => loaded.FindLast(scene => scene.BuildIndex == buildIndex);

    /// <summary>Searches every scene, inactive nodes included. Too slow for every frame.</summary>
    public List<T> FindAll<T>()
        where T : class => [.. Roots().SelectMany(root => root.GetAllInChildren<T>(includeInactive: true))];

    public List<Node> FindWithTag(string tag) =>
        [.. Roots().SelectMany(root => root.Subtree()).Where(node => node.Tag == tag)];

    /// <summary>Builds and activates a scene within the call, and makes it the active one.</summary>
    public Scene LoadNow(int buildIndex)
    {
        var scene = Active = Build(buildIndex);
        Activate(scene);
        return scene;
    }

    public SceneOperation Load(string name) => Load(definitions.Index().Single(entry => entry.Item.Name == name).Index);

    public SceneOperation Load(int buildIndex)
    {
        Scene? scene = null;
        return Begin(load =>
        {
            scene ??= Build(buildIndex);
            load.Progress = load.AllowActivation ? 1 : SceneOperation.HeldProgress;
            if (load.IsDone)
                Activate(scene);
        });
    }

    public SceneOperation Unload(string name) =>
        Begin(unload =>
        {
            if (Find(name) is { } scene)
                Destroy(scene);
            unload.Progress = 1;
        });

    internal void Advance()
    {
        // Operations that a scene's own hooks begin wait for the next frame.
        for (int i = 0, count = operations.Count; i < count; i++)
            operations[i].Advance(operations[i]);
        operations.RemoveAll(static operation => operation.IsDone);
    }

    internal void DestroyAll()
    {
        while (loaded.Count > 0)
            Destroy(loaded[^1]);
        Persistent.Root.Destroy();
    }

    private IEnumerable<Node> Roots() => loaded.Prepend(Persistent).Select(scene => scene.Root);

    private SceneOperation Begin(Action<SceneOperation> advance)
    {
        var operation = new SceneOperation(advance);
        operations.Add(operation);
        return operation;
    }

    private Scene Build(int buildIndex)
    {
        var definition = definitions[buildIndex];
        var scene = new Scene(definition.Name, buildIndex);
        try
        {
            definition.Build(scene);
        }
        catch (Exception exception)
        {
            Log.Exception(exception);
        }
        return scene;
    }

    private void Activate(Scene scene)
    {
        loaded.Add(scene);
        scene.Activate();
    }

    private void Destroy(Scene scene)
    {
        scene.Root.Destroy();
        loaded.Remove(scene);
        if (Active == scene)
            Active = Persistent;
    }
}
