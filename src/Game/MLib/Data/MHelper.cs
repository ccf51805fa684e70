using System.Text.Json;
using Engine.Storage;

namespace MLib;

public static class MHelper
{
    private static readonly JsonSerializerOptions json = new()
    {
        IncludeFields = true,
        WriteIndented = true,
        NewLine = "\n",
        Converters = { new WholeFloatConverter() },
    };

    /// <summary>Absent when the file is missing, can't be read or holds the JSON null.</summary>
    public static T? LoadDataFromFile<T>(string path, bool createFileDefault, bool debug)
    {
        try
        {
            if (File.Exists(path))
            {
                var data = JsonSerializer.Deserialize<T>(File.ReadAllText(path), json);
                if (debug)
                    Log.Warning($"Read data <{typeof(T).Name}> from file: {path}");
                return data;
            }
            if (debug)
                Log.Warning("Not exist file: " + path);
            if (createFileDefault)
                SaveDataIntoFile(path, default(T), debug);
        }
        catch (Exception exception)
        {
            Log.Exception(exception);
        }
        return default;
    }

    public static void SaveDataIntoFile<T>(string path, T data, bool debug)
    {
        try
        {
            SafeFile.WriteAllText(path, JsonSerializer.Serialize(data, json));
            if (debug)
                Log.Warning($"Game data <{typeof(T).Name}> saved to: " + path);
        }
        catch (Exception exception)
        {
            Log.Exception(exception);
        }
    }

    /// <summary>Does nothing: there is no editor to show the object in.</summary>
    public static void Focus(object target) { }
}
