using Bot;

namespace MiniGame.Redlight;

/// <summary>Before the first green: a pause, then a stroll to a spot behind the line.</summary>
public sealed class StateFreeMoveWaiting(BotActorMachine<BotParamContext> context, BotParamContext contextParam)
    : BotState<BotParamContext>(context, contextParam)
{
    private static readonly RangeFloat pause = new(0.2f, 2);

    private Vector3 targetPoint;
    private float delay;

    public override void Enter()
    {
        targetPoint = BotManager.Required.GetRandomPointWaiting();
        delay = pause.GetRandomValue();
    }

    public override void Stay()
    {
        if (delay > 0)
            delay -= Time.DeltaTime;
        else
            contextParam.SteerTo(targetPoint);
    }

    public override void Exit() { }
}
