using System.Text.Json.Nodes;
using Engine.Storage;

namespace Platform.Local.Files;

/// <summary>
/// What would have left the device, as one JSON object a line. A full file becomes the one older file, so the two
/// never hold more than twice the cap.
/// </summary>
public sealed class EventJournal(string folder, long maxBytes = 1 << 20)
{
    public const string FileName = "events.jsonl";
    public const string OlderFileName = "events.old.jsonl";

    private readonly CappedFile file = new(Path.Combine(folder, FileName), maxBytes);

    public void Record(string service, string name, JsonObject? values = null)
    {
        var entry = new JsonObject
        {
            ["time"] = Time.UtcNow,
            ["service"] = service,
            ["name"] = name,
        };
        if (values is { Count: > 0 })
            entry["values"] = values;
        file.AppendLine(entry.ToJsonString());
    }
}
