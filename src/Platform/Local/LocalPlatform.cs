/*
 * Builds and wires the local services for one world. The private constructor creates the journal,
 * loop, stores and screen and hands them out; many services also keep a reference to this object
 * to reach its Profile and Screen. Callers get the instance through Current and the services
 * through its Services property.
 */
using Platform.Local.Ads;
using Platform.Local.Files;

namespace Platform.Local;

/// <summary>The offline stand-ins for every outside service, working in the current world's data folder.</summary>
public sealed class LocalPlatform
{
    private static readonly WorldStatic<LocalPlatform> current = new(() => new LocalPlatform(World.Current));

    private LocalPlatform(World world)
    {
        string folder = world.Options.DataFolder;
        Journal = new EventJournal(folder);
        // Made before the stores, since a damaged store file makes their constructor book a write
        // on the loop.
        var loop = world.Scenes.Persistent.Add(new ServiceLoop());
        var store = new FileKeyValueStore(Path.Combine(folder, "store.json"), loop);
        var preferences = new FileKeyValueStore(Path.Combine(folder, "preferences.json"), loop);
        // These two take this object while Profile and Screen are still unset, which works because
        // they read them only when called.
        var measurement = new LocalMeasurement(this, loop, Journal);
        var device = new LocalDevice(this, loop, Journal);

        Profile = DeviceProfile.Read(folder);
        // Must precede Services: LocalMediation builds its ad views at once, and each adds a slot
        // to Screen.Slots.
        Screen = new ServiceScreen(loop);
        Services = new PlatformServices
        {
            Mediation = new LocalMediation(this, loop),
            Backfill = new LocalBackfill(this, loop),
            Consent = new LocalConsent(this, loop, preferences),
            Backend = measurement,
            Analytics = measurement,
            SessionAnalytics = measurement,
            SocialNetwork = measurement,
            Attribution = new LocalAttribution(this, loop, Journal),
            RemoteValues = new LocalRemoteValues(this, folder, loop),
            Notifications = new LocalNotifications(folder, loop),
            Review = device,
            Haptics = device,
            Device = device,
            Bridge = device,
            Store = store,
            Preferences = preferences,
        };
    }

    public static LocalPlatform Current => current.Value;

    public PlatformServices Services { get; }

    /// <summary>Read at each use, so a change during the run takes effect with the next request.</summary>
    public DeviceProfile Profile { get; set; }

    public ServiceScreen Screen { get; }
    public EventJournal Journal { get; }
}
