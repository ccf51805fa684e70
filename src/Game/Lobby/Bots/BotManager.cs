/*
 * Spawns the lobby's bots at random points of a circle and supplies StateFreeMove with random
 * targets from a square.
 */
using Game.Core.Members;

namespace Lobby;

/// <summary>Both of its areas are centred on its own position.</summary>
public sealed class BotManager : Singleton<BotManager>
{
    public required Template<BotLobby> botTemplate;
    public required CircleBoundary spawnArea;
    public required SquareBoundary moveArea;

    public void SpawnBots(int amount)
    {
        for (int i = 0; i < amount; i++)
        {
            var bot = Node.Spawn(botTemplate);
            // Spawning gives the bot no place in the circle, so it is put there straight away
            // through its motor.
            bot.SetPosition(GetPointSpawn());
            bot.Visual.SetNumber(MemberLobby.GetRandomNumber());
        }
    }

    public Vector3 GetPointSpawn() => spawnArea.GetRandomPosition(Node.Position);

    public Vector3 GetPointMove() => moveArea.GetRandomPosition(Node.Position);
}
