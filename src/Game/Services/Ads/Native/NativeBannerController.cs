/*
 * Links the game with the native banner plugin. Awake creates the plugin and hands it OnAdEvent as
 * its callback; events return as JSON, and Handle turns them into analytics events, ad revenue or
 * a click for the view. Remote settings are passed to the view at start and after a fetch. Showing
 * and hiding switch the view's node, the zone node and the plugin together.
 */
using System.Text.Json;
using Game.Services.Analytics;
using Game.Services.RemoteConfig;
using Platform;
using Platform.Ads;
using Platform.Device;

namespace Game.Services.Ads;

/// <summary>Owns the plugin that draws the native banner. Without a device bridge there is no plugin to call.</summary>
public sealed class NativeBannerController : Service<NativeBannerController>
{
    private const string PluginClass = "com.example.admoblibrary.NativeAdOverlay";

    /// <summary>
    /// AdEventData has public fields, which the serializer skips by default. Without this option
    /// eventName would stay null and no case in Handle would match.
    /// </summary>
    private static readonly JsonSerializerOptions eventFormat = new() { IncludeFields = true };

    public required NativeBannerAdView _nativeAdsBannerView;
    public required Node _nativeBannerZone;

    public static NativeBannerController? I => Live;

    public NativeBannerAdView NativeAdsBannerView => _nativeAdsBannerView;
    public IActivity? Activity { get; private set; }
    public IPlugin? AdManager { get; private set; }

    public void ShowNativeBanner() => SetShown(true, "showNativeAd");

    public void HideNativeBanner() => SetShown(false, "hideNativeAd");

    public void OnAdEvent(string json)
    {
        Log.Info("OnAdEvent:" + json);
        try
        {
            // The JSON text "null" deserializes to null and is turned into an exception here. The
            // catch also covers Handle, so its log line can stem from a handler.
            Handle(JsonSerializer.Deserialize<AdEventData>(json, eventFormat) ?? throw new JsonException("No event."));
        }
        catch (Exception exception)
        {
            Log.Error("Failed to parse ad event JSON: " + exception.Message);
        }
    }

    /// <summary>
    /// Puts the activity before the caller's arguments: a setZone call with 240 sends the activity,
    /// then 240.
    /// </summary>
    internal void CallPlugin(string method, params ReadOnlySpan<object?> arguments) =>
        AdManager?.Call(method, [Activity, .. arguments]);

    protected override void Awake()
    {
        base.Awake();
        // Both properties must be set before setupLayout, because CallPlugin reads them.
        var bridge = PlatformServices.Current.Bridge;
        Activity = bridge?.CurrentActivity;
        AdManager = bridge?.CreatePlugin(PluginClass, OnAdEvent);
        CallPlugin("setupLayout");
    }

    protected override void OnEnable() => RemoteConfigControl.OnFetchDone += UpdateNativeBannerSettings;

    protected override void OnDisable() => RemoteConfigControl.OnFetchDone -= UpdateNativeBannerSettings;

    /// <summary>
    /// Covers a fetch that finished before OnEnable subscribed.
    /// </summary>
    protected override void Start() => UpdateNativeBannerSettings();

    private void UpdateNativeBannerSettings()
    {
        var remote = RemoteConfigControl.Required;
        _nativeAdsBannerView.Init(
            remote.GetText(EnumRemoteVariable.BANNER_NATIVE_AD_UNIT_ID),
            remote.GetBool(EnumRemoteVariable.banner_native_on_off),
            remote.GetDouble(EnumRemoteVariable.banner_native_size),
            remote.GetLong(EnumRemoteVariable.banner_native_refresh_time),
            remote.GetLong(EnumRemoteVariable.banner_native_time_capping)
        );
    }

    private void SetShown(bool isShown, string method)
    {
        _nativeAdsBannerView.Node.SetActive(isShown);
        _nativeBannerZone.SetActive(isShown);
        CallPlugin(method);
    }

    private void Handle(AdEventData adEvent)
    {
        // A name without a case does nothing more; OnAdEvent has already logged its JSON.
        switch (adEvent.eventName)
        {
            case "AdLoaded":
                // A request sent before the banner was hidden can still finish afterwards, so the
                // plugin is told to hide again.
                if (!_nativeAdsBannerView.Node.ActiveSelf)
                    HideNativeBanner();
                AnalyticsManager.Required.LogEvent("ad_banner_loaded");
                break;
            case "AdClicked":
                _nativeAdsBannerView.NativeAd_OnAdClick();
                AnalyticsManager.Required.LogEvent("ad_banner_clicked");
                break;
            case "PaidEvent":
                var precision = (RevenuePrecision)adEvent.precisionType;
                // The amount stays in millionths of the currency unit: 1,500,000 stands for 1.5.
                var value = new AdValue(adEvent.valueMicros, adEvent.currencyCode ?? "", precision);
                AdmobManager.Required.LogAdRevenueAdmob(value, responseInfo: null);
                break;
            case "AdImpression":
                AnalyticsManager.Required.LogEvent("ad_banner_impression");
                break;
        }
    }
}
