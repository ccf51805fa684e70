/*
 * Shows interstitials and tells the caller when play can go on. ShowInterstitial passes a request
 * through the switches, the capping and the readiness check; a refused one calls back at once, and
 * one without a ready ad starts a load and may turn to AdmobManager. The end of a shown ad arrives
 * through the events wired at set-up, and EndInterstitial then calls back and schedules the next
 * load. Meanwhile _callBackInters and _intersPlacement hold the one request under way.
 */
using Game.Services.RemoteConfig;

namespace Game.Services.Ads;

public sealed partial class AdsManager
{
    public required string interstitialAdUnitId;
    public bool _isUseAdmobIntersBackFill;

    private Action? _callBackInters;
    private string _intersPlacement = "";
    private int _interstitialRetryAttempt;

    /// <summary>The capping clock: the real time at which the last full-screen ad closed.</summary>
    private float _timeCloseAds;

    /// <summary>
    /// <paramref name="actionDone"/> runs exactly once: within this call when no ad shows, otherwise when the ad has
    /// closed or failed.
    /// </summary>
    public void ShowInterstitial(string placement, Action? actionDone, bool ignoreCapping = false)
    {
        // Returns before the app-open allowance is touched, so there is nothing to restore here.
        if (!AdRules.AreInterstitialsOn)
        {
            actionDone?.Invoke();
            return;
        }

        _intersPlacement = placement;
        AdReports.Step("inters_call_show", placement);
        _isCanShowAOAWhenBackToGame = false;

        var capping = AdRules.ForUser(
            EnumRemoteVariable.inter_ad_capping_time_user_organic,
            EnumRemoteVariable.inter_ad_capping_time_user_paid
        );
        // ignoreCapping lifts only the time limit; IsRemoveAds and IsCanShowInterAds can still
        // refuse the request.
        bool passesCapping = ignoreCapping || AdRules.IsCappingOver(_timeCloseAds, capping);
        if (!passesCapping || IsRemoveAds() || !IsCanShowInterAds)
        {
            // A way out that left this false would keep app-open ads from showing on later
            // returns.
            _isCanShowAOAWhenBackToGame = true;
            actionDone?.Invoke();
            return;
        }

        AdReports.Step("inters_passed_capping_time", placement);
        if (!Network.Interstitial.IsReady(interstitialAdUnitId))
        {
            FallBackFromInterstitial(placement, actionDone);
            return;
        }

        AdReports.Step("inters_available", placement);
        Log.Info("ad ready, show ad");
        // Stored before Show, so an end event finds it even if it is raised within that call.
        _callBackInters = actionDone;
        Network.Interstitial.Show(interstitialAdUnitId);
    }

    private void FallBackFromInterstitial(string placement, Action? actionDone)
    {
        // Nothing is ready for this request, so the load serves a later one.
        LoadInterstitial();
        _isCanShowAOAWhenBackToGame = true;
        if (_isUseAdmobIntersBackFill)
            AdmobManager.Required.ShowInterstitial(ThenRestartCapping(actionDone), placement, ignoreCapping: false);
        else
            actionDone?.Invoke();
    }

    private Action ThenRestartCapping(Action? callback) =>
        () =>
        {
            // The caller goes first and the clock restarts after it, in the same order as in
            // EndInterstitial.
            callback?.Invoke();
            _timeCloseAds = Time.UnscaledNow;
        };

    private void InitializeInterstitialAds()
    {
        // A repeated set-up must not add the handlers again, or each event would be reported and
        // each load scheduled twice.
        if (!areCallbacksRegistered)
        {
            var ad = Network.Interstitial;
            ad.Loaded += () => _interstitialRetryAttempt = 0;
            // Incremented before use, so the waits are 2, 4, 8 seconds and so on, up to 64 from
            // the sixth failure in a row; a successful load starts the count afresh.
            ad.LoadFailed += () => After(AdRules.RetryDelay(++_interstitialRetryAttempt), LoadInterstitial);
            ad.Displayed += () => AdReports.Step("inters_displayed", _intersPlacement);
            ad.DisplayFailed += () => EndInterstitial(wasSeen: false);
            ad.Hidden += () => EndInterstitial(wasSeen: true);
        }
        LoadInterstitial();
    }

    private void EndInterstitial(bool wasSeen)
    {
        AdRules.RunOnce(ref _callBackInters);
        // An ad that failed to display leaves the capping clock alone, so it doesn't hold back the
        // next request.
        if (wasSeen)
            _timeCloseAds = Time.UnscaledNow;
        _isCanShowAOAWhenBackToGame = true;
        After(AdRules.LoadDelay, LoadInterstitial);
    }

    private void LoadInterstitial()
    {
        Log.Info("Load Full Ads");
        // No retry is scheduled here, so loading waits for the next call.
        if (!Network.IsInitialized)
            return;
        if (Network.Interstitial.IsReady(interstitialAdUnitId))
            Log.Info("Load Full Ads - AdsIsReady - Not Load");
        else
            Network.Interstitial.Load(interstitialAdUnitId);
    }
}
