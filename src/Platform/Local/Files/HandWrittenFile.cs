using System.Text.Json;

namespace Platform.Local.Files;

/// <summary>An optional JSON file that a person writes and the game only reads.</summary>
internal static class HandWrittenFile
{
    /// <summary>Null when the file is missing or damaged; damage is logged.</summary>
    public static T? Read<T>(string path, Func<string, T?> parse, out bool isDamaged)
        where T : class
    {
        isDamaged = false;
        if (!File.Exists(path))
            return null;
        string fault;
        try
        {
            if (parse(File.ReadAllText(path)) is { } content)
                return content;
            fault = "it holds no JSON object";
        }
        catch (JsonException exception)
        {
            // The parser's own message may quote the file, and the file may hold a key.
            fault = $"bad JSON, unknown name or wrong type at {exception.Path ?? "$"}, line {exception.LineNumber + 1}";
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            fault = exception.Message;
        }
        catch (Exception exception) when (exception is ArgumentException or InvalidOperationException)
        {
            fault = "it holds a repeated name or broken text";
        }
        isDamaged = true;
        Log.Error($"{Path.GetFileName(path)} is ignored: {fault}");
        return null;
    }
}
