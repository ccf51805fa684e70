using Game.Core.Combat;
using Game.Core.Movement;

namespace MiniGame.Korvel;

/// <summary>A fighter, as the bots know it.</summary>
public sealed class ActorKorvel : Component
{
    public required CharacterMovement movement;
    public required CharacterHealth health;

    public Node Body => Node;
}
