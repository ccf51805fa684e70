namespace Engine.Navigation;

/// <summary>Who is to walk on a navigation mesh, and how finely the ground is surveyed for them. In metres.</summary>
public sealed record NavAgent
{
    /// <summary>What the mesh keeps from walls and ledges: a little more than a character's own radius.</summary>
    public float Radius { get; init; } = 0.6f;

    public float Height { get; init; } = 2;
    public float StepHeight { get; init; } = 0.4f;

    /// <summary>In degrees.</summary>
    public float MaxSlope { get; init; } = 50;

    public float CellSize { get; init; } = 0.2f;
}

/// <summary>Makes <see cref="NavMesh.Current"/> from the scene's fixed colliders, on its first frame.</summary>
public sealed class NavMeshSurface : Component
{
    /// <summary>The part of the world to survey.</summary>
    public required Bounds Bounds { get; init; }

    public NavAgent Agent { get; init; } = new();

    /// <summary>Leave out the layer of whatever opens, such as doors.</summary>
    public Layers Layers { get; init; } = Layers.All;

    /// <summary>Colliders that move but always fill the same space, such as a turntable.</summary>
    public IReadOnlyList<Collider> Extras { get; init; } = [];

    private NavMesh? mesh;

    protected internal override void Start() =>
        NavMesh.Current = mesh = NavMesh.Bake([.. PhysicsWorld.Current.StaticSolids(Layers), .. Extras], Bounds, Agent);

    protected override void OnDestroy()
    {
        if (NavMesh.Current == mesh)
            NavMesh.Current = null;
    }
}
