/*
 * Describes a fighter to the bots and handles the death of the player's character. ActorKorvel
 * only groups movement, health and node, while MCKorvel.Die reports the loss to GamePlayController
 * and then makes the body fall.
 */
using Game.Core.Characters;
using Game.Core.Combat;
using Game.Core.Flow;
using Game.Core.Movement;

namespace MiniGame.Korvel;

/// <summary>A fighter, as the bots know it.</summary>
public sealed class ActorKorvel : Component
{
    public required CharacterMovement movement;
    public required CharacterHealth health;

    public Node Body => Node;
}

/// <summary>The player's character.</summary>
public sealed class MCKorvel : Component
{
    public required CharacterVisual visual;

    public void Die()
    {
        GamePlayController.Required.Lose();
        visual.FallBackward(Node);
    }
}
