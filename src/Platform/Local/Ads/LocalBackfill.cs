/*
 * Answers the game's backfill requests with house ads. Start, load and inspector replies come back
 * through the service loop rather than from inside the call. Ads and banner views are all given
 * the one platform, whose profile and screen decide what happens to them.
 */
using Platform.Ads;

namespace Platform.Local.Ads;

internal sealed class LocalBackfill(LocalPlatform platform, ServiceLoop loop) : IBackfillNetwork
{
    /// <summary>Every house ad is a test ad, and every event already comes on the game's thread.</summary>
    public void Configure(BackfillOptions options) { }

    public void Initialize(Action<IReadOnlyList<AdapterStatus>?> onDone) =>
        loop.Later(() => onDone([new AdapterStatus(HouseAds.Source, AdapterState.Ready)]), HouseAds.StartSeconds);

    public void Load(FullScreenFormat format, string? unitId, Action<IFullScreenAd?, string?> onDone) =>
        loop.Later(
            () =>
            {
                // Read when the delay ends, not when the load is asked for. FailToShow passes this
                // test, so the caller still gets an ad.
                if (platform.Profile.Backfill == AdSupply.FailToLoad)
                    onDone(null, HouseAds.NoFill);
                else
                    onDone(new LocalFullScreenAd(format, platform, loop), null);
            },
            HouseAds.LoadSeconds
        );

    public IBannerView CreateBannerView(string? unitId, BannerSize size, AdViewPosition position) =>
        new LocalBannerView(size, position, platform, loop);

    public void OpenInspector(Action<string?> onDone) => loop.Later(() => onDone("House ads have no inspector."));
}
