using Bot;
using Game.Core.Characters;
using Game.Core.Movement;

namespace MiniGame.GlassBridge;

public sealed class BotParamContext : BotContextParamBase
{
    /// <summary>The bot always picks the safe pane.</summary>
    public bool alwaysTrue;
    public required CharacterMovement movement;
    public required CharacterVisual visual;

    /// <summary>Seconds for which a dead bot lies before it comes back.</summary>
    public float delayRespawn = 8;

    /// <summary>The pause after each leg of its wandering.</summary>
    public required RangeFloat delayStop;

    /// <summary>The wait between an order and the walk to the bridge.</summary>
    public required RangeFloat delayGoToReady;

    /// <summary>The rest on a pane, counted from the landing.</summary>
    public required RangeFloat restDuration;

    /// <summary>It jumps once it is this near to the chosen pane's jump point.</summary>
    public float statbleJumpDistance = 3;

    /// <summary>The step that it is on or heading for; -1 off the bridge.</summary>
    public int currentStep;
    public CellOfBridge? currentCell;
    public AICharacterInputs inputs;
}
