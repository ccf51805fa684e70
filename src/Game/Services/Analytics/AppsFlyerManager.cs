/*
 * Starts the platform's attribution with itself as listener and stores whether the user is
 * organic. The first conversion data of a launch settles that verdict if none is stored, then goes
 * on as raw text to the native banner view, which keeps its own. The verdict lives in the store,
 * so the static properties can be read before any data arrives.
 */
using System.Collections.Frozen;
using System.Text.Json;
using Game.Services.Ads;
using Platform;
using Platform.Measurement;
using Platform.Storage;

namespace Game.Services.Analytics;

/// <summary>Starts attribution, and decides once per installation whether the user is organic or paid.</summary>
public sealed class AppsFlyerManager : Service<AppsFlyerManager>, IConversionListener
{
    private const string CheckedKey = "AppsFlyerManager_IsCheckedUserOrganic";
    private const string OrganicKey = "AppsFlyerManager_IsUserOrganic";

    /// <summary>
    /// ConversionData compares with these by exact case: "Facebook Ads" is paid, "facebook ads" is
    /// organic. A paid network missing here counts as organic.
    /// </summary>
    public static readonly FrozenSet<string> NonOrganicSources =
    [
        "mintegral_int",
        "googleadwords_int",
        "applovin_int",
        "unityads_int",
        "ironsource_int",
        "tiktokglobal_int",
        "Facebook Ads",
    ];

    /// <summary>A secret: never log it.</summary>
    public string devKey = "";

    /// <summary>
    /// Set by the first conversion data, not by Init, and it stays set even when that text cannot
    /// be read.
    /// </summary>
    private bool _isInitialized;

    public static AppsFlyerManager? Instance => Live;

    public static bool IsCheckedUserOrganic
    {
        get => Store.Get(CheckedKey, false);
        private set => Store.Set(CheckedKey, value);
    }

    /// <summary>True until conversion data says otherwise.</summary>
    public static bool IsUserOrganic
    {
        get => Store.Get(OrganicKey, true);
        private set => Store.Set(OrganicKey, value);
    }

    private static IAttribution Attribution => PlatformServices.Current.Attribution;
    private static IKeyValueStore Store => PlatformServices.Current.Store;

    public void Init()
    {
        Attribution.Initialize(devKey, PlatformServices.Current.Device.ApplicationId, this);
        Attribution.Start();
    }

    /// <summary>Only the first call of a launch is looked at.</summary>
    public void onConversionDataSuccess(string conversionData)
    {
        if (_isInitialized)
            return;
        _isInitialized = true;
        Attribution.DebugLog(nameof(onConversionDataSuccess), conversionData);

        ConversionData data;
        try
        {
            data = ConversionData.Parse(conversionData);
        }
        catch (JsonException exception)
        {
            // No verdict is stored on this path, so the next launch can still decide.
            Log.Error($"[AppsFlyerManager] Unreadable conversion data: {exception.Message}");
            return;
        }

        Log.Info($"[AppsFlyerManager] Conversion Data: {data}");
        // Unlike the view, this verdict does not ask for af_status, so the two can differ.
        if (!IsCheckedUserOrganic)
        {
            IsCheckedUserOrganic = true;
            IsUserOrganic = data.IsOrganic;
        }
        // Runs on later launches too, when the verdict above is already fixed.
        NativeBannerController.Required.NativeAdsBannerView.SetConversionData(conversionData);
    }

    public void onConversionDataFail(string error) => Attribution.DebugLog(nameof(onConversionDataFail), error);

    public void onAppOpenAttribution(string attributionData) =>
        Attribution.DebugLog(nameof(onAppOpenAttribution), attributionData);

    public void onAppOpenAttributionFailure(string error) =>
        Attribution.DebugLog(nameof(onAppOpenAttributionFailure), error);
}
