/*
 * Ends the play as lost when the player's character dies, and lets its visual fall backward.
 */
using Game.Core.Characters;
using Game.Core.Combat;
using Game.Core.Flow;

namespace MiniGame.Korvel;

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
