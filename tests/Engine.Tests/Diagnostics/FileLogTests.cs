/*
 * Checks that the log file stays within its size and that a failing log doesn't disturb the
 * others. Each test works in a temporary folder of its own, which Dispose deletes.
 */
namespace Engine.Tests.Diagnostics;

public sealed class FileLogTests : IDisposable
{
    private readonly DirectoryInfo folder = Directory.CreateTempSubdirectory("playground-log-");

    public void Dispose() => folder.Delete(recursive: true);

    [Fact]
    public void TheLogStaysUnderItsCapAndKeepsTheLatestEntries()
    {
        // The entries far exceed 500 bytes together, so the log must roll over many times and
        // still leave just two files.
        var log = new FileLog(folder.FullName, new ManualWallClock(), maxBytes: 500);
        for (int i = 1; i <= 200; i++)
            log.Write(new LogEntry(LogLevel.Info, $"entry №{i}"));

        Assert.Equal(["log.old.txt", "log.txt"], folder.GetFiles().Select(file => file.Name).Order());
        Assert.All(folder.GetFiles(), file => Assert.InRange(file.Length, 1, 500));
        Assert.EndsWith("[Info] entry №200", File.ReadLines(Path.Combine(folder.FullName, FileLog.FileName)).Last());
    }

    [Fact]
    public void AFolderThatCannotBeWrittenIsReportedOnceToTheOtherSinks()
    {
        string blocked = Path.Combine(folder.FullName, "a file");
        // A file stands where the data folder should be, so nothing can be written inside it.
        File.WriteAllText(blocked, "");
        var (memory, clock) = (new MemoryLog(), new ManualWallClock());
        using var world = new World(
            new WorldOptions
            {
                Seed = 1,
                DataFolder = blocked,
                WallClock = clock,
                LogSinks = [memory, new FileLog(blocked, clock)],
            }
        );

        Log.Info("one");
        Log.Info("two");

        // Both writes fail, but only one error may reach the memory log.
        Assert.Contains(FileLog.FileName, Assert.Single(memory.Errors).Message);
        Assert.True(memory.Contains("two"));
    }
}
