/*
 * Damps a non-kinematic body's linear and angular velocity in each physics step once its speed is
 * at most SlowSpeed.
 */
namespace MiniGame.SixLegs;

/// <summary>Brings a slowly rolling body to rest.</summary>
public sealed class FakeFriction : Component
{
    private const float SlowSpeed = 1;

    public float _friction = 1;
    public RigidBody? _rigidbody;

    protected override void FixedUpdate()
    {
        if (_rigidbody is not { IsKinematic: false } body || body.Velocity.Length() > SlowSpeed)
            return;

        // With _friction 1 and a step of 0.02 seconds, 0.98 is kept; the clamp prevents a
        // reversal.
        float kept = 1 - Mathf.Clamp01(Time.FixedDeltaTime * _friction);
        body.Velocity *= kept;
        body.AngularVelocity *= kept;
    }
}
