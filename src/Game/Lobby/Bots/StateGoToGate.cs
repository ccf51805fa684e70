/*
 * Walks to the gate's point, read once on entry, and has no end of its own: the gate stops the bot
 * by hiding it.
 */
using Bot;

namespace Lobby;

public sealed class StateGoToGate(BotActorMachine<BotParamContext> context, BotParamContext contextParam)
    : BotState<BotParamContext>(context, contextParam)
{
    private Vector3 targetPoint;

    public override void Enter() => targetPoint = LobbyController.Required.Gate.Point.Position;

    public override void Stay() => contextParam.movement.MoveTo(targetPoint);

    public override void Exit() { }
}
