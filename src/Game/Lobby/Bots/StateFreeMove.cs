/*
 * Repeats a cycle of walking to a random point from BotManager, resting there and drawing the next
 * one. Enter draws the first point and sets a short random delay, and Stay then runs the cycle
 * until BotLobby changes the state. A bot that covers too little ground between two checks gets a
 * new point without a rest.
 */
using Bot;

namespace Lobby;

/// <summary>Walks from one random point to the next, and gives a point up when it gets nowhere.</summary>
public sealed class StateFreeMove(BotActorMachine<BotParamContext> context, BotParamContext contextParam)
    : BotState<BotParamContext>(context, contextParam)
{
    /// <summary>Metres beyond its own radius that a bot must cover between two checks.</summary>
    private const float StuckMargin = 0.1f;

    private static readonly RangeFloat FirstDelay = new(0.1f, 1);

    private readonly Node transform = context.Node;
    private Vector3 targetPoint;
    private float delay;
    private float lastTimeCheckStuck;
    private Vector3 prePositionStuck;

    public override void Enter()
    {
        DrawTarget();
        delay = FirstDelay.GetRandomValue();
        // Makes the first check measure from where the bot stands now, not from values left at
        // their defaults.
        RestartStuckCheck();
    }

    public override void Stay()
    {
        if (delay > 0)
        {
            delay -= Time.DeltaTime;
            return;
        }

        var movement = contextParam.movement;
        if (movement.CheckReachedTarget(targetPoint))
        {
            // The rest returns early above and leaves the inputs alone, so they have to be halted
            // before it begins.
            movement.Halt(ref contextParam.inputs);
            DrawTarget();
            delay = contextParam.delayStop.GetRandomValue();
        }
        else if (CheckStuck())
        {
            DrawTarget();
        }
        else
        {
            movement.SteerTowards(targetPoint, ref contextParam.inputs);
        }
    }

    public override void Exit() { }

    private void DrawTarget() => targetPoint = BotManager.Required.GetPointMove();

    private bool CheckStuck()
    {
        // Measures only once per maxTimeStuck; in the frames between, the bot counts as moving.
        if (Time.Now - lastTimeCheckStuck < contextParam.maxTimeStuck)
            return false;
        float covered = Helper.DistanceXZ(prePositionStuck, transform.Position);
        RestartStuckCheck();
        // With a radius of 0.5 the limit is 0.6 m, so a bot that covered 0.4 m since the last
        // check is stuck. Height is ignored, and so is the path: circling back to the start also
        // counts as stuck.
        return covered < contextParam.movement.Motor.Radius + StuckMargin;
    }

    private void RestartStuckCheck() => (lastTimeCheckStuck, prePositionStuck) = (Time.Now, transform.Position);
}
