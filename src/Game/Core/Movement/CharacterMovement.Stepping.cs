/*
 * Answers the motor's callbacks within a simulation step, from the inputs that the other half of
 * the class has stored. The rotation is turned toward the look vector; the velocity is built from
 * ground or air movement, then a waiting jump, then any pushes added since the last step.
 * AfterCharacterUpdate closes the step by ageing the jump state and trying to end a crouch. The
 * jump flags link these calls, so their order matters.
 */
using Game.Core.Characters;

namespace Game.Core.Movement;

public partial class CharacterMovement
{
    private const float JumpUngroundingTime = 0.1f;

    /// <summary>
    /// Ground that is too steep to stand on counts only when jumping while sliding is allowed.
    /// </summary>
    private bool CanJumpNow =>
        AllowJumpingWhenSliding ? Motor.GroundingStatus.FoundAnyGround : Motor.GroundingStatus.IsStableOnGround;

    public void UpdateRotation(ref Quaternion currentRotation, float deltaTime)
    {
        if (!IsInDefaultState)
            return;
        var forward = Motor.CharacterForward;
        if (_lookInputVector == Vector3.Zero)
        {
            // Without a look input the facing stays, and is only rebuilt around the character's
            // current up axis.
            currentRotation = Quaternion.Look(forward, Motor.CharacterUp);
        }
        else if (OrientationSharpness > 0)
        {
            var facing = Vector3.Slerp(forward, _lookInputVector, Mathf.Damp(OrientationSharpness, deltaTime));
            currentRotation = Quaternion.Look(facing, Motor.CharacterUp);
        }
        AlignUp(ref currentRotation, Mathf.Damp(BonusOrientationSharpness, deltaTime));
    }

    public void UpdateVelocity(ref Vector3 currentVelocity, float deltaTime)
    {
        if (!IsInDefaultState)
            return;
        currentVelocity = Motor.GroundingStatus.IsStableOnGround
            ? GroundVelocity(currentVelocity, deltaTime)
            : AirVelocity(currentVelocity, deltaTime);
        // Must follow the movement, because the jump cancels the vertical speed that the movement
        // has just produced.
        ServeJumpRequest(ref currentVelocity, deltaTime);
        currentVelocity += _internalVelocityAdd;
        // Each push is an impulse: cleared here, it counts in one step only.
        _internalVelocityAdd = Vector3.Zero;
    }

    public void AfterCharacterUpdate(float deltaTime)
    {
        if (!IsInDefaultState)
            return;
        // With a grace time of 0 an unserved request lasts a single step: after a step of 0.02 s
        // its age of 0.02 exceeds 0 and it is dropped.
        if (_timeSinceJumpRequested > JumpPreGroundingGraceTime)
            _jumpRequested = false;

        if (CanJumpNow)
        {
            // Touching the ground frees the next jump, except in the step of the jump itself,
            // where the ground status may still say grounded.
            _jumpConsumed &= _jumpedThisFrame;
            _timeSinceLastAbleToJump = 0;
        }
        else
        {
            _timeSinceLastAbleToJump += deltaTime;
        }

        if (_isCrouching && !_shouldBeCrouching)
            TryToStandUp();
    }

    public bool IsColliderValidForCollisions(Collider collider) => !IgnoredColliders.Contains(collider);

    private void AlignUp(ref Quaternion rotation, float blend)
    {
        var up = rotation * Vector3.Up;
        var ground = Motor.GroundingStatus;
        if (BonusOrientationMethod == BonusOrientationMethod.TowardsGroundSlopeAndGravity && ground.IsStableOnGround)
        {
            // Leans about the centre of the capsule's foot, which so keeps its distance from the ground.
            var pivot = Motor.TransientPosition + up * Motor.Radius;
            rotation = Quaternion.FromTo(up, Vector3.Slerp(Motor.CharacterUp, ground.GroundNormal, blend)) * rotation;
            Motor.TransientPosition = pivot + rotation * Vector3.Down * Motor.Radius;
            return;
        }
        // None also gets here and is drawn back to world up. The slope mode does so whenever the
        // ground isn't stable, and then aligns against gravity.
        var goal = BonusOrientationMethod == BonusOrientationMethod.None ? Vector3.Up : -Gravity.Normalized();
        rotation = Quaternion.FromTo(up, Vector3.Slerp(up, goal, blend)) * rotation;
    }

    private Vector3 GroundVelocity(Vector3 velocity, float deltaTime)
    {
        var normal = Motor.GroundingStatus.GroundNormal;
        var (speed, topSpeed) = (velocity.Length(), MaxStableMoveSpeed);
        // Redirects the speed along the surface without losing any, so a change of slope doesn't
        // slow the character.
        var current = Motor.GetDirectionTangentToSurface(velocity, normal) * speed;
        // The input's length scales the goal: half a push at a top speed of 5 aims for 2.5.
        var target =
            Motor.GetDirectionTangentToSurface(_moveInputVector, normal) * _moveInputVector.Length() * topSpeed;
        animator.SetFloat(AnimatorParamCharacter.MoveSpeed, topSpeed == 0 ? 0 : speed / topSpeed);
        return Vector3.Lerp(current, target, Mathf.Damp(StableMovementSharpness, deltaTime));
    }

    private Vector3 AirVelocity(Vector3 velocity, float deltaTime)
    {
        if (_moveInputVector != Vector3.Zero)
            velocity += AirSteering(velocity, deltaTime);
        // Dividing, rather than subtracting a share, keeps drag from reversing the motion however
        // long the step. With gravity 40 and drag 0.1 a fall levels out at 40 / 0.1 = 400.
        return (velocity + Gravity * deltaTime) / (1 + Drag * deltaTime);
    }

    private Vector3 AirSteering(Vector3 velocity, float deltaTime)
    {
        var up = Motor.CharacterUp;
        var added = _moveInputVector * AirAccelerationSpeed * deltaTime;
        var level = velocity.ProjectOnPlane(up);
        // Below the cap only the missing speed is added: at 4.9 with a push of 0.3 the same way
        // and a cap of 5, 0.1 remains. At or above it, a forward push keeps just its sideways
        // part, so speed gained elsewhere isn't cut, while braking works in full.
        if (level.Length() < MaxStableAirSpeed)
            added = (level + added).ClampLength(MaxStableAirSpeed) - level;
        else if (Vector3.Dot(level, added) > 0)
            added = added.ProjectOnPlane(level);

        // Steering must not climb what is too steep to walk.
        var ground = Motor.GroundingStatus;
        // The double cross product is the level part of the slope's normal. Removing the push
        // along it leaves only movement across the slope.
        if (ground.FoundAnyGround && Vector3.Dot(velocity + added, added) > 0)
            added = added.ProjectOnPlane(Vector3.Cross(Vector3.Cross(up, ground.GroundNormal), up));
        return added;
    }

    private void ServeJumpRequest(ref Vector3 velocity, float deltaTime)
    {
        var ground = Motor.GroundingStatus;
        _jumpedThisFrame = false;
        _timeSinceJumpRequested += deltaTime;
        animator.SetBool(AnimatorParamCharacter.IsGrounded, ground.IsStableOnGround);
        // The second test allows a jump shortly after leaving an edge; the consumed flag stops it
        // from allowing another one in mid-air.
        bool isAllowed = CanJumpNow || _timeSinceLastAbleToJump <= JumpPostGroundingGraceTime;
        if (!_jumpRequested || _jumpConsumed || !isAllowed)
            return;

        var direction = ground is { FoundAnyGround: true, IsStableOnGround: false }
            ? ground.GroundNormal
            : Motor.CharacterUp;
        // Releases the character from the ground for a moment, as the motor would otherwise hold
        // it there and swallow the jump.
        Motor.ForceUnground(JumpUngroundingTime);
        if (soundOnJump)
            audioJump?.Play();
        // Replaces the vertical speed instead of adding to it: falling at 3 with a jump speed of
        // 5, the change is 5 + 3 = 8, which leaves 5 upward.
        velocity += direction * movementConfig.jumpUpSpeed - velocity.Project(Motor.CharacterUp);
        velocity += _moveInputVector * JumpScalableForwardSpeed;
        (_jumpRequested, _jumpConsumed, _jumpedThisFrame) = (false, true, true);
        animator.SetTrigger(AnimatorParamCharacter.Jump);
    }
}
