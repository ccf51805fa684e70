/*
 * Halts the bot's inputs once on entry, then leaves it standing until another switch.
 */
using Bot;

namespace MiniGame.Mingle;

public sealed class StateIdle(BotActorMachine<BotParamContext> context, BotParamContext contextParam)
    : BotState<BotParamContext>(context, contextParam)
{
    public override void Enter() => contextParam.Stop();

    public override void Stay() { }

    public override void Exit() { }
}
