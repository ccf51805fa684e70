/*
 * Hashes animator parameter names once, when each class is first used, so that animator calls pass
 * ints instead of strings. The quoted string, not the field's name, has to match the animator's
 * parameter.
 */
using Engine.Animation;

namespace Game.Core.Characters;

public static class AnimatorParamCharacter
{
    /// <summary>
    /// A layer index for SetLayerWeight, not a parameter hash like the fields below.
    /// </summary>
    public const int UpperLayer = 1;

    public static readonly int MoveSpeed = Animator.Hash("moveSpeed");
    public static readonly int Jump = Animator.Hash("jump");
    public static readonly int IsGrounded = Animator.Hash("isGrounded");
    public static readonly int Die = Animator.Hash("die");
    public static readonly int KnockBack = Animator.Hash("knockback");
    public static readonly int MeleeAttack = Animator.Hash("meleeAttack");
    public static readonly int Weapon = Animator.Hash("weapon");
    public static readonly int Win = Animator.Hash("win");
    public static readonly int WinType = Animator.Hash("winType");
}

public static class AnimatorParamShooter
{
    public static readonly int Shoot = Animator.Hash("shoot");
    public static readonly int IsAiming = Animator.Hash("isAming");
}
