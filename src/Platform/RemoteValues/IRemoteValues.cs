namespace Platform.RemoteValues;

/// <summary>How the request itself ended.</summary>
public enum FetchOutcome
{
    Completed,
    Canceled,
    Faulted,
    Unfinished,
}

/// <summary>What the backend made of the last completed request.</summary>
public enum FetchStatus
{
    Success,
    Failure,
    Pending,
}

/// <param name="ThrottledUntil">Set when the failure was the backend's throttling.</param>
public readonly record struct FetchInfo(FetchStatus Status, DateTime FetchTime, DateTime? ThrottledUntil = null);

public interface IRemoteValues
{
    FetchInfo LastFetch { get; }

    void SetDefaults(IReadOnlyDictionary<string, object> values);

    void Fetch(TimeSpan cacheExpiry, Action<FetchOutcome> onDone);

    /// <summary>Makes the fetched values the ones that <see cref="GetValue"/> gives.</summary>
    void Activate(Action onDone);

    /// <summary>A bool, long, double or string, as the backend holds it; else the default handed over.</summary>
    object? GetValue(string key);
}
