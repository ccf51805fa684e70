/*
 * Checks interstitial and rewarded ads, from the request through showing, closing and the caller's
 * callback. Requests go to AdsManager, which uses the mediation and falls back on AdmobManager;
 * rig.Ad is the ad on screen, or null. The central rule is that an interstitial's continuation
 * runs exactly once whether or not an ad appears, while a reward needs an ad watched long enough.
 * Event lists are compared in order, so tests first call ForgetEvents where earlier entries would
 * get in the way.
 */
using Game.Services.Ads;
using Platform;
using Platform.Ads;
using Platform.Local;
using Platform.Local.Ads;
using Playtest.Hosting;

namespace Game.Tests.Services;

public class FullScreenAdTests
{
    private static AdsManager Ads => AdsManager.Required;

    /// <summary>
    /// The first two rows switch interstitials off remotely for the user's own group, and nothing
    /// is recorded. The other two are blocked by the permission flag or by ad removal, after the
    /// call itself has been recorded.
    /// </summary>
    [Theory]
    [InlineData("\"inter_ad_on_off_user_organic\": false", "", true, false, "")]
    [InlineData("\"inter_ad_on_off_user_paid\": false", ServiceRig.PaidUser, true, false, "")]
    [InlineData("", "", false, false, "inters_call_show")]
    [InlineData("", "", true, true, "inters_call_show")]
    public void BlockedInterstitialContinuesAtOnce(
        string remote,
        string device,
        bool isAllowed,
        bool removesAds,
        string events
    )
    {
        using var rig = new ServiceRig(remote, device);
        Ads.IsCanShowInterAds = isAllowed;
        if (removesAds)
            Ads.RemoveAds();
        rig.ForgetEvents();
        // Cleared beforehand so that the final assertion can tell whether the request set it
        // again.
        Ads.IsCanShowAOAWhenBackToGame = false;

        int continued = 0;
        // Capping is ignored so that it cannot be the reason why no ad appears.
        Ads.ShowInterstitial("Here", () => continued++, ignoreCapping: true);

        Assert.Equal(1, continued);
        Assert.Null(rig.Ad);
        Assert.Equal(events, string.Join(' ', rig.Events()));

        // Switched off, the request is no request at all, and leaves the app-open allowance as it was.
        bool isSwitchedOff = events.Length == 0;
        Assert.Equal(!isSwitchedOff, Ads.IsCanShowAOAWhenBackToGame);
    }

    [Fact]
    public void InterstitialPausesTheGameReportsItsStepsAndStartsTheCapping()
    {
        // The rig's user is organic here, so the paid group's switch must have no effect.
        using var rig = new ServiceRig(
            "\"inter_ad_capping_time_user_organic\": 5, \"inter_ad_on_off_user_paid\": false"
        );
        Ads.IsCanShowInterAds = true;
        rig.ForgetEvents();
        int continued = 0;

        Ads.ShowInterstitial("Here", () => continued++);
        float frozenAt = Time.Now;
        // While the ad is new there is no control to reach, the continuation has not run and game
        // time stands still.
        rig.Run(0.9f);
        Assert.Empty(rig.World.UI.ReachableControls());
        Assert.Equal((0, frozenAt), (continued, Time.Now));
        rig.SitThroughAd();

        string[] steps = ["inters_call_show", "inters_passed_capping_time", "inters_available", "inters_displayed"];
        Assert.Equal(1, continued);
        Assert.False(rig.World.IsPaused);
        Assert.Equal([.. steps, "ad_impression"], rig.Events());
        // Attribution gets the same steps with an af_ prefix, and revenue in place of the
        // impression.
        Assert.Equal([.. steps.Select(step => "af_" + step), "ad_revenue"], rig.Events("attribution"));

        // The capping is 5 seconds: a request after 4.8 is refused, and one 0.2 later succeeds.
        // The refused request must therefore not restart the capping.
        rig.Run(4.8f);
        Ads.ShowInterstitial("Here", null);
        Assert.Null(rig.Ad);
        rig.Run(0.2f);
        Ads.ShowInterstitial("Here", null);
        Assert.NotNull(rig.Ad);
    }

    [Fact]
    public void FailedShowContinuesWithoutStartingTheCapping()
    {
        using var rig = new ServiceRig(device: "\"mediation\": \"FailToShow\"");
        Ads.IsCanShowInterAds = true;
        int continued = 0;
        Ads.ShowInterstitial("Here", () => continued++);
        // The normal profile returns before the wait, so that a new ad can load. If the failed
        // show had started the capping, the next request would be refused.
        rig.Profile = new DeviceProfile();
        rig.Run(1);

        Assert.Equal(1, continued);
        Ads.ShowInterstitial("Here", null);
        Assert.NotNull(rig.Ad);
    }

    [Fact]
    public void FailedLoadsBackOffOnRealTimeUpToAMinute()
    {
        using var rig = new ServiceRig(device: "\"mediation\": \"FailToLoad\"", launches: false);
        // The short launch leaves room to attach the handler before the retries being measured.
        rig.Launch(seconds: 0.1f);
        Time.Scale = 0;
        var failures = new List<float>();
        PlatformServices.Current.Mediation.Interstitial.LoadFailed += () => failures.Add(Time.UnscaledNow);

        // The expected gaps add up to 190 seconds, so 195 covers them with a little slack and ends
        // before another 64-second gap could pass.
        rig.Run(195);

        // A gap is the retry delay plus the load time, and the cast to int cuts off that fraction.
        // The delay doubles from 2 and stays at 64. Game time is frozen, so the retries must use
        // real time.
        Assert.Equal(
            [2, 4, 8, 16, 32, 64, 64],
            failures.Zip(failures.Skip(1), (earlier, later) => (int)(later - earlier))
        );
    }

    /// <summary>
    /// The reward falls due between 2.8 and 3.1 seconds of watching, before the ad is closed.
    /// Closing and waiting 5 more seconds must neither add a late reward nor repeat one already
    /// given.
    /// </summary>
    [Theory]
    [InlineData(2.8f, 0)]
    [InlineData(3.1f, 1)]
    public void RewardIsGivenOnlyForAWholeAd(float watched, int expected)
    {
        using var rig = new ServiceRig();
        int rewards = 0;
        Ads.ShowRewarded("Here", () => rewards++);
        rig.Run(watched);
        Assert.Equal(expected, rewards);

        rig.Press("AdClose");
        rig.Run(5);

        Assert.Equal(expected, rewards);
        Assert.Null(rig.Ad);
    }

    /// <summary>
    /// Without a connection the request stops before its first event, and the caller learns of it
    /// through OnDisconnected alone.
    /// </summary>
    [Fact]
    public void OfflineRewardedRequestOnlyRaisesDisconnected()
    {
        using var rig = new ServiceRig(device: "\"reachability\": \"NotReachable\"");
        int disconnects = 0;
        AdsManager.OnDisconnected += () => disconnects++;
        rig.ForgetEvents();

        Ads.ShowRewarded("Here", () => Assert.Fail("No reward was earned."));

        Assert.Equal(1, disconnects);
        Assert.Null(rig.Ad);
        Assert.Empty(rig.Events());
    }

    [Fact]
    public void SecondInitialisedReportCountsNothingTwice()
    {
        using var rig = new ServiceRig();
        // Initialises the mediation a second time. Handlers attached twice would give two rewards
        // and two impressions for one ad.
        PlatformServices.Current.Mediation.Initialize();
        rig.Run(1.5f);
        int rewards = 0;

        Ads.ShowRewarded("Here", () => rewards++);
        rig.SitThroughAd();

        Assert.Equal(2, rig.CountLogged("MAX SDK Initialized"));
        Assert.Equal(1, rewards);
        Assert.Single(rig.Events(), "ad_impression");
    }

    /// <summary>
    /// The mediation fails to load throughout. The first interstitial request continues at once and
    /// the first rewarded one gives nothing, but both make the backfill load, so after a second the
    /// next requests are served.
    /// </summary>
    [Fact]
    public void BackfillLoadsAtTheFirstRequestAndServesTheNext()
    {
        using var rig = new ServiceRig("\"inter_ad_capping_time_user_organic\": 0", "\"mediation\": \"FailToLoad\"");
        Ads.IsCanShowInterAds = true;
        var (continued, rewards) = (0, 0);
        Ads.ShowInterstitial("Here", () => continued++);
        Ads.ShowRewarded("Here", () => rewards++);
        rig.Run(1);
        Assert.Equal((1, 0), (continued, rewards));
        rig.ForgetEvents();

        Ads.ShowInterstitial("Here", () => continued++);
        rig.SitThroughAd();
        Ads.ShowRewarded("Here", () => rewards++);
        rig.SitThroughAd();

        Assert.Equal((2, 1), (continued, rewards));
        // The backfill's interstitial steps carry an inters_image_ prefix. Its rewarded steps have
        // no such prefix, so rewarded_call_show occurs twice for one request.
        Assert.Equal(
            "inters_call_show inters_passed_capping_time inters_image_call_show inters_image_passed_capping_time "
                + "inters_image_available inters_image_displayed ad_impression rewarded_call_show rewarded_call_show "
                + "rewarded_available rewarded_ad_displayed ad_impression rewarded_ad_completed",
            string.Join(' ', rig.Events())
        );
    }

    [Fact]
    public void BackfillContinuesWhenAdsAreRemoved()
    {
        using var rig = new ServiceRig();
        Ads.RemoveAds();
        int continued = 0;
        // Called directly on the backfill, past AdsManager's own checks: a caller waiting for its
        // continuation must get it here too.
        AdmobManager.Required.ShowInterstitial(() => continued++, "Here");
        Assert.Equal(1, continued);
    }

    [Fact]
    public void BackfillRevenueKeepsItsCurrencyAndSinglePrecision()
    {
        using var rig = new ServiceRig();
        AdmobManager.Required.LogAdRevenueAdmob(new AdValue(1234567, "EUR", RevenuePrecision.Estimated), null);

        var report = rig.Entries("attribution")[^1]["values"]!;
        Assert.Equal("EUR", (string?)report["currency"]);
        // The amount is in millionths: 1234567 becomes 1.234567, and the nearest float, widened to
        // double, is 1.2345670461654663. Computing in double would change the reported digits.
        Assert.Equal(1.2345670461654663, (double)report["revenue"]!);
        Assert.Equal("Estimated", (string?)rig.Entries("analytics")[^1]["values"]!["precision"]);
    }

    /// <summary>
    /// Plays 1500 random steps of requests, closings, faults and waiting, then checks the callback
    /// rules over the whole run. One seeded stream drives the choices, so a failing seed can be run
    /// again.
    /// </summary>
    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    public void InAnyOrderOfEventsEachContinuationRunsOnceAndEachRewardIsEarned(int seed)
    {
        using var rig = new ServiceRig("\"inter_ad_capping_time_user_organic\": 1");
        Ads.IsCanShowInterAds = true;
        var random = new RandomStream(seed);
        var continuations = new List<int>();
        var rewarded = new List<(AdShowing? Ad, int Rewards)>();

        for (int step = 0; step < 1500; step++)
        {
            switch (random.Range(0, 8))
            {
                case 0:
                    // The slot is added before the request because a blocked interstitial
                    // continues at once, inside the call. The index is a fresh local in each step,
                    // so the callback keeps its own slot.
                    int interstitial = continuations.Count;
                    continuations.Add(0);
                    Ads.ShowInterstitial("Here", () => continuations[interstitial]++);
                    break;
                case 1:
                    var (index, earlierAd) = (rewarded.Count, rig.Ad);
                    Ads.ShowRewarded("Here", () => rewarded[index] = (rewarded[index].Ad, rewarded[index].Rewards + 1));
                    // Stores the ad this request opened, or null if the screen still holds the
                    // earlier one. The entry is added after the call, which relies on a reward not
                    // being given during the call itself.
                    rewarded.Add((rig.Ad == earlierAd ? null : rig.Ad, 0));
                    break;
                case 2:
                    rig.Ad?.Close();
                    break;
                case 3:
                    ServiceFaults.Shuffle(random);
                    break;
                default:
                    rig.Run(random.Pick([0.02f, 0.02f, 0.4f, 2f]));
                    break;
            }
        }
        // Four seconds are enough for a last rewarded ad to be earned; closing it and running on
        // then delivers callbacks still due.
        rig.Run(4);
        rig.Ad?.Close();
        rig.Run(1);

        Assert.All(continuations, runs => Assert.Equal(1, runs));
        Assert.All(rewarded, request => Assert.Equal(request.Ad is { IsRewardEarned: true } ? 1 : 0, request.Rewards));
        // Both outcomes must occur, or the rule above could pass without having been tested.
        Assert.Contains(rewarded, request => request.Rewards == 1);
        Assert.Contains(rewarded, request => request is { Ad: not null, Rewards: 0 });
        Assert.False(rig.World.IsPaused);
        Assert.DoesNotContain(rig.Log.Errors, entry => !ServiceFaults.IsCalledFor(entry));
    }
}
