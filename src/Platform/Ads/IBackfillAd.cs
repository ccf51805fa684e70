namespace Platform.Ads;

public enum RevenuePrecision
{
    Unknown,
    Estimated,
    PublisherProvided,
    Precise,
}

/// <param name="Micros">Millionths of the currency's unit.</param>
public readonly record struct AdValue(long Micros, string CurrencyCode, RevenuePrecision Precision);

/// <summary>Names the source that supplied an ad.</summary>
public sealed record AdResponse(string SourceId, string SourceName);

public readonly record struct AdReward(double Amount, string Type);

/// <summary>What every ad of the backfill network has in common.</summary>
public interface IBackfillAd
{
    event Action<AdValue>? Paid;
    event Action? ImpressionRecorded;
    event Action? Clicked;
    event Action? ContentOpened;
    event Action? ContentClosed;

    AdResponse? Response { get; }

    void Destroy();
}

/// <summary>Shows once. A show is followed by exactly one of content closed and content failed.</summary>
public interface IFullScreenAd : IBackfillAd
{
    event Action<string>? ContentFailed;

    bool CanShow { get; }

    void Show(Action<AdReward>? onReward = null);
}

public interface IBannerView : IBackfillAd
{
    event Action? Loaded;
    event Action<string>? LoadFailed;

    bool IsCollapsible { get; }

    void Load(IReadOnlyDictionary<string, string> extras);

    void Show();

    void Hide();
}
