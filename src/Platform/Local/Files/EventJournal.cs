using System.Text.Json.Nodes;

namespace Platform.Local.Files;

/// <summary>
/// What would have left the device, as one JSON object a line. A full file becomes the one older file, so the two
/// never hold more than twice the cap.
/// </summary>
public sealed class EventJournal(string folder, long maxBytes = 1 << 20)
{
    public const string FileName = "events.jsonl";
    public const string OlderFileName = "events.old.jsonl";

    private readonly string path = Path.Combine(folder, FileName);
    private bool isFailing;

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
        Append(entry.ToJsonString() + "\n");
    }

    private void Append(string line)
    {
        try
        {
            Directory.CreateDirectory(folder);
            if (new FileInfo(path) is { Exists: true } file && file.Length + line.Length > maxBytes)
                File.Move(path, Path.Combine(folder, OlderFileName), overwrite: true);
            File.AppendAllText(path, line);
            isFailing = false;
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            if (!isFailing)
                Log.Error($"Can't write {FileName}: {exception.Message}");
            isFailing = true;
        }
    }
}
