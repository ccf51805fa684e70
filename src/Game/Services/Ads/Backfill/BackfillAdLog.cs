using System.Diagnostics.CodeAnalysis;
using Platform.Ads;

namespace Game.Services.Ads;

/// <summary>The log lines and the revenue report that every backfill ad has, apart from its name.</summary>
internal static class BackfillAdLog
{
    /// <param name="format">Such as "Interstitial".</param>
    /// <param name="ad">What the load gave.</param>
    /// <param name="error">What it gave in place of an ad.</param>
    /// <param name="emptyLoadMessage">For a load that gave neither.</param>
    public static bool CheckLoad(
        string format,
        [NotNullWhen(true)] IFullScreenAd? ad,
        string? error,
        string emptyLoadMessage
    )
    {
        if (error is not null || ad is null)
        {
            Log.Error(error is null ? emptyLoadMessage : $"{format} ad failed to load an ad with error : {error}");
            return false;
        }
        Log.Info($"{format} ad loaded with response : {ad.Response}");
        Follow($"{format} ad", ad);
        ad.ContentFailed += failure =>
            Log.Error($"{format} ad failed to open full screen content with error : {failure}");
        return true;
    }

    public static void Follow(string subject, IBackfillAd ad)
    {
        ad.Paid += value =>
        {
            Log.Info($"{subject} paid {value.Micros} {value.CurrencyCode}.");
            AdmobManager.Required.LogAdRevenueAdmob(value, ad.Response);
        };
        ad.ImpressionRecorded += () => Log.Info($"{subject} recorded an impression.");
        ad.Clicked += () => Log.Info($"{subject} was clicked.");
        ad.ContentOpened += () => Log.Info($"{subject} full screen content opened.");
        ad.ContentClosed += () => Log.Info($"{subject} full screen content closed.");
    }

    public static void Destroy<T>(ref T? ad, string message)
        where T : class, IBackfillAd
    {
        if (ad is null)
            return;
        Log.Info(message);
        ad.Destroy();
        ad = null;
    }
}
