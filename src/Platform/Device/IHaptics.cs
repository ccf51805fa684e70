/*
 * Names the vibration patterns and the one call that plays them.
 */
namespace Platform.Device;

public enum HapticType
{
    Selection,
    Success,
    Warning,
    Failure,
    LightImpact,
    MediumImpact,
    HeavyImpact,
    RigidImpact,
    SoftImpact,
}

public interface IHaptics
{
    void Play(HapticType type);
}
