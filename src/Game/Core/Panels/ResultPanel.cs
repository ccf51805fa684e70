using Game.Core.Flow;
using Tolm.Rate;

namespace Game.Core.Panels;

/// <summary>A panel that ends a play. The rating popup may cover it, and its MREC then waits for the popup to go.</summary>
public abstract class ResultPanel : PanelBase
{
    protected static bool IsChallenge => GameManager.Required.CurrentMode == GameMode.Challenge;

    public void OnRatingHided()
    {
        if (IsShowing)
            ShowMRec();
    }

    protected override void OnEnable() => RateManager.OnHide += OnRatingHided;

    protected override void OnDisable() => RateManager.OnHide -= OnRatingHided;
}
