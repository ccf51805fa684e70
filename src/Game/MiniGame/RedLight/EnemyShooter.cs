/*
 * Executes runners handed over through Shoot. Each call queues a target and starts a routine,
 * which works through the shared queue: a random pause, aiming, the shot, and the target's death.
 * When a routine finds the queue empty, it marks the guard as done, rests, and turns back.
 */
using Engine.Animation;
using Game.Core.Audio;
using Game.Core.Characters;

namespace MiniGame.Redlight;

/// <summary>A guard. Every target starts a routine of its own, so a busy guard deals with several at once.</summary>
public sealed class EnemyShooter : Component
{
    private const float TurnToTargetSeconds = 0.15f;
    private const float RestSeconds = 0.5f;
    private const float TurnBackSeconds = 0.35f;

    /// <summary>The target falls just before the trail arrives.</summary>
    private const float HitShare = 0.9f;

    /// <summary>The bullet's flight time.</summary>
    public float durationShoot = 0.5f;
    public float durationAim = 0.5f;
    public float shootForce = 50;
    public required RangeFloat randomDelayShoot;
    public required LazerAiming lazer;
    public required BulletTracer bullet;
    public required Animator animator;
    public required SOAudio audioShoot;

    private readonly Queue<IActorRedLight> targets = new();
    private bool isDoneShoot;
    private Tween? tRotate;

    /// <summary>False until the guard has emptied its queue for the first time.</summary>
    public bool IsDoneShoot => isDoneShoot;

    private Node body => Node;

    public void Shoot(IActorRedLight newTarget)
    {
        targets.Enqueue(newTarget);
        isDoneShoot = false;
        StartRoutine(IE_Shoot());
    }

    private IEnumerable<Wait> IE_Shoot()
    {
        // Dequeuing hands a target to one routine only, even while several of them share the
        // queue.
        while (targets.TryDequeue(out var target))
        {
            yield return Wait.Seconds(randomDelayShoot.GetRandomValue());

            var visual = target.GetVisual();
            animator.SetTrigger(AnimatorParamShooter.Shoot);
            visual.SetActiveRedAiming(true);
            lazer.Focus(visual.Node);
            Turn(DirectionTo(visual), TurnToTargetSeconds);
            yield return Wait.Seconds(durationAim);

            audioShoot.Play();
            bullet.ForceTo(visual.HeadTrans, durationShoot);
            // With a flight of 0.5 seconds this waits 0.45, so the target dies 0.05 seconds before
            // the flight time is up.
            yield return Wait.Seconds(durationShoot * HitShare);

            lazer.TurnOff();
            target.Die();
            visual.SetActiveRedAiming(false);
            // The direction runs from guard to target, so the force pushes the body away from the
            // guard.
            visual.ReceiveForce(DirectionTo(visual) * shootForce);
            visual.PlayBloodExplosion();
        }

        // Set before the rest, so IsDoneShoot turns true half a second before the guard starts to
        // turn back.
        isDoneShoot = true;
        yield return Wait.Seconds(RestSeconds);
        Turn(Vector3.Back, TurnBackSeconds);
        lazer.TurnOff();
    }

    private Vector3 DirectionTo(CharacterVisual visual) => (visual.Node.Position - body.Position).Normalized();

    private void Turn(Vector3 direction, float seconds)
    {
        // Overlapping routines turn the same body, so the previous tween must end before a new one
        // starts.
        tRotate?.Kill();
        tRotate = this.TweenRotate(body, Quaternion.Look(direction), seconds);
    }
}
