/*
 * Plays out the guard's shot as one awaited sequence: wait, aim, fire, hit, fall, lose screen.
 * Shoot runs it from start to end, and SetAiming keeps the animator and the target's red aiming in
 * step. With the default fields the shot sounds 1 s after the call, the hit follows at 1.09 s and
 * the lose screen at 1.59 s.
 */
using Engine.Animation;
using Game.Core.Audio;
using Game.Core.Characters;

namespace MiniGame.Dalgona;

/// <summary>The guard, who ends a lost play.</summary>
public sealed class EnemyShooter : Component
{
    private const float FlightSeconds = 0.1f;

    /// <summary>The target falls just before the trail arrives.</summary>
    private const float HitSeconds = 0.09f;
    private const float FallSeconds = 0.5f;

    public float delayShoot = 0.5f;
    public float aimDuration = 0.5f;
    public float forceShoot = 500;
    public required CharacterVisual characterTarget;
    public required LazerAiming lazer;
    public required Animator animator;
    public required BulletTracer bullet;
    public required SOAudio audioShoot;

    public async FrameTask Shoot()
    {
        var head = characterTarget.HeadTrans;
        await Delay(delayShoot);

        lazer.Focus(head);
        SetAiming(true);
        await Delay(aimDuration);

        audioShoot.Play();
        bullet.ForceTo(head, FlightSeconds);
        await Delay(HitSeconds);

        SetAiming(false);
        lazer.TurnOff();
        // The push runs from the guard towards the head and is normalized, so forceShoot alone
        // sets its strength, whatever the distance.
        characterTarget.ReceiveForce((head.Position - Node.Position).Normalized() * forceShoot);
        characterTarget.PlayBloodExplosion();
        await Delay(FallSeconds);

        DalgonaCandyController.Context!.ShowUILose();
    }

    private void SetAiming(bool isAiming)
    {
        animator.SetBool(AnimatorParamShooter.IsAiming, isAiming);
        characterTarget.SetActiveRedAiming(isAiming);
    }
}
