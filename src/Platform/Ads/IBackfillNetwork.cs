namespace Platform.Ads;

public enum FullScreenFormat
{
    Interstitial,
    Rewarded,
    AppOpen,
}

public enum BannerSize
{
    /// <summary>As wide as the screen, at the height that suits its orientation.</summary>
    AdaptiveFullWidth,
    MediumRectangle,
}

public enum AdapterState
{
    NotReady,
    Ready,
}

public readonly record struct AdapterStatus(string Name, AdapterState State);

public sealed record BackfillOptions(
    bool PausesAppInBackground,
    bool RaisesEventsOnMainThread,
    IReadOnlyList<string> TestDeviceIds
);

/// <summary>The second ad network. Each load hands over an ad, which the game holds.</summary>
public interface IBackfillNetwork
{
    void Configure(BackfillOptions options);

    /// <summary>The completion receives null when the start has failed.</summary>
    void Initialize(Action<IReadOnlyList<AdapterStatus>?> onDone);

    /// <summary>The completion receives an ad or an error's text.</summary>
    void Load(FullScreenFormat format, string? unitId, Action<IFullScreenAd?, string?> onDone);

    IBannerView CreateBannerView(string? unitId, BannerSize size, AdViewPosition position);

    /// <summary>The completion receives an error's text, or null.</summary>
    void OpenInspector(Action<string?> onDone);
}
