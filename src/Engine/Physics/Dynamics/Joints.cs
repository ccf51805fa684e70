using Jitter2.Dynamics.Constraints;
using SolverBody = Jitter2.Dynamics.RigidBody;

namespace Engine.Physics;

/// <summary>
/// Ties the rigid body on its node to another, while both are simulated. Limits count from how the two were turned
/// when the joint was created, so a ragdoll may take over from any animated pose.
/// </summary>
public abstract class Joint : Component
{
    private Quaternion restRotation;
    private (DynamicTwin? Own, DynamicTwin? Other) tied;

    private protected Joint() { }

    public required RigidBody Connected { get; init; }

    /// <summary>The pivot, in this node's space.</summary>
    public Vector3 Anchor { get; init; }

    protected override void Awake() => restRotation = Quaternion.Conjugate(Connected.Node.Rotation) * Node.Rotation;

    internal void Tie(DynamicTwin own)
    {
        if (Connected.Twin is not { } other || tied == (own, other))
            return;
        tied = (own, other);
        var (parent, child) = (other.Body, own.Body);
        child.World.CreateConstraint<BallSocket>(parent, child).Initialize(Node.ToWorld(Anchor));

        // The solver measures limits from the pose in which they are made.
        var actual = child.Orientation;
        var atRest = Quaternion.Normalize(Connected.Current.Rotation * restRotation);
        child.Orientation = atRest;
        Limit(parent, child, atRest);
        child.Orientation = actual;
    }

    private protected abstract void Limit(SolverBody parent, SolverBody child, Quaternion rotation);
}

/// <summary>A shoulder, hip or neck.</summary>
public sealed class BallJoint : Joint
{
    /// <summary>Along the limb, in this node's space.</summary>
    public Vector3 Axis { get; init; } = Vector3.Up;

    /// <summary>How far the limb may lean from its rest direction, in degrees.</summary>
    public float Swing { get; init; } = 45;

    /// <summary>How far it may turn about itself either way, in degrees.</summary>
    public float Twist { get; init; } = 20;

    private protected override void Limit(SolverBody parent, SolverBody child, Quaternion rotation)
    {
        var axis = rotation * Axis.Normalized();
        child.World.CreateConstraint<ConeLimit>(parent, child).Initialize(axis, AngularLimit.FromDegree(0, Swing));
        child
            .World.CreateConstraint<TwistAngle>(parent, child)
            .Initialize(axis, axis, AngularLimit.FromDegree(-Twist, Twist));
    }
}

/// <summary>A knee or elbow.</summary>
public sealed class HingeJoint : Joint
{
    /// <summary>The pin, in this node's space.</summary>
    public Vector3 Axis { get; init; } = Vector3.Right;

    /// <summary>In degrees about <see cref="Axis"/>, in the sense of <c>Quaternion.AngleAxis</c>.</summary>
    public float Min { get; init; } = -90;
    public float Max { get; init; } = 90;

    private protected override void Limit(SolverBody parent, SolverBody child, Quaternion rotation) =>
        child
            .World.CreateConstraint<HingeAngle>(parent, child)
            .Initialize(rotation * Axis.Normalized(), AngularLimit.FromDegree(Min, Max));
}
