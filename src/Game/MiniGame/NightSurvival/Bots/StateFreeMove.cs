/*
 * Drives one leg of a bot's wandering. GetTargetPoint picks the waypoint, Stay steers and jumps
 * towards it, and Stop begins a rest that ends by switching to this state type again. Exit cancels
 * a rest that is still running and disposes its token source, so an instance that has been left
 * cannot rest again.
 */
using Bot;
using Game.Core.Areas;
using Game.Core.Movement;

namespace MiniGame.NightSurvival;

/// <summary>Walks to the next waypoint, jumping up to a raised one, and rests there.</summary>
public sealed class StateFreeMove(BotActorMachine<BotContextParam> context, BotContextParam contextParam)
    : StateCommonMoveToPoint<BotContextParam>(context, contextParam)
{
    private readonly CancellationTokenSource cancelState = new();

    // Taken on entry.
    private BotMovePoint movePoint = null!;
    private bool isResting;

    public override void Stay()
    {
        base.Stay();
        var (here, there) = (transform.Position, movePoint.Position);
        // The distance is measured flat, so the height of the waypoint does not put off the jump.
        if (here.Y < there.Y && Helper.DistanceXZ(here, there) < movePoint.RequestJumpRadius)
            movement.ForceJumpRequest();
    }

    public override void Exit()
    {
        base.Exit();
        cancelState.Cancel();
        cancelState.Dispose();
    }

    protected override void Stop()
    {
        base.Stop();
        // A repeated Stop must not start a second rest, which would bring a state switch of its
        // own.
        if (isResting)
            return;
        isResting = true;
        _ = Rest();
    }

    protected override Vector3 GetTargetPoint()
    {
        movePoint = BotMovePointManager.Required.GetPoint();
        return movePoint.Position;
    }

    protected override CharacterMovement GetMovement() => contextParam.movement;

    private async FrameTask Rest()
    {
        try
        {
            await context.Delay(contextParam.restDuration.GetRandomValue(), cancelState.Token);

            // Death and the game's end drop the state without leaving it, so they cancel nothing.
            if (context.currentState == this)
                context.SwitchToState<StateFreeMove>();
        }
        catch (OperationCanceledException cancellation)
        {
            TaskFailure.Report(cancellation);
        }
        catch (Exception exception)
        {
            Log.Exception(exception);
        }
    }
}
