using MLib;

namespace Vetra.GoogleMobileAds;

/// <summary>Makes the button on its node open the privacy options.</summary>
public sealed class ButtonPrivacyOption : Component
{
    private Button _btn => Node.Require<Button>();

    protected override void Awake() => _btn.AddListener(() => GoogleMobileAdsController.Required.OpenPrivacyOptions());
}

/// <summary>Shows the privacy button exactly when it is to be offered. It sits on a node above the button's.</summary>
public sealed class ButtonPrivacyOptionChecker : Component
{
    public required ButtonPrivacyOption _buttonPrivacyOption;
    public Action? _onButtonStatusOn;
    public Action? _onButtonStatusOff;

    protected override void Awake() => UpdateButton();

    protected override void OnEnable() => GoogleMobileAdsConsentController.OnChangePrivacyButtonStatus += UpdateButton;

    protected override void OnDisable() => GoogleMobileAdsConsentController.OnChangePrivacyButtonStatus -= UpdateButton;

    private void UpdateButton()
    {
        bool isOffered = GoogleMobileAdsConsentController.Instance is { PrivacyButtonStatus: true };
        _buttonPrivacyOption.SetActive(isOffered);
        (isOffered ? _onButtonStatusOn : _onButtonStatusOff)?.Invoke();
    }
}
