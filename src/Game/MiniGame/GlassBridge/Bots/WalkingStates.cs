/*
 * Covers a bridge bot's walks before and after its crossing. StateFreeMove strolls until
 * BotManager sends the bot, and StateGoToReady then brings it to the bridge and passes it to
 * StateJumpStep. BotGlassBridge.Finish enters StateFinish, which walks it to a place in the final
 * area. The last two leave the walk to StateCommonMoveToPoint and supply only its details.
 */
using Bot;
using Game.Core.Movement;

namespace MiniGame.GlassBridge;

/// <summary>Strolls about the waiting area.</summary>
public sealed class StateFreeMove(BotActorMachine<BotParamContext> context, BotParamContext contextParam)
    : BotState<BotParamContext>(context, contextParam)
{
    /// <summary>
    /// Used for the first leg only; later legs draw their pause from delayStop.
    /// </summary>
    private static readonly RangeFloat FirstPause = new(0.1f, 1);

    private Vector3 target;
    private float pause;

    public override void Enter() => PlanLeg(FirstPause);

    public override void Stay()
    {
        // The pause must run out before WalkTo is called, and its true result, the arrival, plans
        // the next leg.
        if (pause > 0)
            pause -= Time.DeltaTime;
        else if (contextParam.WalkTo(target))
            PlanLeg(contextParam.delayStop);
    }

    public override void Exit() { }

    private void PlanLeg(RangeFloat pauseBefore)
    {
        target = BotManager.Required.GetRandomMovePoint();
        pause = pauseBefore.GetRandomValue();
    }
}

/// <summary>Hesitates, and walks up to the bridge.</summary>
public sealed class StateGoToReady(BotActorMachine<BotParamContext> context, BotParamContext contextParam)
    : StateCommonMoveToPoint<BotParamContext>(context, contextParam)
{
    public override void Enter()
    {
        base.Enter();
        movement.Stop();
        // Each entry draws its own wait, so bots ordered at the same moment can leave at different
        // times.
        delay = contextParam.delayGoToReady.GetRandomValue();
    }

    protected override void Stop()
    {
        base.Stop();
        // The walk's end is the only way on from here: StateJumpStep then raises currentStep from
        // -1 to 0.
        context.SwitchToState<StateJumpStep>();
    }

    protected override Vector3 GetTargetPoint() => Bridge.Required.GetRandomReadyPoint();

    protected override CharacterMovement GetMovement() => contextParam.movement;
}

/// <summary>Takes a place among those that have crossed, for good.</summary>
public sealed class StateFinish(BotActorMachine<BotParamContext> context, BotParamContext contextParam)
    : StateCommonMoveToPoint<BotParamContext>(context, contextParam)
{
    protected override Vector3 GetTargetPoint() => BotManager.Required.GetRandomStandFinalPoint();

    protected override CharacterMovement GetMovement() => contextParam.movement;
}
