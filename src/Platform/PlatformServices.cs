using Platform.Ads;
using Platform.Consent;
using Platform.Device;
using Platform.Local;
using Platform.Measurement;
using Platform.Notifications;
using Platform.RemoteValues;
using Platform.Storage;

namespace Platform;

/// <summary>Everything outside the game that the rules talk to. All callbacks arrive on the game's thread.</summary>
public sealed record PlatformServices
{
    private static readonly WorldStatic<PlatformServices> current = new(() => LocalPlatform.Current.Services);

    /// <summary>
    /// The services of the current world: the local ones unless a host or a test has put others in their place, as in
    /// <c>Current = Current with { Haptics = fake }</c>.
    /// </summary>
    public static PlatformServices Current
    {
        get => current.Value;
        set => current.Value = value;
    }

    public required IMediationNetwork Mediation { get; init; }
    public required IBackfillNetwork Backfill { get; init; }
    public required IConsent Consent { get; init; }
    public required IBackend Backend { get; init; }
    public required IAnalytics Analytics { get; init; }
    public required ISessionAnalytics SessionAnalytics { get; init; }
    public required IAttribution Attribution { get; init; }
    public required ISocialNetwork SocialNetwork { get; init; }
    public required IRemoteValues RemoteValues { get; init; }
    public required INotifications Notifications { get; init; }
    public required IStoreReview Review { get; init; }
    public required IHaptics Haptics { get; init; }
    public required IDevice Device { get; init; }

    /// <summary>Absent on a device that takes no plugins.</summary>
    public required IDeviceBridge? Bridge { get; init; }

    public required IKeyValueStore Store { get; init; }

    /// <summary>A second store, with keys of its own.</summary>
    public required IKeyValueStore Preferences { get; init; }
}
