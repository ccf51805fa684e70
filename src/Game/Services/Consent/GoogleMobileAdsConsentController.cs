/*
 * Wraps the platform's consent service for GoogleMobileAdsController. GatherConsent refreshes the
 * consent state and shows the form only if ads still may not be requested; ShowPrivacyOptionsForm
 * lets the player change the choice. Both re-read whether the privacy options are required, and
 * the status setter tells ButtonPrivacyOptionChecker through the static event.
 */
using Game.Services;
using Platform;
using Platform.Consent;

namespace Vetra.GoogleMobileAds;

/// <summary>Gathers consent and says whether to offer the privacy options. Completions receive an error, or null.</summary>
public sealed class GoogleMobileAdsConsentController : Service<GoogleMobileAdsConsentController>
{
    private static readonly WorldStatic<Action?> onChangePrivacyButtonStatus = new();

    public static GoogleMobileAdsConsentController? Instance => Live;
    public static ref Action? OnChangePrivacyButtonStatus => ref onChangePrivacyButtonStatus.Value;

    public bool PrivacyButtonStatus
    {
        get;
        private set
        {
            // Stored before the event, because listeners read the property back. The event is
            // raised even when the value has not changed.
            field = value;
            OnChangePrivacyButtonStatus?.Invoke();
        }
    }

    public bool CanRequestAds => Consent.CanRequestAds;

    private static IConsent Consent => PlatformServices.Current.Consent;

    public void GatherConsent(Action<string?> onComplete)
    {
        Log.Info("Gathering consent.");
        Consent.Update(
            new ConsentRequest(IsUnderAge: false, UsesDebugGeography: false, GoogleMobileAdsController.TestDeviceIds),
            error =>
            {
                UpdatePrivacyButton();
                // Either branch completes once: here after an error or with consent in place,
                // otherwise when the form ends, with the form's error.
                if (error is not null || CanRequestAds)
                    onComplete(error);
                else
                    Consent.ShowFormIfRequired(AfterForm(onComplete));
            }
        );
    }

    public void ShowPrivacyOptionsForm(Action<string?> onComplete)
    {
        Log.Info("Showing privacy options form.");
        Consent.ShowPrivacyOptions(AfterForm(onComplete));
    }

    public void ResetConsentInformation()
    {
        Consent.Reset();
        UpdatePrivacyButton();
    }

    public void UpdatePrivacyButton() => PrivacyButtonStatus = Consent.ArePrivacyOptionsRequired;

    protected override void Start() => PrivacyButtonStatus = false;

    private Action<string?> AfterForm(Action<string?> onComplete) =>
        error =>
        {
            // The status is refreshed first, so onComplete already sees the new one.
            UpdatePrivacyButton();
            onComplete(error);
        };
}
