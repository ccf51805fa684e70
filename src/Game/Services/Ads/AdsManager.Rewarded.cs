/*
 * Shows rewarded ads from the mediation network and passes a request to the backfill when that
 * network has none ready. InitializeRewardedAds hooks the network's events and queues the first
 * load. After that a failed load retries itself, and a closed or failed ad queues the next load
 * through EndRewarded. ShowRewarded stores the callback and the placement that the later events
 * read.
 */
namespace Game.Services.Ads;

public sealed partial class AdsManager
{
    private static readonly WorldStatic<Action?> onDisconnected = new();

    public required string rewardedAdUnitId;
    public bool _isUseAdmobRewardBackFill;

    /// <summary>Outlives its ad's close, since a network may report the reward after that.</summary>
    private Action? _callBackReward;
    private string _rewardPlacement = "";
    /// <summary>
    /// Counts failed loads in a row. A good load sets it back to 0, so the next failure asks for
    /// the delay of attempt 1.
    /// </summary>
    private int _rewardedRetryAttempt;

    /// <summary>A rewarded ad was asked for while the device is offline.</summary>
    public static ref Action? OnDisconnected => ref onDisconnected.Value;

    /// <summary>
    /// <paramref name="callBack"/> runs only when the reward is earned, which may be before the ad closes. In every
    /// other case the caller hears nothing.
    /// </summary>
    public void ShowRewarded(string placement, Action? callBack)
    {
        if (!CheckInternet())
        {
            OnDisconnected?.Invoke();
            return;
        }

        _rewardPlacement = placement;
        _isCanShowAOAWhenBackToGame = false;
        AdReports.Step("rewarded_call_show", placement);
        if (Network.Rewarded.IsReady(rewardedAdUnitId))
        {
            AdReports.Step("rewarded_available", placement);
            _callBackReward = callBack;
            Network.Rewarded.Show(rewardedAdUnitId);
        }
        else if (_isUseAdmobRewardBackFill)
        {
            // The backfill holds this callback in its own closure, so _callBackReward is left
            // untouched on this path.
            AdmobManager.Required.ShowRewarded(ThenRestartCapping(callBack), placement);
        }
    }

    private void InitializeRewardedAds()
    {
        // The network can report itself initialized again. Hooking twice would handle each load,
        // reward and close twice.
        if (!areCallbacksRegistered)
        {
            var ad = Network.Rewarded;
            ad.Loaded += OnRewardedLoaded;
            ad.LoadFailed += () => After(AdRules.RetryDelay(++_rewardedRetryAttempt), LoadRewardedAd);
            ad.DisplayFailed += () => EndRewarded(wasSeen: false);
            ad.Displayed += () => AdReports.Step("rewarded_ad_displayed", _rewardPlacement);
            ad.Clicked += () => Log.Info("Rewarded ad clicked");
            ad.Hidden += () => EndRewarded(wasSeen: true);
            ad.RewardReceived += OnRewardReceived;
        }
        After(AdRules.LoadDelay, LoadRewardedAd);
    }

    private void OnRewardedLoaded()
    {
        Log.Info("Rewarded ad loaded");
        _rewardedRetryAttempt = 0;
    }

    private void OnRewardReceived()
    {
        _callBackReward?.Invoke();
        _isCanShowAOAWhenBackToGame = true;
        AdReports.Step("rewarded_ad_completed", _rewardPlacement);
    }

    private void EndRewarded(bool wasSeen)
    {
        // A failed display leaves the last close time as it was.
        if (wasSeen)
            _timeCloseAds = Time.UnscaledNow;
        After(AdRules.LoadDelay, LoadRewardedAd);
        _isCanShowAOAWhenBackToGame = true;
    }

    private void LoadRewardedAd()
    {
        // A load that comes due without an initialized network is dropped. The next Initialized
        // event queues a new one.
        if (Network.IsInitialized)
            Network.Rewarded.Load(rewardedAdUnitId);
    }
}
