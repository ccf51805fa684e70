/*
 * Puts the game's services on one root node and connects them to each other and to the local
 * platform. Build takes the settings from the platform's profile, adds remote configuration,
 * measurement, ads, banner zones, consent, notifications and rating, and then the views that draw
 * what the platform's screen asks for. Services that need one another get their references in
 * initializers, so a part is created before the service that holds it. One small component waits
 * for the home screen and then asks for the banner.
 */
using Content.Kit.UI;
using Content.Services.HouseAds;
using Game.Services.Ads;
using Game.Services.Analytics;
using Game.Services.Notifications;
using Game.Services.Rating;
using Game.Services.RemoteConfig;
using Game.Services.Startup;
using Platform.Local;
using Vetra.GoogleMobileAds;
using static Game.Services.Ads.AdsManager;

namespace Content.Services;

/// <summary>The services object: every service of the game, and the screens that the local platform puts up.</summary>
public static class ServicesTemplate
{
    public static Node Build(Node root)
    {
        var platform = LocalPlatform.Current;
        var settings = platform.Profile.Settings;

        root.Add(new RemoteConfigControl { _remoteVariableInfoSO = RemoteDefaults.Create() });
        AddMeasurement(root, settings);
        AddAds(root, settings);
        AddBannerZones(root);
        AddConsent(root, settings);
        root.Add(new NotificationHelper());
        root.Add(new NotificationManager { _data = NotificationTexts.Config });
        root.Add(new InAppReview());
        // Passes the method itself, so that Spawn supplies the node on which the popup is built.
        root.Spawn(RatingPopup.Build);
        NoInternetPanel.AddTo(root);

        // These views get the platform's screen as well as the root. Toast, for one, subscribes to
        // the screen's event and then acts whenever a message arrives.
        AdSlotsView.AddTo(root, platform.Screen);
        FullScreenAdView.AddTo(root, platform.Screen);
        ConsentForm.AddTo(root, platform.Screen);
        Toast.AddTo(root, platform.Screen);
        return root;
    }

    /// <summary>
    /// Of these services only AppsFlyerManager gets a value from the settings, its key; the others
    /// are added as they are.
    /// </summary>
    private static void AddMeasurement(Node root, ServiceSettings settings)
    {
        root.Add(new FirebaseInitialize());
        root.Add(new AnalyticsManager());
        root.Add(new AppsFlyerManager { devKey = settings.AttributionKey });
        root.Add(new GameAnalyticsManager());
        root.Add(new FacebookManager());
    }

    private static void AddAds(Node root, ServiceSettings settings)
    {
        // The initializer runs before the outer Add, so the return overlay is already under the
        // root when the AdsManager joins it. The ad kinds are flags joined with |, and a kind left
        // out of the list is not set.
        root.Add(
            new AdsManager
            {
                _typeAds = TypeAds.Inters | TypeAds.Rewarded | TypeAds.Banner | TypeAds.Mrec,
                interstitialAdUnitId = settings.InterstitialUnit,
                rewardedAdUnitId = settings.RewardedUnit,
                bannerAdUnitId = settings.BannerUnit,
                _isUseAdmobIntersBackFill = true,
                _isUseAdmobRewardBackFill = true,
                _loadingAOA = ReturnOverlay.AddTo(root),
            }
        );
        // The two loaders use the same ad unit but are separate objects, so the collapsible banner
        // and the rectangle each keep their own state.
        root.Add(
            new AdmobManager
            {
                normalInterstitialAdUnitId = settings.BackfillInterstitialUnit,
                RewardedAdUnitId = settings.BackfillRewardedUnit,
                _collapsibleLoader = root.Add(new AdmobBannerLoader { _bannerAdUnitId = settings.BackfillBannerUnit }),
                _mrecLoader = root.Add(new AdmobBannerLoader { _bannerAdUnitId = settings.BackfillBannerUnit }),
                _bannerZone = AddInactive(root, "BannerZone"),
            }
        );
        root.Add(new AdmobAOAManager());
        root.Add(new BannerAfterLoading());
    }

    /// <summary>The zones have no look: every screen keeps the banner's room free whether or not it is used.</summary>
    private static void AddBannerZones(Node root)
    {
        var zones = root.AddCanvas("Zones", SortOrders.BannerAd).Node;
        // Both controllers below refer to this one zone: the first as the place of the native
        // banner, the second as a rectangle. Moving or resizing it affects both.
        var nativeZone = zones.Add("NativeBannerZone", Box.Across(Anchor.Bottom, 0, Theme.BannerRoom));
        nativeZone.SetActive(false);
        root.Add(
            new NativeBannerController
            {
                _nativeAdsBannerView = AddInactive(root, "NativeBanner").Add(new NativeBannerAdView()),
                _nativeBannerZone = nativeZone,
            }
        );
        root.Add(
            new MrecBannerController
            {
                _mrecBannerZone = AddInactive(zones, "MrecBannerZone"),
                _nativeBannerRect = nativeZone.Widget,
                _canvasRect = zones,
            }
        );
    }

    private static void AddConsent(Node root, ServiceSettings settings)
    {
        // The list is static and is filled before the controller is added, so the controller finds
        // the device there from the start. An empty id adds nothing.
        if (settings.TestDeviceId.Length > 0)
            GoogleMobileAdsController.TestDeviceIds.Add(settings.TestDeviceId);
        root.Add(
            new GoogleMobileAdsController { _consentController = root.Add(new GoogleMobileAdsConsentController()) }
        );
    }

    /// <summary>
    /// The caller still gets the node, so it can add components to it while it is inactive.
    /// </summary>
    private static Node AddInactive(Node parent, string name)
    {
        var node = parent.Add(name);
        node.SetActive(false);
        return node;
    }

    /// <summary>Asks for the banner once the home screen is up. The remote switches decide whether one shows.</summary>
    private sealed class BannerAfterLoading : Component
    {
        /// <summary>
        /// Checks on each update and does nothing until the game is past loading. It then asks once
        /// and destroys itself, so the request is not repeated.
        /// </summary>
        protected override void Update()
        {
            if (!Static.IsInGame)
                return;
            AdmobManager.Required.ShowBanner();
            Destroy();
        }
    }
}
