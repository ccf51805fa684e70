/*
 * Holds the choices that steer the local services, read from an optional JSON file in the data
 * folder. Read parses the file strictly through HandWrittenFile and falls back to a default
 * profile. Properties the file leaves out keep their initial values, so it needs to name only what
 * differs.
 */
using System.Text.Json;
using System.Text.Json.Nodes;
using System.Text.Json.Serialization;
using Platform.Device;
using Platform.Local.Files;

namespace Platform.Local;

/// <summary>
/// Fill comes first so that it is the value zero, which a profile's unset supplies take.
/// </summary>
public enum AdSupply
{
    Fill,
    FailToLoad,
    FailToShow,
}

/// <summary>What a phone and the services behind it would decide. See docs/services.md.</summary>
public sealed record DeviceProfile
{
    public const string FileName = "device.json";

    /// <summary>
    /// Comments and trailing commas are forgiven, but an unknown or repeated name, a number for an
    /// enum, or null where the type forbids it fails the parse and so drops the whole file.
    /// </summary>
    private static readonly JsonSerializerOptions format = new(JsonSerializerDefaults.Web)
    {
        ReadCommentHandling = JsonCommentHandling.Skip,
        AllowTrailingCommas = true,
        AllowDuplicateProperties = false,
        RespectNullableAnnotations = true,
        UnmappedMemberHandling = JsonUnmappedMemberHandling.Disallow,
        Converters = { new JsonStringEnumConverter(allowIntegerValues: false) },
    };

    /// <summary>Null leaves it to the host.</summary>
    public Reachability? Reachability { get; init; }

    /// <summary>Null makes the conversion request fail.</summary>
    public JsonObject? ConversionData { get; init; } = new() { ["af_status"] = "Organic" };

    public bool ConsentRequired { get; init; }
    public bool BackendAvailable { get; init; } = true;
    public bool ReviewAvailable { get; init; } = true;

    public AdSupply Mediation { get; init; }
    public AdSupply Backfill { get; init; }
    public AdSupply NativeBanner { get; init; }

    /// <summary>
    /// A partial object is enough: {"settings":{"bannerUnit":"x"}} changes that unit and leaves the
    /// others at their defaults.
    /// </summary>
    public ServiceSettings Settings { get; init; } = new();

    /// <summary>
    /// A missing file and a damaged one end alike, in a profile of defaults; only the damage is
    /// logged.
    /// </summary>
    public static DeviceProfile Read(string folder) =>
        HandWrittenFile.Read(
            Path.Combine(folder, FileName),
            text => JsonSerializer.Deserialize<DeviceProfile>(text, format),
            out _
        ) ?? new DeviceProfile();
}

/// <summary>The accounts of a build. Not a record, so that printing a profile can't reveal the key.</summary>
public sealed class ServiceSettings
{
    public string AttributionKey { get; init; } = "";
    public string InterstitialUnit { get; init; } = "local-interstitial";
    public string RewardedUnit { get; init; } = "local-rewarded";
    public string BannerUnit { get; init; } = "local-banner";
    public string BackfillInterstitialUnit { get; init; } = "local-backfill-interstitial";
    public string BackfillRewardedUnit { get; init; } = "local-backfill-rewarded";
    public string BackfillBannerUnit { get; init; } = "local-backfill-banner";
    public string TestDeviceId { get; init; } = "";
}
