namespace Engine.Diagnostics;

/// <summary>Keeps every entry, for hosts that judge a run by its log.</summary>
public sealed class MemoryLog : ILogSink
{
    public List<LogEntry> Entries { get; } = [];

    public IEnumerable<LogEntry> Errors => Entries.Where(entry => entry.Level >= LogLevel.Error);

    public bool Contains(string text) => Entries.Exists(entry => entry.Message.Contains(text));

    public void Write(LogEntry entry) => Entries.Add(entry);
}
