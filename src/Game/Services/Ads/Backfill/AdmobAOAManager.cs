/*
 * Keeps one app-open ad of the backfill network ready to show. LoadAd drops the current ad and
 * asks for another, OnLoaded stores it with an expiry time, and IsReadyToShow checks the ad and
 * the clock. AdmobManager.Init makes the first load. Closing the ad starts the next one and gives
 * AdsManager the close time.
 */
using Game.Services.RemoteConfig;
using Platform;
using Platform.Ads;

namespace Game.Services.Ads;

/// <summary>The app-open ad. Only a close loads the next one, so a failed or expired ad is the last of its run.</summary>
public sealed class AdmobAOAManager : Service<AdmobAOAManager>
{
    private static readonly TimeSpan TIMEOUT = TimeSpan.FromHours(4);

    private IFullScreenAd? _appOpenAd;

    /// <summary>On the local clock.</summary>
    private DateTime _expireTime;

    public static AdmobAOAManager? I => Live;

    public string? GetID() => AdRules.Remote.GetText(EnumRemoteVariable.OPEN_AD_UNIT_ID);

    public void LoadAd()
    {
        // From here until OnLoaded stores a new ad there is none, so IsReadyToShow is false.
        DestroyAd();
        Log.Info("Loading app open ad.");
        PlatformServices.Current.Backfill.Load(FullScreenFormat.AppOpen, GetID(), OnLoaded);
    }

    /// <summary>
    /// An ad loaded at 10:00 can be shown until just before 14:00; at 14:00 exactly it has expired.
    /// </summary>
    public bool IsReadyToShow() => _appOpenAd is { CanShow: true } && Time.LocalNow < _expireTime;

    public void ShowAd()
    {
        if (!IsReadyToShow())
        {
            Log.Error("App open ad is not ready yet.");
            return;
        }
        Log.Info("Showing app open ad.");
        _appOpenAd?.Show();
    }

    public void DestroyAd() => BackfillAdLog.Destroy(ref _appOpenAd, "Destroying app open ad.");

    public void LogResponseInfo()
    {
        if (_appOpenAd is not null)
            Log.Info($"{_appOpenAd.Response}");
    }

    private void OnLoaded(IFullScreenAd? ad, string? error)
    {
        const string emptyLoad = "Unexpected error: App open ad load event fired with  null ad and null error.";
        if (!BackfillAdLog.CheckLoad("App open", ad, error, emptyLoad))
            return;
        _appOpenAd = ad;
        _expireTime = Time.LocalNow + TIMEOUT;
        ad.ContentClosed += () =>
        {
            LoadAd();
            AdsManager.Required.TimeCloseAOA = Time.UtcNow;
        };
    }
}
