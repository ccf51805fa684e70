using Game.Core.Audio;
using Platform.Device;

namespace MiniGame.Dalgona;

/// <summary>A stretch of the guide path, which lights up once the needle has been there.</summary>
public sealed class Segment : Component, ITakeNeedleHit
{
    public required SOIntChannel increasePathChannel;
    public required Collider hitbox;
    public required MeshRenderer mesh;
    public bool isTaked;

    public void TakeHit(Needle needle)
    {
        if (isTaked)
            return;
        isTaked = true;
        increasePathChannel.Raise(1);
        mesh.Enabled = true;
        HapticManager.I?.PlayHaptic(HapticType.MediumImpact);
    }

    protected override void Awake()
    {
        mesh.Enabled = false;
        isTaked = false;
    }
}
