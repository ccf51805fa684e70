/*
 * Starts the mediation network and, once it reports itself initialized, sets up the ad formats
 * chosen in _typeAds. Awake subscribes to that report, Init or TryToReInit starts the network, and
 * OnNetworkInitialized does the setup. The open count, the remove-ads choice and the interstitial
 * permission are kept in the platform's key-value store and not in fields.
 */
using Game.Services.Analytics;
using Platform;
using Platform.Ads;
using Platform.Device;
using Platform.Measurement;
using Platform.Storage;

namespace Game.Services.Ads;

/// <summary>
/// The one facade through which the game asks for advertising. This file starts the mediation network; each format
/// has a file of its own.
/// </summary>
public sealed partial class AdsManager : Service<AdsManager>
{
    /// <summary>
    /// Changing one of these keys would make the game read the default in place of the value
    /// already stored.
    /// </summary>
    private const string RemoveAdsKey = "IsRemoveAds";
    private const string CountOpenGameKey = "CountOpenGame";
    private const string CanShowIntersKey = "AdsManager_IsCanShowInterAds";

    public required TypeAds _typeAds;

    private bool _isCallInit;
    /// <summary>
    /// Raised at the end of OnNetworkInitialized, so that a repeated report starts loads again
    /// without hooking the events again.
    /// </summary>
    private bool areCallbacksRegistered;

    /// <summary>
    /// Each format is one bit, so formats combine: Inters and Rewarded together are 2 + 4 = 6, for
    /// which HasFlag(Banner) is false.
    /// </summary>
    [Flags]
    public enum TypeAds
    {
        Banner = 1,
        Inters = 2,
        Rewarded = 4,
        Mrec = 8,
        AOA = 16,
    }

    public static AdsManager? Instance => Live;

    public int CountOpenGame
    {
        get => Store.Get(CountOpenGameKey, 0);
        set => Store.Set(CountOpenGameKey, value);
    }

    /// <summary>False until a new player has seen a first result.</summary>
    public bool IsCanShowInterAds
    {
        get => Store.Get(CanShowIntersKey, false);
        set => Store.Set(CanShowIntersKey, value);
    }

    private static IMediationNetwork Network => PlatformServices.Current.Mediation;
    private static IKeyValueStore Store => PlatformServices.Current.Store;

    public void Init()
    {
        // Later calls do nothing, even if the first attempt never finished. TryToReInit does not
        // look at this flag and can start the network again.
        if (_isCallInit)
            return;
        _isCallInit = true;
        Network.Initialize();
    }

    public void TryToReInit()
    {
        if (CheckInternet() && !Network.IsInitialized)
            Network.Initialize();
    }

    /// <summary>
    /// Any state but NotReachable counts as online; no request is sent here to prove it.
    /// </summary>
    public bool CheckInternet() => PlatformServices.Current.Device.Reachability != Reachability.NotReachable;

    public bool IsRemoveAds() => Store.Get(RemoveAdsKey, false);

    public void RemoveAds()
    {
        NativeBannerController.Required.HideNativeBanner();
        // AdmobManager reads this choice through IsRemoveAds when it is asked to show an
        // interstitial, a banner or a rectangle.
        Store.Set(RemoveAdsKey, true);
    }

    public void ResetRemoveAds() => Store.Set(RemoveAdsKey, false);

    /// <summary>
    /// Does nothing where the platform has no bridge.
    /// </summary>
    public void ShowMessage(string msg) => PlatformServices.Current.Bridge?.CurrentActivity.ShowShortToast(msg);

    protected override void Awake()
    {
        base.Awake();
        Network.Initialized += OnNetworkInitialized;
        Network.SetUserId(PlatformServices.Current.Attribution.DeviceId);
    }

    protected override void Start()
    {
        _timeCloseAds = AdRules.LongAgo;
        // Reads the stored count and writes it back one higher, so a first launch goes from the
        // default 0 to 1.
        CountOpenGame++;
        _isCanShowAOAWhenBackToGame = true;
    }

    private static void OnAdRevenuePaidEvent(MediatedImpression impression)
    {
        // Fixed for mediated revenue, while the backfill takes the currency from each paid event.
        const string currency = "USD";
        AdReports.Revenue(
            AdMediator.Mediation,
            impression.Network,
            currency,
            impression.Revenue,
            [
                new("ad_platform", "AppLovin"),
                new("ad_source", impression.Network),
                new("ad_unit_name", impression.UnitId),
                new("ad_format", impression.Format),
                new("placement", impression.Placement),
                new("value", impression.Revenue),
                new("currency", currency),
            ]
        );
    }

    private void OnNetworkInitialized()
    {
        Log.Info("MAX SDK Initialized");
        AppsFlyerManager.Required.Init();
        // A second subscription would report the revenue of each impression twice.
        if (!areCallbacksRegistered)
            RegisterPaidEvent();
        if (_typeAds.HasFlag(TypeAds.Inters))
            InitializeInterstitialAds();
        if (_typeAds.HasFlag(TypeAds.Rewarded))
            InitializeRewardedAds();
        if (_typeAds.HasFlag(TypeAds.Banner))
            InitializeBannerAds();
        if (_typeAds.HasFlag(TypeAds.Mrec))
            InitializeMRecAds();
        // Must stay after the initializers, since InitializeRewardedAds hooks its events only
        // while this is false.
        areCallbacksRegistered = true;
    }

    private static void RegisterPaidEvent() => Network.RevenuePaid += OnAdRevenuePaidEvent;

    /// <summary>On real time, so that loads go on while the game is frozen.</summary>
    private void After(float seconds, Action step) => this.DelayedCall(seconds, step).Unscaled();
}
