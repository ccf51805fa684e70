/*
 * Turns a test's wish and jump requests into the velocity its motor asks for through
 * UpdateVelocity, reading the grounding from the motor and leaving the rotation alone.
 */
namespace Engine.Tests.Physics;

/// <summary>Eases toward a wished velocity on the ground, and falls in the air.</summary>
public sealed class Walker(CapsuleMotor motor) : ICharacterController
{
    private float jumpSpeed;

    public CapsuleMotor Motor => motor;
    public Vector3 Wish { get; set; }
    public Vector3 Position => motor.TransientPosition;
    public bool Stands => motor.GroundingStatus.IsStableOnGround;

    public void Jump(float speed) => jumpSpeed = speed;

    public void UpdateRotation(ref Quaternion currentRotation, float deltaTime) { }

    public void UpdateVelocity(ref Vector3 currentVelocity, float deltaTime)
    {
        if (Stands)
            currentVelocity = Vector3.Lerp(currentVelocity, Wish, 0.3f);
        else
            currentVelocity.Y -= 30 * deltaTime;
        if (Stands && jumpSpeed > 0)
        {
            motor.ForceUnground();
            currentVelocity.Y = jumpSpeed;
        }
        // Cleared even when not standing, so a jump asked for in the air is dropped, not saved for
        // the landing.
        jumpSpeed = 0;
    }
}
