/*
 * Alternates between waiting and walking: PlanLeg draws a ring point and a pause, and Stay lets
 * the pause run out before it walks there.
 */
using Bot;

namespace MiniGame.Mingle;

/// <summary>Walks from one point of the ring to another, with a pause at each.</summary>
public sealed class StateFreeMove(BotActorMachine<BotParamContext> context, BotParamContext contextParam)
    : BotState<BotParamContext>(context, contextParam)
{
    /// <summary>
    /// Random from the start, so bots released together do not set off in step.
    /// </summary>
    private static readonly RangeFloat FirstPause = new(0.1f, 1);

    private Vector3 targetPoint;
    private float delay;

    public override void Enter() => PlanLeg(FirstPause);

    public override void Stay()
    {
        // The next point is already chosen while the bot rests.
        if (delay > 0)
            delay -= Time.DeltaTime;
        else if (contextParam.movement.WalkTo(targetPoint, ref contextParam.inputs))
            PlanLeg(contextParam.delayStop);
    }

    public override void Exit() { }

    private void PlanLeg(RangeFloat pause)
    {
        targetPoint = BotManager.Required.GetRandomMovePoint();
        delay = pause.GetRandomValue();
    }
}
