using Content.Kit.Sound;
using Engine.Effects;

namespace Content.RedLight;

/// <summary>Cocks a guard's gun when its laser comes on.</summary>
internal sealed class AimCue(LineRenderer laser) : Component
{
    private bool wasAiming;

    protected override void LateUpdate()
    {
        if (laser.Enabled && !wasAiming)
            Sounds.Aim.Play();
        wasAiming = laser.Enabled;
    }
}
