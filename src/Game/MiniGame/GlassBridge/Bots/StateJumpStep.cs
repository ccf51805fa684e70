/*
 * Takes a bot one step further along the bridge. Enter advances currentStep and picks a pane, Stay
 * runs up to it, and Jump leaves for StateRest, which returns here after the rest. The two states
 * share their progress through currentStep and currentCell in contextParam.
 */
using Bot;

namespace MiniGame.GlassBridge;

/// <summary>Picks a pane of the next step, runs up and jumps. After the last step it hops until the final zone has it.</summary>
public sealed class StateJumpStep(BotActorMachine<BotParamContext> context, BotParamContext contextParam)
    : BotState<BotParamContext>(context, contextParam)
{
    private Vector3 target;
    private Vector3 takeOffPoint;
    private float jumpDelay;

    public override void Enter()
    {
        jumpDelay = 0;
        // Off the bridge the value is -1, so the first entry gives step 0.
        contextParam.currentStep++;
        if (Bridge.Required.AllSteps.OutOfRange(contextParam.currentStep))
        {
            // currentCell is still the last pane here, so its FinalPoint must be read before the
            // field is cleared. The null then marks the jump off the bridge.
            target = takeOffPoint = contextParam.currentCell!.FinalPoint;
            contextParam.currentCell = null;
        }
        else
        {
            ChooseCell();
        }
    }

    public override void Stay()
    {
        // Another actor may break the chosen pane during the run-up, so the bot chooses again
        // before it jumps.
        if (contextParam.currentCell is { IsBroken: true })
            ChooseCell();

        var position = context.Node.Position;
        var direction = Helper.DirectionXZ(position, target);
        ref var inputs = ref contextParam.inputs;
        inputs.Steer(direction);
        // The distance counts to the take-off point, not the centre. With a radius of 1 and a jump
        // distance of 3, a bot on a straight approach jumps about 4 from the centre.
        bool isInRange = Helper.DistanceXZ(position, takeOffPoint) <= contextParam.statbleJumpDistance;
        if (isInRange)
            inputs.MoveVector = Vector3.Zero;
        contextParam.movement.SetInputs(ref inputs);
        if (!isInRange)
            return;

        jumpDelay -= Time.DeltaTime;
        if (jumpDelay <= 0)
            Jump(direction);
    }

    public override void Exit() { }

    private void ChooseCell()
    {
        var (bridge, step) = (Bridge.Required, contextParam.currentStep);
        var cell = contextParam.alwaysTrue ? bridge.GetSafeCellOfStep(step)! : bridge.GetRandomCellOfStep(step);
        contextParam.currentCell = cell;
        target = cell.Center;
        takeOffPoint = cell.GetAvailableJumpPoint(context.Node.Position);
    }

    private void Jump(Vector3 direction)
    {
        // Stay has just zeroed the move vector, so the direction is put back; otherwise the jump
        // would have no forward input.
        contextParam.inputs.MoveVector = direction;
        contextParam.inputs.JumpDown = true;
        contextParam.movement.SetInputs(ref contextParam.inputs);
        // With no pane left the state stays on and asks for a jump in each frame in range, until
        // Finish switches the bot away.
        if (contextParam.currentCell is not null)
            context.SwitchToState<StateRest>();
    }
}
