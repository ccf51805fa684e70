namespace Platform.Local;

/// <summary>The offline stand-ins for every outside service, working in the current world's data folder.</summary>
public sealed class LocalPlatform
{
    public LocalPlatform()
    {
        var journal = new EventJournal(World.Current.Options.DataFolder);
        Services = new PlatformServices { Haptics = new LocalHaptics(journal) };
    }

    public PlatformServices Services { get; }
}
