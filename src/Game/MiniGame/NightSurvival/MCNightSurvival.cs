/*
 * Plays the end of the night for the player's character: Die reports the loss to the game flow
 * before the body falls, while winChannel triggers Win, which ends the fighting and dances.
 */
using Game.Core.Characters;
using Game.Core.Combat;
using Game.Core.Flow;

namespace MiniGame.NightSurvival;

/// <summary>The player's character.</summary>
public sealed class MCNightSurvival : Component
{
    public required CharacterVisual visual;
    public required CharacterAttacker attacker;
    public required SOVoidChannel winChannel;

    public void Die()
    {
        GamePlayController.Required.Lose();
        visual.FallBackward(Node);
    }

    public void Win()
    {
        attacker.StopCombat();
        visual.Dance();
    }

    protected override void OnEnable() => winChannel.Register(Win);

    protected override void OnDisable() => winChannel.Unregister(Win);
}
