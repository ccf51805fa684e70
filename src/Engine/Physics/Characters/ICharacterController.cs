namespace Engine.Physics;

/// <summary>
/// Steers a <see cref="CapsuleMotor"/>. In each step come the before-update, rotation and velocity callbacks, the
/// move with its hits, the search for ground, and the post-grounding and after-update callbacks.
/// </summary>
public interface ICharacterController
{
    void UpdateRotation(ref Quaternion currentRotation, float deltaTime);

    void UpdateVelocity(ref Vector3 currentVelocity, float deltaTime);

    void BeforeCharacterUpdate(float deltaTime) { }

    void PostGroundingUpdate(float deltaTime) { }

    void AfterCharacterUpdate(float deltaTime) { }

    bool IsColliderValidForCollisions(Collider collider) => true;

    void OnGroundHit(in CastHit hit) { }

    void OnMovementHit(in CastHit hit) { }

    /// <summary>May overrule whether the ground that was found can be stood on.</summary>
    void ProcessHitStabilityReport(in CastHit hit, ref bool isStable) { }

    /// <summary>The character was found inside a collider and is being pushed out.</summary>
    void OnDiscreteCollisionDetected(Collider collider) { }
}

/// <param name="IsStableOnGround">The ground can be stood on: it is neither too steep nor the very lip of a ledge.</param>
public readonly record struct GroundingReport(
    Collider? GroundCollider,
    bool IsStableOnGround,
    Vector3 GroundNormal,
    Vector3 GroundPoint
)
{
    public static GroundingReport Airborne => new(null, false, Vector3.Up, Vector3.Zero);

    public bool FoundAnyGround => GroundCollider is not null;
}
