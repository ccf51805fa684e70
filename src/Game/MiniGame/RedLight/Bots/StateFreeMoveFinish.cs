using Bot;

namespace MiniGame.Redlight;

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
