using Game.Services.Analytics;
using Game.Services.RemoteConfig;
using static Game.Services.RemoteConfig.EnumRemoteVariable;

namespace Game.Tests.Services;

public class MeasurementTests
{
    private static RemoteConfigControl Remote => RemoteConfigControl.Required;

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
        AnalyticsManager.Required.LogEvent("Bad", [new("narrow", 3)]);

        Assert.Equal(
            """{"whole":3,"number":0.5,"text":"x"}""",
            Assert.Single(rig.Entries("analytics"))["values"]!.ToJsonString()
        );
        Assert.StartsWith("Error logging event Bad: ", Assert.Single(rig.Log.Errors).Message);
    }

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
        Assert.Equal(
            [2L, "[3, 1]", 1.0],
            new[] { revive_mode, sorted_games, banner_native_size }.Select(Remote.GetValue)
        );
        Assert.False(rig.Log.Contains("Fetching remote config data..."));
        Assert.Empty(rig.Log.Errors);
    }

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
}
