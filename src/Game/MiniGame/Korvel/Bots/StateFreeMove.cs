/*
 * Supplies the common move-to-point state with random points from BotManager and with the bot's
 * own movement.
 */
using Bot;
using Game.Core.Movement;

namespace MiniGame.Korvel;

/// <summary>Before the fight: wanders without rest.</summary>
public sealed class StateFreeMove(BotActorMachine<BotParamContext> context, BotParamContext contextParam)
    : StateCommonMoveToPoint<BotParamContext>(context, contextParam)
{
    protected override void Stop()
    {
        base.Stop();
        // Replaced at each stop, so the walk goes on.
        targetPoint = GetTargetPoint();
    }

    protected override Vector3 GetTargetPoint() => BotManager.Required.GetFreePoint();

    protected override CharacterMovement GetMovement() => contextParam.movement;
}
