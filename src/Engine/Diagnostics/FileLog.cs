using Engine.Storage;

namespace Engine.Diagnostics;

/// <summary>Writes each entry, with its time, to a size-capped file in the given folder.</summary>
public sealed class FileLog(string folder, TimeProvider clock, long maxBytes = 1 << 20) : ILogSink
{
    public const string FileName = "log.txt";

    private readonly CappedFile file = new(Path.Combine(folder, FileName), maxBytes);

    public void Write(LogEntry entry) => file.AppendLine($"{clock.GetLocalNow():yyyy-MM-dd HH:mm:ss.fff} {entry}");
}
