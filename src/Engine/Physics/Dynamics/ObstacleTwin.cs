/*
 * Moves a solver body along with its collider. It starts out static and turns kinematic when the
 * collider first moves; from then on Follow, called once before each solver step, gives it the
 * velocity that takes it to the collider's new pose, so that it pushes what it meets.
 */
using Jitter2.Dynamics;
using SolverBody = Jitter2.Dynamics.RigidBody;

namespace Engine.Physics;

/// <summary>The solver's copy of a solid collider that it doesn't move itself, but that can push and carry bodies.</summary>
internal sealed class ObstacleTwin
{
    /// <summary>A longer move within one step is a teleport, and flings nothing.</summary>
    private const float LongestStride = 1;

    private readonly SolverShape shape;
    private Pose goal;
    private bool isMoving;

    public ObstacleTwin(SolverBody body, Collider collider)
    {
        Body = body;
        shape = new SolverShape(collider, new Pose(Vector3.Zero, Quaternion.Identity));
        goal = collider.Pose;
        (body.MotionType, body.Friction) = (MotionType.Static, 0);
        (body.Position, body.Orientation) = (goal.Position, goal.Rotation);
        body.AddShape(shape, MassInertiaUpdateMode.Preserve);
    }

    public SolverBody Body { get; }
    public bool IsOutOfShape => shape.Convex != shape.Collider.Shape;

    public void Follow()
    {
        var from = goal;
        goal = shape.Collider.Pose;
        // The step after a move must still go on, to clear the velocity; otherwise the body would
        // drift on.
        if (goal == from && !isMoving)
            return;
        if (Body.MotionType != MotionType.Kinematic)
            Body.MotionType = MotionType.Kinematic;

        isMoving = goal != from && Vector3.Distance(from.Position, goal.Position) < LongestStride;
        if (isMoving)
        {
            // Measured from where the solver really left the body, so errors don't add up.
            var actual = new Pose(Body.Position, Body.Orientation);
            var turn = actual.TurnTo(goal);
            Body.Velocity = (goal.Position - actual.Position) / Time.FixedDeltaTime;
            // Twice the vector part is nearly the angle for small turns: 0.2 radians gives 0.1997.
            // The sign of W picks the shorter way round.
            Body.AngularVelocity =
                new Vector3(turn.X, turn.Y, turn.Z) * MathF.CopySign(2, turn.W) / Time.FixedDeltaTime;
        }
        else
        {
            Body.Velocity = Body.AngularVelocity = Vector3.Zero;
            (Body.Position, Body.Orientation) = (goal.Position, goal.Rotation);
        }
    }
}
