/*
 * Switches the bots together, to StateFreeMove before the fight and to StatePickWeapon when it
 * starts, and gives their states places to go: random points of the area and the way points.
 */
namespace MiniGame.Korvel;

public sealed class BotManager : Singleton<BotManager>
{
    /// <summary>Around this node.</summary>
    public required SquareBoundary freeMoveArea;

    /// <summary>Where bots back off to; at least one.</summary>
    public required Node[] wayPoints;
    public required BotKorvel[] allBots;

    public Node[] WayPoints => wayPoints;
    public BotKorvel[] AllBots => allBots;

    public void InitBots()
    {
        foreach (var bot in allBots)
            bot.SwitchToState<StateFreeMove>();
    }

    public void StartGame()
    {
        foreach (var bot in allBots)
            bot.SwitchToState<StatePickWeapon>();
    }

    public Vector3 GetFreePoint() => freeMoveArea.GetRandomPosition(Node.Position);
}
