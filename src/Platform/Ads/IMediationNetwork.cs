namespace Platform.Ads;

/// <param name="Revenue">In US dollars.</param>
public sealed record MediatedImpression(string Network, string UnitId, string Format, string Placement, double Revenue);

/// <summary>The main ad network. It holds the ads itself, one per unit.</summary>
public interface IMediationNetwork
{
    /// <summary>May be reported more than once.</summary>
    event Action? Initialized;

    /// <summary>For a paid impression of any format.</summary>
    event Action<MediatedImpression>? RevenuePaid;

    bool IsInitialized { get; }

    /// <summary>Pixels per density-independent unit.</summary>
    float ScreenDensity { get; }

    IMediatedFullScreenAd Interstitial { get; }
    IMediatedFullScreenAd Rewarded { get; }
    IMediatedAdView Banner { get; }
    IMediatedAdView Mrec { get; }

    void SetUserId(string userId);

    void Initialize();
}

/// <summary>A show is followed by exactly one of <see cref="Hidden"/> and <see cref="DisplayFailed"/>.</summary>
public interface IMediatedFullScreenAd
{
    event Action? Loaded;
    event Action? LoadFailed;
    event Action? Displayed;
    event Action? DisplayFailed;
    event Action? Clicked;
    event Action? Hidden;

    /// <summary>At most once for a show.</summary>
    event Action? RewardReceived;

    bool IsReady(string unitId);

    void Load(string unitId);

    void Show(string unitId);
}

public interface IMediatedAdView
{
    event Action? Loaded;

    /// <summary>Starts the view's load. The view stays hidden until it is shown.</summary>
    void Create(string? unitId, AdViewPosition position);

    void MoveTo(string? unitId, AdViewPosition position);

    /// <summary>To a top left corner, in density-independent units from the top left of the screen.</summary>
    void MoveTo(string? unitId, Vector2 point);

    void SetExtraParameter(string? unitId, string key, string value);

    void SetWidth(string? unitId, float width);

    void Show(string? unitId);

    void Hide(string? unitId);
}
