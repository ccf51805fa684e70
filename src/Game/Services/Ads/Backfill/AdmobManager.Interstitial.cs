/*
 * Loads and shows the backfill's interstitial and runs the caller's continuation. ShowInterstitial
 * checks the switches, then the capping time, then whether an ad is ready, and a request stopped
 * at any of these continues at once. Otherwise the continuation waits in _callBackInters until the
 * ad closes or fails, when EndInterstitial runs it and queues the next load.
 */
using Game.Services.RemoteConfig;
using Platform.Ads;

namespace Game.Services.Ads;

public sealed partial class AdmobManager
{
    /// <summary>Replaced on the first frame by the remote unit for image ads.</summary>
    public string? InterstitialAdUnitId;

    public required string normalInterstitialAdUnitId;

    private IFullScreenAd? _interstitialAd;
    /// <summary>
    /// Also marks that an ad with a continuation is still showing, which makes ShowInterstitial
    /// turn away a second request.
    /// </summary>
    private Action? _callBackInters;
    private string _intersPlacement = "";
    private int _interstitialRetryAttempt;
    /// <summary>
    /// Picks the report prefix: "call_show" is sent as "inters_image_call_show" at first and as
    /// "inters_call_show" after the change to the normal unit.
    /// </summary>
    private bool _isInterstitialNormal;

    /// <summary><paramref name="actionDone"/> runs exactly once, whether or not an ad shows.</summary>
    public void ShowInterstitial(Action? actionDone, string placement, bool ignoreCapping = false)
    {
        if (Ads.IsRemoveAds() || !AdRules.AreInterstitialsOn)
        {
            actionDone?.Invoke();
            return;
        }

        _intersPlacement = placement;
        ReportInterstitialStep("call_show");
        IsCanShowAOAWhenBackToGame = false;

        // The organic capping serves paid users too.
        if (
            !ignoreCapping
            && !AdRules.IsCappingOver(_timeCloseAds, EnumRemoteVariable.inter_ad_capping_time_user_organic)
        )
        {
            // No ad will show on this path, so no close would raise the flag lowered above.
            IsCanShowAOAWhenBackToGame = true;
            actionDone?.Invoke();
            return;
        }

        ReportInterstitialStep("passed_capping_time");

        // A second ad may have loaded while one still shows; showing it would lose the first continuation.
        if (_callBackInters is not null || _interstitialAd is not { CanShow: true } ad)
        {
            LoadInterstitial();
            Log.Error("Interstitial ad is not ready yet.");
            actionDone?.Invoke();
            return;
        }

        ReportInterstitialStep("available");
        Log.Info("Showing interstitial ad.");
        // Stored before Show, so that an ad which ends during the call still finds its
        // continuation.
        _callBackInters = actionDone;
        ad.Show();
    }

    public bool IsCanShowInterstitial() => _interstitialAd is { CanShow: true };

    public void ChangeInterstitailToNormalID()
    {
        _isInterstitialNormal = true;
        InterstitialAdUnitId = normalInterstitialAdUnitId;
        // Replaces an ad already loaded from the previous unit, since LoadInterstitial destroys it
        // first. Before Init only the unit changes.
        LoadInterstitial();
    }

    public void DestroyInterstitial() => BackfillAdLog.Destroy(ref _interstitialAd, "Destroying interstitial ad.");

    private void ReportInterstitialStep(string step) =>
        AdReports.Step((_isInterstitialNormal ? "inters_" : "inters_image_") + step, _intersPlacement);

    private void LoadInterstitial()
    {
        if (!_isInitialized)
            return;
        DestroyInterstitial();
        Log.Info("Loading interstitial ad.");
        Network.Load(FullScreenFormat.Interstitial, InterstitialAdUnitId, OnInterstitialLoaded);
    }

    private void OnInterstitialLoaded(IFullScreenAd? ad, string? error)
    {
        const string emptyLoad = "Unexpected error: Interstitial load event fired with null ad and null error.";
        if (!BackfillAdLog.CheckLoad("Interstitial", ad, error, emptyLoad))
        {
            // The attempt number grows with each failure in a row, starting at 1, and a good load
            // sets it back to 0.
            this.DelayedCall(AdRules.RetryDelay(++_interstitialRetryAttempt), LoadInterstitial);
            return;
        }
        _interstitialRetryAttempt = 0;
        _interstitialAd = ad;
        ad.ImpressionRecorded += () => ReportInterstitialStep("displayed");
        ad.ContentClosed += () => EndInterstitial(wasSeen: true);
        ad.ContentFailed += _ => EndInterstitial(wasSeen: false);
    }

    private void EndInterstitial(bool wasSeen)
    {
        // Read before RunOnce, which takes the field by reference and may empty it. An ad shown
        // without a continuation does not restart the capping clock when it closes.
        bool hadContinuation = _callBackInters is not null;
        AdRules.RunOnce(ref _callBackInters);
        if (wasSeen && hadContinuation)
            _timeCloseAds = Time.UnscaledNow;
        IsCanShowAOAWhenBackToGame = true;
        this.DelayedCall(AdRules.LoadDelay, LoadInterstitial);
    }
}
