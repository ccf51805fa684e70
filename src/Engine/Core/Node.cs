namespace Engine.Core;

/// <summary>Builds one copy of something onto a fresh node and returns its main component.</summary>
public delegate T Template<out T>(Node root);

/// <summary>An object in a scene: a place in the hierarchy, a pose and a list of components.</summary>
public sealed partial class Node(string name)
{
    private static int lastId;

    private readonly List<Node> children = [];
    private readonly List<Component> components = [];

    /// <summary>Tells nodes apart. It differs from run to run, so never order by it.</summary>
    public int Id { get; } = Interlocked.Increment(ref lastId);
    public string Name { get; set; } = name;
    public string? Tag { get; set; }
    public Layers Layer { get; set; } = Layers.Default;

    public Scene? Scene { get; internal set; }
    public Node? Parent { get; private set; }
    public IReadOnlyList<Node> Children => children;
    public IReadOnlyList<Component> Components => components;

    public bool ActiveSelf { get; private set; } = true;
    public bool ActiveInHierarchy { get; private set; } = true;
    public bool IsDestroyed { get; private set; }

    private bool IsLive => Scene is { IsLoaded: true };

    /// <summary>The first node of that name below this one.</summary>
    public Node this[string descendant] =>
        Find(descendant) ?? throw new KeyNotFoundException($"'{Name}' has no node named '{descendant}'.");

    /// <summary>Adds a child at a local position, turned by local Euler angles.</summary>
    public Node Add(string name, Vector3 at = default, Vector3 euler = default)
    {
        var child = new Node(name) { LocalPosition = at, LocalRotation = Quaternion.Euler(euler) };
        child.SetParent(this);
        return child;
    }

    /// <summary>In a live scene the component is created and enabled at once; otherwise when its scene activates.</summary>
    public T Add<T>(T component)
        where T : Component
    {
        component.Node = this;
        components.Add(component);
        if (IsLive)
        {
            component.Create();
            component.Refresh();
        }
        return component;
    }

    /// <summary>Adds a copy of a template. Its hooks run only when all of its wiring is in place.</summary>
    public T Spawn<T>(Template<T> template, Vector3 at = default, Vector3 euler = default)
    {
        var root = new Node(typeof(T).Name) { LocalPosition = at, LocalRotation = Quaternion.Euler(euler) };
        var made = template(root);
        root.SetParent(this);
        return made;
    }

    public void SetParent(Node parent, bool keepWorldPose = false)
    {
        var (position, rotation) = keepWorldPose ? (Position, Rotation) : default;
        var (wasLive, wasActive) = (IsLive, ActiveInHierarchy);
        Parent?.children.Remove(this);
        Parent = parent;
        parent.children.Add(this);
        MarkMoved();
        if (keepWorldPose)
            SetPose(position, rotation);

        Inherit();
        if (IsLive && !wasLive)
            BringToLife();
        else if (ActiveInHierarchy != wasActive)
            RefreshComponents();
    }

    public void SetActive(bool active)
    {
        if (active == ActiveSelf)
            return;
        ActiveSelf = active;
        Inherit();
        RefreshComponents();
    }

    /// <summary>Destroys the node, its components and everything below it, at once.</summary>
    public void Destroy()
    {
        if (IsDestroyed)
            return;
        var doomed = GetAllInChildren<Component>(includeInactive: true);
        SetActive(false);
        foreach (var component in doomed)
            component.Retire();
        MarkDestroyed();
        Parent?.children.Remove(this);
    }

    public Node? Find(string descendant)
    {
        foreach (var child in children)
        {
            if ((child.Name == descendant ? child : child.Find(descendant)) is { } found)
                return found;
        }
        return null;
    }

    public bool IsWithin(Node ancestor) => this == ancestor || (Parent?.IsWithin(ancestor) ?? false);

    public T? Get<T>()
        where T : class
    {
        foreach (var component in components)
        {
            if (component is T match)
                return match;
        }
        return null;
    }

    public T Require<T>()
        where T : class => Get<T>() ?? throw new InvalidOperationException($"'{Name}' has no {typeof(T).Name}.");

    /// <summary>On this node or the nearest one above it.</summary>
    public T? GetInParent<T>()
        where T : class => Get<T>() ?? Parent?.GetInParent<T>();

    /// <summary>On this node and below it, parents first.</summary>
    public List<T> GetAllInChildren<T>(bool includeInactive = false)
        where T : class
    {
        var found = new List<T>();
        foreach (var node in Subtree())
        {
            if (includeInactive || node.ActiveInHierarchy)
                found.AddRange(node.components.OfType<T>());
        }
        return found;
    }

    /// <summary>This node and everything below it, parents first.</summary>
    public List<Node> Subtree()
    {
        var nodes = new List<Node>();
        Collect(this);
        return nodes;

        void Collect(Node node)
        {
            nodes.Add(node);
            foreach (var child in node.children)
                Collect(child);
        }
    }

    public override string ToString() => Parent is null ? Name : $"{Parent}/{Name}";

    internal void Forget(Component component) => components.Remove(component);

    /// <summary>Creates every component and then enables them, also those that a creation hook has moved away.</summary>
    internal void BringToLife()
    {
        var all = GetAllInChildren<Component>(includeInactive: true);
        foreach (var component in all)
            component.Create();
        foreach (var component in all)
            component.Refresh();
    }

    private void RefreshComponents()
    {
        RefreshEach(components, static component => component.Refresh());
        RefreshEach(children, static child => child.RefreshComponents());
    }

    /// <summary>A hook may add to the list or take from it. A second refresh does nothing, so the walk can start over.</summary>
    private static void RefreshEach<T>(List<T> items, Action<T> refresh)
        where T : class
    {
        for (int i = 0; i < items.Count; )
        {
            var item = items[i];
            refresh(item);
            i = i < items.Count && items[i] == item ? i + 1 : 0;
        }
    }

    private void Inherit()
    {
        Scene = Parent?.Scene ?? Scene;
        ActiveInHierarchy = ActiveSelf && (Parent?.ActiveInHierarchy ?? true);
        if (!ActiveInHierarchy)
        {
            foreach (var component in components)
                component.StopAllRoutines();
        }
        foreach (var child in children)
            child.Inherit();
    }

    private void MarkDestroyed()
    {
        IsDestroyed = true;
        foreach (var child in children)
            child.MarkDestroyed();
    }
}
