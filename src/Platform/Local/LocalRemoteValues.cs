/*
 * Serves remote values from a JSON file in three stages. Fetch parses the file into `fetched`,
 * Activate makes that dictionary `active`, and GetValue looks in `active` first and then in the
 * defaults, so a fetched change stays invisible until Activate has run. Both callbacks go through
 * ServiceLoop.Later, so they arrive on a later frame and not inside the call.
 */
using System.Text.Json;
using Platform.Device;
using Platform.Local.Files;
using Platform.RemoteValues;

namespace Platform.Local;

/// <summary>
/// The backend is a file in the data folder. Without the file it holds nothing, and the defaults serve. It can't be
/// reached while the device is offline.
/// </summary>
internal sealed class LocalRemoteValues(LocalPlatform platform, string folder, ServiceLoop loop) : IRemoteValues
{
    private const string FileName = "remote.json";

    private static readonly JsonSerializerOptions format = new()
    {
        ReadCommentHandling = JsonCommentHandling.Skip,
        AllowTrailingCommas = true,
    };

    private IReadOnlyDictionary<string, object> defaults = new Dictionary<string, object>();
    private Dictionary<string, object?> fetched = [];
    private Dictionary<string, object?> active = [];

    public FetchInfo LastFetch { get; private set; } = new(FetchStatus.Pending, default);

    public void SetDefaults(IReadOnlyDictionary<string, object> values) => defaults = values;

    public void Fetch(TimeSpan cacheExpiry, Action<FetchOutcome> onDone) =>
        loop.Later(() =>
        {
            if (platform.Services.Device.Reachability == Reachability.NotReachable)
            {
                // Keeps the FetchTime of the last success. `fetched` is left alone too, so a later
                // Activate still gives the earlier values.
                LastFetch = LastFetch with { Status = FetchStatus.Failure };
                onDone(FetchOutcome.Faulted);
                return;
            }

            // A null result, as Parse gives for the text `null`, becomes an empty dictionary, and
            // the next Activate then drops all earlier values.
            fetched = HandWrittenFile.Read(Path.Combine(folder, FileName), Parse, out bool isDamaged) ?? [];
            LastFetch = isDamaged
                ? LastFetch with
                {
                    Status = FetchStatus.Failure,
                }
                : new FetchInfo(FetchStatus.Success, Time.LocalNow);
            // Completed even for a damaged file: the request itself ended well, and only LastFetch
            // tells of the failure.
            onDone(FetchOutcome.Completed);
        });

    public void Activate(Action onDone) =>
        loop.Later(() =>
        {
            active = fetched;
            onDone();
        });

    /// <summary>
    /// A key that the file sets to null counts as found, so it gives null and hides the default.
    /// </summary>
    public object? GetValue(string key) =>
        active.TryGetValue(key, out object? value) ? value : defaults.GetValueOrDefault(key);

    /// <summary>
    /// Numbers become long where they fit, else double: 3 gives a long, 3.5 a double.
    /// </summary>
    private static Dictionary<string, object?>? Parse(string text) =>
        JsonSerializer
            .Deserialize<Dictionary<string, JsonElement>>(text, format)
            ?.ToDictionary(entry => entry.Key, entry => Unwrap(entry.Value));

    /// <summary>Arrays and objects stand for their own JSON text, which spares the author a layer of quotes.</summary>
    private static object? Unwrap(JsonElement value) =>
        value.ValueKind switch
        {
            JsonValueKind.Null => null,
            JsonValueKind.True or JsonValueKind.False => value.GetBoolean(),
            JsonValueKind.Number when value.TryGetInt64(out long whole) => whole,
            JsonValueKind.Number => value.GetDouble(),
            JsonValueKind.String => value.GetString(),
            _ => value.GetRawText(),
        };
}
