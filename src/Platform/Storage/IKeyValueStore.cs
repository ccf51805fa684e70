namespace Platform.Storage;

/// <summary>Small values by name, kept between runs: booleans, numbers, texts and dates.</summary>
public interface IKeyValueStore
{
    bool Contains(string key);

    /// <summary>A value that is missing, or was stored as another type, gives <paramref name="fallback"/>.</summary>
    T Get<T>(string key, T fallback);

    void Set<T>(string key, T value);

    /// <summary>Writes to disk now. Otherwise that happens by the end of the frame.</summary>
    void Flush();
}
