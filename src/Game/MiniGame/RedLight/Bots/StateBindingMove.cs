using Bot;

namespace MiniGame.Redlight;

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
