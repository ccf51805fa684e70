namespace MiniGame.Redlight;

/// <summary>Where bots stroll before the start and after the finish; both areas lie around this node.</summary>
public sealed class BotManager : Singleton<BotManager>
{
    public required SquareBoundary waitingArea;
    public required SquareBoundary finishArea;

    public Vector3 GetRandomPointWaiting() => waitingArea.GetRandomPosition(Node.Position);

    public Vector3 GetRandomPointFinish() => finishArea.GetRandomPosition(Node.Position);
}
