using Game.Services.Analytics;
using Game.Services.RemoteConfig;

namespace Game.Services.Ads;

/// <summary>The timings and switches that both ad networks share.</summary>
internal static class AdRules
{
    /// <summary>Seconds from a set-up, or from the end of an ad, to the next load.</summary>
    public const float LoadDelay = 0.5f;

    /// <summary>A moment so long before the launch that it holds nothing back.</summary>
    public const float LongAgo = -999;

    private const int MostDoublings = 6;

    public static RemoteConfigControl Remote => RemoteConfigControl.Required;

    public static bool AreInterstitialsOn =>
        Remote.GetBool(
            ForUser(EnumRemoteVariable.inter_ad_on_off_user_organic, EnumRemoteVariable.inter_ad_on_off_user_paid)
        );

    public static EnumRemoteVariable ForUser(EnumRemoteVariable organic, EnumRemoteVariable paid) =>
        AppsFlyerManager.IsUserOrganic ? organic : paid;

    public static bool IsCappingOver(float timeClosed, EnumRemoteVariable capping) =>
        Time.UnscaledNow >= timeClosed + Remote.GetLong(capping);

    public static float RetryDelay(int failures) => 1 << Math.Min(MostDoublings, failures);

    /// <summary>At least a second, or a request would go out every frame.</summary>
    public static float RefreshPeriod(long seconds) => Math.Max(1, seconds);

    /// <summary>Clears the callback first, so that it can't run twice whatever it does.</summary>
    public static void RunOnce(ref Action? callback)
    {
        var pending = callback;
        callback = null;
        pending?.Invoke();
    }
}
