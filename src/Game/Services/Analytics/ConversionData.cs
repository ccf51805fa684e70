using System.Text.Json;

namespace Game.Services.Analytics;

/// <summary>What attribution knows of where an installation came from.</summary>
internal sealed class ConversionData(Dictionary<string, JsonElement> values)
{
    public bool HasStatus => values.ContainsKey("af_status");

    /// <summary>Anything but an exact match with a paid source is organic.</summary>
    public bool IsOrganic =>
        !values.TryGetValue("media_source", out var source)
        || !AppsFlyerManager.NonOrganicSources.Contains(source.ToString());

    /// <exception cref="JsonException">The text is no JSON object.</exception>
    public static ConversionData Parse(string json) =>
        new(JsonSerializer.Deserialize<Dictionary<string, JsonElement>>(json) ?? throw new JsonException("No data."));

    public override string ToString() => string.Join(", ", values.Select(entry => $"{entry.Key}={entry.Value}"));
}
