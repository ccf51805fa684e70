namespace Engine.Physics;

/// <summary>
/// The colliders and bodies of one world. A step moves platforms, then characters, then rigid bodies, and then reports
/// contacts and triggers. Only rigid bodies go through the solver; the rest works on the colliders directly.
/// </summary>
public sealed partial class PhysicsWorld
{
    private readonly List<Collider> colliders = [];
    private readonly List<Body> stepping = [];
    private readonly TriggerTracker triggers;

    internal PhysicsWorld() => triggers = new TriggerTracker(Grid);

    public static PhysicsWorld Current => World.Current.Physics;

    /// <summary>Movers, motors and rigid bodies that are being simulated, asleep or not.</summary>
    public int BodyCount => Movers.Count + Motors.Count + Solver.Bodies.Count;

    public int ColliderCount => colliders.Count;

    internal ColliderGrid Grid { get; } = new();
    internal Solver Solver { get; } = new();
    internal List<Mover> Movers { get; } = [];
    internal List<CapsuleMotor> Motors { get; } = [];

    internal void Add(Collider collider)
    {
        colliders.Add(collider);
        Grid.Add(collider);
    }

    internal void Remove(Collider collider)
    {
        colliders.Remove(collider);
        Grid.Remove(collider);
        Solver.Forget(collider);
    }

    internal void Step()
    {
        foreach (var body in ListBodies())
            body.BeginStep();
        Simulate(Movers, static mover => ((Mover)mover).Simulate());
        FollowNodes();
        Simulate(Motors, static motor => ((CapsuleMotor)motor).Simulate());
        Solver.Step(colliders);
        foreach (var collider in colliders)
        {
            collider.Follow();
            collider.HasBeenStepped = true;
        }
        Solver.ReportContacts();
        triggers.Step(colliders);
    }

    internal void Interpolate(float t)
    {
        foreach (var body in ListBodies())
            body.Interpolate(t);
    }

    private void FollowNodes()
    {
        foreach (var collider in colliders)
            collider.Follow();
    }

    /// <summary>Whatever can carry a body comes before it.</summary>
    private List<Body> ListBodies()
    {
        stepping.Clear();
        Append(Movers);
        Append(Motors);
        Append(Solver.Bodies);
        return stepping;
    }

    // Over a copy, since a controller may switch bodies on and off.
    private void Simulate<T>(List<T> bodies, Action<Component> simulate)
        where T : Body
    {
        stepping.Clear();
        Append(bodies);
        foreach (var body in stepping)
        {
            if (body.IsRunning)
                body.Call(simulate);
        }
    }

    private void Append<T>(List<T> bodies)
        where T : Body
    {
        foreach (var body in bodies)
            stepping.Add(body);
    }
}
