/*
 * Creates ready-filled boosters, a new object on each call, with the multiplier or bonus time
 * taken from GameAssets.Current at that moment.
 */
using Content.App;
using Content.Kit.UI;
using Game.Core.Boosters;

namespace Content.Kit.Play;

/// <summary>The boosters that several games offer.</summary>
public static class Boosters
{
    /// <summary>
    /// The percentage is display text only; changing it here does not change the shared multiplier.
    /// </summary>
    public static BoosterSpeed Speed() =>
        new()
        {
            nameTracking = "Speed",
            nameItem = "Swift Feet",
            description = "+15% speed",
            icon = Icons.Speed,
            sharedMultiply = GameAssets.Current.SpeedMultiplier,
        };

    public static BoosterPower Power() =>
        new()
        {
            nameTracking = "Power",
            nameItem = "Mighty Swing",
            description = "+50% power",
            icon = Icons.Power,
            sharedMultiply = GameAssets.Current.PowerMultiplier,
        };

    /// <summary>
    /// The same seconds fill both the text and the duration, so they agree: 30 reads "+30 seconds".
    /// </summary>
    public static BoosterMoreTime MoreTime(int seconds) =>
        new()
        {
            nameTracking = "MoreTime",
            nameItem = "More Time",
            description = $"+{seconds} seconds",
            icon = Icons.MoreTime,
            duration = seconds,
            rewardTime = GameAssets.Current.BonusTime,
        };
}
