namespace Platform.Measurement;

/// <summary>Which of the two ad networks served an ad.</summary>
public enum AdMediator
{
    Mediation,
    Backfill,
}

public sealed record AdRevenueReport(
    string MonetizationNetwork,
    AdMediator Mediator,
    string Currency,
    double Revenue,
    IReadOnlyDictionary<string, string> Details
);

/// <summary>Hears where an installation came from. Data arrives as JSON text.</summary>
public interface IConversionListener
{
    void onConversionDataSuccess(string conversionData);

    void onConversionDataFail(string error);

    void onAppOpenAttribution(string attributionData);

    void onAppOpenAttributionFailure(string error);
}

public interface IAttribution
{
    string DeviceId { get; }

    void Initialize(string developerKey, string applicationId, IConversionListener listener);

    void Start();

    void SendEvent(string name);

    void ReportAdRevenue(AdRevenueReport report);

    void DebugLog(string callbackName, string text);
}
