/*
 * Freezes game time at start, gathers consent and then starts the ad services.
 * InitializeGoogleMobileAds lifts the freeze, starts AdsManager and then the backfill network,
 * whose callback starts AdmobManager on success. If ads may already be requested, this happens at
 * once and gathering still follows. A timer lifts the freeze if no answer comes.
 */
using Game.Services;
using Game.Services.Ads;
using Platform;
using Platform.Ads;

namespace Vetra.GoogleMobileAds;

/// <summary>Starts the ad networks behind the player's consent, and holds game time still until then.</summary>
public sealed class GoogleMobileAdsController : Service<GoogleMobileAdsController>
{
    /// <summary>Real seconds after which the game goes on without an answer.</summary>
    private const float LongestFreeze = 30;

    private static readonly WorldStatic<List<string>> testDeviceIds = new(() => ["SIMULATOR"]);

    public required GoogleMobileAdsConsentController _consentController;

    private bool _isDidResumeGame;

    /// <summary>Null before a start and after a failed one, false while one runs.</summary>
    private bool? _isInitialized;

    public static GoogleMobileAdsController? Instance => Live;
    public static List<string> TestDeviceIds => testDeviceIds.Value;

    private static IBackfillNetwork Backfill => PlatformServices.Current.Backfill;

    public void InitializeGoogleMobileAds()
    {
        // Stands before the guard below and acts on the first call only, so the second call after
        // gathering leaves alone a time scale the game has set since.
        if (!_isDidResumeGame)
        {
            _isDidResumeGame = true;
            Time.Scale = 1;
        }
        // Both false and true have a value, so a start that is running or done is not repeated.
        // After a failure the field is null, and another call runs everything below again,
        // AdsManager.Init included.
        if (_isInitialized.HasValue)
            return;
        AdsManager.Required.Init();
        // Set before the call, so that a callback arriving at once is not overwritten.
        _isInitialized = false;
        Log.Info("Google Mobile Ads Initializing.");
        Backfill.Initialize(OnBackfillInitialized);
    }

    public void OpenPrivacyOptions() =>
        _consentController.ShowPrivacyOptionsForm(error =>
        {
            if (error is null)
                Log.Info("Privacy form opened successfully.");
            else
                Log.Error("Failed to show consent privacy form with error: " + error);
        });

    public void OpenAdInspector()
    {
        Log.Info("Opening ad Inspector.");
        Backfill.OpenInspector(error =>
            Log.Info(
                error is null ? "Ad Inspector opened successfully." : "Ad Inspector failed to open with error: " + error
            )
        );
    }

    protected override void Start()
    {
        Time.Scale = 0;
        // Must run on real time: at a time scale of 0, a delay in game time would never end.
        this.DelayedCall(LongestFreeze, ResumeUnlessStarted).Unscaled();
        Backfill.Configure(
            new BackfillOptions(PausesAppInBackground: true, RaisesEventsOnMainThread: true, TestDeviceIds)
        );
        if (_consentController.CanRequestAds)
            InitializeGoogleMobileAds();
        Log.Info("Google Mobile Ads gathering consent.");
        _consentController.GatherConsent(OnConsentGathered);
    }

    private void ResumeUnlessStarted()
    {
        if (!_isDidResumeGame)
            Time.Scale = 1;
    }

    private void OnConsentGathered(string? error)
    {
        if (error is null)
            Log.Info($"Google Mobile Ads consent updated: {PlatformServices.Current.Consent.Status}");
        else
            Log.Error("Failed to gather consent with error: " + error);
        // Reached after an error as well, so a failed gathering also ends the freeze.
        InitializeGoogleMobileAds();
    }

    private void OnBackfillInitialized(IReadOnlyList<AdapterStatus>? adapters)
    {
        if (adapters is null)
        {
            Log.Error("Google Mobile Ads initialization failed.");
            // Back to null, which lets a later InitializeGoogleMobileAds call try again.
            _isInitialized = null;
            return;
        }
        foreach (var adapter in adapters)
            Log.Info($"Adapter {adapter.Name} is {adapter.State}");
        Log.Info("Google Mobile Ads initialization complete.");
        _isInitialized = true;
        AdmobManager.Required.Init();
    }
}
