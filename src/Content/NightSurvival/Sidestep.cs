using Game.Core.Movement;

namespace Content.NightSurvival;

/// <summary>
/// A bot that walks straight along +z keeps its old facing, so a hunter could stand with its back to the player for
/// ever. A step aside takes it off that line, and it turns.
/// </summary>
internal sealed class Sidestep : Component
{
    /// <summary>Metres from the player within which a hunter should be striking.</summary>
    private const float Near = 2;

    /// <summary>Metres a second that each physics step adds.</summary>
    private const float Push = 0.6f;

    public required CharacterMovement movement;
    public required Node prey;

    protected override void FixedUpdate()
    {
        var way = movement.MoveInput;
        if (Vector3.Dot(way, Node.Forward) < 0 && way.Z > 0.9f && Vector3.Distance(Node.Position, prey.Position) < Near)
            movement.AddVelocity(Vector3.Right * (way.X > 0 ? -Push : Push));
    }
}
