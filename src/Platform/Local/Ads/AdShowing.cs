/*
 * Simulates the life of a full-screen ad and reports it to a listener. The constructor queues the
 * opening and, for a rewarded ad, the reward; Click and Close queue the rest through the same
 * loop.
 */
using Platform.Ads;

namespace Platform.Local.Ads;

/// <summary>A full-screen ad from the moment it covers the game until it is closed. Its times are real seconds.</summary>
public sealed class AdShowing
{
    public const float SecondsToClose = 1;
    public const float SecondsToReward = 3;

    private readonly ServiceLoop loop;
    private readonly Listener listener;
    private readonly double start = World.Current.Clock.RealNow;
    private bool isClosing;

    internal AdShowing(FullScreenFormat format, ServiceLoop loop, Listener listener)
    {
        Format = format;
        this.loop = loop;
        this.listener = listener;
        loop.Later(listener.Opened);
        if (format == FullScreenFormat.Rewarded)
            loop.Later(GrantReward, SecondsToReward);
    }

    public FullScreenFormat Format { get; }
    public float Elapsed => (float)(World.Current.Clock.RealNow - start);
    public bool IsRewardEarned { get; private set; }
    /// <summary>
    /// An interstitial or app-open ad must run for 1 second first, while a rewarded one can be
    /// closed at once, at the cost of its reward.
    /// </summary>
    public bool CanClose => !isClosing && (Format == FullScreenFormat.Rewarded || Elapsed >= SecondsToClose);

    public void Click()
    {
        if (!isClosing)
            loop.Later(listener.Clicked);
    }

    public void Close()
    {
        if (!CanClose)
            return;
        isClosing = true;
        loop.Later(listener.Closed);
    }

    private void GrantReward()
    {
        // Closing at 2 seconds, before the reward is due at 3, forfeits it.
        if (isClosing)
            return;
        IsRewardEarned = true;
        listener.Rewarded();
    }

    internal sealed record Listener(Action Opened, Action Clicked, Action Rewarded, Action Closed);
}
