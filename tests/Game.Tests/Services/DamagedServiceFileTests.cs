/*
 * Starts the services on damaged JSON files and checks that they still work, report the fault and
 * preserve the damaged bytes. The rig is created unlaunched where a file must be in place first,
 * because Launch is what reads it. Further tests check that one bad value leaves its neighbours
 * intact and that a key in the device file reaches neither the log nor other files.
 */
using System.Text;
using Game.Services.Ads;

namespace Game.Tests.Services;

public class DamagedServiceFileTests
{
    private static readonly string[] files = ["store.json", "preferences.json", "remote.json", "device.json"];

    public static TheoryData<string, string> Damage
    {
        get
        {
            var cases = new TheoryData<string, string>();
            // Four files times five texts give 20 cases. The ten added below are valid JSON syntax
            // whose content is wrong for the file.
            foreach (string file in files)
            foreach (string text in new[] { "", "{\"a\": tr", "[1]", "null", "\0ÿþ\u0001" })
                cases.Add(file, text);
            cases.Add("store.json", """{ "CountOpenGame": 1e99, "IsRemoveAds": "yes", "lastTimePlay": 4 }""");
            cases.Add(
                "store.json",
                """{ "RemoteVariable_banner_native_size": 1e999, "RemoteVariable_sorted_games": "\ud800" }"""
            );
            cases.Add("store.json", """{ "\ud800": 1 }""");
            cases.Add("preferences.json", """{ "Consent_Status": [] }""");
            cases.Add("remote.json", """{ "sorted_games": "\ud800" }""");
            cases.Add("device.json", """{ "mediation": 7 }""");
            cases.Add("device.json", """{ "settings": null }""");
            // An unknown member name counts as a fault, so the spelling is the point of this case.
            cases.Add("device.json", """{ "consentRequierd": true }""");
            cases.Add("device.json", """{ "conversionData": { "a": 1, "a": 2 } }""");
            cases.Add("device.json", """{ "conversionData": { "a": "\ud800" } }""");
            return cases;
        }
    }

    [Theory]
    [MemberData(nameof(Damage))]
    public void ServicesStartLogTheFaultAndKeepTheBytes(string file, string text)
    {
        using var rig = new ServiceRig(launches: false);
        // Latin-1 turns each character up to U+00FF into one byte, so ÿþ becomes FF FE, which is
        // not valid UTF-8.
        byte[] bytes = Encoding.Latin1.GetBytes(text);
        File.WriteAllBytes(rig.PathOf(file), bytes);

        rig.Launch();
        AdsManager.Required.ShowRewarded("Here", null);

        Assert.NotNull(rig.Ad);
        Assert.Contains(rig.Log.Errors, entry => entry.Message.StartsWith(file));
        Assert.DoesNotContain(rig.Log.Errors, entry => entry.Level == LogLevel.Exception);
        // The wildcard accepts either the file itself or a copy whose name starts the same,
        // provided the bytes are unchanged.
        Assert.Contains(
            Directory.GetFiles(rig.PathOf(""), file + "*"),
            kept => File.ReadAllBytes(kept).SequenceEqual(bytes)
        );
    }

    [Fact]
    public void OneBadValueCostsTheStoreNothingElse()
    {
        using var rig = new ServiceRig(launches: false);
        rig.Write("store.json", """{ "CountOpenGame": "many", "IsRemoveAds": true }""");
        rig.Launch();
        // The unreadable count starts over from zero, so two launches make 2. The second launch
        // reads what the first one stored and must find nothing to report.
        rig.Launch();

        Assert.Equal((2, true), (AdsManager.Required.CountOpenGame, AdsManager.Required.IsRemoveAds()));
        Assert.Empty(rig.Log.Errors);
    }

    /// <summary>
    /// The second row breaks off at "tru", so a parse error that quoted the file's text would
    /// expose the key.
    /// </summary>
    [Theory]
    [InlineData(""" "settings": { "attributionKey": "s3cret" } """)]
    [InlineData(""" "consentRequired": tru, "settings": { "attributionKey": "s3cret" } """)]
    public void AttributionKeyIsNeverWrittenOut(string device)
    {
        using var rig = new ServiceRig(device: device);
        // The key's own source is skipped by the end of its name, so a copy saved under a longer
        // name would still be searched.
        var written = Directory
            .GetFiles(rig.PathOf(""))
            .Where(path => !path.EndsWith("device.json"))
            .Select(File.ReadAllText);
        Assert.DoesNotContain("s3cret", string.Concat(rig.Log.Entries) + string.Concat(written));
    }
}
