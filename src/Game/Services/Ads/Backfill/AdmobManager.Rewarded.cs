/*
 * Loads and shows the backfill's rewarded ad, to which AdsManager.ShowRewarded turns when the
 * mediation network has none ready. A request that finds no usable ad only starts a load, so that
 * ad serves a later request. OnRewardedLoaded stores the ad and hooks its events, and EndRewarded
 * queues the next load after a close or a failure.
 */
using Platform.Ads;

namespace Game.Services.Ads;

public sealed partial class AdmobManager
{
    public required string RewardedAdUnitId;

    private IFullScreenAd? _rewardedAd;
    /// <summary>
    /// The ad's events read this when they fire, so they report the placement of the latest
    /// request.
    /// </summary>
    private string _rewardPlacement = "";
    private int _rewardedRetryAttempt;

    /// <summary><paramref name="callBack"/> runs only when the reward is earned.</summary>
    public void ShowRewarded(Action? callBack, string placement)
    {
        _rewardPlacement = placement;
        IsCanShowAOAWhenBackToGame = false;
        AdReports.Step("rewarded_call_show", placement);
        if (_rewardedAd is not { CanShow: true } ad)
        {
            LoadRewarded();
            Log.Error("Rewarded ad is not ready yet.");
            return;
        }

        AdReports.Step("rewarded_available", placement);
        Log.Info("Showing rewarded ad.");
        // The callback lives only in this reward handler, so an ad closed before the reward ends
        // without calling it.
        ad.Show(reward =>
        {
            callBack?.Invoke();
            IsCanShowAOAWhenBackToGame = true;
            AdReports.Step("rewarded_ad_completed", _rewardPlacement);
            Log.Info($"Rewarded ad granted a reward: {reward.Amount} {reward.Type}");
        });
    }

    public void DestroyRewarded() => BackfillAdLog.Destroy(ref _rewardedAd, "Destroying rewarded ad.");

    private void LoadRewarded()
    {
        // Before Init the load is dropped and not remembered; a later request has to start it.
        if (!_isInitialized)
            return;
        DestroyRewarded();
        Log.Info("Loading rewarded ad.");
        Network.Load(FullScreenFormat.Rewarded, RewardedAdUnitId, OnRewardedLoaded);
    }

    private void OnRewardedLoaded(IFullScreenAd? ad, string? error)
    {
        const string emptyLoad = "Unexpected error: Rewarded load event fired with null ad and null error.";
        if (!BackfillAdLog.CheckLoad("Rewarded", ad, error, emptyLoad))
        {
            this.DelayedCall(AdRules.RetryDelay(++_rewardedRetryAttempt), LoadRewarded);
            return;
        }
        _rewardedRetryAttempt = 0;
        _rewardedAd = ad;
        ad.ImpressionRecorded += () => AdReports.Step("rewarded_ad_displayed", _rewardPlacement);
        ad.ContentClosed += () => EndRewarded(wasSeen: true);
        ad.ContentFailed += _ => EndRewarded(wasSeen: false);
    }

    private void EndRewarded(bool wasSeen)
    {
        // ShowInterstitial measures its capping from this time, so a rewarded ad that was seen
        // also holds back the next interstitial. A failed one does not.
        if (wasSeen)
            _timeCloseAds = Time.UnscaledNow;
        this.DelayedCall(AdRules.LoadDelay, LoadRewarded);
        IsCanShowAOAWhenBackToGame = true;
    }
}
