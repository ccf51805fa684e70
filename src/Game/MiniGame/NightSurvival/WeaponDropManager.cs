/*
 * Switches on randomly picked drops, taking each pick out of a working copy of allDrops so that it
 * is not drawn again.
 */
using Game.Core.Combat;

namespace MiniGame.NightSurvival;

public sealed class WeaponDropManager : Component
{
    public required WeaponDrop[] allDrops;

    /// <param name="amount">At most the number of drops.</param>
    public void ShowRandom(int amount)
    {
        List<WeaponDrop> hidden = [.. allDrops];
        for (int i = 0; i < amount; i++)
        {
            var drop = Rng.Game.Pick(hidden);
            drop.Node.SetActive(true);
            hidden.Remove(drop);
        }
    }
}
