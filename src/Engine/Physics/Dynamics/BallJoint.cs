using Jitter2.Dynamics.Constraints;

namespace Engine.Physics;

/// <summary>
/// Ties the rigid body on its node to another at the node's origin, while both are simulated. Limits count from how the
/// two were turned when the joint was created, so a ragdoll may take over from any animated pose.
/// </summary>
public sealed class BallJoint : Component
{
    private Quaternion restRotation;
    private (DynamicTwin? Own, DynamicTwin? Other) tied;

    public required RigidBody Connected { get; init; }

    /// <summary>Along the limb, in this node's space.</summary>
    public Vector3 Axis { get; init; } = Vector3.Up;

    /// <summary>How far the limb may lean from its rest direction, in degrees.</summary>
    public float Swing { get; init; } = 45;

    /// <summary>How far it may turn about itself either way, in degrees.</summary>
    public float Twist { get; init; } = 20;

    protected override void Awake() => restRotation = Quaternion.Conjugate(Connected.Node.Rotation) * Node.Rotation;

    internal void Tie(DynamicTwin own)
    {
        if (Connected.Twin is not { } other || tied == (own, other))
            return;
        tied = (own, other);
        var (parent, child, solver) = (other.Body, own.Body, own.Body.World);
        solver.CreateConstraint<BallSocket>(parent, child).Initialize(Node.Position);

        // The solver measures limits from the pose in which they are made.
        var actual = child.Orientation;
        var atRest = Quaternion.Normalize(Connected.Current.Rotation * restRotation);
        var axis = atRest * Axis.Normalized();
        child.Orientation = atRest;
        solver.CreateConstraint<ConeLimit>(parent, child).Initialize(axis, AngularLimit.FromDegree(0, Swing));
        solver
            .CreateConstraint<TwistAngle>(parent, child)
            .Initialize(axis, axis, AngularLimit.FromDegree(-Twist, Twist));
        child.Orientation = actual;
    }
}
