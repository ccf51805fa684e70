/*
 * Holds the game's remote variables and answers typed reads by enum member. Awake fills the lookup
 * from the defaults asset and loads each variable's stored value, so reads work before any network
 * answer. Once FirebaseInitialize reports that it is done, the defaults go to the backend and a
 * fetch starts. A successful fetch passes through FetchComplete, Apply and Activate to
 * RefreshProperties, which updates and saves the variables and then raises OnFetchDone. On any
 * other outcome the values in memory stay as they were.
 */
using Game.Services.Analytics;
using Platform;
using Platform.RemoteValues;

namespace Game.Services.RemoteConfig;

/// <summary>The remote variables: cached or default values at first, fetched ones once the backend has answered.</summary>
public sealed class RemoteConfigControl : Service<RemoteConfigControl>
{
    private static readonly WorldStatic<Action?> onFetchDone = new();

    /// <summary>
    /// Read once, since the game asks in every frame: the runtime's own table of an enum's names lasts only until a
    /// collection drops it, and the next lookup would then allocate a new one.
    /// </summary>
    private static readonly Dictionary<EnumRemoteVariable, string> names = Enum.GetValues<EnumRemoteVariable>()
        .ToDictionary(variable => variable, variable => variable.ToString());

    public required RemoteVariableInfoSO _remoteVariableInfoSO;

    /// <summary>
    /// Keyed by the variable's name, which must equal the enum member's name to be found. It holds
    /// the asset's own objects, so a refresh needs no refill.
    /// </summary>
    private readonly Dictionary<string, RemoteVariableInfo> _remoteVariables = [];

    public static RemoteConfigControl? Instance => Live;
    public static ref Action? OnFetchDone => ref onFetchDone.Value;

    private static IRemoteValues Backend => PlatformServices.Current.RemoteValues;

    /// <summary>A bool, long, double or string; null when the defaults asset lacks the variable.</summary>
    public object? GetValue(EnumRemoteVariable typeRemoteVariable) =>
        _remoteVariables.GetValueOrDefault(names.GetValueOrDefault(typeRemoteVariable, ""))?.GetValue();

    /// <summary>
    /// False also when the variable is missing or isn't a bool.
    /// </summary>
    public bool GetBool(EnumRemoteVariable variable) => GetValue(variable) is true;

    /// <summary>
    /// Unboxes without converting: a variable of type double reads as 0 here, even if it holds 5.
    /// </summary>
    public long GetLong(EnumRemoteVariable variable) => GetValue(variable) as long? ?? 0;

    public double GetDouble(EnumRemoteVariable variable) => GetValue(variable) as double? ?? 0;

    public string? GetText(EnumRemoteVariable variable) => GetValue(variable) as string;

    protected override void Awake()
    {
        base.Awake();
        foreach (var info in _remoteVariableInfoSO.RemoteVariableInfos)
        {
            info.LoadData();
            _remoteVariables[info.Name] = info;
        }
    }

    protected override void OnEnable() => FirebaseInitialize.OnInitDone += InitializeRemoteConfig;

    protected override void OnDisable() => FirebaseInitialize.OnInitDone -= InitializeRemoteConfig;

    private void InitializeRemoteConfig()
    {
        var defaults = new Dictionary<string, object>();
        foreach (var info in _remoteVariableInfoSO.RemoteVariableInfos)
        {
            // A variable whose type is none of the known four has a null default and is left out.
            if (info.DefaultValue is { } value)
                defaults[info.Name] = value;
        }
        Log.Info("RemoteConfig configured and ready!");
        Backend.SetDefaults(defaults);
        FetchDataAsync();
    }

    private void FetchDataAsync()
    {
        Log.Info("Fetching remote config data...");
        Backend.Fetch(TimeSpan.Zero, FetchComplete);
    }

    private void FetchComplete(FetchOutcome fetchTask)
    {
        switch (fetchTask)
        {
            case FetchOutcome.Canceled:
                Log.Warning("Fetch operation was canceled.");
                break;
            case FetchOutcome.Faulted:
                Log.Error("Fetch operation encountered an error.");
                break;
            case FetchOutcome.Unfinished:
                Log.Warning("Fetch operation is still pending.");
                break;
            // A completed operation doesn't yet prove that values arrived, so Apply looks at the
            // status of the last fetch as well.
            default:
                Log.Info("Fetch operation completed successfully!");
                Apply(Backend.LastFetch);
                break;
        }
    }

    private void Apply(FetchInfo fetch)
    {
        switch (fetch)
        {
            case { Status: FetchStatus.Pending }:
                Log.Warning("Latest Fetch call is still pending.");
                break;
            // Must stand before the plain failure, whose pattern would match a throttled fetch
            // too.
            case { Status: FetchStatus.Failure, ThrottledUntil: { } until }:
                Log.Error($"Fetch throttled until {until}");
                break;
            case { Status: FetchStatus.Failure }:
                Log.Error("Fetch failed for unknown reasons.");
                break;
            default:
                // Values are read in the callback, after activation, and not straight after the
                // fetch.
                Backend.Activate(() =>
                {
                    Log.Info($"Remote data loaded successfully (Last fetch: {fetch.FetchTime})");
                    RefreshProperties();
                });
                break;
        }
    }

    private void RefreshProperties()
    {
        foreach (var info in _remoteVariableInfoSO.RemoteVariableInfos)
        {
            // If SetValue rejects the backend's value, the previous one stays and SaveData simply
            // writes it again.
            info.SetValue(Backend.GetValue(info.Name));
            info.SaveData();
        }
        // Raised after the loop, so a handler that reads several variables finds them all
        // refreshed.
        OnFetchDone?.Invoke();
        Log.Info("RemoteConfig properties refreshed successfully.");
    }
}
