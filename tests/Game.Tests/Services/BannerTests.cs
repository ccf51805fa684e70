/*
 * Checks the banner services through a ServiceRig, which starts them from remote-value and device
 * JSON fragments and moves time forward with Run. A test asks a controller for a banner, lets time
 * pass, then reads the visible slots, the recorded events or the log. The collapsible banner, the
 * rectangle zone and the native banner work to their own intervals, so sample times are chosen to
 * fall between switches. Ads and Native look up the current service at each use, so the rig has to
 * be launched before they are read.
 */
using Game.Services.Ads;
using Game.Services.Startup;
using Platform.Ads;
using Platform.Local;
using Platform.Local.Ads;

namespace Game.Tests.Services;

public class BannerTests
{
    /// <summary>
    /// A fragment without outer braces, so that a test can append further members to it. The 3 is
    /// the capping time that the click test waits out.
    /// </summary>
    private const string NativeOn = """ "banner_native_on_off": true, "banner_native_time_capping": 3 """;

    private static AdsManager Ads => AdsManager.Required;
    private static NativeBannerController Native => NativeBannerController.Required;

    /// <summary>
    /// With no remote values given, the native banner request shows nothing even for a paid user,
    /// which leaves the rectangle as the single visible slot.
    /// </summary>
    [Fact]
    public void ByDefaultOnlyThePanelsRectangleShows()
    {
        using var rig = new ServiceRig(device: ServiceRig.PaidUser);
        Static.IsInGame = true;
        Native.ShowNativeBanner();
        Ads.ShowMRec(AdViewPosition.CenterLeft);
        rig.Run(2);

        Assert.Equal(AdSlotKind.MediumRectangle, Assert.Single(rig.VisibleSlots).Kind);
        // The point lies inside the rectangle at the left edge, so the hit test returns the drawn
        // ad and its real size can be checked, not just its slot.
        var drawn = rig.World.UI.HitTest(new Vector2(100, 360))!.ScreenRect;
        Assert.Equal(new Vector2(300, 250), drawn.Size);

        Ads.HideMRec();
        // Removal must also gate later requests: the second ShowMRec may change neither the flag
        // nor the screen.
        Ads.RemoveAds();
        Ads.ShowMRec();
        Assert.False(Ads.IsMrecShow);
        Assert.Empty(rig.VisibleSlots);
    }

    /// <summary>
    /// The collapsible banner closes after 2 seconds and comes back on the 5-second refresh.
    /// Samples at 1, 3 and 6 seconds therefore find the collapsible banner, the mediated one, and
    /// then something other than the mediated one.
    /// </summary>
    [Fact]
    public void CollapsibleBannerHandsBackWhenItTimesOutOrFails()
    {
        using var rig = new ServiceRig(
            """ "banner_ad_on_off": true, "collapsible_ad_on_off": true, "time_auto_close_collap_banner": 2, "time_refresh_banner": 5 """
        );
        Static.IsInGame = true;
        rig.Run(1);
        var collapsible = Assert.Single(rig.VisibleSlots);
        rig.Run(2);
        var mediated = Assert.Single(rig.VisibleSlots);
        Assert.NotSame(collapsible, mediated);

        rig.Run(3);
        Assert.NotSame(mediated, Assert.Single(rig.VisibleSlots));
        // The profile changes before the reload so that this load fails. The very same mediated
        // slot must then return.
        rig.Profile = new DeviceProfile { Backfill = AdSupply.FailToLoad };
        AdmobManager.Required.ReloadBanner();
        rig.Run(0.5f);
        Assert.Same(mediated, Assert.Single(rig.VisibleSlots));

        AdmobManager.Required.HideBanner();
        // Six seconds outlast the 5-second refresh, so a timer that survived the hide would put a
        // banner back.
        rig.Run(6);
        Assert.Empty(rig.VisibleSlots);
    }

    [Fact]
    public void BackfillRectangleLoadsOncePerPositionAndObeysItsGates()
    {
        using var rig = new ServiceRig();
        var backfill = AdmobManager.Required;
        int shows = 0;
        AdmobManager.OnShowMREC += () => shows++;

        // The repeated position reuses its loaded rectangle and the new position needs another
        // load, which makes three shows but two loads.
        AdViewPosition[] positions = [AdViewPosition.BottomCenter, AdViewPosition.BottomCenter, AdViewPosition.TopLeft];
        foreach (var position in positions)
        {
            backfill.ShowMREC(position);
            rig.Run(0.5f);
            var slot = Assert.Single(rig.VisibleSlots);
            Assert.Equal((AdSlotKind.MediumRectangle, position), (slot.Kind, slot.Position));
        }
        Assert.Equal(2, rig.CountLogged("Loading banner ad."));
        // The backfill tracks its rectangle separately, so AdsManager still reports none.
        Assert.Equal((true, true, false), (backfill.IsMrecShow, backfill.IsMrecLoaded, Ads.IsMrecShow));

        backfill.HideMREC();
        Ads.RemoveAds();
        // After removal, neither the overload without a position nor a position not used before
        // may raise the event, so the count stays at 3.
        backfill.ShowMREC();
        backfill.ShowMREC(AdViewPosition.Centered);
        rig.Run(0.5f);
        Assert.Equal((false, 3), (backfill.IsMrecShow, shows));
        Assert.Empty(rig.VisibleSlots);
    }

    /// <summary>
    /// The rectangle closes after 2 seconds and is due again after 4, with the native banner
    /// filling the gap. The loop samples at 1, 3 and 5 seconds, in the middle of each 2-second
    /// phase.
    /// </summary>
    [Fact]
    public void ZoneAlternatesTheRectangleWithTheNativeBanner()
    {
        using var rig = new ServiceRig(
            NativeOn
                + """, "mrec_banner_on_off_user_paid": true, "time_auto_close_mrec_banner": 2, "time_refresh_mrec_banner": 4 """,
            ServiceRig.PaidUser
        );
        MrecBannerController.Required.ShowBanner();
        foreach (var kind in new[] { AdSlotKind.MediumRectangle, AdSlotKind.NativeBanner, AdSlotKind.MediumRectangle })
        {
            rig.Run(1);
            Assert.Equal(kind, Assert.Single(rig.VisibleSlots).Kind);
            rig.Run(1);
        }
        Assert.False(Ads.IsMrecShow);
    }

    /// <summary>
    /// Zero and negative intervals are raised to one second. Over 2.5 seconds that gives requests
    /// at about 0, 1 and 2 seconds, hence 3 for each of the two banners.
    /// </summary>
    [Fact]
    public void RefreshTimesBelowASecondCountAsOne()
    {
        using var rig = new ServiceRig(
            """
            "collapsible_ad_on_off": true, "time_refresh_banner": 0, "banner_native_refresh_time": -5,
            "mrec_banner_on_off_user_organic": true, "time_refresh_mrec_banner": 0
            """
        );
        AdmobManager.Required.ShowBanner();
        Native.ShowNativeBanner();
        rig.Run(2.5f);
        Assert.Equal(3, rig.CountLogged("Loading banner ad."));
        Assert.Equal(3, rig.Events().Count(name => name == "ad_banner_request"));

        MrecBannerController.Required.ShowBanner();
        MrecBannerController.Required.CloseMrecBanner();
        // The closed rectangle is still away at 0.9 seconds and back by 1.1, so its configured 0
        // also counts as one second. The checks filter by kind because another banner may be
        // visible.
        rig.Run(0.9f);
        Assert.DoesNotContain(rig.VisibleSlots, slot => slot.Kind == AdSlotKind.MediumRectangle);
        rig.Run(0.2f);
        Assert.Contains(rig.VisibleSlots, slot => slot.Kind == AdSlotKind.MediumRectangle);
    }

    /// <summary>
    /// Missing conversion data and a media source not taken as paid both keep the banner hidden.
    /// The gate acts on showing, not on loading: the loaded event is expected in all three rows,
    /// the impression in the first alone.
    /// </summary>
    [Theory]
    [InlineData(ServiceRig.PaidUser, true)]
    [InlineData("", false)]
    [InlineData(""" "conversionData": { "media_source": "applovin_int" } """, false)]
    public void NativeBannerShowsOnlyToUsersKnownToBePaid(string device, bool expected)
    {
        using var rig = new ServiceRig(NativeOn, device);
        Native.ShowNativeBanner();
        rig.Run(1);

        Assert.Equal(expected, rig.VisibleSlots.Any());
        Assert.Contains("ad_banner_loaded", rig.Events());
        Assert.Equal(expected, rig.Events().Contains("ad_impression"));
    }

    [Fact]
    public void ClickedNativeBannerStaysAwayForItsCappingTimeAndARestartRequestsNoEarlier()
    {
        using var rig = new ServiceRig(NativeOn, ServiceRig.PaidUser);
        Native.ShowNativeBanner();
        rig.Run(1);
        Native.HideNativeBanner();
        Native.ShowNativeBanner();
        rig.Run(1);
        // Frozen game time proves that the capping runs on real time. With a capping of 3 seconds,
        // the banner is away at 2.8 and back at 3.1.
        Time.Scale = 0;

        rig.Tap(new Vector2(640, 30));
        rig.Run(2.8f);
        Assert.Empty(rig.VisibleSlots);
        rig.Run(0.3f);

        Assert.Single(rig.VisibleSlots);
        Assert.Single(rig.Events(), "ad_banner_clicked");
        // Hiding, showing again and returning from the capping must all reuse the ad already
        // requested.
        Assert.Single(rig.Events(), "ad_banner_request");
    }

    /// <summary>
    /// A well-formed event with an unknown name is dropped silently, while truncated JSON and a
    /// literal null log one parse error each. None of them may throw or reach analytics.
    /// </summary>
    [Theory]
    [InlineData("{\"eventName\":\"Other\"}", 0)]
    [InlineData("{\"eventName\":", 1)]
    [InlineData("null", 1)]
    public void UnknownAndBrokenPluginEventsAreDropped(string json, int errors)
    {
        using var rig = new ServiceRig();
        rig.ForgetEvents();
        Native.OnAdEvent(json);
        Assert.Empty(rig.Events());
        Assert.Equal(
            errors,
            rig.Log.Errors.Count(entry => entry.Message.StartsWith("Failed to parse ad event JSON: "))
        );
    }

    [Fact]
    public void WithoutABridgeRequestsAreStillCounted()
    {
        // The first launch is held back so that it can run with the bridge already taken out.
        using var rig = new ServiceRig(NativeOn, ServiceRig.PaidUser, launches: false);
        rig.Launch(services => services with { Bridge = null });
        Native.ShowNativeBanner();
        rig.Run(1);

        // The request being the last event shows that no load or impression followed it.
        Assert.Equal("ad_banner_request", rig.Events()[^1]);
        Assert.Empty(rig.Log.Errors);
    }
}
