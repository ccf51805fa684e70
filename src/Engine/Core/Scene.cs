namespace Engine.Core;

/// <summary>A scene as authored: its name and the function that fills it.</summary>
public sealed record SceneDefinition(string Name, Action<Scene> Build);

/// <summary>One loaded copy of a scene.</summary>
public sealed class Scene
{
    internal Scene(string name, int buildIndex)
    {
        BuildIndex = buildIndex;
        Root = new Node(name) { Scene = this };
    }

    public string Name => Root.Name;
    public int BuildIndex { get; }
    public Node Root { get; }

    /// <summary>False while the scene is being built or its activation is held: no hook has run yet.</summary>
    public bool IsLoaded { get; private set; }

    /// <summary>Sky, sun and ambient light while this is the active scene.</summary>
    public Atmosphere Atmosphere { get; set; } = new();

    public Node Add(string name, Vector3 at = default, Vector3 euler = default) => Root.Add(name, at, euler);

    /// <summary>Adds a component on a node of its own.</summary>
    public T Add<T>(T component)
        where T : Component => Add(component.GetType().Name).Add(component);

    internal void Activate()
    {
        IsLoaded = true;
        Root.BringToLife();
    }
}
