/*
 * Plays several roles at once, so one object can serve as device, bridge, activity, haptics and
 * store review. Links, intents, vibrations and review launches become journal entries, while
 * toasts go to the local screen. Review calls return a pending operation that AskStore settles
 * later from the profile.
 */
using Platform.Device;
using Platform.Local.Ads;
using Platform.Local.Files;

namespace Platform.Local;

/// <summary>The desktop in the role of a phone. Whatever would leave the game is only noted in the journal.</summary>
internal sealed class LocalDevice(LocalPlatform platform, ServiceLoop loop, EventJournal journal)
    : IDevice,
        IDeviceBridge,
        IActivity,
        IHaptics,
        IStoreReview
{
    public string ApplicationId => "games.playgroundtrials";

    /// <summary>
    /// A value in the profile wins; otherwise the host's network counts as LocalAreaNetwork when it
    /// is available.
    /// </summary>
    public Reachability Reachability =>
        platform.Profile.Reachability
        ?? (World.Current.Options.IsNetworkAvailable() ? Reachability.LocalAreaNetwork : Reachability.NotReachable);

    public IActivity CurrentActivity => this;

    public string WebPage => "https://store.example/apps/details";
    public string AppPage => "store://details";

    public void OpenLink(string link) => journal.Record("device", "open_link", new() { ["link"] = link });

    /// <summary>
    /// Only the native-banner class name is known; any other throws at once instead of returning
    /// null.
    /// </summary>
    public IPlugin CreatePlugin(string className, Action<string> onMessage) =>
        className == LocalNativeBanner.ClassName
            ? new LocalNativeBanner(platform, loop, onMessage)
            : throw new ArgumentException($"There is no plugin named {className}.", nameof(className));

    public void StartActivity(string intentAction) =>
        journal.Record("device", "start_activity", new() { ["action"] = intentAction });

    public void ShowShortToast(string message) => platform.Screen.ShowToast(message);

    public void Play(HapticType type) => journal.Record("haptics", type.ToString());

    public ReviewOperation RequestInfo() => AskStore(new ReviewInfo());

    public ReviewOperation Launch(ReviewInfo info)
    {
        journal.Record("review", "launch");
        return AskStore(result: null);
    }

    private ReviewOperation AskStore(ReviewInfo? result)
    {
        var operation = new ReviewOperation();
        // Settled through the loop, so the caller holds the operation before it ends. RequestInfo
        // succeeds with a ReviewInfo and Launch with null.
        loop.Later(() =>
        {
            if (platform.Profile.ReviewAvailable)
                operation.Succeed(result);
            else
                operation.Fail("The store is not available.");
        });
        return operation;
    }
}
