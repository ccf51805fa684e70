/*
 * Asks the plugin for a new native ad once per refresh period while enabled, and opens or closes
 * the zone that shows it. Settings come through Init and attribution data through
 * SetConversionData, in either order. Both end in CheckEnableNativeBanner, which opens the zone
 * once the remote switch is on and the stored verdict says paid. A click closes the zone for the
 * capping time. Plugin calls go through NativeBannerController.
 */
using Game.Services.Analytics;
using Platform;
using Platform.Storage;

namespace Game.Services.Ads;

/// <summary>
/// Requests native ads while its node is active, and keeps the zone in which they are seen. The zone opens for paid
/// users only, by a decision of its own that is separate from attribution's.
/// </summary>
public sealed class NativeBannerAdView : Component
{
    private const string CheckedKey = "NativeAdsBannerView_IsCheckedUserOrganic";
    private const string OrganicKey = "NativeAdsBannerView_IsUserOrganic";

    private float _timeRequestNative = AdRules.LongAgo;
    private string? _adUnitID;

    /// <summary>A share of the screen's height.</summary>
    private double _bannerNativeSize;
    private long _bannerNativeRefreshTime;
    private long _bannerNativeTimeCapping;
    private bool _bannerNativeOnOff;

    /// <summary>Once on, it stays on for the run.</summary>
    private bool _isNativeBannerActive;
    private Routine? requests;

    private static NativeBannerController Controller => NativeBannerController.Required;
    private static IKeyValueStore Preferences => PlatformServices.Current.Preferences;

    /// <summary>
    /// The cast drops any fraction: a share of 0.125 on a display 1,920 high gives 240.
    /// </summary>
    private int ZoneHeight => (int)(_bannerNativeSize * World.Current.Display.Size.Y);
    private float RefreshPeriod => AdRules.RefreshPeriod(_bannerNativeRefreshTime);

    public void Init(
        string? adUnitID,
        bool bannerNativeOnOff,
        double bannerNativeSize,
        long bannerNativeRefreshTime,
        long bannerNativeTimeCapping
    )
    {
        // Runs again after a later config fetch. The request loop reads these fields on each turn,
        // so a new ad unit or period counts from its next request, not during the current wait.
        _adUnitID = adUnitID;
        _bannerNativeOnOff = bannerNativeOnOff;
        _bannerNativeSize = bannerNativeSize;
        _bannerNativeRefreshTime = bannerNativeRefreshTime;
        _bannerNativeTimeCapping = bannerNativeTimeCapping;
        CheckEnableNativeBanner();
    }

    public void SetConversionData(string conversionData)
    {
        try
        {
            var data = ConversionData.Parse(conversionData);
            // Data without a status leaves the verdict open, so a later launch can still settle
            // it.
            if (!data.HasStatus)
                return;
            if (Preferences.Get(CheckedKey, 0) != 1)
            {
                Preferences.Set(CheckedKey, 1);
                Preferences.Set(OrganicKey, data.IsOrganic ? 1 : 0);
                Preferences.Flush();
            }
            CheckEnableNativeBanner();
        }
        catch (Exception exception)
        {
            Log.Error("Failed to process conversion data: " + exception.Message);
        }
    }

    internal void NativeAd_OnAdClick()
    {
        // The reopening runs on real time, so a paused game does not lengthen it, and it works out
        // the height afresh.
        SetNativeAdZone(ZoneHeight, isActive: false);
        if (_isNativeBannerActive)
            this.DelayedCall(_bannerNativeTimeCapping, () => SetNativeAdZone(ZoneHeight, isActive: true)).Unscaled();
    }

    protected override void OnEnable() => requests = StartRoutine(IE_RequestLoop());

    protected override void OnDisable() => requests?.Stop();

    private static void SetNativeAdZone(int size, bool isActive)
    {
        Controller.CallPlugin("setZone", size);
        Controller.CallPlugin("setZoneView", isActive);
    }

    private void CheckEnableNativeBanner()
    {
        if (_isNativeBannerActive)
            return;
        // A missing verdict reads as 1, organic, which keeps the zone shut until paid data has
        // been stored.
        _isNativeBannerActive = _bannerNativeOnOff && Preferences.Get(OrganicKey, 1) != 1;
        SetNativeAdZone(ZoneHeight, _isNativeBannerActive);
    }

    /// <summary>
    /// With a period of 30 s, a request at 100 and a restart at 110, the first wait is 100 + 30 -
    /// 110 = 20 s. The loop has no exit of its own; OnDisable stops it.
    /// </summary>
    private IEnumerable<Wait> IE_RequestLoop()
    {
        // A loop restarted soon after a request waits out the rest of that period.
        yield return Wait.Seconds(MathF.Max(0, _timeRequestNative + RefreshPeriod - Time.Now));
        while (true)
        {
            _timeRequestNative = Time.Now;
            Controller.CallPlugin("loadNativeAd", _adUnitID);
            AnalyticsManager.Required.LogEvent("ad_banner_request");
            yield return Wait.Seconds(RefreshPeriod);
        }
    }
}
