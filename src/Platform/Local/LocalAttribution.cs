/*
 * Takes the place of an attribution service: starts, events and ad revenue become journal entries,
 * and the conversion answer comes from the device profile. Initialize only stores the listener and
 * keeps neither the key nor the application id. Start then sends that listener success or failure
 * through the loop.
 */
using System.Text.Json;
using Platform.Local.Files;
using Platform.Measurement;

namespace Platform.Local;

internal sealed class LocalAttribution(LocalPlatform platform, ServiceLoop loop, EventJournal journal) : IAttribution
{
    private const string Service = "attribution";

    private IConversionListener? listener;

    public string DeviceId => "local-device";

    public void Initialize(string developerKey, string applicationId, IConversionListener listener) =>
        this.listener = listener;

    public void Start()
    {
        journal.Record(Service, "start");
        loop.Later(() =>
        {
            // Profile and listener are both looked up when the callback runs. With no listener by
            // then, the answer is dropped.
            if (platform.Profile.ConversionData is { } data)
                listener?.onConversionDataSuccess(data.ToJsonString());
            else
                listener?.onConversionDataFail("No conversion data.");
        });
    }

    public void SendEvent(string name) => journal.Record(Service, name);

    public void ReportAdRevenue(AdRevenueReport report) =>
        journal.Record(
            Service,
            "ad_revenue",
            new()
            {
                ["network"] = report.MonetizationNetwork,
                ["mediator"] = report.Mediator.ToString(),
                ["currency"] = report.Currency,
                ["revenue"] = report.Revenue,
                ["details"] = JsonSerializer.SerializeToNode(report.Details),
            }
        );

    public void DebugLog(string callbackName, string text) => Log.Info($"{callbackName}: {text}");
}
