/*
 * Offers the mediation formats as house ads: two full-screen ads and two views, built once in the
 * constructor. Each receives a callback from Payer, so that when it is opened or seen its unit id
 * comes back in a RevenuePaid event with its format label. Initialize reports completion through
 * the loop after a short delay.
 */
using Platform.Ads;

namespace Platform.Local.Ads;

internal sealed class LocalMediation : IMediationNetwork
{
    private readonly ServiceLoop loop;

    public LocalMediation(LocalPlatform platform, ServiceLoop loop)
    {
        this.loop = loop;
        Interstitial = new LocalMediatedAd(FullScreenFormat.Interstitial, platform, loop, Payer("INTER"));
        Rewarded = new LocalMediatedAd(FullScreenFormat.Rewarded, platform, loop, Payer("REWARDED"));
        Banner = new LocalMediatedView(AdSlotKind.Banner, platform, loop, Payer("BANNER"));
        Mrec = new LocalMediatedView(AdSlotKind.MediumRectangle, platform, loop, Payer("MREC"));
    }

    public event Action? Initialized;
    public event Action<MediatedImpression>? RevenuePaid;

    public bool IsInitialized { get; private set; }
    public float ScreenDensity => Canvas.ScaleFactor;

    public IMediatedFullScreenAd Interstitial { get; }
    public IMediatedFullScreenAd Rewarded { get; }
    public IMediatedAdView Banner { get; }
    public IMediatedAdView Mrec { get; }

    /// <summary>House ads are the same for everyone.</summary>
    public void SetUserId(string userId) { }

    public void Initialize() =>
        loop.Later(
            () =>
            {
                // Set before the event, so handlers already find the network initialized.
                IsInitialized = true;
                Initialized?.Invoke();
            },
            HouseAds.StartSeconds
        );

    /// <summary>
    /// The event is read when the ad pays, not when the callback is made, so listeners added after
    /// construction are still reached.
    /// </summary>
    private Action<string> Payer(string format) =>
        unitId =>
            RevenuePaid?.Invoke(new MediatedImpression(HouseAds.Source, unitId, format, Placement: "", Revenue: 0));
}
