using Game.Services.Analytics;
using Platform;
using Platform.Measurement;

namespace Game.Services.Ads;

/// <summary>What both ad networks tell analytics and attribution.</summary>
internal static class AdReports
{
    /// <summary>One step of a request: the attribution event, then its analytics twin.</summary>
    public static void Step(string name, string placement)
    {
        PlatformServices.Current.Attribution.SendEvent("af_" + name);
        AnalyticsManager.Required.LogAdsEvent(name, placement, error: "");
    }

    public static void Revenue(
        AdMediator mediator,
        string network,
        string currency,
        double revenue,
        EventValue[] values
    )
    {
        var services = PlatformServices.Current;
        services.Analytics.LogEvent("ad_impression", values);
        var details = values.ToDictionary(value => value.Name, value => FormattableString.Invariant($"{value.Value}"));
        services.Attribution.ReportAdRevenue(new AdRevenueReport(network, mediator, currency, revenue, details));
    }
}
