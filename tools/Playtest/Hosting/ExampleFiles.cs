/*
 * Reads two JSON files embedded in this assembly, once, and keeps their text by file name, as
 * Session takes its files.
 */
namespace Playtest.Hosting;

/// <summary>The documented examples, which turn every format on.</summary>
public static class ExampleFiles
{
    public static IReadOnlyDictionary<string, string> EverythingOn { get; } =
        new[] { "device.json", "remote.json" }.ToDictionary(name => name, Read);

    private static string Read(string name)
    {
        // The resource must be named exactly so; otherwise the stream is null and StreamReader
        // throws.
        using var reader = new StreamReader(typeof(ExampleFiles).Assembly.GetManifestResourceStream(name)!);
        return reader.ReadToEnd();
    }
}
