using Platform.Ads;
using Platform.Local.Ads;

namespace Platform.Local;

/// <summary>A question about personalised ads that waits for the player.</summary>
/// <param name="EarlierAnswer">Null when the player is asked for the first time.</param>
/// <param name="Answer">Closes the form; true allows personalised ads.</param>
public sealed record ConsentPrompt(bool? EarlierAnswer, Action<bool> Answer);

/// <summary>
/// What the local services have put over the game, as plain state. The game's content draws it and passes the
/// player's clicks back.
/// </summary>
public sealed class ServiceScreen
{
    private readonly ServiceLoop loop;

    internal ServiceScreen(ServiceLoop loop) => this.loop = loop;

    public event Action<string>? ToastShown;

    public AdShowing? Ad { get; private set; }
    public ConsentPrompt? Consent { get; internal set; }

    /// <summary>Every banner and medium rectangle that exists, shown or not.</summary>
    public List<AdSlot> Slots { get; } = [];

    internal void ShowToast(string message) => ToastShown?.Invoke(message);

    /// <summary>Covers the game and pauses it. False when the ad can't be shown.</summary>
    internal bool TryPresent(FullScreenFormat format, AdSupply supply, AdShowing.Listener listener)
    {
        if (Ad is not null || supply == AdSupply.FailToShow)
            return false;
        Ad = new AdShowing(format, loop, listener with { Closed = () => Dismiss(format, listener.Closed) });
        World.Current.SetPaused(this, true);
        return true;
    }

    /// <summary>
    /// The resume must not pass for a return to the game. Other ads are guarded against that until they report their
    /// close, and an app-open ad only once it has.
    /// </summary>
    private void Dismiss(FullScreenFormat format, Action onClosed)
    {
        Ad = null;
        if (format != FullScreenFormat.AppOpen)
            World.Current.SetPaused(this, false);
        try
        {
            onClosed();
        }
        finally
        {
            World.Current.SetPaused(this, Ad is not null);
        }
    }
}
