namespace Game.Core.Movement;

/// <summary>Never asks for a jump: bots take their cue from waypoints and force-jump areas.</summary>
public sealed class ObstacleDetector : Component
{
    public required CapsuleMotor motor;

    public bool IsRequireJump => CheckRequireJump();

    public bool CheckRequireJump() => false;
}
