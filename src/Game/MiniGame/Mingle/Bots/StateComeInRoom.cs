/*
 * Steers a bot along the navigation mesh to one stand point of its target room, then switches to
 * StateIdle. Enter fixes the stand point; Stay walks to the current corner and recalculates the
 * path at intervals and at each corner reached. Only the next corner is kept as a goal, since each
 * new path starts from the bot's present position.
 */
using Bot;
using Engine.Effects;
using Engine.Navigation;

namespace MiniGame.Mingle;

/// <summary>Follows the navigation mesh to a stand point in the bot's room, one corner at a time.</summary>
public sealed class StateComeInRoom(BotActorMachine<BotParamContext> context, BotParamContext contextParam)
    : BotState<BotParamContext>(context, contextParam)
{
    private const float SampleReach = 10;
    private const float StopShareOfStep = 0.9f;
    private const float PushShare = 0.1f;
    private const float DebugLineSeconds = 0.25f;

    private readonly List<Vector3> path = [];
    private Vector3 target;
    private Vector3 curConner;
    private float elapsedCaculatePath;
    private float stopDistance;

    private float StepHeight => contextParam.movement.Motor.MaxStepHeight;
    private Vector3 Position => context.Node.Position;

    public override void Enter()
    {
        stopDistance = StopShareOfStep * StepHeight;
        // Needs a target room. Read once and stored, because each reading moves the room's queue
        // on to another stand point.
        target = contextParam.targetRoom!.GetPointInside;
        CalculatePath();
    }

    public override void Stay()
    {
        elapsedCaculatePath += Time.DeltaTime;
        if (elapsedCaculatePath > contextParam.intervalCaculatePath)
        {
            elapsedCaculatePath = 0;
            CalculatePath();
        }

        // The corner is judged on the flat, the target below in all three dimensions. With a step
        // height of 0.5 the bot stops 0.45 from the corner; a height difference of 0.2 then gives
        // about 0.49, which counts as arrived.
        if (Helper.DistanceXZ(Position, curConner) > stopDistance)
        {
            contextParam.WalkTowards(curConner);
            return;
        }
        contextParam.Stop();
        if (Vector3.Distance(Position, target) <= StepHeight)
            context.SwitchToState<StateIdle>();
        else
            CalculatePath();
    }

    public override void Exit() { }

    private void CalculatePath()
    {
        if (NavMesh.Current is not { } mesh)
            return;
        // Snaps the target onto the mesh within 10 units; if nothing is found the old target is
        // kept.
        if (mesh.SamplePosition(target, SampleReach, out var onMesh))
            target = onMesh;
        // Without a path the bot keeps walking to the last corner it had.
        if (!mesh.CalculatePath(Position, target, path))
            return;
        // The second point is the next one to walk to, so a path that is found must have at least
        // two.
        curConner = path[1];
        KeepCornerOffEdge(mesh);
    }

    private void KeepCornerOffEdge(NavMesh mesh)
    {
        if (!mesh.FindClosestEdge(curConner, out var edge))
            return;
        if (contextParam.debugState)
            DrawDebugLine(curConner, edge.Position);
        // Moves the corner along the edge's normal by a tenth of the limit: 0.05 for the default
        // of 0.5.
        if (edge.Distance < contextParam.closetConner)
            curConner += edge.Normal * PushShare * contextParam.closetConner;
    }

    private void DrawDebugLine(Vector3 from, Vector3 to)
    {
        var line = context.Node.Add("DebugLine").Add(new LineRenderer { Color = new(1, 0, 0, 1) });
        line.Points.AddRange([from, to]);
        line.DelayedCall(DebugLineSeconds, line.Node.Destroy);
    }
}
