/*
 * Checks what the services do around a launch: consent, lost connection, notifications, a failing
 * ad network and the small ad formats. Each test builds a ServiceRig, whose constructor normally
 * performs the first launch, and may then change files, clock or services and launch again on the
 * same data folder. State is read through the static Current and Required instances, which belong
 * to the latest launch.
 */
using System.Text.Json.Nodes;
using Game.Core.Flow;
using Game.Services.Ads;
using Game.Services.Startup;
using Platform;
using Platform.Ads;
using Platform.Device;
using Platform.Local;
using Playtest.Hosting;
using Vetra.GoogleMobileAds;

namespace Game.Tests.Services;

public class StartupTests
{
    private const string NeedsConsent = "\"consentRequired\": true";

    private static bool HaveAdsStarted => PlatformServices.Current.Mediation.IsInitialized;

    [Fact]
    public void ConsentHoldsTimeAndAdsUntilItIsAnsweredAndIsRemembered()
    {
        using var rig = new ServiceRig(device: NeedsConsent);
        // The constructor has already run 1.5 seconds, yet neither time nor ads have moved.
        Assert.Equal((0, false), (Time.Scale, HaveAdsStarted));

        rig.Press("ConsentDecline");
        rig.Run(1);
        Assert.Equal((1, true), (Time.Scale, HaveAdsStarted));

        // The same data folder is used again, so the stored answer applies and this is the second
        // counted opening.
        rig.Launch();
        Assert.Equal((1, true, 2), (Time.Scale, HaveAdsStarted, AdsManager.Required.CountOpenGame));
        // Launch cleared the log, so this one message belongs to the second run.
        Assert.Equal(1, rig.CountLogged("Google Mobile Ads Initializing."));
        Assert.Empty(rig.World.UI.ReachableControls());
        Assert.True(GoogleMobileAdsConsentController.Required.PrivacyButtonStatus);

        GoogleMobileAdsController.Required.OpenPrivacyOptions();
        // The earlier answer is false because the player declined.
        Assert.False(LocalPlatform.Current.Screen.Consent!.EarlierAnswer);
    }

    [Fact]
    public void UnansweredConsentReleasesTimeAfterThirtySeconds()
    {
        using var rig = new ServiceRig(device: NeedsConsent);
        // With the 1.5 seconds of the launch this makes 29.9, just short of the limit. The next
        // 0.2 reach 30.1, which frees time but does not start the ads.
        rig.Run(28.4f);
        Assert.Equal(0, Time.Scale);
        rig.Run(0.2f);
        Assert.Equal((1, false), (Time.Scale, HaveAdsStarted));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void OutageHoldsTimeOnlyWhenTheSwitchAsks(bool isOn)
    {
        // Offline, the switch is the one that the last launch fetched.
        using var rig = new ServiceRig($"\"offline_play_on_off\": {(isOn ? "true" : "false")}");
        // The constructor's launch was online and could store the switch. The connection is cut
        // only now, so the second launch has to rely on what was stored.
        rig.Write("device.json", """{ "reachability": "NotReachable" }""");
        rig.Launch();
        PauseManager.SetTimeScale(true);
        rig.Run(0.1f);
        Assert.Equal((isOn ? 0 : 1, isOn), (Time.Scale, rig.CanPress("NoInternetOk")));

        // Changing the profile of the running platform brings the connection back without a
        // relaunch, which must free time and remove the dialog.
        rig.Profile = new DeviceProfile { Reachability = Reachability.CarrierData };
        rig.Run(0.1f);
        Assert.Equal((1, false), (Time.Scale, rig.CanPress("NoInternetOk")));
    }

    /// <summary>
    /// Index 0 is due a day after the launch, at the next full hour: 10:20 gives 11:00, and 23:30
    /// rolls past midnight to 00:00 two dates on. Later entries shift the hour, so index 3 after a
    /// launch at 01:10 falls at 23:00, three dates on instead of four.
    /// </summary>
    [Theory]
    [InlineData("2026-05-05T10:20:00Z", 0, "2026-05-06T11:00:00")]
    [InlineData("2026-05-05T10:20:00Z", 2, "2026-05-08T12:00:00")]
    [InlineData("2026-05-05T10:20:00Z", 29, "2026-06-04T09:00:00")]
    [InlineData("2026-05-05T23:30:00Z", 0, "2026-05-07T00:00:00")]
    [InlineData("2026-05-05T01:10:00Z", 3, "2026-05-08T23:00:00")]
    public void EachLaunchReplacesTheMonthOfNotifications(string launch, int index, string fireTime)
    {
        using var rig = new ServiceRig();
        rig.WallClock.Now = DateTimeOffset.Parse(launch);
        rig.Launch(seconds: 0.1f);

        var scheduled = JsonNode.Parse(File.ReadAllText(rig.PathOf("notifications.json")))!["scheduled"]!.AsArray();
        // The constructor launched too, so notifications that piled up would make 60.
        Assert.Equal(30, scheduled.Count);
        Assert.Equal(fireTime, (string?)scheduled[index]!["notification"]!["fireTime"]);
    }

    [Fact]
    public void BackfillThatFailsToStartIsTriedAgainWhenConsentIsGathered()
    {
        using var rig = new ServiceRig();
        // The rig's first launch used the real network. This relaunch swaps in the failing one on
        // a copy of the services.
        rig.Launch(services => services with { Backfill = new FailsToStartOnce(services.Backfill) });

        Assert.Equal("Google Mobile Ads initialization failed.", Assert.Single(rig.Log.Errors).Message);
        // An ad can be ready only if a second Initialize reached the real network, while the
        // single log line below shows that mediation was not started twice.
        Assert.True(AdmobAOAManager.Required.IsReadyToShow());
        Assert.Equal(1, rig.CountLogged("MAX SDK Initialized"));
    }

    [Fact]
    public void DocumentedExamplesShowEverySmallFormatAtNoCostPerFrame()
    {
        // The example files have to replace the rig's own before anything launches, so the
        // constructor's launch is skipped.
        using var rig = new ServiceRig(launches: false);
        foreach (var (name, text) in ExampleFiles.EverythingOn)
            rig.Write(name, text);
        rig.Launch();
        rig.Press("ConsentAllow");
        Static.IsInGame = true;
        NativeBannerController.Required.ShowNativeBanner();
        rig.Run(2);
        AdsManager.Required.ShowMRec(AdViewPosition.CenterLeft);
        rig.Run(1);
        Assert.Equal(3, rig.VisibleSlots.DistinctBy(slot => slot.Kind).Count());
        Assert.Empty(rig.Log.Errors);

        // Measured once everything is on screen. The 120 frames may allocate 1000 bytes together,
        // so even one smallest object per frame, 24 bytes on a 64-bit runtime, would fail with
        // 2880.
        var meter = AllocationMeter.Start();
        rig.Run(2);
        Assert.InRange(meter.Bytes, 0, 1000);
    }

    /// <summary>
    /// Reports failure by passing null to the first Initialize callback, then forwards to the real
    /// network. The flag is set after the callback returns, so a retry from inside it would fail as
    /// well.
    /// </summary>
    private sealed class FailsToStartOnce(IBackfillNetwork real) : IBackfillNetwork
    {
        private bool hasFailed;

        public void Initialize(Action<IReadOnlyList<AdapterStatus>?> onDone)
        {
            if (hasFailed)
                real.Initialize(onDone);
            else
                onDone(null);
            hasFailed = true;
        }

        public void Configure(BackfillOptions options) => real.Configure(options);

        public void Load(FullScreenFormat format, string? unitId, Action<IFullScreenAd?, string?> onDone) =>
            real.Load(format, unitId, onDone);

        public IBannerView CreateBannerView(string? unitId, BannerSize size, AdViewPosition position) =>
            real.CreateBannerView(unitId, size, position);

        public void OpenInspector(Action<string?> onDone) => real.OpenInspector(onDone);
    }
}
