using Platform.Device;
using Platform.Local;

namespace Platform;

/// <summary>Everything outside the game that the rules talk to.</summary>
public sealed record PlatformServices
{
    private static readonly WorldStatic<PlatformServices> current = new(() => new LocalPlatform().Services);

    /// <summary>
    /// The services of the current world: the local ones unless a host or a test has put others in their place, as in
    /// <c>Current = Current with { Haptics = fake }</c>.
    /// </summary>
    public static PlatformServices Current
    {
        get => current.Value;
        set => current.Value = value;
    }

    public required IHaptics Haptics { get; init; }
}
