using Game.Services.RemoteConfig;
using Platform;
using Platform.Ads;
using Platform.Measurement;

namespace Game.Services.Ads;

/// <summary>
/// The backfill, which serves a request when the mediation network has no ad. A format is first loaded by the first
/// request that finds none, and its retries wait on game time. Each format has a file of its own.
/// </summary>
public sealed partial class AdmobManager : Service<AdmobManager>
{
    private bool _isInitialized;
    private float _timeCloseAds = AdRules.LongAgo;

    public static AdmobManager? Instance => Live;

    /// <summary>The backfill's own capping clock, in real time.</summary>
    public float TimeCloseAds => _timeCloseAds;

    public bool IsCanShowAOAWhenBackToGame
    {
        get => Ads.IsCanShowAOAWhenBackToGame;
        set => Ads.IsCanShowAOAWhenBackToGame = value;
    }

    private static AdsManager Ads => AdsManager.Required;
    private static IBackfillNetwork Network => PlatformServices.Current.Backfill;

    public void Init()
    {
        if (_isInitialized)
            return;
        HookBannerLoaders();
        _isInitialized = true;
        _lastMrecPosition = AdViewPosition.BottomCenter;
        AdmobAOAManager.Required.LoadAd();
    }

    public void LogAdRevenueAdmob(AdValue adValue, AdResponse? responseInfo)
    {
        const string platform = "Admob";

        // Reports have always carried single precision.
        double value = adValue.Micros / 1_000_000f;
        AdReports.Revenue(
            AdMediator.Backfill,
            platform,
            adValue.CurrencyCode,
            value,
            [
                new("ad_platform", platform),
                new("ad_source_id", responseInfo?.SourceId ?? ""),
                new("ad_source_name", responseInfo?.SourceName ?? ""),
                new("value", value),
                new("precision", adValue.Precision.ToString()),
                new("currency", adValue.CurrencyCode),
            ]
        );
    }

    protected override void Start()
    {
        InterstitialAdUnitId = AdRules.Remote.GetText(EnumRemoteVariable.INTER_IMAGE_AD_UNIT_ID);
        _collapsibleLoader.SetID(AdRules.Remote.GetText(EnumRemoteVariable.BANNER_AD_UNIT_ID_COLLAPSIBLE));
    }
}
