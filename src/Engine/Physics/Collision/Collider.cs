using Jitter2.Collision;

namespace Engine.Physics;

/// <summary>
/// A convex shape that follows its node's pose and scale, on its node's layer. It is part of the nearest
/// <see cref="Physics.Body"/> at or above that node, if there is one. Disabled, it costs nothing.
/// </summary>
public abstract class Collider : Component
{
    private const float ScaleTolerance = 0.001f;

    private protected Vector3 center;
    private int poseVersion;
    private Vector3 scale;

    private protected Collider() { }

    public Vector3 Center
    {
        get => center;
        init => center = value;
    }

    /// <summary>Turns the shape about its centre, within the node.</summary>
    public Quaternion Rotation { get; init; } = Quaternion.Identity;

    /// <summary>A trigger blocks nothing, and tells <see cref="ITriggerListener"/>s what enters and leaves it.</summary>
    public bool IsTrigger { get; set; }

    public Body? Body { get; private set; }

    /// <summary>In the world, as of the latest step or query.</summary>
    public Bounds Bounds { get; private set; }

    /// <summary>It has no body, and has stayed where the first physics step found it.</summary>
    public bool IsStatic => Body is null && !HasMoved;

    internal Convex Shape { get; private set; }
    internal Pose Pose { get; private set; }
    internal bool HasBeenStepped { get; set; }
    internal ColliderGrid.Link GridLink;

    private bool HasMoved { get; set; }

    /// <summary>The point itself when it is inside.</summary>
    public Vector3 ClosestPoint(Vector3 point)
    {
        Follow();
        var onCore = Pose.ToWorld(Shape.ClosestOnCore(Pose.ToLocal(point)));
        return Vector3.MoveTowards(onCore, point, Shape.Rounding);
    }

    /// <summary>A ray that starts inside hits nothing.</summary>
    public bool Raycast(Ray ray, out CastHit hit, float maxDistance = float.PositiveInfinity)
    {
        Follow();
        bool isHit = NarrowPhase.RayCast(
            Shape,
            Pose.Rotation,
            Pose.Position,
            ray.Origin,
            ray.Direction,
            out float distance,
            out var normal
        );
        isHit &= distance > 0 && distance <= maxDistance;
        hit = isHit ? new CastHit(this, ray.At(distance), normal, distance) : default;
        return isHit;
    }

    protected override void Awake() => FindBody();

    protected override void OnEnable()
    {
        FindBody();
        Reshape();
        PhysicsWorld.Current.Add(this);
    }

    protected override void OnDisable() => PhysicsWorld.Current.Remove(this);

    internal void FindBody() => Body = Node.GetInParent<Body>();

    internal bool IsOn(Layers layers) => (Node.Layer & layers) != 0;

    internal void Follow()
    {
        if (Node.PoseVersion == poseVersion)
            return;
        var before = Pose;
        Reshape();
        HasMoved |= HasBeenStepped && Pose != before;
    }

    internal void Reshape()
    {
        poseVersion = Node.PoseVersion;
        // Rounding noise in a moving node's matrix must not read as a change of shape.
        var measured = MeasureScale();
        if (Vector3.Distance(measured, scale) > ScaleTolerance)
            scale = measured;
        Shape = MakeShape(scale);
        Pose = new Pose(Node.ToWorld(Center), Quaternion.Normalize(Node.Rotation * Rotation));
        Bounds = Shape.BoundsAt(Pose);
        if (GridLink.IsListed)
            PhysicsWorld.Current.Grid.Update(this);
    }

    internal bool Overlaps(Collider other)
    {
        if (Shape.IsRound)
        {
            var half = new Vector3(0, Shape.HalfHeight, 0);
            return new Capsule(Pose.ToWorld(-half), Pose.ToWorld(half), Shape.Rounding).SeparationFrom(other).Gap < 0;
        }
        if (other.Shape.IsRound)
            return other.Overlaps(this);
        var (a, b) = (Pose, other.Pose);
        return NarrowPhase.Overlap(Shape, other.Shape, a.Rotation, b.Rotation, a.Position, b.Position);
    }

    private protected abstract Convex MakeShape(Vector3 scale);

    private Vector3 MeasureScale()
    {
        return new Vector3(Along(Vector3.UnitX), Along(Vector3.UnitY), Along(Vector3.UnitZ));

        float Along(Vector3 axis) => Vector3.TransformNormal(Rotation * axis, Node.WorldMatrix).Length();
    }
}
