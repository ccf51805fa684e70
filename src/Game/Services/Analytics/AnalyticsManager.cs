/*
 * Passes events and user properties to the platform's analytics and turns a failed send into a log
 * line. The text overloads share Send, while the Parameter overload converts its typed values
 * first. Once FirebaseInitialize raises OnInitDone, SetUserProperties updates the play dates and
 * day count in the store and sends level, retention and days played.
 */
using Platform;
using Platform.Measurement;

namespace Game.Services.Analytics;

/// <summary>The game's way to report events. A failure is logged and never reaches the caller.</summary>
public sealed class AnalyticsManager : Service<AnalyticsManager>
{
    private const string LastPlayKey = "lastTimePlay";
    private const string FirstPlayKey = "firstTimePlay";
    private const string DaysPlayedKey = "days_played";
    private const string HighLevelKey = "high_level";

    public static AnalyticsManager? Instance => Live;

    private static IAnalytics Analytics => PlatformServices.Current.Analytics;

    public void LogEvent(string eventName) => Send(eventName, []);

    public void LogEvent(string eventName, string paramName, string paramVal) =>
        Send(eventName, [new EventValue(paramName, paramVal)]);

    public void LogEvent(string eventName, Parameter[] parameters)
    {
        try
        {
            // The conversion happens inside the try, so a value of an unsupported type costs this
            // event only.
            Analytics.LogEvent(eventName, Array.ConvertAll(parameters, ToEventValue));
        }
        catch (Exception exception)
        {
            Log.Error($"Error logging event {eventName}: {exception.Message}");
        }
    }

    /// <summary><paramref name="error"/> is accepted and not sent.</summary>
    public void LogAdsEvent(string eventName, string placement, string error) =>
        LogEvent(eventName, "placement", placement);

    public void LogButtonClick(string nameButton) => LogEvent("Button_Click", "Button_Name", nameButton);

    public void LogCheckpointEvent(string checkPoint) => LogEvent("check_point_" + checkPoint);

    public void SetUserProperty(string name, string value)
    {
        try
        {
            Log.Info($"Setting User Property: {name} - {value}");
            Analytics.SetUserProperty(name, value);
        }
        catch (Exception exception)
        {
            Log.Error($"Error setting user property {name}: {exception.Message}");
        }
    }

    /// <summary>
    /// OnInitDone is not replayed for late subscribers, so this component must be enabled before
    /// the backend check ends.
    /// </summary>
    protected override void OnEnable() => FirebaseInitialize.OnInitDone += SetUserProperties;

    protected override void OnDisable() => FirebaseInitialize.OnInitDone -= SetUserProperties;

    private static void Send(string eventName, EventValue[] values)
    {
        try
        {
            Analytics.LogEvent(eventName, values);
        }
        catch (Exception exception)
        {
            Log.Exception(exception);
        }
    }

    /// <summary>
    /// Types must match exactly. A boxed int 5 is neither long nor double, reaches the string cast
    /// and throws; pass 5L instead.
    /// </summary>
    private static EventValue ToEventValue(Parameter parameter) =>
        parameter.paramValue switch
        {
            long whole => new EventValue(parameter.paramName, whole),
            double number => new EventValue(parameter.paramName, number),
            var text => new EventValue(parameter.paramName, (string)text),
        };

    private void SetUserProperties()
    {
        var store = PlatformServices.Current.Store;
        var now = Time.LocalNow;
        // Both dates are read before the writes below. Storing now first would make last equal
        // today, and the day count would never grow.
        var last = store.Get(LastPlayKey, now);
        var first = store.Get(FirstPlayKey, now);
        if (!store.Contains(FirstPlayKey))
            store.Set(FirstPlayKey, now);
        store.Set(LastPlayKey, now);

        // Counts distinct days with a launch, not days elapsed. Launches on Monday, twice on
        // Wednesday and on Friday give 1, 2, 2 and 3.
        int days = store.Get(DaysPlayedKey, 1);
        if (last.Date != now.Date)
            store.Set(DaysPlayedKey, ++days);
        // Whole 24-hour spans since the first play: from Monday 20:00, Tuesday 10:00 is 14 hours
        // and gives 0, Tuesday 21:00 gives 1.
        int retention = first.Date == now.Date ? 0 : (int)MathF.Floor((float)(now - first).TotalDays);

        // The stored level counts from 0, so a new player is sent as level 1.
        SetUserProperty("level", (store.Get(HighLevelKey, 0) + 1).ToString());
        SetUserProperty("retention_type", retention.ToString());
        SetUserProperty("days_played", days.ToString());
    }
}
