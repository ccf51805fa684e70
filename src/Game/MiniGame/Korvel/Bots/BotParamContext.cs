using Bot;
using Game.Core.Characters;
using Game.Core.Combat;
using Game.Core.Movement;

namespace MiniGame.Korvel;

public sealed class BotParamContext : BotContextParamBase
{
    public required CharacterMovement movement;
    public required CharacterEquipment equipment;
    public required CharacterVisual visual;
    public required CharacterAttacker attacker;

    /// <summary>Seconds of each rush at the player.</summary>
    public float focusDuration = 3;

    // No state reads these two.
    public RangeFloat moveAwayDuration;
    public AICharacterInputs inputs;
}
