namespace Engine.Physics;

/// <summary>
/// Moves a character's capsule as its controller asks, as far as the world allows. The node's origin is at the feet.
/// While the motor is disabled the capsule still counts for triggers and casts, but is in no other character's way.
/// </summary>
public sealed partial class CapsuleMotor : Body
{
    /// <summary>On the ground, anything slower is a standstill: an eased velocity would never reach zero.</summary>
    private const float RestingSpeed = 0.05f;

    private readonly Surroundings surroundings;
    private Vector3 position;
    private float ungroundedFor;
    private bool needsGround = true;

    public CapsuleMotor() => surroundings = new Surroundings(this);

    public ICharacterController? Controller { get; set; }

    /// <summary>The motor adds it to its node, which it moves from the default layer to that of actors.</summary>
    public CapsuleCollider Capsule { get; } = new() { Center = Vector3.Up };

    public float MaxStepHeight { get; set; } = 0.4f;

    /// <summary>In degrees; steeper ground can't be stood on.</summary>
    public float MaxSlopeAngle { get; set; } = 50;

    /// <summary>
    /// At 1, other characters stop this one. Below that it squeezes past them, as a crowd must at a door, and this is
    /// the share of their overlap by which it is eased away in each step.
    /// </summary>
    public float CrowdFirmness { get; set; } = 1;

    public Layers CollidableLayers { get; set; } = LayerRules.Blocking(Layers.Actor);

    /// <summary>Relative to the ground that the character rides. Exactly zero at rest and while disabled.</summary>
    public Vector3 Velocity { get; set; }

    public GroundingReport GroundingStatus { get; private set; } = GroundingReport.Airborne;

    /// <summary>The mover or rigid body that the character stands on.</summary>
    public Body? AttachedBody => GroundingStatus.IsStableOnGround ? GroundingStatus.GroundCollider!.Body : null;

    public float Radius => Capsule.Radius;
    public float Height => Capsule.Height;
    public Vector3 CharacterUp => TransientRotation * Vector3.Up;
    public Vector3 CharacterForward => TransientRotation * Vector3.Forward;

    /// <summary>Where the simulation has the character; the node lags behind by the interpolation.</summary>
    public Vector3 TransientPosition
    {
        get => Transient.Position;
        set
        {
            if (IsRunning)
                Current = Transient with { Position = value };
            else
                Node.Position = value;
        }
    }

    public Quaternion TransientRotation => Transient.Rotation;

    private Pose Transient
    {
        get
        {
            if (!IsRunning)
                return Pose.Of(Node);
            NoticeTeleport();
            return Current;
        }
    }

    /// <summary>Teleports, without interpolation and whatever lies between.</summary>
    public void SetPosition(Vector3 to) => Teleport(Transient with { Position = to });

    public void SetRotation(Quaternion to) => Teleport(Transient with { Rotation = to });

    public void SetPositionAndRotation(Vector3 to, Quaternion rotation) => Teleport(new Pose(to, rotation));

    /// <summary>Goes toward a point at once, but slides along whatever is in the way. The velocity stays as it is.</summary>
    public void SweepTo(Vector3 to)
    {
        Current = Transient;
        position = Current.Position;
        var (displacement, unused) = (to - position, Vector3.Zero);
        LookAround(displacement.Length());
        Move(displacement, ref unused);
        if (GroundingStatus.IsStableOnGround)
            FindGround(Vector3.Zero);

        var shift = position - Current.Position;
        Current = Current with { Position = position };
        Previous = Previous with { Position = Previous.Position + shift };
        Show(IsRunning ? Shown with { Position = Shown.Position + shift } : Current);
    }

    /// <param name="yOffset">The height of the capsule's centre above the node.</param>
    public void SetCapsuleDimensions(float radius, float height, float yOffset) =>
        Capsule.Resize(radius, height, Vector3.Up * yOffset);

    /// <summary>Lets go of the ground and doesn't look for it again for a while, so that a jump can begin.</summary>
    public void ForceUnground(float seconds = 0.1f) => ungroundedFor = MathF.Max(seconds, Time.FixedDeltaTime);

    /// <summary>Tilts a direction up or down onto a surface, keeping its heading.</summary>
    public Vector3 GetDirectionTangentToSurface(Vector3 direction, Vector3 surfaceNormal) =>
        Vector3.Cross(surfaceNormal, Vector3.Cross(direction, CharacterUp)).Normalized();

    /// <summary>Fills <paramref name="found"/> with the solid colliders that the capsule would be inside of at a pose.</summary>
    public int CharacterOverlap(Vector3 at, Quaternion rotation, Span<Collider> found, Layers layers)
    {
        int count = 0;
        var capsule = CapsuleAt(new Pose(at, rotation));
        surroundings.Gather(capsule.Bounds, layers);
        foreach (var solid in surroundings.Solids)
        {
            if (count < found.Length && capsule.SeparationFrom(solid).Gap < -AllowedOverlap)
                found[count++] = solid;
        }
        foreach (var other in surroundings.Characters)
        {
            if (count < found.Length && capsule.SeparationFrom(other.Capsule).Gap < -AllowedOverlap)
                found[count++] = other.Capsule;
        }
        return count;
    }

    protected override void Awake()
    {
        if (Node.Layer == Layers.Default)
            Node.Layer = Layers.Actor;
        Node.Add(Capsule);
        base.Awake();
    }

    protected override void OnEnable()
    {
        TakeNodePose();
        OnTeleported();
        PhysicsWorld.Current.Motors.Add(this);
    }

    protected override void OnDisable()
    {
        Velocity = Vector3.Zero;
        PhysicsWorld.Current.Motors.Remove(this);
    }

    protected override void OnDestroy() => Capsule.Destroy();

    internal void Simulate()
    {
        const float deltaTime = Time.FixedDeltaTime;
        Controller?.BeforeCharacterUpdate(deltaTime);
        Settle();

        var (rotation, velocity) = (Current.Rotation, Velocity);
        Controller?.UpdateRotation(ref rotation, deltaTime);
        Current = Current with { Rotation = Quaternion.Normalize(rotation) };
        Controller?.UpdateVelocity(ref velocity, deltaTime);
        if (!IsRunning)
            return;
        Advance(velocity);

        Show(Current);
        Capsule.Follow();
        Controller?.PostGroundingUpdate(deltaTime);
        Controller?.AfterCharacterUpdate(deltaTime);
    }

    private protected override void OnTeleported() => needsGround = true;

    private void Teleport(Pose to)
    {
        Node.SetPose(to.Position, to.Rotation);
        TakeNodePose();
        OnTeleported();
    }

    /// <summary>Answers what the world has done since the last step: moved the ground, or moved into the capsule.</summary>
    private void Settle()
    {
        position = Current.Position;
        if (needsGround)
            rideVelocity = Vector3.Zero;
        else
            Ride();
        LookAround(MaxCrowdPush);
        Depenetrate();
        if (needsGround)
            FindGround(Velocity);
        needsGround = false;
        Current = Current with { Position = position };
    }

    private void Advance(Vector3 velocity)
    {
        position = Current.Position;
        bool stood = GroundingStatus.IsStableOnGround;
        if (ungroundedFor > 0)
            GroundingStatus = GroundingReport.Airborne;
        else if (stood && velocity.LengthSquared() < RestingSpeed * RestingSpeed)
            velocity = Vector3.Zero;

        var displacement = velocity * Time.FixedDeltaTime;
        LookAround(displacement.Length());
        Move(displacement, ref velocity);
        FindGround(velocity);
        ungroundedFor -= Time.FixedDeltaTime;

        bool stands = GroundingStatus.IsStableOnGround;
        hasJustLanded = stands && !stood;
        if (stands)
            velocity = AlongSlope(velocity, GroundingStatus.GroundNormal);
        else if (stood)
            velocity += rideVelocity;
        Velocity = velocity;
        Current = Current with { Position = position };
    }

    private void LookAround(float travel) =>
        surroundings.Gather(CapsuleAt(position).Bounds.Grown(travel + MaxStepHeight), CollidableLayers);

    private Capsule CapsuleAt(Vector3 feet) => CapsuleAt(Current with { Position = feet });

    private Capsule CapsuleAt(Pose pose)
    {
        var up = pose.Rotation * Vector3.Up;
        var center = pose.Position + up * Capsule.Center.Y;
        var half = up * MathF.Max(Height / 2 - Radius, 0);
        return new Capsule(center - half, center + half, Radius);
    }
}
