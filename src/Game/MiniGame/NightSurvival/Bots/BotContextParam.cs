/*
 * Gathers the character parts and the rest range that a bot and its states reach through one
 * shared contextParam.
 */
using Bot;
using Game.Core.Characters;
using Game.Core.Combat;
using Game.Core.Movement;

namespace MiniGame.NightSurvival;

public sealed class BotContextParam : BotContextParamBase
{
    /// <summary>Seconds spent at each waypoint.</summary>
    public required RangeFloat restDuration;
    public required CharacterMovement movement;
    public required CharacterVisual visual;
    public required CharacterAttacker attacker;
}
