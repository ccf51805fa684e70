using Platform.Ads;

namespace Platform.Local.Ads;

public enum AdSlotKind
{
    Banner,
    MediumRectangle,
    NativeBanner,
}

/// <summary>An ad that sits beside the game. It is seen once it has loaded and for as long as it is shown.</summary>
public sealed class AdSlot
{
    private readonly ServiceLoop loop;
    private bool isImpressionDue;

    internal AdSlot(AdSlotKind kind, ServiceLoop loop)
    {
        Kind = kind;
        this.loop = loop;
    }

    /// <summary>Once for each load, when the ad is first seen.</summary>
    internal event Action? Seen;

    internal event Action? Clicked;

    public AdSlotKind Kind { get; }
    public AdViewPosition Position { get; internal set; } = AdViewPosition.BottomCenter;

    /// <summary>In place of the position: the top left corner in density-independent units, y down.</summary>
    public Vector2? Point { get; internal set; }

    /// <summary>For the native banner: its share of the screen's height.</summary>
    public float HeightFraction { get; internal set; }

    public bool IsVisible => IsLoaded && IsShown;

    internal bool IsLoaded { get; private set; }

    internal bool IsShown
    {
        get;
        set
        {
            field = value;
            CountImpression();
        }
    }

    public void Click() => loop.Later(() => Clicked?.Invoke());

    /// <summary>A failed load leaves an earlier ad in place.</summary>
    internal void Load(AdSupply supply, Action<bool> onDone) =>
        loop.Later(
            () =>
            {
                bool isFilled = supply == AdSupply.Fill;
                IsLoaded |= isFilled;
                isImpressionDue |= isFilled;
                onDone(isFilled);
                CountImpression();
            },
            HouseAds.LoadSeconds
        );

    private void CountImpression()
    {
        if (!isImpressionDue || !IsVisible)
            return;
        isImpressionDue = false;
        loop.Later(() => Seen?.Invoke());
    }
}
