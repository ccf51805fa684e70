/*
 * Asks the backend at start whether its dependencies are available; if so it creates the default
 * app and raises OnInitDone, otherwise it only logs.
 */
using Platform;
using Platform.Measurement;

namespace Game.Services.Analytics;

/// <summary>Checks the backend once per launch and announces that it is ready.</summary>
public sealed class FirebaseInitialize : Component
{
    private static readonly WorldStatic<Action?> onInitDone = new();

    public static ref Action? OnInitDone => ref onInitDone.Value;

    protected override void Start() => PlatformServices.Current.Backend.CheckDependencies(OnChecked);

    private static void OnChecked(DependencyStatus status)
    {
        if (status != DependencyStatus.Available)
        {
            Log.Info($"Could not resolve all Firebase dependencies: {status}");
            return;
        }
        Log.Info("Firebase is ready!");
        PlatformServices.Current.Backend.CreateDefaultApp();
        // Comes after the app is created, because AnalyticsManager sends user properties as soon
        // as it is called.
        OnInitDone?.Invoke();
    }
}
