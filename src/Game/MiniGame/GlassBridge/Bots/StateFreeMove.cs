/*
 * Keeps a waiting bot strolling between random points of the manager's area. PlanLeg sets a point
 * and a pause; Stay uses up the pause, walks, and plans the next leg on arrival. The state never
 * ends itself: BotManager switches the bot away when its turn comes.
 */
using Bot;

namespace MiniGame.GlassBridge;

/// <summary>Strolls about the waiting area.</summary>
public sealed class StateFreeMove(BotActorMachine<BotParamContext> context, BotParamContext contextParam)
    : BotState<BotParamContext>(context, contextParam)
{
    private static readonly RangeFloat FirstPause = new(0.1f, 1);

    private Vector3 target;
    private float pause;

    public override void Enter() => PlanLeg(FirstPause);

    public override void Stay()
    {
        // A frame either waits or walks, so the bot sets off only when the pause is used up.
        if (pause > 0)
            pause -= Time.DeltaTime;
        else if (contextParam.movement.WalkTo(target, ref contextParam.inputs))
            PlanLeg(contextParam.delayStop);
    }

    public override void Exit() { }

    private void PlanLeg(RangeFloat pauseBefore)
    {
        target = BotManager.Required.GetRandomMovePoint();
        pause = pauseBefore.GetRandomValue();
    }
}
