using Bot;
using Game.Core.Movement;

namespace Lobby;

public sealed class BotParamContext : BotContextParamBase
{
    public required CharacterMovement movement;

    /// <summary>Seconds between two stuck checks.</summary>
    public float maxTimeStuck = 0.5f;

    /// <summary>Seconds of rest at each point reached.</summary>
    public required RangeFloat delayStop;
    public AICharacterInputs inputs;
}
