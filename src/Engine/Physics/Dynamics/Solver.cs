/*
 * Keeps a solver world in step with the engine's colliders. Each step builds or refreshes dynamic
 * twins for the listed bodies, then obstacle twins for what those could hit, pushes body state in,
 * advances the world and pulls the results out. Contacts gathered during the substeps are kept
 * until ReportContacts is called.
 */
using Jitter2.Collision;
using SolverBody = Jitter2.Dynamics.RigidBody;
using SolverWorld = Jitter2.World;

namespace Engine.Physics;

/// <summary>
/// Runs the rigid bodies on Jitter2. Its world is made when the first body needs it, and holds twins of only those
/// colliders that a simulated body could hit.
/// </summary>
internal sealed class Solver : IDisposable
{
    private const float Gravity = 9.81f;
    private const int Substeps = 3;

    private readonly Dictionary<Collider, ObstacleTwin> obstacles = [];
    private readonly ContactTracker contacts = new();
    private SolverWorld? world;

    /// <summary>Parents before their children, the order in which their nodes must be posed.</summary>
    public List<RigidBody> Bodies { get; } = [];

    /// <summary>
    /// Inserts before the first listed body whose node lies within the new one's, else at the end.
    /// With A, C listed and B between them in the tree, C stops the search at index 1, giving A, B,
    /// C.
    /// </summary>
    public void Add(RigidBody body)
    {
        int index = 0;
        while (index < Bodies.Count && !Bodies[index].Node.IsWithin(body.Node))
            index++;
        Bodies.Insert(index, body);
    }

    public void Remove(RigidBody body)
    {
        Bodies.Remove(body);
        DropTwin(body);
    }

    /// <summary>
    /// A body that loses a held collider loses its whole twin; the next step builds another from
    /// the remaining colliders.
    /// </summary>
    public void Forget(Collider collider)
    {
        DropObstacle(collider);
        if (collider.Body is RigidBody body && body.Twin?.Holds(collider) == true)
            DropTwin(body);
    }

    public void Step(List<Collider> colliders)
    {
        if (Bodies.Count == 0)
            return;
        world ??= CreateWorld();
        // Bodies go first, because the obstacle pass tells simulated bodies from obstacles by
        // whether they have a twin.
        MirrorBodies(world, colliders);
        MirrorObstacles(world, colliders);

        foreach (var body in Bodies)
            body.Twin!.Push();

        world.Step(Time.FixedDeltaTime, multiThread: false);
        foreach (var body in Bodies)
            body.Twin!.Pull();
        contacts.EndStep();
    }

    /// <summary>
    /// Kept apart from Step so that the caller can let all colliders follow their nodes before
    /// listeners run.
    /// </summary>
    public void ReportContacts() => contacts.Report();

    public void Dispose() => world?.Dispose();

    /// <summary>
    /// One direction is enough, since the layer rules are symmetric: Ragdoll excludes Actor and
    /// Actor excludes Ragdoll.
    /// </summary>
    private static bool CanCollide(IDynamicTreeProxy a, IDynamicTreeProxy b) =>
        a is SolverShape first
        && b is SolverShape second
        && first.RigidBody != second.RigidBody
        && second.Collider.IsOn(LayerRules.Blocking(first.Collider.Node.Layer));

    private SolverWorld CreateWorld()
    {
        var created = new SolverWorld
        {
            SolveMode = Jitter2.SolveMode.Deterministic,
            SubstepCount = Substeps,
            Gravity = Vector3.Down * Gravity,
        };
        created.DynamicTree.Filter = CanCollide;
        // Observing after each substep also catches a touch that has ended by the last one.
        created.PostSubStep += _ => ObserveContacts();
        return created;
    }

    private void ObserveContacts()
    {
        foreach (var body in Bodies)
            contacts.Observe(body.Twin!.Body);
    }

    private void MirrorBodies(SolverWorld into, List<Collider> colliders)
    {
        foreach (var collider in colliders)
        {
            // A twin is stale if it holds a collider that is now a trigger, or lacks one that is
            // solid.
            if (collider.Body is RigidBody { Twin: { } twin } body && twin.Holds(collider) == collider.IsTrigger)
                DropTwin(body);
        }

        bool hasNewTwins = false;
        foreach (var body in Bodies)
        {
            // Must be read before the next line fills the twin in.
            hasNewTwins |= body.Twin is null;
            body.Twin ??= CreateTwin(into, body, colliders);
        }
        // Waits until all listed bodies have twins, as a joint may connect to one later in the
        // list.
        if (hasNewTwins)
            TieJoints();
    }

    private static DynamicTwin CreateTwin(SolverWorld into, RigidBody body, List<Collider> colliders) =>
        new(into.CreateRigidBody(), body, colliders.FindAll(collider => collider.Body == body && !collider.IsTrigger));

    private void TieJoints()
    {
        foreach (var body in Bodies)
        {
            for (int i = 0; i < body.Node.Components.Count; i++)
                (body.Node.Components[i] as BallJoint)?.Tie(body.Twin!);
        }
    }

    private void MirrorObstacles(SolverWorld into, List<Collider> colliders)
    {
        // The union of what simulated colliders can hit. With only Ragdoll ones it leaves out
        // Ragdoll and Actor, so characters get no obstacle.
        var blocking = Layers.None;
        foreach (var collider in colliders)
        {
            if (collider.Body is RigidBody { Twin: not null })
                blocking |= LayerRules.Blocking(collider.Node.Layer);
        }

        foreach (var collider in colliders)
        {
            bool isObstacle =
                !collider.IsTrigger && collider.IsOn(blocking) && collider.Body is not RigidBody { Twin: not null };
            if (obstacles.TryGetValue(collider, out var twin) && isObstacle && !twin.IsOutOfShape)
            {
                twin.Follow();
                continue;
            }
            // Reached when the collider is no obstacle, has no twin yet or has outgrown it;
            // dropping does nothing if there is none.
            DropObstacle(collider);
            if (isObstacle)
                obstacles[collider] = new ObstacleTwin(into.CreateRigidBody(), collider);
        }
    }

    private void DropObstacle(Collider collider)
    {
        if (obstacles.Remove(collider, out var twin))
            Drop(twin.Body);
    }

    private static void DropTwin(RigidBody body)
    {
        if (body.Twin is { } twin)
            Drop(twin.Body);
        body.Twin = null;
    }

    /// <summary>
    /// Neighbours are woken before the removal, which takes the connections away.
    /// </summary>
    private static void Drop(SolverBody body)
    {
        // What sleeps on it has to fall.
        foreach (var neighbour in body.Connections)
            neighbour.SetActivationState(true);
        body.World.Remove(body);
    }
}
