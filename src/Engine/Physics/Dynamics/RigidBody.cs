namespace Engine.Physics;

/// <summary>World axes.</summary>
[Flags]
public enum Axes
{
    None = 0,
    X = 1 << 0,
    Y = 1 << 1,
    Z = 1 << 2,
    All = X | Y | Z,
}

/// <summary>
/// Falls, tumbles and collides with the solid colliders on and below its node, and sleeps once it rests. While it is
/// kinematic it costs nothing, and its colliders just follow their nodes.
/// </summary>
public sealed class RigidBody : Body
{
    private bool isSimulated;

    public bool IsKinematic
    {
        get;
        set
        {
            field = value;
            RefreshSimulation();
        }
    }

    /// <summary>In kilograms.</summary>
    public float Mass { get; init; } = 1;

    /// <summary>Against scenery the body's own friction and bounce hold; between two bodies, the greater.</summary>
    public float Friction { get; init; } = 0.6f;
    public float Bounce { get; init; }

    /// <summary>The rate, per second, at which speed is lost.</summary>
    public float LinearDamping { get; init; }
    public float AngularDamping { get; init; } = 0.05f;

    /// <summary>In radians per second.</summary>
    public float MaxAngularSpeed { get; init; } = 30;

    public bool UseGravity { get; set; } = true;
    public Axes FrozenRotation { get; set; }

    /// <summary>Of the centre of mass. Becoming kinematic or inactive clears it.</summary>
    public Vector3 Velocity { get; set; }

    /// <summary>In radians per second, about world axes.</summary>
    public Vector3 AngularVelocity { get; set; }

    public bool IsSleeping => Twin is { IsAsleep: true };

    internal DynamicTwin? Twin { get; set; }
    internal bool WasTeleported { get; set; }
    internal Vector3 PendingForce { get; private set; }

    /// <summary>About the centre of mass, once <see cref="PendingPointForce"/> acts at the node's origin.</summary>
    internal Vector3 PendingTorque { get; private set; }
    internal Vector3 PendingPointForce { get; private set; }

    /// <summary>Acts for one physics step. A kinematic body ignores forces and impulses.</summary>
    public void AddForce(Vector3 force)
    {
        if (isSimulated)
            PendingForce += force;
    }

    public void AddForceAtPosition(Vector3 force, Vector3 position)
    {
        if (!isSimulated)
            return;
        PendingPointForce += force;
        PendingTorque += Vector3.Cross(position - Node.Position, force);
    }

    public void AddImpulse(Vector3 impulse)
    {
        if (isSimulated)
            Velocity += impulse / Mass;
    }

    protected override void OnEnable() => RefreshSimulation();

    protected override void OnDisable() => RefreshSimulation();

    internal void ClearForces() => PendingForce = PendingPointForce = PendingTorque = Vector3.Zero;

    private protected override void OnTeleported() => WasTeleported = true;

    private void RefreshSimulation()
    {
        if (isSimulated == (IsRunning && !IsKinematic))
            return;
        isSimulated = !isSimulated;
        if (isSimulated)
        {
            TakeNodePose();
            PhysicsWorld.Current.Solver.Add(this);
        }
        else
        {
            PhysicsWorld.Current.Solver.Remove(this);
            Velocity = AngularVelocity = Vector3.Zero;
            ClearForces();
        }
    }
}
