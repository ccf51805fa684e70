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

/// <summary>Straight down the field, for as long as the bot dares.</summary>
public sealed class StateBindingMove(BotActorMachine<BotParamContext> context, BotParamContext contextParam)
    : BotState<BotParamContext>(context, contextParam)
{
    public override void Enter() { }

    public override void Stay()
    {
        if (!contextParam.isFinished)
            contextParam.Move(contextParam.keepRun ? Vector3.Forward : Vector3.Zero);
    }

    public override void Exit() { }
}

/// <summary>Past the end line: off to a free spot, to dance there for good.</summary>
public sealed class StateFreeMoveFinish(BotActorMachine<BotParamContext> context, BotParamContext contextParam)
    : BotState<BotParamContext>(context, contextParam)
{
    private Vector3 targetPoint;
    private bool isStop;

    public override void Enter()
    {
        targetPoint = BotManager.Required.GetRandomPointFinish();
        contextParam.MaybeJump();
        contextParam.Move(Vector3.Zero);
    }

    public override void Stay()
    {
        if (isStop || !contextParam.SteerTo(targetPoint))
            return;
        isStop = true;
        contextParam.visual.Dance();
    }

    public override void Exit() { }
}
