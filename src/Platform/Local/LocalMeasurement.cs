/*
 * Stands in for four reporting services with one object. Events, user properties and activation
 * are written to the journal, under service names that tell them apart. Only the dependency check
 * and the Initialize that takes callbacks answer back, both through the loop.
 */
using System.Text.Json;
using System.Text.Json.Nodes;
using Platform.Local.Files;
using Platform.Measurement;

namespace Platform.Local;

/// <summary>The services that only listen. What they are told goes into the journal.</summary>
internal sealed class LocalMeasurement(LocalPlatform platform, ServiceLoop loop, EventJournal journal)
    : IBackend,
        IAnalytics,
        ISessionAnalytics,
        ISocialNetwork
{
    public bool IsInitialized { get; private set; }

    public void CheckDependencies(Action<DependencyStatus> onDone) =>
        loop.Later(() =>
            onDone(platform.Profile.BackendAvailable ? DependencyStatus.Available : DependencyStatus.Unavailable)
        );

    public void CreateDefaultApp() => journal.Record("analytics", "start");

    public void LogEvent(string name, params IReadOnlyList<EventValue> values)
    {
        var json = new JsonObject();
        // Assigned by name, so of two values with the same name the later one stays. With no
        // values the journal entry has no values field.
        foreach (var value in values)
            json[value.Name] = JsonSerializer.SerializeToNode(value.Value);
        journal.Record("analytics", name, json);
    }

    public void SetUserProperty(string name, string value) =>
        journal.Record("user-property", name, new() { ["value"] = value });

    public void Initialize() => journal.Record("session-analytics", "start");

    public void Initialize(Action onDone, Action<bool> onGameShown) =>
        loop.Later(() =>
        {
            // Set before onDone, so the caller finds it true there. onGameShown is not called.
            IsInitialized = true;
            onDone();
        });

    public void ActivateApp() => journal.Record("social", "activate");
}
