/*
 * Drives the animator's win, movement and knockback parameters, and gives the full body to the win
 * dance.
 */
using Engine.Animation;

namespace Game.Core.Characters;

public sealed class CharacterAnimation : Component
{
    public required RangeInt winType;
    public required Animator animator;

    public void Win()
    {
        // A held weapon's pose would override the dance.
        animator.SetLayerWeight(AnimatorParamCharacter.UpperLayer, 0);
        // Set before the trigger, so that the variant is already chosen when the animator reacts
        // to it.
        animator.SetFloat(AnimatorParamCharacter.WinType, Rng.Effects.Range(winType.min, winType.max));
        animator.SetTrigger(AnimatorParamCharacter.Win);
    }

    public void MoveForward(float ratioSpeed) => animator.SetFloat(AnimatorParamCharacter.MoveSpeed, ratioSpeed);

    public void KnockBack() => animator.SetTrigger(AnimatorParamCharacter.KnockBack);
}
