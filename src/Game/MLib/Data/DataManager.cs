using Game.Core.Saves;

namespace MLib;

/// <summary>Loads the saved records at start-up, and saves them at every change of focus and at quit.</summary>
public sealed class DataManager : Singleton<DataManager>
{
    public required IReadOnlyList<SOSaveData> allDatas;

    private Dictionary<Type, SOSaveData> dictionaryData = [];

    public void Load()
    {
        dictionaryData = [];
        foreach (var data in allDatas)
        {
            data.Load();
            dictionaryData.Add(data.GetType(), data);
        }
    }

    public void Save()
    {
        foreach (var data in allDatas)
            data.Save();
    }

    public T GetSOData<T>()
        where T : SOSaveData => (T)dictionaryData[typeof(T)];

    protected override void Awake()
    {
        base.Awake();
        Load();
    }

    protected override void OnApplicationFocus(bool hasFocus) => Save();

    protected override void OnApplicationQuit() => Save();
}

public sealed class LocalData;
