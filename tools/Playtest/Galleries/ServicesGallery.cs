/*
 * Walks through the services' screens in one continuous session over the red-light yard. Shoot
 * writes the settings, starts the services and then calls one helper per group of screens. Each
 * helper relies on the state that the one before it left, so the order is part of the script.
 * Press taps controls by name and throws if the expected screen is not there.
 */
using Content.RedLight;
using Content.Services;
using Game.Services.Ads;
using Game.Services.Startup;
using Platform.Ads;
using Platform.Device;
using Platform.Local;
using Tolm.Rate;

namespace Playtest.Galleries;

/// <summary>Every screen of the services, with every format switched on, over the red-light yard.</summary>
public sealed class ServicesGallery : IGallery
{
    private const string PaidUserInNeedOfConsent = """
        { "consentRequired": true, "conversionData": { "af_status": "Non-organic", "media_source": "applovin_int" } }
        """;

    private const string EverythingOn = """
        {
          "banner_ad_on_off": true, "banner_native_on_off": true, "offline_play_on_off": true,
          "open_ad_on_off": true, "open_ad_ingame_on_off": true, "time_pause_to_show_AOA": 2
        }
        """;

    private static AdsManager Ads => AdsManager.Required;

    public void Shoot(Studio studio)
    {
        studio.Open(scene => RedLightSet.Build(scene));
        // Both files have to be in the data folder before Execute starts the services, so that
        // they start with these settings.
        File.WriteAllText(
            Path.Combine(studio.World.Options.DataFolder, DeviceProfile.FileName),
            PaidUserInNeedOfConsent
        );
        File.WriteAllText(Path.Combine(studio.World.Options.DataFolder, "remote.json"), EverythingOn);
        Bootstrapper3rd.Execute(ServicesTemplate.Build);

        ShotAfter(studio, 1, "consent");
        Press(studio, "ConsentAllow");
        ShootBanners(studio);
        ShootRating(studio);
        ShootFullScreenAds(studio);
        ShootReturn(studio);
        ShootOutage(studio);
    }

    private static void ShootBanners(Studio studio)
    {
        Static.IsInGame = true;
        NativeBannerController.Required.ShowNativeBanner();
        Ads.ShowMRec(AdViewPosition.CenterLeft);
        ShotAfter(studio, 2, "banners");
        // Only this ad is hidden; nothing here takes the native banner away.
        Ads.HideMRec();
    }

    private static void ShootRating(Studio studio)
    {
        RateManager.Required.CheckShowRate();
        ShotAfter(studio, 0.5f, "rating");
        Press(studio, "RateStar3");
        ShotAfter(studio, 0.5f, "rating-feedback");
        Press(studio, "RateSubmit");
    }

    private static void ShootFullScreenAds(Studio studio)
    {
        // Nothing in this method asks for the interstitial. It has to come from the steps before,
        // and the next Press fails if it did not.
        ShotAfter(studio, 1.5f, "interstitial");
        Press(studio, "AdContinue");
        Ads.ShowRewarded("Gallery", callBack: null);
        ShotAfter(studio, 1.3f, "rewarded");
        // This is 3.3 seconds after the call, as the waits add up.
        ShotAfter(studio, 2, "rewarded-earned");
        Press(studio, "AdContinue");
    }

    private static void ShootReturn(Studio studio)
    {
        studio.World.SetPaused(studio, true);
        // The pause of 2.5 seconds is longer than the 2 that EverythingOn sets for
        // time_pause_to_show_AOA.
        studio.Run(2.5f);
        studio.World.SetPaused(studio, false);
        ShotAfter(studio, 0.4f, "return");
        ShotAfter(studio, 1.5f, "app-open");
        Press(studio, "AdClose");
    }

    private static void ShootOutage(Studio studio)
    {
        var platform = LocalPlatform.Current;
        // Only the reachability changes; the copy keeps the rest of the profile.
        platform.Profile = platform.Profile with { Reachability = Reachability.NotReachable };
        studio.Run(0.5f);
        Press(studio, "NoInternetOk");
        ShotAfter(studio, 0.5f, "no-internet");
    }

    private static void ShotAfter(Studio studio, float seconds, string name)
    {
        studio.Run(seconds);
        studio.Shot("services-" + name);
    }

    private static void Press(Studio studio, string control)
    {
        // Single throws when no reachable control has the name, or several do, which ends the
        // gallery at the step that went wrong.
        studio.Tap(ScreenUI.Current.ReachableControls().Single(reachable => reachable.Name == control).Point);
        // A step passes so that the game can act on the tap before the script goes on.
        studio.Step();
    }
}
