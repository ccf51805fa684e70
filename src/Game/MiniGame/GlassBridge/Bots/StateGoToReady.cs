/*
 * Takes a bot from the waiting area to a random ready point of the bridge, once BotManager has
 * sent it. The overrides supply the point and the movement, and Stop hands the bot on to
 * StateJumpStep.
 */
using Bot;
using Game.Core.Movement;

namespace MiniGame.GlassBridge;

/// <summary>Hesitates, and walks up to the bridge.</summary>
public sealed class StateGoToReady(BotActorMachine<BotParamContext> context, BotParamContext contextParam)
    : StateCommonMoveToPoint<BotParamContext>(context, contextParam)
{
    public override void Enter()
    {
        base.Enter();
        movement.Stop();
        // Drawn anew on each entry, so bots sent together at the start need not set off together.
        delay = contextParam.delayGoToReady.GetRandomValue();
    }

    protected override void Stop()
    {
        base.Stop();
        context.SwitchToState<StateJumpStep>();
    }

    protected override Vector3 GetTargetPoint() => Bridge.Required.GetRandomReadyPoint();

    protected override CharacterMovement GetMovement() => contextParam.movement;
}
