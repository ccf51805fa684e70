/*
 * Wraps each message in a LogEntry and hands it to the sinks of the calling thread's world, in
 * list order, before the call returns.
 */
namespace Engine.Diagnostics;

public enum LogLevel
{
    Info,
    Warning,
    Error,
    Exception,
}

public readonly record struct LogEntry(LogLevel Level, string Message, Exception? Exception = null)
{
    public override string ToString() => $"[{Level}] {Exception?.ToString() ?? Message}";
}

public interface ILogSink
{
    void Write(LogEntry entry);
}

/// <summary>Writes to the sinks that the host gave the current world.</summary>
public static class Log
{
    public static void Info(string message) => Write(new(LogLevel.Info, message));

    public static void Warning(string message) => Write(new(LogLevel.Warning, message));

    public static void Error(string message) => Write(new(LogLevel.Error, message));

    public static void Exception(Exception exception) => Write(new(LogLevel.Exception, exception.Message, exception));

    private static void Write(LogEntry entry)
    {
        // The current world is kept per thread, so a thread without one, or whose world has been
        // disposed, writes to standard error here instead of throwing as World.Current would.
        if (World.CurrentOrNull is not { } world)
        {
            Console.Error.WriteLine(entry);
            return;
        }
        foreach (var sink in world.Options.LogSinks)
            sink.Write(entry);
    }
}
