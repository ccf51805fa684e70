/*
 * Offers one booster in return for a rewarded ad. Setup must run before the offer is accepted, as
 * it stores the booster and the button that the grant relies on. Accepting passes Grant to the ad
 * call as its callback; declining just hides the panel.
 */
using Game.Core.Boosters;
using Game.Core.Flow;
using Game.Services.Ads;
using Game.Services.Analytics;
using MLib;

namespace Game.Core.Panels;

/// <summary>Offers the booster of the button that opened it, for a rewarded advertisement.</summary>
public sealed class PanelBooster : PanelBase
{
    public required Label tmpTitle;
    public required Label tmpDescription;
    public required Image imgIcon;
    public required Button btnByAds;
    public required Button btnNoThanks;

    private ButtonBooster? buttonReference;
    private BoosterBase? current;

    /// <summary>
    /// Replaces the previous offer, so one panel serves all booster buttons. A button without a
    /// booster is rejected with an exception.
    /// </summary>
    public void Setup(ButtonBooster button)
    {
        buttonReference = button;
        current = button.BoosterBase ?? throw new InvalidOperationException($"'{button.Node}' has no booster.");
        tmpTitle.Text = current.NameItem;
        tmpDescription.Text = current.Description;
        imgIcon.Sprite = current.Icon;
    }

    protected override void OnEnable()
    {
        btnByAds.AddListener(OnClick_ByAds);
        btnNoThanks.AddListener(OnClick_NoThanks);
    }

    protected override void OnDisable()
    {
        btnByAds.RemoveListener(OnClick_ByAds);
        btnNoThanks.RemoveListener(OnClick_NoThanks);
    }

    private void OnClick_ByAds()
    {
        AdsManager.Required.ShowRewarded("PanelBooster_Free", Grant);
        // Logs the click itself, whether or not the reward follows; the grant logs its own event.
        AnalyticsManager.Instance?.LogButtonClick("PanelBooster_UsedByAds");
    }

    private void OnClick_NoThanks()
    {
        Hide();
        AnalyticsManager.Instance?.LogButtonClick("PanelBooster_NoThanks");
    }

    private void Grant()
    {
        // Both fields are set by Setup, which has to come before any grant.
        current!.Perform();
        // The button goes away with the grant, so the same offer can't be taken from it twice.
        buttonReference!.Deactive();
        Hide();
        string gameName = GameManager.Required.CurrentGame!.NameTracking;
        AnalyticsManager.Instance?.LogEvent("Booster", "Booster", $"{gameName}_{current.NameTracking}");
    }
}
