/*
 * Holds one bot of the fight: EnterCombat sends it straight to StateChase, and Die ends its
 * states, stops its motor and lets it fall.
 */
using Bot;
using Game.Core.Combat;

namespace MiniGame.Korvel;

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
        // Set before the delayed CheckWin, which counts this bot as dead only through this flag.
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
