/*
 * Represents one loaded full-screen ad that can be shown at most once. Show hands the screen a
 * listener that turns its signals into this ad's events, with opening reported as content,
 * impression and revenue in that order. A refused or repeated Show ends in ContentFailed, raised
 * through the loop.
 */
using Platform.Ads;

namespace Platform.Local.Ads;

internal sealed class LocalFullScreenAd(FullScreenFormat format, LocalPlatform platform, ServiceLoop loop)
    : IFullScreenAd
{
    public event Action<AdValue>? Paid;
    public event Action? ImpressionRecorded;
    public event Action? Clicked;
    public event Action? ContentOpened;
    public event Action? ContentClosed;
    public event Action<string>? ContentFailed;

    public AdResponse Response => HouseAds.Response;
    public bool CanShow { get; private set; } = true;

    public void Show(Action<AdReward>? onReward = null)
    {
        var listener = new AdShowing.Listener(
            Opened: () =>
            {
                ContentOpened?.Invoke();
                ImpressionRecorded?.Invoke();
                Paid?.Invoke(HouseAds.Revenue);
            },
            Clicked: () => Clicked?.Invoke(),
            Rewarded: () => onReward?.Invoke(new AdReward(1, "reward")),
            Closed: () => ContentClosed?.Invoke()
        );
        bool couldShow = CanShow;
        // Cleared before the attempt and not restored when it fails, so a second Show, or one
        // after Destroy, never reaches the screen.
        CanShow = false;
        if (!couldShow || !platform.Screen.TryPresent(format, platform.Profile.Backfill, listener))
            loop.Later(() => ContentFailed?.Invoke("The ad could not be shown."));
    }

    /// <summary>An ad that is on screen stays there, and still reports its end.</summary>
    public void Destroy() => CanShow = false;
}
