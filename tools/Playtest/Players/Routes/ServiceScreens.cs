using Game.Services.Ads;
using Platform.Local;
using Playtest.Hosting;
using Tolm.Rate;

namespace Playtest.Players;

/// <summary>Getting past what the services put over the game, by clicks alone.</summary>
public static class ServiceScreens
{
    private const float PatienceSeconds = 10;

    extension(Session session)
    {
        /// <summary>The control that leads on from the frontmost service screen; null when none covers the game.</summary>
        private string? WayOn =>
            LocalPlatform.Current.Screen.Ad is not null ? "AdContinue"
            : LocalPlatform.Current.Screen.Consent is not null ? "ConsentAllow"
            : RateManager.Required.IsShow ? "RateClose"
            : null;

        /// <summary>The closing rating popup and the return overlay have no control, and may end in an ad.</summary>
        private bool IsServiceScreenPassing =>
            RateManager.Required is { IsShow: false, canvas.Enabled: true }
            || AdsManager.Required._loadingAOA.Node.ActiveSelf;

        /// <summary>Sits through ads to their reward, allows consent and closes the rating popup, until none is left.</summary>
        public void ClearServiceScreens()
        {
            while (true)
            {
                session.Until(() => !session.IsServiceScreenPassing, PatienceSeconds, "a service screen to pass");
                if (session.WayOn is not { } control)
                    return;
                session.Click(control);
                session.Step();
            }
        }
    }
}
