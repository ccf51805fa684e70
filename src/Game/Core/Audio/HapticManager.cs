using Game.Core.Saves;
using Platform;
using Platform.Device;

namespace Game.Core.Audio;

/// <summary>Passes on at most one haptic per interval of game time, when the player has vibration on.</summary>
public sealed class HapticManager : Singleton<HapticManager>
{
    public float minInterval = 0.5f;
    public bool debug;
    public required SOGeneralData generalData;

    private bool allow;

    public void PlayHaptic(HapticType type)
    {
        if (!allow)
            return;
        if (generalData.SaveValue.vibration)
            PlatformServices.Current.Haptics.Play(type);
        _ = WaitRevive();
    }

    public async FrameTask WaitRevive()
    {
        allow = false;
        await Delay(minInterval);
        allow = true;
    }

    protected override void Start() => allow = true;
}
