/*
 * Adapts a collider's convex shape to the solver's shape interface. The pose within the body is
 * fixed at construction, and the overrides apply it so that the solver gets answers in the space
 * it asks about.
 */
using Jitter2.Collision.Shapes;
using Jitter2.LinearMath;

namespace Engine.Physics;

/// <summary>A collider as the solver sees it, at a pose within its body.</summary>
internal sealed class SolverShape(Collider collider, Pose pose) : RigidBodyShape
{
    public Collider Collider { get; } = collider;
    public Convex Convex { get; } = collider.Shape;

    /// <summary>
    /// The direction is turned into the convex's own space, and the point found there is carried
    /// back into the body's.
    /// </summary>
    public override void SupportMap(in JVector direction, out JVector result)
    {
        Convex.SupportMap(Quaternion.Conjugate(pose.Rotation) * (Vector3)direction, out result);
        result = pose.ToWorld(result);
    }

    public override void GetCenter(out JVector point)
    {
        Convex.GetCenter(out point);
        point = pose.ToWorld(point);
    }

    public override void CalculateBoundingBox(in JQuaternion orientation, in JVector position, out JBoundingBox box)
    {
        var body = new Pose(position, orientation);
        // Poses compose outwards: the shape's offset is turned and moved by the body's pose, and
        // its rotation applies before the body's.
        var bounds = Convex.BoundsAt(new Pose(body.ToWorld(pose.Position), body.Rotation * pose.Rotation));
        box = new JBoundingBox(bounds.Min, bounds.Max);
    }

    /// <summary>
    /// The helper samples SupportMap, so the offset within the body is already part of the centre
    /// and inertia.
    /// </summary>
    public override void CalculateMassInertia(out JSymmetricMatrix inertia, out JVector com, out float mass) =>
        ShapeHelper.CalculateMassInertia(this, out inertia, out com, out mass, subdivisions: 2);
}
