using System.Text.Json.Nodes;
using Platform.Local.Files;

namespace Playtest.Hosting;

public static class AnalyticsEvents
{
    /// <summary>The events of those names that the data folder's journal holds, in order, each as "name value".</summary>
    public static List<string> Events(this Session session, params string[] names) =>
        [
            .. new[] { EventJournal.OlderFileName, EventJournal.FileName }
                .Select(file => Path.Combine(session.DataFolder, file))
                .Where(File.Exists)
                .SelectMany(File.ReadLines)
                .Select(line => JsonNode.Parse(line)!)
                .Where(entry => $"{entry["service"]}" == "analytics" && names.Contains($"{entry["name"]}"))
                .Select(entry => $"{entry["name"]} {entry["values"]?[0]}"),
        ];
}
