using Bot;
using Game.Core.Movement;

namespace MiniGame.GlassBridge;

/// <summary>Takes a place among those that have crossed, for good.</summary>
public sealed class StateFinish(BotActorMachine<BotParamContext> context, BotParamContext contextParam)
    : StateCommonMoveToPoint<BotParamContext>(context, contextParam)
{
    protected override Vector3 GetTargetPoint() => BotManager.Required.GetRandomStandFinalPoint();

    protected override CharacterMovement GetMovement() => contextParam.movement;
}
