using Game.Core.Movement;

namespace Content.NightSurvival;

/// <summary>Bots walk in straight lines, so they jump whatever crate is in their way. No spot is safe behind one.</summary>
internal sealed class CrateVaulter : Component
{
    private const float KneeHeight = 0.6f;

    /// <summary>Metres ahead; at a run, the jump is at crate height when it gets there.</summary>
    private const float LookAhead = 1.3f;

    public required CharacterMovement movement;

    protected override void FixedUpdate()
    {
        if (movement.MoveInput == Vector3.Zero || !movement.Motor.GroundingStatus.IsStableOnGround)
            return;
        var ahead = new Ray(Node.Position + Vector3.Up * KneeHeight, movement.MoveInput);
        if (PhysicsWorld.Current.Raycast(ahead, out _, LookAhead, NightSet.CrateLayer))
            movement.ForceJumpRequest();
    }
}
