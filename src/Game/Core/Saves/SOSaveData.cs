using Engine.Storage;
using MLib;

namespace Game.Core.Saves;

/// <summary>An asset with a file of its own in the data folder.</summary>
public abstract class SOSaveData
{
    public abstract void Load();

    public abstract void Save();

    // Class names go without their namespace, so that moving the code never orphans a player's files.
    public virtual string GetFileName() => GetType().Name + ".json";
}

/// <summary>Holds the live record that every reader shares.</summary>
public abstract class SOSaveDataGeneric<T> : SOSaveData
    where T : class, new()
{
    public bool showDebug;
    public bool initDefault = true;

    private T? saveValue = new();

    /// <summary>False only after a load that read nothing, when <see cref="initDefault"/> is off.</summary>
    public bool HasValue => saveValue is not null;

    public T SaveValue => saveValue ?? throw new InvalidOperationException($"No {typeof(T).Name} is loaded.");

    private string FilePath => SafeFile.InDataFolder(GetFileName());

    public override void Load()
    {
        saveValue = MHelper.LoadDataFromFile<T>(FilePath, createFileDefault: false, showDebug);
        if (saveValue is not null)
        {
            RepairLoadedValue();
            return;
        }

        if (File.Exists(FilePath))
            SafeFile.SetAside(FilePath);
        if (initDefault)
        {
            InitValue();
            Save();
        }
    }

    public override void Save() => MHelper.SaveDataIntoFile(FilePath, saveValue, showDebug);

    public override string GetFileName() => typeof(T).Name + ".json";

    public virtual void InitValue() => saveValue = new T();

    /// <summary>Mends each value that parsed but that the game can't run with, and yields its name.</summary>
    protected virtual IEnumerable<string> Repair() => [];

    private void RepairLoadedValue()
    {
        string[] repaired = [.. Repair()];
        if (repaired.Length == 0)
            return;
        Log.Warning($"Repaired in {GetFileName()}: {string.Join(", ", repaired)}.");
        SafeFile.CopyAside(FilePath);
        Save();
    }
}
