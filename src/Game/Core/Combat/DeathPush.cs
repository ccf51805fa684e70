/*
 * Pushes a fighter's ragdoll opposite to its facing, with one force shared by all callers.
 */
using Game.Core.Characters;

namespace Game.Core.Combat;

public static class DeathPush
{
    private const float Force = 50;

    /// <summary>How every fighter goes down.</summary>
    public static void FallBackward(this CharacterVisual visual, Node fighter) =>
        visual.ReceiveForce(-fighter.Forward * Force);
}
