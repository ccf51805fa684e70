/*
 * Carries a rigid body's state into the solver and back. The constructor builds the solver body
 * around the colliders' common centre of mass; then, in each step, Push turns the owner's pending
 * forces and changed settings into solver state before the solver runs, and Pull copies the result
 * back to the owner afterwards. Both convert between the node's origin and the centre of mass.
 */
using Jitter2.Dynamics;
using Jitter2.LinearMath;
using SolverBody = Jitter2.Dynamics.RigidBody;

namespace Engine.Physics;

/// <summary>The solver's copy of a simulated rigid body. Its origin is the centre of mass, not the node's.</summary>
internal sealed class DynamicTwin
{
    /// <summary>In radians and metres per second: slower than both for a while, a body falls asleep.</summary>
    private static readonly (float Angular, float Linear) RestingSpeed = (0.3f, 0.08f);
    private static readonly TimeSpan RestingTime = TimeSpan.FromSeconds(0.5);

    private readonly RigidBody owner;
    /// <summary>
    /// In the owner's space, and fixed at construction.
    /// </summary>
    private readonly Vector3 centerOfMass;

    public DynamicTwin(SolverBody body, RigidBody owner, List<Collider> colliders)
    {
        (Body, this.owner) = (body, owner);
        var center = CenterOfMass(colliders) ?? owner.Current.Position;
        centerOfMass = owner.Current.ToLocal(center);
        Place();

        var frame = owner.Current with { Position = center };
        foreach (var collider in colliders)
        {
            var rotation = Quaternion.Conjugate(frame.Rotation) * collider.Pose.Rotation;
            var shape = new SolverShape(collider, new Pose(frame.ToLocal(collider.Pose.Position), rotation));
            // Preserve puts off the mass calculation until SetMassInertia below, which needs all
            // the shapes in place to spread the owner's mass over them.
            body.AddShape(shape, MassInertiaUpdateMode.Preserve);
        }
        body.SetMassInertia(owner.Mass);
        body.Friction = owner.Friction;
        body.Damping = (LossPerStep(owner.LinearDamping), LossPerStep(owner.AngularDamping));
        (body.DeactivationThreshold, body.DeactivationTime) = (RestingSpeed, RestingTime);
        body.EnableCcd = true;
    }

    public SolverBody Body { get; }
    public bool IsAsleep => !Body.IsActive;

    public bool Holds(Collider collider)
    {
        foreach (var shape in Body.Shapes)
        {
            if (((SolverShape)shape).Collider == collider)
                return true;
        }
        return false;
    }

    /// <summary>Hands the solver what the game has changed since the last step.</summary>
    public void Push()
    {
        if (owner.WasTeleported)
            Place();
        var allowed = AllowedMotion(owner.FrozenRotation);
        if (allowed != Body.AllowedMotion)
            Body.AllowedMotion = allowed;
        // A sleeping body would not notice the change and would hang in the air, so it is woken.
        if (owner.UseGravity != Body.AffectedByGravity)
        {
            Body.AffectedByGravity = owner.UseGravity;
            Body.SetActivationState(true);
        }

        // As changes of velocity, since the solver would apply a force one step late.
        var force = owner.PendingForce + owner.PendingPointForce;
        // Moves the torque from the node's origin to the centre of mass. With that centre at (1,
        // 0, 0) and a force of (0, 10, 0) acting right on it, the pending torque is (0, 0, 10) and
        // the cross product the same, so no spin results.
        var torque =
            owner.PendingTorque - Vector3.Cross(owner.Current.Rotation * centerOfMass, owner.PendingPointForce);
        Vector3 angularAcceleration = JVector.Transform(torque, Body.Data.InverseInertiaWorld);
        var velocity = owner.Velocity + force / owner.Mass * Time.FixedDeltaTime;
        var spin = (owner.AngularVelocity + angularAcceleration * Time.FixedDeltaTime).ClampLength(
            owner.MaxAngularSpeed
        );
        // Forces act for one step only. The owner keeps the new velocities while the solver runs,
        // and ContactTracker reads them as the speeds before impact.
        owner.ClearForces();
        (owner.Velocity, owner.AngularVelocity) = (velocity, spin);
        // Pull reports zero for a sleeping body whatever the solver still holds, so the
        // comparisons below could take that for a change and wake it.
        if (IsAsleep && velocity == Vector3.Zero && spin == Vector3.Zero)
            return;
        // Only real changes: setting a velocity wakes the body.
        if (velocity != (Vector3)Body.Velocity)
            Body.Velocity = velocity;
        if (spin != (Vector3)Body.AngularVelocity)
            Body.AngularVelocity = spin;
    }

    public void Pull()
    {
        owner.Velocity = IsAsleep ? Vector3.Zero : Body.Velocity;
        owner.AngularVelocity = IsAsleep ? Vector3.Zero : Body.AngularVelocity;
        Quaternion rotation = Body.Orientation;
        // Undoes the offset from Place: a body at height 5 whose centre of mass lies 1 above the
        // node's origin puts an upright node at height 4.
        owner.Current = new Pose((Vector3)Body.Position - rotation * centerOfMass, rotation);
        owner.Show(owner.Current);
    }

    private static float LossPerStep(float rate) => Mathf.Damp(rate, Time.FixedDeltaTime);

    private static MotionAxes AllowedMotion(Axes frozen) =>
        MotionAxes.Linear
        | ((frozen & Axes.X) == 0 ? MotionAxes.AngularX : 0)
        | ((frozen & Axes.Y) == 0 ? MotionAxes.AngularY : 0)
        | ((frozen & Axes.Z) == 0 ? MotionAxes.AngularZ : 0);

    /// <summary>
    /// The mean of the shapes' centres in world space, weighted by volume: volumes 1 at x = 0 and 3
    /// at x = 4 give x = 3. Null if there is no volume, as with no colliders; the constructor then
    /// uses the node's origin.
    /// </summary>
    private static Vector3? CenterOfMass(List<Collider> colliders)
    {
        var (moment, total) = (Vector3.Zero, 0f);
        foreach (var collider in colliders)
        {
            var shape = new SolverShape(collider, new Pose(Vector3.Zero, Quaternion.Identity));
            shape.CalculateMassInertia(out _, out var center, out float volume);
            moment += collider.Pose.ToWorld(center) * volume;
            total += volume;
        }
        return total > 0 ? moment / total : null;
    }

    /// <summary>
    /// Needs centerOfMass, so the constructor sets that first.
    /// </summary>
    private void Place()
    {
        owner.WasTeleported = false;
        Body.Position = owner.Current.ToWorld(centerOfMass);
        Body.Orientation = owner.Current.Rotation;
    }
}
