/*
 * Marks a lobby character as player or bot for GateLobby, which calls Hide when the character
 * enters and sends only the player on to the next game.
 */
using Game.Core.Movement;

namespace Lobby;

public enum ActorType
{
    MainCharacter = 0,
    Bot = 1,
}

/// <summary>Lets a character enter the gate.</summary>
public sealed class ActorCollideGate : Component
{
    public required ActorType type;
    public required Node bodyMesh;
    public required CharacterMovement movement;

    public ActorType ActorType => type;

    public void Hide()
    {
        bodyMesh.SetActive(false);
        // Without these two the unseen character could go on moving.
        movement.Motor.Enabled = false;
        movement.Enabled = false;
    }
}
