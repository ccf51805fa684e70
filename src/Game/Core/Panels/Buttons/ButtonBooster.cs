/*
 * Shows a booster's icon and description on a button, refreshed each time the button is enabled. A
 * click hands the button itself to the booster panel, which reads the booster from it.
 */
using Game.Core.Boosters;
using Game.Services.Analytics;

namespace Game.Core.Panels;

/// <summary>Shows a booster and opens the offer for it.</summary>
public sealed class ButtonBooster : ButtonAction
{
    public required Image imgIcon;
    public required Label tmpDisplay;
    public required BoosterBase? booster;

    public BoosterBase? BoosterBase => booster;

    public void Setup()
    {
        if (booster is null)
            return;
        imgIcon.Sprite = booster.Icon;
        tmpDisplay.Text = booster.Description;
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        Setup();
    }

    protected override void OnClick()
    {
        // Filling comes before showing, so the panel never opens with the last offer. Without a
        // booster this call throws, and the panel isn't shown.
        UIManager.Required.GetPanel<PanelBooster>()?.Setup(this);
        UIManager.Required.ShowPanel<PanelBooster>();
        AnalyticsManager.Instance?.LogButtonClick("Gameplay_Booster_" + booster?.NameTracking);
    }
}
