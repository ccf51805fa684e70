namespace Game.Core.Areas;

public sealed class BotMovePoint : ActorInteractable
{
    /// <summary>A bot that is lower than the point jumps once it is this near.</summary>
    public float requestJumpRadius = 1.5f;

    public float RequestJumpRadius => requestJumpRadius;
    public Node Body => Node;
    public Vector3 Position => Body.Position;

    protected override void Trigger(Node actorGO) { }
}

public sealed class BotMovePointManager : Singleton<BotMovePointManager>
{
    /// <summary>At least one.</summary>
    public required BotMovePoint[] points;

    private Queue<BotMovePoint> queuePoints = [];

    public BotMovePoint[] Points => points;

    public BotMovePoint? GetRandomPoint() => points.GetRandom();

    /// <summary>Hands the points out in turn, to whichever bot asks.</summary>
    public BotMovePoint GetPoint()
    {
        var point = queuePoints.Dequeue();
        queuePoints.Enqueue(point);
        return point;
    }

    protected override void Awake()
    {
        base.Awake();
        queuePoints = new Queue<BotMovePoint>(points);
    }
}
