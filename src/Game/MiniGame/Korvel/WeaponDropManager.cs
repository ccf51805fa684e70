/*
 * Lists the drops that are available at the moment of the call, and switches all their nodes on.
 */
using Game.Core.Combat;

namespace MiniGame.Korvel;

public sealed class WeaponDropManager : Singleton<WeaponDropManager>
{
    public required WeaponDrop[] allDrops;

    public List<WeaponDrop> GetAvailableDrops() => [.. allDrops.Where(drop => drop.Available)];

    public void SpawnDrops()
    {
        foreach (var drop in allDrops)
            drop.Node.SetActive(true);
    }
}
