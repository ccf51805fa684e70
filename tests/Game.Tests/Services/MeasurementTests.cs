/*
 * Checks what the services measure and fetch: user properties, analytics events, attribution data
 * and remote values. Many tests launch the same rig twice, because what is stored in the first
 * launch decides the second; between launches they rewrite the device or remote file or move the
 * wall clock. The log is checked per launch, so an error from an earlier one is not counted again.
 * Backend replaces the remote source where a test needs an exact fetch result.
 */
using Game.Services.Analytics;
using Game.Services.RemoteConfig;
using Platform;
using Platform.RemoteValues;
using static Game.Services.RemoteConfig.EnumRemoteVariable;

namespace Game.Tests.Services;

public class MeasurementTests
{
    private static RemoteConfigControl Remote => RemoteConfigControl.Required;

    /// <summary>
    /// The values are level, retention and days played. After 13 hours the date has changed, so
    /// days played is 2, yet retention is still 0. After 31 days and an hour retention is 31, while
    /// days played is still 2, as it counts days with a launch.
    /// </summary>
    [Theory]
    [InlineData(3, "1 0 1")]
    [InlineData(13, "1 0 2")]
    [InlineData(31 * 24 + 1, "1 31 2")]
    public void UserPropertiesCountCalendarDays(int hoursLater, string levelRetentionDays)
    {
        using var rig = new ServiceRig();
        rig.WallClock.Advance(TimeSpan.FromHours(hoursLater));
        rig.Launch();

        Assert.Equal(["level", "retention_type", "days_played"], rig.Events("user-property"));
        Assert.Equal(
            levelRetentionDays,
            string.Join(' ', rig.Entries("user-property").Select(entry => entry["values"]!["value"]))
        );
    }

    [Fact]
    public void ParameterOfAnotherTypeDropsItsEvent()
    {
        using var rig = new ServiceRig();
        rig.ForgetEvents();
        AnalyticsManager.Required.LogEvent("Good", [new("whole", 3L), new("number", 0.5), new("text", "x")]);
        // The literal 3 is an int, whereas long, double and string are accepted. The event is
        // dropped as a whole and logged as an error; nothing is thrown to the caller.
        AnalyticsManager.Required.LogEvent("Bad", [new("narrow", 3)]);

        Assert.Equal(
            """{"whole":3,"number":0.5,"text":"x"}""",
            Assert.Single(rig.Entries("analytics"))["values"]!.ToJsonString()
        );
        Assert.StartsWith("Error logging event Bad: ", Assert.Single(rig.Log.Errors).Message);
    }

    /// <summary>
    /// The source is matched with regard to case, so the second row counts as organic, as does a
    /// null source. Truncated data decides nothing: the user stays organic for now and an error is
    /// logged.
    /// </summary>
    [Theory]
    [InlineData("""{"media_source":"googleadwords_int"}""", true, false)]
    [InlineData("""{"media_source":"GoogleAdwords_int"}""", true, true)]
    [InlineData("""{"media_source":null}""", true, true)]
    [InlineData("""{"media_source":"googlead""", false, true)]
    public void FirstReadableConversionDataDecidesForGood(string data, bool decides, bool isOrganic)
    {
        using var rig = new ServiceRig(device: "\"conversionData\": null");
        AppsFlyerManager.Required.onConversionDataSuccess(data);
        Assert.Equal((decides, isOrganic), (AppsFlyerManager.IsCheckedUserOrganic, AppsFlyerManager.IsUserOrganic));
        Assert.Equal(decides, !rig.Log.Errors.Any());

        // The next launch is offered the opposite answer. A decision already made must hold, while
        // the undecided row now takes the paid data and ends up not organic. The tripled braces
        // write one literal brace around the inserted fragment.
        rig.Write("device.json", $"{{{(isOrganic ? ServiceRig.PaidUser : "")}}}");
        rig.Launch();
        Assert.Equal(decides && isOrganic, AppsFlyerManager.IsUserOrganic);
    }

    [Fact]
    public void EveryVariableHasADefaultAndFetchedValuesOutliveTheBackend()
    {
        using var rig = new ServiceRig(""" "revive_mode": 2, "sorted_games": [3, 1], "banner_native_size": 1 """);
        rig.Write("device.json", """{ "backendAvailable": false }""");
        rig.Launch();

        Assert.All(Enum.GetValues<EnumRemoteVariable>(), variable => Assert.NotNull(Remote.GetValue(variable)));
        // The comparison includes the types: a whole number arrives as long, an array as its JSON
        // text, and the 1 for the size as a double.
        Assert.Equal(
            [2L, "[3, 1]", 1.0],
            new[] { revive_mode, sorted_games, banner_native_size }.Select(Remote.GetValue)
        );
        // With the backend unavailable no fetch may even be started, so the values can come from
        // the store alone.
        Assert.False(rig.Log.Contains("Fetching remote config data..."));
        Assert.Empty(rig.Log.Errors);
    }

    [Fact]
    public void OfflineFetchFailsAndLeavesTheLastGoodValues()
    {
        const string Offline = """{ "reachability": "NotReachable" }""";
        using var rig = new ServiceRig(""" "revive_mode": 2 """, launches: false);
        rig.Write("device.json", Offline);
        rig.Launch();

        Assert.Equal("[Error] Fetch operation encountered an error.", Assert.Single(rig.Log.Errors).ToString());
        Assert.False(rig.Log.Contains("Fetch operation completed successfully!"));
        // With nothing fetched or stored so far, the built-in default of 0 applies.
        Assert.Equal(0, Remote.GetLong(revive_mode));
        Assert.Empty(CachedVariables());

        rig.Write("device.json", "{}");
        rig.Launch();
        Assert.Equal(Enum.GetNames<EnumRemoteVariable>(), CachedVariables());

        rig.Write("device.json", Offline);
        // The remote value changes to 1 while the device is offline, so reading 2 proves that the
        // stored value was used.
        rig.Write("remote.json", """{ "revive_mode": 1 }""");
        rig.Launch();
        Assert.Equal(2, Remote.GetLong(revive_mode));
        Assert.Single(rig.Log.Errors);
    }

    /// <summary>
    /// Text, a fraction, a number too large and null are all refused for a whole-number variable.
    /// The list in the same fetch is still taken over, so one bad value does not discard the rest.
    /// </summary>
    [Theory]
    [InlineData("\"two\"")]
    [InlineData("1.5")]
    [InlineData("1e400")]
    [InlineData("null")]
    public void FetchedValueOfTheWrongTypeKeepsThePreviousOne(string wrong)
    {
        using var rig = new ServiceRig("\"revive_mode\": 2");
        rig.Write("remote.json", $$"""{ "revive_mode": {{wrong}}, "sorted_games": "[7]" }""");
        rig.Launch();

        Assert.Equal((2L, "[7]"), (Remote.GetLong(revive_mode), Remote.GetText(sorted_games)));
        Assert.Contains("revive_mode", Assert.Single(rig.Log.Errors).Message);
    }

    /// <summary>
    /// The first three rows pair a bad outcome with a successful status, which shows that the
    /// outcome is examined first. The status matters once the fetch has completed, and a failure is
    /// worded by whether a throttle end time is known.
    /// </summary>
    [Theory]
    [InlineData(FetchOutcome.Canceled, FetchStatus.Success, false, "[Warning] Fetch operation was canceled.")]
    [InlineData(FetchOutcome.Faulted, FetchStatus.Success, false, "[Error] Fetch operation encountered an error.")]
    [InlineData(FetchOutcome.Unfinished, FetchStatus.Success, false, "[Warning] Fetch operation is still pending.")]
    [InlineData(FetchOutcome.Completed, FetchStatus.Pending, false, "[Warning] Latest Fetch call is still pending.")]
    [InlineData(FetchOutcome.Completed, FetchStatus.Failure, true, "[Error] Fetch throttled until 02/03/2026 00:00:00")]
    [InlineData(FetchOutcome.Completed, FetchStatus.Failure, false, "[Error] Fetch failed for unknown reasons.")]
    public void FetchThatDoesNotSucceedIsLoggedAndLeavesTheCachedValues(
        FetchOutcome outcome,
        FetchStatus status,
        bool isThrottled,
        string logged
    )
    {
        // This launch stores 2, the value that must survive the failed fetch of the next launch.
        using var rig = new ServiceRig("\"revive_mode\": 2");
        var backend = new Backend(outcome, new(status, default, isThrottled ? new DateTime(2026, 2, 3) : null));
        rig.Launch(services => services with { RemoteValues = backend });

        Assert.Equal(logged, Assert.Single(rig.Log.Entries, entry => entry.Level > LogLevel.Info).ToString());
        Assert.Equal(2, Remote.GetLong(revive_mode));
    }

    /// <summary>
    /// Filters the enum's names by what the store holds, so the result keeps enum order and equals
    /// the full list when each variable is stored.
    /// </summary>
    private static string[] CachedVariables() =>
        [
            .. Enum.GetNames<EnumRemoteVariable>()
                .Where(name => PlatformServices.Current.Store.Contains($"RemoteVariable_{name}")),
        ];

    /// <summary>Once activated, it would set every whole number to 1.</summary>
    private sealed class Backend(FetchOutcome outcome, FetchInfo lastFetch) : IRemoteValues
    {
        public FetchInfo LastFetch => lastFetch;

        public void SetDefaults(IReadOnlyDictionary<string, object> values) { }

        /// <summary>
        /// Calls back at once, so the outcome is handled within the fetch call and the test need
        /// not wait for it.
        /// </summary>
        public void Fetch(TimeSpan cacheExpiry, Action<FetchOutcome> onDone) => onDone(outcome);

        public void Activate(Action onDone) => onDone();

        public object? GetValue(string key) => 1L;
    }
}
