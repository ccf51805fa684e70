/*
 * Leads a fresh player through consent, ads, privacy options, a return from the background, a lost
 * connection, the rating popup and a revive. The steps share one session and depend on their
 * order, since each starts from the screen where the last one ended. Pictures are taken at fixed
 * delays after a click or an awaited ad, and ClearServiceScreens then clears the way for the next
 * step.
 */
using Content.App;
using Game.Core.Panels;
using Platform.Device;
using Platform.Local;
using Playtest.Hosting;
using Playtest.Players;
using Playtest.Players.Games;

namespace Playtest.Tours;

/// <summary>A new player's way past every screen of the services, with every format switched on.</summary>
public sealed class ServicesTour : ITour
{
    /// <summary>Longer than the cappings and the absence that the example files ask for.</summary>
    private const float SecondsAway = 11;

    public string Target => "services";
    public IReadOnlyDictionary<string, string> Files => ExampleFiles.EverythingOn;

    public void Show(Session session)
    {
        ShowLaunch(session);
        ShowPrivacyOptions(session);
        ShowReturn(session);
        ShowOutage(session);
        ShowRating(session);
        ShowRevive(session);
    }

    private static void ShowLaunch(Session session)
    {
        ShotAfter(session, 1, "consent");
        session.Click("ConsentAllow");
        // The ad comes some time after the consent, so the picture's delay is counted from its
        // appearance and not from the click.
        AwaitAd(session);
        ShotAfter(session, 1.2f, "app-open");
        session.ClearServiceScreens();
        session.AwaitScene(SceneList.Home);
        ShotAfter(session, 1.5f, "banners");
    }

    private static void ShowPrivacyOptions(Session session)
    {
        session.Click("Settings");
        ShotAfter(session, 0.6f, "settings");
        session.Click("PrivacyOptions");
        ShotAfter(session, 0.6f, "privacy-options");
        session.Click("ConsentDecline");
        // Found through its panel, because the settings are still open under the privacy options
        // and would cover the next steps.
        session.Click(session.Find<PanelSetting>().btnClose);
    }

    private static void ShowReturn(Session session)
    {
        session.World.SetPaused(session, true);
        // The session's clock runs on while the world is paused, and that makes up the absence.
        session.Run(SecondsAway);
        session.World.SetPaused(session, false);
        ShotAfter(session, 0.4f, "return");
        session.ClearServiceScreens();
    }

    private static void ShowOutage(Session session)
    {
        var platform = LocalPlatform.Current;
        // Kept whole, so that the connection can be put back exactly as the example files set it.
        // The with expression makes a changed copy and leaves this one alone.
        var online = platform.Profile;
        platform.Profile = online with { Reachability = Reachability.NotReachable };
        session.Click("NoInternetOk");
        ShotAfter(session, 0.6f, "no-internet");
        platform.Profile = online;
    }

    private static void ShowRating(Session session)
    {
        var player = new RedLightPlayer();
        player.Enter(session);
        ShotAfter(session, 1, "banners-in-play");
        // An idle player only starts the clock and so loses. That brings up the lose panel, which
        // ShowRevive needs later.
        player.PlayToResult(session, Skill.Idle);
        ShotAfter(session, 0.6f, "rating");
        session.Click("RateStar3");
        ShotAfter(session, 0.4f, "rating-feedback");
        session.Click("RateSubmit");
        AwaitAd(session);
        ShotAfter(session, 1.2f, "interstitial");
        session.ClearServiceScreens();
        ShotAfter(session, 0.6f, "mrec");
    }

    private static void ShowRevive(Session session)
    {
        // Taken before the click, because Active may be a different scene afterwards. Its
        // destruction shows that the revive has really replaced the lost game.
        var lostScene = session.World.Scenes.Active.Root;
        session.Click(session.Find<PanelGameLose>().btnRevive);
        ShotAfter(session, 1.3f, "rewarded");
        // About 3.3 seconds after the click, with the ad still open. ClearServiceScreens leaves it
        // only after this picture.
        ShotAfter(session, 2, "rewarded-earned");
        session.ClearServiceScreens();
        session.Until(() => lostScene.IsDestroyed, 5, "the revive");
    }

    private static void AwaitAd(Session session) =>
        session.Until(() => LocalPlatform.Current.Screen.Ad is not null, 10, "a full-screen ad");

    private static void ShotAfter(Session session, float seconds, string name)
    {
        session.Run(seconds);
        session.Shot(name);
    }
}
