using Tolm.Rate;

namespace Game.Services.Rating;

/// <summary>Lets a control create a rating popup of its own.</summary>
public sealed class TolmRate : Component
{
    public required Template<RateManager> template;
    public required Node canvasTrans;

    public void CallRatePopup() => canvasTrans.Spawn(template).ShowPopup();
}
