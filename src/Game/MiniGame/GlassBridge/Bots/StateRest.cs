using Bot;

namespace MiniGame.GlassBridge;

/// <summary>Flies, lands, and gathers its courage in the middle of the pane.</summary>
public sealed class StateRest(BotActorMachine<BotParamContext> context, BotParamContext contextParam)
    : BotState<BotParamContext>(context, contextParam)
{
    /// <summary>Frames in which the ground under the bot may still be the one that it jumps from.</summary>
    private const int TakeOffFrames = 3;

    private Vector3 target;
    private float restLeft;
    private int landingChecks;
    private bool hasLanded;

    public override void Enter()
    {
        restLeft = contextParam.restDuration.GetRandomValue();
        target = contextParam.currentCell!.Center;
    }

    public override void Stay()
    {
        if (!hasLanded)
        {
            hasLanded =
                landingChecks++ >= TakeOffFrames && contextParam.movement.Motor.GroundingStatus.IsStableOnGround;
            return;
        }
        restLeft -= Time.DeltaTime;
        if (contextParam.movement.WalkTo(target, ref contextParam.inputs) && restLeft <= 0)
            context.SwitchToState<StateJumpStep>();
    }

    public override void Exit() { }
}
