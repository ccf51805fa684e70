/*
 * Puts a banner on the local screen by wrapping one AdSlot and turning its signals into banner
 * events. The constructor adds the slot to the screen's list, Load fills it from the profile's
 * backfill supply, and Show and Hide only switch its IsShown flag. Destroy takes the slot off the
 * list and is final: later loads report nothing and Show keeps the slot hidden.
 */
using Platform.Ads;

namespace Platform.Local.Ads;

internal sealed class LocalBannerView : IBannerView
{
    private readonly LocalPlatform platform;
    private readonly AdSlot slot;
    private bool isDestroyed;

    public LocalBannerView(BannerSize size, AdViewPosition position, LocalPlatform platform, ServiceLoop loop)
    {
        this.platform = platform;
        var kind = size == BannerSize.MediumRectangle ? AdSlotKind.MediumRectangle : AdSlotKind.Banner;
        slot = new AdSlot(kind, loop) { Position = position };
        slot.Clicked += () => Clicked?.Invoke();
        slot.Seen += () =>
        {
            ImpressionRecorded?.Invoke();
            Paid?.Invoke(HouseAds.Revenue);
        };
        platform.Screen.Slots.Add(slot);
    }

    public event Action? Loaded;
    public event Action<string>? LoadFailed;
    public event Action<AdValue>? Paid;
    public event Action? ImpressionRecorded;
    public event Action? Clicked;

    // A click on a house ad opens nothing, so these two are never raised.
    public event Action? ContentOpened
    {
        add { }
        remove { }
    }
    public event Action? ContentClosed
    {
        add { }
        remove { }
    }

    public AdResponse? Response => slot.IsLoaded ? HouseAds.Response : null;
    public bool IsCollapsible { get; private set; }

    public void Load(IReadOnlyDictionary<string, string> extras) =>
        slot.Load(
            platform.Profile.Backfill,
            isFilled =>
            {
                // A load may finish after Destroy; its result is then dropped, so no event reaches
                // an owner that has let go of the view.
                if (isDestroyed)
                    return;
                // Set before the events, so a Loaded handler can read it. An unfilled load clears
                // it even when the extras hold the key.
                IsCollapsible = isFilled && extras.ContainsKey("collapsible");
                if (isFilled)
                    Loaded?.Invoke();
                else
                    LoadFailed?.Invoke(HouseAds.NoFill);
            }
        );

    public void Show() => slot.IsShown = !isDestroyed;

    public void Hide() => slot.IsShown = false;

    public void Destroy()
    {
        isDestroyed = true;
        Hide();
        platform.Screen.Slots.Remove(slot);
    }
}
