namespace Desktop.Graphics.Gpu;

/// <summary>Makes what the device needs for a key when it is first asked for, and frees it once it has lain unused.</summary>
internal sealed class GpuCache<TKey, TValue>(Func<TKey, TValue> create, int idleFrames)
    where TKey : notnull
    where TValue : IDisposable
{
    private readonly Dictionary<TKey, Entry> entries = [];
    private long frame;

    public TValue this[TKey key]
    {
        get
        {
            if (!entries.TryGetValue(key, out var entry))
                entries[key] = entry = new Entry(create(key));
            entry.LastUsed = frame;
            return entry.Value;
        }
    }

    public void BeginFrame()
    {
        frame++;
        FreeUnusedSince(frame - idleFrames);
    }

    /// <summary>Frees at once all that the latest frame did not use.</summary>
    public void Trim() => FreeUnusedSince(frame);

    private void FreeUnusedSince(long oldestKept)
    {
        foreach (var (key, entry) in entries)
        {
            if (entry.LastUsed >= oldestKept)
                continue;
            entry.Value.Dispose();
            entries.Remove(key);
        }
    }

    private sealed class Entry(TValue value)
    {
        public TValue Value { get; } = value;
        public long LastUsed { get; set; }
    }
}
