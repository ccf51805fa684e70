using Platform.Device;
using Platform.Local;

namespace Playtest.Hosting;

/// <summary>Makes the outside world of the current game misbehave.</summary>
public static class ServiceFaults
{
    private const float FaultChance = 0.3f;

    /// <summary>The error lines with which the rules answer an ad that is missing or fails.</summary>
    private static readonly string[] expectedErrors =
    [
        " ad is not ready yet.",
        " failed to load an ad with error : ",
        " ad failed to open full screen content with error : ",
    ];

    /// <summary>Draws anew which services work.</summary>
    public static void Shuffle(RandomStream random)
    {
        var platform = LocalPlatform.Current;
        platform.Profile = platform.Profile with
        {
            Mediation = Supply(random),
            Backfill = Supply(random),
            NativeBanner = Supply(random),
            ReviewAvailable = !random.Chance(FaultChance),
            Reachability = random.Chance(FaultChance) ? Reachability.NotReachable : Reachability.LocalAreaNetwork,
        };
    }

    /// <summary>The rules call for this entry when a service fails, so it is no fault of the game.</summary>
    public static bool IsCalledFor(LogEntry entry) =>
        entry.Level == LogLevel.Error && expectedErrors.Any(entry.Message.Contains);

    private static AdSupply Supply(RandomStream random) =>
        !random.Chance(FaultChance) ? AdSupply.Fill
        : random.Chance(0.5f) ? AdSupply.FailToLoad
        : AdSupply.FailToShow;
}
