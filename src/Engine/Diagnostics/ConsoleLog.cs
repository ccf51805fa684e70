namespace Engine.Diagnostics;

/// <summary>Writes news to standard output, and trouble to standard error.</summary>
public sealed class ConsoleLog : ILogSink
{
    public void Write(LogEntry entry) => (entry.Level == LogLevel.Info ? Console.Out : Console.Error).WriteLine(entry);
}
