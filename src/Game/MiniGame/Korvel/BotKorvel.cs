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

/// <summary>It has no state until the <see cref="BotManager"/> gives it one.</summary>
public sealed class BotKorvel : BotActorMachine<BotParamContext>
{
    /// <summary>Of real time.</summary>
    private const float WinCheckDelay = 0.25f;

    public bool IsDied { get; private set; }

    public void EnterCombat() => SwitchToState<StateChase>();

    public void Die()
    {
        currentState = null;
        IsDied = true;
        contextParam.movement.StopMotor();
        contextParam.movement.Enabled = false;
        contextParam.visual.FallBackward(Node);
        this.DelayedCall(WinCheckDelay, () => KorvelController.Context!.CheckWin()).Unscaled();
    }

    protected override void Start()
    {
        base.Start();
        IsDied = false;
    }
}
