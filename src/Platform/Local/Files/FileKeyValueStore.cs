using System.Text.Json;
using Engine.Storage;
using Platform.Storage;

namespace Platform.Local.Files;

/// <summary>One JSON object in one file. Whatever is found damaged is kept under another name before it is replaced.</summary>
internal sealed class FileKeyValueStore : IKeyValueStore
{
    private static readonly JsonSerializerOptions format = new() { AllowDuplicateProperties = false };

    private readonly string path;
    private readonly ServiceLoop loop;
    private readonly Dictionary<string, JsonElement> values = [];

    /// <summary>A value shows as damaged only when it is asked for, by when the file may have been rewritten.</summary>
    private readonly byte[]? asRead;
    private bool isDirty;
    private bool isCopyKept;

    public FileKeyValueStore(string path, ServiceLoop loop)
    {
        this.path = path;
        this.loop = loop;
        if (!File.Exists(path))
            return;
        try
        {
            asRead = File.ReadAllBytes(path);
            using var text = new StreamReader(new MemoryStream(asRead));
            values =
                JsonSerializer.Deserialize<Dictionary<string, JsonElement>>(text.ReadToEnd(), format)
                ?? throw new JsonException("It holds no JSON object.");
        }
        catch (Exception exception) when (exception is JsonException or IOException or UnauthorizedAccessException)
        {
            ReportDamage(exception.Message);
        }
    }

    public bool Contains(string key) => values.ContainsKey(key);

    public T Get<T>(string key, T fallback)
    {
        if (!values.TryGetValue(key, out var stored))
            return fallback;
        try
        {
            if (stored.Deserialize<T>() is { } value && (value is not double number || double.IsFinite(number)))
                return value;
        }
        catch (JsonException)
        {
            // Reported below, as a null or an endless number is.
        }
        values.Remove(key);
        ReportDamage($"'{key}' holds no {typeof(T).Name}.");
        return fallback;
    }

    public void Set<T>(string key, T value)
    {
        var element = JsonSerializer.SerializeToElement(value);
        if (values.TryGetValue(key, out var stored) && stored.GetRawText() == element.GetRawText())
            return;
        values[key] = element;
        MarkDirty();
    }

    public void Flush()
    {
        if (!isDirty)
            return;
        isDirty = false;
        try
        {
            SafeFile.WriteAllText(path, Serialize());
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            Log.Error($"Can't write {Path.GetFileName(path)}: {exception.Message}");
        }
    }

    /// <summary>Values are copied as they stand, so that one which nobody has read yet can't fail the write.</summary>
    private string Serialize()
    {
        var lines = values.Select(entry => $"  {JsonSerializer.Serialize(entry.Key)}: {entry.Value.GetRawText()}");
        return $"{{\n{string.Join(",\n", lines)}\n}}\n";
    }

    private void ReportDamage(string fault)
    {
        Log.Error($"{Path.GetFileName(path)} is damaged: {fault}");
        MarkDirty();
        if (isCopyKept)
            return;
        isCopyKept = true;
        if (asRead is null)
            SafeFile.SetAside(path);
        else
            SafeFile.CopyAside(path, asRead);
    }

    private void MarkDirty()
    {
        if (!isDirty)
            loop.AtEndOfFrame(Flush);
        isDirty = true;
    }
}
