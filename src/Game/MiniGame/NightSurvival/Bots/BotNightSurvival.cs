using Bot;
using Game.Core.Combat;

namespace MiniGame.NightSurvival;

/// <summary>Wanders between the waypoints, unless it gets one of the hunting places.</summary>
public sealed class BotNightSurvival : BotActorMachine<BotContextParam>
{
    public required SOIntVariable countBotSpecial;
    public required SOVoidChannel gameEndChannel;

    public bool IsDied { get; private set; }

    /// <summary>Every call takes a place, also when none is left. A bot that has died takes it and stays as it fell.</summary>
    public void TryEnterChaseState()
    {
        if (--countBotSpecial.Value >= 0 && !IsDied)
            SwitchToState<StateChaseMC>();
    }

    public void Win()
    {
        Halt();
        contextParam.visual.Dance();
        contextParam.attacker.StopCombat();
    }

    public void Die()
    {
        IsDied = true;
        Halt();
        contextParam.visual.FallBackward(Node);
    }

    protected override void Start()
    {
        base.Start();
        SwitchToState<StateFreeMove>();
    }

    protected override void OnEnable() => gameEndChannel.Register(OnGameEnd);

    protected override void OnDisable() => gameEndChannel.Unregister(OnGameEnd);

    private void OnGameEnd()
    {
        if (!IsDied)
            Win();
    }

    private void Halt()
    {
        currentState = null;
        contextParam.movement.StopMotor();
        contextParam.movement.Enabled = false;
    }
}
