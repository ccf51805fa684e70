/*
 * Starts the platform's session analytics when its component starts.
 */
using Platform;

namespace Game.Services.Analytics;

public sealed class GameAnalyticsManager : Component
{
    protected override void Start() => PlatformServices.Current.SessionAnalytics.Initialize();
}
